using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Layout.Shape;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// The picture-selection screen: the category strip across the top, the gallery in a scrolling mask,
/// and the play and back controls below it (the controller places them when the screen opens), with the
/// templates of category tiles, thumbnails and the picture selection frame.
/// </summary>
public static class PictureSelectionScreen
{
    /// <summary>The width of one category tile's cell; five tiles and the margins fit the strip.</summary>
    public const float CategorySizeX = 180f;

    /// <summary>The strip's width in cells: five tiles and half a cell of margin at each end, so five tiles lie still and a sixth makes it scroll.</summary>
    private const int StripCells = 6;

    /// <summary>Low enough that the selection frame, 90 units below a tile's centre, sits just under its name.</summary>
    public static readonly Vector2 TileSize = new(168, 160);

    /// <summary>Thumbnails sit four to a row (more in a wide window), one row per 157.5 units, the pitch the gallery's height is worked out for.</summary>
    public const int GalleryColumns = 4;

    public static readonly Vector2 GalleryCell = new(240, 157.5f);

    public static readonly Vector2 ThumbnailSize = new(228, 150);

    public static Node Build(Node root, LevelManager levelManager, InfoAndIconLoader loader, ShapeLayout shape, Func<bool> rightToLeft)
    {
        var screen = Kit.Screen(root, "selecImageMenu", Palette.Background);
        Kit.Title(screen, "CHOOSE A PICTURE", -110);

        // The strip scrolls sideways when there are more tiles than fit: by dragging (also from a tile), by
        // the wheel over it, and by the arrow keys while a tile has the keyboard focus. The row is placed
        // before the scroll view runs, so that a tile it is asked to reveal already has its place.
        var strip = Kit.Place(screen, "CategoryStrip", new Vector2(0.5f, 1), new Vector2(0, -330), new Vector2(StripCells * CategorySizeX, 260));
        strip.AddComponent(new Image { Invisible = true, ShowsButtonState = false });
        strip.AddComponent(new Mask());
        var stripFit = strip.AddComponent(new FitWidth(Kit.ScreenMargin / 2));
        var categories = new Node("categoriesParent", strip) { Pivot = new Vector2(1, 0.5f), SizeDelta = new Vector2(CategorySizeX, 260) };
        categories.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        var stripRow = strip.AddComponent(new StripRow(categories, CategorySizeX, rightToLeft));
        strip.AddComponent(new ScrollView(categories, ScrollAxis.Horizontal));
        levelManager.categoriesParent = categories;
        loader.categoriesParent = categories;
        loader.categorySizeX = CategorySizeX;
        loader.categoryTemplate = new Template("categoryTile", BuildTile);

        var frame = Kit.Centered(root, "categorySelector", Vector2.Zero, new Vector2(140, 14));
        frame.AddComponent(new Image { Sprite = Shapes.Pill, Color = Palette.Sun, RaycastTarget = false });
        frame.SetActive(false);
        levelManager.categorySelector = frame;

        var mask = Kit.Place(screen, "imagesMask", new Vector2(0.5f, 1), new Vector2(0, -475), new Vector2(1000, 945));
        mask.Pivot = new Vector2(0.5f, 1);
        mask.AddComponent(new Image { Sprite = Shapes.RoundedPanel, Color = Palette.Panel });
        mask.AddComponent(new Mask());
        var panelWidth = mask.AddComponent(new LimitWidth(1000, Kit.ScreenMargin / 2));
        var gallery = new Node("galleryContainer", mask) { Pivot = new Vector2(0.5f, 1), SizeDelta = new Vector2(GalleryColumns * GalleryCell.X, 945) };
        gallery.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        var grid = gallery.AddComponent(new GalleryGrid(GalleryColumns, GalleryCell));
        gallery.AddComponent(new ThumbnailWindow());
        shape.Add(new GalleryWidth(grid, panelWidth, stripFit, stripRow, Kit.ScreenMargin));
        // The container is as tall as the gallery's height rule makes it; scrolling ends with the last row of thumbnails.
        mask.AddComponent(new ScrollView(gallery) { Extent = () => grid.RowsHeight });
        levelManager.imagesMask = mask;
        levelManager.galleryContainer = gallery;
        loader.imagesParent = gallery;
        loader.thumbnailTemplate = new Template("thumbnail", BuildThumbnail);

        levelManager.playButton = Kit.TextButton(screen, "playButton", "PLAY", new Vector2(200, -580), new Vector2(380, 140), levelManager.Play).Node;
        levelManager.backButton = Kit.TextButton(screen, "backButton", "BACK", new Vector2(-200, -580), new Vector2(380, 140), levelManager.BackToMainPage, Palette.PanelLight).Node;

        levelManager.selectorTemplate = new Template("selector", () =>
        {
            var selector = new Node("selector") { SizeDelta = ThumbnailSize + new Vector2(14, 14) };
            selector.AddComponent(new Image { Sprite = Shapes.FocusRing, Color = Palette.Sun, RaycastTarget = false });
            return selector;
        });
        return screen;
    }

    /// <summary>
    /// A category tile: its own image shows the icon (nothing without one) and takes the taps; children by
    /// index 0 the name band, 1 the download marker, 2 the outline, 3 the name label.
    /// </summary>
    private static Node BuildTile()
    {
        var tile = new Node("categoryTile") { SizeDelta = TileSize };
        tile.AddComponent(new Image { Invisible = true, PreserveAspect = true });
        tile.AddComponent(new Button());
        tile.AddComponent(new CategoryScript());

        var band = Kit.Place(tile, "NameBand", new Vector2(0.5f, 0), new Vector2(0, 22), new Vector2(TileSize.X, 44));
        band.AddComponent(new Image { Sprite = Shapes.Pill, Color = Palette.Panel.WithAlpha(0.85f), RaycastTarget = false });

        var marker = Kit.Place(tile, "DownloadMarker", new Vector2(1, 1), new Vector2(-22, -22), new Vector2(44, 44));
        marker.AddComponent(new Image { Sprite = Shapes.Disc, Color = Palette.Accent, RaycastTarget = false });
        var arrow = Kit.Centered(marker, "Arrow", new Vector2(0, -2), new Vector2(26, 26));
        arrow.AddComponent(new Image { Sprite = Shapes.DownloadArrow, Color = Palette.Text, RaycastTarget = false });

        var outline = Kit.Stretch(tile, "Outline");
        outline.AddComponent(new Image { Sprite = Shapes.FocusRing, Color = Palette.PanelLight.WithAlpha(0.6f), RaycastTarget = false });

        var name = Kit.Place(tile, "Name", new Vector2(0.5f, 0), new Vector2(0, 22), new Vector2(TileSize.X - 12, 40));
        name.AddComponent(new Label { Style = new TextStyle(26, Bold: true), Color = Palette.Text });
        return tile;
    }

    /// <summary>
    /// A thumbnail: children by index 0 the picture holder (it takes the taps; its child 0 shows the
    /// picture), 1 the number badge with its number as child 0, 2 the completion mark.
    /// </summary>
    private static Node BuildThumbnail()
    {
        var thumbnail = new Node("thumbnail") { SizeDelta = ThumbnailSize };

        var holder = Kit.Stretch(thumbnail, "PictureHolder");
        holder.AddComponent(new Image { Sprite = Shapes.RoundedPanel, Color = Palette.PanelLight });
        holder.AddComponent(new ImageSelector());
        var picture = Kit.Stretch(holder, "Picture");
        picture.SizeDelta = new Vector2(-10, -10);
        picture.AddComponent(new Image { Invisible = true, RaycastTarget = false });

        var badge = Kit.Place(thumbnail, "NumberBadge", new Vector2(0, 1), new Vector2(28, -28), new Vector2(48, 48));
        badge.AddComponent(new Image { Sprite = Shapes.Disc, Color = Palette.Sun, RaycastTarget = false });
        var number = Kit.Stretch(badge, "Number");
        number.AddComponent(new Label { Style = new TextStyle(26, Bold: true), Color = Palette.Background });

        var mark = Kit.Place(thumbnail, "CompletedMark", new Vector2(0, 1), new Vector2(30, -30), new Vector2(54, 54));
        mark.AddComponent(new Image { Sprite = Shapes.Star, Color = Palette.Good, RaycastTarget = false });
        mark.SetActive(false);
        return thumbnail;
    }
}
