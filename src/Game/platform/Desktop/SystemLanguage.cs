using System.Globalization;

namespace SpotTheDifference.Platform.Desktop;

/// <summary>
/// The desktop's system language, read where Linux and other POSIX systems keep it, in this order: LANGUAGE
/// (a colon-separated list, the first entry counts), LC_ALL, LC_MESSAGES, LANG. The C and POSIX locales
/// name no language and mean English. Without any of them (Windows, macOS), the process's user interface
/// culture, where the invariant culture also means English.
/// </summary>
public static class SystemLanguage
{
    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en");

    public static CultureInfo Current() => From(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture);

    /// <param name="variable">Reads an environment variable; null when it is not set.</param>
    /// <param name="fallback">The culture when no variable names a language.</param>
    public static CultureInfo From(Func<string, string?> variable, CultureInfo fallback)
    {
        ArgumentNullException.ThrowIfNull(variable);
        ArgumentNullException.ThrowIfNull(fallback);
        foreach (var name in Variables)
        {
            var first = variable(name)?.Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
            if (first is null)
            {
                continue;
            }

            // "de_DE.UTF-8@euro" names the language "de_DE"; "C.UTF-8" none.
            var locale = first.Split('.', '@')[0];
            if (locale is "C" or "POSIX" or "")
            {
                return English;
            }

            try
            {
                return CultureInfo.GetCultureInfo(locale.Replace('_', '-'));
            }
            catch (CultureNotFoundException)
            {
                // Not a language at all: the next variable may name one.
            }
        }

        return fallback.Equals(CultureInfo.InvariantCulture) ? English : fallback;
    }
}
