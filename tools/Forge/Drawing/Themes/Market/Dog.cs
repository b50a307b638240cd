/*
 * Paints a sitting dog facing right, built from overlapping shapes in one fur colour and shades of
 * it. The order does the joining: tail behind body, ears behind head, and the markings on top. The
 * look decides the fur, the collar and the eye patch.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A dog sitting on the cobbles waiting for its owner, ears up, tail curled; a collar, a patch over one eye.</summary>
internal sealed class Dog : ThingKind
{
    public override string Name => "dog";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 96, 50), new(40, 34, 30), new(236, 228, 214), new(214, 170, 96)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 40, 40), new(40, 90, 170), new(60, 140, 70)];

    /// <summary>
    /// The list order fixes the indices, Has(0) for the collar and Has(1) for the patch, though
    /// Paint draws the patch first.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("collar", VariationKind.Detail, new(0.4f, 0.3f, 0.8f, 0.44f), 0.6),
        new("eye patch", VariationKind.Detail, new(0.5f, 0.04f, 0.85f, 0.3f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var fur = look.Main;
        var dark = Ink.Darken(fur, 0.35f);
        using var tail = new SKPath();
        tail.MoveTo(w * 0.2f, h * 0.88f);
        tail.QuadTo(w * 0.02f, h * 0.8f, w * 0.06f, h * 0.56f);
        // Two strokes of one path, dark and wide and then fur and narrow, give the tail an edge.
        // The body painted next covers its root.
        pen.Stroke(tail, dark, w * 0.09f);
        pen.Stroke(tail, fur, w * 0.06f);
        pen.Ellipse(new SKRect(w * 0.12f, h * 0.38f, w * 0.78f, h), fur, Grain.Fur);
        pen.Box(new SKRect(w * 0.52f, h * 0.56f, w * 0.66f, h), fur, w * 0.05f, Grain.Fur);
        // This foreleg is a touch darker than its neighbour, since the two meet at 0.66 of the
        // width and would otherwise merge.
        pen.Box(new SKRect(w * 0.66f, h * 0.56f, w * 0.8f, h), Ink.Darken(fur, 0.05f), w * 0.05f, Grain.Fur);
        pen.Poly([new(w * 0.5f, h * 0.12f), new(w * 0.56f, 0), new(w * 0.62f, h * 0.1f)], dark);
        pen.Poly([new(w * 0.76f, h * 0.1f), new(w * 0.84f, 0), new(w * 0.88f, h * 0.14f)], dark);
        pen.Ellipse(new SKRect(w * 0.46f, h * 0.05f, w * 0.9f, h * 0.38f), fur, Grain.Fur);
        pen.Ellipse(new SKRect(w * 0.72f, h * 0.18f, w * 0.99f, h * 0.34f), Ink.Lighten(fur, 0.1f), Grain.Fur);
        pen.Disc(w * 0.95f, h * 0.22f, w * 0.03f, new SKColor(30, 26, 26));
        if (look.Has(1))
        {
            pen.FlatOval(new SKRect(w * 0.6f, h * 0.08f, w * 0.8f, h * 0.24f), dark);
        }

        // The eye sits at the centre of the patch and must be painted after it, or a patched dog
        // would lose its eye.
        pen.Disc(w * 0.7f, h * 0.16f, w * 0.028f, new SKColor(24, 20, 20));
        if (look.Has(0))
        {
            // The collar needs both head and body beneath it, as it lies across the place where
            // they overlap.
            pen.Box(new SKRect(w * 0.46f, h * 0.33f, w * 0.78f, h * 0.4f), look.Accent, 2);
            pen.Disc(w * 0.66f, h * 0.42f, w * 0.035f, new SKColor(230, 200, 80));
        }
    }
}
