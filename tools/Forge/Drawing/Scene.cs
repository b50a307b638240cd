using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// A picture before it is drawn: its theme and layout (one of the theme's arrangements), the seed of its background,
/// its light, the colour distant things pale into, what things stand on, and its things in drawing order, back to
/// front. The unaltered and the altered picture of a puzzle are two scenes that share everything but some things.
/// </summary>
internal sealed record Scene(Theme Theme, int Layout, ulong BackgroundSeed, Light Light, SKColor Haze, IReadOnlyList<Surface> Surfaces, IReadOnlyList<Thing?> Things)
{
    /// <summary>Width and height of the units every scene is laid out in.</summary>
    public const float Width = 1500;

    public const float Height = 1050;

    public IEnumerable<Thing> Present => Things.OfType<Thing>();
}
