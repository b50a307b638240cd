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
        game.Step("H again within four seconds", () => game.PressKey(Key.H));
        game.Check(PuzzleFixture.Sounds(game, "hint") == 1, "nothing, as with the disabled control");
    }

    [Fact]
    public void Zoom_keys_pinch_through_the_gesture_path_and_pan_keys_move_the_view_within_the_limits()
    {
        using var game = PuzzleFixture.Started();
        var levels = game.LevelManager;
        var top = levels.topImage;

        game.Step("plus", () => game.PressKey(Key.Plus));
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
        game.Check(top.Scale.X == 2f, "the zoom stops at 2");

        game.Step("right arrow and W", () =>
        {
            game.PressKey(Key.Right);
            game.PressKey(Key.W);
        });
        game.Check(Vector3.Distance(top.AnchoredPosition, new Vector3(-GameplayKeys.PanStep, -GameplayKeys.PanStep, 0)) < 1e-3f && levels.botImage.AnchoredPosition == top.AnchoredPosition, "the view moved right and up");
        game.Step("a long way left", () =>
        {
            for (var i = 0; i < 20; i++)
            {
                game.PressKey(Key.A);
            }
        });
        game.Check(top.AnchoredPosition.X == top.Size.X / 2, "held at the pan limit");

        game.Step("minus", () => game.PressKey(Key.Minus));
        game.RunFrames(3);
        game.Check(MathF.Abs(top.Scale.X - (2 / GameplayKeys.ZoomStep)) < 1e-4f, "zoomed out one step");
        game.Check(!ZoomController.wasDrag && !ZoomController.wasZoom, "the keys' pinch is over");
    }

    [Fact]
    public void P_pauses_through_the_curtain_and_no_play_key_acts_while_paused()
    {
        using var game = PuzzleFixture.Started();
        var levels = game.LevelManager;
        game.Wait(1.2);

        game.Step("P", () => game.PressKey(Key.P));
        game.Check(levels.transitionMenu.IsVisible, "the pause transition");
        game.Wait(1.2);
        game.Check(levels.pauseMenu.IsVisible && levels.gameplayMenu.IsVisible, "paused over the puzzle");

        game.Step("play keys while paused", () =>
        {
            game.PressKey(Key.H);
            game.PressKey(Key.Plus);
            game.RunFrames(3);
        });
        game.Check(levels.currentHint is null && levels.topImage.Scale.X == 1f && !levels.didUseHint, "no hint and no zoom");
    }
}
