using SpotTheDifference.Host;
using SpotTheDifference.Platform.Raylib;

namespace SpotTheDifference.Tests.Platform.Raylib;

/// <summary>The game's own check and the launcher never disagree: what one lets out, the other opens.</summary>
public class OpenableAddressAgreementTests
{
    [Theory]
    [InlineData("https://example.org/")]
    [InlineData("http://example.org/a b")]
    [InlineData("mailto:hello@example.org")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/file")]
    [InlineData("tel:+441234")]
    [InlineData("not an address")]
    public void The_address_check_and_the_launcher_agree(string url) =>
        Assert.Equal(WebAddress.IsOpenable(url), UrlLauncher.Command(url) is not null);
}
