using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// The gameplay screen: the top (original) and bottom (altered) pictures in clipping frames, the level
/// label, hearts and progress marks above, and the action bar (hint, pause) below.
/// </summary>
public static class GameplayScreen
{
    public static readonly Vector2 FrameSize = new(1000, 700);

    public static GameplayParts Build(Node root, LevelManager levelManager)
    {
        var screen = Kit.Screen(root, "gameplayMenu", Palette.Background);
        levelManager.gameplayMenu = screen;

        var header = Kit.Place(screen, "Header", new Vector2(0.5f, 1), new Vector2(0, -95), new Vector2(1040, 150));
        levelManager.levelDisplayText = Kit.PlainText(header, "levelDisplayText", new Vector2(-330, 0), new Vector2(360, 110), 56, Palette.Sun, bold: true);
        for (var i = 0; i < 3; i++)
        {
            var heart = Kit.Centered(header, "Heart" + (i + 1), new Vector2(40 + i * 95, 0), new Vector2(80, 72));
            heart.AddComponent(new Image { Sprite = Shapes.Heart, Color = Palette.Bad, RaycastTarget = false });
            levelManager.hearts.Add(heart);
        }

        var progress = Kit.Place(screen, "Progress", new Vector2(0.5f, 1), new Vector2(0, -215), new Vector2(600, 80));
        for (var i = 0; i < 5; i++)
        {
            var slot = Kit.Centered(progress, "Slot" + (i + 1), new Vector2(-220 + i * 110, 0), new Vector2(70, 70));
            slot.AddComponent(new Image { Sprite = Shapes.Ring, Color = Palette.TextDim, RaycastTarget = false });
            var star = Kit.Centered(slot, "Star", Vector2.Zero, new Vector2(70, 70));
            star.AddComponent(new Image { Sprite = Shapes.Star, Color = Palette.Sun, RaycastTarget = false });
            star.SetActive(false);
            levelManager.stars.Add(star);
        }

        var top = Kit.Centered(screen, "topGameplayRect", new Vector2(0, 440), new Vector2(1040, 740));
        var bottom = Kit.Centered(screen, "botGameplayRect", new Vector2(0, -330), new Vector2(1040, 740));
        levelManager.topGameplayRect = top;
        levelManager.botGameplayRect = bottom;
        var topFrame = PictureFrame(top, "topImageMaskRect", out var topImage);
        var bottomFrame = PictureFrame(bottom, "botImageMaskRect", out var bottomImage);

        var actions = Kit.Place(screen, "bottomActionsRect", new Vector2(0.5f, 0), new Vector2(0, 85), new Vector2(1000, 140));
        levelManager.useHintButton = Kit.TextButton(actions, "useHintButton", "HINT", new Vector2(-250, 0), new Vector2(400, 120), levelManager.UseHint, Palette.Sun);
        Kit.TextButton(actions, "pauseButton", "PAUSE", new Vector2(250, 0), new Vector2(400, 120), levelManager.ShowPauseMenu, Palette.PanelLight);
        return new GameplayParts(topFrame, bottomFrame, topImage, bottomImage, actions);
    }

    private static Node PictureFrame(Node parent, string name, out Node picture)
    {
        var frame = Kit.Centered(parent, name, Vector2.Zero, FrameSize + new Vector2(16, 16));
        frame.AddComponent(new Image { Sprite = Shapes.RoundedPanel, Color = Palette.PanelLight });
        var inner = Kit.Centered(frame, "Mask", Vector2.Zero, FrameSize);
        inner.AddComponent(new Image { Color = Palette.Panel });
        inner.AddComponent(new Mask());
        picture = Kit.Centered(inner, name == "topImageMaskRect" ? "topImage" : "botImage", Vector2.Zero, FrameSize);
        picture.AddComponent(new Image { Color = Palette.Panel });
        return frame;
    }
}

/// <summary>The gameplay rectangles that the zoom controller drives.</summary>
public sealed record GameplayParts(Node TopFrame, Node BottomFrame, Node TopImage, Node BottomImage, Node BottomActions);
