/*
 * Paints horns, then optional gills, then the body with its dots, and last a stripe along the
 * foot. The second colour is shared by gills, dots and stripe.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A nudibranch: a small, brightly coloured sea slug with two horns in front and a tuft of gills on its back.</summary>
internal sealed class SeaSlug : ThingKind
{
    public override string Name => "sea slug";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(130, 80, 200), new(250, 170, 40), new(60, 170, 200), new(236, 80, 120)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(250, 230, 90), new(250, 250, 250), new(240, 110, 40)];

    /// <summary>
    /// Covers the dotted body and the foot stripe, which are drawn in every case; the gills wear
    /// the same colour but can be absent.
    /// </summary>
    public override SKRect? SecondArea => new(0.05f, 0.55f, 0.95f, 1);

    public override IReadOnlyList<Variation> Variations { get; } = [new("gills", VariationKind.Part, new(0.05f, 0, 0.45f, 0.55f), 0.75)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var main = pen.Look.Main;
        pen.Line(w * 0.78f, h * 0.5f, w * 0.86f, h * 0.12f, Ink.Darken(main, 0.3f), Math.Max(1.4f, w * 0.05f));
        pen.Line(w * 0.86f, h * 0.5f, w * 0.97f, h * 0.16f, Ink.Darken(main, 0.3f), Math.Max(1.4f, w * 0.05f));
        if (pen.Look.Has(0))
        {
            // Five gill lines fan out from one root. The middle one ends highest, at 0.06h, and
            // the outer pair at 0.22h, at 0.10w and 0.38w, inside the area given for the
            // variation.
            for (var i = -2; i <= 2; i++)
            {
                pen.Line(w * 0.24f, h * 0.5f, w * (0.24f + (i * 0.07f)), h * (0.06f + (Math.Abs(i) * 0.08f)), pen.Look.Second, Math.Max(1.2f, w * 0.04f));
            }
        }

        using var body = new SKPath();
        body.MoveTo(0, h);
        body.CubicTo(w * 0.1f, h * 0.35f, w * 0.85f, h * 0.3f, w, h * 0.8f);
        body.LineTo(w * 0.95f, h);
        body.Close();
        pen.Body(body, main, Grain.None, PatternKind.Dots, pen.Look.Second);
        pen.Line(w * 0.04f, h * 0.97f, w * 0.95f, h * 0.97f, pen.Look.Second, Math.Max(1.2f, h * 0.08f));
    }
}
