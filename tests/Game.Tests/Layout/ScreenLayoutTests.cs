/*
 * Runs LayoutInspector over the game's screens at eight window shapes. One test shows the screens
 * one at a time as a fresh start leaves them; the other plays a puzzle through a hint, a win and a
 * loss, so the round's screens are inspected with content on them. Both gather the problems in a
 * list and assert once at the end, so one run reports the faults of all the screens it visited.
 */
using SpotTheDifference.App;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;
using SpotTheDifference.Tests.Play;

namespace SpotTheDifference.Tests.Layout;

[Collection(GameCollection.Name)]
public sealed class ScreenLayoutTests
{
    /// <summary>Two phone shapes, a square-ish window that keeps the portrait column, and the wide desktop shapes 16:9, 16:10, 4:3 and 21:9.</summary>
    public static TheoryData<int, int> Shapes => new() { { 540, 960 }, { 540, 1200 }, { 1000, 1000 }, { 1280, 720 }, { 1920, 1080 }, { 1680, 1050 }, { 1024, 768 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_screen_fits_the_window_without_overlapping_controls(int width, int height)
    {
        using var game = new GameHarness(width, height).Start();
        game.Wait(0.2);
        var levels = game.LevelManager;
        var problems = new List<string>();

        foreach (var screen in Screens(levels))
        {
            // The listed screens are all switched off first, so the next one is inspected without
            // the previous one still showing.
            foreach (var other in Screens(levels))
            {
                other.SetActive(false);
            }

            screen.SetActive(true);
            game.RunFrames(1);
            problems.AddRange(LayoutInspector.Problems(game.Game.Canvas, screen));
        }

        Assert.True(problems.Count == 0, $"At {width}x{height}:\n" + string.Join('\n', problems));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_round_screens_fit_the_window_with_a_puzzle_on_them(int width, int height)
    {
        using var game = PuzzleFixture.Started(harness: new GameHarness(width, height).Start());
        var levels = game.LevelManager;
        var problems = new List<string>();
        void Look(Node screen) => problems.AddRange(LayoutInspector.Problems(game.Game.Canvas, screen));

        Look(levels.gameplayMenu);
        // The gameplay screen is inspected a second time because a hint changes what it shows.
        levels.UseHint();
        game.RunFrames(1);
        Look(levels.gameplayMenu);

        levels.GameOverWin();
        game.Wait(1.2);
        Look(levels.gameOverWinMenu);

        // Both endings are forced within one round, so the win menu has to be hidden by hand
        // before the lose menu is measured.
        levels.gameOverWinMenu.SetActive(false);
        levels.GameOverLose();
        game.Wait(1.2);
        Look(levels.gameOverLoseMenu);
        levels.ShowMissedDifferences();
        game.RunFrames(1);
        Look(levels.revealPanel);

        Assert.True(problems.Count == 0, $"At {width}x{height}:\n" + string.Join('\n', problems));
    }

    /// <summary>
    /// The transition screen is left out, and five menus are added that the start list is not
    /// relied on to supply.
    /// </summary>
    private static IEnumerable<Node> Screens(LevelManager levels) =>
        levels.ScreensHiddenAtStart.Where(s => s != levels.transitionMenu)
            .Concat([levels.exitMenu, levels.networkErrorMenu, levels.downloadingMenu, levels.creditsMenu, levels.controlsMenu]);
}
