using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>
/// The colours of one stretch of sea: the water just under the surface, the water deep down at the far sea bed, the
/// sand, and the haze distant things pale into (the water's own colour at middle depth, which also names the palette).
/// </summary>
internal sealed record SeaPalette(SKColor Surface, SKColor Deep, SKColor Sand, SKColor Haze);
