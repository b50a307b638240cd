using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// What makes one person in the snow look unlike another: their pose, the size of their head against their body (a
/// child's is big), their skin and hair, the cut of their coat, their trousers and what they wear on their head.
/// </summary>
/// <param name="Lean">How far the body leans forward, as a share of the box's width.</param>
/// <param name="Stride">How far apart the feet are, as a share of the box's width.</param>
/// <param name="Arms">How the arms are held.</param>
/// <param name="Head">The head's radius as a share of the box's width.</param>
/// <param name="Skin">The colour of the face and neck.</param>
/// <param name="Hair">The colour of the hair showing under a hat, or all of it without one.</param>
/// <param name="Trousers">The colour of the legs below the coat.</param>
/// <param name="LongCoat">Whether the coat reaches the knees or stops at the hips.</param>
/// <param name="Earmuffs">Whether the head is kept warm by earmuffs rather than a knitted hat.</param>
internal sealed record Build(float Lean, float Stride, ArmPose Arms, float Head, SKColor Skin, SKColor Hair, SKColor Trousers, bool LongCoat, bool Earmuffs)
{
    private static readonly SKColor[] Skins = [new(248, 214, 186), new(236, 190, 150), new(200, 146, 106), new(150, 100, 70), new(110, 74, 52)];

    private static readonly SKColor[] Hairs = [new(60, 40, 30), new(30, 26, 26), new(170, 120, 60), new(200, 170, 110), new(150, 70, 40), new(190, 190, 196)];

    private static readonly SKColor[] Legs = [new(58, 56, 70), new(40, 50, 80), new(90, 70, 56), new(70, 80, 60), new(110, 40, 50)];

    /// <summary>A grown-up picked at random: most walk with their arms down, some wave; old folk have grey hair.</summary>
    public static Build Adult(SeededRandom rng) => new(
        rng.Range(-0.03f, 0.05f),
        rng.Range(0.06f, 0.14f),
        rng.Chance(0.2) ? ArmPose.Raised : ArmPose.Down,
        rng.Range(0.12f, 0.14f),
        rng.Pick(Skins),
        rng.Pick(Hairs),
        rng.Pick(Legs),
        rng.Chance(0.6),
        rng.Chance(0.2));

    /// <summary>A child picked at random: a big head, a short jacket, and as often as not arms flung about in play.</summary>
    public static Build Child(SeededRandom rng) => new(
        rng.Range(-0.02f, 0.06f),
        rng.Range(0.08f, 0.18f),
        rng.Pick([ArmPose.Down, ArmPose.Out, ArmPose.Raised]),
        rng.Range(0.17f, 0.19f),
        rng.Pick(Skins),
        rng.Pick(Hairs[..5]),
        rng.Pick(Legs),
        false,
        rng.Chance(0.25));
}
