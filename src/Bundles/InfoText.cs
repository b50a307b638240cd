using System.Globalization;
using System.Text;

namespace SpotTheDifference.Bundles;

/// <summary>
/// Writes the info text of the info bundle: two sections joined by "+" (the first for the primary catalogue
/// server, the second for the backup), each a ","-separated list of entries <c>name[:D.M-D.M]$version$link</c>.
/// Everything written reads back unchanged, because the separators cannot occur inside a field.
/// </summary>
public static class InfoText
{
    /// <summary>The entry name of the info text in the info bundle (the game finds it as "Info").</summary>
    public const string EntryName = "Info.txt";

    /// <exception cref="ArgumentException">A section is empty (an empty section would vanish and the backup's would take the primary's place), or an entry cannot be written.</exception>
    public static string Write(IReadOnlyCollection<InfoEntry> primary, IReadOnlyCollection<InfoEntry> backup)
    {
        ArgumentNullException.ThrowIfNull(primary);
        ArgumentNullException.ThrowIfNull(backup);
        if (primary.Count == 0 || backup.Count == 0)
        {
            throw new ArgumentException("both sections of the info text need at least one entry");
        }

        return WriteSection(primary) + "+" + WriteSection(backup);
    }

    /// <summary>One section: the entries joined by ",".</summary>
    /// <exception cref="ArgumentException">An entry cannot be written.</exception>
    public static string WriteSection(IEnumerable<InfoEntry> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        var text = new StringBuilder();
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            if (text.Length > 0)
            {
                text.Append(',');
            }

            WriteEntry(text, entry);
            if (!names.Add(entry.Name))
            {
                throw new ArgumentException($"category \"{entry.Name}\" is listed twice in one section");
            }
        }

        return text.ToString();
    }

    /// <summary>One entry: <c>name[:D.M-D.M]$version$link</c>.</summary>
    /// <exception cref="ArgumentException">The name, version or link cannot be written.</exception>
    public static string WriteEntry(InfoEntry entry)
    {
        var text = new StringBuilder();
        WriteEntry(text, entry);
        return text.ToString();
    }

    private static void WriteEntry(StringBuilder text, InfoEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        CategoryNames.Validate(entry.Name);
        if (entry.Version < 0)
        {
            throw new ArgumentException($"category \"{entry.Name}\" has a negative version {entry.Version}");
        }

        var linkProblem = LinkProblem(entry.Link);
        if (linkProblem is not null)
        {
            throw new ArgumentException($"category \"{entry.Name}\": {linkProblem}");
        }

        text.Append(entry.Name);
        if (entry.Season is not null)
        {
            text.Append(':').Append(entry.Season);
        }

        text.Append('$').Append(entry.Version.ToString(CultureInfo.InvariantCulture)).Append('$').Append(entry.Link);
    }

    /// <summary>The reason <paramref name="link"/> cannot stand in the info text, or null when it can.</summary>
    public static string? LinkProblem(string? link)
    {
        if (string.IsNullOrEmpty(link))
        {
            return "the link is empty";
        }

        if (link.Any(c => char.IsWhiteSpace(c) || char.IsControl(c)))
        {
            return "the link contains white space or a control character; percent-encode it";
        }

        var bad = link.IndexOfAny(['+', ',', '$']);
        return bad >= 0 ? $"the link contains \"{link[bad]}\", which separates the info text; percent-encode it" : null;
    }
}
