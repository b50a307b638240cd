/*
 * Follows the launch backdrop from the first frame through the splash to the main page. The
 * harness is built without being started, so that the very first frame falls inside a named step
 * and can be examined before the splash covers it.
 */
using SpotTheDifference.Layout;
using SpotTheDifference.Platform.Headless;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Layout;

[Collection(GameCollection.Name)]
public sealed class LaunchBackdropTests
{
    [Fact]
    public void The_frames_before_the_splash_draw_the_backdrop_under_every_screen_and_it_is_gone_for_good_once_the_splash_shows()
    {
        using var game = new GameHarness();
        var levels = game.LevelManager;
        var root = game.Game.Canvas.Root;
        var launch = root.Find(LaunchBackdrop.Name)!;
        var renderer = (HeadlessRenderer)game.Platform.Renderer;

        game.Step("the first frame", () => game.Start());
        game.Check(launch.IsVisible && launch.SiblingIndex == 0, "the backdrop shown, under every screen");
        game.Check(launch.GetComponent<Image>()?.Sprite == Shapes.Backdrop, "the screens' own backdrop");
        // A count of one shows that no screen drew anything over the backdrop in that frame.
        game.Check(renderer.SpritesDrawn == 1, $"the backdrop alone drawn, not {renderer.SpritesDrawn} sprites");

        // Seven frames run: six reach 0.100 s, still short of 0.11 s less half a frame, about
        // 0.102 s.
        game.Step("the splash", () => game.Wait(0.11));
        game.Check(levels.splashMenu.IsVisible && !launch.IsVisible, "the splash over no backdrop of its own");

        game.Step("the main page", () =>
        {
            levels.LeaveSplash();
            game.Until(() => levels.mainPageMenu.IsVisible && !levels.transitionMenu.IsVisible, 5, "the main page");
        });
        game.Check(!launch.IsVisible, "the backdrop stays hidden");
    }
}
