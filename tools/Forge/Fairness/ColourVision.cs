namespace SpotTheDifference.Forge.Fairness;

/// <summary>
/// How a colour looks to a player with normal vision and to one missing a kind of cone, after Machado, Oliveira and
/// Fernandes (2009) at full severity, applied in linear light and brought back to sRGB, so that the colours a dichromat
/// sees can be compared in CIELAB like any others.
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

    /// <summary>The sRGB colour that a player with the vision sees for the colour.</summary>
    public static (byte R, byte G, byte B) Simulate(Vision vision, byte r, byte g, byte b)
    {
        var m = Matrices[(int)vision];
        var lr = Linear[r];
        var lg = Linear[g];
        var lb = Linear[b];
        return (
            Encode((m[0] * lr) + (m[1] * lg) + (m[2] * lb)),
            Encode((m[3] * lr) + (m[4] * lg) + (m[5] * lb)),
            Encode((m[6] * lr) + (m[7] * lg) + (m[8] * lb)));
    }

    /// <summary>Linear light (clamped to 0..1) to an sRGB level.</summary>
    private static byte Encode(double linear)
    {
        var c = Math.Clamp(linear, 0, 1);
        var encoded = c <= 0.0031308 ? c * 12.92 : (1.055 * Math.Pow(c, 1 / 2.4)) - 0.055;
        return (byte)Math.Round(encoded * 255);
    }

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
