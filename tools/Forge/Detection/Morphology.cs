namespace SpotTheDifference.Forge.Detection;

/// <summary>Growing a mask of pixels, shared by the detector and the noise estimate.</summary>
internal static class Morphology
{
    /// <summary>Square dilation of <paramref name="mask"/> by <paramref name="radius"/> into <paramref name="grown"/>, done as a row pass and a column pass.</summary>
    public static void Grow(bool[] mask, bool[] grown, int width, int height, int radius)
    {
        var rows = new bool[mask.Length];
        for (var y = 0; y < height; y++)
        {
            GrowLine(mask, rows, y * width, 1, width, radius);
        }

        for (var x = 0; x < width; x++)
        {
            GrowLine(rows, grown, x, width, height, radius);
        }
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
}
