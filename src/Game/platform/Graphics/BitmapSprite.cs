namespace SpotTheDifference.Platform.Graphics;

/// <summary>
/// A picture decoded from PNG or JPEG bytes. The pixels are dropped once the renderer has uploaded them;
/// a headless host keeps only the size. <see cref="Release"/> frees the texture when the bundle that
/// brought the picture is unloaded. A sprite may also lose its pixels and texture for a while
/// (<see cref="Drop"/>) and get them back (<see cref="Fill"/>), as a thumbnail scrolled far out of view
/// does: it draws as nothing meanwhile. UI thread, but for the pixels handed to the constructor.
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

    /// <summary>Whether the sprite has something to draw: pixels waiting or a texture.</summary>
    public bool HasPixels => Pending is not null || Texture is not null;

    public void AttachTexture(object texture)
    {
        Texture = texture;
        Pending = null;
    }

    /// <summary>Raised when the texture is no longer wanted, for good or until the sprite is filled again.</summary>
    public event Action<BitmapSprite>? ReleaseRequested;

    /// <summary>Gives a sprite without pixels (dropped, or never decoded) pixels to upload; nothing once released.</summary>
    public void Fill(RgbaImage image)
    {
        if (!Released && !HasPixels)
        {
            Pending = image;
        }
    }

    /// <summary>Lets go of the pixels and the texture; the sprite stays usable and may be filled again.</summary>
    public void Drop()
    {
        Pending = null;
        ReleaseRequested?.Invoke(this);
        Texture = null;
    }

    public void Release()
    {
        if (Released)
        {
            return;
        }

        Released = true;
        Drop();
    }
}
