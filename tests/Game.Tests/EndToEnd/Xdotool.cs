using System.Diagnostics;
using System.Globalization;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>
/// Real X input for the game's window through xdotool: the X server gets pointer and key events as from a
/// mouse and a keyboard, so they reach the game the way a player's do, not through its automation.
/// Positions are given in the game's tap units and turned into the window's pixels.
/// </summary>
public sealed class Xdotool(string display, string window, float pixelsPerUnit)
{
    public static bool Installed =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, "xdotool")));

    /// <summary>The game's window on the server, once it is there and shown (a named window that is not mapped yet cannot take the focus).</summary>
    public static Xdotool ForGameWindow(string display, float pixelsPerUnit)
    {
        var window = Run(display, "search", "--sync", "--onlyvisible", "--limit", "1", "--name", "Spot the Difference").Trim();

        // Keys go to the focused window; with no window manager to give it the focus, the test does.
        Run(display, "windowfocus", window);
        return new Xdotool(display, window, pixelsPerUnit);
    }

    /// <summary>A click as a touchpad tap makes it: press and release at once, at the middle of a rectangle in tap units.</summary>
    public void ClickAt((float X, float Y, float Width, float Height) rect) =>
        Run(display, "mousemove", "--window", window, Pixels(rect.X + (rect.Width / 2)), Pixels(rect.Y + (rect.Height / 2)), "click", "1");

    /// <summary>Presses and lets go of each key in turn (X key names: "Return", "Tab", "Right").</summary>
    public void Keys(params string[] keys) => Run(display, ["key", "--delay", "60", .. keys]);

    /// <summary>Presses and lets go of one key several times.</summary>
    public void Repeat(string key, int times)
    {
        if (times > 0)
        {
            Run(display, "key", "--delay", "60", "--repeat", times.ToString(CultureInfo.InvariantCulture), key);
        }
    }

    private string Pixels(float units) => ((int)MathF.Round(units * pixelsPerUnit)).ToString(CultureInfo.InvariantCulture);

    private static string Run(string display, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            Assert.Fail($"xdotool {string.Join(' ', arguments)} did not end");
        }

        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed: {errors.Result}");
        return output.Result;
    }
}
