/*
 * Paints a column of see-through bubbles, each a ring, a faint fill and a white glint. Size and
 * height both come from the bubble's index, with the largest at the top, so a higher count adds a
 * smaller bubble below and leaves the rest unmoved.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A trail of air bubbles wobbling up towards the light, small ones below, larger ones above.</summary>
internal sealed class Bubbles : ThingKind
{
    public override string Name => "bubbles";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(220, 240, 250), new(170, 214, 236)];

    public override Counted? Counts { get; } = new("bubbles", 3, 6, new(0, 0, 1, 1));

    public override bool CastsShadow => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var count = pen.Look.Count;
        for (var i = 0; i < count; i++)
        {
            // Divided by 5, the last index at the maximum of 6. Index 0 gives radius 0.32w
            // touching the top; index 5 gives 0.1w touching the bottom.
            var t = i / 5f;
            var r = w * (0.32f - (0.22f * t));
            // Scaling the wobble by w/2 - r keeps each circle within the width.
            var cx = (w / 2) + (MathF.Sin(i * 2.3f) * (w / 2 - r));
            var cy = r + ((h - (2 * r)) * t);
            using (var ring = Ink.Stroke(pen.Look.Main.WithAlpha(220), Math.Max(1, r * 0.16f)))
            {
                pen.Canvas.DrawCircle(cx, cy, r, ring);
            }

            using (var fill = Ink.Solid(pen.Look.Main.WithAlpha(60)))
            {
                pen.Canvas.DrawCircle(cx, cy, r, fill);
            }

            pen.FlatOval(new SKRect(cx - (pen.LightSide * r * 0.55f) - (r * 0.22f), cy - (r * 0.6f), cx - (pen.LightSide * r * 0.55f) + (r * 0.22f), cy - (r * 0.2f)), SKColors.White);
        }
    }
}
