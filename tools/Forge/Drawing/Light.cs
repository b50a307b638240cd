namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// The light of a scene: the side it comes from (every thing lit on that side, its shadow cast to the other) and the
/// time of day that tints the finished picture.
/// </summary>
internal sealed record Light(bool FromLeft, TimeOfDay Time)
{
    /// <summary>+1 when the light comes from the left, -1 from the right: the side a painter brightens.</summary>
    public float Side => FromLeft ? 1 : -1;
}
