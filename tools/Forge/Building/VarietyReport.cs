using System.Globalization;
using System.Text;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Generation;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Building;

/// <summary>
/// What an author needs to see of a category without playing it: how different its pictures are (the distance
/// between their top pictures shrunk to 40 x 28, as the mean difference of a channel, 0..255), how many layouts, kinds
/// of thing and kinds of change it has, and the difficulty curve: every puzzle's changes with their visible size,
/// contrast and difficulty, and how steadily size and contrast fall through the gallery (Spearman's rank correlation
/// with the puzzle's number, over every change).
/// </summary>
internal sealed record VarietyReport(
    string Category,
    int Puzzles,
    double MinDistance,
    double MedianDistance,
    int Layouts,
    IReadOnlyList<string> ThingKinds,
    IReadOnlyList<string> ChangeKinds,
    int Pairs,
    double SizeTrend,
    double ContrastTrend,
    int SubtleInLastBand,
    int ChangesInLastBand,
    IReadOnlyList<PuzzleLine> Lines)
{
    private const int ThumbWidth = 40;
    private const int ThumbHeight = 28;

    /// <param name="category">The category's name.</param>
    /// <param name="puzzles">Each puzzle's number, its top picture as <see cref="Thumb"/> gives it, the scene it was drawn from and its measured changes.</param>
    /// <param name="pictureWidth">The pictures' width in pixels, which sizes are measured in.</param>
    public static VarietyReport Measure(string category, IReadOnlyList<(int Number, double[] Thumb, Scene Scene, IReadOnlyList<MeasuredChange> Changes)> puzzles, int pictureWidth)
    {
        var distances = new List<double>();
        for (var i = 0; i < puzzles.Count; i++)
        {
            for (var j = i + 1; j < puzzles.Count; j++)
            {
                distances.Add(Distance(puzzles[i].Thumb, puzzles[j].Thumb));
            }
        }

        var changes = puzzles.SelectMany(p => p.Changes.Select(c => (p.Number, Change: c))).ToList();
        var numbers = changes.Select(c => (double)c.Number).ToList();
        var last = puzzles.Count == 0 ? 0 : puzzles.Max(p => p.Number);
        var lastBand = changes.Where(c => c.Number > last - 6).ToList();
        var lines = puzzles
            .OrderBy(p => p.Number)
            .Select(p => new PuzzleLine(p.Number, p.Scene.Layout, new DifficultyCurve(p.Number, last).Stage, p.Changes, pictureWidth))
            .ToList();
        return new VarietyReport(
            category,
            puzzles.Count,
            distances.Count == 0 ? 0 : distances.Min(),
            distances.Count == 0 ? 0 : CieLab.Median(distances),
            puzzles.Select(p => p.Scene.Layout).Distinct().Count(),
            puzzles.SelectMany(p => p.Scene.Present).Select(t => t.Kind.Name).Distinct().Order(StringComparer.Ordinal).ToList(),
            changes.Select(c => c.Change.Change.Kind.ToString()).Distinct().Order(StringComparer.Ordinal).ToList(),
            changes.Select(c => (c.Change.Change.Kind, c.Change.Change.Thing.Kind.Name)).Distinct().Count(),
            Spearman(numbers, changes.Select(c => c.Change.Size).ToList()),
            Spearman(numbers, changes.Select(c => c.Change.Contrast).ToList()),
            lastBand.Count(c => c.Change.Subtle),
            lastBand.Count,
            lines);
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"{Category}: {Puzzles} puzzles, {Layouts} layouts; picture distance min {MinDistance:0.0}, median {MedianDistance:0.0} (of 255)\n");
        text.Append(CultureInfo.InvariantCulture, $"  {ThingKinds.Count} kinds of thing: {string.Join(", ", ThingKinds)}\n");
        text.Append(CultureInfo.InvariantCulture, $"  {ChangeKinds.Count} kinds of change: {string.Join(", ", ChangeKinds)}; {Pairs} kinds of change on kinds of thing\n");
        text.Append(CultureInfo.InvariantCulture, $"  curve: rank correlation with the puzzle's number of visible size {SizeTrend:0.00}, of contrast {ContrastTrend:0.00}; subtle changes in the last six puzzles {SubtleInLastBand} of {ChangesInLastBand}\n");
        foreach (var line in Lines)
        {
            text.Append("  ").Append(line).Append('\n');
        }

        return text.ToString().TrimEnd('\n');
    }

    /// <summary>Mean colour of each cell of a 40 x 28 grid.</summary>
    public static double[] Thumb(RgbaImage picture)
    {
        var sums = new double[ThumbWidth * ThumbHeight * 3];
        var counts = new int[ThumbWidth * ThumbHeight];
        for (var y = 0; y < picture.Height; y++)
        {
            var row = y * ThumbHeight / picture.Height * ThumbWidth;
            for (var x = 0; x < picture.Width; x++)
            {
                var cell = row + (x * ThumbWidth / picture.Width);
                var p = ((y * picture.Width) + x) * 4;
                sums[cell * 3] += picture.Pixels[p];
                sums[(cell * 3) + 1] += picture.Pixels[p + 1];
                sums[(cell * 3) + 2] += picture.Pixels[p + 2];
                counts[cell]++;
            }
        }

        return sums.Select((sum, i) => sum / Math.Max(1, counts[i / 3])).ToArray();
    }

    /// <summary>Spearman's rank correlation of two series (ties share their mean rank); 0 when either is flat or has under two values.</summary>
    public static double Spearman(IReadOnlyList<double> a, IReadOnlyList<double> b)
    {
        if (a.Count < 2)
        {
            return 0;
        }

        var ra = Ranks(a);
        var rb = Ranks(b);
        var ma = ra.Average();
        var mb = rb.Average();
        double cov = 0, va = 0, vb = 0;
        for (var i = 0; i < ra.Length; i++)
        {
            cov += (ra[i] - ma) * (rb[i] - mb);
            va += (ra[i] - ma) * (ra[i] - ma);
            vb += (rb[i] - mb) * (rb[i] - mb);
        }

        return va == 0 || vb == 0 ? 0 : cov / Math.Sqrt(va * vb);
    }

    private static double[] Ranks(IReadOnlyList<double> values)
    {
        var order = Enumerable.Range(0, values.Count).OrderBy(i => values[i]).ToArray();
        var ranks = new double[values.Count];
        for (var start = 0; start < order.Length;)
        {
            var end = start;
            while (end + 1 < order.Length && values[order[end + 1]] == values[order[start]])
            {
                end++;
            }

            for (var k = start; k <= end; k++)
            {
                ranks[order[k]] = (start + end) / 2.0;
            }

            start = end + 1;
        }

        return ranks;
    }

    private static double Distance(double[] a, double[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Average();
}
