using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform.Skia;

/// <summary>
/// Finds the system typeface by file: a <c>--font FILE</c> override first, then the platform's usual
/// sans-serif faces (DejaVu Sans or Noto Sans on Linux, Segoe UI on Windows, Helvetica on macOS). The
/// game ships no font of its own. Runs once at start-up, before the first frame.
/// </summary>
public sealed class FontLocator(IReadOnlyList<FontFiles> knownFiles, IReadOnlyList<string> searchFolders)
{
    /// <summary>File names looked for under the search folders, best first: (regular, bold).</summary>
    private static readonly (string Regular, string Bold)[] SearchedNames =
    [
        ("DejaVuSans.ttf", "DejaVuSans-Bold.ttf"),
        ("NotoSans-Regular.ttf", "NotoSans-Bold.ttf"),
        ("NotoSans-Regular.otf", "NotoSans-Bold.otf"),
    ];

    private static readonly EnumerationOptions Recursive = new()
    {
        RecurseSubdirectories = true,
        IgnoreInaccessible = true,
        MaxRecursionDepth = 8,
        MatchType = MatchType.Simple,
    };

    public static FontLocator ForThisSystem()
    {
        if (OperatingSystem.IsWindows())
        {
            var fonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            var folder = fonts.Length > 0 ? fonts : @"C:\Windows\Fonts";
            return new FontLocator([new FontFiles(Path.Combine(folder, "segoeui.ttf"), Path.Combine(folder, "segoeuib.ttf"))], []);
        }

        if (OperatingSystem.IsMacOS())
        {
            return new FontLocator([new FontFiles("/System/Library/Fonts/Helvetica.ttc", null)], []);
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return new FontLocator(
            [new FontFiles("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf")],
            ["/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local", "share", "fonts")]);
    }

    /// <summary>The files to draw text with, or null (logged) when neither the override nor a system face exists.</summary>
    public FontFiles? Locate(string? fontOverride, ILog log)
    {
        if (fontOverride is not null)
        {
            if (File.Exists(fontOverride))
            {
                log.Line("Font: " + fontOverride + " (from --font)");
                return new FontFiles(Path.GetFullPath(fontOverride), null);
            }

            log.Line("Font file not found: " + fontOverride + "; looking for a system font instead");
        }

        var found = FindKnown() ?? Search();
        if (found is null)
        {
            log.Line("No system font found (looked for DejaVu Sans, Noto Sans, Segoe UI and Helvetica); install fonts-dejavu-core or pass --font FILE");
            return null;
        }

        log.Line("Font: " + found.Regular + (found.Bold is null ? "" : " (bold: " + found.Bold + ")"));
        return found;
    }

    private FontFiles? FindKnown()
    {
        foreach (var files in knownFiles)
        {
            if (File.Exists(files.Regular))
            {
                return files with { Bold = files.Bold is not null && File.Exists(files.Bold) ? files.Bold : null };
            }
        }

        return null;
    }

    private FontFiles? Search()
    {
        var wanted = SearchedNames.SelectMany(n => new[] { n.Regular, n.Bold }).ToHashSet(StringComparer.Ordinal);
        var paths = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var folder in searchFolders.Where(Directory.Exists))
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*", Recursive))
            {
                var name = Path.GetFileName(path);
                if (wanted.Contains(name))
                {
                    paths.TryAdd(name, path);
                }
            }
        }

        foreach (var (regular, bold) in SearchedNames)
        {
            if (paths.TryGetValue(regular, out var regularPath))
            {
                return new FontFiles(regularPath, paths.GetValueOrDefault(bold));
            }
        }

        return null;
    }
}
