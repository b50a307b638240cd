namespace SpotTheDifference.Localization;

/// <summary>What <see cref="CsvFileReader"/> makes of a line with nothing on it.</summary>
public enum EmptyLineBehavior
{
    /// <summary>A row with no fields; the translation table reads this way, so a stray blank line is caught.</summary>
    NoColumns = 0,

    /// <summary>A row with one empty field.</summary>
    EmptyColumn = 1,

    /// <summary>The line is skipped.</summary>
    Ignore = 2,

    /// <summary>The rows end there.</summary>
    EndOfFile = 3,
}
