/*
 * Paints a butterfly as two mirrored pairs of wings with the body laid over the join. Each pass of
 * the side loop draws one half through the local function X, which turns a distance from the
 * middle into a left or right coordinate. Tails, wings, front edge and spots go on in that order,
 * then body and feelers once for both halves.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A butterfly in flight seen from above, its spotted wings spread; some kinds have tails on their hind wings.</summary>
internal sealed class Butterfly : ThingKind
{
    public override string Name => "butterfly";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 128, 40), new(80, 130, 222), new(244, 214, 60), new(246, 244, 236), new(206, 50, 64)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(40, 32, 32), new(100, 70, 50)];

    public override Counted? Counts { get; } = new("spots", 1, 3, new(0, 0, 1, 0.6f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("tails", VariationKind.Part, new(0.1f, 0.6f, 0.9f, 1), 0.4)];

    public override bool Symmetric => true;

    public override bool CastsShadow => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        foreach (var side in new[] { -1f, 1f })
        {
            // Here f runs from 0 at the middle to 1 at the edge: 0.98 lands on 0.01 w for side -1
            // and on 0.99 w for side 1.
            float X(float f) => (w * 0.5f) + (side * f * w * 0.5f);
            // Tails come before the wings, which hide their roots.
            if (look.Has(0))
            {
                pen.Poly([new(X(0.2f), h * 0.6f), new(X(0.5f), h * 0.98f), new(X(0.42f), h * 0.62f)], look.Second);
            }

            pen.Poly([new(X(0.06f), h * 0.5f), new(X(0.7f), h * 0.56f), new(X(0.6f), h * 0.86f), new(X(0.16f), h * 0.8f)], look.Main);
            pen.Poly([new(X(0.06f), h * 0.44f), new(X(0.5f), h * 0.02f), new(X(0.98f), h * 0.08f), new(X(0.84f), h * 0.5f)], look.Main);
            pen.Line(X(0.5f), h * 0.02f, X(0.98f), h * 0.08f, look.Second, Math.Max(1.2f, w * 0.05f));
            for (var i = 0; i < look.Count; i++)
            {
                // Dividing by Count + 1 keeps spots off both ends of their run: three spots get t
                // = 0.25, 0.5 and 0.75.
                var t = (i + 1f) / (look.Count + 1);
                pen.FlatOval(new SKRect(X(0.3f + (t * 0.5f)) - (w * 0.04f), (h * (0.2f + (t * 0.12f))) - (w * 0.04f), X(0.3f + (t * 0.5f)) + (w * 0.04f), (h * (0.2f + (t * 0.12f))) + (w * 0.04f)), Ink.Lighten(look.Main, 0.6f));
            }
        }

        // The wings begin at 0.47 w and 0.53 w, so this body, slightly wider, closes the gap.
        pen.Ellipse(new SKRect(w * 0.46f, h * 0.2f, w * 0.54f, h * 0.86f), look.Second, Grain.Fur);
        pen.Line(w * 0.49f, h * 0.22f, w * 0.4f, 0, look.Second, Math.Max(0.7f, w * 0.015f));
        pen.Line(w * 0.51f, h * 0.22f, w * 0.6f, 0, look.Second, Math.Max(0.7f, w * 0.015f));
    }
}
