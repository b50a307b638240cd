using System.Globalization;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// Reads the info text: sections cut at "+", entries at ",", fields at "$", the name field at ":" and its
/// range at "-" and ".". Every level drops empty pieces, so stray separators never make an empty entry or
/// field. Any thread.
/// </summary>
public static class InfoTextParser
{
    public static IReadOnlyList<string> Sections(string text) => Split(text, '+');

    public static IReadOnlyList<string> Entries(string section) => Split(section, ',');

    /// <summary>Reads one entry; the dates of a seasonal category are placed in the year of <paramref name="now"/>.</summary>
    /// <exception cref="FormatException">The entry does not fit the format; the message says why.</exception>
    public static InfoTextEntry ParseEntry(string entry, DateTime now)
    {
        var fields = Split(entry.Trim(), '$');
        if (fields.Count < 3)
        {
            throw new FormatException($"it has {fields.Count} of the 3 fields name$version$link");
        }

        if (!int.TryParse(fields[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var version))
        {
            throw new FormatException($"the version \"{fields[1]}\" is not a whole number");
        }

        return new InfoTextEntry(ParseName(fields[0], now), version, fields[2]);
    }

    private static CategoryInfo ParseName(string field, DateTime now)
    {
        if (!field.Contains(':', StringComparison.Ordinal))
        {
            return new CategoryInfo(field);
        }

        var pieces = Split(field, ':');
        if (pieces.Count < 2)
        {
            throw new FormatException($"the name field \"{field}\" has no date range after \":\"");
        }

        var range = Split(pieces[1], '-');
        if (range.Count < 2)
        {
            throw new FormatException($"the date range \"{pieces[1]}\" is not D.M-D.M");
        }

        var (startDay, startMonth) = DayAndMonth(range[0]);
        var (endDay, endMonth) = DayAndMonth(range[1]);
        var endYear = startMonth >= endMonth ? now.Year + 1 : now.Year;
        return new CategoryInfo(pieces[0], Midnight(now.Year, startMonth, startDay), Midnight(endYear, endMonth, endDay));
    }

    private static (int Day, int Month) DayAndMonth(string text)
    {
        var pieces = Split(text, '.');
        if (pieces.Count < 2
            || !int.TryParse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var day)
            || !int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var month))
        {
            throw new FormatException($"the date \"{text}\" is not D.M");
        }

        return (day, month);
    }

    private static DateTime Midnight(int year, int month, int day)
    {
        if (month is < 1 or > 12 || year is < 1 or > 9999 || day < 1 || day > DateTime.DaysInMonth(year, month))
        {
            throw new FormatException(string.Create(CultureInfo.InvariantCulture, $"the day {day}.{month}. does not exist in {year}"));
        }

        return new DateTime(year, month, day, 0, 0, 0, DateTimeKind.Local);
    }

    private static List<string> Split(string text, char separator) => [.. text.Split(separator, StringSplitOptions.RemoveEmptyEntries)];
}
