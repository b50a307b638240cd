using System.Globalization;
using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Fairness;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Checking;

/// <summary>
/// Checks a bundle as the game and a player would meet it. A category bundle: the content layout, and each puzzle's
/// pictures against its region set under the fairness rules. An info bundle (one holding "Info"): both sections of
/// the info text and an icon per category.
/// </summary>
internal static class BundleChecker
{
    public static bool IsInfoBundle(BundleArchive archive) => archive.Contains("Info");

    /// <summary>One verdict for the layout of the bundle, then one per puzzle in natural order; puzzles are judged in parallel.</summary>
    public static IReadOnlyList<PuzzleVerdict> CheckCategory(BundleArchive archive, FairnessRules rules, DetectorOptions options, int parallelism)
    {
        var layout = CategoryBundleLayout.Check(archive).Select(problem => problem.ToString()).ToList();
        var puzzles = CategoryBundleLayout.ListPuzzles(archive)
            .Where(puzzle => archive.Names.Contains(puzzle.Bottom) && archive.Names.Contains(puzzle.RegionSet))
            .OrderBy(puzzle => puzzle.Top, Comparer<string>.Create(Authoring.NaturalOrder.Compare))
            .ToList();
        var verdicts = new PuzzleVerdict[puzzles.Count];
        Parallel.For(0, puzzles.Count, new ParallelOptions { MaxDegreeOfParallelism = parallelism }, i =>
        {
            var findings = CheckPuzzle(archive, puzzles[i], rules, options);
            verdicts[i] = new PuzzleVerdict(puzzles[i].Stem, findings.Problems, findings.Warnings);
        });
        return [new PuzzleVerdict(null, layout, []), .. verdicts];
    }

    /// <summary>
    /// A puzzle's faults, all of them: its pictures' format and the fairness of its pictures and of what can be read of
    /// its region set, so a clash of region names (which the layout's verdict names) still lets the regions be judged.
    /// </summary>
    public static FairnessFindings CheckPuzzle(BundleArchive archive, PuzzleNames puzzle, FairnessRules rules, DetectorOptions options)
    {
        var problems = new List<string>();
        foreach (var name in new[] { puzzle.Top, puzzle.Bottom })
        {
            if (archive.Get(name).PictureKind == PictureKind.Jpeg)
            {
                problems.Add($"{name} is a JPEG picture: lossy compression changes pixels all over; save it as PNG");
            }
        }

        // The layout's verdict names the region set's own faults; here only what can be read of it is judged.
        var template = RegionSetTemplate.ReadWithProblems(archive.GetBytes(puzzle.RegionSet), out _);
        RgbaImage top, bottom;
        try
        {
            top = RgbaImage.Decode(archive.GetBytes(puzzle.Top));
            bottom = RgbaImage.Decode(archive.GetBytes(puzzle.Bottom));
        }
        catch (Exception e) when (e is BundleFormatException or InvalidDataException)
        {
            return new FairnessFindings([.. problems, e.Message], []);
        }

        if (top.Width != bottom.Width || top.Height != bottom.Height)
        {
            return new FairnessFindings([.. problems, $"the pictures are {top.Width}x{top.Height} and {bottom.Width}x{bottom.Height}"], []);
        }

        if (template is null)
        {
            return new FairnessFindings(problems, []);
        }

        if (template.Width != top.Width || template.Height != top.Height)
        {
            problems.Add($"{puzzle.RegionSet}: the region set is {template.Width}x{template.Height}, the pictures {top.Width}x{top.Height}");
        }

        var regions = template.Regions.Select(region => TapRegion.FromTemplate(region, top.Width, top.Height)).ToList();
        var fairness = FairnessChecker.Check(top, bottom, regions, rules, options);
        return new FairnessFindings([.. problems, .. fairness.Problems], fairness.Warnings);
    }

    /// <summary>
    /// The info text's two sections and their entries. A category without an icon is only a warning: the game
    /// gives it a tile without one.
    /// </summary>
    public static IReadOnlyList<string> CheckInfo(BundleArchive archive, Action<string> warn)
    {
        var problems = new List<string>();
        string text;
        try
        {
            text = archive.GetText("Info");
        }
        catch (BundleFormatException e)
        {
            return [e.Message];
        }

        var sections = text.Split('+', StringSplitOptions.RemoveEmptyEntries);
        if (sections.Length != 2)
        {
            problems.Add($"the info text has {sections.Length} sections; the game needs two (primary + backup)");
        }

        var names = new List<string>[sections.Length];
        for (var s = 0; s < sections.Length; s++)
        {
            names[s] = [];
            foreach (var entry in sections[s].Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                var problem = EntryProblem(entry.Trim(), out var name);
                if (problem is not null)
                {
                    problems.Add($"section {s + 1}, entry \"{entry.Trim()}\": {problem}");
                }
                else if (names[s].Contains(name!))
                {
                    problems.Add($"section {s + 1}: \"{name}\" is listed twice");
                }
                else
                {
                    names[s].Add(name!);
                }
            }
        }

        if (sections.Length == 2 && !names[0].SequenceEqual(names[1]))
        {
            problems.Add("the two sections do not list the same categories in the same order");
        }

        if (sections.Length > 0 && !names[0].Contains("Rooms"))
        {
            problems.Add("the built-in category \"Rooms\" is not listed, so it would have no tile");
        }

        foreach (var name in names.FirstOrDefault() ?? [])
        {
            if (!archive.TryGet(name, out var icon) || icon.PictureKind is null)
            {
                warn($"category \"{name}\" has no icon picture named \"{name}.png\"; its tile will have none");
            }
        }

        return problems;
    }

    private static string? EntryProblem(string entry, out string? name)
    {
        name = null;
        var fields = entry.Split('$', StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 3)
        {
            return "needs three fields: name$version$link";
        }

        var nameField = fields[0].Split(':', StringSplitOptions.RemoveEmptyEntries);
        name = nameField.Length > 0 ? nameField[0] : string.Empty;
        var nameProblem = CategoryNames.Problem(name);
        if (nameProblem is not null)
        {
            return nameProblem;
        }

        if (nameField.Length > 1)
        {
            try
            {
                SeasonRange.Parse(nameField[1]);
            }
            catch (FormatException e)
            {
                return e.Message;
            }
        }

        if (!int.TryParse(fields[1], NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture, out _))
        {
            return $"the version \"{fields[1]}\" is not a whole number";
        }

        return Uri.TryCreate(fields[2], UriKind.Absolute, out _) ? null : $"the link \"{fields[2]}\" is not an absolute address";
    }
}
