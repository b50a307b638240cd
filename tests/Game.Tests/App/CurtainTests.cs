/*
 * Plays a chosen screen change in the game harness and records the curtain's opacity and the
 * active screens after every frame. Prepare sets up the starting screens and returns the call to
 * make; Run makes that call and samples until the curtain is inactive. The test then splits the
 * samples at the first and last fully opaque ones and checks the rise, the covered stretch and the
 * fall. Screen names may change only in a sample with full opacity.
 */
using SpotTheDifference.App;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.App.Overlays;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.App;

/// <summary>
/// The curtain's opacity as drawn, sampled every frame from the call that starts a screen change until the
/// curtain has gone. Chained transitions (the splash leading to the main page, the tutorial's last page
/// leading to its finish) must be covered once: the curtain rises, covers every change of the screens and
/// falls, and never shows what lies under it in between.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class CurtainTests
{
    /// <summary>
    /// At is in seconds since the start call; Screens holds the names of the active screens,
    /// curtain excluded.
    /// </summary>
    private sealed record Sample(double At, float Opacity, string Screens);

    public static TheoryData<string> Journeys => ["leave the splash", "finish the tutorial", "open the picture selection", "open the tutorial from the main page"];

    [Theory]
    [MemberData(nameof(Journeys))]
    public void The_curtain_covers_every_screen_change_rising_once_and_falling_once(string journey)
    {
        using var game = new GameHarness(transitionLength: 1f).Start();
        var levels = game.LevelManager;
        game.Wait(0.2);
        var start = Prepare(game, journey);

        var samples = Run(game, start);

        // An index of 0 would mean the curtain was opaque at once, without rising, and -1 that it
        // never covered the screen; both fail.
        var peak = samples.FindIndex(s => s.Opacity >= 1f);
        Assert.True(peak > 0, "the curtain covers the screen at some frame");
        var lastCovered = samples.FindLastIndex(s => s.Opacity >= 1f);
        // The first and last samples are left out, since the curtain may be fully transparent at
        // either end.
        for (var i = 1; i < samples.Count - 1; i++)
        {
            Assert.True(samples[i].Opacity > 0, $"the curtain gone at {samples[i].At:0.000} s, before its end");
        }

        for (var i = 1; i <= peak; i++)
        {
            Assert.True(samples[i].Opacity >= samples[i - 1].Opacity, $"the curtain rising at {samples[i].At:0.000} s");
        }

        // Both ends are included: with peak 3 and lastCovered 5, Take(3) checks samples 3, 4 and
        // 5, so a dip between two chained transitions fails.
        Assert.All(samples.Skip(peak).Take(lastCovered - peak + 1), s => Assert.Equal(1f, s.Opacity));
        for (var i = lastCovered + 1; i < samples.Count; i++)
        {
            Assert.True(samples[i].Opacity <= samples[i - 1].Opacity, $"the curtain falling at {samples[i].At:0.000} s");
        }

        // After Skip(1) the index i lags by one, so samples[i] is the sample just before s.
        var changes = samples.Skip(1).Where((s, i) => s.Screens != samples[i].Screens).ToList();
        Assert.NotEmpty(changes);
        Assert.All(changes, s => Assert.True(s.Opacity >= 1f, $"the screens changed to '{s.Screens}' at {s.At:0.000} s under a curtain of {s.Opacity:0.00}"));
        Assert.False(levels.transitionMenu.ActiveSelf);
    }

    /// <summary>Sets the screens up for the journey and returns the call that starts it.</summary>
    private static Action Prepare(GameHarness game, string journey)
    {
        var levels = game.LevelManager;
        switch (journey)
        {
            case "leave the splash":
                return levels.LeaveSplash;
            // The pages are switched by hand to the fourth, so that the returned call starts from
            // the tutorial's last page.
            case "finish the tutorial":
                ScreenSet.ShowOnly(levels, "gameplayMenu");
                levels.TransitionToShowTutorial();
                levels.tutorial1Menu.SetActive(false);
                levels.tutorial4Menu.SetActive(true);
                return () => levels.NextTutorial(0);
            case "open the picture selection":
                ScreenSet.ShowOnly(levels, "mainPageMenu");
                return levels.ShowSelectImageMenu;
            // Any other name lands here too, so a new journey needs a case of its own.
            default:
                ScreenSet.ShowOnly(levels, "mainPageMenu");
                return levels.ShowTutorial;
        }
    }

    private static List<Sample> Run(GameHarness game, Action start)
    {
        var levels = game.LevelManager;
        var curtain = levels.transitionMenu.GetComponent<Image>()!;
        var startedAt = game.Now;
        start();
        // The first sample is taken before any frame runs, so a screen change made directly inside
        // the start call, with no curtain yet, is caught as well.
        var samples = new List<Sample> { new(0, Opacity(levels, curtain), Screens(levels)) };
        while (levels.transitionMenu.ActiveSelf)
        {
            // Limits the loop in game time, so a curtain that never goes fails the test instead of
            // hanging it.
            Assert.True(game.Now - startedAt < 5, "the curtain goes within 5 s");
            game.RunFrames(1);
            samples.Add(new Sample(game.Now - startedAt, Opacity(levels, curtain), Screens(levels)));
        }

        return samples;
    }

    /// <summary>
    /// A hidden curtain counts as 0 whatever alpha its image still has.
    /// </summary>
    private static float Opacity(LevelManager levels, Image curtain) => levels.transitionMenu.IsVisible ? curtain.Color.A : 0f;

    /// <summary>
    /// Sorted by ordinal order, so two samples differ only when the set of active screens differs.
    /// </summary>
    private static string Screens(LevelManager levels) =>
        string.Join(' ', ScreenSet.Of(levels).Where(s => s.Key != nameof(LevelManager.transitionMenu) && s.Value.ActiveSelf).Select(s => s.Key).Order(StringComparer.Ordinal));
}
