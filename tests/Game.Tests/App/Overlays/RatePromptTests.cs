/*
 * Follows the rating invitation from the question on the win screen to the thanks, checking what
 * each answer stores and whether it reaches the HostRate callback. The tests set the starting
 * screens with ShowOnly, and those that count or inspect host calls install their own delegate
 * before the first tap. A rating leaves "Rated" at 1 and a decline leaves "AskForRate" at 1, while
 * putting it off leaves neither key. The last theory runs 65 wins in one game and lets Answer
 * respond whenever the question appears.
 */
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.App.Overlays;

[Collection(GameCollection.Name)]
public sealed class RatePromptTests
{
    [Fact]
    public void Yes_then_rate_saves_the_key_before_the_host_call_and_thanks_half_a_second_later()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        var ratedOnDiskAtCall = new List<int>();
        levels.HostRate = () =>
        {
            game.Preferences.Flush();
            // This runs inside the host call, and a second store reads the file itself, so a key
            // saved only after the call would be recorded as 0 instead of 1.
            ratedOnDiskAtCall.Add(new JsonPreferenceStore(game.DataPath, new RecordingLog()).GetInt("Rated"));
        };
        ScreenSet.ShowOnly(levels, "gameOverWinMenu rateMenu1");

        game.Step("yes on the question", () => game.Tap(game.Node("rateMenu1/Card/FirstButton")));
        Assert.Equal("gameOverWinMenu rateMenu2", ScreenSet.Shown(levels));

        game.Step("rate", () => game.Tap(game.Node("rateMenu2/Card/FirstButton")));
        // The list gains one entry per host call, so comparing it with [1] proves the number of
        // calls and the stored value together.
        game.Check(ratedOnDiskAtCall.SequenceEqual([1]), "one host call, made with \"Rated\" = 1 already on the disk");
        game.Check(ScreenSet.Shown(levels) == "gameOverWinMenu", "the invitation gone");
        // The two waits bracket the delay: nothing at 0.4 s, the thanks at 0.4 + 0.1 = 0.5 s.
        game.Wait(0.4);
        game.Check(!levels.afterRateMenu.ActiveSelf, "no thanks before 0.5 s");
        game.Wait(0.1);
        game.Check(levels.afterRateMenu.ActiveSelf, "the thanks at 0.5 s");
        Assert.Equal(0, game.Preferences.GetInt("AskForRate"));

        game.Step("close the thanks", () => game.Tap(game.Node("afterRateMenu/Card/CloseButton")));
        Assert.Equal("gameOverWinMenu", ScreenSet.Shown(levels));
    }

    [Fact]
    public void Without_a_host_the_rating_is_still_recorded_and_thanked_for()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "gameOverWinMenu rateMenu2");

        levels.RateApp();
        // Just past the 0.5 s delay of the thanks, which must come although this test leaves
        // HostRate unset.
        game.Wait(0.55);

        Assert.Equal("afterRateMenu gameOverWinMenu", ScreenSet.Shown(levels));
        Assert.Equal(1, game.Preferences.GetInt("Rated"));
    }

    [Fact]
    public void Declining_hides_the_question_and_saves_the_decline_without_a_host_call()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        var hostCalls = 0;
        levels.HostRate = () => hostCalls++;
        ScreenSet.ShowOnly(levels, "gameOverWinMenu rateMenu1");

        game.Step("not really", () => game.Tap(game.Node("rateMenu1/Card/SecondButton")));

        Assert.Equal("gameOverWinMenu", ScreenSet.Shown(levels));
        game.Preferences.Flush();
        // A new store on the same folder shows that the decline reached the disk and is not only
        // held in memory.
        Assert.Equal(1, new JsonPreferenceStore(game.DataPath, new RecordingLog()).GetInt("AskForRate"));
        Assert.Equal(0, game.Preferences.GetInt("Rated"));
        Assert.Equal(0, hostCalls);
    }

    [Theory]
    [InlineData("later")]
    [InlineData("back key")]
    public void Putting_the_invitation_off_records_nothing(string how)
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        var hostCalls = 0;
        levels.HostRate = () => hostCalls++;
        ScreenSet.ShowOnly(levels, "gameOverWinMenu rateMenu2");

        game.Step(how, () =>
        {
            if (how == "later")
            {
                game.Tap(game.Node("rateMenu2/Card/SecondButton"));
            }
            else
            {
                game.PressKey(Key.Escape);
            }
        });
        // A full second outlasts the 0.5 s delay, so a thanks scheduled by mistake would appear in
        // the comparison below.
        game.Wait(1);

        Assert.Equal("gameOverWinMenu", ScreenSet.Shown(levels));
        // HasKey is used because GetInt gives 0 for an absent key as well as for a stored 0.
        Assert.False(game.Preferences.HasKey("Rated") || game.Preferences.HasKey("AskForRate"));
        Assert.Equal(0, hostCalls);
    }

    [Fact]
    public void The_main_pages_rate_control_only_calls_the_host()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        var hostCalls = 0;
        levels.HostRate = () => hostCalls++;
        ScreenSet.ShowOnly(levels, "mainPageMenu");

        game.Step("rate from the main page", () => game.Tap(game.Node("mainPageMenu/Buttons/rateButton")));
        game.Wait(1);

        Assert.Equal(1, hostCalls);
        Assert.Equal("mainPageMenu", ScreenSet.Shown(levels));
        // With neither key written here, the question can still come on later wins, which the
        // "rate from the main page, then back key" case below relies on.
        Assert.False(game.Preferences.HasKey("Rated") || game.Preferences.HasKey("AskForRate"));
    }

    /// <summary>
    /// Wins one after another through the win screen's middle step; each time the question comes, it is
    /// answered as the case says. The prompt comes back after a dismissal, never after a decline or a rating.
    /// </summary>
    [Theory]
    [InlineData("back key", new[] { 4, 20, 60 })]
    [InlineData("later", new[] { 4, 20, 60 })]
    [InlineData("decline", new[] { 4 })]
    [InlineData("rate", new[] { 4 })]
    [InlineData("rate from the main page, then back key", new[] { 4, 20, 60 })]
    public void The_prompt_comes_at_the_4th_20th_and_60th_win_until_declined_or_rated(string answer, int[] offeredAt)
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        var offered = new List<int>();

        // The loop runs past the last expected offer, so a stray question at wins 61 to 65 would
        // be caught too.
        for (var win = 1; win <= 65; win++)
        {
            // Hides what the previous round left shown, so an active rateMenu1 after the next call
            // belongs to this win.
            ScreenSet.ShowOnly(levels, "gameplayMenu");
            levels.TransitionToGameOverWin();
            if (!levels.rateMenu1.ActiveSelf)
            {
                continue;
            }

            offered.Add(win);
            game.Step($"answer '{answer}' at win {win}", () => Answer(game, answer));
            Assert.Equal("gameOverWinMenu", ScreenSet.Shown(levels));
        }

        Assert.Equal(offeredAt, offered);
    }

    /// <summary>
    /// Takes the question from rateMenu1 to the end of the chosen answer; the caller expects the
    /// win screen alone to be left afterwards.
    /// </summary>
    private static void Answer(GameHarness game, string answer)
    {
        var levels = game.LevelManager;
        switch (answer)
        {
            case "back key":
                game.PressKey(Key.Escape);
                break;
            case "later":
                // The "later" control sits on the second page, so the pages are swapped by hand to
                // reach it without answering yes.
                levels.rateMenu1.SetActive(false);
                levels.rateMenu2.SetActive(true);
                game.Tap(game.Node("rateMenu2/Card/SecondButton"));
                break;
            case "decline":
                game.Tap(game.Node("rateMenu1/Card/SecondButton"));
                break;
            case "rate":
                game.Tap(game.Node("rateMenu1/Card/FirstButton"));
                game.Tap(game.Node("rateMenu2/Card/FirstButton"));
                // The thanks come 0.5 s after the rating, and their close control can be tapped
                // only once they are shown.
                game.Wait(0.6);
                game.Tap(game.Node("afterRateMenu/Card/CloseButton"));
                break;
            default:
                // Reached by the "rate from the main page, then back key" case. The call leaves
                // the question up, so Escape still has to dismiss it; a misspelt answer would land
                // here as well.
                levels.OpenRateMainMenu();
                game.PressKey(Key.Escape);
                break;
        }
    }
}
