namespace SpotTheDifference.Bundles;

/// <summary>
/// One difference region of a region set: its centre in units from the picture's centre with y up,
/// its size in units, a rotation in degrees (counter-clockwise) and an authoring colour.
/// </summary>
public sealed record Region(
    string Name,
    double X,
    double Y,
    double Width,
    double Height,
    double Rotation = 0,
    RegionColor? Color = null);
