namespace SpotTheDifference.Platform.Graphics;

/// <summary>
/// Something an image node draws: a decoded picture or a vector drawing. Its natural size is in canvas
/// units; the renderer rasterises or uploads it at the window's real pixel scale and caches the texture.
/// </summary>
public abstract class Sprite
{
    public abstract float Width { get; }

    public abstract float Height { get; }
}
