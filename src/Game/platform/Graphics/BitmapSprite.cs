namespace SpotTheDifference.Platform.Graphics;

/// <summary>
/// A picture decoded from PNG or JPEG bytes. The pixels are dropped once the renderer has uploaded them;
/// a headless host keeps only the size. <see cref="Release"/> frees the texture when the bundle that
/// brought the picture is unloaded.
/// </summary>
public sealed class BitmapSprite(int width, int height, RgbaImage? pixels, string name) : Sprite
{
    public override float Width => width;

    public override float Height => height;

    public string Name { get; } = name;

    /// <summary>Pixels waiting for upload; null once uploaded or when the host keeps none.</summary>
    public RgbaImage? Pending { get; private set; } = pixels;

    /// <summary>Set by the renderer after the upload.</summary>
    public object? Texture { get; private set; }

    public bool Released { get; private set; }

    public void AttachTexture(object texture)
    {
        Texture = texture;
        Pending = null;
    }

    public event Action<BitmapSprite>? ReleaseRequested;

    public void Release()
    {
        if (Released)
        {
            return;
        }

        Released = true;
        Pending = null;
        ReleaseRequested?.Invoke(this);
        Texture = null;
    }
}
