/*
 * Checks which pictures a gallery marks as solved and which it preselects, with the marks either
 * stored before the start or earned by winning a puzzle. OpenRooms serves two categories, writes
 * the given keys and opens the Rooms gallery. Marks then turns the open gallery into one string,
 * the solved names, a bar and the preselected name, which the tests compare for Rooms and for
 * Ocean.
 */
using SpotTheDifference.App;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Catalogue;

/// <summary>
/// Every category names its pictures 1.png, 2.png and so on, so a solved mark belongs to a category and
/// a picture together: solving a picture of one category marks nothing in another.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class SolvedMarksTests
{
    /// <summary>
    /// Both categories hold the same three picture names, so a mark that crossed from one to the
    /// other would show.
    /// </summary>
    private static FixtureCatalogue RoomsAndOcean() => new(
        new FixtureCategory("Rooms", 1, FixtureBundles.Category(3)),
        new FixtureCategory("Ocean", 1, FixtureBundles.Category(3)));

    /// <summary>
    /// The keys are set to 1 in the preferences before the game starts, as a solved picture would
    /// have left them. The caller disposes the returned game.
    /// </summary>
    private static GameHarness OpenRooms(FixtureCatalogue fixture, params string[] storedKeys)
    {
        var server = fixture.Start();
        var game = CatalogueGame.Start(fixture, FixtureCatalogue.SettingsFor(server), out _, p =>
        {
            p.SetInt("firstPlay", 1);
            foreach (var key in storedKeys)
            {
                p.SetInt(key, 1);
            }
        });
        game.Step("start-up", () => game.UntilReal(() => CatalogueGame.StripBuilt, "the strip"));
        game.Step("open the gallery", () => CatalogueGame.OpenGallery(game));
        return game;
    }

    /// <summary>The gallery's solved pictures by name, and the one preselected.</summary>
    private static string Marks(GameHarness game) =>
        string.Join(' ', game.LevelManager.galleryContainer.Children
            .Where(t => t != game.LevelManager.selector && t.GetChild(InfoAndIconLoader.CompletionMarkIndex).ActiveSelf)
            .Select(t => t.Name)) + " | " + LevelManager.selectedImage?.Name;

    /// <summary>
    /// A gallery preselects its first picture without a mark, not the one after the last mark: with
    /// only 2.png solved, 1.png is selected. In the first case Rooms gives "1.png | 2.png", while
    /// Ocean has no marks and gives " | 1.png", with nothing before the bar.
    /// </summary>
    [Theory]
    [InlineData("completedRooms:1.png", "1.png | 2.png", " | 1.png")]
    [InlineData("completedOcean:2.png", " | 1.png", "2.png | 1.png")]
    [InlineData("completedRooms:1.png completedOcean:1.png completedOcean:2.png", "1.png | 2.png", "1.png 2.png | 3.png")]
    // Keys from before the category was part of them cannot say where the picture was solved: no category takes them.
    [InlineData("completed1.png completed2.png", " | 1.png", " | 1.png")]
    [InlineData("completed1.png completedRooms:3.png", "3.png | 1.png", " | 1.png")]
    public void Each_gallery_shows_the_marks_of_its_own_category_and_preselects_by_them(string stored, string rooms, string ocean)
    {
        using var fixture = RoomsAndOcean();
        // One case can store several keys, parted by spaces.
        using var game = OpenRooms(fixture, stored.Split(' '));

        game.Check(Marks(game) == rooms, $"Rooms: {rooms}, not {Marks(game)}");
        game.Step("open Ocean", () => CatalogueGame.TapTile(game, "Ocean"));
        game.Check(InfoAndIconLoader.currentCategory == "Ocean" && Marks(game) == ocean, $"Ocean: {ocean}, not {Marks(game)}");
    }

    [Fact]
    public void Winning_rooms_1_marks_rooms_1_only_and_ocean_still_starts_at_its_picture_1()
    {
        using var fixture = RoomsAndOcean();
        using var game = OpenRooms(fixture);
        var levels = game.LevelManager;

        game.Step("play Rooms 1", () =>
        {
            game.Tap(levels.playButton);
            game.Wait(0.6);
            // The regions to tap exist only once the puzzle is loaded, so topColliderRect is
            // waited for before it is read.
            game.UntilReal(() => InfoAndIconLoader.topColliderRect is not null && levels.gameplayMenu.ActiveSelf, "the puzzle");
            game.Wait(0.6);
        });
        game.Step("find all five", () =>
        {
            // ToList takes a copy, so the loop is not disturbed if a tap changes the children.
            foreach (var region in InfoAndIconLoader.topColliderRect!.Children.ToList())
            {
                game.Tap(region);
            }

            game.Until(() => levels.gameOverWinMenu.ActiveSelf, 3, "the win screen");
        });
        // The key must carry the category; the form without it must not be written as well.
        game.Check(game.Preferences.GetInt("completedRooms:1.png") == 1 && !game.Preferences.HasKey("completed1.png"), "the mark stored under Rooms and picture 1");

        game.Step("back to the pictures, then Ocean", () =>
        {
            game.Wait(1.2);
            levels.ShowSelectImageMenu();
            game.Wait(1.2);
            CatalogueGame.TapTile(game, "Ocean");
        });
        // If the win had counted for Ocean too, 1.png would be marked here and 2.png selected.
        game.Check(Marks(game) == " | 1.png", $"Ocean unmarked with its picture 1 selected, not {Marks(game)}");

        // Coming back shows that the mark outlasts the change of category and moves the
        // preselection on to 2.png.
        game.Step("and Rooms again", () => CatalogueGame.TapTile(game, "Rooms"));
        game.Check(Marks(game) == "1.png | 2.png", $"Rooms 1 marked and 2 selected, not {Marks(game)}");
    }
}
