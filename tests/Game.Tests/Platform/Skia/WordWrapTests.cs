/*
 * Checks where WordWrap breaks a paragraph, using a measuring function that counts characters in
 * place of a real font.
 */
using SpotTheDifference.Platform.Skia;

namespace SpotTheDifference.Tests.Platform.Skia;

public class WordWrapTests
{
    /// <summary>One unit per character keeps the expected breaks easy to read.</summary>
    private static float Width(string text) => text.Length;

    /// <summary>
    /// "one two" is 7 wide and fits a limit of 7, so the limit is inclusive; at 6 it splits. A word
    /// that is too long keeps its own line, spaces at a line's end are dropped but inner ones stay,
    /// and a limit of 0 means none.
    /// </summary>
    [Theory]
    [InlineData("one two three", 100, new[] { "one two three" })]
    [InlineData("one two three", 7, new[] { "one two", "three" })]
    [InlineData("one two three", 6, new[] { "one", "two", "three" })]
    [InlineData("tiny enormousword end", 6, new[] { "tiny", "enormousword", "end" })]
    [InlineData("trailing   ", 4, new[] { "trailing" })]
    [InlineData("a  b", 100, new[] { "a  b" })]
    [InlineData("日本語の文", 3, new[] { "日本語", "の文" })]
    [InlineData("anything at all", 0, new[] { "anything at all" })]
    [InlineData("", 10, new[] { "" })]
    public void Lines_break_greedily_at_spaces_and_ideographs(string paragraph, float maxWidth, string[] expected)
    {
        Assert.Equal(expected, WordWrap.Lines(paragraph, maxWidth, Width));
    }

    [Fact]
    public void No_limit_means_one_line()
    {
        Assert.Equal(["one two three"], WordWrap.Lines("one two three", float.PositiveInfinity, Width));
    }
}
