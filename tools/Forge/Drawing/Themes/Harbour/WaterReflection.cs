using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>
/// The broken, rippled reflection a floating thing leaves on the water under its waterline: bands of its colour that
/// shorten and fade downwards, drawn inside the thing's own box so a change of the thing changes its reflection too.
/// </summary>
internal static class WaterReflection
{
    public static void Paint(Pen pen, SKColor colour, float left, float right, float top, float bottom)
    {
        var bands = 5;
        var step = (bottom - top) / bands;
        using var path = new SKPath();
        for (var i = 0; i < bands; i++)
        {
            var shrink = (right - left) * 0.07f * i;
            var wobble = (right - left) * 0.03f * (i % 2 == 0 ? 1 : -1);
            var y = top + (i * step);
            path.AddRoundRect(new SKRect(left + shrink + wobble, y, right - shrink + wobble, y + (step * 0.55f)), step * 0.3f, step * 0.3f);
        }

        pen.Flat(path, Ink.Darken(colour, 0.25f).WithAlpha(110));
        using var shine = new SKPath();
        for (var i = 0; i < bands; i += 2)
        {
            var y = top + (i * step) + (step * 0.6f);
            var x = pen.LightSide > 0 ? left + ((right - left) * 0.2f) : right - ((right - left) * 0.45f);
            shine.AddRect(new SKRect(x, y, x + ((right - left) * 0.25f), y + (step * 0.2f)));
        }

        pen.Flat(shine, SKColors.White.WithAlpha(60));
    }
}
