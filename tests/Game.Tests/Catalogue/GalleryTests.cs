/*
 * Checks the gallery and the way from it into a puzzle: order, marks and preselection of
 * thumbnails, which pictures are held decoded, and what the gameplay screen receives. The
 * OpenRooms overloads serve a fixture catalogue, store the solved pictures as preferences before
 * the game starts, and return with the gallery open on Rooms. Tests then tap through the harness
 * and compare the node tree with InfoAndIconLoader.categoryBundle and the static selection in
 * LevelManager. As that state is static, the class belongs to the same xUnit collection as the
 * other game tests. Decoding runs on workers, so tests wait for a picture before they look at it.
 */
using System.Globalization;
using SpotTheDifference.App;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Skia;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Catalogue;

[Collection(GameCollection.Name)]
public sealed class GalleryTests
{
    /// <summary>
    /// The expected order in the gallery. Natural order puts 10 after 2, where plain text order
    /// would put it before.
    /// </summary>
    private static readonly string[] Pictures = ["pics/1.png", "pics/2.png", "pics/10.png"];

    private static GameHarness OpenRooms(FixtureCatalogue fixture, params string[] completed) => OpenRooms(fixture, null, completed);

    /// <summary>
    /// The solved pictures are stored before the start, one key per picture name including its
    /// folder, so the gallery already knows them when it is first built. Passing null for images
    /// leaves the choice of decoder to the harness set-up.
    /// </summary>
    private static GameHarness OpenRooms(FixtureCatalogue fixture, IImageDecoder? images, params string[] completed)
    {
        var server = fixture.Start();
        var game = CatalogueGame.Start(fixture, FixtureCatalogue.SettingsFor(server), out _, images: images, storedBefore: p =>
        {
            // Past the first play, so that no tutorial page lies over the screens.
            p.SetInt("firstPlay", 1);
            foreach (var name in completed)
            {
                p.SetInt("completedRooms:" + name, 1);
            }
        });
        game.Step("start-up", () => game.UntilReal(() => CatalogueGame.StripBuilt, "the strip"));
        game.Step("open the gallery", () => CatalogueGame.OpenGallery(game));
        return game;
    }

    /// <summary>
    /// The stems are given as 1, 10, 2, so a gallery that just kept this order would fail the test
    /// of natural order.
    /// </summary>
    private static FixtureCatalogue RoomsInAFolder() => new(
        new FixtureCategory("Rooms", 1, FixtureBundles.Category(["1", "10", "2"], "pics/")),
        new FixtureCategory("Winter", 1, FixtureBundles.Category(1)));

    private static bool Completed(Node thumbnail) => thumbnail.GetChild(InfoAndIconLoader.CompletionMarkIndex).ActiveSelf;

    /// <summary>
    /// Null means the number badge is hidden, as on a solved picture; otherwise the text of the
    /// badge's first child.
    /// </summary>
    private static string? Number(Node thumbnail) =>
        thumbnail.GetChild(InfoAndIconLoader.NumberBadgeIndex).ActiveSelf ? thumbnail.GetChild(InfoAndIconLoader.NumberBadgeIndex).GetChild(0).GetComponent<Label>()!.Text : null;

    /// <summary>
    /// Each row gives the solved pictures, the picture expected to be selected and its number. The
    /// third row solves only the second picture and still expects the first, so the rule is the
    /// first unsolved one and not the one after the last solved. With all solved there is no
    /// selection and the number is empty.
    /// </summary>
    public static TheoryData<string[], string?, string> Preselections => new()
    {
        { [], "pics/1.png", "1" },
        { ["pics/1.png"], "pics/2.png", "2" },
        { ["pics/2.png"], "pics/1.png", "1" },
        { ["pics/1.png", "pics/2.png", "pics/10.png"], null, "" },
    };

    [Theory]
    [MemberData(nameof(Preselections))]
    public void The_gallery_lists_pictures_in_natural_order_marks_solved_ones_and_preselects_the_first_unsolved(string[] completed, string? selected, string number)
    {
        using var fixture = RoomsInAFolder();
        using var game = OpenRooms(fixture, completed);
        var levels = game.LevelManager;
        var thumbnails = levels.galleryContainer.Children;

        Assert.Equal(Pictures, thumbnails.Select(t => t.Name));
        for (var i = 0; i < Pictures.Length; i++)
        {
            // A thumbnail shows either the completion mark or its number. The number is the
            // position in the gallery and not the file's name: "pics/10.png" is third and shows 3.
            var solved = completed.Contains(Pictures[i]);
            Assert.Equal(solved, Completed(thumbnails[i]));
            Assert.Equal(solved ? null : (i + 1).ToString(CultureInfo.InvariantCulture), Number(thumbnails[i]));
            Assert.Equal(Pictures[i], ((BitmapSprite)thumbnails[i].GetChild(0).GetChild(0).GetComponent<Image>()!.Sprite!).Name);
        }

        Assert.Equal(selected, LevelManager.selectedImage?.Name);
        Assert.Equal(number, levels.selectedImageNumber);
        // Play can be pressed only while a picture is selected.
        Assert.Equal(selected is not null, levels.playButton.GetComponent<Button>()!.Interactable);
        if (selected is not null)
        {
            game.Check(levels.selector!.Parent == LevelManager.selectedImage && levels.selector.SiblingIndex == LevelManager.selectedImage!.ChildCount - 1, "the frame as the last child of the selected thumbnail");
        }

        Assert.Equal(1000f, levels.galleryContainer.Size.Y, 3);
        Assert.Equal(0f, levels.galleryContainer.AnchoredPosition.Y);
    }

    [Fact]
    public void The_gallery_holds_thumbnails_at_their_drawn_width_and_only_the_selected_pair_at_full_size()
    {
        // The pictures are much larger than a thumbnail, so a full-size decode and a thumbnail can
        // be told apart by their size.
        using var fixture = new FixtureCatalogue(
            new FixtureCategory("Rooms", 1, FixtureBundles.Category(["1", "2"], pictureSize: (1000, 700))),
            new FixtureCategory("Winter", 1, FixtureBundles.Category(1)));
        using var game = OpenRooms(fixture);
        var bundle = InfoAndIconLoader.categoryBundle!;
        var loader = game.Game.Loader;
        BitmapSprite Shown(Node element) => (BitmapSprite)element.GetComponent<Image>()!.Sprite!;

        var thumbnails = game.LevelManager.galleryContainer.Children.Select(t => Shown(t.GetChild(0).GetChild(0))).ToList();
        Assert.All(thumbnails, t => Assert.Equal((CategoryBundle.ThumbnailWidth, 319f), (t.Width, t.Height)));
        // Picture returns null until a decode has finished, so the test waits for the bottom
        // picture of the pair ("1_.png") before it reads the top one.
        game.Step("the preselected pair decodes", () => game.UntilReal(() => bundle.Picture("1_.png") is not null, "the first pair"));
        var first = bundle.Picture("1.png")!;
        Assert.Equal((1000f, 700f), (first.Width, first.Height));
        // The second pair must not be decoded merely because its thumbnail is on show.
        Assert.Null(bundle.Picture("2.png"));

        game.Step("select the second", () =>
        {
            game.Tap(game.LevelManager.galleryContainer.GetChild(1).GetChild(InfoAndIconLoader.PictureHolderIndex));
            game.UntilReal(() => bundle.Picture("2_.png") is not null, "the second pair");
        });
        // The reference taken earlier is needed here: the bundle no longer hands out the picture,
        // and only the old object can tell that it was released.
        game.Check(first.Released && bundle.Picture("1.png") is null, "the first pair let go once another is selected");

        game.Step("play it", () =>
        {
            game.Tap(game.LevelManager.playButton);
            game.Wait(0.6);
        });
        // Same object, not just an equal picture: the gameplay screen uses the pair the selection
        // already decoded.
        Assert.Same(bundle.Picture("2.png"), Shown(loader.topImage));
        Assert.Equal(1000f, Shown(loader.bottomImage).Width);

        game.Step("back to the gallery", () =>
        {
            game.LevelManager.QuitCurrentGame();
            game.Wait(1.2);
        });
        game.Check(loader.topImage.GetComponent<Image>()!.Sprite is null && loader.bottomImage.GetComponent<Image>()!.Sprite is null, "the gameplay screen lets go of the pair");
        // Leaving a puzzle lets go of the full-size pair only; the thumbnails belong to the
        // bundle, which is still loaded.
        Assert.All(thumbnails, t => Assert.False(t.Released));
    }

    [Fact]
    public void A_long_gallery_decodes_the_thumbnails_on_and_near_the_screen_and_lets_go_of_those_scrolled_far_away()
    {
        using var fixture = new FixtureCatalogue(
            new FixtureCategory("Rooms", 1, FixtureBundles.Category(120)),
            new FixtureCategory("Winter", 1, FixtureBundles.Category(1)));
        // A real decoder is passed in because this test is about which thumbnails hold pixels.
        using var game = OpenRooms(fixture, new SkiaImageDecoder());
        var gallery = game.LevelManager.galleryContainer;
        var bundle = InfoAndIconLoader.categoryBundle!;
        var thumbnails = gallery.Children.Select(t => bundle.Thumbnail(t.Name)!).ToList();
        var view = game.LevelManager.imagesMask.WorldRect;
        bool Near(int i, RectF around) => gallery.GetChild(i).WorldRect.Overlaps(around);
        // The view extended by the given number of its own heights both above and below. With a
        // height of 600 and views = 1, the result starts 600 before the view and is 1800 high.
        RectF Grown(float views) => new(view.X, view.Y - (view.Height * views), view.Width, view.Height * (1 + (2 * views)));

        game.Step("the first screens decode", () => game.UntilReal(() => Enumerable.Range(0, 120).Where(i => Near(i, Grown(ThumbnailWindow.Ahead))).All(i => thumbnails[i].HasPixels), "the thumbnails near the top"));
        // Ahead bounds what must be decoded and Kept what may stay decoded. Only thumbnails
        // outside the Kept range are required to be empty, so those between the two ranges are not
        // judged.
        var far = Enumerable.Range(0, 120).Where(i => !Near(i, Grown(ThumbnailWindow.Kept))).ToList();
        // Guards the next assertion, which would pass without testing anything if no thumbnail
        // were far away.
        Assert.True(far.Count >= 60, $"half the gallery or more lies far below the view, {far.Count} of 120");
        Assert.All(far, i => Assert.False(thumbnails[i].HasPixels, $"thumbnail {i + 1}"));

        game.Step("scroll to the end", () =>
        {
            // Content height less view height is the offset at which the last row meets the bottom
            // of the view.
            gallery.AnchoredPosition = gallery.AnchoredPosition with { Y = gallery.Size.Y - view.Height };
            // Thumbnails decode side by side and finish in any order: the last one is not the sign of the others.
            game.UntilReal(() => Enumerable.Range(0, 120).Where(i => Near(i, view)).All(i => thumbnails[i].HasPixels), "the thumbnails in view");
            game.Wait(0.1);
        });
        // Dropped means without pixels but not released: the sprite object stays valid and can be
        // decoded again, which the scroll back to the top relies on.
        Assert.All(Enumerable.Range(0, 8), i => Assert.False(thumbnails[i].HasPixels || thumbnails[i].Released, $"thumbnail {i + 1} dropped, not released"));
        Assert.All(Enumerable.Range(0, 120).Where(i => Near(i, view)), i => Assert.True(thumbnails[i].HasPixels, $"thumbnail {i + 1} in view"));

        game.Step("scroll back to the top", () =>
        {
            gallery.AnchoredPosition = gallery.AnchoredPosition with { Y = 0 };
            game.UntilReal(() => thumbnails[0].HasPixels, "the first thumbnail again");
        });
        Assert.False(thumbnails[^1].HasPixels);

        game.Step("play the first puzzle", () =>
        {
            game.Tap(gallery.GetChild(0).GetChild(InfoAndIconLoader.PictureHolderIndex));
            game.Tap(game.LevelManager.playButton);
            game.Wait(1.5);
        });
        // These are the sprite objects collected at the start, so the check also shows that hiding
        // the gallery does not release them.
        game.Check(thumbnails.TrueForAll(t => !t.HasPixels && !t.Released), "no thumbnail keeps pixels while the gallery is out of sight");

        game.Step("back to the gallery", () =>
        {
            game.LevelManager.QuitCurrentGame();
            game.Wait(1.2);
            game.UntilReal(() => thumbnails[0].HasPixels, "the first thumbnail once more");
        });
    }

    [Fact]
    public void With_every_picture_solved_play_waits_for_a_tap_which_selects_numbers_and_clicks()
    {
        using var fixture = RoomsInAFolder();
        using var game = OpenRooms(fixture, Pictures);
        var levels = game.LevelManager;

        game.Step("tap play with nothing selected", () => game.Tap(levels.playButton));
        game.Check(!levels.transitionMenu.ActiveSelf, "no transition");

        // The count is taken just before the tap, so sounds played earlier do not matter and
        // exactly one click is expected.
        var clicks = game.Audio.OneShots.Count;
        game.Step("tap the third thumbnail", () => game.Tap(levels.galleryContainer.GetChild(2).GetChild(InfoAndIconLoader.PictureHolderIndex)));
        Assert.Equal("pics/10.png", LevelManager.selectedImage?.Name);
        Assert.Equal("3", levels.selectedImageNumber);
        Assert.Equal(clicks + 1, game.Audio.OneShots.Count);
        game.Check(levels.selector!.Parent == LevelManager.selectedImage && levels.playButton.GetComponent<Button>()!.Interactable, "the frame on it and play open");
    }

    [Fact]
    public void Play_puts_the_pair_and_two_separate_region_sets_on_the_pictures_and_starts_the_puzzle()
    {
        using var fixture = RoomsInAFolder();
        // With the first picture solved, the second is preselected, so play can be tapped without
        // choosing one.
        using var game = OpenRooms(fixture, "pics/1.png");
        var loader = game.Game.Loader;

        game.Step("tap play", () =>
        {
            game.Tap(game.LevelManager.playButton);
            game.Wait(0.6);
            // The fixed wait covers the transition, and the poll then covers the decoding, whose
            // length is not fixed.
            game.UntilReal(() => loader.bottomImage.GetComponent<Image>()!.Sprite is not null, "the bottom picture");
        });
        Assert.Equal("pics/2.png", ((BitmapSprite)loader.topImage.GetComponent<Image>()!.Sprite!).Name);
        Assert.Equal("pics/2_.png", ((BitmapSprite)loader.bottomImage.GetComponent<Image>()!.Sprite!).Name);
        Assert.Contains("PLAY pics/2.png", game.Log.Lines);

        var top = InfoAndIconLoader.topColliderRect!;
        var bottom = InfoAndIconLoader.botColliderRect!;
        // Each picture needs its own set of region nodes, since a node has one parent. The names
        // match on both sides, while the Intersect check proves that no node is shared.
        game.Check(top != bottom && top.Parent == loader.topImage && bottom.Parent == loader.bottomImage, "one set on each picture");
        Assert.Equal(["d1", "d2", "d3", "d4", "d5"], top.Children.Select(r => r.Name));
        Assert.Equal(["d1", "d2", "d3", "d4", "d5"], bottom.Children.Select(r => r.Name));
        Assert.Empty(top.Children.Intersect(bottom.Children));

        // d3 sits at the picture's centre and is a tenth of it wide.
        var picture = loader.topImage.WorldRect;
        var d3 = top.Find("d3")!.WorldRect;
        Assert.Equal(picture.Center.X, d3.Center.X, 2);
        Assert.Equal(picture.Center.Y, d3.Center.Y, 2);
        Assert.Equal(picture.Width / 10, d3.Width, 2);

        game.Step("play another picture", () =>
        {
            game.LevelManager.TransitionToQuitCurrentGame();
            game.Wait(1.2);
            game.Tap(game.LevelManager.galleryContainer.GetChild(2).GetChild(0));
            game.Tap(game.LevelManager.playButton);
            game.Wait(0.6);
            // The name is part of the condition because a sprite that is merely present could
            // still be the one from the puzzle before.
            game.UntilReal(() => loader.topImage.GetComponent<Image>()!.Sprite is BitmapSprite { Name: "pics/10.png" } && loader.bottomImage.GetComponent<Image>()!.Sprite is not null, "the next pair, decoded on a worker");
        });
        // The old sets were kept in local variables, so they can be checked after new ones have
        // taken their place.
        game.Check(top.IsDestroyed && bottom.IsDestroyed, "the region sets of the last puzzle removed");
        Assert.Equal("pics/10.png", ((BitmapSprite)loader.topImage.GetComponent<Image>()!.Sprite!).Name);
    }

    [Fact]
    public void A_tile_name_is_translated_upper_cased_in_the_current_culture_and_set_again_when_it_is_shown_again()
    {
        // The culture outlives the test body on this thread, so it is put back in the finally
        // block even when an assertion fails.
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Fixed at the start so that the first expected text does not depend on the machine's
            // own culture.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            using var fixture = RoomsInAFolder();
            using var game = OpenRooms(fixture);
            // Looks the tile up on each call, so the second reading cannot come from a stale
            // label.
            string Label() => CatalogueGame.Tile(game, "Winter").GetChild(CategoryScript.NameLabelIndex).GetComponent<Label>()!.Text;
            Assert.Equal("WINTER", Label());

            game.Step("the culture changes while the screen is hidden, then it opens again", () =>
            {
                // Hiding and showing the screen is what sets the name again; the culture changes
                // in between, with nothing else to refresh the label.
                game.LevelManager.selecImageMenu.SetActive(false);
                CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
                game.LevelManager.selecImageMenu.SetActive(true);
            });
            // Turkish upper-cases the dotted i to a dotted İ, which shows that the current culture
            // is used and not the invariant one.
            Assert.Equal("WİNTER", Label());
            // Rooms is the built-in category, so its tile offers no download.
            Assert.False(CatalogueGame.Tile(game, "Rooms").GetChild(CategoryScript.DownloadMarkerIndex).ActiveSelf);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
