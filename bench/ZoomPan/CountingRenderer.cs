using System.Globalization;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Platform.Skia;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Bench.ZoomPan;

/// <summary>
/// Passes every call to the game's renderer and keeps the quads of the frame as the window renderer draws
/// them, so the bare program can draw the same ones with textures of the same kinds: pictures with the clip
/// they are drawn in, drawings and texts with the pixel size of the texture they are rasterised into (one
/// texture per drawing and size, and per text), plain fills as fills.
/// </summary>
internal sealed class CountingRenderer(IRenderer inner, ITextEngine text) : IRenderer
{
    private readonly List<string> _frame = [];
    private readonly Stack<RectF> _clips = new();
    private readonly Dictionary<string, int> _textures = [];
    private bool _keepThisFrame;
    private int _quads;

    /// <summary>Quads drawn in the last finished frame (pictures, vector sprites, texts, filled rectangles).</summary>
    public int LastFrameQuads { get; private set; }

    /// <summary>
    /// The quads of the next frame as lines for the bare program: "picture CLIPX CLIPY CLIPW CLIPH",
    /// "fill X Y W H" or "texture ID X Y W H TEXTUREW TEXTUREH smooth|sharp", where quads with the same ID
    /// share one texture as they do in the game.
    /// </summary>
    public IReadOnlyList<string> KeepNextFrame()
    {
        _keepThisFrame = true;
        _frame.Clear();
        _textures.Clear();
        return _frame;
    }

    public void BeginFrame(Rgba clear)
    {
        _quads = 0;
        inner.BeginFrame(clear);
    }

    public void DrawSprite(Sprite sprite, RectF rect, Rgba tint, bool smooth)
    {
        _quads++;
        if (_keepThisFrame)
        {
            KeepSprite(sprite, rect, smooth);
        }

        inner.DrawSprite(sprite, rect, tint, smooth);
    }

    public void DrawText(string text, TextStyle style, float maxWidth, RectF rect, Rgba tint)
    {
        _quads++;
        if (_keepThisFrame && text.Length > 0 && tint.A > 0)
        {
            KeepText(text, style, maxWidth, rect);
        }

        inner.DrawText(text, style, maxWidth, rect, tint);
    }

    public void FillRect(RectF rect, Rgba color)
    {
        _quads++;
        if (_keepThisFrame)
        {
            _frame.Add(Line($"fill {rect.X:F2} {rect.Y:F2} {rect.Width:F2} {rect.Height:F2}"));
        }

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

    private static string Line(FormattableString line) => line.ToString(CultureInfo.InvariantCulture);

    private void KeepSprite(Sprite sprite, RectF rect, bool smooth)
    {
        if (sprite is BitmapSprite)
        {
            var clip = _clips.TryPeek(out var outer) ? outer : rect;
            _frame.Add(Line($"picture {clip.X:F2} {clip.Y:F2} {clip.Width:F2} {clip.Height:F2}"));
            return;
        }

        // A drawing is rasterised at the size it is drawn, rounded to whole pixels.
        var width = Math.Clamp((int)MathF.Round(rect.Width), 1, VectorRasterizer.MaxSide);
        var height = Math.Clamp((int)MathF.Round(rect.Height), 1, VectorRasterizer.MaxSide);
        var key = sprite is VectorSprite vector ? $"{vector.Key} {width}x{height}" : sprite.ToString() ?? "";
        KeepTexture(key, rect, width, height, smooth);
    }

    private void KeepText(string label, TextStyle style, float maxWidth, RectF rect)
    {
        // The text's own pixels, laid in the node's rectangle as the window renderer lays them.
        var pixelsPerUnit = Raylib_cs.Raylib.GetRenderHeight() / Canvas.UnitsHigh;
        var pixels = text.Render(label, style, maxWidth, pixelsPerUnit);
        var placed = RaylibRenderer.TextRect(rect, style.Align, maxWidth, pixelsPerUnit, pixels.Width, pixels.Height);
        KeepTexture($"text {label} {style} {maxWidth}", placed, pixels.Width, pixels.Height, smooth: true);
    }

    private void KeepTexture(string key, RectF rect, int width, int height, bool smooth)
    {
        if (!_textures.TryGetValue(key, out var id))
        {
            id = _textures.Count;
            _textures.Add(key, id);
        }

        _frame.Add(Line($"texture {id} {rect.X:F2} {rect.Y:F2} {rect.Width:F2} {rect.Height:F2} {width} {height} {(smooth ? "smooth" : "sharp")}"));
    }
}
