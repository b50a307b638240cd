/*
 * Picks a random child build from pen.Rng, has Figure.Paint draw it, then adds a snowball over the
 * figure when the look and the pose allow it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A child out playing in the snow in a bright jacket, scarf and bobble hat or earmuffs, waving, running with arms
/// out or about to throw a snowball.
/// </summary>
internal sealed class Child : ThingKind
{
    public override string Name => "child";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(220, 60, 60), new(60, 130, 200), new(240, 180, 40), new(90, 170, 90), new(200, 90, 170)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(250, 240, 120), new(240, 240, 240), new(230, 80, 110), new(90, 200, 220)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(230, 60, 90), new(60, 90, 180), new(250, 250, 250), new(250, 160, 40)];

    public override SKRect MainArea => new(0.25f, 0.4f, 0.75f, 0.7f);

    public override SKRect? SecondArea => new(0.3f, 0.3f, 0.7f, 0.45f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("hat", VariationKind.Part, new(0.25f, 0, 0.8f, 0.2f), 0.85),
        new("scarf", VariationKind.Part, new(0.3f, 0.3f, 0.7f, 0.5f), 0.7),
        new("snowball", VariationKind.Detail, new(0.65f, 0, 1, 0.3f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        // Kept in a variable because the snowball must use the same pose, lean and head size as
        // the painted figure.
        var build = Build.Child(pen.Rng);
        // The scarf flag goes before the hat flag, the reverse of their order in Variations.
        Figure.Paint(pen, build, pen.Look.Has(1), pen.Look.Has(0), true);
        if (pen.Look.Has(2) && build.Arms == ArmPose.Raised)
        {
            var (w, h) = (pen.W, pen.H);
            var r = w * build.Head;
            // Takes the larger of two heights, then rises by 0.3 of the head radius. With a box of
            // 100 by 200 and a head of 0.18, r is 18, the larger is 30 and y is 24.6, so the
            // ball's centre is at 16.6.
            var y = Math.Max(h * 0.15f, r * 1.65f) - (r * 0.3f);
            pen.Disc((w * 0.78f) + (build.Lean * w), y - (w * 0.08f), w * 0.09f, Snow.White, Grain.Stone);
        }
    }
}
