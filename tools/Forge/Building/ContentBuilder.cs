/*
 * Build turns the catalogue into finished bundles in stages: it sorts the categories into planned
 * and hand-made ones, draws the planned puzzles in parallel into memory, then packs and checks the
 * bundles one after another. Hand-made folders go through PackHandMade, generated puzzles through
 * a BundleWriter, and both paths end in Verify, which throws on a failed puzzle and so ends the
 * build. The stamp is deleted before old output is touched and written after all the rest. During
 * generation the log delegate is called from several threads at once.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Authoring;
using SpotTheDifference.Forge.Checking;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Fairness;
using SpotTheDifference.Forge.Generation;

namespace SpotTheDifference.Forge.Building;

/// <summary>
/// Generates the shipped content from content/catalogue.json into content/build/: a bundle per category
/// (bundles/&lt;Name&gt;.zip), its icon (icons/&lt;Name&gt;.png), the game's built-in resource "rooms" (rooms.bytes,
/// the bundle of "Rooms"), how different the puzzles of each generated category are (variety.txt) and, last, the
/// stamp file that tells the build the content is complete. Every puzzle is checked again from the written bundle,
/// exactly as <c>check</c> would; one that fails stops the build.
/// Categories made by hand (no theme, no seed) are packed from their tracked folder handmade/&lt;Name&gt;/ (pairs and
/// region sets as <c>build-category</c> takes them, the icon beside it as handmade/&lt;Name&gt;.png) and checked too.
/// Pictures depend only on the content folder and this code, so the output is the same on every machine.
/// </summary>
internal sealed class ContentBuilder(string contentFolder, int parallelism, Action<string> log)
{
    public const string BuildFolderName = "build";
    public const string HandMadeFolderName = "handmade";
    public const string StampFileName = "content.stamp";
    public const string BuiltInResourceFileName = "rooms.bytes";
    public const string BuiltInCategory = "Rooms";
    public const string VarietyFileName = "variety.txt";

    public static int DefaultWidth => 2000;

    /// <summary>
    /// With the default width this gives pictures of 10:7, the shape ContactSheet draws them in;
    /// another ratio would appear stretched there.
    /// </summary>
    public static int DefaultHeight => 1400;

    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    /// <summary>
    /// Generation, tap regions and the final check all take these same rules, so a puzzle is judged
    /// by the limits it was made under.
    /// </summary>
    public FairnessRules Rules { get; init; } = FairnessRules.Default;

    public DetectorOptions Detector { get; init; } = DetectorOptions.Default;

    public string BuildFolder => Path.Combine(contentFolder, BuildFolderName);

    /// <summary>Builds everything; returns the bundles written with their sizes.</summary>
    /// <exception cref="BundleFormatException">The catalogue does not parse, or a shipped puzzle fails its check.</exception>
    public IReadOnlyList<(string Name, int Puzzles, long Bytes)> Build()
    {
        var clock = Stopwatch.StartNew();
        var categories = CatalogueFile.Load(Path.Combine(contentFolder, CatalogueFile.FileName));
        // The copy to the built-in resource at the end needs this bundle, so its absence is caught
        // before any picture is drawn. The name must match in case.
        if (!categories.Any(category => category.Name == BuiltInCategory))
        {
            throw new BundleFormatException(CatalogueFile.FileName, $"the catalogue must list the built-in category \"{BuiltInCategory}\"");
        }

        // Of gives null for a hand-made category and OfType drops the nulls. A bad field throws
        // here, before the build folder is touched. A category with only "puzzles" counts as
        // generated and is refused for its lack of a seed.
        var plans = categories.Select(CategoryPlan.Of).OfType<CategoryPlan>().ToList();
        var handMade = categories.Where(category => CategoryPlan.Of(category) is null).Select(category => category.Name).ToList();
        var bundles = Path.Combine(BuildFolder, "bundles");
        var icons = Path.Combine(BuildFolder, "icons");
        Directory.CreateDirectory(bundles);
        Directory.CreateDirectory(icons);
        // Comes before the removals and writes below, so a run that throws among them leaves no
        // stamp. The folders are created first because File.Delete accepts an absent file but not
        // an absent folder.
        File.Delete(Path.Combine(BuildFolder, StampFileName));
        var handMadeFolder = Path.Combine(contentFolder, HandMadeFolderName);
        var missing = handMade.Where(name => !Directory.Exists(Path.Combine(handMadeFolder, name))).ToList();
        if (missing.Count > 0)
        {
            throw new BundleFormatException(CatalogueFile.FileName, $"no theme or seed to generate {string.Join(", ", missing)}, and no folder of pairs made by hand at {string.Join(", ", missing.Select(name => Path.Combine(handMadeFolder, name)))}");
        }

        // Holds generated and hand-made names alike; a name left out here would lose its bundle
        // and icon just below.
        var kept = categories.Select(category => category.Name).ToHashSet(StringComparer.Ordinal);
        RemoveStale(bundles, ".zip", kept);
        RemoveStale(icons, ".png", kept);

        // One flat list, plan by plan and number by number, whose index also addresses the
        // results. With two plans of 12 puzzles, puzzle 3 of the second is at index 14.
        var jobs = plans.SelectMany(plan => Enumerable.Range(1, plan.Puzzles).Select(number => (Plan: plan, Number: number))).ToList();
        log($"generating {jobs.Count} puzzles of {plans.Count} categories at {Width}x{Height} on {parallelism} threads");
        // Each job writes only its own slot and the slots are read after the loop has ended, so no
        // lock is needed.
        var made = new (byte[] Top, byte[] Bottom, byte[] Regions, double[] Thumb, Scene Scene, IReadOnlyList<MeasuredChange> Changes)[jobs.Count];
        var done = 0;
        // The harder puzzles take the most attempts; started first, they do not keep the last thread busy alone.
        var hardestFirst = Enumerable.Range(0, jobs.Count).OrderByDescending(i => new DifficultyCurve(jobs[i].Number, jobs[i].Plan.Puzzles).Progress).ToList();
        // Without NoBuffering a thread would take several indexes at a time, and hard puzzles
        // could queue behind one another on it while other threads run dry.
        Parallel.ForEach(Partitioner.Create(hardestFirst, EnumerablePartitionerOptions.NoBuffering), new ParallelOptions { MaxDegreeOfParallelism = parallelism }, i =>
        {
            var (plan, number) = jobs[i];
            var started = Stopwatch.GetTimestamp();
            var stage = new DifficultyCurve(number, plan.Puzzles).Stage;
            // The seed is mixed from the category's seed and the puzzle's number alone, so neither
            // the thread count nor the finishing order affects a picture.
            var puzzle = PuzzleGenerator.Generate(plan.Theme, SeededRandom.Mix(plan.Seed, (ulong)number), number, plan.Puzzles, Width, Height, Rules, Detector);
            var regions = TapRegions.ToTemplate(TapRegions.From(puzzle.Detected, Width, Height, Detector, Rules), Width, Height);
            // Pictures wait for packing as PNG bytes; raw, at four bytes a pixel, each would take
            // 2000 × 1400 × 4 = 11.2 million bytes at the default size.
            made[i] = (puzzle.Top.EncodePng(), puzzle.Bottom.EncodePng(), regions.ToUtf8Json(), VarietyReport.Thumb(puzzle.Top), puzzle.Plan.Top, puzzle.Changes);
            // Uses the returned value because reading the shared counter again could show another
            // thread's count. Lines are numbered as puzzles finish, not in gallery order.
            var count = Interlocked.Increment(ref done);
            log(string.Create(CultureInfo.InvariantCulture, $"[{count}/{jobs.Count}] {plan.Category.Name} {number} ({stage}): {string.Join(", ", puzzle.Plan.Differences.Select(d => d.Describe()))} ({Stopwatch.GetElapsedTime(started).TotalSeconds:0.0} s, attempt {puzzle.Attempt + 1})"));
        });

        var written = new List<(string, int, long)>();
        foreach (var name in handMade)
        {
            var path = Path.Combine(bundles, name + ".zip");
            var puzzles = PackHandMade(Path.Combine(handMadeFolder, name), path, Path.Combine(icons, name + ".png"));
            // Must follow the save, since the check loads the file from disk.
            Verify(path);
            written.Add((name, puzzles, new FileInfo(path).Length));
            log($"{name}: {puzzles} puzzles made by hand, packed and checked");
        }

        foreach (var plan in plans)
        {
            var writer = new BundleWriter();
            // Going by index rather than by finishing order adds puzzle 1 first, then 2, and so
            // keeps the order of entries the same from run to run.
            for (var i = 0; i < jobs.Count; i++)
            {
                if (jobs[i].Plan == plan)
                {
                    var names = CategoryBundleLayout.ForStem(jobs[i].Number.ToString(CultureInfo.InvariantCulture));
                    writer.Add(names.Top, made[i].Top).Add(names.Bottom, made[i].Bottom).Add(names.RegionSet, made[i].Regions);
                }
            }

            var path = Path.Combine(bundles, plan.Category.Name + ".zip");
            writer.Save(path);
            File.WriteAllBytes(Path.Combine(icons, plan.Category.Name + ".png"), IconPainter.Paint(plan.Theme).EncodePng());
            Verify(path);
            written.Add((plan.Category.Name, plan.Puzzles, new FileInfo(path).Length));
            log(string.Create(CultureInfo.InvariantCulture, $"{plan.Category.Name}: {plan.Puzzles} puzzles, {new FileInfo(path).Length / 1024.0 / 1024:0.0} MB, checked"));
        }

        // Covers generated categories only: hand-made ones have no plan, and no scene or list of
        // changes to measure.
        var variety = plans
            .Select(plan => VarietyReport.Measure(
                plan.Category.Name,
                jobs.Select((job, i) => (job, i)).Where(x => x.job.Plan == plan).Select(x => (x.job.Number, made[x.i].Thumb, made[x.i].Scene, made[x.i].Changes)).ToList(),
                Width))
            .ToList();
        foreach (var report in variety)
        {
            log(string.Create(CultureInfo.InvariantCulture, $"{report.Category}: {report.ThingKinds.Count} kinds of thing, {report.ChangeKinds.Count} kinds of change, {report.Layouts} layouts; size trend {report.SizeTrend:0.00}, contrast trend {report.ContrastTrend:0.00}, subtle in the last six {report.SubtleInLastBand} of {report.ChangesInLastBand}"));
        }

        File.WriteAllText(Path.Combine(BuildFolder, VarietyFileName), string.Join("\n\n", variety) + "\n");
        // Copied only after Verify has passed the bundle, whether it was generated or packed by
        // hand.
        File.Copy(Path.Combine(bundles, BuiltInCategory + ".zip"), Path.Combine(BuildFolder, BuiltInResourceFileName), overwrite: true);
        // One line per bundle with name, puzzle count and size in bytes, hand-made ones first: 12
        // puzzles in 5000 bytes give "Rooms 12 5000".
        File.WriteAllText(
            Path.Combine(BuildFolder, StampFileName),
            string.Join('\n', written.Select(bundle => string.Create(CultureInfo.InvariantCulture, $"{bundle.Item1} {bundle.Item2} {bundle.Item3}"))) + "\n");
        log(string.Create(CultureInfo.InvariantCulture, $"content built in {clock.Elapsed.TotalSeconds:0.0} s: {written.Sum(bundle => bundle.Item3) / 1024.0 / 1024:0.0} MB in {BuildFolder}"));
        return written.AsReadOnly();
    }

    /// <summary>Packs a folder of pairs made by hand into its bundle and copies its icon; returns the number of puzzles.</summary>
    private int PackHandMade(string folder, string bundle, string icon)
    {
        var (pairs, strays) = PuzzleFolder.Scan(folder);
        var name = Path.GetFileName(folder);
        if (pairs.Count == 0)
        {
            throw new BundleFormatException(folder, "no pair n.png / n_.png to pack");
        }

        // Scan pairs pictures without looking for region sets. Checking here names every puzzle
        // that lacks one, where Pack would stop at the first file it could not read.
        var missing = pairs.Where(pair => !File.Exists(pair.RegionSetPath)).Select(pair => pair.Stem).ToList();
        if (missing.Count > 0)
        {
            throw new BundleFormatException(folder, $"no region set for {string.Join(", ", missing)}; make them with Forge detect");
        }

        // Strays are reported but do not stop the build.
        foreach (var stray in strays)
        {
            log($"{name}: left out {stray}");
        }

        PuzzleFolder.Pack(pairs).Save(bundle);
        // The icon lies beside the folder, not in it: handmade/Rooms goes with handmade/Rooms.png.
        var iconSource = folder + ".png";
        if (File.Exists(iconSource))
        {
            File.Copy(iconSource, icon, overwrite: true);
        }
        else
        {
            // RemoveStale keeps the icons of listed categories, so one from an earlier build would
            // otherwise outlive its deleted source.
            File.Delete(icon);
            log($"{name}: warning: no icon {iconSource}; its tile will have none");
        }

        return pairs.Count;
    }

    /// <summary>
    /// Gathers all failed verdicts into one exception, so an author sees every bad puzzle of the
    /// bundle in one run. A verdict without a stem is reported under "layout".
    /// </summary>
    private void Verify(string path)
    {
        var verdicts = BundleChecker.CheckCategory(BundleArchive.Load(path), Rules, Detector, parallelism);
        var failures = verdicts.Where(verdict => !verdict.Passed).ToList();
        if (failures.Count > 0)
        {
            throw new BundleFormatException(path, "fails its check: " + string.Join("; ", failures.Select(f => $"{f.Stem ?? "layout"}: {string.Join(", ", f.Problems)}")));
        }
    }

    /// <summary>
    /// Compares file names without extension against the set, whose ordinal comparer makes case
    /// count: "rooms.zip" is deleted when the catalogue lists "Rooms". Files with other extensions
    /// are left alone.
    /// </summary>
    private static void RemoveStale(string folder, string extension, HashSet<string> categories)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*" + extension))
        {
            if (!categories.Contains(Path.GetFileNameWithoutExtension(file)))
            {
                File.Delete(file);
            }
        }
    }
}
