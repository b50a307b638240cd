/*
 * Follows the curtain that covers a change of screen and checks what is shown, moved or stored at
 * set moments under it. The tests start a change on the level controller, wait until just before
 * and just after a moment, and look at the screens each time. The splash test sets the length L to
 * 1 s, so its waits read as fractions of L; the others begin with ReachMainPage, which goes
 * through the splash first.
 */
using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.App;

[Collection(GameCollection.Name)]
public sealed class TransitionTests
{
    /// <summary>
    /// Two transitions overlap: the second starts at the middle step of the first, so its own
    /// middle step falls at 0.5 + 0.5 = 1.0 s and its hide step at 0.5 + 1.1 = 1.6 s. The waits
    /// after leaving add up to 0.45, 0.52, 0.95, 1.02, 1.12, 1.57 and 1.64 s.
    /// </summary>
    [Fact]
    public void Leaving_the_splash_hides_it_at_half_a_length_shows_the_main_page_with_music_at_one_and_keeps_the_curtain_for_the_second_transition()
    {
        using var game = new GameHarness(transitionLength: 1f).Start();
        var levels = game.LevelManager;
        game.Wait(0.2);

        game.Step("leave the splash", levels.LeaveSplash);
        game.Check(levels.transitionMenu.IsVisible, "the curtain at once");
        game.Step("just before 0.5 L", () => game.Wait(0.45));
        game.Check(levels.splashMenu.IsVisible, "the splash still there");
        game.Step("at 0.5 L", () => game.Wait(0.07));
        game.Check(!levels.splashMenu.IsVisible && !levels.mainPageMenu.IsVisible, "the splash gone and the main page not yet there");
        game.Step("just before 1.0 L", () => game.Wait(0.43));
        game.Check(!levels.mainPageMenu.IsVisible && game.Audio.Music is null, "no main page and no music yet");
        game.Step("at 1.0 L", () => game.Wait(0.07));
        game.Check(levels.mainPageMenu.IsVisible && game.Audio.Music is not null, "the main page with music");
        game.Check(levels.transitionMenu.IsVisible, "the curtain still up");
        game.Step("at 1.1 L, the first transition's hide step", () => game.Wait(0.1));
        game.Check(levels.transitionMenu.IsVisible, "the curtain kept for the main page's own transition");
        game.Step("just before 1.6 L", () => game.Wait(0.45));
        game.Check(levels.transitionMenu.IsVisible, "the curtain still up");
        game.Step("at 1.6 L, the second transition's hide step", () => game.Wait(0.07));
        game.Check(levels.mainPageMenu.IsVisible && !levels.transitionMenu.IsVisible, "the main page and no curtain");
    }

    [Fact]
    public void The_picture_selection_screen_swaps_at_six_tenths_and_lays_out_its_controls_before_the_curtain()
    {
        using var game = ReachMainPage();
        var levels = game.LevelManager;

        game.Step("open the picture selection", levels.ShowSelectImageMenu);
        // No Wait comes between the call and these checks, so the controls must be in place well
        // before the swap.
        game.Check(levels.playButton.AnchoredPosition.Y == -580 && levels.backButton.AnchoredPosition.Y == -580, "play and back at y -580");
        game.Check(levels.imagesMask.AnchoredPosition.Y == -475 && Math.Abs(levels.imagesMask.Size.Y - 945) < 0.01f, "the mask 945 high at y -475");
        // This swap comes at 0.6 s, while the way back below swaps at 0.5 s. The waits reach 0.55,
        // 0.62 and 1.12 s.
        game.Step("at 0.55 L", () => game.Wait(0.55));
        game.Check(levels.mainPageMenu.IsVisible && !levels.selecImageMenu.IsVisible, "the main page still shown");
        game.Step("at 0.6 L", () => game.Wait(0.07));
        game.Check(!levels.mainPageMenu.IsVisible && levels.selecImageMenu.IsVisible, "the picture selection shown");
        game.Step("at 1.1 L", () => game.Wait(0.5));
        game.Check(!levels.transitionMenu.IsVisible, "the curtain down");

        game.Step("back to the main page", levels.BackToMainPage);
        game.Wait(0.52);
        game.Check(levels.mainPageMenu.IsVisible && !levels.selecImageMenu.IsVisible, "the main page at 0.5 L");
    }

    /// <summary>
    /// A null means that the value must stay as it was. Height over width is about 2.22 and 2.33
    /// for the two tall windows, 1.78 for 1080 by 1920, 1.33 for 1536 by 2048 and 1 for the square,
    /// where nothing changes.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0f, -85f, 0f, 139f, 0.8f, 1f)]
    [InlineData(1080, 2520, 0f, -85f, null, null, 0.72f, 0.72f)]
    [InlineData(1080, 1920, null, null, null, null, 1f, 1f)]
    [InlineData(1536, 2048, null, null, null, null, 1.3f, 1f)]
    [InlineData(1000, 1000, null, null, null, null, null, null)]
    public void The_gallery_layout_follows_the_window_shape(int width, int height, float? topX, float? topY, float? botX, float? botY, float? scale, float? depth)
    {
        using var game = ReachMainPage(width, height);
        var levels = game.LevelManager;
        // Taken before the screen opens, as the values to expect where a row has null.
        var top = levels.topGameplayRect.AnchoredPosition;
        var bottom = levels.botGameplayRect.AnchoredPosition;
        var gallery = levels.galleryContainer.Scale;

        levels.ShowSelectImageMenu();
        game.Wait(1.2);

        // A row gives X and Y together or neither, so testing Y is enough before reading both. Z
        // is carried over from before.
        Assert.Equal(topY is null ? top : new Vector3(topX!.Value, topY.Value, top.Z), levels.topGameplayRect.AnchoredPosition);
        Assert.Equal(botY is null ? bottom : new Vector3(botX!.Value, botY.Value, bottom.Z), levels.botGameplayRect.AnchoredPosition);
        Assert.Equal(scale is null ? gallery : new Vector3(scale.Value, scale.Value, depth!.Value), levels.galleryContainer.Scale);
    }

    [Fact]
    public void The_first_play_ever_writes_and_saves_first_play_and_opens_the_tutorial_once()
    {
        using var game = ReachMainPage();
        var levels = game.LevelManager;
        levels.ShowSelectImageMenu();
        game.Wait(1.2);
        // Chooses picture 7 by hand; the level label and the rated name are checked against it.
        LevelManager.selectedImage = new Node("7", levels.galleryContainer);
        levels.selectedImageNumber = "7";

        game.Step("the first play", levels.Play);
        game.Wait(0.6);
        game.Check(levels.tutorial1Menu.IsVisible, "the first tutorial page");
        game.Check(levels.levelDisplayText.Text == "Level 7", "the level label with the picture's number");
        game.Check(levels.imgNameToSendInRate == "7", "the rated name kept");
        game.Preferences.Flush();
        game.Check(File.ReadAllText(game.Preferences.FilePath).Contains("\"firstPlay\": 1", StringComparison.Ordinal), "firstPlay = 1 on the disk");

        // firstPlay is 1 by now, so the second Play must go on without the tutorial.
        game.Step("close the tutorial and play again", () =>
        {
            levels.tutorial1Menu.SetActive(false);
            levels.Play();
            game.Wait(1.2);
        });
        game.Check(!levels.tutorial1Menu.IsVisible, "no tutorial the second time");
        Assert.Equal(1, game.Preferences.GetInt("firstPlay"));
    }

    /// <summary>
    /// Brings a new game to the main page: 0.2 s lets the splash appear, and 1.7 s outlasts the two
    /// transitions that end at 1.6 s. The caller owns the harness and disposes of it. The assert
    /// makes a broken start fail here and not in a later check.
    /// </summary>
    private static GameHarness ReachMainPage(int width = 1080, int height = 1920)
    {
        var game = new GameHarness(width, height).Start();
        game.Wait(0.2);
        game.LevelManager.LeaveSplash();
        game.Wait(1.7);
        Assert.True(game.LevelManager.mainPageMenu.IsVisible);
        return game;
    }
}
