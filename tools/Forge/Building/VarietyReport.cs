using System.Globalization;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Building;

/// <summary>
/// How different the puzzles of a category are, over every pair of them: the distance between their top pictures
/// shrunk to 40 x 28 (mean difference of a channel, 0..255), the share of things they have in common (kinds counted
/// with repeats), and the share of large things that stand in the same place as one of their kind in the other; and
/// how many layouts and lights the category has (<see cref="LayoutOf"/>), which themes that compose their scenes by rule
/// keep apart even where every puzzle holds the same things.
/// </summary>
internal sealed record VarietyReport(
    string Category, int Puzzles, double MinDistance, double MedianDistance, double MedianShared, double MaxShared, double MaxSamePlace, int Layouts, int Lights)
{
    private const int ThumbWidth = 40;
    private const int ThumbHeight = 28;

    /// <param name="category">The category's name.</param>
    /// <param name="puzzles">Each puzzle's top picture as <see cref="Thumb"/> gives it, and the scene it was drawn from.</param>
    public static VarietyReport Measure(string category, IReadOnlyList<(double[] Thumb, Scene Scene)> puzzles)
    {
        var thumbs = puzzles.Select(puzzle => puzzle.Thumb).ToList();
        var distances = new List<double>();
        var shared = new List<double>();
        var samePlace = new List<double>();
        for (var i = 0; i < puzzles.Count; i++)
        {
            for (var j = i + 1; j < puzzles.Count; j++)
            {
                distances.Add(Distance(thumbs[i], thumbs[j]));
                shared.Add(SharedThings(puzzles[i].Scene, puzzles[j].Scene));
                samePlace.Add(Math.Max(SamePlace(puzzles[i].Scene, puzzles[j].Scene), SamePlace(puzzles[j].Scene, puzzles[i].Scene)));
            }
        }

        var layouts = puzzles.Select(puzzle => LayoutOf(puzzle.Scene)).Distinct().Count();
        var lights = puzzles.Select(puzzle => puzzle.Scene.Time).Distinct().Count();
        return distances.Count == 0
            ? new VarietyReport(category, puzzles.Count, 0, 0, 0, 0, 0, layouts, lights)
            : new VarietyReport(category, puzzles.Count, distances.Min(), Median(distances), Median(shared), shared.Max(), samePlace.Max(), layouts, lights);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Category}: {Puzzles} puzzles; picture distance min {MinDistance:0.0}, median {MedianDistance:0.0} (of 255); things in common median {MedianShared:P0}, max {MaxShared:P0}; large things in the same place max {MaxSamePlace:P0}; {Layouts} layouts, {Lights} lights");

    /// <summary>A scene's layout: the kinds of its large things as they stand from left to right. Two puzzles that read the same share a layout.</summary>
    public static string LayoutOf(Scene scene) =>
        string.Join(' ', scene.Things.Where(thing => thing.Feature).OrderBy(thing => thing.X).Select(thing => thing.Kind));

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

    private static double Distance(double[] a, double[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Average();

    private static double SharedThings(Scene a, Scene b)
    {
        var countA = a.Things.CountBy(thing => thing.Kind).ToDictionary();
        var countB = b.Things.CountBy(thing => thing.Kind).ToDictionary();
        var kinds = countA.Keys.Union(countB.Keys).ToList();
        double common = kinds.Sum(kind => Math.Min(countA.GetValueOrDefault(kind), countB.GetValueOrDefault(kind)));
        double all = kinds.Sum(kind => Math.Max(countA.GetValueOrDefault(kind), countB.GetValueOrDefault(kind)));
        return all == 0 ? 0 : common / all;
    }

    /// <summary>Share of the large things of one scene that the other has in about the same box.</summary>
    private static double SamePlace(Scene a, Scene b)
    {
        var large = a.Things.Where(thing => thing.Feature).ToList();
        var matched = large.Count(thing => b.Things.Any(other => other.Feature && other.Kind == thing.Kind && Overlap(thing.Bounds, other.Bounds) > 0.5));
        return large.Count == 0 ? 0 : (double)matched / large.Count;
    }

    private static double Overlap(SkiaSharp.SKRect a, SkiaSharp.SKRect b)
    {
        var inter = SkiaSharp.SKRect.Intersect(a, b);
        var i = inter.IsEmpty ? 0 : inter.Width * inter.Height;
        var union = (a.Width * a.Height) + (b.Width * b.Height) - i;
        return union <= 0 ? 0 : i / union;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
