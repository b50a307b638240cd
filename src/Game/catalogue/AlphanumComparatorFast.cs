using System.Collections;
using System.Globalization;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// Natural order of picture names: runs of digits compare by their value, everything else as text in the
/// current culture, so "2.png" comes before "10.png". Any thread.
/// </summary>
public sealed class AlphanumComparatorFast : IComparer<string>, IComparer
{
    public static AlphanumComparatorFast Instance { get; } = new();

    public int Compare(object? x, object? y) => x is string s1 && y is string s2 ? Compare(s1, s2) : 0;

    public int Compare(string? x, string? y)
    {
        if (x is null || y is null)
        {
            return 0;
        }

        var marker1 = 0;
        var marker2 = 0;
        while (marker1 < x.Length && marker2 < y.Length)
        {
            var run1 = TakeRun(x, ref marker1);
            var run2 = TakeRun(y, ref marker2);
            var result = char.IsDigit(run1[0]) && char.IsDigit(run2[0]) ? CompareNumbers(run1, run2) : CompareText(run1, run2);
            if (result != 0)
            {
                return result;
            }
        }

        return x.Length - y.Length;
    }

    /// <summary>The character at <paramref name="marker"/> and all that follow it of the same kind (digit or not).</summary>
    private static string TakeRun(string text, ref int marker)
    {
        var start = marker;
        var digits = char.IsDigit(text[marker]);
        while (marker < text.Length && char.IsDigit(text[marker]) == digits)
        {
            marker++;
        }

        return text[start..marker];
    }

    // Runs past the 32-bit range, or of digits other than 0 to 9, have no value here and fall back to text.
    private static int CompareNumbers(string run1, string run2) =>
        int.TryParse(run1, NumberStyles.None, CultureInfo.InvariantCulture, out var value1)
        && int.TryParse(run2, NumberStyles.None, CultureInfo.InvariantCulture, out var value2)
            ? value1.CompareTo(value2)
            : CompareText(run1, run2);

    private static int CompareText(string run1, string run2) => string.Compare(run1, run2, StringComparison.CurrentCulture);
}
