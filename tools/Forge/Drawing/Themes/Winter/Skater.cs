/*
 * Describes a skater and leaves the body to Figure.Paint, giving it an adult build adjusted for
 * gliding and the three optional parts from the Look. Only the skate blades are drawn here, after
 * the figure, so that they lie over its feet.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A skater gliding on the ice, leaning forward with arms out, in a warm coat, scarf and bobble hat.</summary>
internal sealed class Skater : ThingKind
{
    public override string Name => "skater";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 50, 50), new(50, 90, 160), new(60, 130, 90), new(220, 170, 60), new(120, 70, 140)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(240, 200, 80), new(230, 230, 230), new(200, 60, 70), new(80, 150, 200)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 40, 60), new(50, 60, 120), new(240, 240, 240), new(60, 130, 90)];

    public override SKRect MainArea => new(0.25f, 0.25f, 0.75f, 0.62f);

    public override SKRect? SecondArea => new(0.3f, 0.2f, 0.7f, 0.4f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("scarf", VariationKind.Part, new(0.3f, 0.2f, 0.7f, 0.4f), 0.8),
        new("hat", VariationKind.Part, new(0.35f, 0, 0.8f, 0.16f), 0.8),
        new("pompom", VariationKind.Detail, new(0.45f, 0, 0.7f, 0.08f), 0.6),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        // The build comes from pen.Rng, and the with expression then fixes the lean, stride, arms,
        // coat and earmuffs, whatever Adult set for them. The three flags follow the order of
        // Variations: scarf, hat, pompom.
        Figure.Paint(pen, Build.Adult(pen.Rng) with { Lean = 0.1f, Stride = 0.22f, Arms = ArmPose.Out, LongCoat = false, Earmuffs = false }, pen.Look.Has(0), pen.Look.Has(1), pen.Look.Has(2));
        // The blades are centred 0.22 either side of the middle, the same figure as Stride above,
        // so change the two together.
        foreach (var x in new[] { 0.28f, 0.72f })
        {
            pen.Line(w * (x - 0.13f), h * 0.995f, w * (x + 0.13f), h * 0.995f, new SKColor(200, 206, 214), Math.Max(1, h * 0.008f));
        }
    }
}
