/*
 * Paints a kelp stalk with blades on alternating sides. A single random bend shapes the local Stem
 * function, and both the stalk and the blade roots take their points from it, which keeps the
 * blades attached however the plant leans. The holdfast is painted last to cover the foot of the
 * stalk.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A tall stalk of kelp rising from its holdfast, long blades hanging from it on either side, gas floats at their foot.</summary>
internal sealed class Kelp : ThingKind
{
    public override string Name => "kelp";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(120, 112, 40), new(70, 124, 52), new(160, 128, 50)];

    public override Counted? Counts { get; } = new("blades", 5, 9, new(0, 0, 1, 0.92f));

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var main = pen.Look.Main;
        var bend = pen.Rng.Range(-0.15f, 0.15f);
        // Maps 0 at the foot to 1 at the top. The sine is near zero at both ends and full about
        // halfway, so the stalk bows by up to 0.15 of the width yet stands nearly upright over its
        // foot.
        SKPoint Stem(float t) => new(w * (0.5f + (bend * MathF.Sin(t * 3.2f))), h * (1 - t));
        using (var stalk = new SKPath())
        {
            stalk.MoveTo(Stem(0));
            for (var s = 1; s <= 12; s++)
            {
                stalk.LineTo(Stem(s / 12f * 0.97f));
            }

            pen.Stroke(stalk, Ink.Darken(main, 0.4f), Math.Max(2, w * 0.06f));
            // The thinner light stroke on the wider dark one leaves a dark edge on both sides.
            pen.Stroke(stalk, Ink.Lighten(main, 0.1f), Math.Max(1, w * 0.03f));
        }

        var blades = pen.Look.Count;
        for (var i = 0; i < blades; i++)
        {
            // Divides by a fixed 8 rather than by the count, so a blade keeps its height whatever
            // the count is: five blades end at 0.52 and nine at 0.94.
            var t = 0.1f + (0.84f * i / 8);
            var root = Stem(t);
            var side = i % 2 == 0 ? 1 : -1;
            var length = h * 0.16f;
            // The ninth blade grows from 0.06 of the height and would reach up to -0.02; the clamp
            // stops it at the top of the box.
            var tip = new SKPoint(side > 0 ? w * 0.98f : w * 0.02f, Math.Max(0, root.Y - (length * 0.5f)));
            var colour = Ink.Mix(main, Ink.Lighten(main, 0.3f), (i % 3) * 0.3f);
            using var blade = new SKPath();
            blade.MoveTo(root);
            blade.CubicTo(root.X + (side * w * 0.2f), Math.Max(0, root.Y - (length * 0.9f)), tip.X, Math.Max(0, tip.Y - (length * 0.3f)), tip.X, tip.Y);
            blade.CubicTo(tip.X - (side * w * 0.1f), tip.Y + (length * 0.45f), root.X + (side * w * 0.2f), root.Y + (length * 0.1f), root.X, root.Y);
            pen.Body(blade, colour, Grain.Fabric);
            pen.Line(root.X, root.Y, (root.X + tip.X) / 2, ((root.Y + tip.Y) / 2) - (length * 0.18f), Ink.Darken(colour, 0.25f), Math.Max(0.8f, w * 0.015f));
            pen.Disc(root.X + (side * w * 0.05f), root.Y - (length * 0.04f), Math.Max(1.5f, w * 0.045f), Ink.Lighten(main, 0.3f));
        }

        pen.Ellipse(new SKRect(w * 0.3f, h * 0.96f, w * 0.7f, h), Ink.Darken(main, 0.3f));
    }
}
