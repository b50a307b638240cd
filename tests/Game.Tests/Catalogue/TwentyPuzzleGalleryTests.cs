/*
 * Starts a game against a fixture catalogue once per window shape, opens the gallery and compares
 * world rectangles with their viewports. Inside decides whether a thumbnail or tile is fully in
 * view, first before scrolling, then after a scroll to the end. The unscrolled checks must come
 * first, because the scroll moves the thumbnails they measure.
 */
using SpotTheDifference.Layout;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Catalogue;

/// <summary>A gallery of twenty puzzles in a strip of eight categories, as the shipped content is, in the window shapes a player uses.</summary>
[Collection(GameCollection.Name)]
public sealed class TwentyPuzzleGalleryTests
{
    private const int Puzzles = 20;

    /// <summary>
    /// With Rooms these seven names make eight tiles, which is the Others.Length + 1 asserted
    /// below.
    /// </summary>
    private static readonly string[] Others = ["Ocean", "Garden", "Market", "Winter", "Kitchen", "Campsite", "Harbour"];

    /// <summary>Window, whether the twenty fit the panel unscrolled, whether the strip shows every tile unscrolled.</summary>
    public static TheoryData<int, int, bool, bool> Shapes => new()
    {
        { 540, 960, true, false },
        { 540, 1200, true, false },
        { 1280, 720, true, true },
        { 1920, 1080, true, true },
        { 1200, 1000, false, true },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_thumbnail_and_tile_can_be_reached_and_the_gallery_scrolls_no_further_than_its_last_row(int width, int height, bool galleryFits, bool stripFits)
    {
        // Only Rooms gets twenty puzzles; the others hold one each, since the test opens just one
        // gallery and needs them only as tiles.
        using var fixture = new FixtureCatalogue([new FixtureCategory("Rooms", 1, FixtureBundles.Category(Puzzles)), .. Others.Select(name => new FixtureCategory(name, 1, FixtureBundles.Category(1)))]);
        var server = fixture.Start();
        using var game = CatalogueGame.Start(fixture, FixtureCatalogue.SettingsFor(server), out _, p => p.SetInt("firstPlay", 1), window: (width, height));
        game.Step("start-up", () => game.UntilReal(() => CatalogueGame.StripBuilt, "the strip"));
        game.Step("open the gallery", () => CatalogueGame.OpenGallery(game));
        var levels = game.LevelManager;
        var view = levels.imagesMask.GetComponent<ScrollView>()!;
        var thumbnails = levels.galleryContainer.Children;
        Assert.Equal(Puzzles, thumbnails.Count);

        Assert.Equal(galleryFits, thumbnails.All(t => Inside(t, levels.imagesMask)));
        game.Step("scroll to the end", () =>
        {
            // The distance is far beyond the content, so the view has to stop at its own limit,
            // and that limit is what the next checks measure.
            view.ScrollBy(100000);
            game.RunFrames(2);
        });
        game.Check(Inside(thumbnails[^1], levels.imagesMask), "the last thumbnail in view");
        var lastRowBottom = thumbnails[^1].WorldRect.Y;
        // World Y grows upwards, so the difference is the gap under the last row. With cells 200
        // high, a gap of 200 or more would hold a whole empty row and fail.
        game.Check(galleryFits ? view.Scrolled == 0 : lastRowBottom - levels.imagesMask.WorldRect.Y < GalleryGridCellHeight(levels.galleryContainer), "no empty rows scrolled into view");

        var strip = levels.categoriesParent.Parent!;
        var tiles = levels.categoriesParent.Children;
        Assert.Equal(Others.Length + 1, tiles.Count);
        Assert.Equal(stripFits, tiles.All(t => Inside(t, strip)));
        Assert.Equal(stripFits, strip.GetComponent<ScrollView>()!.Overflow == 0);
    }

    /// <summary>
    /// The cell size is in the grid's local units; the world scale makes it comparable with
    /// WorldRect.
    /// </summary>
    private static float GalleryGridCellHeight(Node gallery) => gallery.GetComponent<GalleryGrid>()!.Cell.Y * gallery.WorldScale.Y;

    private static bool Inside(Node item, Node view)
    {
        // Half a unit of slack on each side keeps rounding in the layout from counting as cut off.
        RectF rect = item.WorldRect, area = view.WorldRect;
        return rect.X >= area.X - 0.5f && rect.Right <= area.Right + 0.5f && rect.Y >= area.Y - 0.5f && rect.Top <= area.Top + 0.5f;
    }
}
