/*
 * Plays the puzzle with key presses and checks that they lead to the same hints, zoom, panning,
 * marks and pause as the pointer controls. Each test starts a round through PuzzleFixture, sends
 * keys through the harness and reads LevelManager, the zoom and the crosshair. Hold keeps a key
 * down for a stretch of game time, which glides the crosshair once the delay is over, while
 * SteerTo uses quick presses that move it one nudge at a time. RoundTests covers the rules of the
 * round itself.
 */
using System.Numerics;
using SpotTheDifference.Play;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Tests.Harness;
using ZoomController = SpotTheDifference.Zoom.Zoom;

namespace SpotTheDifference.Tests.Play;

[Collection(GameCollection.Name)]
public sealed class KeyboardPlayTests
{
    [Fact]
    public void The_hint_key_works_as_the_hint_control_including_while_it_is_disabled()
    {
        using var game = PuzzleFixture.Started();
        var levels = game.LevelManager;

        game.Step("H", () => game.PressKey(Key.H));
        game.Check(levels.currentHint is not null && levels.didUseHint && PuzzleFixture.Sounds(game, "hint") == 1, "a hint");
        // The second press follows with no wait, so the hint control is still disabled; an
        // unchanged sound count shows that no second hint was given.
        game.Step("H again within four seconds", () => game.PressKey(Key.H));
        game.Check(PuzzleFixture.Sounds(game, "hint") == 1, "nothing, as with the disabled control");
    }

    [Fact]
    public void Zoom_keys_pinch_through_the_gesture_path_and_the_crosshair_pans_the_view_at_the_picture_edge()
    {
        using var game = PuzzleFixture.Started();
        var levels = game.LevelManager;
        var top = levels.topImage;

        game.Step("plus", () => game.PressKey(Key.Plus));
        // The key is turned into a pinch gesture that needs frames to act, so the scale is read a
        // few frames later.
        game.RunFrames(3);
        game.Check(MathF.Abs(top.Scale.X - GameplayKeys.ZoomStep) < 1e-4f && levels.botImage.Scale == top.Scale, "both pictures zoomed by one step");
        game.Step("plus three more times", () =>
        {
            for (var i = 0; i < 3; i++)
            {
                game.PressKey(Key.Plus);
                game.RunFrames(3);
            }
        });
        // Steps multiply, and the fourth one reaches the limit, so the scale is exactly 2 and
        // needs no tolerance.
        game.Check(top.Scale.X == 2f, "the zoom stops at 2");

        game.Step("hold right for a second", () => Hold(game, Key.Right, 1));
        // The zoomed picture is wider than its frame, so the visible edge is that of the parent.
        var edge = levels.topImage.Parent!.WorldRect.Right;
        game.Check(MathF.Abs(game.Game.Crosshair.Point.X - edge) < 0.01f, "the crosshair at the picture's right edge");
        // Looking further right means sliding the picture left, hence the negative X.
        game.Check(top.AnchoredPosition.X < 0 && levels.botImage.AnchoredPosition == top.AnchoredPosition, "the view moved right on both pictures");
        game.Step("hold D for four seconds", () => Hold(game, Key.D, 4));
        // At scale 2 a picture as wide as its frame overhangs by half its width on each side: 1000
        // units wide would show as 2000, and panning would stop at -500.
        game.Check(MathF.Abs(top.AnchoredPosition.X + (top.Size.X / 2)) < 0.01f, "held at the pan limit");

        game.Step("minus", () => game.PressKey(Key.Minus));
        game.RunFrames(3);
        game.Check(MathF.Abs(top.Scale.X - (2 / GameplayKeys.ZoomStep)) < 1e-4f, "zoomed out one step");
        game.Check(!ZoomController.wasDrag && !ZoomController.wasZoom, "the keys' pinch is over");
    }

    [Fact]
    public void The_crosshair_shows_with_its_keys_marks_with_enter_and_gives_way_to_the_mouse()
    {
        using var game = PuzzleFixture.Started();
        var levels = game.LevelManager;
        var crosshair = game.Game.Crosshair;
        game.Wait(1.2);
        game.Check(!crosshair.Shown, "no crosshair before a key");

        game.Step("enter before the crosshair is there", () => game.PressKey(Key.Enter));
        // The first Enter only brings up the crosshair; a mark beside the regions would have cost
        // a life.
        game.Check(crosshair.Shown && SpotTheDifference.App.LevelManager.noOfLives == 3, "the crosshair shown, nothing marked");

        var start = crosshair.Point;
        game.Step("a quick press of W and one of the left arrow", () =>
        {
            game.PressKey(Key.W);
            game.PressKey(Key.Left);
        });
        // Y points up in canvas units, so W adds a nudge to Y and the left arrow takes one from X.
        game.Check(Vector2.Distance(crosshair.Point, start + new Vector2(-Crosshair.Nudge, Crosshair.Nudge)) < 0.01f, "one nudge up and one left");

        game.Step("steer onto d4 and press space", () =>
        {
            // Only the top region is aimed at, yet the find must count on both pictures.
            SteerTo(game, PuzzleFixture.Region(true, "d4").WorldRect.Center);
            game.PressKey(Key.Space);
        });
        game.Check(PuzzleFixture.Found(true, "d4") && PuzzleFixture.Found(false, "d4"), "d4 found on both pictures");

        game.Step("steer beside the regions and press enter", () =>
        {
            SteerTo(game, PuzzleFixture.Empty(game, true));
            game.PressKey(Key.Enter);
        });
        game.Check(SpotTheDifference.App.LevelManager.noOfLives == 2 && PuzzleFixture.Markers(levels.topImage) == 1, "a miss on the original picture");

        game.Step("move the mouse", () =>
        {
            game.Input.Mouse += new Vector2(5, 5);
            game.RunFrames(1);
        });
        game.Check(!crosshair.Shown, "the mouse has the pointer again");
    }

    /// <summary>
    /// The last two values bound the time spent gliding. The first two holds end before the glide
    /// delay, so exactly one nudge is expected; of the 0.75 second hold, between about 0.467 and
    /// 0.5 seconds must be glide, the gap of two sixtieths allowing for frame steps.
    /// </summary>
    [Theory]
    [InlineData(0.02, 0f, 0f)]
    [InlineData(0.2, 0f, 0f)]
    [InlineData(0.75, 0.5f - (2f / 60), 0.5f)]
    public void A_press_moves_one_nudge_however_long_until_the_glide_delay_and_then_it_glides(double seconds, float fewestGlideSeconds, float mostGlideSeconds)
    {
        using var game = PuzzleFixture.Started();
        var crosshair = game.Game.Crosshair;
        game.Wait(1.2);
        game.Step("show the crosshair", () => game.PressKey(Key.Up));
        // Taken after the key that shows the crosshair, so that press is not part of the measured
        // distance.
        var start = crosshair.Point;

        game.Step($"hold right for {seconds} s", () => Hold(game, Key.Right, seconds));
        var moved = crosshair.Point - start;
        var fewest = Crosshair.Nudge + (Crosshair.Speed * fewestGlideSeconds) - 0.01f;
        var most = Crosshair.Nudge + (Crosshair.Speed * mostGlideSeconds) + 0.01f;
        game.Check(moved.Y == 0 && moved.X >= fewest && moved.X <= most, $"moved {moved.X} to the right, between {fewest} and {most}");
    }

    [Fact]
    public void A_whole_puzzle_is_won_with_the_keyboard_alone()
    {
        using var game = PuzzleFixture.Started();
        var levels = game.LevelManager;
        game.Wait(1.2);

        game.Step("show the crosshair", () => game.PressKey(Key.Right));
        foreach (var name in PuzzleFixture.Names)
        {
            game.Step("mark " + name, () =>
            {
                SteerTo(game, PuzzleFixture.Region(true, name).WorldRect.Center);
                game.PressKey(Key.Enter);
            });
        }

        // Covers the one second between the fifth find and the win transition, and the transition
        // itself.
        game.Wait(2.5);
        game.Check(levels.gameOverWinMenu.IsVisible && SpotTheDifference.App.LevelManager.noOfLives == 3, "the win, without a miss");
    }

    /// <summary>Holds a key down for some seconds of game time, then lets it go.</summary>
    private static void Hold(GameHarness game, Key key, double seconds)
    {
        game.Input.HoldKey(key);
        game.Wait(seconds);
        game.Input.ReleaseKey(key);
        // Lets the game see the key released before the caller sends another.
        game.RunFrames(1);
    }

    /// <summary>Quick presses of the arrow keys, one nudge each, until the crosshair is within half a nudge of the point.</summary>
    internal static void SteerTo(GameHarness game, Vector2 target)
    {
        // The limit turns a crosshair that is stuck or blocked into a failed test instead of an
        // endless loop.
        for (var presses = 0; presses < 400; presses++)
        {
            var away = target - game.Game.Crosshair.Point;
            if (MathF.Abs(away.X) <= Crosshair.Nudge / 2 && MathF.Abs(away.Y) <= Crosshair.Nudge / 2)
            {
                return;
            }

            // X is settled first, then Y. A press is made only when more than half a nudge away,
            // so it cannot swing back and forth: 0.7 of a nudge to the right becomes 0.3 to the
            // left, which is close enough.
            game.PressKey(MathF.Abs(away.X) > Crosshair.Nudge / 2 ? (away.X > 0 ? Key.Right : Key.Left) : (away.Y > 0 ? Key.Up : Key.Down));
        }

        Assert.Fail($"the crosshair did not reach {target}");
    }

    [Fact]
    public void P_pauses_through_the_curtain_and_no_play_key_acts_while_paused()
    {
        using var game = PuzzleFixture.Started();
        var levels = game.LevelManager;
        game.Wait(1.2);

        game.Step("P", () => game.PressKey(Key.P));
        game.Check(levels.transitionMenu.IsVisible, "the pause transition");
        // The pause screen appears partway through the transition, so the keys are tried only
        // after it has finished.
        game.Wait(1.2);
        game.Check(levels.pauseMenu.IsVisible && levels.gameplayMenu.IsVisible, "paused over the puzzle");

        game.Step("play keys while paused", () =>
        {
            game.PressKey(Key.H);
            game.PressKey(Key.Plus);
            game.PressKey(Key.Right);
            game.RunFrames(3);
        });
        // didUseHint is checked along with currentHint, so a hint that was given and had already
        // gone would still be noticed.
        game.Check(levels.currentHint is null && levels.topImage.Scale.X == 1f && !levels.didUseHint && !game.Game.Crosshair.Shown, "no hint, no zoom and no crosshair");
    }
}
