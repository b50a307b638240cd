using System.Numerics;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>Small builders the screens are made of, so each screen file reads as a description of the screen.</summary>
public static class Kit
{
    /// <summary>The room kept free at the window's sides.</summary>
    public const float ScreenMargin = 48;

    private const float PanelShadowSpread = 44;

    /// <summary>A node that fills its parent.</summary>
    public static Node Stretch(Node parent, string name)
    {
        var node = new Node(name, parent) { SizeDelta = Vector2.Zero };
        node.SetAnchors(Vector2.Zero, Vector2.One);
        return node;
    }

    /// <summary>A full-screen panel with a background colour that catches touches, so nothing under it is tapped.</summary>
    public static Node Screen(Node parent, string name, Rgba background)
    {
        var node = Stretch(parent, name);
        node.AddComponent(background == Palette.Background
            ? new Image { Sprite = Shapes.Backdrop, Color = Rgba.White, ShowsButtonState = false }
            : new Image { Color = background });
        return node;
    }

    /// <summary>A node anchored at a point of its parent (0..1, y up), its pivot at its centre.</summary>
    public static Node Place(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = new Node(name, parent) { SizeDelta = size, AnchoredPosition = new Vector3(position, 0) };
        node.SetAnchors(anchor, anchor);
        return node;
    }

    public static Node Centered(Node parent, string name, Vector2 position, Vector2 size) =>
        Place(parent, name, new Vector2(0.5f, 0.5f), position, size);

    public static Node Card(Node parent, string name, Vector2 position, Vector2 size, Rgba color)
    {
        var node = Centered(parent, name, position, size);
        node.AddComponent(new DropShadow(Shapes.Shadow(size, PanelShadowSpread), PanelShadowSpread, PanelShadowSpread * 0.45f, Palette.Shadow));
        node.AddComponent(new Image { Sprite = Shapes.RoundedPanel, Color = color });
        node.AddComponent(new FitWidth(ScreenMargin / 2));
        return node;
    }

    /// <summary>A label whose text is the translation of <paramref name="key"/>, refreshed each time it is shown.</summary>
    public static Label Text(Node parent, string name, string key, Vector2 position, Vector2 size, float fontSize, Rgba? color = null, bool bold = false)
    {
        var node = Centered(parent, name, position, size);
        var label = node.AddComponent(new Label { Text = key, Style = new TextStyle(fontSize, Bold: bold), Color = color ?? Palette.Text });
        node.AddComponent(new DoTranslate(key));
        return label;
    }

    /// <summary>A label set by code (numbers, messages), not through a fixed key.</summary>
    public static Label PlainText(Node parent, string name, Vector2 position, Vector2 size, float fontSize, Rgba? color = null, bool bold = false)
    {
        var node = Centered(parent, name, position, size);
        return node.AddComponent(new Label { Style = new TextStyle(fontSize, Bold: bold), Color = color ?? Palette.Text });
    }

    /// <summary>A rounded button with a translated caption.</summary>
    public static Button TextButton(Node parent, string name, string key, Vector2 position, Vector2 size, Action onClick, Rgba? color = null)
    {
        var node = Centered(parent, name, position, size);
        var spread = size.Y * 0.16f;
        node.AddComponent(new DropShadow(Shapes.Shadow(size, spread, pill: true), spread, spread * 0.5f, Palette.Shadow.WithAlpha(0.45f)));
        node.AddComponent(new Image { Sprite = Shapes.Pill, Color = color ?? Palette.Accent });
        var button = node.AddComponent(new Button());
        button.AddListener(onClick);
        var caption = Stretch(node, "Label");
        caption.SizeDelta = new Vector2(-size.Y * 0.5f, -size.Y * 0.2f);
        caption.AddComponent(new Label { Text = key, Style = new TextStyle(size.Y * 0.42f, Bold: true), Color = InkOn(color ?? Palette.Accent) });
        caption.AddComponent(new DoTranslate(key));
        return button;
    }

    /// <summary>A round button holding an icon sprite.</summary>
    public static Button IconButton(Node parent, string name, Sprite icon, Vector2 anchor, Vector2 position, float size, Action onClick, out Image iconImage)
    {
        var node = Place(parent, name, anchor, position, new Vector2(size, size));
        node.AddComponent(new Image { Sprite = Shapes.Disc, Color = Palette.PanelLight });
        var button = node.AddComponent(new Button());
        button.AddListener(onClick);
        var glyph = Centered(node, "Icon", Vector2.Zero, new Vector2(size * 0.6f, size * 0.6f));
        iconImage = glyph.AddComponent(new Image { Sprite = icon, Color = Palette.Text, RaycastTarget = false, PreserveAspect = true });
        return button;
    }

    /// <summary>A screen's title across its top, as wide as the window leaves room for.</summary>
    public static Label Title(Node screen, string key, float y = -170)
    {
        var node = Place(screen, "Title", new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(-2 * ScreenMargin, 150));
        node.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        node.AddComponent(new DoTranslate(key));
        return node.AddComponent(new Label { Text = key, Style = new TextStyle(88, Bold: true, Face: TextFace.Display), Color = Palette.Sun });
    }

    /// <summary>A rounded button with an icon before its translated caption.</summary>
    public static Button IconTextButton(Node parent, string name, string key, Sprite icon, Vector2 position, Vector2 size, Action onClick, Rgba? color = null)
    {
        var button = TextButton(parent, name, key, position, size, onClick, color);
        var node = button.Node;
        var iconSide = size.Y * 0.5f;
        var glyph = Place(node, "Icon", new Vector2(0, 0.5f), new Vector2(size.Y * 0.45f + (iconSide / 2), 0), new Vector2(iconSide, iconSide));
        glyph.AddComponent(new Image { Sprite = icon, Color = InkOn(color ?? Palette.Accent), RaycastTarget = false, PreserveAspect = true });
        var caption = node.Find("Label")!;
        caption.SizeDelta = new Vector2(-(size.Y * 0.45f + iconSide + (size.Y * 0.3f)), -size.Y * 0.2f);
        caption.SetAnchoredX((size.Y * 0.45f + iconSide) / 2);
        return button;
    }

    /// <summary>Dark ink on a light control (the sunny yellow), light text on everything else, so captions always read.</summary>
    public static Rgba InkOn(Rgba background) =>
        (0.2126f * background.R) + (0.7152f * background.G) + (0.0722f * background.B) > 0.6f ? Palette.Ink : Palette.Text;
}
