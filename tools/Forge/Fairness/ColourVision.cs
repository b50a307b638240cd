namespace SpotTheDifference.Forge.Fairness;

/// <summary>
/// How a colour's lightness looks to a player with normal vision and to one missing a kind of cone, after Machado,
/// Oliveira and Fernandes (2009) at full severity, applied in linear light. Only lightness is compared: what is left
/// of hue to a dichromat is too weak to find a difference by.
/// </summary>
internal static class ColourVision
{
    private static readonly double[] Linear = BuildLinearTable();

    private static readonly double[][] Matrices =
    [
        [1, 0, 0, 0, 1, 0, 0, 0, 1],
        [0.152286, 1.052583, -0.204868, 0.114503, 0.786281, 0.099216, -0.003882, -0.048116, 1.051998],
        [0.367322, 0.860646, -0.227968, 0.280085, 0.672501, 0.047413, -0.011820, 0.042940, 0.968881],
        [1.255528, -0.076749, -0.178779, -0.078411, 0.930809, 0.147602, 0.004733, 0.691367, 0.303900],
    ];

    /// <summary>The three simulated dichromacies every difference must stay visible under.</summary>
    public static IReadOnlyList<Vision> Dichromacies { get; } = [Vision.Protanopia, Vision.Deuteranopia, Vision.Tritanopia];

    public static string Describe(Vision vision) => vision switch
    {
        Vision.Protanopia => "protanopia (no red cones)",
        Vision.Deuteranopia => "deuteranopia (no green cones)",
        Vision.Tritanopia => "tritanopia (no blue cones)",
        _ => "normal vision",
    };

    /// <summary>Relative luminance (0..1) of the colour as a player with that vision sees it.</summary>
    public static double Luminance(Vision vision, byte r, byte g, byte b)
    {
        var m = Matrices[(int)vision];
        var lr = Linear[r];
        var lg = Linear[g];
        var lb = Linear[b];
        var sr = Math.Clamp((m[0] * lr) + (m[1] * lg) + (m[2] * lb), 0, 1);
        var sg = Math.Clamp((m[3] * lr) + (m[4] * lg) + (m[5] * lb), 0, 1);
        var sb = Math.Clamp((m[6] * lr) + (m[7] * lg) + (m[8] * lb), 0, 1);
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
