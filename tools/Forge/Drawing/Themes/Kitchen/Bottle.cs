/*
 * Draws a bottle in layers scaled to the pen's width and height: glass first, then the optional
 * cork and label, then a highlight. The areas declared above Paint are fractions of the same box,
 * so they have to follow the shapes when those move.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A glass bottle of oil, vinegar or wine, with a cork and a paper label.</summary>
internal sealed class Bottle : ThingKind
{
    public override string Name => "bottle";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(50, 110, 60), new(170, 110, 40), new(200, 170, 60), new(120, 40, 50), new(160, 196, 200)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(246, 240, 220), new(220, 200, 150), new(40, 40, 46)];

    public override SKRect MainArea => new(0.05f, 0.35f, 0.95f, 1);

    public override SKRect? SecondArea => new(0.08f, 0.55f, 0.92f, 0.82f);

    /// <summary>
    /// Order matters: Paint asks for the cork as Has(0) and the label as Has(1).
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("cork", VariationKind.Part, new(0.25f, 0, 0.75f, 0.12f), 0.8),
        new("label", VariationKind.Detail, new(0.05f, 0.55f, 0.95f, 0.84f), 0.8),
    ];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using (var glass = new SKPath())
        {
            glass.MoveTo(w * 0.34f, h * 0.08f);
            glass.LineTo(w * 0.66f, h * 0.08f);
            glass.LineTo(w * 0.66f, h * 0.28f);
            // The shoulder widens the neck, 0.32 of the width, to a body of 0.92, and the second
            // curve mirrors it.
            glass.QuadTo(w * 0.96f, h * 0.34f, w * 0.96f, h * 0.45f);
            glass.LineTo(w * 0.96f, h);
            glass.LineTo(w * 0.04f, h);
            glass.LineTo(w * 0.04f, h * 0.45f);
            glass.QuadTo(w * 0.04f, h * 0.34f, w * 0.34f, h * 0.28f);
            glass.Close();
            pen.Body(glass, look.Main, Grain.Sheen);
        }

        if (look.Has(0))
        {
            // The cork ends at 0.1 of the height while the glass starts at 0.08, so it covers the
            // mouth without a gap.
            pen.Box(new SKRect(w * 0.32f, 0, w * 0.68f, h * 0.1f), new SKColor(196, 150, 100), w * 0.05f, Grain.Stone);
        }

        if (look.Has(1))
        {
            pen.Box(new SKRect(w * 0.04f, h * 0.56f, w * 0.96f, h * 0.82f), look.Second);
            // This line takes its colour from the glass, so a change of main colour shows on the
            // label too.
            pen.Line(w * 0.2f, h * 0.65f, w * 0.8f, h * 0.65f, Ink.Darken(look.Main, 0.2f), Math.Max(1, w * 0.06f));
            pen.Line(w * 0.28f, h * 0.74f, w * 0.72f, h * 0.74f, new SKColor(120, 110, 100), Math.Max(0.8f, w * 0.04f));
        }

        pen.FlatOval(new SKRect(pen.Lit(0.2f) - (w * 0.06f), h * 0.36f, pen.Lit(0.2f) + (w * 0.06f), h * 0.95f), new SKColor(255, 255, 255, 70));
    }
}
