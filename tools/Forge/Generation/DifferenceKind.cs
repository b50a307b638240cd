namespace SpotTheDifference.Forge.Generation;

internal enum DifferenceKind
{
    Removed,
    Added,
    Recoloured,
    Resized,
    Moved,
    PatternChanged,
    CountChanged,
}
