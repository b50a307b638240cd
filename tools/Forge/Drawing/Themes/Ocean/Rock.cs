/*
 * Draws a boulder whose outline varies with pen.Rng, then adds up to three growths chosen by
 * pen.Look. The indexes passed to Has follow the order of Variations, so the two must be changed
 * together. The growths take their irregularity from sines of the loop index and draw nothing from
 * the generator, so the outline comes out the same whichever growths are present.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A boulder on the sea bed, worn round by the water, with barnacles, mussels or a patch of weed on it.</summary>
internal sealed class Rock : ThingKind
{
    public override string Name => "rock";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(128, 128, 134), new(140, 112, 88), new(84, 92, 104), new(170, 160, 140)];

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("barnacles", VariationKind.Detail, new(0.08f, 0.32f, 0.5f, 0.86f), 0.5),
        new("mussels", VariationKind.Detail, new(0.56f, 0.5f, 0.95f, 0.97f), 0.4),
        new("weed", VariationKind.Detail, new(0.3f, 0, 0.75f, 0.35f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var r = pen.Rng;
        var main = pen.Look.Main;
        pen.Poly([new(0, h), new(w * 0.02f, h * r.Range(0.4f, 0.6f)), new(w * 0.2f, h * r.Range(0.1f, 0.25f)), new(w * 0.5f, h * 0.05f), new(w * 0.78f, h * r.Range(0.1f, 0.3f)), new(w, h * r.Range(0.45f, 0.65f)), new(w, h)], main, Grain.Stone);
        pen.Line(w * 0.3f, h * 0.4f, w * 0.45f, h * 0.75f, Ink.Darken(main, 0.3f), Math.Max(1, w * 0.01f));
        // Bounded by both sides so that growths stay in proportion on flat or narrow rocks: a 200
        // by 100 box gives min(20, 16) = 16.
        var size = Math.Min(w * 0.1f, h * 0.16f);
        if (pen.Look.Has(0))
        {
            var shell = Ink.Mix(main, new SKColor(236, 230, 214), 0.55f);
            for (var i = 0; i < 9; i++)
            {
                var jitter = MathF.Sin(i * 12.9898f);
                // Three rows of three, the middle row shifted by half a size. For i = 4, column 1
                // and row 1 give a base of 0.26 of the width and 0.57 of the height, before
                // jitter.
                var (x, y) = (w * (0.14f + (i % 3 * 0.12f) + (jitter * 0.03f)) + (i / 3 % 2 * size * 0.5f), h * (0.42f + (i / 3 * 0.15f) + (MathF.Cos(i * 7.3f) * 0.03f)));
                var across = size * (0.75f + (0.3f * jitter));
                pen.Ellipse(new SKRect(x - (across * 0.5f), y - (across * 0.38f), x + (across * 0.5f), y + (across * 0.3f)), shell, Grain.Stone);
                pen.FlatOval(new SKRect(x - (across * 0.12f), y - (across * 0.22f), x + (across * 0.12f), y - (across * 0.04f)), Ink.Darken(main, 0.4f));
            }
        }

        if (pen.Look.Has(1))
        {
            for (var i = 0; i < 7; i++)
            {
                var (x, y) = (w * (0.64f + (i % 3 * 0.1f)), h * (0.6f + (i / 3 * 0.13f)));
                // Save and Restore keep each mussel's turn about its own centre from adding to the
                // next; the angles run from -30 to 78 degrees.
                pen.Canvas.Save();
                pen.Canvas.RotateDegrees(-30 + (i * 18), x, y);
                pen.Ellipse(new SKRect(x - (size * 0.3f), y - (size * 0.6f), x + (size * 0.3f), y + (size * 0.6f)), new SKColor(44, 50, 82), Grain.Sheen);
                pen.Canvas.Restore();
            }
        }

        if (pen.Look.Has(2))
        {
            using var weed = new SKPath();
            for (var i = 0; i < 7; i++)
            {
                var x = w * (0.36f + (i * 0.05f));
                var top = h * (0.02f + (0.08f * MathF.Abs(MathF.Sin(i * 1.7f))));
                // Neighbouring blades bend opposite ways.
                var sway = w * 0.03f * (i % 2 == 0 ? 1 : -1);
                weed.MoveTo(x, h * 0.26f);
                weed.CubicTo(x + sway, h * 0.18f, x - sway, h * 0.1f, x + (sway * 0.6f), top);
            }

            pen.Stroke(weed, new SKColor(50, 96, 44), Math.Max(2, w * 0.03f));
            pen.Stroke(weed, new SKColor(100, 160, 70), Math.Max(1.2f, w * 0.016f));
        }
    }
}
