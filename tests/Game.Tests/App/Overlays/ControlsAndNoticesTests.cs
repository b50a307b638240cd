/*
 * Drives taps and key presses through a GameHarness to check the controls page, the quit question
 * and the notice. Each test that needs a game takes a settled one from ScreenSet and calls
 * ShowOnly before its first tap, so the outcome depends on a known set of screens. Results are
 * read back from the LevelManager's nodes and the harness's device, while the README check only
 * compares a file with the control table.
 */
using SpotTheDifference.Layout;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.App.Overlays;

[Collection(GameCollection.Name)]
public sealed class ControlsAndNoticesTests
{
    [Theory]
    [InlineData("settingsMenu mainPageMenu", "settingsMenu/ControlsButton")]
    [InlineData("tutorial2Menu gameplayMenu", "tutorial2Menu/Card/ControlsButton")]
    public void The_controls_page_opens_over_settings_and_the_tutorial_and_escape_closes_only_it(string shown, string control)
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, shown);

        game.Step("open the controls", () => game.Tap(game.Node(control)));
        game.Check(levels.controlsMenu.IsVisible, "the controls page");
        game.Step("escape", () => game.PressKey(Key.Escape));

        Assert.False(levels.controlsMenu.ActiveSelf);
        // Sorted puts the case's names in the order Shown uses: "settingsMenu mainPageMenu"
        // becomes "mainPageMenu settingsMenu". An escape that also closed the screen beneath would
        // leave a name out and fail here.
        Assert.Equal(ScreenSet.Sorted(shown), ScreenSet.Shown(levels));
    }

    [Fact]
    public void The_readme_lists_every_row_of_the_controls_page()
    {
        var readme = File.ReadAllText(Path.Combine(TestContent.RepositoryRoot, "README.md"));

        foreach (var row in ControlKeys.Devices.SelectMany(device => device.Rows))
        {
            // The row must match character for character, with single blanks around the pipes and
            // the action in the text TranslateManager gives, so a changed key or wording has to be
            // changed in the README too.
            Assert.Contains($"| {row.Keys} | {TranslateManager.GetText(row.Action)} |", readme, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Quit_on_the_main_page_asks_first()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "mainPageMenu");

        game.Step("quit", () => game.Tap(game.Node("mainPageMenu/Buttons/quitButton")));

        Assert.True(levels.exitMenu.ActiveSelf);
        Assert.False(game.Device.QuitRequested);
    }

    [Fact]
    public void Share_says_that_it_put_the_text_on_the_clipboard_and_a_page_that_cannot_open_says_so()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "creditsMenu mainPageMenu");

        game.Step("share", () => game.Tap(game.Node("creditsMenu/ShareButton")));
        game.Check(game.Device.Clipboard.Count == 1 && levels.notice.Node.IsVisible && NoticeText(game) == TranslateManager.GetText("SHARE DONE"), "the share notice");
        game.Wait(5);
        // The notice must be gone before the next step, or the one left by sharing could be
        // mistaken for the failed opener's.
        game.Check(!levels.notice.Node.ActiveSelf, "the notice gone after a while");

        game.Step("more games without a browser", () =>
        {
            game.Device.NoOpener = true;
            game.Tap(game.Node("creditsMenu/MoreGamesButton"));
        });
        game.Check(levels.notice.Node.IsVisible && NoticeText(game) == TranslateManager.GetText("OPEN FAILED"), "the failed-opener notice");
    }

    /// <summary>
    /// Reads the label afresh on each call, so it gives the text at the moment of the check.
    /// </summary>
    private static string NoticeText(GameHarness game) => game.Node("noticeObj/Text").GetComponent<SpotTheDifference.Platform.Ui.Label>()!.Text;
}
