/*
 * Paints a small bird from simple shapes scaled to the pen's box, with two optional differences: a
 * worm and a raised tail. Legs and tail come first so that the body hides their inner ends, then
 * breast, head, eye and beak are laid on top. In look.Has, 0 is the worm and 1 the tail, as in
 * Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A small songbird hopping on the ground or perched on a log: brown back, coloured breast, and a worm in its beak now and then.</summary>
internal sealed class Robin : ThingKind
{
    public override string Name => "robin";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(120, 92, 64), new(96, 100, 104), new(80, 96, 70)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(226, 108, 48), new(236, 204, 70), new(214, 70, 60)];

    public override SKRect? SecondArea => new(0.4f, 0.3f, 0.8f, 0.8f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("worm", VariationKind.Detail, new(0.8f, 0.1f, 1, 0.5f), 0.3),
        new("tail up", VariationKind.Part, new(0, 0.1f, 0.3f, 0.6f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The legs start at 0.8 of the height, inside the body that ends at 0.84, so they join it
        // without a gap.
        pen.Line(w * 0.46f, h * 0.8f, w * 0.42f, h, new SKColor(70, 50, 40), Math.Max(0.8f, w * 0.03f));
        pen.Line(w * 0.58f, h * 0.8f, w * 0.6f, h, new SKColor(70, 50, 40), Math.Max(0.8f, w * 0.03f));
        // A tail is drawn either way; the variation only swaps a raised one for a drooping one.
        // Both root at about 0.3 of the width, under the body painted next.
        if (look.Has(1))
        {
            pen.Poly([new(w * 0.3f, h * 0.5f), new(w * 0.02f, h * 0.12f), new(w * 0.12f, h * 0.08f), new(w * 0.34f, h * 0.4f)], Ink.Darken(look.Main, 0.1f));
        }
        else
        {
            pen.Poly([new(w * 0.3f, h * 0.55f), new(0, h * 0.7f), new(w * 0.04f, h * 0.8f), new(w * 0.34f, h * 0.68f)], Ink.Darken(look.Main, 0.1f));
        }

        pen.Ellipse(new SKRect(w * 0.22f, h * 0.3f, w * 0.82f, h * 0.84f), look.Main, Grain.Fur);
        pen.FlatOval(new SKRect(w * 0.5f, h * 0.36f, w * 0.8f, h * 0.78f), look.Second);
        // The head's radius is taken from the width alone, so it stays round whatever the box's
        // proportions.
        pen.Disc(w * 0.7f, h * 0.3f, w * 0.15f, look.Main);
        pen.Disc(w * 0.74f, h * 0.28f, w * 0.035f, new SKColor(20, 20, 24));
        pen.Poly([new(w * 0.82f, h * 0.26f), new(w * 0.96f, h * 0.31f), new(w * 0.83f, h * 0.34f)], new SKColor(60, 50, 40));
        if (look.Has(0))
        {
            using var worm = new SKPath();
            // The worm starts at the beak's lower edge. Its control point lies on the box's right
            // side, but the curve only bends towards it and stays inside.
            worm.MoveTo(w * 0.9f, h * 0.32f);
            worm.QuadTo(w * 1f, h * 0.4f, w * 0.92f, h * 0.48f);
            pen.Stroke(worm, new SKColor(200, 120, 120), Math.Max(1, w * 0.04f));
        }
    }
}
