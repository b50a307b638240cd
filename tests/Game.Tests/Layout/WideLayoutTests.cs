/*
 * Checks how the window's shape steers the layout: when it counts as wide, where the two pictures
 * go, and how many columns the gallery shows. The picture tests start a puzzle at a given size and
 * measure the pictures' parent nodes in canvas units, not pixels. One test also resizes a running
 * game, by changing the size its device reports and letting frames run.
 */
using SpotTheDifference.Layout.Shape;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;
using SpotTheDifference.Tests.Play;

namespace SpotTheDifference.Tests.Layout;

/// <summary>What a wide window does with the pictures: side by side, at their own 10:7, as large as the room between header and action bar allows.</summary>
[Collection(GameCollection.Name)]
public sealed class WideLayoutTests
{
    /// <summary>
    /// The limit of 1.2 is inclusive: 1200 by 1000 is exactly 1.2 and wide, while 1199 by 1000
    /// falls just short.
    /// </summary>
    [Theory]
    [InlineData(1200, 1000, WindowShape.Landscape)]
    [InlineData(1199, 1000, WindowShape.Portrait)]
    [InlineData(1000, 1000, WindowShape.Portrait)]
    [InlineData(1080, 1920, WindowShape.Portrait)]
    [InlineData(2560, 1080, WindowShape.Landscape)]
    public void A_window_counts_as_wide_from_six_to_five(int width, int height, WindowShape shape) =>
        Assert.Equal(shape, WindowShapes.Of(width, height));

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1680, 1050)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 720)]
    public void The_pictures_stand_side_by_side_at_ten_to_seven_between_the_header_and_the_action_bar(int width, int height)
    {
        using var game = PuzzleFixture.Started(harness: new GameHarness(width, height).Start());
        var levels = game.LevelManager;
        var canvas = game.Game.Canvas;
        // The window is expressed in canvas units, like the node rectangles. The height is a
        // constant and the width comes from the canvas.
        var window = new RectF(0, 0, canvas.UnitsWide, Canvas.UnitsHigh);
        var left = Mask(levels.topImage);
        var right = Mask(levels.botImage);

        game.Check(left.Right <= right.X && MathF.Abs(left.Center.Y - right.Center.Y) < 0.5f, "the original left of the altered copy, level with it");
        game.Check(MathF.Abs((left.Width / left.Height) - (10f / 7f)) < 0.01f && MathF.Abs(left.Width - right.Width) < 0.5f, "both pictures at 10:7 and of one size");
        game.Check(window.ContainsRect(left) && window.ContainsRect(right), "both inside the window");
        // Y grows upwards, so a rectangle's Y is its lower edge: the picture must end below the
        // header's lower edge and begin above the hint button's top.
        game.Check(left.Top <= levels.topGameplayRect.WorldRect.Y && left.Y >= levels.useHintButton.Node.WorldRect.Top, "between the header and the action bar");
        var span = (right.Right - left.X) / canvas.UnitsWide;
        // Narrower windows are let off: 1680 by 1050 gives 15120 against 16800, so its span is not
        // judged, while 1280 by 720 gives 11520 on both sides and is.
        game.Check(span >= 0.75f || width * 9 < height * 16, $"at 16:9 and wider the pair spans three quarters of the width (it spans {span:P0})");

        // The region is looked up under the lower picture's node, which stands on the right in a
        // wide window, so the tap also shows that regions moved along with their picture.
        var found = SpotTheDifference.Catalogue.InfoAndIconLoader.botColliderRect!.Find("d1")!;
        game.Step("a tap on a region of the right-hand picture", () => game.Tap(found));
        game.Check(found.GetComponent<Image>()!.Sprite == levels.goodClickSprite && SpotTheDifference.App.LevelManager.noOfStars == 1, "the region found");
    }

    [Fact]
    public void Back_in_a_tall_window_the_pictures_stack_again_as_the_portrait_layout_places_them()
    {
        using var portrait = PuzzleFixture.Started(harness: new GameHarness(1080, 1920).Start());
        // The expected places come from a game that was tall from the start, and are read out
        // before the second game begins.
        var expected = (Mask(portrait.LevelManager.topImage), Mask(portrait.LevelManager.botImage));

        using var game = PuzzleFixture.Started(harness: new GameHarness(1080, 1920).Start());
        game.Step("widen the window", () => Resize(game, 1920, 1080));
        game.Check(Mask(game.LevelManager.topImage).Right <= Mask(game.LevelManager.botImage).X, "side by side");
        game.Step("make it tall again", () => Resize(game, 1080, 1920));

        // No tolerance is given: after the detour through a wide window the rectangles must equal
        // those of a direct start.
        Assert.Equal(expected, (Mask(game.LevelManager.topImage), Mask(game.LevelManager.botImage)));
    }

    [Theory]
    [InlineData(1920, 1080, 7)]
    [InlineData(1024, 768, 6)]
    [InlineData(1200, 1000, 5)]
    [InlineData(1080, 1920, 4)]
    public void The_gallery_takes_more_columns_of_larger_thumbnails_in_a_wide_window(int width, int height, int columns)
    {
        using var game = new GameHarness(width, height).Start();
        var grid = game.LevelManager.galleryContainer.GetComponent<SpotTheDifference.Layout.GalleryGrid>()!;

        Assert.Equal(columns, grid.Columns);
        // Four columns occur only in the portrait row, so a count above four stands for a wide
        // window, where the thumbnails are scaled up.
        Assert.Equal(columns > 4 ? GalleryWidth.WideThumbnailScale : 1f, game.LevelManager.galleryContainer.Scale.X);
    }

    /// <summary>
    /// Only the size reported by the device changes; the game has to notice it by itself during the
    /// frames that follow.
    /// </summary>
    private static void Resize(GameHarness game, int width, int height)
    {
        game.Device.ScreenWidth = width;
        game.Device.ScreenHeight = height;
        game.RunFrames(2);
    }

    private static RectF Mask(Node picture) => picture.Parent!.WorldRect;
}
