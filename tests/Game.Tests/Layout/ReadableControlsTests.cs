/*
 * Checks in the running game that controls look usable and that track numbers can be read. The
 * first test watches the splash control frame by frame and then taps it; the second measures
 * colour contrast between labels and their backgrounds, using the luminance helpers at the end.
 */
using SpotTheDifference.Layout;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Layout;

/// <summary>A control that can be used looks it, and text reads on what lies behind it.</summary>
[Collection(GameCollection.Name)]
public sealed class ReadableControlsTests
{
    [Fact]
    public void Tap_to_start_looks_like_a_usable_control_at_every_frame_of_the_splash_and_starts_the_game()
    {
        using var game = new GameHarness().Start();
        game.Step("the splash", () => game.Until(() => game.LevelManager.splashMenu.IsVisible, 1, "the splash"));
        var control = game.Node("splashMenu/ClickToStart");
        var button = control.GetComponent<Button>();
        var face = control.GetComponent<Image>()!;
        var caption = control.Find("Label")!.GetComponent<Label>()!;
        var play = game.Node("mainPageMenu/Buttons/tapToEnterButton").GetComponent<Image>()!;

        // 120 frames are two seconds of game time, long enough to catch a tint or fade that shows
        // only in some frames.
        for (var frame = 0; frame < 120; frame++)
        {
            game.Check(button is { Interactable: true } && control.IsVisible, $"a usable control at frame {frame}");
            // The face is compared after the button's tint is applied, since the image's own
            // colour is not what the player sees.
            game.Check(ButtonLook.Tint(face.Color, button) == play.Color, $"the face in the colour of the main page's Play at frame {frame}, not {face.Color}");
            game.Check(ButtonLook.TextTint(caption.Color, button).A == 1f, $"the caption at full strength at frame {frame}");
            game.RunFrames(1);
        }

        game.Step("tap it", () =>
        {
            game.Tap(control);
            game.Wait(1.7);
        });
        game.Check(game.LevelManager.mainPageMenu.IsVisible && !game.LevelManager.splashMenu.IsVisible, "the main page");
    }

    /// <summary>The numbers of the tracks not playing read on the pause card and on the settings screen's lightest teal (large bold text: at least 3:1), and the playing one stands out from them.</summary>
    [Fact]
    public void The_music_track_numbers_read_on_the_teal_and_the_playing_one_stands_out()
    {
        using var game = new GameHarness().Start();
        game.Wait(0.2);
        game.LevelManager.LeaveSplash();
        game.Wait(1.7);
        var audio = game.Game.Audio;
        Rgba[] behind = [Palette.Panel, Palette.PanelLight, Palette.Background];

        foreach (var labels in new[] { audio.settingsMusicTexts, audio.pauseMusicTexts })
        {
            Assert.Equal(5, labels.Count);
            // The first label is taken as the playing track; the other four are measured against
            // it.
            var playing = labels[0].Color;
            foreach (var label in labels.Skip(1))
            {
                // 21 is the highest ratio there is, white on black: 1.05 / 0.05.
                Assert.All(behind, background => Assert.InRange(Contrast(label.Color, background), 3, 21));
                Assert.InRange(Contrast(playing, label.Color), 1.5, 21);
            }
        }
    }

    /// <summary>The contrast ratio of two opaque colours by their relative luminance.</summary>
    private static double Contrast(Rgba a, Rgba b)
    {
        var (x, y) = (Luminance(a), Luminance(b));
        // Dividing the lighter by the darker makes the order of the arguments irrelevant and keeps
        // the result at 1 or more.
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }

    private static double Luminance(Rgba c) => (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));

    /// <summary>
    /// Undoes the sRGB curve, because luminance weights apply to linear light: a channel of 0.5
    /// becomes about 0.214, so that grey on black gives 0.264 / 0.05, about 5.3.
    /// </summary>
    private static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
