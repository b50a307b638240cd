using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// Draws a sprite (or a plain colour when there is none) over the node's rectangle, tinted by
/// <see cref="Color"/>. With <see cref="RaycastTarget"/> the node catches touches.
/// </summary>
public sealed class Image : Component, IDrawable
{
    public Sprite? Sprite { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>Draws nothing without a sprite instead of a coloured box (an invisible tap area).</summary>
    public bool Invisible { get; set; }

    /// <summary>Fits the sprite inside the rectangle keeping its proportions.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// A control's own drawing shows its hover, press and disabled look (see <see cref="ButtonLook"/>);
    /// a drawing inside a control (an icon) fades with it when it cannot be used.
    /// </summary>
    public bool ShowsButtonState { get; set; } = true;

    public void Draw(IRenderer renderer, RectF screenRect, float pixelsPerUnit)
    {
        if (Color.A <= 0)
        {
            return;
        }

        if (Sprite is null)
        {
            if (!Invisible)
            {
                renderer.FillRect(screenRect, Color);
            }

            return;
        }

        var rect = PreserveAspect ? Fit(screenRect, Sprite.Width / Sprite.Height) : screenRect;
        var tint = !ShowsButtonState ? Color
            : Node.GetComponent<Button>() is { } own ? ButtonLook.Tint(Color, own)
            : ButtonLook.TextTint(Color, Node.GetComponentInParent<Button>());
        renderer.DrawSprite(Sprite, rect, tint, smooth: true);
    }

    private static RectF Fit(RectF box, float aspect)
    {
        var width = box.Width;
        var height = width / aspect;
        if (height > box.Height)
        {
            height = box.Height;
            width = height * aspect;
        }

        return new RectF(box.X + (box.Width - width) / 2, box.Y + (box.Height - height) / 2, width, height);
    }
}
