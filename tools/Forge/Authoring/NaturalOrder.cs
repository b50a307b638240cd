namespace SpotTheDifference.Forge.Authoring;

/// <summary>Runs of digits compare by value, the rest as text: "2" before "10", so listings match the game's gallery.</summary>
internal static class NaturalOrder
{
    public static int Compare(string x, string y)
    {
        var i = 0;
        var j = 0;
        while (i < x.Length && j < y.Length)
        {
            var runX = Run(x, ref i);
            var runY = Run(y, ref j);
            var result = char.IsAsciiDigit(runX[0]) && char.IsAsciiDigit(runY[0])
                ? CompareNumbers(runX, runY)
                : string.CompareOrdinal(runX, runY);
            if (result != 0)
            {
                return result;
            }
        }

        return x.Length - y.Length;
    }

    // By value without converting, so that no run of digits is too long.
    private static int CompareNumbers(string x, string y)
    {
        var a = x.TrimStart('0');
        var b = y.TrimStart('0');
        return a.Length != b.Length ? a.Length - b.Length : string.CompareOrdinal(a, b);
    }

    private static string Run(string text, ref int at)
    {
        var start = at;
        var digits = char.IsAsciiDigit(text[at]);
        while (at < text.Length && char.IsAsciiDigit(text[at]) == digits)
        {
            at++;
        }

        return text[start..at];
    }
}
