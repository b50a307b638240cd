using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// One object of a scene in the scene's own units (1500 x 1050 whatever the picture's size), standing
/// on its base line: its box spans X ± Width/2 and Y − Height .. Y. <see cref="Detail"/> seeds the
/// painter's small variations (book colours, fruit places), so a thing always draws the same. A mirrored thing is
/// drawn flipped left to right inside its box.
/// </summary>
internal sealed record Thing(
    ThingKind Kind,
    float X,
    float Y,
    float Width,
    float Height,
    SKColor Main,
    SKColor Second,
    SKColor Accent,
    PatternKind Pattern,
    int Count,
    ulong Detail,
    int Layer,
    bool Feature,
    bool Mirrored = false)
{
    public SKRect Bounds => new(X - (Width / 2), Y - Height, X + (Width / 2), Y);

    /// <summary>The part of the box that a fraction rectangle (0..1 of the box) names.</summary>
    public SKRect Part(SKRect fraction) => new(
        Bounds.Left + (fraction.Left * Width),
        Bounds.Top + (fraction.Top * Height),
        Bounds.Left + (fraction.Right * Width),
        Bounds.Top + (fraction.Bottom * Height));
}
