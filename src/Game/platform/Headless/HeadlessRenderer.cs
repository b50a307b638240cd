using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Headless;

/// <summary>
/// Counts what a frame would draw; there are no pixels, so a screenshot is refused. A decoded picture
/// lets go of its pixels the first time it is drawn, as it would after its upload in a window.
/// </summary>
public sealed class HeadlessRenderer : IRenderer
{
    public int SpritesDrawn { get; private set; }

    public int TextsDrawn { get; private set; }

    public List<string> TextsInLastFrame { get; } = [];

    public void BeginFrame(Rgba clear)
    {
        SpritesDrawn = 0;
        TextsDrawn = 0;
        TextsInLastFrame.Clear();
    }

    public void DrawSprite(Sprite sprite, RectF rect, Rgba tint, bool smooth)
    {
        SpritesDrawn++;
        if (sprite is BitmapSprite { Pending: not null } picture)
        {
            picture.AttachTexture(picture.Name);
        }
    }

    public void DrawText(string text, TextStyle style, float maxWidth, RectF rect, Rgba tint)
    {
        TextsDrawn++;
        TextsInLastFrame.Add(text);
    }

    public void FillRect(RectF rect, Rgba color) => SpritesDrawn++;

    public void PushClip(RectF rect)
    {
    }

    public void PopClip()
    {
    }

    public void EndFrame()
    {
    }

    public bool LastFrameComplete => true;

    public void Screenshot(string path) => throw new NotSupportedException("A headless run has no pixels to save; start with a window for screenshots.");
}
