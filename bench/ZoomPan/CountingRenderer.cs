using System.Globalization;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Bench.ZoomPan;

/// <summary>
/// Passes every call to the game's renderer and keeps the quads of the frame (pictures with the clip they
/// are drawn in, everything else with its rectangle), so the bare program can draw the same ones.
/// </summary>
internal sealed class CountingRenderer(IRenderer inner) : IRenderer
{
    private readonly List<string> _frame = [];
    private readonly Stack<RectF> _clips = new();
    private bool _keepThisFrame;
    private int _quads;

    /// <summary>Quads drawn in the last finished frame (pictures, vector sprites, texts, filled rectangles).</summary>
    public int LastFrameQuads { get; private set; }

    /// <summary>The quads of the next frame as lines for the bare program: "quad X Y W H" or "picture CLIPX CLIPY CLIPW CLIPH".</summary>
    public IReadOnlyList<string> KeepNextFrame()
    {
        _keepThisFrame = true;
        _frame.Clear();
        return _frame;
    }

    public void BeginFrame(Rgba clear)
    {
        _quads = 0;
        inner.BeginFrame(clear);
    }

    public void DrawSprite(Sprite sprite, RectF rect, Rgba tint, bool smooth)
    {
        Keep(sprite is BitmapSprite ? "picture" : "quad", sprite is BitmapSprite && _clips.TryPeek(out var clip) ? clip : rect);
        inner.DrawSprite(sprite, rect, tint, smooth);
    }

    public void DrawText(string text, TextStyle style, float maxWidth, RectF rect, Rgba tint)
    {
        Keep("quad", rect);
        inner.DrawText(text, style, maxWidth, rect, tint);
    }

    public void FillRect(RectF rect, Rgba color)
    {
        Keep("quad", rect);
        inner.FillRect(rect, color);
    }

    public void PushClip(RectF rect)
    {
        _clips.Push(rect);
        inner.PushClip(rect);
    }

    public void PopClip()
    {
        _clips.Pop();
        inner.PopClip();
    }

    public void EndFrame()
    {
        inner.EndFrame();
        LastFrameQuads = _quads;
        _keepThisFrame = false;
    }

    public bool LastFrameComplete => inner.LastFrameComplete;

    public void Screenshot(string path) => inner.Screenshot(path);

    private void Keep(string kind, RectF rect)
    {
        _quads++;
        if (_keepThisFrame)
        {
            _frame.Add(string.Create(CultureInfo.InvariantCulture, $"{kind} {rect.X:F1} {rect.Y:F1} {rect.Width:F1} {rect.Height:F1}"));
        }
    }
}
