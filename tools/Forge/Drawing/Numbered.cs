using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>A number or mark a thing shows: what it is ("hour", "price"), its range, and where it lies in the thing's box.</summary>
internal sealed record Numbered(string What, int Min, int Max, SKRect Area);
