/*
 * Paints a sleeping cat lying with its head to the right, from the body forward to the face. Only
 * the body ellipse takes the pattern, which is why PatternArea stops at 0.8 of the width; tail,
 * paws and head stay plain. The order of painting joins the parts, since shapes of the same fur
 * colour merge where they overlap. The collar is drawn only when look.Has(0), and must follow the
 * head to be seen.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A cat curled up asleep, its tail around its paws, some with a collar and bell; tabbies carry stripes.</summary>
internal sealed class Cat : ThingKind
{
    public override string Name => "cat";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(220, 140, 70), new(120, 118, 118), new(50, 46, 48), new(236, 230, 220), new(160, 120, 90)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes];

    public override SKRect PatternArea => new(0.06f, 0.2f, 0.8f, 1);

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 50, 60), new(60, 110, 190), new(90, 160, 90)];

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("collar", VariationKind.Detail, new(0.6f, 0.56f, 0.82f, 0.88f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var fur = look.Main;
        // Dark fur gets a weaker darkening for its stripes. Among the Mains only (50, 46, 48) has
        // a red below 90; the grey at 120 takes 0.35.
        var stripes = Ink.Darken(fur, fur.Red < 90 ? 0.1f : 0.35f);
        pen.Ellipse(new SKRect(w * 0.04f, h * 0.24f, w * 0.78f, h), fur, Grain.None, look.Pattern, stripes);
        using (var tail = new SKPath())
        {
            tail.MoveTo(w * 0.08f, h * 0.82f);
            tail.QuadTo(w * 0.3f, h * 1.02f, w * 0.7f, h * 0.9f);
            pen.Stroke(tail, Ink.Darken(fur, 0.1f), h * 0.14f);
        }

        // Painted after the tail, this paw covers the tail's end at 0.7 of the width.
        pen.Ellipse(new SKRect(w * 0.58f, h * 0.8f, w * 0.76f, h * 0.98f), fur);
        pen.Ellipse(new SKRect(w * 0.74f, h * 0.8f, w * 0.92f, h * 0.98f), fur);
        // The ears come before the head, whose ellipse then hides their lower edges.
        pen.Poly([new(w * 0.66f, h * 0.3f), new(w * 0.7f, h * 0.02f), new(w * 0.78f, h * 0.24f)], fur);
        pen.Poly([new(w * 0.84f, h * 0.24f), new(w * 0.92f, h * 0.02f), new(w * 0.96f, h * 0.32f)], fur);
        pen.Ellipse(new SKRect(w * 0.62f, h * 0.14f, w * 0.98f, h * 0.74f), fur);
        if (look.Has(0))
        {
            pen.Line(w * 0.64f, h * 0.62f, w * 0.78f, h * 0.73f, look.Accent, Math.Max(1, h * 0.06f));
            pen.Disc(w * 0.73f, h * 0.79f, h * 0.055f, new SKColor(226, 190, 80));
        }

        // The pink lies partly within the head's ellipse, so it has to be painted after the head.
        pen.Poly([new(w * 0.69f, h * 0.22f), new(w * 0.71f, h * 0.09f), new(w * 0.75f, h * 0.22f)], new SKColor(230, 160, 160));
        var eye = new SKColor(40, 34, 32);
        // Flat strokes instead of discs make the eyes look closed.
        pen.Line(w * 0.75f, h * 0.38f, w * 0.84f, h * 0.38f, eye, Math.Max(0.8f, h * 0.025f));
        pen.Line(w * 0.88f, h * 0.38f, w * 0.94f, h * 0.38f, eye, Math.Max(0.8f, h * 0.025f));
        pen.Disc(w * 0.86f, h * 0.5f, h * 0.03f, new SKColor(200, 120, 120));
    }
}
