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

    /// <summary>One part's colour: a cushion, a frame, a clock's second hand, the leaves.</summary>
    PartRecoloured,

    /// <summary>Flipped left to right: a clock's hands, a fish's heading, the slope of a painted hill.</summary>
    Mirrored,

    /// <summary>Moved a little, by a fifth of its width.</summary>
    Nudged,
}
