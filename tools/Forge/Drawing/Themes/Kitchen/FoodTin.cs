/*
 * Paints a metal can and wraps a label round it, leaving bare metal above and below. The label's
 * colour and pattern come from the look, and the accent colour appears only in the optional
 * picture.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A tin can with a printed paper label: a band of colour and a picture of what is inside.</summary>
internal sealed class FoodTin : ThingKind
{
    public override string Name => "tin";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 50, 46), new(60, 140, 80), new(50, 90, 170), new(240, 200, 60), new(236, 232, 222)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(220, 60, 40), new(110, 170, 60), new(240, 170, 40)];

    /// <summary>
    /// Matches the label drawn in Paint, 0.12 to 0.9 of the height; the metal ends keep a fixed
    /// grey.
    /// </summary>
    public override SKRect MainArea => new(0, 0.12f, 1, 0.9f);

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes];

    public override IReadOnlyList<Variation> Variations { get; } = [new("picture", VariationKind.Detail, new(0.2f, 0.3f, 0.8f, 0.75f), 0.7)];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var metal = new SKColor(190, 192, 198);
        pen.Box(new SKRect(0, 0, w, h), metal, w * 0.05f, Grain.Sheen);
        pen.Box(new SKRect(0, h * 0.12f, w, h * 0.9f), look.Main, 0, Grain.None, look.Pattern, Ink.Lighten(look.Main, 0.3f));
        if (look.Has(0))
        {
            // A pale disc goes under the picture so that the accent stands out even on a label of
            // a similar colour.
            pen.Disc(w * 0.5f, h * 0.52f, w * 0.26f, new SKColor(250, 246, 236));
            pen.Disc(w * 0.5f, h * 0.54f, w * 0.16f, look.Accent);
            pen.Line(w * 0.5f, h * 0.4f, w * 0.56f, h * 0.34f, new SKColor(70, 130, 60), Math.Max(1, w * 0.04f));
        }

        // Gives two ridges, at 0.04h and 0.08h, and stops before the label begins at 0.12h.
        for (var y = 0.04f; y < 0.12f; y += 0.04f)
        {
            pen.Line(0, h * y, w, h * y, Ink.Darken(metal, 0.2f), Math.Max(0.6f, h * 0.01f));
        }
    }
}
