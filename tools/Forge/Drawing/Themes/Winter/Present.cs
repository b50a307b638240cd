/*
 * Wraps a box in layers: paper, lid, the two ribbons, then the bow and tag if pen.Look has them.
 * The ribbons and the bow take the accent colour, while the paper and lid share the main colour
 * and pattern.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A wrapped present: patterned paper, a ribbon both ways with a bow on top, and sometimes a name tag.</summary>
internal sealed class Present : ThingKind
{
    public override string Name => "present";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 40, 50), new(40, 120, 80), new(50, 90, 170), new(230, 200, 90), new(150, 70, 150)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(240, 210, 90), new(245, 245, 245), new(200, 40, 50), new(80, 170, 90)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Dots, PatternKind.Stripes, PatternKind.Checks];

    public override SKRect MainArea => new(0, 0.25f, 1, 1);

    /// <summary>
    /// Has(0) refers to the bow and Has(1) to the tag, by their positions here.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("bow", VariationKind.Part, new(0.2f, 0, 0.8f, 0.28f), 0.8),
        new("tag", VariationKind.Detail, new(0.6f, 0.3f, 0.95f, 0.6f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var paper = new SKRect(w * 0.02f, h * 0.3f, w * 0.98f, h);
        pen.Box(paper, pen.Look.Main, w * 0.02f, Grain.None, pen.Look.Pattern, Ink.Lighten(pen.Look.Main, 0.45f));
        // The lid starts above the paper and covers its top edge from 0.3 to 0.36, standing out by
        // 0.02 on both sides. It is slightly lighter than the paper but uses the same pattern
        // colour, so the two still match.
        pen.Box(new SKRect(0, h * 0.24f, w, h * 0.36f), Ink.Lighten(pen.Look.Main, 0.06f), w * 0.02f, Grain.None, pen.Look.Pattern, Ink.Lighten(pen.Look.Main, 0.45f));
        // The upright ribbon starts at the lid's top, 0.24, so it has to follow the lid; the level
        // one crosses the paper alone.
        pen.Box(new SKRect(w * 0.44f, h * 0.24f, w * 0.56f, h), pen.Look.Accent, 0, Grain.Sheen);
        pen.Box(new SKRect(w * 0.02f, h * 0.58f, w * 0.98f, h * 0.68f), pen.Look.Accent, 0, Grain.Sheen);
        if (pen.Look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.22f, h * 0.04f, w * 0.5f, h * 0.26f), pen.Look.Accent, Grain.Sheen);
            pen.Ellipse(new SKRect(w * 0.5f, h * 0.04f, w * 0.78f, h * 0.26f), pen.Look.Accent, Grain.Sheen);
            // The two loops meet at the middle, and the darker knot hides the join.
            pen.Disc(w * 0.5f, h * 0.2f, w * 0.07f, Ink.Darken(pen.Look.Accent, 0.15f));
        }

        if (pen.Look.Has(1))
        {
            // The string leaves the ribbon's right edge at the lid's rim and ends at (0.7, 0.42),
            // inside the tag, which is drawn next and covers that end.
            pen.Line(w * 0.56f, h * 0.36f, w * 0.7f, h * 0.42f, new SKColor(120, 100, 80), Math.Max(0.8f, w * 0.015f));
            pen.Box(new SKRect(w * 0.66f, h * 0.4f, w * 0.92f, h * 0.56f), new SKColor(245, 236, 210), w * 0.02f);
        }
    }
}
