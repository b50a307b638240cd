/*
 * Fans the leaves out from one point near the bottom, then covers their meeting place with the
 * pale heart and heaps soil last. The look's count sets how many leaves share the width, so the
 * fan stays even whether there are five or seven.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A loose-leaf lettuce in the bed: a low rosette of frilled leaves opening from a pale heart, green or red-tipped.</summary>
internal sealed class Lettuce : ThingKind
{
    public override string Name => "lettuce";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(140, 196, 84), new(104, 170, 70), new(150, 70, 70)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(210, 232, 150), new(190, 220, 130)];

    public override SKRect? SecondArea => new(0.34f, 0.2f, 0.66f, 0.7f);

    public override Counted? Counts { get; } = new("leaves", 5, 7, new(0, 0.1f, 1, 0.9f));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var n = look.Count;
        for (var i = 0; i < n; i++)
        {
            // Taking the middle of each leaf's slot keeps the fan symmetrical: five leaves give
            // 0.1, 0.3, 0.5, 0.7 and 0.9. The middle tip is highest at 0.12 of the height, the
            // outer ones sink to 0.32.
            var t = (i + 0.5f) / n;
            var tip = new SKPoint(w * (0.06f + (0.88f * t)), h * (0.12f + (0.5f * MathF.Abs(t - 0.5f))));
            using var leaf = new SKPath();
            leaf.MoveTo(w * 0.5f, h * 0.86f);
            leaf.CubicTo(tip.X - (w * 0.2f), h * 0.7f, tip.X - (w * 0.14f), tip.Y, tip.X, tip.Y);
            leaf.CubicTo(tip.X + (w * 0.14f), tip.Y, tip.X + (w * 0.2f), h * 0.7f, w * 0.5f, h * 0.86f);
            leaf.Close();
            // Odd leaves take in 15 percent of the second colour, so that neighbours stand apart
            // where they overlap.
            pen.Body(leaf, Ink.Mix(look.Main, look.Second, 0.15f * (i % 2)), Grain.Leaves);
            pen.Line(w * 0.5f, h * 0.84f, tip.X, tip.Y + (h * 0.06f), Ink.Lighten(look.Second, 0.3f), Math.Max(0.7f, w * 0.014f));
        }

        pen.Ellipse(new SKRect(w * 0.36f, h * 0.36f, w * 0.64f, h * 0.84f), look.Second, Grain.Leaves);
        SoilMound.Heap(pen, 0.16f);
    }
}
