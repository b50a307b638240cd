using System.Globalization;

namespace SpotTheDifference.Bundles;

/// <summary>
/// The days of the year a seasonal category is shown first, written D.M-D.M ("15.12-10.01"). When the start
/// month is not before the end month the range runs into the next year; the game applies the dates each year.
/// </summary>
public sealed record SeasonRange
{
    public SeasonRange(int startDay, int startMonth, int endDay, int endMonth)
    {
        CheckDay(startDay, startMonth, "start");
        CheckDay(endDay, endMonth, "end");
        StartDay = startDay;
        StartMonth = startMonth;
        EndDay = endDay;
        EndMonth = endMonth;
    }

    public int StartDay { get; }

    public int StartMonth { get; }

    public int EndDay { get; }

    public int EndMonth { get; }

    /// <summary>Reads "D.M-D.M"; days and months may have a leading zero.</summary>
    /// <exception cref="FormatException">The text is not of that form or names an impossible day.</exception>
    public static SeasonRange Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var parts = text.Split('-');
        if (parts.Length != 2)
        {
            throw new FormatException($"season \"{text}\" is not of the form D.M-D.M");
        }

        var (startDay, startMonth) = ParseDay(parts[0], text);
        var (endDay, endMonth) = ParseDay(parts[1], text);
        try
        {
            return new SeasonRange(startDay, startMonth, endDay, endMonth);
        }
        catch (ArgumentOutOfRangeException e)
        {
            throw new FormatException($"season \"{text}\": {e.Message}", e);
        }
    }

    /// <summary>The range as the info text writes it, with two digits each: "15.12-10.01".</summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{StartDay:00}.{StartMonth:00}-{EndDay:00}.{EndMonth:00}");

    private static (int Day, int Month) ParseDay(string part, string text)
    {
        var pieces = part.Split('.');
        if (pieces.Length != 2
            || !int.TryParse(pieces[0], NumberStyles.None, CultureInfo.InvariantCulture, out var day)
            || !int.TryParse(pieces[1], NumberStyles.None, CultureInfo.InvariantCulture, out var month))
        {
            throw new FormatException($"season \"{text}\" is not of the form D.M-D.M");
        }

        return (day, month);
    }

    private static void CheckDay(int day, int month, string which)
    {
        if (month is < 1 or > 12)
        {
            throw new ArgumentOutOfRangeException(nameof(month), month, $"the {which} month must be 1 to 12");
        }

        // A leap year, so that 29.02 is allowed: the range is applied to whatever year it is.
        if (day < 1 || day > DateTime.DaysInMonth(2000, month))
        {
            throw new ArgumentOutOfRangeException(nameof(day), day, $"the {which} day {day} does not exist in month {month}");
        }
    }
}
