using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// How a theme places one kind of thing: its size (width and height over width), where its base line
/// may lie, its layer (0 behind, 1 in front) and the colours and patterns it may take.
/// </summary>
internal sealed record ThingRecipe(
    ThingKind Kind,
    float MinWidth,
    float MaxWidth,
    float MinAspect,
    float MaxAspect,
    float MinBase,
    float MaxBase,
    int Layer,
    SKColor[] Mains,
    SKColor[] Seconds,
    SKColor[] Accents,
    PatternKind[] Patterns);
