namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// A picture before it is drawn: its theme, the seed of its background, and its things in drawing order.
/// The unaltered and the altered picture of a puzzle are two scenes that share theme and background.
/// </summary>
internal sealed record Scene(Theme Theme, ulong BackgroundSeed, IReadOnlyList<Thing> Things)
{
    /// <summary>Width and height of the units every scene is laid out in.</summary>
    public const float Width = 1500;

    public const float Height = 1050;
}
