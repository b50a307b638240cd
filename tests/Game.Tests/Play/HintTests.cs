/*
 * Follows a hint from request to removal: UseHint marks the puzzle as hinted, plays a sound, hangs
 * a marker on a random open region and disables the control for four seconds. Time moves through
 * the harness, so the tests can look just before and just after that limit. Between them they
 * cover repeated requests, regions already found, a finished puzzle and a new puzzle started while
 * the old hint is still running.
 */
using System.Numerics;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Play;
using SpotTheDifference.Tests.Harness;
using static SpotTheDifference.Tests.Play.PuzzleFixture;

namespace SpotTheDifference.Tests.Play;

[Collection(GameCollection.Name)]
public sealed class HintTests
{
    [Fact]
    public void A_hint_rings_an_open_region_of_the_top_picture_for_four_seconds_with_the_control_disabled_meanwhile()
    {
        using var game = Started();
        var levels = game.LevelManager;
        var hintControl = levels.useHintButton;

        game.Step("ask for a hint", () => game.Tap(hintControl.Node));
        var marker = levels.currentHint!;
        var region = marker.Parent!;
        game.Check(levels.didUseHint && Sounds(game, "hint") == 1, "the puzzle hinted, with the hint sound");
        game.Check(region.Parent == InfoAndIconLoader.topColliderRect && region.GetComponent<GoodClickDetector>() is { isClicked: false }, "the marker on an open region of the top picture");
        game.Check(marker.AnchoredPosition == Vector3.Zero && marker.Scale == Vector3.One && Vector2.Distance(marker.WorldPivot, region.WorldRect.Center) < 0.01f, "the marker on the region's centre");
        game.Check(!hintControl.Interactable, "the control disabled");

        game.Step("a second request within the four seconds", () =>
        {
            game.Tap(hintControl.Node);
            // Calling the method directly goes past the disabled button, so the request must also
            // be refused inside UseHint.
            levels.UseHint();
        });
        game.Check(Sounds(game, "hint") == 1 && levels.currentHint == marker, "ignored entirely");

        game.Step("find the hinted difference", () => game.Tap(region));
        game.Check(!marker.IsDestroyed, "the marker stays its full time");
        game.Step("just before four seconds", () => game.Wait(3.85));
        game.Check(!marker.IsDestroyed && !hintControl.Interactable, "marker and disabled control still there");
        // The two waits add up to 3.97 seconds; the test counts on the earlier steps having used
        // up the small remainder.
        game.Step("four seconds", () => game.Wait(0.12));
        game.Check(marker.IsDestroyed && levels.currentHint is null && hintControl.Interactable, "marker gone, control back");
    }

    [Fact]
    public void Hints_are_never_on_found_regions_and_spread_evenly_over_the_open_ones()
    {
        using var game = Started();
        var levels = game.LevelManager;
        game.Tap(Region(true, "d1"));
        game.Tap(Region(false, "d4"));

        var counts = new Dictionary<string, int>();
        for (var i = 0; i < 600; i++)
        {
            levels.UseHint();
            var name = levels.currentHint!.Parent!.Name;
            counts[name] = counts.GetValueOrDefault(name) + 1;
            // While a marker is up a further request is ignored, so it has to be removed before
            // the next draw.
            levels.DestroyHint();
        }

        Assert.Equal(["d2", "d3", "d5"], counts.Keys.Order());
        // Three open regions share 600 hints, about 200 each. The standard deviation is near 11.5,
        // so a margin of 60 leaves an even random choice very unlikely to fail, while a clear bias
        // would.
        Assert.All(counts.Values, count => Assert.InRange(count, 140, 260));
    }

    [Fact]
    public void A_hint_with_every_difference_found_only_plays_the_sound_and_marks_the_puzzle_hinted()
    {
        using var game = Started();
        var levels = game.LevelManager;
        foreach (var name in Names)
        {
            game.Tap(Region(false, name));
        }

        // Called right after the last find, while the finished puzzle is still current. With no
        // open region left there is nothing to ring, so the control must not be disabled for a
        // marker that never appears.
        game.Step("a hint in the winning second", levels.UseHint);
        game.Check(levels.didUseHint && Sounds(game, "hint") == 1, "sound and hinted");
        game.Check(levels.currentHint is null && levels.useHintButton.Interactable, "no marker and the control still interactive");
    }

    [Fact]
    public void A_new_puzzle_within_the_four_seconds_drops_the_old_marker_and_the_control_returns_when_they_run_out()
    {
        using var game = Started();
        var levels = game.LevelManager;
        levels.UseHint();
        var marker = levels.currentHint!;
        game.Wait(1);

        // Starting again in the same harness replaces the regions, and the marker goes with them.
        // The running four seconds are not cut short, so the control stays disabled into the new
        // puzzle.
        game.Step("the next picture's region sets replace the old ones", () => Started(harness: game));
        game.Check(marker.IsDestroyed && !levels.useHintButton.Interactable, "the old marker gone, the control still disabled");
        game.Step("the hint control while the old hint's time runs", () => game.Tap(levels.useHintButton.Node));
        // The sound count runs across puzzles, so it stays at 1 here and reaches 2 with the next
        // hint, whereas didUseHint starts afresh with the new puzzle.
        game.Check(levels.currentHint is null or { IsDestroyed: true } && Sounds(game, "hint") == 1 && !levels.didUseHint, "no hint from the disabled control");
        // Together with the one second waited before the change this makes 4.05, just past the end
        // of the old hint.
        game.Step("the old four seconds run out", () => game.Wait(3.05));
        game.Check(levels.useHintButton.Interactable, "the control interactive again");
        game.Step("a hint on the new puzzle", () => game.Tap(levels.useHintButton.Node));
        game.Check(levels.currentHint is { IsDestroyed: false } && Sounds(game, "hint") == 2, "a marker on the new puzzle");
    }
}
