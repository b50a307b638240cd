namespace SpotTheDifference.Bundles;

/// <summary>
/// The rules for a category name. The name travels far: it is a field of the info text (which is cut at
/// "+", "," "$" and ":"), the game's cache file name and preference key, an icon's entry name and a path
/// segment of a download link, so it may hold none of the characters that would break one of those.
/// </summary>
public static class CategoryNames
{
    public const int MaxLength = 64;

    private const string Forbidden = "+,$:/\\<>\"|?*%";

    /// <summary>The reason <paramref name="name"/> cannot be a category name, or null when it can.</summary>
    public static string? Problem(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return "the category name is empty";
        }

        if (name.Length > MaxLength)
        {
            return $"the category name is longer than {MaxLength} characters";
        }

        if (char.IsWhiteSpace(name[0]) || char.IsWhiteSpace(name[^1]))
        {
            return $"the category name \"{name}\" starts or ends with white space";
        }

        if (name.Any(char.IsControl))
        {
            return "the category name contains a control character";
        }

        var bad = name.IndexOfAny(Forbidden.ToCharArray());
        if (bad >= 0)
        {
            return $"the category name \"{name}\" contains \"{name[bad]}\"; none of {Forbidden} may appear in it";
        }

        return name is "." or ".." ? "the category name cannot be \".\" or \"..\"" : null;
    }

    public static bool IsValid(string? name) => Problem(name) is null;

    /// <exception cref="ArgumentException">The name breaks a rule.</exception>
    public static void Validate(string? name)
    {
        var problem = Problem(name);
        if (problem is not null)
        {
            throw new ArgumentException(problem, nameof(name));
        }
    }
}
