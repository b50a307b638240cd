namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>
/// The ground plan of one garden, drawn from its background's seed so the background and the things laid on it agree:
/// the season, what closes it at the back, where the path runs and where the pond lies.
/// </summary>
internal sealed record GardenPlan(Season Season, Boundary Edge, float PathFoot, float PathTip, float PondX)
{
    /// <summary>Where the sky meets the far country.</summary>
    public const float Horizon = 400;

    /// <summary>The foot of the hedge, fence or wall at the back of the garden.</summary>
    public const float Back = 515;

    /// <summary>The pond's middle height and its half width and half depth.</summary>
    public const float PondY = 655;

    public const float PondHalfWidth = 300;

    public const float PondHalfDepth = 78;

    public static GardenPlan Of(SeededRandom rng) =>
        new(rng.Pick(Season.All), (Boundary)rng.Next(3), rng.Range(620, 880), rng.Range(660, 840), rng.Range(600, 900));

    /// <summary>The path's left and right edge at a height: narrow at the gate, wide at the foot of the picture.</summary>
    public (float Left, float Right) PathAt(float y)
    {
        var t = Math.Clamp((y - Back) / (1050 - Back), 0, 1);
        var middle = PathTip + ((PathFoot - PathTip) * t);
        var half = 34 + (160 * t);
        return (middle - half, middle + half);
    }
}
