using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Bench.ZoomPan;

/// <summary>Passes every call to the game's renderer and counts the quads of the frame, so the bare program can draw as many.</summary>
internal sealed class CountingRenderer(IRenderer inner) : IRenderer
{
    private int _quads;

    /// <summary>Quads drawn in the last finished frame (pictures, vector sprites, texts, filled rectangles).</summary>
    public int LastFrameQuads { get; private set; }

    public void BeginFrame(Rgba clear)
    {
        _quads = 0;
        inner.BeginFrame(clear);
    }

    public void DrawSprite(Sprite sprite, RectF rect, Rgba tint, bool smooth)
    {
        _quads++;
        inner.DrawSprite(sprite, rect, tint, smooth);
    }

    public void DrawText(string text, TextStyle style, float maxWidth, RectF rect, Rgba tint)
    {
        _quads++;
        inner.DrawText(text, style, maxWidth, rect, tint);
    }

    public void FillRect(RectF rect, Rgba color)
    {
        _quads++;
        inner.FillRect(rect, color);
    }

    public void PushClip(RectF rect) => inner.PushClip(rect);

    public void PopClip() => inner.PopClip();

    public void EndFrame()
    {
        inner.EndFrame();
        LastFrameQuads = _quads;
    }

    public void Screenshot(string path) => inner.Screenshot(path);
}
