namespace SpotTheDifference.Forge.Imaging;

/// <summary>
/// CIELAB colours (D65 white) of sRGB pixels, and the ΔE76 distance between two: about 2 is the least a trained eye
/// sees side by side, about 6 the least a player comparing two pictures notices, 25 and under a subtle change, 40 and
/// more one that jumps out.
/// </summary>
internal static class CieLab
{
    private static readonly double[] Linear = BuildLinearTable();

    /// <summary>L* (0..100), a* and b* of an sRGB colour.</summary>
    public static (double L, double A, double B) Of(byte r, byte g, byte b)
    {
        var lr = Linear[r];
        var lg = Linear[g];
        var lb = Linear[b];
        var x = ((0.4124564 * lr) + (0.3575761 * lg) + (0.1804375 * lb)) / 0.95047;
        var y = (0.2126729 * lr) + (0.7151522 * lg) + (0.0721750 * lb);
        var z = ((0.0193339 * lr) + (0.1191920 * lg) + (0.9503041 * lb)) / 1.08883;
        var fx = F(x);
        var fy = F(y);
        var fz = F(z);
        return ((116 * fy) - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    /// <summary>ΔE76 between two sRGB colours.</summary>
    public static double DeltaE(byte r1, byte g1, byte b1, byte r2, byte g2, byte b2)
    {
        var (l1, a1, bb1) = Of(r1, g1, b1);
        var (l2, a2, bb2) = Of(r2, g2, b2);
        return Math.Sqrt(((l1 - l2) * (l1 - l2)) + ((a1 - a2) * (a1 - a2)) + ((bb1 - bb2) * (bb1 - bb2)));
    }

    /// <summary>ΔE76 between pixel <paramref name="index"/> of two pictures of one size.</summary>
    public static double DeltaE(RgbaImage a, RgbaImage b, int index)
    {
        var p = a.Pixels;
        var q = b.Pixels;
        var i = index * 4;
        return DeltaE(p[i], p[i + 1], p[i + 2], q[i], q[i + 1], q[i + 2]);
    }

    /// <summary>The median of some values (0 for none); sorts the list it is given.</summary>
    public static double Median(List<double> values)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        values.Sort();
        var middle = values.Count / 2;
        return values.Count % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }

    private static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : ((24389.0 / 27 * t) + 16) / 116;

    private static double[] BuildLinearTable()
    {
        var table = new double[256];
        for (var i = 0; i < 256; i++)
        {
            var c = i / 255.0;
            table[i] = c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        }

        return table;
    }
}
