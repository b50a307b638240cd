/*
 * Checks how a line of mixed left-to-right and right-to-left text is cut into runs and in which
 * order they are shown. Visual first asks for the paragraph direction, passes it to VisualRuns,
 * and turns the runs into a string that the expected values can spell out.
 */
using System.Text;
using SpotTheDifference.Platform.Skia;

namespace SpotTheDifference.Tests.Platform.Skia;

public class BidiTests
{
    /// <summary>Runs in display order; right-to-left runs are shown in angle brackets (their letters in logical order).</summary>
    private static string Visual(string line)
    {
        var text = new StringBuilder();
        foreach (var run in Bidi.VisualRuns(line, Bidi.IsRightToLeftParagraph(line)))
        {
            // Start and Length count UTF-16 units in the logical line, so the order of the runs
            // changes but the letters within one do not.
            var piece = line.Substring(run.Start, run.Length);
            text.Append(run.RightToLeft ? "<" + piece + ">" : piece);
        }

        return text.ToString();
    }

    [Theory]
    [InlineData("Play again", "Play again")]
    [InlineData("שלום abc", "abc<שלום >")]
    [InlineData("مرحبا 123", "123<مرحبا >")]
    [InlineData("Level 5 مرحبا", "Level 5 <مرحبا>")]
    [InlineData("مرحبا (abc) عالم", "<) عالم>abc<مرحبا (>")]
    [InlineData("عدد 12 34", "34< >12<عدد >")]
    [InlineData("12 34", "12 34")]
    [InlineData("", "")]
    public void Lines_are_split_into_runs_in_display_order(string line, string expected)
    {
        Assert.Equal(expected, Visual(line));
    }

    /// <summary>
    /// Digits, spaces and dots are not strong, so they are skipped until a letter decides. With no
    /// letter at all, as in "123" or an empty text, the answer is left to right.
    /// </summary>
    [Theory]
    [InlineData("مرحبا", true)]
    [InlineData("123 مرحبا", true)]
    [InlineData("... שלום", true)]
    [InlineData("Hello مرحبا", false)]
    [InlineData("123", false)]
    [InlineData("", false)]
    public void A_paragraph_takes_the_direction_of_its_first_strong_letter(string text, bool rightToLeft)
    {
        Assert.Equal(rightToLeft, Bidi.IsRightToLeftParagraph(text));
    }

    [Fact]
    public void Arabic_marks_stay_with_their_letter()
    {
        // Three letters with a mark each and the space make 7 units, so "abc" starts at 7. A mark
        // split from its letter would add runs.
        var runs = Bidi.VisualRuns("كَتَبَ abc", rightToLeftParagraph: true);

        Assert.Equal(2, runs.Count);
        Assert.Equal(new DirectionalRun(7, 3, false), runs[0]);
        Assert.Equal(new DirectionalRun(0, 7, true), runs[1]);
    }
}
