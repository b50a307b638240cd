/*
 * Paints a standing anchor, with iron parts in the look's main colour and the stock in its second.
 * Paint builds it from back to front: ring, shank, stock, arms, flukes, then rust and chain on
 * top. Has takes a position in Variations, which need not match the painting order: the chain is
 * entry 0 yet is painted last.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>An old fisherman's anchor set up on the quay: shank, stock and two flukes, a ring at the top, a length of chain at its foot.</summary>
internal sealed class Anchor : ThingKind
{
    public override string Name => "anchor";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(40, 42, 48), new(130, 70, 40), new(120, 124, 130), new(40, 70, 110)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(150, 110, 70), new(60, 60, 66)];

    public override SKRect MainArea => new(0.1f, 0.2f, 0.9f, 0.95f);

    public override SKRect? SecondArea => new(0.1f, 0.14f, 0.9f, 0.24f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("chain", VariationKind.Detail, new(0.55f, 0.82f, 1, 1), 0.5),
        new("ring", VariationKind.Part, new(0.38f, 0, 0.62f, 0.14f), 0.7),
        new("rust patch", VariationKind.Detail, new(0.4f, 0.4f, 0.6f, 0.6f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(1))
        {
            // The oval is drawn straight on the canvas with a paint made here, so this method
            // disposes of it. The ring reaches down to 0.13h and the shank starts at 0.1h, which
            // joins the two.
            using var ring = Ink.Stroke(look.Main, Math.Max(1.5f, w * 0.04f));
            pen.Canvas.DrawOval(new SKRect(w * 0.42f, h * 0.02f, w * 0.58f, h * 0.13f), ring);
        }

        pen.Box(new SKRect(w * 0.45f, h * 0.1f, w * 0.55f, h * 0.88f), look.Main, w * 0.02f, Grain.Stone);
        pen.Box(new SKRect(w * 0.12f, h * 0.16f, w * 0.88f, h * 0.23f), look.Second, w * 0.03f, Grain.Wood);
        // One closed outline: the outer curve runs from the left tip through the crown to the
        // right tip, and the inner curve comes back. At the crown they are 0.95h and 0.85h, so the
        // iron is 0.1h thick there.
        using var arms = new SKPath();
        arms.MoveTo(w * 0.08f, h * 0.58f);
        arms.QuadTo(w * 0.12f, h * 0.92f, w * 0.5f, h * 0.95f);
        arms.QuadTo(w * 0.88f, h * 0.92f, w * 0.92f, h * 0.58f);
        arms.LineTo(w * 0.82f, h * 0.66f);
        arms.QuadTo(w * 0.76f, h * 0.84f, w * 0.5f, h * 0.85f);
        arms.QuadTo(w * 0.24f, h * 0.84f, w * 0.18f, h * 0.66f);
        arms.Close();
        pen.Body(arms, look.Main, Grain.Stone);
        // The flukes come after the arms to cover their blunt ends; the second is the first
        // mirrored, x becoming 1 - x.
        pen.Poly([new(w * 0.02f, h * 0.56f), new(w * 0.18f, h * 0.5f), new(w * 0.16f, h * 0.68f)], look.Main);
        pen.Poly([new(w * 0.98f, h * 0.56f), new(w * 0.82f, h * 0.5f), new(w * 0.84f, h * 0.68f)], look.Main);
        if (look.Has(2))
        {
            // Alpha 200 lets some of the iron's grain show through the rust.
            pen.FlatOval(new SKRect(w * 0.43f, h * 0.42f, w * 0.57f, h * 0.58f), new SKColor(160, 80, 40, 200));
        }

        if (look.Has(0))
        {
            for (var i = 0; i < 4; i++)
            {
                // Links start at 0.6w, 0.7w, 0.8w and 0.9w. Even ones are 0.12w wide and odd ones
                // 0.08w and half as high, as if seen edge on, so neighbours meet: 0.6 to 0.72,
                // then 0.72 to 0.8. The last ends at the right edge, leaving no room for a fifth.
                var x = w * (0.6f + (i * 0.1f));
                using var link = Ink.Stroke(new SKColor(70, 70, 76), Math.Max(1, w * 0.018f));
                pen.Canvas.DrawOval(i % 2 == 0 ? new SKRect(x, h * 0.9f, x + (w * 0.12f), h * 0.98f) : new SKRect(x + (w * 0.02f), h * 0.92f, x + (w * 0.1f), h * 0.96f), link);
            }
        }
    }
}
