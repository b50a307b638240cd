using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Layout.Shape;
using SpotTheDifference.Play;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// The gameplay screen: the header (level label, hearts, progress marks) across the top, the top
/// (original) and bottom (altered) pictures in clipping frames, and the action bar (hint, pause) below.
/// The frames pivot on their inner edges, so the frame scale of the zoom controller's layout table keeps
/// the gap between them; each frame sits in a slot that shakes on a miss. In a wide window the two
/// pictures stand side by side between the header and the action bar, the original on the left.
/// </summary>
public static class GameplayScreen
{
    /// <summary>A picture's size in canvas units; region sets are placed in these units over it.</summary>
    public static readonly Vector2 PictureSize = new(930, 620);

    /// <summary>Where the inner edges of the two frames are, above the bottom of the pictures' rectangle.</summary>
    private const float TopSlotY = 776;
    private const float BottomSlotY = 760;

    /// <summary>The frames' offsets from their slots on screens the layout table leaves alone (landscape, square).</summary>
    private const float DefaultTopFrameY = 100;
    private const float DefaultBottomFrameY = 96;
    private const float DefaultFrameScale = 1.1f;
    private const float Border = 8;

    /// <summary>Room kept free in a wide window: the window's sides, the header above and the action bar below.</summary>
    private const float WideSideMargin = 60;
    private const float WideBottom = 175;
    private const float WideTop = 1690;

    public static GameplayParts Build(Node root, Scheduler scheduler, LevelManager levelManager, ShapeLayout shape)
    {
        var screen = Kit.Screen(root, "gameplayMenu", Palette.Background);
        levelManager.gameplayMenu = screen;

        var header = Kit.Place(screen, "topGameplayRect", new Vector2(0.5f, 1), Vector2.Zero, new Vector2(1040, 220));
        header.Pivot = new Vector2(0.5f, 1);
        levelManager.topGameplayRect = header;
        BuildHeader(header, levelManager);

        var pictures = Kit.Place(screen, "botGameplayRect", new Vector2(0.5f, 0), Vector2.Zero, new Vector2(1040, 1600));
        pictures.Pivot = new Vector2(0.5f, 0);
        levelManager.botGameplayRect = pictures;
        var topFrame = PictureFrame(pictures, "TopSlot", TopSlotY, "topImageMaskRect", "topImage", pivotY: 0, DefaultTopFrameY, out var topImage);
        var bottomFrame = PictureFrame(pictures, "BottomSlot", BottomSlotY, "botImageMaskRect", "botImage", pivotY: 1, DefaultBottomFrameY, out var bottomImage);
        levelManager.topImage = topImage;
        levelManager.botImage = bottomImage;
        shape.Add(new PicturePair(
            new PicturePair.Side(topFrame.Parent!, topFrame),
            new PicturePair.Side(bottomFrame.Parent!, bottomFrame),
            PictureSize + new Vector2(Border * 2),
            PictureSize,
            canvas => (new Vector2(0, (WideBottom + WideTop) / 2), new Vector2(canvas.X - (2 * WideSideMargin), WideTop - WideBottom))));

        var actions = Kit.Place(screen, "bottomActionsRect", new Vector2(0.5f, 0), new Vector2(0, 85), new Vector2(860, 120));
        levelManager.useHintButton = Kit.IconTextButton(actions, "useHintButton", "HINT", Shapes.BulbIcon, new Vector2(-205, 0), new Vector2(380, 110), levelManager.UseHint, Palette.Sun);
        Kit.IconTextButton(actions, "pauseButton", "PAUSE", Shapes.PauseIcon, new Vector2(205, 0), new Vector2(380, 110), levelManager.ShowPauseMenu, Palette.PanelLight);

        levelManager.missTemplate = new Template("missMarker", () =>
        {
            var marker = new Node("missMarker") { SizeDelta = new Vector2(70, 70) };
            marker.AddComponent(new Image { Sprite = Shapes.MissMark, Color = Rgba.White, RaycastTarget = false });
            marker.AddComponent(new ErrorMadeScript(scheduler));
            return marker;
        });
        levelManager.hintTemplate = new Template("hintMarker", () =>
        {
            var marker = new Node("hintMarker") { SizeDelta = new Vector2(150, 150) };
            var sight = marker.AddComponent(new Image { Sprite = Shapes.Target, Color = Palette.Sun, RaycastTarget = false });
            marker.AddComponent(Pulse.Of(sight, Palette.Sun, low: 0.55f));
            var glow = Kit.Stretch(marker, "Glow");
            glow.SizeDelta = new Vector2(60, 60);
            var halo = glow.AddComponent(new Image { Sprite = Shapes.Ring, Color = Palette.Sun.WithAlpha(0.5f), RaycastTarget = false });
            glow.AddComponent(Pulse.Of(halo, Palette.Sun.WithAlpha(0.6f), low: 0f));
            return marker;
        });
        var crosshair = Kit.Place(screen, "crosshair", Vector2.Zero, Vector2.Zero, new Vector2(140, 140));
        crosshair.AddComponent(new Image { Sprite = Shapes.Crosshair, Color = Rgba.White, RaycastTarget = false });
        crosshair.SetActive(false);
        return new GameplayParts(topFrame, bottomFrame, topImage, bottomImage, actions, crosshair);
    }

    private static void BuildHeader(Node header, LevelManager levelManager)
    {
        var panel = Kit.Card(header, "HeaderPanel", new Vector2(0, -5), new Vector2(820, 190), Palette.Panel.WithAlpha(0.75f));
        panel.GetComponent<Image>()!.RaycastTarget = false;
        levelManager.levelDisplayText = Kit.PlainText(header, "levelDisplayText", new Vector2(-250, 45), new Vector2(300, 90), 52, Palette.Sun, bold: true);
        for (var i = 0; i < 3; i++)
        {
            var heart = Kit.Centered(header, "Heart" + (i + 1), new Vector2(80 + i * 90, 45), new Vector2(76, 68));
            heart.AddComponent(new Image { Sprite = Shapes.Heart, Color = Palette.Bad, RaycastTarget = false });
            heart.AddComponent(new Mirrored());
            levelManager.hearts.Add(heart);
        }

        for (var i = 0; i < 5; i++)
        {
            var slot = Kit.Centered(header, "Slot" + (i + 1), new Vector2(-200 + i * 100, -55), new Vector2(64, 64));
            slot.AddComponent(new Image { Sprite = Shapes.Ring, Color = Palette.TextDim, RaycastTarget = false });
            slot.AddComponent(new Mirrored());
            var star = Kit.Centered(slot, "Star", Vector2.Zero, new Vector2(64, 64));
            star.AddComponent(new Image { Sprite = Shapes.Star, Color = Palette.Sun, RaycastTarget = false });
            star.SetActive(false);
            levelManager.stars.Add(star);
        }
    }

    /// <summary>A slot (a point that shakes), the frame on it pivoting on its inner edge, the mask and the picture inside.</summary>
    private static Node PictureFrame(Node parent, string slotName, float slotY, string frameName, string pictureName, float pivotY, float frameY, out Node picture)
    {
        var slot = Kit.Place(parent, slotName, new Vector2(0.5f, 0), new Vector2(0, slotY), Vector2.Zero);
        slot.AddComponent(new PictureShake());

        var frame = Kit.Centered(slot, frameName, new Vector2(0, frameY), PictureSize + new Vector2(Border * 2));
        frame.Pivot = new Vector2(0.5f, pivotY);
        frame.Scale = new Vector3(DefaultFrameScale, DefaultFrameScale, DefaultFrameScale);
        frame.AddComponent(new Image { Sprite = Shapes.PictureBorder, Color = Palette.Frame, RaycastTarget = false });
        var mask = Kit.Centered(frame, "Mask", Vector2.Zero, PictureSize);
        mask.AddComponent(new Image { Color = Palette.Panel, RaycastTarget = false });
        mask.AddComponent(new Mask());
        picture = Kit.Centered(mask, pictureName, Vector2.Zero, PictureSize);
        picture.AddComponent(new Image { Color = Rgba.White });
        picture.AddComponent(new ImageClickDetector());
        return frame;
    }
}

/// <summary>The gameplay rectangles that the zoom controller drives.</summary>
public sealed record GameplayParts(Node TopFrame, Node BottomFrame, Node TopImage, Node BottomImage, Node BottomActions, Node Crosshair);
