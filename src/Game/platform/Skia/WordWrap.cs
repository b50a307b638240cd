namespace SpotTheDifference.Platform.Skia;

/// <summary>
/// Greedy line breaking: lines break at spaces and around CJK ideographs and kana, trailing spaces are
/// dropped, and a word wider than the line stays whole on a line of its own (the label then shrinks the
/// font until it fits). Pure and thread-safe; the caller supplies how wide a piece of text is.
/// </summary>
public static class WordWrap
{
    public static List<string> Lines(string paragraph, float maxWidth, Func<string, float> width)
    {
        if (!(maxWidth > 0) || float.IsPositiveInfinity(maxWidth) || width(paragraph.TrimEnd(' ')) <= maxWidth)
        {
            return [paragraph.TrimEnd(' ')];
        }

        var lines = new List<string>();
        var line = "";
        foreach (var token in Tokens(paragraph))
        {
            var candidate = line + token;
            if (line.Length == 0 || width(candidate.TrimEnd(' ')) <= maxWidth)
            {
                line = candidate;
                continue;
            }

            lines.Add(line.TrimEnd(' '));
            line = token;
        }

        lines.Add(line.TrimEnd(' '));
        return lines;
    }

    /// <summary>Pieces that may start a line: a word with the spaces after it, or one ideograph.</summary>
    private static IEnumerable<string> Tokens(string paragraph)
    {
        var start = 0;
        for (var i = 0; i < paragraph.Length; i++)
        {
            var breakAfter = (paragraph[i] == ' ' && (i + 1 == paragraph.Length || paragraph[i + 1] != ' '))
                || (IsIdeographic(paragraph[i]) && (i + 1 == paragraph.Length || paragraph[i + 1] != ' '))
                || (i + 1 < paragraph.Length && IsIdeographic(paragraph[i + 1]) && paragraph[i] != ' ');
            if (breakAfter)
            {
                yield return paragraph[start..(i + 1)];
                start = i + 1;
            }
        }

        if (start < paragraph.Length)
        {
            yield return paragraph[start..];
        }
    }

    private static bool IsIdeographic(char c) =>
        c is (>= '\u3040' and <= '\u30FF') or (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF');
}
