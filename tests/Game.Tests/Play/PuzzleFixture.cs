using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Layout;
using SpotTheDifference.Play;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Play;

/// <summary>
/// A puzzle of "Rooms" laid on the gameplay screen the way the picture loading does it: a 1500 × 1000 pair in the
/// two pictures, a region set of five regions over each (same names, authoring colour red), and a gallery
/// of thumbnails with the selection frame on one of them. Then the round starts with Play(imageName).
/// </summary>
internal static class PuzzleFixture
{
    public static readonly Rgba TemplateColour = new(1, 0, 0, 0.5f);

    /// <summary>Region centres in picture units from the picture's centre (y up); all 100 × 80.</summary>
    public static readonly Vector2[] Centres = [new(-300, 150), new(0, 200), new(300, 150), new(-250, -180), new(250, -180)];

    public static readonly string[] Names = ["d1", "d2", "d3", "d4", "d5"];

    /// <summary>A harness started with the game at rest, the puzzle "pic4" of twelve laid and started.</summary>
    public static GameHarness Started(int thumbnails = 12, int selected = 4, bool isTesting = false, GameHarness? harness = null)
    {
        var game = harness ?? new GameHarness().Start();
        game.Wait(0.2);
        Lay(game, thumbnails, selected);
        game.LevelManager.isTesting = isTesting;

        // As the play control's middle step does before the pair is loaded.
        game.LevelManager.gameOverWinMenu.SetActive(false);
        game.LevelManager.gameOverLoseMenu.SetActive(false);
        game.Step("start the round", () => game.LevelManager.Play("pic" + selected));
        game.RunFrames(1);
        return game;
    }

    public static void Lay(GameHarness game, int thumbnails, int selected)
    {
        var levels = game.LevelManager;
        Picture(levels.topImage, "pic_top");
        Picture(levels.botImage, "pic_bottom");
        InfoAndIconLoader.topColliderRect?.Destroy();
        InfoAndIconLoader.botColliderRect?.Destroy();
        InfoAndIconLoader.topColliderRect = RegionSet(levels.topImage);
        InfoAndIconLoader.botColliderRect = RegionSet(levels.botImage);

        for (var i = levels.galleryContainer.ChildCount - 1; i >= 0; i--)
        {
            levels.galleryContainer.GetChild(i).Destroy();
        }

        for (var i = 1; i <= thumbnails; i++)
        {
            var thumbnail = new Node("pic" + i, levels.galleryContainer) { SizeDelta = new Vector2(300, 300) };
            thumbnail.AddComponent(new Image());
            new Node("Number", thumbnail).AddComponent(new Image());
            new Node("Badge", thumbnail).AddComponent(new Image());
            new Node("Completed", thumbnail).SetActive(false);
        }

        InfoAndIconLoader.currentCategory = InfoAndIconLoader.BuiltInCategory;
        var current = levels.galleryContainer.GetChild(selected - 1);
        levels.selector = levels.selectorTemplate.Instantiate(current);
        LevelManager.selectedImage = current;
        levels.selectedImageNumber = selected.ToString(System.Globalization.CultureInfo.InvariantCulture);
        levels.imgNameToSendInRate = current.Name;
    }

    private static void Picture(Node picture, string name)
    {
        var image = picture.GetComponent<Image>()!;
        image.Sprite = new BitmapSprite(1500, 1000, null, name);
        image.Color = Rgba.White;
    }

    private static Node RegionSet(Node picture)
    {
        var set = new Node("colliders", picture) { SizeDelta = GameplayScreen.PictureSize };
        for (var i = 0; i < Names.Length; i++)
        {
            var region = new Node(Names[i], set) { SizeDelta = new Vector2(100, 80), AnchoredPosition = new Vector3(Centres[i], 0) };
            region.AddComponent(new Image { Color = TemplateColour });
            region.AddComponent(new GoodClickDetector());
        }

        return set;
    }

    public static Node Region(bool top, string name) =>
        (top ? InfoAndIconLoader.topColliderRect : InfoAndIconLoader.botColliderRect)!.Find(name)!;

    public static bool Found(bool top, string name) => Region(top, name).GetComponent<GoodClickDetector>()!.isClicked;

    /// <summary>A point on a picture away from every region, in canvas units.</summary>
    public static Vector2 Empty(GameHarness game, bool top) =>
        (top ? game.LevelManager.topImage : game.LevelManager.botImage).WorldRect.Center + new Vector2(0, -20);

    public static int Sounds(GameHarness game, string clip) => game.Audio.OneShots.Count(c => c == clip);

    public static int Markers(Node picture) => picture.Children.Count(c => c.Name == "missMarker" && !c.IsDestroyed);
}
