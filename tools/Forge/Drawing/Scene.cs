namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// A picture before it is drawn: its theme, the seed of its background, the light it is drawn in, and its things in
/// drawing order.
/// The unaltered and the altered picture of a puzzle are two scenes that share theme, background and light.
/// </summary>
internal sealed record Scene(Theme Theme, ulong BackgroundSeed, TimeOfDay Time, IReadOnlyList<Thing> Things)
{
    /// <summary>Width and height of the units every scene is laid out in.</summary>
    public const float Width = 1500;

    public const float Height = 1050;
}
