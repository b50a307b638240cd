namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>How a person in the snow holds their arms.</summary>
internal enum ArmPose
{
    /// <summary>Both arms hanging at the sides.</summary>
    Down,

    /// <summary>Both arms spread out for balance.</summary>
    Out,

    /// <summary>The arm on the far side raised high, waving or about to throw.</summary>
    Raised,
}
