using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Raylib;

public class UrlLauncherTests
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/file")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("; rm -rf ~")]
    [InlineData("")]
    public void Anything_but_a_web_or_mail_address_is_refused_and_logged(string url)
    {
        var log = new RecordingLog();

        Assert.Null(UrlLauncher.Command(url));
        UrlLauncher.Open(url, log);

        Assert.Equal(["OPENURL refused, not a web or mail address: " + url], log.Lines);
    }

    [Theory]
    [InlineData("https://example.org/app?id=1&ref=$(reboot)", "https://example.org/app?id=1&ref=$(reboot)")]
    [InlineData("http://example.org/a b", "http://example.org/a%20b")]
    [InlineData("mailto:hello@example.org?subject=Spot", "mailto:hello@example.org?subject=Spot")]
    public void A_web_or_mail_address_goes_to_the_opener_as_one_argument_without_a_shell(string url, string passed)
    {
        var start = UrlLauncher.Command(url);

        Assert.NotNull(start);
        if (OperatingSystem.IsWindows())
        {
            Assert.Equal(passed, start.FileName);
            return;
        }

        Assert.False(start.UseShellExecute);
        Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", start.FileName);
        Assert.Equal([passed], start.ArgumentList);
        Assert.Empty(start.Arguments);
    }
}
