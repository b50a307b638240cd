namespace SpotTheDifference.Forge.Fairness;

/// <summary>The colour vision a picture is judged with; the order is that of <see cref="ColourVision"/>'s matrices.</summary>
internal enum Vision
{
    Normal,
    Protanopia,
    Deuteranopia,
    Tritanopia,
}
