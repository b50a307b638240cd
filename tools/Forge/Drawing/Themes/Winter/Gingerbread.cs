/*
 * Paints a biscuit figure as one joined shape, then adds icing, buttons and an optional bow tie on
 * top. Look.Count sets the number of buttons, and the numbers given to Look.Has are positions in
 * Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A gingerbread man for sale, iced with a smile and a row of sugar buttons, sometimes a bow tie.</summary>
internal sealed class Gingerbread : ThingKind
{
    public override string Name => "gingerbread man";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 120, 60), new(140, 84, 44), new(220, 170, 110)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(220, 40, 50), new(60, 150, 80), new(240, 200, 60)];

    public override Counted? Counts { get; } = new("buttons", 2, 4, new(0.36f, 0.36f, 0.64f, 0.72f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("bow tie", VariationKind.Part, new(0.3f, 0.28f, 0.7f, 0.4f), 0.5),
        new("icing smile", VariationKind.Detail, new(0.36f, 0.14f, 0.64f, 0.28f), 0.7),
    ];

    /// <summary>
    /// Holds because Paint mirrors its shapes about the middle of the width. A detail added on one
    /// side only would make it untrue.
    /// </summary>
    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var dough = pen.Look.Main;
        var icing = new SKColor(250, 250, 250);
        using (var body = new SKPath())
        {
            body.AddCircle(w * 0.5f, h * 0.18f, w * 0.2f);
            body.AddRoundRect(new SKRect(w * 0.3f, h * 0.32f, w * 0.7f, h * 0.74f), w * 0.12f, w * 0.12f);
            body.AddRoundRect(new SKRect(w * 0.02f, h * 0.34f, w * 0.98f, h * 0.48f), w * 0.07f, w * 0.07f);
            body.AddRoundRect(new SKRect(w * 0.28f, h * 0.6f, w * 0.47f, h), w * 0.08f, w * 0.08f);
            body.AddRoundRect(new SKRect(w * 0.53f, h * 0.6f, w * 0.72f, h), w * 0.08f, w * 0.08f);
            // The head, trunk, arms and legs overlap within one path. Winding fill keeps the
            // overlaps solid, where an even-odd fill would leave holes in them.
            body.FillType = SKPathFillType.Winding;
            pen.Body(body, dough, Grain.Stone);
        }

        pen.Disc(w * 0.42f, h * 0.15f, Math.Max(1, w * 0.035f), icing);
        pen.Disc(w * 0.58f, h * 0.15f, Math.Max(1, w * 0.035f), icing);
        if (pen.Look.Has(1))
        {
            using var smile = new SKPath();
            // Angles run clockwise from the right, so 20 plus 140 follows the lower edge of the
            // oval and curves upwards at the ends.
            smile.AddArc(new SKRect(w * 0.4f, h * 0.14f, w * 0.6f, h * 0.25f), 20, 140);
            pen.Stroke(smile, icing, Math.Max(1, w * 0.035f));
        }

        var buttons = pen.Look.Count;
        for (var i = 0; i < buttons; i++)
        {
            // Spreads the buttons from 0.42 to 0.68 of the height, whatever their number: three
            // land at 0.42, 0.55 and 0.68. Max guards a single button, where zero divided by zero
            // would give no valid position; it lands at 0.42.
            pen.Disc(w * 0.5f, h * (0.42f + (0.26f * i / Math.Max(1, buttons - 1))), Math.Max(1.2f, w * 0.05f), pen.Look.Accent);
        }

        if (pen.Look.Has(0))
        {
            // Two triangles meet at the knot, in the same accent colour as the buttons.
            pen.Poly([new(w * 0.5f, h * 0.33f), new(w * 0.32f, h * 0.28f), new(w * 0.32f, h * 0.39f)], pen.Look.Accent);
            pen.Poly([new(w * 0.5f, h * 0.33f), new(w * 0.68f, h * 0.28f), new(w * 0.68f, h * 0.39f)], pen.Look.Accent);
        }

        pen.Line(w * 0.08f, h * 0.38f, w * 0.08f, h * 0.44f, icing, Math.Max(1, w * 0.03f));
        pen.Line(w * 0.92f, h * 0.38f, w * 0.92f, h * 0.44f, icing, Math.Max(1, w * 0.03f));
    }
}
