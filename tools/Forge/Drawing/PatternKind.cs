namespace SpotTheDifference.Forge.Drawing;

/// <summary>The surface patterns a thing's main area can carry; a pattern change swaps one for another.</summary>
internal enum PatternKind
{
    None,
    Stripes,
    Dots,
    Checks,
    Zigzag,
}
