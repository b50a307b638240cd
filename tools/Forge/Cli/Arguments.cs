using System.Globalization;

namespace SpotTheDifference.Forge.Cli;

/// <summary>
/// The words after a command: positional values, options with a value (<c>--seed 7</c>) and flags (<c>--force</c>).
/// Every option must be used by the command, so a mistyped one is reported instead of ignored.
/// </summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> _options = new(StringComparer.Ordinal);
    private readonly HashSet<string> _flags = new(StringComparer.Ordinal);
    private readonly HashSet<string> _used = new(StringComparer.Ordinal);

    private Arguments(List<string> positional)
    {
        Positional = positional;
    }

    public IReadOnlyList<string> Positional { get; }

    /// <exception cref="UsageException">An option lacks its value or is given twice.</exception>
    public static Arguments Parse(IEnumerable<string> words, IReadOnlySet<string> flagNames)
    {
        var positional = new List<string>();
        var list = words.ToList();
        var result = new Arguments(positional);
        for (var i = 0; i < list.Count; i++)
        {
            var word = list[i];
            if (!word.StartsWith("--", StringComparison.Ordinal))
            {
                positional.Add(word);
                continue;
            }

            var name = word[2..];
            if (flagNames.Contains(name))
            {
                result._flags.Add(name);
                continue;
            }

            if (i + 1 >= list.Count)
            {
                throw new UsageException($"{word} needs a value");
            }

            if (!result._options.TryAdd(name, list[++i]))
            {
                throw new UsageException($"{word} is given twice");
            }
        }

        return result;
    }

    public bool Flag(string name)
    {
        _used.Add(name);
        return _flags.Contains(name);
    }

    public string? Text(string name)
    {
        _used.Add(name);
        return _options.GetValueOrDefault(name);
    }

    /// <exception cref="UsageException">The option is missing.</exception>
    public string RequiredText(string name, string what) => Text(name) ?? throw new UsageException($"--{name} {what} is needed");

    /// <exception cref="UsageException">The value is not a whole number in range.</exception>
    public int Int(string name, int fallback, int min, int max)
    {
        var text = Text(name);
        if (text is null)
        {
            return fallback;
        }

        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new UsageException($"--{name}: \"{text}\" is not a whole number from {min} to {max}");
    }

    /// <exception cref="UsageException">The value is not a whole number from 0 up.</exception>
    public ulong Seed(string name, ulong fallback)
    {
        var text = Text(name);
        if (text is null)
        {
            return fallback;
        }

        return ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"--{name}: \"{text}\" is not a whole number from 0 up");
    }

    /// <exception cref="UsageException">The value is not WIDTHxHEIGHT.</exception>
    public (int Width, int Height) Size(string name, (int Width, int Height) fallback)
    {
        var text = Text(name);
        if (text is null)
        {
            return fallback;
        }

        var parts = text.Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width is >= 64 and <= 8192 && height is >= 64 and <= 8192
                ? (width, height)
                : throw new UsageException($"--{name}: \"{text}\" is not WIDTHxHEIGHT (64 to 8192 each)");
    }

    /// <exception cref="UsageException">The value is not an absolute http or https address.</exception>
    public Uri? Address(string name)
    {
        var text = Text(name);
        if (text is null)
        {
            return null;
        }

        return Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : throw new UsageException($"--{name}: \"{text}\" is not an absolute http or https address");
    }

    /// <summary>Call once the command has read what it needs.</summary>
    /// <exception cref="UsageException">An option was given that the command does not know.</exception>
    public void RefuseUnknown()
    {
        var unknown = _options.Keys.Concat(_flags).FirstOrDefault(name => !_used.Contains(name));
        if (unknown is not null)
        {
            throw new UsageException($"unknown option --{unknown}");
        }
    }
}
