/*
 * Describes a snowboard and paints it as one patterned box with optional bindings, its tail sunk
 * in a drift drawn last.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A snowboard stood on its tail in the snow, its top sheet printed with a bold pattern, bindings across it.</summary>
internal sealed class Snowboard : ThingKind
{
    public override string Name => "snowboard";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 120, 40), new(60, 70, 170), new(40, 160, 150), new(220, 50, 100), new(40, 40, 46)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.Stripes, PatternKind.Zigzag, PatternKind.Dots, PatternKind.Checks];

    public override SKRect MainArea => new(0.1f, 0, 0.9f, 1);

    public override IReadOnlyList<Variation> Variations { get; } = [new("bindings", VariationKind.Part, new(0.1f, 0.25f, 0.9f, 0.75f), 0.8)];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        // The corner radius of 0.38 is half the board's width of 0.76, which turns both ends into
        // full half circles. If the width changes, the radius must follow.
        pen.Box(new SKRect(w * 0.12f, 0, w * 0.88f, h), pen.Look.Main, w * 0.38f, Grain.Sheen, pen.Look.Pattern, Ink.Lighten(pen.Look.Main, 0.45f));
        if (pen.Look.Has(0))
        {
            foreach (var y in new[] { 0.3f, 0.62f })
            {
                // Each binding is a dark strap reaching 0.04 of the width past the board on both
                // sides, with a lighter plate inset on top. The two span 0.3 to 0.38 and 0.62 to
                // 0.7 of the height, inside the area listed in Variations.
                pen.Box(new SKRect(w * 0.08f, h * y, w * 0.92f, h * (y + 0.08f)), new SKColor(40, 40, 44), w * 0.08f);
                pen.Box(new SKRect(w * 0.2f, h * (y + 0.015f), w * 0.8f, h * (y + 0.065f)), new SKColor(200, 200, 206), w * 0.04f);
            }
        }

        Snow.Drift(pen, 0, w, h * 0.08f);
    }
}
