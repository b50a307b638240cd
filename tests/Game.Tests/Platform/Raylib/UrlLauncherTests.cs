/*
 * Checks which addresses UrlLauncher agrees to open and how it hands them to the system. Command
 * builds the process start information, or returns null for a refused address, and the tests
 * inspect that result without starting it. Open is called just for refused addresses, to see the
 * failure reported through its callback. The accepted addresses are shared by two theories, one
 * for systems with an opener program and one for Windows.
 */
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
    public void Anything_but_a_web_or_mail_address_is_refused_and_reported_as_a_failure(string url)
    {
        var failures = new List<string>();

        // This comes first on purpose: if Command accepted the address, the test would stop here
        // and Open would not launch anything.
        Assert.Null(UrlLauncher.Command(url));
        UrlLauncher.Open(url, failures.Add);

        Assert.Equal(["OPENURL refused, not a web or mail address: " + url], failures);
    }

    /// <summary>
    /// Pairs of the address given and the address passed on. Shell characters such as &amp; and $(
    /// ) stay as they are, while a space is escaped to %20.
    /// </summary>
    public static TheoryData<string, string> WebAddresses => new()
    {
        { "https://example.org/app?id=1&ref=$(reboot)", "https://example.org/app?id=1&ref=$(reboot)" },
        { "http://example.org/a b", "http://example.org/a%20b" },
        { "mailto:hello@example.org?subject=Spot", "mailto:hello@example.org?subject=Spot" },
    };

    [OnlyOnTheory("the opener is a program of its own on Linux, macOS and the BSDs", "linux", "macos", "freebsd")]
    [MemberData(nameof(WebAddresses))]
    public void A_web_or_mail_address_goes_to_the_opener_as_one_argument_without_a_shell(string url, string passed)
    {
        var start = UrlLauncher.Command(url);

        Assert.NotNull(start);
        Assert.False(start.UseShellExecute);
        Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", start.FileName);
        Assert.Equal([passed], start.ArgumentList);
        // Process.Start throws when both Arguments and ArgumentList are filled, so the unused one
        // must stay empty.
        Assert.Empty(start.Arguments);
    }

    [OnlyOnTheory("Windows opens addresses through the shell's open verb", "windows")]
    [MemberData(nameof(WebAddresses))]
    public void On_windows_a_web_address_goes_to_the_shells_open_verb_alone(string url, string passed)
    {
        var start = UrlLauncher.Command(url);

        Assert.NotNull(start);
        Assert.True(start.UseShellExecute);
        // With shell execution the address itself takes the place of the file name, and no
        // arguments go with it.
        Assert.Equal(passed, start.FileName);
        Assert.Empty(start.ArgumentList);
        Assert.Empty(start.Arguments);
    }
}
