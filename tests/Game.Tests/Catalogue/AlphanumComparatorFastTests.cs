/*
 * Pins the ordering that AlphanumComparatorFast.Instance gives to picture names, through direct
 * Compare calls and one list sort. The ordered cases check only the sign of a result, while a null
 * or non-string argument must give exactly zero. Text is compared by the current culture, so
 * expectations that depend on it are worked out at run time or run under a culture set for the
 * test.
 */
using System.Globalization;
using SpotTheDifference.Catalogue;

namespace SpotTheDifference.Tests.Catalogue;

public sealed class AlphanumComparatorFastTests
{
    [Theory]
    [InlineData("1.png", "2.png", -1)]
    [InlineData("2.png", "10.png", -1)]
    [InlineData("10.png", "2.png", 1)]
    [InlineData("7.png", "007.png", -1)] // equal runs: the shorter name first
    [InlineData("007.png", "7.png", 1)]
    [InlineData("a/2.png", "a/10.png", -1)]
    [InlineData("a10", "b2", -1)]
    [InlineData("10a", "10b", -1)]
    [InlineData("x", "x", 0)]
    [InlineData("abc", "abcd", -1)]
    [InlineData("", "", 0)]
    public void Names_compare_in_natural_order(string x, string y, int sign)
    {
        Assert.Equal(sign, Math.Sign(AlphanumComparatorFast.Instance.Compare(x, y)));
    }

    [Fact]
    public void A_digit_run_against_a_text_run_compares_as_text_in_the_current_culture()
    {
        // The leading runs "5" and "a" already differ, so the shared "x" never decides. Swapping
        // the arguments must flip the sign.
        var expected = Math.Sign(string.Compare("5", "a", StringComparison.CurrentCulture));
        Assert.Equal(expected, Math.Sign(AlphanumComparatorFast.Instance.Compare("5x", "ax")));
        Assert.Equal(-expected, Math.Sign(AlphanumComparatorFast.Instance.Compare("ax", "5x")));
    }

    [Theory]
    [InlineData(null, "a")]
    [InlineData("a", null)]
    [InlineData(3, "a")]
    public void A_missing_value_or_one_that_is_not_text_compares_equal(object? x, object? y)
    {
        Assert.Equal(0, AlphanumComparatorFast.Instance.Compare(x, y));
    }

    [Fact]
    public void Sorting_puts_one_two_ten_in_order_and_digit_runs_past_the_32_bit_range_still_sort()
    {
        // 99999999999 is above the Int32 maximum of 2147483647, so parsing runs as int would fail
        // here.
        List<string> names = ["10.png", "colliders/1colliders.json", "2.png", "1.png", "99999999999.png"];
        names.Sort(AlphanumComparatorFast.Instance);
        // The colliders name takes part in the sort but is filtered out, because its place among
        // digit names depends on the culture.
        Assert.Equal(["1.png", "2.png", "10.png", "99999999999.png"], names.Where(n => !n.StartsWith("colliders", StringComparison.Ordinal)));
    }

    [Fact]
    public void Text_runs_follow_the_culture_of_the_moment()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            // An ordinal comparison would put "Banana1" first, since B is 66 and a is 97.
            Assert.True(AlphanumComparatorFast.Instance.Compare("apple1", "Banana1") < 0);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
