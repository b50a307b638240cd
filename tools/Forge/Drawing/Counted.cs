using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>Items a thing has a number of: what they are ("petals"), how many it may have, and where they lie in its box.</summary>
internal sealed record Counted(string What, int Min, int Max, SKRect Area);
