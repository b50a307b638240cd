using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>A component that draws its node's rectangle; the screen rectangle is in window pixels.</summary>
public interface IDrawable
{
    void Draw(IRenderer renderer, RectF screenRect, float pixelsPerUnit);
}
