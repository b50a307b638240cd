/*
 * Drives the tutorial pages in a running game and checks which page shows, which clicks sound and
 * when finishedTutorial is stored. The tests call the level controller, tap controls by path or
 * press a key, then let time pass with Wait. A curtain's middle step comes 0.5 s after it starts
 * and its end at 1.1 s, so 1.2 s covers a page change. ShownPage turns the four pages into one
 * number. The controller has static state, so the class sits in a collection, whose tests xUnit
 * runs one after another.
 */
using SpotTheDifference.App;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.App.Overlays;

[Collection(GameCollection.Name)]
public sealed class TutorialTests
{
    /// <summary>
    /// Finishing nests two curtains: the middle step of the first, at 0.5 s, starts the second,
    /// whose own middle step falls at 0.5 + 0.5 = 1.0 s and whose end falls at 0.5 + 1.1 = 1.6 s.
    /// The waits add up to 0.45, 0.52, 0.95, 1.02, 1.12 and 1.62 s, to land just before or just
    /// after these moments.
    /// </summary>
    [Fact]
    public void Finishing_from_the_last_page_runs_two_curtains_with_the_click_at_the_first_middle_step()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "gameplayMenu");
        levels.TransitionToShowTutorial();
        levels.tutorial1Menu.SetActive(false);
        levels.tutorial4Menu.SetActive(true);
        // Empties the list so that the later counts speak for the finish alone.
        game.Audio.OneShots.Clear();

        game.Step("next on the last page", () => levels.NextTutorial(0));
        game.Check(levels.transitionMenu.ActiveSelf && levels.nextTutorial == 0, "the first curtain with 0 kept");
        game.Step("just before 0.5 L", () => game.Wait(0.45));
        game.Check(game.Audio.OneShots.Count == 0, "no click yet");
        game.Step("the first middle step", () => game.Wait(0.07));
        game.Check(game.Audio.OneShots.SequenceEqual(["click"]), "the click");
        game.Check(levels.tutorial4Menu.ActiveSelf, "the page still shown: the second curtain only started");
        game.Check(game.Preferences.GetInt("finishedTutorial") == 0, "nothing recorded yet");
        game.Step("just before 1.0 L", () => game.Wait(0.43));
        game.Check(levels.tutorial4Menu.ActiveSelf, "the page still shown");
        game.Step("the second middle step", () => game.Wait(0.07));
        game.Check(!levels.tutorial4Menu.ActiveSelf && ScreenSet.Shown(levels) == "gameplayMenu transitionMenu", "every page gone, the gameplay screen beneath");
        // Flush comes before the read because the check is on the file's text, not on the value in
        // memory.
        game.Preferences.Flush();
        game.Check(File.ReadAllText(game.Preferences.FilePath).Contains("\"finishedTutorial\": 1", StringComparison.Ordinal), "finishedTutorial = 1 on the disk");
        // The end of the first curtain must not take down the transition screen, which the second
        // still uses.
        game.Step("the first curtain's end", () => game.Wait(0.1));
        game.Check(levels.transitionMenu.ActiveSelf, "the curtain kept at 1.1 L for the second transition");
        game.Step("the second curtain's end", () => game.Wait(0.5));
        game.Check(!levels.transitionMenu.ActiveSelf && game.Audio.OneShots.Count == 1, "the curtain down at 1.6 L, and one click in all");
    }

    /// <summary>
    /// The test starts from page 3, so 5 and -1, which change nothing, are expected to give 3. A 0
    /// is absent because it finishes the tutorial.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 3)]
    [InlineData(-1, 3)]
    public void A_page_change_shows_only_the_page_asked_for_at_the_middle_step_and_other_values_only_click(int next, int expectedPage)
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        levels.TransitionToShowTutorial();
        levels.NextTutorial(3);
        // Lets this curtain end and its click sound before the list is cleared, so the click
        // checked below belongs to the request under test.
        game.Wait(1.2);
        game.Audio.OneShots.Clear();

        game.Step("ask for " + next, () => levels.NextTutorial(next));
        game.Wait(0.45);
        game.Check(ShownPage(levels) == 3, "page 3 until the middle step");
        game.Wait(0.07);

        Assert.Equal(expectedPage, ShownPage(levels));
        Assert.Equal(["click"], game.Audio.OneShots);
        Assert.Equal(0, game.Preferences.GetInt("finishedTutorial"));
    }

    [Fact]
    public void The_pages_own_controls_walk_forward_and_back_and_the_last_one_finishes()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "mainPageMenu");
        game.Step("open from the main page", () =>
        {
            levels.ShowTutorial();
            game.Wait(1.2);
        });
        game.Check(ShownPage(levels) == 1 && levels.mainPageMenu.ActiveSelf, "page 1 over the main page");
        // The close controls depend on a finished tutorial, so they are looked at twice: here, and
        // again after the last page has stored finishedTutorial = 1.
        game.Check(levels.tutorialCloseButtons.All(c => !c.ActiveSelf), "no close controls before the first finish");
        game.Check(game.Game.Canvas.Root.FindPath("tutorial1Menu/Card/PreviousButton") is null, "no previous control on page 1");

        TapAndSettle(game, "tutorial1Menu/Card/NextButton");
        game.Check(ShownPage(levels) == 2, "page 2");
        TapAndSettle(game, "tutorial2Menu/Card/NextButton");
        TapAndSettle(game, "tutorial3Menu/Card/PreviousButton");
        game.Check(ShownPage(levels) == 2, "back on page 2");
        TapAndSettle(game, "tutorial2Menu/Card/NextButton");
        TapAndSettle(game, "tutorial3Menu/Card/NextButton");
        game.Check(ShownPage(levels) == 4, "page 4");
        // Finishing runs two curtains and ends at 1.6 s, so the usual 1.2 s would leave one up.
        TapAndSettle(game, "tutorial4Menu/Card/NextButton", seconds: 1.7);
        game.Check(ShownPage(levels) == 0 && levels.mainPageMenu.ActiveSelf, "the tutorial closed over the main page");
        Assert.Equal(1, game.Preferences.GetInt("finishedTutorial"));

        game.Step("open again", () =>
        {
            levels.ShowTutorial();
            game.Wait(1.2);
        });
        // All is true for an empty list, so the count of 4 proves that there are controls to look
        // at.
        game.Check(levels.tutorialCloseButtons.Count == 4 && levels.tutorialCloseButtons.All(c => c.ActiveSelf), "the close controls once finished");
        TapAndSettle(game, "tutorial1Menu/Card/CloseButton");
        game.Check(ShownPage(levels) == 0, "closed at once by the close control");
    }

    [Fact]
    public void Next_and_previous_keep_their_places_so_tapping_on_in_one_place_walks_through_every_page()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "mainPageMenu");
        levels.ShowTutorial();
        game.Wait(1.2);
        // Taken once from page 1 and then tapped as a bare point, so the walk stops if the next
        // control moves on a later page.
        var next = game.Node("tutorial1Menu/Card/NextButton").WorldRect;

        for (var page = 2; page <= 4; page++)
        {
            game.Step($"tap where next was, towards page {page}", () =>
            {
                game.TapAt(next.Center);
                game.Wait(1.2);
            });
            game.Check(ShownPage(levels) == page, $"page {page}");
            game.Check(game.Node($"tutorial{page}Menu/Card/NextButton").WorldRect == next, $"next in the same place on page {page}");
        }

        // Page 1 has no previous control, so page 2 is the measure for pages 3 and 4.
        var previous = game.Node("tutorial2Menu/Card/PreviousButton").WorldRect;
        game.Check(game.Node("tutorial3Menu/Card/PreviousButton").WorldRect == previous && game.Node("tutorial4Menu/Card/PreviousButton").WorldRect == previous, "previous in one place too");
        game.Check(!previous.Overlaps(next), "previous and next apart");

        game.Step("tap there once more on the last page", () =>
        {
            game.TapAt(next.Center);
            game.Wait(1.7);
        });
        game.Check(ShownPage(levels) == 0 && game.Preferences.GetInt("finishedTutorial") == 1, "the tutorial finished");
    }

    [Fact]
    public void Leaving_by_the_back_key_is_not_finishing_so_the_close_controls_stay_hidden()
    {
        using var game = ScreenSet.SettledGame();
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "gameplayMenu");
        levels.TransitionToShowTutorial();
        levels.NextTutorial(2);
        game.Wait(1.2);

        game.Step("back key on page 2", () => game.PressKey(Key.Escape));
        game.Check(ShownPage(levels) == 0 && ScreenSet.Shown(levels) == "gameplayMenu", "the page gone, and nothing else done by the same press");
        game.Check(!levels.transitionMenu.ActiveSelf, "no curtain");
        // HasKey is stricter than reading the number, since a missing key also reads as 0.
        game.Check(!game.Preferences.HasKey("finishedTutorial"), "nothing recorded");

        game.Step("open again", () =>
        {
            levels.ShowTutorial();
            game.Wait(1.2);
        });
        game.Check(ShownPage(levels) == 1 && levels.tutorialCloseButtons.All(c => !c.ActiveSelf), "page 1 without close controls");
    }

    [Fact]
    public void The_first_puzzle_ever_opens_page_one_over_the_gameplay_screen_without_close_controls()
    {
        using var game = ScreenSet.SettledGame(p => p.SetInt("finishedTutorial", 0));
        var levels = game.LevelManager;
        ScreenSet.ShowOnly(levels, "selecImageMenu");
        // Sets the chosen picture by hand, both the static node and its number, instead of tapping
        // one in the gallery.
        LevelManager.selectedImage = new Node("3", levels.galleryContainer);
        levels.selectedImageNumber = "3";

        game.Step("play", () =>
        {
            levels.Play();
            game.Wait(0.6);
        });
        game.Check(levels.tutorial1Menu.ActiveSelf && ShownPage(levels) == 1, "page 1");
        game.Check(levels.tutorialCloseButtons.All(c => !c.ActiveSelf), "no close controls");
        Assert.Equal(1, game.Preferences.GetInt("firstPlay"));
    }

    /// <summary>
    /// Gives 1 to 4 for the page that is up and 0 for none. Each active page becomes its index plus
    /// 1, hidden ones become 0 and are dropped, and SingleOrDefault turns an empty list into 0.
    /// With pages 2 and 3 both up the list is [2, 3] and the assert fails.
    /// </summary>
    private static int ShownPage(LevelManager levels)
    {
        Node[] pages = [levels.tutorial1Menu, levels.tutorial2Menu, levels.tutorial3Menu, levels.tutorial4Menu];
        var shown = pages.Select((page, i) => page.ActiveSelf ? i + 1 : 0).Where(n => n > 0).ToList();
        Assert.True(shown.Count <= 1, "at most one tutorial page at a time");
        return shown.SingleOrDefault();
    }

    /// <summary>Taps a control and waits for its curtain to go, since the curtain catches every touch while it is up.</summary>
    private static void TapAndSettle(GameHarness game, string path, double seconds = 1.2) =>
        game.Step("tap " + path, () =>
        {
            game.Tap(game.Node(path));
            game.Wait(seconds);
        });
}
