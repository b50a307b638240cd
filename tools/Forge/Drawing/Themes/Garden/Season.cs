using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>
/// The colours of a garden's time of year: its sky, the far hills, the lawn, the hedge, the haze distant things pale
/// into, and the wild flowers dotted in the grass.
/// </summary>
internal sealed record Season(SKColor SkyTop, SKColor SkyLow, SKColor Hills, SKColor Lawn, SKColor Hedge, SKColor Haze, SKColor Wildflower)
{
    public static IReadOnlyList<Season> All { get; } =
    [
        new(new(108, 170, 232), new(214, 232, 246), new(138, 186, 118), new(112, 178, 78), new(58, 120, 62), new(214, 228, 236), new(250, 246, 230)),
        new(new(82, 150, 228), new(196, 224, 248), new(112, 164, 96), new(92, 160, 64), new(44, 102, 54), new(204, 222, 236), new(250, 214, 70)),
        new(new(130, 176, 222), new(238, 226, 200), new(170, 172, 108), new(142, 164, 72), new(74, 110, 56), new(232, 224, 206), new(236, 150, 170)),
        new(new(140, 168, 204), new(240, 214, 184), new(186, 150, 100), new(118, 146, 72), new(96, 104, 52), new(234, 218, 200), new(214, 96, 52)),
    ];
}
