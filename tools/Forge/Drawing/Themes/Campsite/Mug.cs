/*
 * Describes the mug's colours, patterns and optional details, and paints it from fractions of the
 * pen's width and height so that it fits any size. The areas declared here use the same fractions
 * as the shapes in Paint, so moving a shape means moving its area too.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A chipped enamel camp mug with a dark rim and a loop handle, plain, spotted or striped, steaming when full of tea.</summary>
internal sealed class Mug : ThingKind
{
    public override string Name => "mug";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 236, 226), new(200, 60, 52), new(50, 100, 160), new(70, 140, 90), new(236, 190, 60)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(34, 40, 60), new(30, 30, 34)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Dots, PatternKind.Stripes];

    public override SKRect MainArea => new(0.1f, 0.3f, 0.76f, 1);

    /// <summary>
    /// The position in this list is the number Paint passes to look.Has: 0 is the steam and 1 the
    /// chip. Reordering the entries would swap what they draw.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("steam", VariationKind.Detail, new(0.15f, 0, 0.7f, 0.3f), 0.4),
        new("chip", VariationKind.Detail, new(0.16f, 0.3f, 0.4f, 0.5f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var handle = new SKPath();
        handle.AddOval(new SKRect(w * 0.62f, h * 0.44f, w * 0.96f, h * 0.82f));
        // The handle goes first so that the body, which reaches 0.76 of the width, hides its inner
        // side and leaves a loop showing. The floor of 1.5 keeps the line visible on a mug less
        // than about 17 wide.
        pen.Stroke(handle, look.Main, Math.Max(1.5f, w * 0.09f));
        Printed.Box(pen, new SKRect(w * 0.1f, h * 0.32f, w * 0.76f, h), look.Main, w * 0.06f, Grain.None, look.Pattern, Ink.Mix(look.Main, look.Second, 0.6f));
        pen.Box(new SKRect(w * 0.08f, h * 0.3f, w * 0.78f, h * 0.37f), look.Second, 1);
        // Painted after the rim because the chip starts at 0.36 of the height, just inside the
        // rim's lower edge at 0.37.
        if (look.Has(1))
        {
            pen.FlatOval(new SKRect(w * 0.2f, h * 0.36f, w * 0.36f, h * 0.48f), new SKColor(30, 30, 34));
        }

        if (look.Has(0))
        {
            pen.FlatOval(new SKRect(w * 0.2f, h * 0.12f, w * 0.46f, h * 0.28f), new SKColor(240, 240, 244, 150));
            pen.FlatOval(new SKRect(w * 0.38f, 0, w * 0.66f, h * 0.16f), new SKColor(240, 240, 244, 110));
        }
    }
}
