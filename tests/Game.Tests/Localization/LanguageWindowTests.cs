/*
 * Drives the game as a separate process with a script of text commands, then judges the
 * screenshots it saved. The script photographs the main page in English, switches to German and to
 * Arabic through the settings screen, and takes a picture after each. The test reads the three
 * images back from a temporary folder and requires the button area to change between them; it does
 * not read the words themselves. The state printed at the end shows which language was stored.
 */
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Tests.EndToEnd;
using SpotTheDifference.Tests.Harness;
using SpotTheDifference.Tests.Platform.Raylib;

namespace SpotTheDifference.Tests.Localization;

/// <summary>
/// A language chosen on the settings screen of the real game, seen on its main page in a real window. It
/// runs on its own, not beside the tests that open windows in the test process.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class LanguageWindowTests : IDisposable
{
    private readonly TempFolder _work = new();

    public void Dispose() => _work.Dispose();

    [WindowFact]
    public void Choosing_german_and_then_arabic_on_the_settings_screen_changes_the_main_page()
    {
        WindowDisplay.Ensure();
        string Shot(string language) => Path.Combine(_work.Path, language + ".png");
        // The language itself is chosen by a click on its button, while the settings screen is
        // opened and closed by direct calls. The waits give each screen change time to finish
        // before the click and before the picture.
        string[] Choose(string language) =>
        [
            "call LevelManager.ShowSettingsMenu",
            "wait 1.2",
            "click settingsMenu/languagesHolder/" + language,
            "call LevelManager.CloseSettingsMenu",
            "wait 1.2",
            "screenshot " + Shot(language),
        ];

        // The start language is given as an option, so the first picture is English whatever the
        // system's language is.
        var run = GameProcess.Run(
            _work.Path,
            [
                "until shown splashMenu 20",
                "call LevelManager.LeaveSplash",
                "until shown mainPageMenu 20",
                "wait 1.2",
                "screenshot " + Shot("en"),
                .. Choose("de"),
                .. Choose("ar"),
                "state",
                "quit",
            ],
            "--window-size", "540x960", "--content", TestContent.Folder, "--language", "en");

        Assert.True(run.ExitCode == 0 && run.Errors.Count == 0, run.Describe());
        var state = Assert.Single(run.States);
        Assert.Equal("ar", state.GetProperty("prefs").GetProperty("lastUsedLanguage").GetString());
        var english = Screenshots.Read(Shot("en"));
        var german = Screenshots.Read(Shot("de"));
        var arabic = Screenshots.Read(Shot("ar"));
        // The compared area is 340 by 440, or 149600 pixels, so more than 1496 of them must
        // differ.
        Assert.True(ButtonsDiffer(english, german) > 0.01, $"the main page's buttons look the same in English and German ({ButtonsDiffer(english, german):P2} of their pixels differ)");
        Assert.True(ButtonsDiffer(german, arabic) > 0.01, $"the main page's buttons look the same in German and Arabic ({ButtonsDiffer(german, arabic):P2} of their pixels differ)");
    }

    /// <summary>The share of pixels that differ where the main page's buttons are (the middle of a 540×960 frame).</summary>
    private static double ButtonsDiffer(RgbaImage a, RgbaImage b)
    {
        var differing = 0;
        var total = 0;
        for (var y = 300; y < 740; y++)
        {
            for (var x = 100; x < 440; x++)
            {
                total++;
                // Pixels take four bytes each and the index is worked out from the first image's
                // width, so both images must be equally wide.
                var i = (y * a.Width + x) * 4;
                // The differences of the three colour channels are added up and alpha is ignored.
                // A shift of 20 in each channel gives 60 and does not count yet, which keeps faint
                // differences out.
                if (Math.Abs(a.Pixels[i] - b.Pixels[i]) + Math.Abs(a.Pixels[i + 1] - b.Pixels[i + 1]) + Math.Abs(a.Pixels[i + 2] - b.Pixels[i + 2]) > 60)
                {
                    differing++;
                }
            }
        }

        return differing / (double)total;
    }
}
