/*
 * Presses Escape over many combinations of screens and checks which are shown afterwards and which
 * sounds were played. Each test takes a settled game from ScreenSet, forces a set of screens with
 * ShowOnly, presses the key through the harness and compares the result. The first theory spells
 * out the order of precedence one press at a time; the others cover chains of presses, the end of
 * a round, logging, muted effects, a press during a curtain and the buttons of the exit question.
 * Screen sets are written as names separated by spaces.
 */
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.App.Overlays;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other; CurtainTests belongs to
/// this one too.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class BackButtonTests
{
    /// <summary>One press of Escape (through the frame's back-key poll) over a set of shown screens.</summary>
    [Theory]
    // 1. The network-error screen: only the exit question toggles, whatever else is shown.
    [InlineData("networkErrorMenu", "networkErrorMenu exitMenu", true)]
    [InlineData("networkErrorMenu exitMenu", "networkErrorMenu", true)]
    [InlineData("networkErrorMenu downloadingMenu mainPageMenu", "networkErrorMenu downloadingMenu mainPageMenu exitMenu", true)]
    [InlineData("networkErrorMenu settingsMenu deleteMenu", "networkErrorMenu settingsMenu deleteMenu exitMenu", true)]
    [InlineData("networkErrorMenu tutorial1Menu gameplayMenu", "networkErrorMenu tutorial1Menu gameplayMenu exitMenu", true)]
    // 2. The download screen: the press leaves the download (the screen closes as the download stops); the tutorial stays.
    [InlineData("downloadingMenu selecImageMenu", "downloadingMenu selecImageMenu", true)]
    [InlineData("downloadingMenu tutorial2Menu gameplayMenu", "downloadingMenu tutorial2Menu gameplayMenu", true)]
    // 3. Tutorial pages close, and that is all the press does: the screen beneath stays as it was.
    [InlineData("tutorial1Menu gameplayMenu", "gameplayMenu", true)]
    [InlineData("tutorial4Menu selecImageMenu", "selecImageMenu", true)]
    [InlineData("tutorial2Menu mainPageMenu", "mainPageMenu", true)]
    [InlineData("tutorial3Menu settingsMenu mainPageMenu", "settingsMenu mainPageMenu", true)]
    [InlineData("tutorial3Menu", "", true)]
    // a. Credits, over the main page and even over the exit question.
    [InlineData("creditsMenu mainPageMenu", "mainPageMenu", true)]
    [InlineData("creditsMenu exitMenu mainPageMenu", "exitMenu mainPageMenu", true)]
    // b. The exit question.
    [InlineData("exitMenu mainPageMenu", "mainPageMenu", true)]
    [InlineData("exitMenu splashMenu", "splashMenu", true)]
    // c. Settings: the deletion question first, then the screen; the screen beneath stays.
    [InlineData("settingsMenu deleteMenu mainPageMenu", "settingsMenu mainPageMenu", true)]
    [InlineData("settingsMenu mainPageMenu", "mainPageMenu", true)]
    [InlineData("settingsMenu pauseMenu gameplayMenu", "pauseMenu gameplayMenu", true)]
    // d. Splash or main page ask before leaving.
    [InlineData("mainPageMenu", "mainPageMenu exitMenu", true)]
    [InlineData("splashMenu", "splashMenu exitMenu", true)]
    // e. Picture selection back to the main page at once.
    [InlineData("selecImageMenu", "mainPageMenu", true)]
    [InlineData("selecImageMenu categoryLoadingMenu", "mainPageMenu categoryLoadingMenu", true)]
    // f, g, h. Quit-level, pause, gameplay.
    [InlineData("quitLevelMenu pauseMenu gameplayMenu", "pauseMenu gameplayMenu", true)]
    [InlineData("pauseMenu gameplayMenu", "quitLevelMenu pauseMenu gameplayMenu", true)]
    [InlineData("gameplayMenu", "pauseMenu gameplayMenu", true)]
    [InlineData("gameplayMenu rateMenu1", "gameplayMenu pauseMenu rateMenu1", true)]
    // i. The rate prompt's pages, all three at once; the win screen beneath stays.
    [InlineData("rateMenu2 gameOverWinMenu", "gameOverWinMenu", true)]
    [InlineData("rateMenu1 rateMenu2 afterRateMenu", "", true)]
    [InlineData("afterRateMenu gameOverWinMenu", "gameOverWinMenu", true)]
    // No row: the sound plays and nothing changes.
    [InlineData("categoryLoadingMenu", "categoryLoadingMenu", true)]
    [InlineData("", "", true)]
    public void One_press_closes_the_topmost_overlay_or_steps_back(string shown, string expected, bool click)
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, shown);
        // Drops sounds played while settling and setting up, so that only those of the press are
        // compared.
        game.Audio.OneShots.Clear();

        game.Step("press back over " + shown, () => game.PressKey(Key.Escape));

        // Both sides are sorted, so the order of names in a row does not matter; an empty string
        // means that no screen is shown.
        Assert.Equal(ScreenSet.Sorted(expected), ScreenSet.Shown(levels));
        // The whole list is compared: a second click or any other sound fails.
        Assert.Equal(click ? ["click"] : [], game.Audio.OneShots);
    }

    /// <summary>
    /// The first string is the starting set, each further one the set after one more press. From
    /// settings with the deletion question over the main page, press 1 closes the question, press 2
    /// closes settings and press 3 asks about leaving.
    /// </summary>
    [Theory]
    [InlineData("mainPageMenu", "mainPageMenu exitMenu", "mainPageMenu", "mainPageMenu exitMenu")]
    [InlineData("gameplayMenu", "gameplayMenu pauseMenu", "gameplayMenu pauseMenu quitLevelMenu", "gameplayMenu pauseMenu", "gameplayMenu pauseMenu quitLevelMenu")]
    [InlineData("tutorial1Menu gameplayMenu", "gameplayMenu", "gameplayMenu pauseMenu", "gameplayMenu pauseMenu quitLevelMenu")]
    [InlineData("tutorial2Menu mainPageMenu", "mainPageMenu", "mainPageMenu exitMenu", "mainPageMenu")]
    [InlineData("settingsMenu deleteMenu mainPageMenu", "settingsMenu mainPageMenu", "mainPageMenu", "mainPageMenu exitMenu")]
    [InlineData("rateMenu2 gameOverWinMenu", "gameOverWinMenu")]
    [InlineData("creditsMenu mainPageMenu", "mainPageMenu", "mainPageMenu exitMenu")]
    public void Successive_presses_walk_back_one_step_each_with_the_click(string start, params string[] afterEachPress)
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, start);
        game.Audio.OneShots.Clear();

        // The screens are not reset between presses, so each press acts on what the one before
        // left behind.
        for (var press = 0; press < afterEachPress.Length; press++)
        {
            game.Step($"press {press + 1} from {start}", () => game.PressKey(Key.Escape));
            Assert.Equal(ScreenSet.Sorted(afterEachPress[press]), ScreenSet.Shown(levels));
        }

        // One click per press in total; unlike the single-press test, other sounds are not looked
        // at.
        Assert.Equal(afterEachPress.Length, game.Audio.OneShots.Count(c => c == "click"));
    }

    [Theory]
    [InlineData("gameOverWinMenu", false)]
    [InlineData("gameOverLoseMenu", false)]
    [InlineData("gameOverLoseMenu", true)]
    public void From_the_end_of_a_round_one_press_goes_back_to_the_pictures_through_the_curtain(string end, bool missedShown)
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, end);
        // The panel is tried both shown and hidden on the lose screen, and must be out of sight
        // afterwards either way.
        levels.revealPanel.SetActive(missedShown);
        var win = end == "gameOverWinMenu";
        if (win)
        {
            // Only a win is given a rating, which is why only that row expects a rating request in
            // the log at the end.
            levels.RateImageWithStars(4);
        }

        game.Step("press back on " + end, () => game.PressKey(Key.Escape));
        // The curtain must be up already after the first press, otherwise the second press would
        // not test what happens beneath it.
        game.Check(levels.transitionMenu.ActiveSelf, "the curtain");
        game.Step("press again under the curtain", () => game.PressKey(Key.Escape));
        game.Wait(1.2);

        game.Check(levels.selecImageMenu.ActiveSelf && !levels.gameOverWinMenu.ActiveSelf && !levels.gameOverLoseMenu.IsVisible && !levels.revealPanel.IsVisible, "the pictures, and the round's end gone");
        // Lines starting with GOOD or BAD also can carry the address, so they are left out and
        // each request counts once. After a win rated with 4 stars the count is 1 in spite of two
        // presses; after a loss it is 0.
        Assert.Equal(win ? 1 : 0, game.Log.Lines.Count(l => l.Contains("/db/w.php?", StringComparison.Ordinal) && !l.StartsWith("GOOD", StringComparison.Ordinal) && !l.StartsWith("BAD", StringComparison.Ordinal)));
    }

    [Fact]
    public void Over_the_network_error_the_exit_question_toggles_and_logs_show_and_hide_alternately()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "networkErrorMenu mainPageMenu");
        // Remembers the log's length so that lines written during setup are skipped below.
        var before = game.Log.Lines.Count;

        for (var press = 0; press < 4; press++)
        {
            game.PressKey(Key.Escape);
        }

        // Odd presses show the question and even ones hide it, so after four presses the screens
        // are back where they started.
        Assert.Equal(["show exit", "hide exit", "show exit", "hide exit"], game.Log.Lines.Skip(before).Where(l => l.EndsWith(" exit", StringComparison.Ordinal)));
        Assert.Equal("mainPageMenu networkErrorMenu", ScreenSet.Shown(levels));
        Assert.Equal(4, game.Audio.OneShots.Count(c => c == "click"));
    }

    [Fact]
    public void A_press_acts_once_and_a_frame_without_a_press_changes_nothing()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "gameplayMenu");

        game.PressKey(Key.Escape);
        // If the one press were acted on again in a later frame, the pause screen would lead on to
        // quitLevelMenu, and the check below would fail.
        game.RunFrames(30);

        Assert.Equal("gameplayMenu pauseMenu", ScreenSet.Shown(levels));
        // The sounds are not cleared in this test, so a click left over from settling would be
        // counted too.
        Assert.Single(game.Audio.OneShots, "click");
    }

    [Fact]
    public void With_effects_off_the_back_key_still_works_but_is_silent()
    {
        // The stored value 1 is the silent setting here, despite the key's name. It goes in
        // through the callback of SettledGame rather than being changed after setup.
        using var game = ScreenSet.SettledGame(p => p.SetInt("EffectsOn", 1));
        ScreenSet.ShowOnly(game.LevelManager, "mainPageMenu");

        game.PressKey(Key.Escape);

        Assert.True(game.LevelManager.exitMenu.ActiveSelf);
        Assert.Empty(game.Audio.OneShots);
    }

    [Fact]
    public void A_press_during_a_curtain_acts_at_once_and_the_transition_still_finishes()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "mainPageMenu");

        // About 0.2 s in, the main page is still the active screen, so the press brings up the
        // exit question as it would without a curtain.
        game.Step("open settings, then press back under the curtain", () =>
        {
            levels.ShowSettingsMenu();
            game.Wait(0.2);
            game.PressKey(Key.Escape);
        });
        game.Check(levels.exitMenu.ActiveSelf && !levels.settingsMenu.ActiveSelf, "the exit question at once, settings not yet there");

        // By about 0.6 s the running transition has switched to settings; the press did not cancel
        // it, and the exit question stays active as well.
        game.Step("the middle step", () => game.Wait(0.4));
        game.Check(levels.settingsMenu.ActiveSelf && levels.exitMenu.ActiveSelf, "settings shown by the transition anyway");
        // About 1.2 s after the start, the curtain must have gone.
        game.Step("the curtain's end", () => game.Wait(0.6));
        game.Check(!levels.transitionMenu.ActiveSelf, "the curtain down");
    }

    [Fact]
    public void The_exit_question_leaves_the_app_with_yes_and_stays_with_no()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "mainPageMenu");
        game.PressKey(Key.Escape);

        game.Step("no", () => game.Tap(game.Node("exitMenu/Card/NoButton")));
        // Checks that the quit request is still unset after "no", so the later check can only be
        // met by what follows.
        game.Check(!levels.exitMenu.ActiveSelf && !game.Device.QuitRequested, "the question gone and the game still running");

        // "No" closed the question, so it has to be opened again before the yes button can be
        // tapped.
        game.PressKey(Key.Escape);
        game.Step("yes", () => game.Tap(game.Node("exitMenu/Card/YesButton")));
        game.Check(game.Device.QuitRequested, "the platform asked to quit");
    }
}
