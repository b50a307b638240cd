/*
 * Draws a pufferfish facing right, scaled to the pen's box. Paint works from back to front:
 * optional spines, tail, body, pale belly, side fin, eye and mouth. The spines share the body's
 * centre and radii, so changing the ellipse moves both together.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A pufferfish: a round, spotted fish with a small mouth and fins; alarmed, it puffs up and its spines stand out.</summary>
internal sealed class Pufferfish : ThingKind
{
    public override string Name => "pufferfish";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(222, 196, 120), new(150, 120, 90), new(150, 170, 130), new(240, 220, 200)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.Dots, PatternKind.None];

    public override IReadOnlyList<Variation> Variations { get; } = [new("spines", VariationKind.Part, new(0.05f, 0, 0.9f, 1), 0.4)];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var main = pen.Look.Main;
        var (cx, cy, rx, ry) = (w * 0.52f, h * 0.5f, w * 0.36f, h * 0.42f);
        if (pen.Look.Has(0))
        {
            using var spines = new SKPath();
            for (var i = 0; i < 20; i++)
            {
                // Steps of 18 degrees, so twenty spines close the circle.
                var a = i * MathF.PI / 10;
                spines.MoveTo(cx + (MathF.Cos(a) * rx), cy + (MathF.Sin(a) * ry));
                // The factor 1.18 keeps the top spine just inside the box: 0.5 - 0.42 * 1.18 is
                // about 0.004 of the height.
                spines.LineTo(cx + (MathF.Cos(a) * rx * 1.2f), cy + (MathF.Sin(a) * ry * 1.18f));
            }

            pen.Stroke(spines, Ink.Darken(main, 0.4f), Math.Max(1, w * 0.02f));
        }

        // The tail's tip at 0.18 of the width lies under the body, whose left edge is at 0.16, so
        // no gap shows.
        pen.Poly([new(w * 0.18f, h * 0.5f), new(0, h * 0.3f), new(w * 0.02f, h * 0.7f)], Ink.Darken(main, 0.1f));
        pen.Ellipse(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), main, Grain.None, pen.Look.Pattern, Ink.Darken(main, 0.45f));
        // Comes after the body so that it also veils the pattern on the belly.
        pen.FlatOval(new SKRect(cx - (rx * 0.7f), cy + (ry * 0.2f), cx + (rx * 0.8f), cy + (ry * 0.9f)), Ink.Lighten(main, 0.55f).WithAlpha(200));
        pen.Poly([new(w * 0.5f, h * 0.55f), new(w * 0.36f, h * 0.42f), new(w * 0.38f, h * 0.7f)], Ink.Lighten(main, 0.2f));
        pen.Disc(w * 0.76f, h * 0.38f, Math.Max(1.4f, h * 0.08f), SKColors.White);
        pen.Disc(w * 0.77f, h * 0.38f, Math.Max(0.9f, h * 0.045f), new SKColor(16, 16, 20));
        pen.Ellipse(new SKRect(w * 0.86f, h * 0.5f, w * 0.92f, h * 0.58f), Ink.Darken(main, 0.3f));
    }
}
