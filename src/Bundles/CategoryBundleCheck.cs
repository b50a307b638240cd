using System.Globalization;

namespace SpotTheDifference.Bundles;

/// <summary>
/// A category bundle checked whole, entry by entry, before anything of it is kept or shown: which puzzles
/// can be played, and why each of the others is left out. A puzzle is playable when both of its pictures
/// are whole PNG pictures (checksums and image data included) of one size, and its region set parses and
/// has enough regions that a player can see and tap. Entries that belong to no puzzle are named too.
/// Any thread; the archive is read, never changed.
/// </summary>
public sealed record CategoryBundleCheck(IReadOnlyList<PuzzleNames> Playable, IReadOnlyList<LayoutProblem> LeftOut)
{
    /// <summary>A region set wider or taller than this many units describes no picture the game can show.</summary>
    public const double MaxSetUnits = 65536;

    /// <summary>A region smaller than this share of its set's width or height cannot be found by a player.</summary>
    public const double MinRegionShare = 1.0 / 500;

    /// <summary>Whether every picture of the bundle was found whole, so that the same bytes need not be looked at again.</summary>
    public bool PicturesWhole { get; init; }

    /// <summary>Every entry name of the playable puzzles.</summary>
    public IReadOnlySet<string> PlayableNames { get; } = Playable.SelectMany(p => new[] { p.Top, p.Bottom, p.RegionSet }).ToHashSet(StringComparer.Ordinal);

    /// <param name="archive">An opened bundle; damage to the archive itself has refused it already.</param>
    /// <param name="minRegions">How many differences a puzzle needs to be won.</param>
    /// <param name="picturesKnownGood">
    /// These very bytes were checked before and every picture was whole (the caller knows the file by its hash),
    /// so the pictures' data are not decoded again: only their kind and size are read.
    /// </param>
    /// <param name="workers">How many pictures are checked at once, at most: every core when null.</param>
    public static CategoryBundleCheck Run(BundleArchive archive, int minRegions, bool picturesKnownGood = false, int? workers = null)
    {
        ArgumentNullException.ThrowIfNull(archive);
        var puzzles = CategoryBundleLayout.ListPuzzles(archive);

        // Every picture on its own worker first: they are the costly part, and a puzzle has two.
        var pictures = puzzles.SelectMany(p => new[] { p.Top, p.Bottom }).Where(archive.Names.Contains).ToList();
        var pictureProblems = pictures.AsParallel().WithDegreeOfParallelism(workers ?? Environment.ProcessorCount).Select(name => (Name: name, Problem: PictureProblem(archive, name, picturesKnownGood))).ToDictionary(p => p.Name, p => p.Problem, StringComparer.Ordinal);
        var checkedPuzzles = puzzles.Select(puzzle => (Puzzle: puzzle, Problem: PuzzleProblem(archive, puzzle, pictureProblems, minRegions))).ToList();
        var playable = checkedPuzzles.Where(c => c.Problem is null).Select(c => c.Puzzle).ToList();
        var leftOut = checkedPuzzles.Where(c => c.Problem is not null).Select(c => c.Problem!).ToList();

        var belonging = puzzles.SelectMany(p => new[] { p.Top, p.Bottom, p.RegionSet }).ToHashSet(StringComparer.Ordinal);
        leftOut.AddRange(archive.Names.Where(name => !belonging.Contains(name)).Select(name => new LayoutProblem(name, "belongs to no puzzle (only n.png, n_.png and colliders/ncolliders.json do)")));
        return new CategoryBundleCheck(playable.AsReadOnly(), leftOut.AsReadOnly()) { PicturesWhole = pictureProblems.Values.All(p => p is null) };
    }

    /// <summary>The first thing that keeps this puzzle from being played, or null.</summary>
    private static LayoutProblem? PuzzleProblem(BundleArchive archive, PuzzleNames puzzle, Dictionary<string, string?> pictureProblems, int minRegions)
    {
        if (pictureProblems[puzzle.Top] is { } top)
        {
            return new LayoutProblem(puzzle.Top, "the top picture " + top);
        }

        if (!archive.Names.Contains(puzzle.Bottom))
        {
            return new LayoutProblem(puzzle.Top, $"has no bottom picture \"{puzzle.Bottom}\"");
        }

        if (pictureProblems[puzzle.Bottom] is { } bottom)
        {
            return new LayoutProblem(puzzle.Bottom, "the bottom picture " + bottom);
        }

        var (topSize, bottomSize) = (archive.Get(puzzle.Top).PictureSize, archive.Get(puzzle.Bottom).PictureSize);
        if (topSize != bottomSize)
        {
            return new LayoutProblem(puzzle.Bottom, $"is {bottomSize} pixels but its top picture is {topSize}");
        }

        if (!archive.Names.Contains(puzzle.RegionSet))
        {
            return new LayoutProblem(puzzle.Top, $"has no region set \"{puzzle.RegionSet}\"");
        }

        RegionSetTemplate template;
        try
        {
            template = CategoryBundleLayout.ReadRegionSet(archive, puzzle);
        }
        catch (BundleFormatException e)
        {
            return new LayoutProblem(puzzle.RegionSet, e.Detail);
        }

        return RegionSetProblem(template, minRegions) is { } problem ? new LayoutProblem(puzzle.RegionSet, problem) : null;
    }

    /// <summary>Why the picture of that entry cannot be shown, said to follow "the top picture", or null.</summary>
    private static string? PictureProblem(BundleArchive archive, string name, bool knownGood)
    {
        if (archive.Get(name).PictureKind != PictureKind.Png)
        {
            return "is not a PNG picture";
        }

        if (knownGood)
        {
            return null;
        }

        try
        {
            return EntryOutsideHeap.Use(archive, name, PngCheck.Problem) is { } problem ? "is damaged: " + problem : null;
        }
        catch (BundleFormatException e)
        {
            return "is damaged: " + e.Detail;
        }
    }

    private static string? RegionSetProblem(RegionSetTemplate template, int minRegions)
    {
        if (template.Width < 1 || template.Height < 1 || template.Width > MaxSetUnits || template.Height > MaxSetUnits)
        {
            return $"states a size of {Units(template.Width)}x{Units(template.Height)} units; a picture's set is 1 to {Units(MaxSetUnits)} units a side";
        }

        if (template.Regions.Count < minRegions)
        {
            return $"has {template.Regions.Count} regions; a puzzle needs {minRegions}";
        }

        foreach (var region in template.Regions)
        {
            if (region.Width < template.Width * MinRegionShare || region.Height < template.Height * MinRegionShare)
            {
                return $"region \"{region.Name}\" is {Units(region.Width)}x{Units(region.Height)} units, too small to find in a {Units(template.Width)}x{Units(template.Height)} picture";
            }

            if (region.Width > template.Width || region.Height > template.Height)
            {
                return $"region \"{region.Name}\" is {Units(region.Width)}x{Units(region.Height)} units, larger than its {Units(template.Width)}x{Units(template.Height)} picture";
            }
        }

        return null;
    }

    private static string Units(double value) => value.ToString("G6", CultureInfo.InvariantCulture);
}
