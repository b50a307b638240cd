/*
 * Drives the category strip with simulated mouse, wheel and keys, and judges the result by which
 * tiles lie wholly inside the strip's rectangle. OpenGallery brings the game to the picture
 * selection with Rooms loaded; the tests then move the strip and read its ScrollView, the focused
 * node or the open category. Frames are run after each input, because the game sees input only
 * when a frame is processed.
 */
using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Catalogue;

/// <summary>
/// A strip of eight categories, more than the strip shows at once, with "Rooms" listed last: the tiles
/// past the strip's edge are reached by dragging, by the wheel and by the arrow keys, and the selected
/// tile is scrolled into view.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class CategoryStripTests
{
    private static readonly string[] Others = ["Ocean", "Garden", "Market", "Forest", "Desert", "Castle", "Circus"];

    /// <summary>
    /// Rooms goes last so that the category opened by default starts beyond the visible part, which
    /// forces the strip to scroll.
    /// </summary>
    private static FixtureCatalogue EightCategories() =>
        new([.. Others.Select(name => new FixtureCategory(name, 1, FixtureBundles.Category(2))), new FixtureCategory("Rooms", 1, FixtureBundles.Category(2))]);

    private static GameHarness OpenGallery(FixtureCatalogue fixture)
    {
        var server = fixture.Start();
        var game = CatalogueGame.Start(fixture, FixtureCatalogue.SettingsFor(server), out _, p => p.SetInt("firstPlay", 1));
        game.Step("start-up", () => game.UntilReal(() => CatalogueGame.StripBuilt, "the strip"));
        game.Step("open the gallery", () =>
        {
            CatalogueGame.OpenGallery(game);
            game.RunFrames(2);
        });
        return game;
    }

    /// <summary>
    /// categoriesParent holds the tiles and moves with them. Its parent is the fixed window that
    /// carries the ScrollView.
    /// </summary>
    private static Node Strip(GameHarness game) => game.Game.Loader.categoriesParent.Parent!;

    /// <summary>
    /// The whole tile must fit, so one cut off at the edge counts as not in view.
    /// </summary>
    private static bool InView(GameHarness game, string tile) => Strip(game).WorldRect.ContainsRect(CatalogueGame.Tile(game, tile).WorldRect);

    private static string Visible(GameHarness game) => string.Join(' ', CatalogueGame.Strip(game).Where(t => InView(game, t)));

    /// <summary>
    /// Takes canvas points and converts them to screen points for the mouse. The press gets a frame
    /// of its own, then the pointer moves in ten equal steps, one per frame, so a drag of 500 units
    /// moves 50 a frame. The release comes last, in its own frame, at the end point.
    /// </summary>
    private static void Drag(GameHarness game, Vector2 from, Vector2 to)
    {
        game.Input.Mouse = game.Game.Canvas.CanvasToScreen(from);
        game.Input.LeftDown = true;
        game.RunFrames(1);
        for (var i = 1; i <= 10; i++)
        {
            game.Input.Mouse = game.Game.Canvas.CanvasToScreen(Vector2.Lerp(from, to, i / 10f));
            game.RunFrames(1);
        }

        game.Input.LeftDown = false;
        game.RunFrames(1);
    }

    [Fact]
    public void Five_tiles_fit_the_strip_and_lie_still_under_a_drag()
    {
        // Rooms and the first four others make five tiles, the number that fits without overflow.
        using var fixture = new FixtureCatalogue([new FixtureCategory("Rooms", 1, FixtureBundles.Category(2)), .. Others.Take(4).Select(name => new FixtureCategory(name, 1, FixtureBundles.Category(2)))]);
        using var game = OpenGallery(fixture);
        var strip = Strip(game).WorldRect;

        game.Step("drag across the strip", () => Drag(game, new Vector2(strip.Right - 10, strip.Center.Y), new Vector2(strip.X + 10, strip.Center.Y)));

        Assert.Equal(0f, Strip(game).GetComponent<ScrollView>()!.Scrolled);
        Assert.All(CatalogueGame.Strip(game), tile => Assert.True(InView(game, tile), tile + " in view"));
    }

    [Fact]
    public void Opening_the_gallery_scrolls_the_selected_rooms_tile_at_the_far_end_into_view()
    {
        using var fixture = EightCategories();
        using var game = OpenGallery(fixture);

        Assert.Equal([.. Others, "Rooms"], CatalogueGame.Strip(game));
        game.Check(LevelManager.selectedCategory?.Name == "Rooms" && InView(game, "Rooms"), "Rooms selected and shown");
        // Eight tiles do not fit at once, so showing the last one must push the first out.
        game.Check(!InView(game, "Ocean"), "the first tile past the other edge now");
    }

    [Fact]
    public void A_drag_across_the_strip_even_from_a_tile_scrolls_it_and_a_tile_brought_in_can_be_tapped()
    {
        using var fixture = EightCategories();
        using var game = OpenGallery(fixture);
        var strip = Strip(game).WorldRect;
        var fromTile = CatalogueGame.Tile(game, "Rooms").WorldRect.Center;

        // Moving the content right by a full strip width brings back the tiles before it. The
        // press starts on a tile, so this also shows that a drag is not taken for a tap.
        game.Step("drag the strip to the right, starting on the Rooms tile", () => Drag(game, fromTile, fromTile + new Vector2(strip.Width, 0)));
        game.Check(InView(game, "Ocean") && !InView(game, "Rooms"), $"the first tiles shown, not {Visible(game)}");
        game.Check(InfoAndIconLoader.currentCategory == "Rooms", "the drag opened no category");

        game.Step("tap Ocean", () => CatalogueGame.TapTile(game, "Ocean"));
        game.Check(InfoAndIconLoader.currentCategory == "Ocean" && LevelManager.selectedCategory?.Name == "Ocean", "Ocean open and marked");

        game.Step("drag back to the left from between the tiles", () =>
        {
            // The drag runs from 4 units inside the right edge to 4 units inside the left: with a
            // strip from 0 to 1000, from 996 to 4.
            var gap = new Vector2(strip.X + 4, strip.Center.Y);
            Drag(game, gap + new Vector2(strip.Width - 8, 0), gap);
        });
        game.Check(InView(game, "Rooms") && !InView(game, "Ocean"), $"the last tiles shown, not {Visible(game)}");
    }

    [Fact]
    public void The_wheel_over_the_strip_scrolls_it_in_steps_held_at_both_ends()
    {
        using var fixture = EightCategories();
        using var game = OpenGallery(fixture);
        var scroll = Strip(game).GetComponent<ScrollView>()!;
        game.Input.Mouse = game.Game.Canvas.CanvasToScreen(Strip(game).WorldRect.Center);
        game.RunFrames(1);
        var revealed = scroll.Scrolled;
        // At least one wheel step of scroll must be available, or the step up below would be cut
        // short at zero and the exact difference would not hold.
        Assert.InRange(revealed, ScrollView.WheelStep, scroll.Overflow);

        game.Step("one step up", () =>
        {
            game.Input.Wheel(1);
            game.RunFrames(1);
        });
        Assert.Equal(revealed - ScrollView.WheelStep, scroll.Scrolled, 2);

        game.Step("far up", () =>
        {
            // Twenty steps are meant to overshoot the start, so the result shows the clamp at
            // zero.
            game.Input.Wheel(20);
            game.RunFrames(1);
        });
        game.Check(scroll.Scrolled == 0 && InView(game, "Ocean"), "held at the start, Ocean shown");
        game.Check(game.LevelManager.galleryContainer.AnchoredPosition.Y == 0, "the gallery did not move");
    }

    [Fact]
    public void With_a_tile_focused_the_arrows_walk_the_strip_onto_cut_off_tiles_and_enter_opens_one()
    {
        using var fixture = EightCategories();
        using var game = OpenGallery(fixture);
        var focus = game.Game.Focus;
        // Remembered before any key is pressed, to show later that the arrows moved the focus and
        // not the picture selection.
        var picture = LevelManager.selectedImage?.Name;

        game.Step("scroll to the start and Tab to the first tile", () =>
        {
            // Far more than the strip can scroll, so it stops at the start and Tab finds Ocean in
            // view.
            Strip(game).GetComponent<ScrollView>()!.ScrollBy(-10000);
            game.RunFrames(1);
            game.PressKey(Key.Tab);
        });
        game.Check(focus.Focused?.Node.Name == "Ocean", $"Ocean focused, not {focus.Focused?.Node.Name}");

        // Starts at 1 because Ocean, at index 0, already has the focus. Six presses of Right end
        // on Circus.
        for (var i = 1; i < Others.Length; i++)
        {
            var name = Others[i];
            game.Step("press Right towards " + name, () => game.PressKey(Key.Right));
            game.Check(focus.Focused?.Node.Name == name && InView(game, name), $"{name} focused and shown, with {Visible(game)} in view");
        }

        game.Check(!InView(game, "Ocean"), "the strip scrolled on");
        game.Check(LevelManager.selectedImage?.Name == picture, "the arrows left the gallery's selection alone");

        game.Step("Left once, then Enter", () =>
        {
            // From Circus, one step left is Castle, the category Enter must open.
            game.PressKey(Key.Left);
            game.PressKey(Key.Enter);
            game.UntilReal(() => !game.LevelManager.categoryLoadingMenu.ActiveSelf && InfoAndIconLoader.categoryBundle is not null, "the category");
        });
        game.Check(InfoAndIconLoader.currentCategory == "Castle" && LevelManager.selectedCategory?.Name == "Castle", "Castle opened by Enter");

        game.Step("Down leaves the strip", () => game.PressKey(Key.Down));
        game.Check(focus.Focused is null, "no focus");
        // The same key now acts on the gallery, because no tile holds the focus: it moves from
        // Castle's first picture to 2.png.
        game.Step("so the next Right moves the picture", () => game.PressKey(Key.Right));
        game.Check(LevelManager.selectedImage?.Name == "2.png", "the second picture selected");
    }
}
