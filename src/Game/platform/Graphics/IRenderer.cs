namespace SpotTheDifference.Platform.Graphics;

/// <summary>
/// Draws one frame. Rectangles are in window pixels, origin top left, y down. The renderer owns texture
/// caching: pictures are uploaded within a per-frame byte budget, vector sprites and text are rasterised
/// once per pixel size. UI thread only.
/// </summary>
public interface IRenderer
{
    void BeginFrame(Rgba clear);

    void DrawSprite(Sprite sprite, RectF rect, Rgba tint, bool smooth);

    void DrawText(string text, TextStyle style, float maxWidth, RectF rect, Rgba tint);

    void FillRect(RectF rect, Rgba color);

    void PushClip(RectF rect);

    void PopClip();

    void EndFrame();

    /// <summary>
    /// False when the last frame left something it was given to draw for a later frame (a new text, drawing or
    /// picture over the frame's budgets); the frames after it fill it in.
    /// </summary>
    bool LastFrameComplete { get; }

    /// <summary>Writes the last drawn frame as a PNG file.</summary>
    void Screenshot(string path);
}
