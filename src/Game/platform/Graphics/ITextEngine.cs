using System.Numerics;

namespace SpotTheDifference.Platform.Graphics;

/// <summary>
/// Shapes and lays out text. <see cref="Measure"/> works in the same units as the style's size;
/// <see cref="Render"/> returns white text on transparent pixels at the given pixel scale (the renderer
/// tints it). Lines wrap at the given maximum width; right-to-left scripts are laid out right to left.
/// Thread-safe.
/// </summary>
public interface ITextEngine
{
    string FontDescription { get; }

    Vector2 Measure(string text, TextStyle style, float maxWidth);

    RgbaImage Render(string text, TextStyle style, float maxWidth, float pixelScale);
}
