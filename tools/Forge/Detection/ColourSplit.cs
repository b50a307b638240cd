using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Detection;

/// <summary>
/// Splits one changed area into the touching changes it holds, when their colours tell them apart. Each changed pixel
/// is described by its two colours, the lighter first, so a thing that moves (object to background on one side,
/// background to object on the other) falls into one group. The pixels fall into two groups by those colours; the area
/// is split when each group has colours of its own, not just the ground both lie on (a red and a blue thing put side by
/// side on one wall are two; a thing that moves shows the same colours in both groups and stays one), and the groups lie
/// side by side rather than mixed (a changed pattern's stripes and gaps stay one). Every changed pixel goes to the group
/// whose core lies nearest, so the boxes hold the whole change, the soft seam between the two included.
/// </summary>
internal static class ColourSplit
{
    /// <summary>Two groups whose colours are closer than this (RGB distance) are taken to share that colour.</summary>
    private const double SharedColourDistance = 48;

    /// <summary>A colour counts as one of a group's when it makes up this share of the group's colours.</summary>
    private const double MainColourShare = 0.03;

    /// <summary>Each group's colours that the other group lacks make up at least this share of it: both sides of each pixel but the shared ground.</summary>
    private const double OwnColourShare = 0.3;

    /// <summary>The groups' boxes may overlap by at most this share of the smaller one.</summary>
    private const double MaxOverlap = 0.15;

    /// <summary>Changed pixels below this share of the group are left out of its core (antialiasing at the seam, which a colour alone cannot place).</summary>
    private const double TrimShare = 0.01;

    private const int Iterations = 8;

    public static IEnumerable<DetectedDifference> Split(RgbaImage top, RgbaImage bottom, ChangeMap map, DetectedDifference area, int threshold, int minPixels)
    {
        var pixels = ChangedPixels(map, area.Box, threshold);
        return Split(top, bottom, map.Width, pixels, area, minPixels, depth: 2);
    }

    private static IEnumerable<DetectedDifference> Split(RgbaImage top, RgbaImage bottom, int width, int[] pixels, DetectedDifference area, int minPixels, int depth)
    {
        if (depth == 0 || pixels.Length < minPixels * 2)
        {
            return [area];
        }

        var labels = TwoGroups(Signatures(top, bottom, pixels));
        var groups = new[] { new List<int>(), new List<int>() };
        for (var i = 0; i < pixels.Length; i++)
        {
            groups[labels[i]].Add(pixels[i]);
        }

        if (groups.Any(group => group.Count < minPixels) || !OwnColours(Colours(top, bottom, groups[0]), Colours(top, bottom, groups[1])))
        {
            return [area];
        }

        var cores = groups.Select(group => TrimmedBox(group, width)).ToArray();
        var smaller = Math.Min(cores[0].Area, cores[1].Area);
        if (smaller == 0 || cores[0].IntersectionArea(cores[1]) > MaxOverlap * smaller)
        {
            return [area];
        }

        var placed = Place(pixels, labels, cores, width);
        return placed.SelectMany(group =>
            Split(top, bottom, width, [.. group], new DetectedDifference(BoxOf(group, width), group.Count), minPixels, depth - 1));
    }

    /// <summary>Each pixel to the group whose core it lies in or nearest to; inside both or equally near, to its colour's group.</summary>
    private static List<int>[] Place(int[] pixels, int[] labels, PixelBox[] cores, int width)
    {
        var placed = new[] { new List<int>(), new List<int>() };
        for (var i = 0; i < pixels.Length; i++)
        {
            var x = pixels[i] % width;
            var y = pixels[i] / width;
            var d0 = DistanceTo(cores[0], x, y);
            var d1 = DistanceTo(cores[1], x, y);
            placed[d0 < d1 ? 0 : d1 < d0 ? 1 : labels[i]].Add(pixels[i]);
        }

        return placed;
    }

    private static int DistanceTo(PixelBox box, int x, int y) =>
        Math.Max(Math.Max(box.Left - x, x - (box.Right - 1)), Math.Max(Math.Max(box.Top - y, y - (box.Bottom - 1)), 0));

    private static PixelBox BoxOf(List<int> pixels, int width)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        foreach (var pixel in pixels)
        {
            (left, right) = (Math.Min(left, pixel % width), Math.Max(right, pixel % width));
            (top, bottom) = (Math.Min(top, pixel / width), Math.Max(bottom, pixel / width));
        }

        return PixelBox.FromEdges(left, top, right + 1, bottom + 1);
    }

    private static int[] ChangedPixels(ChangeMap map, PixelBox box, int threshold)
    {
        var pixels = new List<int>();
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                if (map.Changed(x, y, threshold))
                {
                    pixels.Add((y * map.Width) + x);
                }
            }
        }

        return [.. pixels];
    }

    /// <summary>Per pixel its two colours, the lighter first: six numbers 0..255.</summary>
    private static double[][] Signatures(RgbaImage top, RgbaImage bottom, int[] pixels)
    {
        var a = top.Pixels;
        var b = bottom.Pixels;
        var result = new double[pixels.Length][];
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i] * 4;
            var topFirst = a[p] + a[p + 1] + a[p + 2] >= b[p] + b[p + 1] + b[p + 2];
            var (first, second) = topFirst ? (a, b) : (b, a);
            result[i] = [first[p], first[p + 1], first[p + 2], second[p], second[p + 1], second[p + 2]];
        }

        return result;
    }

    /// <summary>Two-means clustering, started from the two most distant signatures it can find, so it is deterministic.</summary>
    private static int[] TwoGroups(double[][] signatures)
    {
        var far = Farthest(signatures, signatures[0]);
        double[][] centres = [(double[])signatures[far].Clone(), (double[])signatures[Farthest(signatures, signatures[far])].Clone()];
        var labels = new int[signatures.Length];
        for (var iteration = 0; iteration < Iterations; iteration++)
        {
            var sums = new double[2][] { new double[6], new double[6] };
            var counts = new int[2];
            for (var i = 0; i < signatures.Length; i++)
            {
                labels[i] = Distance(signatures[i], centres[0]) <= Distance(signatures[i], centres[1]) ? 0 : 1;
                counts[labels[i]]++;
                for (var c = 0; c < 6; c++)
                {
                    sums[labels[i]][c] += signatures[i][c];
                }
            }

            for (var g = 0; g < 2; g++)
            {
                if (counts[g] > 0)
                {
                    centres[g] = sums[g].Select(sum => sum / counts[g]).ToArray();
                }
            }
        }

        return labels;
    }

    private static int Farthest(double[][] signatures, double[] from)
    {
        var best = 0;
        var bestDistance = -1.0;
        for (var i = 0; i < signatures.Length; i++)
        {
            var distance = Distance(signatures[i], from);
            if (distance > bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }

        return best;
    }

    /// <summary>The colours that make up a group and the share of each: both colours of its pixels, in buckets of 16 levels a channel, each bucket that holds a few percent of them.</summary>
    private static List<(double R, double G, double B, double Share)> Colours(RgbaImage top, RgbaImage bottom, List<int> pixels)
    {
        var buckets = new Dictionary<int, (long Count, long R, long G, long B)>();
        foreach (var picture in new[] { top.Pixels, bottom.Pixels })
        {
            foreach (var pixel in pixels)
            {
                var p = pixel * 4;
                var key = ((picture[p] >> 4) << 8) | ((picture[p + 1] >> 4) << 4) | (picture[p + 2] >> 4);
                var (count, r, g, b) = buckets.GetValueOrDefault(key);
                buckets[key] = (count + 1, r + picture[p], g + picture[p + 1], b + picture[p + 2]);
            }
        }

        var least = pixels.Count * 2 * MainColourShare;
        return buckets.Values
            .Where(bucket => bucket.Count >= least)
            .Select(bucket => ((double)bucket.R / bucket.Count, (double)bucket.G / bucket.Count, (double)bucket.B / bucket.Count, bucket.Count / (pixels.Count * 2.0)))
            .ToList();
    }

    /// <summary>Whether each group's colours that the other lacks make up enough of it.</summary>
    private static bool OwnColours(List<(double R, double G, double B, double Share)> a, List<(double R, double G, double B, double Share)> b) =>
        OwnShare(a, b) >= OwnColourShare && OwnShare(b, a) >= OwnColourShare;

    private static double OwnShare(List<(double R, double G, double B, double Share)> group, List<(double R, double G, double B, double Share)> other) =>
        group.Where(x => !other.Any(y => Math.Sqrt(Math.Pow(x.R - y.R, 2) + Math.Pow(x.G - y.G, 2) + Math.Pow(x.B - y.B, 2)) < SharedColourDistance)).Sum(x => x.Share);

    private static double Distance(double[] a, double[] b)
    {
        var sum = 0.0;
        for (var c = 0; c < a.Length; c++)
        {
            sum += (a[c] - b[c]) * (a[c] - b[c]);
        }

        return sum;
    }

    private static PixelBox TrimmedBox(List<int> pixels, int width)
    {
        var xs = pixels.Select(p => p % width).Order().ToArray();
        var ys = pixels.Select(p => p / width).Order().ToArray();
        var cut = (int)(pixels.Count * TrimShare);
        return PixelBox.FromEdges(xs[cut], ys[cut], xs[^(cut + 1)] + 1, ys[^(cut + 1)] + 1);
    }
}
