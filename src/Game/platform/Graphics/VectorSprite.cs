using SkiaSharp;

namespace SpotTheDifference.Platform.Graphics;

/// <summary>
/// A vector drawing (icon, mark, button background). <see cref="Draw"/> paints into a canvas of the
/// requested pixel size; the renderer calls it once per size and caches the result.
/// </summary>
public sealed class VectorSprite(string key, float width, float height, Action<SKCanvas, SKRect> draw) : Sprite
{
    public string Key { get; } = key;

    public override float Width => width;

    public override float Height => height;

    public Action<SKCanvas, SKRect> Draw { get; } = draw;
}
