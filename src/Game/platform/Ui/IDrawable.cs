using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>A component that draws its node's rectangle; <paramref name="screenRect"/> is in window pixels.</summary>
public interface IDrawable
{
    void Draw(IRenderer renderer, RectF screenRect, float pixelsPerUnit);
}
