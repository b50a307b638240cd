/*
 * Runs the built game as a separate process in a real window and checks what it leaves behind:
 * exit code, log, error lines, state lines and screenshot. Each test hands `GameProcess.Run` a
 * script of automation commands together with command-line arguments, mostly built by
 * `ToMainPage`, then asserts on the finished run. `Screenshots` decodes the picture that the
 * script wrote to `Shot`. Tests that need a display call `WindowDisplay.Ensure` first, so that a
 * required but missing display fails with its reason rather than as an unexplained game failure.
 */
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>The real game in a real window, driven through its automation script, judged by its screenshot and state line.</summary>
public sealed class WindowGameTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// screenshot or saved window placement; runs within one test do share the folder.
    /// </summary>
    private readonly TempFolder _work = new();

    public void Dispose() => _work.Dispose();

    private string Shot => Path.Combine(_work.Path, "shot.png");

    private string[] ToMainPage(string size) =>
    [
        "--window-size", size, "--content", ContentFolder(),
    ];

    /// <summary>The shipped content beside the tests; an empty folder while a checkout has none, so the game shows its text keys.</summary>
    private string ContentFolder()
    {
        if (Directory.Exists(TestContent.Folder))
        {
            return TestContent.Folder;
        }

        return Directory.CreateDirectory(Path.Combine(_work.Path, "content")).FullName;
    }

    /// <summary>
    /// The order matters: the splash is left only once it is shown, and the picture and state are
    /// taken before `quit` ends the run.
    /// </summary>
    private static string[] MainPageScript(string shot) =>
    [
        "until shown splashMenu 20",
        "call LevelManager.LeaveSplash",
        "until shown mainPageMenu 20",
        "wait 0.5",
        "screenshot " + shot,
        "state",
        "quit",
    ];

    [WindowFact]
    public void The_first_whole_splash_frame_is_logged_with_the_peak_memory_before_the_embedded_catalogue_server_starts()
    {
        WindowDisplay.Ensure();
        const string SplashLine = "Splash drawn: peak memory ";

        // The script waits for the server's log line before quitting; otherwise the run could end
        // before there were two lines to compare.
        var run = GameProcess.Run(_work.Path, ["until shown splashMenu 20", "until log listening 20", "quit"], [.. ToMainPage("540x960"), "--verbose"]);

        Assert.True(run.ExitCode == 0, run.Describe());
        var lines = run.Output.ToList();
        var splash = lines.FindIndex(l => l.StartsWith(SplashLine, StringComparison.Ordinal));
        var server = lines.FindIndex(l => l.Contains("catalogue server listening", StringComparison.Ordinal));
        // `FindIndex` gives -1 for a line that is absent, so this one condition also fails when
        // either line is missing: -1 can never exceed a splash index of 0 or more.
        Assert.True(splash >= 0 && server > splash, run.Describe());
        Assert.Single(lines, l => l.StartsWith(SplashLine, StringComparison.Ordinal));
        // Takes the first word after the prefix, so "Splash drawn: peak memory 180 ..." gives 180;
        // anything but a whole number there throws and fails the test.
        var mebibytes = int.Parse(lines[splash][SplashLine.Length..].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(mebibytes, 20, 4096);
    }

    [WindowFact]
    public void The_window_opens_as_it_was_left_unless_the_command_line_gives_a_size()
    {
        WindowDisplay.Ensure();
        var data = Directory.CreateDirectory(Path.Combine(_work.Path, "data")).FullName;
        var placement = Path.Combine(data, "window.json");
        // The size differs from the one given on the command line below, so each assertion can
        // tell which source the window followed.
        File.WriteAllText(placement, """{"x": 200, "y": 60, "width": 450, "height": 800}""");
        string[] script = ["until shown splashMenu 20", "frames 3", "screenshot " + Shot, "state", "quit"];

        var remembered = GameProcess.Run(_work.Path, script, "--content", ContentFolder());
        Assert.True(remembered.ExitCode == 0, remembered.Describe());
        Assert.Contains(remembered.LogLines, l => l.StartsWith("Window: 450x800 ", StringComparison.Ordinal));
        // Must be read before the second run, whose script writes its screenshot to the same path.
        var image = Screenshots.Read(Shot);
        Assert.Equal((450, 800), (image.Width, image.Height));
        Assert.Contains("\"width\": 450", File.ReadAllText(placement), StringComparison.Ordinal);

        var given = GameProcess.Run(_work.Path, script, ToMainPage("300x600"));
        Assert.Contains(given.LogLines, l => l.StartsWith("Window: 300x600 ", StringComparison.Ordinal));
        // The second run opened at 300x600 on the same data folder, so finding 800 still here
        // shows that a size from the command line does not replace the remembered one.
        Assert.Contains("\"height\": 800", File.ReadAllText(placement), StringComparison.Ordinal);
    }

    [WindowFact]
    public void The_main_page_is_drawn_in_a_real_window()
    {
        WindowDisplay.Ensure();

        var run = GameProcess.Run(_work.Path, MainPageScript(Shot), ToMainPage("540x960"));

        Assert.True(run.ExitCode == 0, run.Describe());
        Assert.True(run.Errors.Count == 0, run.Describe());
        // The script asks for `state` once, so exactly one state line is expected.
        var state = Assert.Single(run.States);
        Assert.Contains("mainPageMenu", state.GetProperty("screens").EnumerateArray().Select(s => s.GetString()));
        var image = Screenshots.Read(Shot);
        Assert.Equal((540, 960), (image.Width, image.Height));
        var (colours, commonest) = Screenshots.Variety(image);
        Assert.True(colours >= 8, $"only {colours} colours: the frame looks blank");
        // A blank frame has one colour with a share of 1. At 540x960 there are 518,400 pixels, so
        // more than 15,552 of them must differ from the commonest colour.
        Assert.True(commonest < 0.97, $"one colour covers {commonest:P0} of the frame");
        Assert.Contains(run.LogLines, l => l.StartsWith("Font: ", StringComparison.Ordinal));
        // None is right on a machine with sound and one on a machine without; a second would mean
        // the message repeats.
        Assert.True(run.LogLines.Count(l => l == "No audio device: running silently") <= 1, run.Describe());

        // Without a sound card ALSA has its own complaints; the log line above says it for the player.
        Assert.DoesNotContain("ALSA lib", run.ErrorOutput, StringComparison.Ordinal);
    }

    [WindowTheory]
    [InlineData("540x960", 540, 960)]
    [InlineData("800x600", 800, 600)]
    public void The_frame_is_the_window_size_the_command_line_asks_for(string size, int width, int height)
    {
        WindowDisplay.Ensure();

        var run = GameProcess.Run(_work.Path, ["until shown splashMenu 20", "frames 2", "screenshot " + Shot, "quit"], ToMainPage(size));

        Assert.True(run.ExitCode == 0 && run.Errors.Count == 0, run.Describe());
        var image = Screenshots.Read(Shot);
        Assert.Equal((width, height), (image.Width, image.Height));
        // Pixels are four bytes each with alpha last, so pixel 0 is checked at index 3 and pixel 1
        // at index 7. The size is asserted first, which keeps `width * height` in step with the
        // image.
        Assert.All(Enumerable.Range(0, width * height), i => Assert.Equal(255, image.Pixels[i * 4 + 3]));
    }

    [WindowFact]
    public void A_font_file_that_cannot_be_read_falls_back_to_the_system_face()
    {
        WindowDisplay.Ensure();
        var broken = Path.Combine(_work.Path, "broken.ttf");
        File.WriteAllText(broken, "this is no font");

        var run = GameProcess.Run(_work.Path, ["until shown splashMenu 20", "state", "quit"], [.. ToMainPage("540x960"), "--font", broken]);

        Assert.True(run.ExitCode == 0, run.Describe());
        Assert.Contains(run.LogLines, l => l.Contains("broken.ttf", StringComparison.Ordinal) && l.Contains("not a font", StringComparison.Ordinal));
        // Passes only where the system face the game settles on is DejaVuSans.ttf, so the machine
        // needs that font.
        Assert.Contains(run.LogLines, l => l.StartsWith("Font: ", StringComparison.Ordinal) && l.Contains("DejaVuSans.ttf", StringComparison.Ordinal));
    }

    [WindowFact]
    public void A_screenshot_into_a_missing_folder_is_an_error_line_and_the_run_goes_on()
    {
        WindowDisplay.Ensure();
        var missing = Path.Combine(_work.Path, "no-such-folder", "shot.png");

        var run = GameProcess.Run(_work.Path, ["until shown splashMenu 20", "screenshot " + missing, "state", "quit"], ToMainPage("540x960"));

        Assert.True(run.ExitCode == 0, run.Describe());
        Assert.Contains(run.Errors, e => e.Contains("no-such-folder", StringComparison.Ordinal));
        // `state` comes after the failing screenshot in the script, so its line proves that the
        // commands after the error still ran.
        Assert.Single(run.States);
    }

    [OnlyOnFact("only an X11 desktop tells \"no display\" from the environment; elsewhere a window always opens", "linux")]
    public void Without_a_display_the_window_run_ends_with_a_clear_message()
    {
        // Both variables are overridden because either one can name a display, and the machine
        // running the tests may have them set.
        var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

        var run = GameProcess.Run(_work.Path, ["state", "quit"], noDisplay, ToMainPage("540x960"));

        Assert.True(run.ExitCode == 1, run.Describe());
        Assert.Contains("Could not open a window", run.ErrorOutput, StringComparison.Ordinal);
        Assert.Contains("--headless", run.ErrorOutput, StringComparison.Ordinal);
        // The script begins with `state`, so an empty list shows that the game ended before
        // running any of it.
        Assert.Empty(run.States);
    }
}
