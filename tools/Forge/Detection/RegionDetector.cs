using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Detection;

/// <summary>
/// Finds the differing areas of a pair from the pixels alone: threshold, grow, connected areas, merge of
/// near ones, tight boxes. Knows nothing about how the pictures were made.
/// </summary>
internal static class RegionDetector
{
    /// <exception cref="InvalidDataException">The pictures differ in size.</exception>
    public static IReadOnlyList<DetectedDifference> Detect(RgbaImage top, RgbaImage bottom, DetectorOptions options) =>
        Detect(top, bottom, ChangeMap.Of(top, bottom), options);

    /// <summary>
    /// The differences of a pair: areas of change above the threshold, those that lie close together merged, and a merged
    /// area split again where it holds touching changes of colours of their own.
    /// </summary>
    public static IReadOnlyList<DetectedDifference> Detect(RgbaImage top, RgbaImage bottom, ChangeMap map, DetectorOptions options)
    {
        var speck = options.SpeckPixels(map.Width);
        return Areas(map, options.Threshold, speck, options)
            .SelectMany(area => ColourSplit.Split(top, bottom, map, area, options.Threshold, speck))
            .OrderBy(area => area.Box.Top)
            .ThenBy(area => area.Box.Left)
            .ToList();
    }

    /// <summary>
    /// Areas changed above a threshold, each with at least <paramref name="speckPixels"/> changed pixels, near ones merged
    /// and the smaller specks near them taken in.
    /// </summary>
    public static List<DetectedDifference> Areas(ChangeMap map, int threshold, int speckPixels, DetectorOptions options)
    {
        var changed = map.Mask(threshold);
        var grown = Grow(changed, map.Width, map.Height, options.Grow(map.Width));
        var all = ConnectedAreas(changed, grown, map.Width, map.Height);
        var gap = options.MergeGap(map.Width);
        var areas = MergeNear(all.Where(area => area.ChangedPixels >= speckPixels).ToList(), gap);

        // Specks beside an area are part of it (the tip of a mirrored arm); alone they are noise.
        foreach (var speck in all.Where(area => area.ChangedPixels < speckPixels))
        {
            var near = areas.FindIndex(area => area.Box.GapTo(speck.Box) < gap);
            if (near >= 0)
            {
                areas[near] = new DetectedDifference(areas[near].Box.Union(speck.Box), areas[near].ChangedPixels + speck.ChangedPixels);
            }
        }

        return areas;
    }

    /// <summary>Square dilation by <paramref name="radius"/>, done as a row pass and a column pass.</summary>
    private static bool[] Grow(bool[] mask, int width, int height, int radius)
    {
        var rows = new bool[mask.Length];
        for (var y = 0; y < height; y++)
        {
            GrowLine(mask, rows, y * width, 1, width, radius);
        }

        var grown = new bool[mask.Length];
        for (var x = 0; x < width; x++)
        {
            GrowLine(rows, grown, x, width, height, radius);
        }

        return grown;
    }

    private static void GrowLine(bool[] source, bool[] target, int start, int step, int length, int radius)
    {
        // Distance to the last set pixel seen from the left, then from the right.
        var last = int.MinValue / 2;
        for (var i = 0; i < length; i++)
        {
            if (source[start + (i * step)])
            {
                last = i;
            }

            target[start + (i * step)] = i - last <= radius;
        }

        last = int.MaxValue / 2;
        for (var i = length - 1; i >= 0; i--)
        {
            if (source[start + (i * step)])
            {
                last = i;
            }

            if (last - i <= radius)
            {
                target[start + (i * step)] = true;
            }
        }
    }

    /// <summary>Connected areas of the grown mask, each measured by the changed pixels it holds.</summary>
    private static List<DetectedDifference> ConnectedAreas(bool[] changed, bool[] grown, int width, int height)
    {
        var seen = new bool[grown.Length];
        var stack = new Stack<int>();
        var areas = new List<DetectedDifference>();
        for (var start = 0; start < grown.Length; start++)
        {
            if (!grown[start] || seen[start])
            {
                continue;
            }

            int left = width, top = height, right = -1, bottom = -1;
            long count = 0;
            seen[start] = true;
            stack.Push(start);
            while (stack.Count > 0)
            {
                var i = stack.Pop();
                var x = i % width;
                var y = i / width;
                if (changed[i])
                {
                    count++;
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }

                Visit(x > 0, i - 1);
                Visit(x < width - 1, i + 1);
                Visit(y > 0, i - width);
                Visit(y < height - 1, i + width);
            }

            if (count > 0)
            {
                areas.Add(new DetectedDifference(PixelBox.FromEdges(left, top, right + 1, bottom + 1), count));
            }
        }

        return areas;

        void Visit(bool inside, int neighbour)
        {
            if (inside && grown[neighbour] && !seen[neighbour])
            {
                seen[neighbour] = true;
                stack.Push(neighbour);
            }
        }
    }

    private static List<DetectedDifference> MergeNear(List<DetectedDifference> areas, int gap)
    {
        var merged = true;
        while (merged)
        {
            merged = false;
            for (var i = 0; i < areas.Count && !merged; i++)
            {
                for (var j = i + 1; j < areas.Count && !merged; j++)
                {
                    if (areas[i].Box.GapTo(areas[j].Box) < gap)
                    {
                        areas[i] = new DetectedDifference(
                            areas[i].Box.Union(areas[j].Box), areas[i].ChangedPixels + areas[j].ChangedPixels);
                        areas.RemoveAt(j);
                        merged = true;
                    }
                }
            }
        }

        return areas;
    }
}
