/*
 * Drives the gallery with the keyboard in a running game and checks which picture is selected.
 * OpenGallery starts a server and the game and waits for the gallery; the tests then press keys
 * and read the static LevelManager.selectedImage, which the shared collection keeps from being
 * used by two tests at once.
 */
using SpotTheDifference.App;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Catalogue;

[Collection(GameCollection.Name)]
public sealed class GalleryKeysTests
{
    private static GameHarness OpenGallery(FixtureCatalogue fixture)
    {
        var server = fixture.Start();
        // A stored first play keeps the tutorial from lying over the gallery.
        var game = CatalogueGame.Start(fixture, FixtureCatalogue.SettingsFor(server), out _, p => p.SetInt("firstPlay", 1));
        game.Step("start-up", () => game.UntilReal(() => CatalogueGame.StripBuilt, "the strip"));
        game.Step("open the gallery", () => CatalogueGame.OpenGallery(game));
        return game;
    }

    private static string? Selected => LevelManager.selectedImage?.Name;

    [Fact]
    public void Arrows_move_the_selection_by_one_and_by_a_row_scroll_it_into_view_and_Enter_plays_it()
    {
        using var fixture = new FixtureCatalogue(new FixtureCategory("Rooms", 1, FixtureBundles.Category(30)));
        using var game = OpenGallery(fixture);
        var levels = game.LevelManager;
        Assert.Equal("1.png", Selected);

        (Key Key, string Expected)[] moves =
        [
            (Key.Left, "1.png"), (Key.Up, "1.png"), (Key.Right, "2.png"), (Key.Down, "6.png"), (Key.Down, "10.png"),
            (Key.Up, "6.png"), (Key.Left, "5.png"),
        ];
        // Rows hold four pictures, so Down goes from 2 to 6 and then 10. Left and Up on the first
        // picture change nothing.
        foreach (var (key, expected) in moves)
        {
            game.Step($"press {key}", () => game.PressKey(key));
            Assert.Equal(expected, Selected);
        }

        // Arrows in the open gallery move the selection and give no element the focus.
        Assert.Null(game.Game.Focus.Focused);
        Assert.Equal("5", levels.selectedImageNumber);
        game.Check(levels.selector!.Parent == LevelManager.selectedImage, "the selection frame on the picture chosen by keys");

        game.Step("walk down to the last row", () =>
        {
            // Six steps lead from 5 to 29; the seventh would be 33, past the 30 pictures, and
            // stays.
            for (var i = 0; i < 7; i++)
            {
                game.PressKey(Key.Down);
            }
        });
        Assert.Equal("29.png", Selected);
        var view = levels.imagesMask.WorldRect;
        game.Check(view.ContainsRect(LevelManager.selectedImage!.WorldRect), "the last row scrolled into the gallery's view");

        game.Step("press Enter", () => game.PressKey(Key.Enter));
        game.Until(() => levels.gameplayMenu.ActiveSelf, 3, "the gameplay screen");
    }

    [Fact]
    public void With_an_overlay_over_the_gallery_the_arrows_leave_the_selection_and_move_the_focus()
    {
        using var fixture = new FixtureCatalogue(new FixtureCategory("Rooms", 1, FixtureBundles.Category(6)));
        using var game = OpenGallery(fixture);
        var levels = game.LevelManager;

        game.Step("open the exit question over the gallery", () => levels.exitMenu.SetActive(true));
        // One frame runs with the overlay up before the key arrives.
        game.RunFrames(1);
        game.Step("press Right", () => game.PressKey(Key.Right));

        Assert.Equal("1.png", Selected);
        Assert.NotNull(game.Game.Focus.Focused);
    }
}
