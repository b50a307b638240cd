/*
 * Describes the picnic table's colours, cloth patterns and optional parts, and paints it side on
 * in fractions of the pen's size. Paint goes from back to front: legs, crossbar, benches, planks
 * and finally the cloth, so each piece hides the ends of those behind it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A wooden picnic table with a bench each side and crossed legs; its top carries the cooking things, and a checked
/// cloth may be spread over it.
/// </summary>
internal sealed class PicnicTable : ThingKind
{
    public override string Name => "picnic table";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(168, 118, 70), new(120, 84, 54), new(190, 160, 118), new(96, 110, 80)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(200, 56, 56), new(60, 110, 170), new(76, 140, 80)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.Checks, PatternKind.Stripes, PatternKind.Dots];

    /// <summary>
    /// The second colour and the pattern appear only on the cloth, so both areas match the cloth's
    /// own and must move with it.
    /// </summary>
    public override SKRect? SecondArea => new(0.06f, 0, 0.94f, 0.3f);

    public override SKRect PatternArea => new(0.06f, 0, 0.94f, 0.3f);

    /// <summary>
    /// Paint asks for these by position, 0 for the cloth and 1 for the bench. Only the left bench
    /// is optional; the right one is painted every time.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("tablecloth", VariationKind.Part, new(0.06f, 0, 0.94f, 0.3f), 0.5),
        new("bench", VariationKind.Part, new(0, 0.5f, 0.3f, 0.7f), 0.8),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var leg = Ink.Darken(look.Main, 0.12f);
        // Each end has two legs that start close together under the top and spread towards the
        // ground. They begin at 0.12 of the height because the planks, painted later, reach 0.14
        // and cover the joint.
        pen.Poly([new(w * 0.16f, h * 0.12f), new(w * 0.21f, h * 0.12f), new(w * 0.12f, h), new(w * 0.07f, h)], leg, Grain.Wood);
        pen.Poly([new(w * 0.79f, h * 0.12f), new(w * 0.84f, h * 0.12f), new(w * 0.93f, h), new(w * 0.88f, h)], leg, Grain.Wood);
        pen.Poly([new(w * 0.22f, h * 0.12f), new(w * 0.27f, h * 0.12f), new(w * 0.34f, h), new(w * 0.29f, h)], leg, Grain.Wood);
        pen.Poly([new(w * 0.73f, h * 0.12f), new(w * 0.78f, h * 0.12f), new(w * 0.71f, h), new(w * 0.66f, h)], leg, Grain.Wood);
        pen.Box(new SKRect(w * 0.04f, h * 0.56f, w * 0.96f, h * 0.6f), Ink.Darken(look.Main, 0.2f), 0, Grain.Wood);
        if (look.Has(1))
        {
            pen.Box(new SKRect(0, h * 0.52f, w * 0.3f, h * 0.64f), look.Main, 2, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.7f, h * 0.52f, w, h * 0.64f), look.Main, 2, Grain.Wood);
        const int Planks = 4;
        for (var i = 0; i < Planks; i++)
        {
            // The planks share 0.92 of the width, each 1 short of its share so that a gap shows.
            // At a width of 300 they start at 12, 81, 150 and 219 and are 68 wide.
            var left = w * (0.04f + (0.92f * i / Planks));
            pen.Box(new SKRect(left, 0, left + (w * 0.92f / Planks) - 1, h * 0.14f), Ink.Vary(look.Main, pen.Rng, 0.07f), 1, Grain.Wood);
        }

        if (look.Has(0))
        {
            using var cloth = new SKPath();
            cloth.MoveTo(w * 0.1f, 0);
            cloth.LineTo(w * 0.9f, 0);
            cloth.LineTo(w * 0.94f, h * 0.28f);
            cloth.QuadTo(w * 0.7f, h * 0.24f, w * 0.5f, h * 0.3f);
            cloth.QuadTo(w * 0.3f, h * 0.24f, w * 0.06f, h * 0.28f);
            cloth.Close();
            // The cloth is a pale tint of the second colour and its print the full colour, so one
            // choice sets both and they stay distinct.
            Printed.Fill(pen, cloth, Ink.Lighten(look.Second, 0.65f), Grain.Fabric, look.Pattern, look.Second);
        }
    }
}
