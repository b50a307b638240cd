using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// A text label. Text wraps at the node's width and is centred vertically. When the text would not fit,
/// the font shrinks step by step down to <see cref="MinSize"/> so a long translation still fits its box.
/// </summary>
public sealed class Label : Component, IDrawable
{
    public static ITextEngine? Engine { get; set; }

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new(48);

    public Rgba Color { get; set; } = Rgba.White;

    public float MinSize { get; set; } = 20;

    private (string Text, TextStyle Style, System.Numerics.Vector2 Box, float Size) _fitted;

    /// <summary>The font size after shrinking to fit the node's current size; remembered until text, style or size change.</summary>
    public float FittedSize()
    {
        if (Engine is null || Text.Length == 0)
        {
            return Style.Size;
        }

        var box = Node.Size;
        if (ReferenceEquals(_fitted.Text, Text) && _fitted.Style == Style && _fitted.Box == box)
        {
            return _fitted.Size;
        }

        var size = Style.Size;
        while (size > MinSize && !Fits(Engine.Measure(Text, Style with { Size = size }, box.X), box))
        {
            size = MathF.Max(MinSize, size * 0.9f);
        }

        _fitted = (Text, Style, box, size);
        return size;
    }

    /// <summary>True when the text at its fitted size lies inside the node's rectangle.</summary>
    public bool TextFits()
    {
        if (Engine is null || Text.Length == 0)
        {
            return true;
        }

        return Fits(Engine.Measure(Text, Style with { Size = FittedSize() }, Node.Size.X), Node.Size);
    }

    private static bool Fits(System.Numerics.Vector2 measured, System.Numerics.Vector2 box) =>
        measured.X <= box.X + 0.5f && measured.Y <= box.Y + 0.5f;

    public void Draw(IRenderer renderer, RectF screenRect, float pixelsPerUnit)
    {
        if (Text.Length == 0 || Color.A <= 0)
        {
            return;
        }

        var style = Style with { Size = FittedSize() };
        renderer.DrawText(Text, style, Node.Size.X, screenRect, ButtonLook.TextTint(Color, Node.GetComponentInParent<Button>()));
    }
}
