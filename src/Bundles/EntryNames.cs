namespace SpotTheDifference.Bundles;

/// <summary>
/// The rules for names inside an archive. Names are relative, "/"-separated and case-sensitive; anything
/// that could reach outside a folder if someone did extract the archive is refused outright.
/// </summary>
public static class EntryNames
{
    public const int MaxLength = 260;

    /// <summary>The reason <paramref name="name"/> cannot be an entry name, or null when it can.</summary>
    public static string? Problem(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length == 0)
        {
            return "the name is empty";
        }

        if (name.Length > MaxLength)
        {
            return $"the name is longer than {MaxLength} characters";
        }

        if (name.Contains('\\'))
        {
            return "the name contains a backslash; folders are separated by \"/\"";
        }

        if (name.Contains(':'))
        {
            return "the name contains \":\" (a drive or stream name)";
        }

        if (name.StartsWith('/'))
        {
            return "the name is an absolute path";
        }

        if (name.Any(char.IsControl))
        {
            return "the name contains a control character";
        }

        foreach (var segment in name.Split('/'))
        {
            if (segment.Length == 0)
            {
                return "the name has an empty folder segment";
            }

            if (segment is "." or "..")
            {
                return "the name contains a \".\" or \"..\" segment";
            }
        }

        return null;
    }

    /// <summary>Throws <see cref="BundleFormatException"/> when <paramref name="name"/> breaks the rules.</summary>
    public static void Validate(string name)
    {
        var problem = Problem(name);
        if (problem is not null)
        {
            throw new BundleFormatException(name, problem);
        }
    }

    /// <summary>
    /// The name with the extension of its last segment removed. A segment that starts with its only dot
    /// (".hidden") has no extension.
    /// </summary>
    public static string WithoutExtension(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var lastSlash = name.LastIndexOf('/');
        var dot = name.LastIndexOf('.');
        return dot > lastSlash + 1 ? name[..dot] : name;
    }
}
