/*
 * Paints an anchor from fractions of the pen's width and height, so the drawing scales with its
 * box. The variation areas use the same fractions, and Paint looks each variation up by its
 * position in the list: 0 is the stock, 1 the rope. The order of calls is the layering: ring,
 * shank and arms come first, the flukes then cover the arm ends, and the optional stock and rope
 * lie over the finished iron.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>An old ship's anchor stuck upright in the sand: a ring, a cross stock, a long shank and two curved arms.</summary>
internal sealed class Anchor : ThingKind
{
    public override string Name => "anchor";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(140, 84, 54), new(70, 72, 80), new(90, 140, 120)];

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("stock", VariationKind.Part, new(0.1f, 0.1f, 0.9f, 0.25f), 0.8),
        new("rope", VariationKind.Detail, new(0.3f, 0, 0.9f, 0.45f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var iron = pen.Look.Main;
        var dark = Ink.Darken(iron, 0.45f);
        // Ring, shank and arm widths are multiples of this, so the floor of 2 keeps them from
        // vanishing in a narrow box.
        var bar = Math.Max(2, w * 0.09f);
        using (var ring = new SKPath())
        {
            ring.AddCircle(w * 0.5f, h * 0.09f, w * 0.07f);
            // The wider dark stroke must go first: the iron one on top then leaves a rim of 0.125
            // bar on either side.
            pen.Stroke(ring, dark, bar * 0.6f);
            pen.Stroke(ring, iron, bar * 0.35f);
        }

        pen.Box(new SKRect((w * 0.5f) - (bar / 2), h * 0.12f, (w * 0.5f) + (bar / 2), h * 0.88f), iron, bar * 0.3f, Grain.Stone);
        using (var arms = new SKPath())
        {
            arms.MoveTo(w * 0.08f, h * 0.6f);
            arms.QuadTo(w * 0.12f, h * 0.9f, w * 0.5f, h * 0.9f);
            arms.QuadTo(w * 0.88f, h * 0.9f, w * 0.92f, h * 0.6f);
            pen.Stroke(arms, dark, bar * 1.3f);
            pen.Stroke(arms, iron, bar);
        }

        pen.Poly([new(0, h * 0.62f), new(w * 0.08f, h * 0.5f), new(w * 0.16f, h * 0.64f)], iron);
        pen.Poly([new(w, h * 0.62f), new(w * 0.92f, h * 0.5f), new(w * 0.84f, h * 0.64f)], iron);
        if (pen.Look.Has(0))
        {
            pen.Box(new SKRect(w * 0.12f, h * 0.15f, w * 0.88f, h * 0.21f), Ink.Darken(iron, 0.1f), bar * 0.3f, Grain.Stone);
        }

        if (pen.Look.Has(1))
        {
            using var rope = new SKPath();
            rope.MoveTo(w * 0.5f, h * 0.04f);
            rope.CubicTo(w * 0.9f, h * 0.05f, w * 0.5f, h * 0.35f, w * 0.86f, h * 0.42f);
            pen.Stroke(rope, new SKColor(120, 100, 60), Math.Max(1.5f, w * 0.05f));
            pen.Stroke(rope, new SKColor(190, 166, 110), Math.Max(1, w * 0.025f));
        }
    }
}
