/*
 * Checks the info text's format on the parser alone, with no game running. A plus sign splits the
 * text into sections, a comma splits a section into entries, and a dollar sign splits an entry
 * into name, version and link; a colon after the name starts a season written D.M-D.M. The season
 * has no year, so the tests hand the parser a fixed time, and their results do not depend on the
 * day they run.
 */
using SpotTheDifference.Catalogue;

namespace SpotTheDifference.Tests.Catalogue;

public sealed class InfoTextParserTests
{
    /// <summary>
    /// 2026 is not a leap year, which the refusal of 29.02 below relies on.
    /// </summary>
    private static readonly DateTime FirstJune = new(2026, 6, 1, 12, 0, 0);

    [Fact]
    public void Empty_pieces_vanish_at_every_level()
    {
        Assert.Equal(["a,b", "c"], InfoTextParser.Sections("++a,b++c+"));
        Assert.Equal(["Animals$2$link"], InfoTextParser.Entries(",,Animals$2$link,,"));
        // The empty field between the two dollar signs is dropped before the fields are counted,
        // so 2 is still read as the version. A fourth field is ignored, and the outer spaces are
        // trimmed.
        var entry = InfoTextParser.ParseEntry("  Animals$$2$link$extra  ", FirstJune);
        Assert.Equal(new InfoTextEntry(new CategoryInfo("Animals"), 2, "link"), entry);
    }

    [Theory]
    [InlineData("Ocean$ 3 $http://x/o", 3)]
    [InlineData("Ocean$+3$http://x/o", 3)]
    [InlineData("Ocean$-1$http://x/o", -1)]
    public void The_version_accepts_surrounding_white_space_and_a_sign(string text, int version)
    {
        Assert.Equal(version, InfoTextParser.ParseEntry(text, FirstJune).Version);
    }

    [Fact]
    public void White_space_inside_an_entry_stays_in_its_fields()
    {
        var entry = InfoTextParser.ParseEntry(" Sea Life $1$ http://x/s ", FirstJune);
        // Only the ends of the whole entry are trimmed, so the name keeps its trailing space and
        // the link its leading one.
        Assert.Equal("Sea Life ", entry.Info.name);
        Assert.Equal(" http://x/s", entry.Link);
    }

    /// <summary>
    /// The start takes the year of the parse. The end takes the same year only if its month is
    /// later than the start's: 6 to 8 stays in 2026, while 12 to 1 and 5 to 5 go on to 2027.
    /// </summary>
    public static TheoryData<string, DateTime, DateTime, DateTime> Seasons => new()
    {
        // Winter across the new year, parsed in June and on 5 January: both give this year's December to next year's January.
        { "Winter:15.12-10.01$1$l", FirstJune, new DateTime(2026, 12, 15), new DateTime(2027, 1, 10) },
        { "Winter:15.12-10.01$1$l", new DateTime(2027, 1, 5, 9, 0, 0), new DateTime(2027, 12, 15), new DateTime(2028, 1, 10) },
        // Equal months move the end into the next year too.
        { "Spring:01.05-20.05$1$l", FirstJune, new DateTime(2026, 5, 1), new DateTime(2027, 5, 20) },
        { "Summer:1.6-31.8$1$l", FirstJune, new DateTime(2026, 6, 1), new DateTime(2026, 8, 31) },
    };

    [Theory]
    [MemberData(nameof(Seasons))]
    public void Seasonal_dates_are_midnights_in_the_year_of_the_parse(string text, DateTime now, DateTime start, DateTime end)
    {
        var info = InfoTextParser.ParseEntry(text, now).Info;
        Assert.Equal(start, info.startDate);
        Assert.Equal(end, info.endDate);
    }

    [Theory]
    [InlineData("Summer:1.6-31.8$1$l", 2026, 6, 1, 0, 0, 1, true)] // just after midnight of the start day
    [InlineData("Summer:1.6-31.8$1$l", 2026, 6, 1, 0, 0, 0, false)] // the start itself: strictly after
    [InlineData("Summer:1.6-31.8$1$l", 2026, 8, 30, 23, 59, 59, true)]
    [InlineData("Summer:1.6-31.8$1$l", 2026, 8, 31, 0, 0, 1, false)] // the end day is no longer in season
    [InlineData("Winter:15.12-10.01$1$l", 2027, 1, 5, 12, 0, 0, false)] // parsed on 5 January the range lies ahead
    [InlineData("Winter:15.12-10.01$1$l", 2026, 12, 20, 12, 0, 0, true)]
    [InlineData("Ocean$1$l", 2026, 12, 20, 12, 0, 0, false)]
    public void A_category_is_in_season_strictly_between_its_dates(string text, int year, int month, int day, int hour, int minute, int second, bool inSeason)
    {
        // The same moment is used for parsing and for asking, so each row sets the year of its own
        // range. 20 December 2026 gives 15 December 2026 to 10 January 2027 and lies inside it.
        var now = new DateTime(year, month, day, hour, minute, second);
        Assert.Equal(inSeason, InfoTextParser.ParseEntry(text, now).Info.IsInSeason(now));
    }

    [Theory]
    [InlineData("Ocean$1", "2 of the 3 fields")]
    [InlineData("Ocean", "1 of the 3 fields")]
    [InlineData("Ocean$one$l", "not a whole number")]
    [InlineData("Ocean$99999999999$l", "not a whole number")]
    [InlineData("Winter:$1$l", "no date range")]
    [InlineData("Winter:15.12$1$l", "not D.M-D.M")]
    [InlineData("Winter:15-10.01$1$l", "not D.M")]
    [InlineData("Winter:xx.12-10.01$1$l", "not D.M")]
    [InlineData("Winter:31.02-10.03$1$l", "does not exist")]
    [InlineData("Winter:15.13-10.01$1$l", "does not exist")]
    [InlineData("Leap:29.02-10.03$1$l", "does not exist")] // 2026 has no 29 February
    public void Entries_that_do_not_fit_the_format_are_refused_with_the_reason(string text, string reason)
    {
        // Only a part of the message is compared, so the rest of its wording may change.
        // 99999999999 is refused like a word because it exceeds the largest int, 2147483647.
        var e = Assert.Throws<FormatException>(() => InfoTextParser.ParseEntry(text, FirstJune));
        Assert.Contains(reason, e.Message, StringComparison.Ordinal);
    }
}
