/*
 * Checks how SystemLanguage.From chooses a culture from the locale variables, read through a
 * delegate so that the real environment plays no part, and when it uses the fallback culture
 * passed to it.
 */
using System.Globalization;
using SpotTheDifference.Platform.Desktop;

namespace SpotTheDifference.Tests.Platform.Desktop;

public sealed class SystemLanguageTests
{
    /// <summary>
    /// Arguments stand in order of precedence. With LC_ALL "C" and LANG "de_DE.UTF-8" the result is
    /// "en": the C locale counts as an answer and ends the search, whereas a blank value is passed
    /// over.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", null, null, null, "de")]
    [InlineData(null, null, null, "fr_FR.UTF-8", "fr")]
    [InlineData(null, null, "pt_BR.UTF-8", "fr_FR.UTF-8", "pt")]
    [InlineData(null, "es_ES.UTF-8", "pt_BR.UTF-8", "fr_FR.UTF-8", "es")]
    [InlineData("ar:en_GB", "es_ES.UTF-8", null, null, "ar")]
    [InlineData("de_AT.UTF-8@euro", null, null, null, "de")]
    [InlineData(null, "C", null, "de_DE.UTF-8", "en")]
    [InlineData(null, null, null, "C.UTF-8", "en")]
    [InlineData(null, null, null, "POSIX", "en")]
    [InlineData("", "  ", null, "it_IT", "it")]
    [InlineData(null, null, null, null, "ja")]
    public void The_first_variable_that_names_a_language_wins_and_the_c_locale_means_english(string? language, string? all, string? messages, string? lang, string expected)
    {
        // The indexer throws for a missing key, so asking for a variable other than these four
        // fails the test.
        var variables = new Dictionary<string, string?> { ["LANGUAGE"] = language, ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        var culture = SystemLanguage.From(name => variables[name], CultureInfo.GetCultureInfo("ja-JP"));

        Assert.Equal(expected, culture.TwoLetterISOLanguageName);
    }

    [Fact]
    public void Without_variables_the_invariant_culture_means_english()
    {
        Assert.Equal("en", SystemLanguage.From(_ => null, CultureInfo.InvariantCulture).TwoLetterISOLanguageName);
    }
}
