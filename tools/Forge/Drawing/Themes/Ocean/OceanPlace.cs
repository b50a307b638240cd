namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>The places under the sea a picture of the category shows, one arrangement each.</summary>
internal enum OceanPlace
{
    /// <summary>A coral reef in clear, shallow water.</summary>
    Reef,

    /// <summary>A wooden wreck on the sand with its cargo and treasure strewn around.</summary>
    Wreck,

    /// <summary>A forest of tall kelp over a rocky bed in deeper, greener water.</summary>
    Kelp,

    /// <summary>The fallen columns and jars of a sunken temple in deep blue water.</summary>
    Ruins,
}
