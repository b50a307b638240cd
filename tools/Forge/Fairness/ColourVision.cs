namespace SpotTheDifference.Forge.Fairness;

/// <summary>
/// How a colour looks to a player with deuteranopia (no working green cones), after Machado, Oliveira
/// and Fernandes (2009) at full severity, applied in linear light.
/// </summary>
internal static class ColourVision
{
    private static readonly double[] Linear = BuildLinearTable();

    /// <summary>Relative luminance (0..1) of the colour as a deuteranope sees it.</summary>
    public static double DeuteranopeLuminance(byte r, byte g, byte b)
    {
        var lr = Linear[r];
        var lg = Linear[g];
        var lb = Linear[b];
        var sr = Math.Clamp((0.367322 * lr) + (0.860646 * lg) - (0.227968 * lb), 0, 1);
        var sg = Math.Clamp((0.280085 * lr) + (0.672501 * lg) + (0.047413 * lb), 0, 1);
        var sb = Math.Clamp((-0.011820 * lr) + (0.042940 * lg) + (0.968881 * lb), 0, 1);
        return (0.2126 * sr) + (0.7152 * sg) + (0.0722 * sb);
    }

    /// <summary>Contrast ratio of two luminances in the usual (L1 + 0.05) / (L2 + 0.05) form, always at least 1.</summary>
    public static double ContrastRatio(double a, double b) => (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);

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
