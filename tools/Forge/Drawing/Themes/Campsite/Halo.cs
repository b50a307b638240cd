using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// The soft light round a flame, a lit lantern or a lit window, drawn as a few faint rings of plain colour rather
/// than a gradient, so the glow draws to the same pixels whether the picture is drawn whole or an area of it alone.
/// </summary>
internal static class Halo
{
    public static void Draw(Pen pen, float cx, float cy, float radius, SKColor colour)
    {
        for (var ring = 0; ring < 6; ring++)
        {
            var r = radius * (1 - (ring / 6f));
            pen.FlatOval(new SKRect(cx - r, cy - r, cx + r, cy + r), colour.WithAlpha(22));
        }
    }
}
