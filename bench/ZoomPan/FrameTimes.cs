using System.Globalization;

namespace SpotTheDifference.Bench.ZoomPan;

/// <summary>Frame times in milliseconds and what is read from them.</summary>
internal static class FrameTimes
{
    public static double Median(IReadOnlyList<double> times) => Percentile(times, 0.5);

    public static double Percentile(IReadOnlyList<double> times, double share)
    {
        var sorted = times.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
    }

    public static string Describe(string name, IReadOnlyList<double> times) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{name,-28} frames {times.Count,5}   median {Median(times),6:F2} ms   99th percentile {Percentile(times, 0.99),6:F2} ms   longest {times.Max(),6:F2} ms");

    /// <summary>The "PROCESSOR ms" line the bare program prints last: its processor time a measured frame.</summary>
    public static double ParseProcessor(IEnumerable<string> lines) =>
        lines.Where(l => l.StartsWith("PROCESSOR ", StringComparison.Ordinal))
            .Select(l => double.Parse(l["PROCESSOR ".Length..], CultureInfo.InvariantCulture))
            .Single();

    /// <summary>Parses the "FRAME ms" lines the bare program prints.</summary>
    public static List<double> Parse(IEnumerable<string> lines) =>
        lines.Where(l => l.StartsWith("FRAME ", StringComparison.Ordinal))
            .Select(l => double.Parse(l["FRAME ".Length..], CultureInfo.InvariantCulture))
            .ToList();
}
