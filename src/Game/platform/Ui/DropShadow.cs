using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// A soft shadow under its node: the shadow drawing over the node's rectangle grown by
/// <see cref="Spread"/> units and lowered by <see cref="Drop"/> units. Add it before the node's image so
/// it draws first. It never catches touches and does not change the node's rectangle.
/// </summary>
public sealed class DropShadow(Sprite shadow, float spread, float drop, Rgba color) : Component, IDrawable
{
    public float Spread => spread;

    public float Drop => drop;

    public void Draw(IRenderer renderer, RectF screenRect, float pixelsPerUnit)
    {
        var grow = spread * pixelsPerUnit * (screenRect.Width / MathF.Max(1, Node.Size.X * pixelsPerUnit));
        var lower = drop * pixelsPerUnit;
        var rect = new RectF(screenRect.X - grow, screenRect.Y - grow + lower, screenRect.Width + (2 * grow), screenRect.Height + (2 * grow));
        renderer.DrawSprite(shadow, rect, color, smooth: true);
    }
}
