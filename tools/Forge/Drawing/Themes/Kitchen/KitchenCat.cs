/*
 * Paints a cat from back to front, with coordinates given as fractions of the pen's width and
 * height so that the figure scales with its box. The look supplies the coat and collar colours and
 * says which variations are present. Later shapes hide the joins of earlier ones, so the order of
 * drawing is part of the design.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>The household cat sitting on the floor with its tail curled round; it may wear a collar and have a white bib.</summary>
internal sealed class KitchenCat : ThingKind
{
    public override string Name => "cat";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(214, 130, 60), new(120, 120, 126), new(44, 40, 42), new(150, 110, 76), new(226, 214, 196)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 40, 40), new(50, 100, 190), new(60, 160, 80)];

    /// <summary>
    /// Paint asks for these by position, Has(0) for the collar and Has(1) for the bib, so
    /// reordering them swaps what is drawn. The areas are fractions of the box; the bib's oval
    /// stays 0.02 inside its area on each side.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("collar", VariationKind.Detail, new(0.22f, 0.3f, 0.62f, 0.44f), 0.5),
        new("white bib", VariationKind.Detail, new(0.26f, 0.38f, 0.58f, 0.7f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using (var tail = new SKPath())
        {
            tail.MoveTo(w * 0.62f, h * 0.92f);
            tail.CubicTo(w * 1.0f, h * 0.96f, w * 0.98f, h * 0.6f, w * 0.86f, h * 0.5f);
            // The same curve is stroked twice to give an outline: at a width of 100 the dark
            // stroke is 10 wide and the coat colour 7.5, leaving a rim of 1.25 on either side. The
            // body then covers the tail's root.
            pen.Stroke(tail, Ink.Darken(look.Main, 0.45f), Math.Max(3, w * 0.1f));
            pen.Stroke(tail, look.Main, Math.Max(2, w * 0.075f));
        }

        using (var body = new SKPath())
        {
            body.MoveTo(w * 0.12f, h);
            body.CubicTo(w * 0.06f, h * 0.6f, w * 0.22f, h * 0.34f, w * 0.42f, h * 0.34f);
            body.CubicTo(w * 0.66f, h * 0.34f, w * 0.8f, h * 0.66f, w * 0.74f, h);
            body.Close();
            pen.Body(body, look.Main, Grain.Fur);
        }

        if (look.Has(1))
        {
            pen.FlatOval(new SKRect(w * 0.28f, h * 0.4f, w * 0.56f, h * 0.68f), new SKColor(246, 242, 234));
        }

        // The ears go before the head so that its ellipse overlaps their inner corners and they
        // seem to grow from it.
        pen.Poly([new(w * 0.2f, h * 0.14f), new(w * 0.24f, 0), new(w * 0.34f, h * 0.1f)], look.Main);
        pen.Poly([new(w * 0.5f, h * 0.1f), new(w * 0.6f, 0), new(w * 0.64f, h * 0.14f)], look.Main);
        pen.Ellipse(new SKRect(w * 0.18f, h * 0.06f, w * 0.66f, h * 0.38f), look.Main, Grain.Fur);
        pen.FlatOval(new SKRect(w * 0.28f, h * 0.17f, w * 0.35f, h * 0.23f), new SKColor(120, 170, 70));
        pen.FlatOval(new SKRect(w * 0.48f, h * 0.17f, w * 0.55f, h * 0.23f), new SKColor(120, 170, 70));
        pen.Line(w * 0.315f, h * 0.175f, w * 0.315f, h * 0.225f, new SKColor(20, 20, 20), Math.Max(0.8f, w * 0.012f));
        pen.Line(w * 0.515f, h * 0.175f, w * 0.515f, h * 0.225f, new SKColor(20, 20, 20), Math.Max(0.8f, w * 0.012f));
        pen.Poly([new(w * 0.4f, h * 0.26f), new(w * 0.44f, h * 0.26f), new(w * 0.42f, h * 0.29f)], new SKColor(220, 130, 140));
        if (look.Has(0))
        {
            // Drawn after the bib and the head, because the band crosses the chin and its disc
            // hangs over the bib.
            pen.Box(new SKRect(w * 0.26f, h * 0.34f, w * 0.58f, h * 0.39f), look.Accent, h * 0.02f);
            pen.Disc(w * 0.42f, h * 0.41f, Math.Max(1.5f, w * 0.03f), new SKColor(236, 196, 70));
        }

        pen.Ellipse(new SKRect(w * 0.18f, h * 0.9f, w * 0.36f, h), Ink.Lighten(look.Main, 0.1f), Grain.Fur);
        pen.Ellipse(new SKRect(w * 0.44f, h * 0.9f, w * 0.62f, h), Ink.Lighten(look.Main, 0.1f), Grain.Fur);
    }
}
