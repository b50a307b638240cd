/*
 * Checks the text that lists bundles: an entry is a name, an optional ":season", "$", a version,
 * "$" and a link, with commas between entries and one "+" between the two sections. These signs
 * are the only structure, so the refusal tests make sure that a name or link can't bring in one
 * that would split the text in the wrong place. SeasonRange.Parse supplies the seasons that the
 * entries carry, and InfoText is tested at the level of an entry, a section and the whole text.
 */
using SpotTheDifference.Bundles;

namespace SpotTheDifference.Content.Tests.Bundles;

public sealed class InfoTextTests
{
    [Fact]
    public void Writes_both_sections_with_seasons_versions_and_links()
    {
        // This season ends earlier in the year than it starts, so it runs over New Year; Parse
        // must not take that for a mistake.
        var winter = SeasonRange.Parse("15.12-10.01");
        var text = InfoText.Write(
            [new InfoEntry("Rooms", 1, "http://a/primary/bundles/Rooms"), new InfoEntry("Winter", 3, "http://a/primary/bundles/Winter", winter)],
            [new InfoEntry("Rooms", 1, "http://b/backup/bundles/Rooms"), new InfoEntry("Winter", 3, "http://b/backup/bundles/Winter", winter)]);

        Assert.Equal(
            "Rooms$1$http://a/primary/bundles/Rooms,Winter:15.12-10.01$3$http://a/primary/bundles/Winter"
            + "+Rooms$1$http://b/backup/bundles/Rooms,Winter:15.12-10.01$3$http://b/backup/bundles/Winter",
            text);
    }

    /// <summary>
    /// Parse accepts "1.5" and the writer pads it to "01.05". 29 February counts as a real day,
    /// since a season has no year to test it against.
    /// </summary>
    [Theory]
    [InlineData("15.12-10.01", "15.12-10.01")]
    [InlineData("1.5-20.5", "01.05-20.05")]
    [InlineData("29.2-1.3", "29.02-01.03")]
    public void Writes_a_season_with_two_digits_for_day_and_month(string written, string expected)
    {
        Assert.Equal($"Spring:{expected}$2$l", InfoText.WriteEntry(new InfoEntry("Spring", 2, "l", SeasonRange.Parse(written))));
    }

    [Theory]
    [InlineData("15.12")]
    [InlineData("15.12-10")]
    [InlineData("32.01-10.02")]
    [InlineData("30.02-10.03")]
    [InlineData("1.13-1.1")]
    [InlineData("0.1-1.1")]
    [InlineData("-1.1-1.1")]
    [InlineData("a.b-c.d")]
    [InlineData("1.1-1.1-1.1")]
    public void Refuses_a_season_that_is_not_a_pair_of_real_days(string season)
    {
        Assert.Throws<FormatException>(() => SeasonRange.Parse(season));
    }

    /// <summary>
    /// The second value is the part of the message that tells which rule refused the name. "../x"
    /// breaks two rules and is expected to be reported for its slash.
    /// </summary>
    [Theory]
    [InlineData("", "empty")]
    [InlineData(" Rooms", "white space")]
    [InlineData("Rooms ", "white space")]
    [InlineData("A+B", "\"+\"")]
    [InlineData("A,B", "\",\"")]
    [InlineData("A$B", "\"$\"")]
    [InlineData("A:B", "\":\"")]
    [InlineData("../x", "\"/\"")]
    [InlineData("a\\b", "\"\\\"")]
    [InlineData("..", "\"..\"")]
    [InlineData("tab\there", "control")]
    public void Refuses_a_name_that_would_break_the_text_or_a_file_name(string name, string reason)
    {
        var error = Assert.Throws<ArgumentException>(() => InfoText.WriteEntry(new InfoEntry(name, 1, "http://a/x")));

        Assert.Contains(reason, error.Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://a/b+c")]
    [InlineData("http://a/b,c")]
    [InlineData("http://a/$c")]
    [InlineData("http://a/b c")]
    [InlineData(" http://a/b")]
    public void Refuses_a_link_that_would_break_the_text(string link)
    {
        Assert.Throws<ArgumentException>(() => InfoText.WriteEntry(new InfoEntry("Rooms", 1, link)));
    }

    [Fact]
    public void Refuses_a_negative_version_a_name_listed_twice_and_an_empty_section()
    {
        var rooms = new InfoEntry("Rooms", 1, "l");

        // Assert.Throws wants exactly ArgumentException, so a derived type such as
        // ArgumentOutOfRangeException would fail here. Version 0 is valid, as the last test shows,
        // which makes -1 the first refused value.
        Assert.Throws<ArgumentException>(() => InfoText.WriteEntry(rooms with { Version = -1 }));
        Assert.Throws<ArgumentException>(() => InfoText.WriteSection([rooms, rooms]));
        Assert.Throws<ArgumentException>(() => InfoText.Write([rooms], []));
        Assert.Throws<ArgumentException>(() => InfoText.Write([], [rooms]));
    }

    [Fact]
    public void Names_with_spaces_and_accents_are_written_as_they_are()
    {
        Assert.Equal("Sea Life$0$http://a/x,Café$7$http://a/y", InfoText.WriteSection([new InfoEntry("Sea Life", 0, "http://a/x"), new InfoEntry("Café", 7, "http://a/y")]));
    }
}
