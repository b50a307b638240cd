namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>What closes a garden off at the back.</summary>
internal enum Boundary
{
    Hedge,
    Fence,
    Wall,
}
