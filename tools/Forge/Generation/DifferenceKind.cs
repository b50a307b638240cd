namespace SpotTheDifference.Forge.Generation;

/// <summary>The kinds of change an illustrator makes between the two pictures; a puzzle mixes them.</summary>
internal enum DifferenceKind
{
    /// <summary>A thing is there only in the altered picture.</summary>
    Added,

    /// <summary>A thing is missing from the altered picture.</summary>
    Removed,

    /// <summary>The main part takes another of its kind's own colours.</summary>
    Recoloured,

    /// <summary>The second part (a cushion, a lid, the leaves) takes another of its own colours.</summary>
    PartRecoloured,

    /// <summary>The main colour a shade lighter or darker: the subtle recolour of the hardest puzzles.</summary>
    Toned,

    Resized,

    /// <summary>Slid a little along what it stands on.</summary>
    Moved,

    /// <summary>Flipped left to right, still lit from the scene's side.</summary>
    Mirrored,

    /// <summary>A part there or not: a handle, a cushion, a leg.</summary>
    PartChanged,

    /// <summary>A small detail there or not: a knob, a crack, a label, a bird on a roof.</summary>
    DetailChanged,

    /// <summary>A lamp or a window lit or dark.</summary>
    LightSwitched,

    /// <summary>One more or one fewer of its counted items: petals, buttons, books, stripes.</summary>
    CountChanged,

    /// <summary>Another number or mark: the clock's hour, a house number, a price.</summary>
    NumberChanged,

    /// <summary>Another surface pattern: stripes to dots.</summary>
    PatternChanged,
}
