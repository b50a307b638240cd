using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// The picture-selection screen: the category strip across the top, the gallery in a scrolling mask,
/// and the play and back controls below it (the controller places them when the screen opens).
/// </summary>
public static class PictureSelectionScreen
{
    public const float CategorySizeX = 300f;

    public static Node Build(Node root, LevelManager levelManager)
    {
        var screen = Kit.Screen(root, "selecImageMenu", Palette.Background);
        Kit.Title(screen, "CHOOSE A PICTURE", -110);

        var strip = Kit.Place(screen, "CategoryStrip", new Vector2(0.5f, 1), new Vector2(0, -330), new Vector2(1040, 260));
        strip.AddComponent(new Mask());
        var categories = new Node("categoriesParent", strip) { Pivot = new Vector2(1, 0.5f), SizeDelta = new Vector2(CategorySizeX, 260) };
        categories.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        levelManager.categoriesParent = categories;

        var frame = Kit.Centered(root, "categorySelector", Vector2.Zero, new Vector2(250, 14));
        frame.AddComponent(new Image { Sprite = Shapes.Pill, Color = Palette.Sun, RaycastTarget = false });
        frame.SetActive(false);
        levelManager.categorySelector = frame;

        var mask = Kit.Place(screen, "imagesMask", new Vector2(0.5f, 1), new Vector2(0, -475), new Vector2(1000, 945));
        mask.Pivot = new Vector2(0.5f, 1);
        mask.AddComponent(new Image { Sprite = Shapes.RoundedPanel, Color = Palette.Panel });
        mask.AddComponent(new Mask());
        var gallery = new Node("galleryContainer", mask) { Pivot = new Vector2(0.5f, 1), SizeDelta = new Vector2(960, 945) };
        gallery.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        mask.AddComponent(new ScrollView(gallery));
        levelManager.imagesMask = mask;
        levelManager.galleryContainer = gallery;

        levelManager.playButton = Kit.TextButton(screen, "playButton", "PLAY", new Vector2(220, -580), new Vector2(420, 140), levelManager.Play).Node;
        levelManager.backButton = Kit.TextButton(screen, "backButton", "BACK", new Vector2(-220, -580), new Vector2(420, 140), levelManager.BackToMainPage, Palette.PanelLight).Node;

        levelManager.selectorTemplate = new Template("selector", () =>
        {
            var selector = new Node("selector") { SizeDelta = new Vector2(300, 300) };
            selector.AddComponent(new Image { Sprite = Shapes.Ring, Color = Palette.Sun, RaycastTarget = false });
            return selector;
        });
        return screen;
    }
}
