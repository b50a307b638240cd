using System.Globalization;
using System.Text;

namespace SpotTheDifference.Platform.Skia;

/// <summary>
/// A small bidirectional split, enough for interface texts: a paragraph takes the direction of its first
/// strong letter; Arabic and Hebrew letters run right to left, Latin letters and digits keep left to right
/// inside them, and spaces and punctuation join the side they sit between (or the paragraph's side when
/// the two differ). No explicit embedding controls. Pure and thread-safe.
/// </summary>
internal static class Bidi
{
    private enum CharClass
    {
        Left,
        Right,
        Number,
        Neutral,
        Mark,
    }

    public static bool IsRightToLeftParagraph(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            switch (Classify(rune))
            {
                case CharClass.Right:
                    return true;
                case CharClass.Left:
                    return false;
            }
        }

        return false;
    }

    /// <summary>The line's runs in display order, left to right.</summary>
    public static IReadOnlyList<DirectionalRun> VisualRuns(string line, bool rightToLeftParagraph)
    {
        if (line.Length == 0)
        {
            return [];
        }

        var levels = Levels(line, rightToLeftParagraph);
        var runs = new List<(int Start, int Length, int Level)>();
        var start = 0;
        for (var i = 1; i <= line.Length; i++)
        {
            if (i == line.Length || levels[i] != levels[start])
            {
                runs.Add((start, i - start, levels[start]));
                start = i;
            }
        }

        ReorderRuns(runs);
        var visual = new List<DirectionalRun>(runs.Count);
        foreach (var (runStart, length, level) in runs)
        {
            visual.Add(new DirectionalRun(runStart, length, level % 2 == 1));
        }

        return visual;
    }

    /// <summary>
    /// Embedding levels per UTF-16 unit: the paragraph is level 0 (left to right) or 1 (right to left);
    /// right-to-left text in a left-to-right paragraph is 1, left-to-right text and numbers in a
    /// right-to-left context are 2.
    /// </summary>
    private static int[] Levels(string line, bool rightToLeftParagraph)
    {
        var classes = Classes(line);
        var paragraph = rightToLeftParagraph ? CharClass.Right : CharClass.Left;

        // A number after a left-to-right letter (or at the start of a left-to-right paragraph) reads as
        // left-to-right text; anywhere else it sits in right-to-left text as its own left-to-right stretch.
        var direction = new CharClass[line.Length];
        var lastStrong = paragraph;
        for (var i = 0; i < line.Length; i++)
        {
            var c = classes[i];
            if (c is CharClass.Left or CharClass.Right)
            {
                lastStrong = c;
            }

            direction[i] = c == CharClass.Number ? (lastStrong == CharClass.Left ? CharClass.Left : CharClass.Right) : c;
        }

        var levels = new int[line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            levels[i] = classes[i] switch
            {
                CharClass.Left => rightToLeftParagraph ? 2 : 0,
                CharClass.Right => 1,
                CharClass.Number => direction[i] == CharClass.Left ? 0 : 2,
                _ => NeutralLevel(direction, i, paragraph, rightToLeftParagraph),
            };
        }

        return levels;
    }

    private static int NeutralLevel(CharClass[] direction, int index, CharClass paragraph, bool rightToLeftParagraph)
    {
        var before = paragraph;
        for (var i = index - 1; i >= 0; i--)
        {
            if (direction[i] is CharClass.Left or CharClass.Right)
            {
                before = direction[i];
                break;
            }
        }

        var after = paragraph;
        for (var i = index + 1; i < direction.Length; i++)
        {
            if (direction[i] is CharClass.Left or CharClass.Right)
            {
                after = direction[i];
                break;
            }
        }

        var side = before == after ? before : paragraph;
        return side == CharClass.Right ? 1 : rightToLeftParagraph ? 2 : 0;
    }

    /// <summary>From the highest level down to the lowest odd one, reverses every stretch of runs at that level or above.</summary>
    private static void ReorderRuns(List<(int Start, int Length, int Level)> runs)
    {
        var highest = 0;
        var lowestOdd = int.MaxValue;
        foreach (var run in runs)
        {
            highest = Math.Max(highest, run.Level);
            if (run.Level % 2 == 1)
            {
                lowestOdd = Math.Min(lowestOdd, run.Level);
            }
        }

        for (var level = highest; level >= lowestOdd; level--)
        {
            var i = 0;
            while (i < runs.Count)
            {
                if (runs[i].Level < level)
                {
                    i++;
                    continue;
                }

                var end = i;
                while (end < runs.Count && runs[end].Level >= level)
                {
                    end++;
                }

                runs.Reverse(i, end - i);
                i = end;
            }
        }
    }

    private static CharClass[] Classes(string line)
    {
        var classes = new CharClass[line.Length];
        var previous = CharClass.Neutral;
        var i = 0;
        while (i < line.Length)
        {
            Rune.DecodeFromUtf16(line.AsSpan(i), out var rune, out var used);
            var c = Classify(rune);
            if (c == CharClass.Mark)
            {
                c = previous;
            }

            for (var k = 0; k < used; k++)
            {
                classes[i + k] = c;
            }

            previous = c;
            i += Math.Max(1, used);
        }

        return classes;
    }

    private static CharClass Classify(Rune rune)
    {
        var category = Rune.GetUnicodeCategory(rune);
        if (category == UnicodeCategory.DecimalDigitNumber)
        {
            return CharClass.Number;
        }

        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark)
        {
            return CharClass.Mark;
        }

        if (IsRightToLeftScript(rune.Value) && category != UnicodeCategory.SpaceSeparator)
        {
            return CharClass.Right;
        }

        return Rune.IsLetter(rune) ? CharClass.Left : CharClass.Neutral;
    }

    /// <summary>Hebrew, Arabic, Syriac, Thaana, N'Ko and their presentation forms.</summary>
    private static bool IsRightToLeftScript(int codepoint) =>
        codepoint is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF)
            or (>= 0x10800 and <= 0x10FFF) or (>= 0x1E800 and <= 0x1EFFF);
}
