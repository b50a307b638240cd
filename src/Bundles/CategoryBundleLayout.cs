namespace SpotTheDifference.Bundles;

/// <summary>
/// The names inside a category bundle. Per puzzle with stem n there are exactly three entries, in one folder
/// (normally the archive's top level): the top picture "n.png", the bottom picture "n_.png" and the region set
/// template "colliders/ncolliders.json". The game shows every other name as a thumbnail, so a bundle holds nothing else.
/// </summary>
public static class CategoryBundleLayout
{
    public const string PictureSuffix = ".png";
    public const string BottomSuffix = "_.png";
    public const string TemplateSuffix = ".json";
    public const string RegionSetFolder = "colliders/";
    public const string RegionSetSuffix = "colliders";

    /// <summary>The names of the puzzle with stem n at the archive's top level.</summary>
    /// <exception cref="ArgumentException">The stem cannot name a puzzle.</exception>
    public static PuzzleNames ForStem(string stem) => ForStem(string.Empty, stem);

    /// <summary>The names of the puzzle with stem n in a folder ("" or ending in "/").</summary>
    public static PuzzleNames ForStem(string folder, string stem)
    {
        ArgumentNullException.ThrowIfNull(folder);
        var problem = StemProblem(stem) ?? FolderProblem(folder);
        if (problem is not null)
        {
            throw new ArgumentException(problem, nameof(stem));
        }

        return new PuzzleNames(
            stem,
            folder + stem + PictureSuffix,
            folder + stem + BottomSuffix,
            folder + RegionSetFolder + stem + RegionSetSuffix + TemplateSuffix);
    }

    /// <summary>The names of the puzzle whose top picture is <paramref name="topName"/>, or null when it is not a top picture's name.</summary>
    public static PuzzleNames? ForTop(string topName)
    {
        ArgumentNullException.ThrowIfNull(topName);
        if (!IsTopName(topName))
        {
            return null;
        }

        var slash = topName.LastIndexOf('/');
        var folder = topName[..(slash + 1)];
        var stem = topName[(slash + 1)..^PictureSuffix.Length];
        return StemProblem(stem) is null && FolderProblem(folder) is null ? ForStem(folder, stem) : null;
    }

    /// <summary>Whether the game would take this name for a top picture (and so show it as a thumbnail).</summary>
    public static bool IsTopName(string name) =>
        name.EndsWith(PictureSuffix, StringComparison.Ordinal)
        && !name.EndsWith(BottomSuffix, StringComparison.Ordinal)
        && !name.EndsWith("_.jpg", StringComparison.Ordinal);

    /// <summary>The puzzles of a bundle, one per top picture, in archive order.</summary>
    public static IReadOnlyList<PuzzleNames> ListPuzzles(IEnumerable<string> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        return names.Select(ForTop).OfType<PuzzleNames>().ToList().AsReadOnly();
    }

    /// <inheritdoc cref="ListPuzzles(IEnumerable{string})"/>
    public static IReadOnlyList<PuzzleNames> ListPuzzles(BundleArchive archive)
    {
        ArgumentNullException.ThrowIfNull(archive);
        return ListPuzzles(archive.Names);
    }

    /// <summary>Reads and checks the region set template of a puzzle.</summary>
    /// <exception cref="KeyNotFoundException">The bundle has no template for it.</exception>
    /// <exception cref="BundleFormatException">The template is not sound.</exception>
    public static RegionSetTemplate ReadRegionSet(BundleArchive archive, PuzzleNames puzzle)
    {
        ArgumentNullException.ThrowIfNull(archive);
        ArgumentNullException.ThrowIfNull(puzzle);
        return RegionSetTemplate.Parse(archive.GetBytes(puzzle.RegionSet), puzzle.RegionSet);
    }

    /// <summary>
    /// Every way the bundle breaks the layout: a top without its bottom or template, a bottom or template
    /// without its top, any other entry, pictures of a pair with different sizes, a template that does not
    /// parse or whose size is not the picture's, and a bundle with no puzzle at all.
    /// </summary>
    public static IReadOnlyList<LayoutProblem> Check(BundleArchive archive)
    {
        ArgumentNullException.ThrowIfNull(archive);
        var problems = new List<LayoutProblem>();
        var puzzles = ListPuzzles(archive);
        var accounted = new HashSet<string>(StringComparer.Ordinal);
        foreach (var puzzle in puzzles)
        {
            accounted.Add(puzzle.Top);
            CheckPuzzle(archive, puzzle, accounted, problems);
        }

        foreach (var name in archive.Names.Where(name => !accounted.Contains(name)))
        {
            problems.Add(new LayoutProblem(name, StrayReason(name)));
        }

        if (puzzles.Count == 0)
        {
            problems.Add(new LayoutProblem(null, "the bundle holds no puzzle (no \"n.png\" entry)"));
        }

        return problems.AsReadOnly();
    }

    private static void CheckPuzzle(BundleArchive archive, PuzzleNames puzzle, HashSet<string> accounted, List<LayoutProblem> problems)
    {
        var top = archive.Get(puzzle.Top);
        if (top.PictureKind != PictureKind.Png)
        {
            problems.Add(new LayoutProblem(puzzle.Top, "the top picture is not a PNG picture"));
        }

        if (!archive.Names.Contains(puzzle.Bottom))
        {
            problems.Add(new LayoutProblem(puzzle.Top, $"has no bottom picture \"{puzzle.Bottom}\""));
        }
        else
        {
            accounted.Add(puzzle.Bottom);
            var bottom = archive.Get(puzzle.Bottom);
            if (bottom.PictureKind != PictureKind.Png)
            {
                problems.Add(new LayoutProblem(puzzle.Bottom, "the bottom picture is not a PNG picture"));
            }
            else if (top.PictureSize != bottom.PictureSize)
            {
                problems.Add(new LayoutProblem(puzzle.Bottom, $"is {bottom.PictureSize} pixels but its top picture is {top.PictureSize}"));
            }
        }

        if (!archive.Names.Contains(puzzle.RegionSet))
        {
            problems.Add(new LayoutProblem(puzzle.Top, $"has no region set template \"{puzzle.RegionSet}\""));
            return;
        }

        accounted.Add(puzzle.RegionSet);
        try
        {
            var template = ReadRegionSet(archive, puzzle);
            if (top.PictureSize is { } size && (template.Width != size.Width || template.Height != size.Height))
            {
                problems.Add(new LayoutProblem(
                    puzzle.RegionSet,
                    $"states a size of {template.Width}x{template.Height} units but the picture is {size} pixels"));
            }
        }
        catch (BundleFormatException e)
        {
            problems.Add(new LayoutProblem(puzzle.RegionSet, e.Detail));
        }
    }

    private static string StrayReason(string name)
    {
        if (name.EndsWith(BottomSuffix, StringComparison.Ordinal))
        {
            return "a bottom picture without its top picture";
        }

        if (name.EndsWith(TemplateSuffix, StringComparison.Ordinal) && name.Contains(RegionSetFolder, StringComparison.Ordinal))
        {
            return "a region set template without its top picture";
        }

        if (IsTopName(name))
        {
            return "cannot name a puzzle: the stem must not end in \"_\" and the folder must not contain \".png\"";
        }

        return "does not belong in a category bundle (only n.png, n_.png and colliders/ncolliders.json do)";
    }

    private static string? StemProblem(string stem)
    {
        ArgumentNullException.ThrowIfNull(stem);
        if (stem.Length == 0)
        {
            return "the stem is empty";
        }

        if (stem.EndsWith('_'))
        {
            return "the stem must not end in \"_\"";
        }

        return stem.Contains('/') ? "the stem must not contain \"/\"" : EntryNames.Problem(stem + PictureSuffix);
    }

    private static string? FolderProblem(string folder)
    {
        if (folder.Length == 0)
        {
            return null;
        }

        if (!folder.EndsWith('/'))
        {
            return "the folder must end in \"/\"";
        }

        return folder.Contains(PictureSuffix, StringComparison.Ordinal)
            ? "the folder must not contain \".png\""
            : EntryNames.Problem(folder.TrimEnd('/'));
    }
}
