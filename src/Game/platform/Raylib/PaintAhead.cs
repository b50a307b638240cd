using System.Collections.Concurrent;
using System.Numerics;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Skia;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// The drawings and texts of a screen that is about to show, rasterised by Skia on a worker before the frame
/// that shows it, so that this frame only uploads them. The screen is drawn into it as into any renderer, on
/// the thread that owns that screen's tree, which draws nothing and only notes what each drawing and text
/// would be rasterised as in a window of the given pixel size; <see cref="Paint"/> then rasterises them on a
/// worker. The renderer takes each one when a frame first asks for it, if it is painted by then, and
/// rasterises it itself otherwise. The pixels lie outside the managed heap: whoever takes them uploads and
/// frees them, and <see cref="Dispose"/> frees what nobody took once the painting is over. Collecting: one
/// thread; taking and disposing: any thread.
/// </summary>
public sealed class PaintAhead : IRenderer, IDisposable
{
    private readonly SkiaTextEngine _text;
    private readonly float _pixelsPerUnit;
    private readonly string? _skipped;
    private readonly HashSet<(string Key, int Width, int Height)> _wantedVectorKeys = [];
    private readonly List<(VectorSprite Sprite, int Width, int Height)> _wantedVectors = [];
    private readonly HashSet<(string Text, TextStyle Style, float MaxWidth)> _wantedTextKeys = [];
    private readonly List<(string Text, TextStyle Style, float MaxWidth)> _wantedTexts = [];
    private readonly ConcurrentDictionary<(string Key, int Width, int Height), UnmanagedPixels> _vectors = new();
    private readonly ConcurrentDictionary<(string Text, TextStyle Style, float MaxWidth, float Scale), (UnmanagedPixels Pixels, Vector2 Box)> _texts = new();

    /// <param name="text">The engine that rasterises the texts, as the renderer's does; Skia's, which any thread may use.</param>
    /// <param name="pixelHeight">The window's height in framebuffer pixels, which gives the texts' scale.</param>
    /// <param name="skipped">The key of a drawing painted ahead elsewhere (the window's backdrop), not painted again.</param>
    public PaintAhead(SkiaTextEngine text, int pixelHeight, string? skipped = null)
    {
        _text = text;
        _skipped = skipped;
        _pixelsPerUnit = Math.Max(1, pixelHeight) / Canvas.UnitsHigh;
    }

    /// <summary>Completes once everything collected is painted (or failed to paint: the renderer then makes it itself).</summary>
    public Task Painted { get; private set; } = Task.CompletedTask;

    /// <summary>Everything collected is rasterised, or found failing, and nothing is waiting to be taken.</summary>
    public bool Emptied => Painted.IsCompleted && _vectors.IsEmpty && _texts.IsEmpty;

    public bool LastFrameComplete => true;

    /// <summary>Starts rasterising what was collected, on a worker, in the order it was drawn.</summary>
    public void Paint()
    {
        var vectors = _wantedVectors.ToArray();
        var texts = _wantedTexts.ToArray();
        Painted = Task.Run(() =>
        {
            foreach (var (sprite, width, height) in vectors)
            {
                _vectors[(sprite.Key, width, height)] = VectorRasterizer.RasterizeUnmanaged(sprite, width, height);
            }

            foreach (var (text, style, maxWidth) in texts)
            {
                var box = RaylibRenderer.TextBox(_text.Measure(text, style, maxWidth), maxWidth);
                _texts[(text, style, maxWidth, _pixelsPerUnit)] = (_text.RenderUnmanaged(text, style, maxWidth, _pixelsPerUnit), box);
            }
        });
    }

    /// <summary>The pixels of this drawing at this size, if they are painted; each is taken once, and freed by the taker.</summary>
    public bool TryTake((string Key, int Width, int Height) vector, out UnmanagedPixels pixels) => _vectors.TryRemove(vector, out pixels!);

    /// <summary>The pixels of this text and the size of their box in style units, if they are painted; each is taken once, and freed by the taker.</summary>
    public bool TryTake((string Text, TextStyle Style, float MaxWidth, float Scale) text, out (UnmanagedPixels Pixels, Vector2 Box) painted) => _texts.TryRemove(text, out painted);

    /// <summary>Frees what was not taken, now or once the painting is over; nothing is taken after this.</summary>
    public void Dispose() => Painted.ContinueWith(_ => FreeAll(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    public void BeginFrame(Rgba clear)
    {
    }

    public void DrawSprite(Sprite sprite, RectF rect, Rgba tint, bool smooth)
    {
        if (sprite is VectorSprite vector && vector.Key != _skipped)
        {
            var (width, height) = RaylibRenderer.VectorPixels(rect);
            if (_wantedVectorKeys.Add((vector.Key, width, height)))
            {
                _wantedVectors.Add((vector, width, height));
            }
        }
    }

    public void DrawText(string text, TextStyle style, float maxWidth, RectF rect, Rgba tint)
    {
        if (text.Length > 0 && tint.A > 0 && _wantedTextKeys.Add((text, style, maxWidth)))
        {
            _wantedTexts.Add((text, style, maxWidth));
        }
    }

    public void FillRect(RectF rect, Rgba color)
    {
    }

    public void PushClip(RectF rect)
    {
    }

    public void PopClip()
    {
    }

    public void EndFrame()
    {
    }

    public void Screenshot(string path) => throw new InvalidOperationException("Painting ahead keeps no frame.");

    private void FreeAll()
    {
        foreach (var key in _vectors.Keys)
        {
            if (_vectors.TryRemove(key, out var pixels))
            {
                pixels.Dispose();
            }
        }

        foreach (var key in _texts.Keys)
        {
            if (_texts.TryRemove(key, out var text))
            {
                text.Pixels.Dispose();
            }
        }
    }
}
