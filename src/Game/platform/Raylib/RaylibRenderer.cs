using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using SkiaSharp;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Skia;
using SpotTheDifference.Platform.Ui;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// Draws each frame straight into the window, or, while <see cref="KeepsLastFrame"/> is on, into an
/// offscreen target of the window's framebuffer size and then onto the window, so that the last frame
/// stays readable for screenshots. Pictures are uploaded on first draw within a byte
/// budget per frame (a picture over budget waits for a later frame) and freed when their bundle releases
/// them; vector sprites and texts are rasterised by Skia once per pixel size and kept in LRU caches.
/// Making new textures (rasterising, uploading) also has a time budget per frame: once a frame has spent
/// it, what is still new is left out of that frame and made in the next ones, so a screen that appears
/// with many new labels and pictures fills in over a few frames instead of stalling one. Drawings and texts
/// painted ahead on a worker (<see cref="PaintedAhead"/>) are only uploaded, whatever the frame has spent.
/// UI thread only.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    public const long DefaultUploadBudget = 16L * 1024 * 1024;

    /// <summary>Leaves a frame at 60 a second room for its drawing beside the new textures it makes.</summary>
    public static readonly TimeSpan DefaultPreparationBudget = TimeSpan.FromMilliseconds(6);

    private const int CachedEntries = 512;
    private const long CachedBytes = 256L * 1024 * 1024;

    // At a quiet moment (a memory trim has run), shapes and texts not drawn for this many frames belong to
    // screens no longer shown and are freed; showing such a screen again rasterises them again.
    private const int IdleFrames = 30;

    private readonly ITextEngine _text;
    private readonly ILog _log;
    private readonly long _uploadBudget;
    private readonly TimeSpan _preparationBudget;
    private readonly LruCache<(string Key, int Width, int Height), GpuTexture> _vectors;
    private readonly LruCache<(string Text, TextStyle Style, float MaxWidth, float Scale), TextTexture> _texts;
    private readonly HashSet<GpuTexture> _pictures = [];
    private readonly List<GpuTexture> _releasedPictures = [];
    private readonly Stack<RectF> _clips = new();
    private readonly List<Task> _screenshots = [];
    private RenderTexture2D _target;
    private float _pixelsPerUnit = 1;
    private int _frameHeight = 1;
    private bool _drawingToTarget;
    private long _uploadedThisFrame;
    private TimeSpan _preparingThisFrame;
    private int _preparedThisFrame;
    private bool _leftOutThisFrame;
    private bool _frameDrawn;
    private bool _blending;
    private int _trimsSeen;
    private TextureWarmUp? _warmUp;

    /// <param name="text">Shapes and rasterises the texts.</param>
    /// <param name="log">Receives the screenshots' outcomes.</param>
    /// <param name="uploadBudget">The picture bytes a frame may upload; the first picture of a frame goes up whatever its size.</param>
    /// <param name="preparationBudget">The time a frame may spend making new textures (<see cref="DefaultPreparationBudget"/> when null); the first new texture of a frame is made whatever it costs.</param>
    public RaylibRenderer(ITextEngine text, ILog log, long uploadBudget = DefaultUploadBudget, TimeSpan? preparationBudget = null)
    {
        _text = text;
        _log = log;
        _uploadBudget = uploadBudget;
        _preparationBudget = preparationBudget ?? DefaultPreparationBudget;
        _vectors = new(CachedEntries, CachedBytes, t => t.Bytes, t => t.Unload());
        _texts = new(CachedEntries, CachedBytes, t => t.Texture.Bytes, t => t.Texture.Unload());
    }

    public bool LastFrameComplete => !_leftOutThisFrame;

    /// <summary>Drawings and texts rasterised ahead on a worker, taken instead of rasterising them here while it is set.</summary>
    public PaintAhead? PaintedAhead { get; set; }

    /// <summary>Whether <see cref="WarmUp"/> was asked for and has drawn every kind of texture.</summary>
    public bool WarmedUp => _warmUp is { Done: true };

    /// <summary>
    /// Whether frames go through the offscreen target, which keeps the last one for <see cref="Screenshot"/>
    /// at the cost of a copy of the whole window a frame. On unless turned off: a run that no script drives
    /// takes no screenshots and draws straight into the window.
    /// </summary>
    public bool KeepsLastFrame { get; set; } = true;

    public void BeginFrame(Rgba clear)
    {
        foreach (var texture in _releasedPictures)
        {
            texture.Unload();
        }

        _releasedPictures.Clear();
        _vectors.Trim();
        _texts.Trim();
        if (MemoryTrim.Trims != _trimsSeen)
        {
            _trimsSeen = MemoryTrim.Trims;

            // Their memory goes back to the system with the next trim.
            if (_vectors.DropIdle(IdleFrames) + _texts.DropIdle(IdleFrames) > 0)
            {
                MemoryTrim.Soon();
            }
        }
        _uploadedThisFrame = 0;
        _preparingThisFrame = TimeSpan.Zero;
        _preparedThisFrame = 0;
        _leftOutThisFrame = false;
        _screenshots.RemoveAll(t => t.IsCompleted);

        var (width, height) = (Math.Max(1, GetRenderWidth()), Math.Max(1, GetRenderHeight()));
        _frameHeight = height;
        _pixelsPerUnit = height / Canvas.UnitsHigh;
        _drawingToTarget = KeepsLastFrame;
        BeginDrawing();
        if (_drawingToTarget)
        {
            EnsureTarget(width, height);
            BeginTextureMode(_target);
        }
        else
        {
            ReleaseTarget();

            // The renderer draws in framebuffer pixels; raylib's own scale from window coordinates to them
            // (on a high-DPI screen) must not apply on top.
            Rlgl.LoadIdentity();
        }

        ClearBackground(clear.ToColor());

        // Blending alpha as "over" keeps the frame opaque under translucent drawing, so the copy to the
        // window and the screenshot show the same colours.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.EnableColorBlend();
        _blending = true;
    }

    /// <summary>
    /// Draws each kind of texture once, clipped to nothing, at the end of the coming frames (see
    /// <see cref="TextureWarmUp"/>), into wherever those frames go. For a moment when no one waits on a smooth
    /// frame, once a screen is up; asked again, it goes on with the first one.
    /// </summary>
    public void WarmUp() => _warmUp ??= new TextureWarmUp(_log);

    public void DrawSprite(Sprite sprite, RectF rect, Rgba tint, bool smooth)
    {
        var texture = sprite switch
        {
            BitmapSprite picture => PictureTexture(picture),
            VectorSprite vector => VectorTexture(vector, rect),
            _ => throw new ArgumentException($"No way to draw a {sprite.GetType().Name}.", nameof(sprite)),
        };
        if (texture is not null)
        {
            Draw(texture, rect, tint, smooth);
        }
    }

    public void DrawText(string text, TextStyle style, float maxWidth, RectF rect, Rgba tint)
    {
        if (text.Length == 0 || tint.A <= 0)
        {
            return;
        }

        var scale = _pixelsPerUnit;
        var key = (text, style, maxWidth, scale);
        if (!_texts.TryGet(key, out var entry))
        {
            if (PaintedAhead is { } ahead && ahead.TryTake(key, out var painted))
            {
                // Only an upload, which the time budget does not hold back: a screen painted ahead shows whole in
                // its first frame, although the first uploads of a run take the driver a few milliseconds each.
                var uploading = Stopwatch.GetTimestamp();
                using (painted.Pixels)
                {
                    entry = _texts.GetOrAdd(key, painted, static p => new TextTexture(GpuTexture.Upload(p.Pixels), p.Box));
                }

                Prepared(uploading);
            }
            else
            {
                if (!MayPrepare())
                {
                    return;
                }

                var started = Stopwatch.GetTimestamp();
                entry = _texts.GetOrAdd(key, (Renderer: this, text, style, maxWidth, scale), static s => s.Renderer.RasteriseText(s.text, s.style, s.maxWidth, s.scale));
                Prepared(started);
            }
        }

        var (width, height) = TextPixels(entry);
        Draw(entry.Texture, TextRect(rect, style.Align, maxWidth, _pixelsPerUnit, width, height), tint, smooth: true);
    }

    /// <summary>
    /// Where a text's pixels go in its node's rectangle: aligned as its style says, centred upright, on whole
    /// pixels when drawn at their own size. A label scaled by an animation stretches its texture with the node
    /// instead of being rasterised again every frame.
    /// </summary>
    public static RectF TextRect(RectF rect, TextAlign align, float maxWidth, float pixelsPerUnit, float pixelWidth, float pixelHeight)
    {
        var nodeScale = maxWidth > 0 && float.IsFinite(maxWidth) ? rect.Width / (maxWidth * pixelsPerUnit) : 1f;
        var (width, height) = (pixelWidth * nodeScale, pixelHeight * nodeScale);
        var x = align switch
        {
            TextAlign.Left => rect.X,
            TextAlign.Right => rect.Right - width,
            _ => rect.X + (rect.Width - width) / 2,
        };
        var y = rect.Y + (rect.Height - height) / 2;
        if (MathF.Abs(nodeScale - 1) < 0.001f)
        {
            (x, y) = (MathF.Round(x), MathF.Round(y));
        }

        return new RectF(x, y, width, height);
    }

    public void FillRect(RectF rect, Rgba color)
    {
        Blend(color.A < 1);
        DrawRectangleRec(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), color.ToColor());
    }

    public void PushClip(RectF rect)
    {
        _clips.Push(rect);
        Scissor(rect);
    }

    public void PopClip()
    {
        _clips.Pop();
        if (_clips.TryPeek(out var outer))
        {
            Scissor(outer);
        }
        else
        {
            EndScissorMode();
        }
    }

    public void EndFrame()
    {
        if (_clips.Count > 0)
        {
            _clips.Clear();
            EndScissorMode();
        }

        Blend(true);
        _warmUp?.Step();
        EndBlendMode();
        if (_drawingToTarget)
        {
            EndTextureMode();
            ClearBackground(Color.Black);
            var source = new Rectangle(0, 0, _target.Texture.Width, -_target.Texture.Height);
            DrawTexturePro(_target.Texture, source, new Rectangle(0, 0, GetScreenWidth(), GetScreenHeight()), Vector2.Zero, 0, Color.White);
            _frameDrawn = true;
        }

        EndDrawing();
    }

    /// <summary>
    /// A frame of the backdrop alone, filling the window. Pixels painted ahead (on a worker) are taken as its
    /// texture when they have the window's size, so the game's screens find it made.
    /// </summary>
    public void DrawBackdrop(VectorSprite backdrop, UnmanagedPixels painted)
    {
        var (width, height) = (Math.Max(1, GetRenderWidth()), Math.Max(1, GetRenderHeight()));
        KeepBackdrop(backdrop, painted);

        // As any frame: a first frame straight into the window followed by frames through the target lost
        // the last of a quick run of clicks in a wide window (the real-input tests), for reasons not found.
        BeginFrame(Rgba.Black);
        DrawSprite(backdrop, new RectF(0, 0, width, height), Rgba.White, smooth: true);
        EndFrame();
    }

    /// <summary>Takes pixels of <paramref name="backdrop"/> painted ahead (on a worker) as its texture when they have the window's size, and frees them.</summary>
    public void KeepBackdrop(VectorSprite backdrop, UnmanagedPixels painted)
    {
        using var pixels = painted;
        var (width, height) = (Math.Max(1, GetRenderWidth()), Math.Max(1, GetRenderHeight()));
        if (pixels.Width == width && pixels.Height == height)
        {
            _vectors.GetOrAdd((backdrop.Key, width, height), pixels, static p => GpuTexture.Upload(p));
        }
    }

    /// <summary>Reads the last frame back on this thread and writes the PNG on a worker; <see cref="FinishScreenshots"/> waits for the writes.</summary>
    public void Screenshot(string path)
    {
        if (!_frameDrawn)
        {
            throw new InvalidOperationException(KeepsLastFrame ? "No frame has been drawn yet." : "This run draws straight into the window and keeps no frame to save.");
        }

        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (folder is not null && !Directory.Exists(folder))
        {
            throw new IOException($"There is no folder '{folder}' to save the screenshot in.");
        }

        var frame = ReadTarget();
        _screenshots.Add(Task.Run(() =>
        {
            try
            {
                WritePng(frame, full);
                _log.Line("Screenshot saved: " + full);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log.Line(LogLevel.Error, "Screenshot failed: " + e.Message);
            }
        }));
    }

    /// <summary>Blocks until every screenshot is on disk; for shutdown only.</summary>
    public void FinishScreenshots()
    {
        Task.WaitAll([.. _screenshots]);
        _screenshots.Clear();
    }

    public void Dispose()
    {
        FinishScreenshots();
        _vectors.Clear();
        _texts.Clear();
        foreach (var texture in _pictures.Concat(_releasedPictures))
        {
            texture.Unload();
        }

        _pictures.Clear();
        _releasedPictures.Clear();
        ReleaseTarget();
    }

    private void ReleaseTarget()
    {
        if (_target.Id != 0)
        {
            UnloadRenderTexture(_target);
            _target = default;
        }

        _frameDrawn = false;
    }

    private void EnsureTarget(int width, int height)
    {
        if (_target.Id != 0 && _target.Texture.Width == width && _target.Texture.Height == height)
        {
            return;
        }

        if (_target.Id != 0)
        {
            UnloadRenderTexture(_target);
        }

        _target = LoadRenderTexture(width, height);
        SetTextureFilter(_target.Texture, TextureFilter.Point);
        _frameDrawn = false;
    }

    private GpuTexture? PictureTexture(BitmapSprite picture)
    {
        if (picture.Released)
        {
            return null;
        }

        if (picture.Texture is GpuTexture uploaded)
        {
            return uploaded;
        }

        if (picture.Pending is not { } pixels)
        {
            return null;
        }

        var bytes = (long)pixels.Width * pixels.Height * 4;
        if (_uploadedThisFrame > 0 && _uploadedThisFrame + bytes > _uploadBudget)
        {
            _leftOutThisFrame = true;
            return null;
        }

        if (!MayPrepare())
        {
            return null;
        }

        _uploadedThisFrame += bytes;
        var started = Stopwatch.GetTimestamp();
        var texture = GpuTexture.Upload(pixels, mipmaps: true);
        Prepared(started);
        _pictures.Add(texture);
        picture.AttachTexture(texture);
        picture.ReleaseRequested += OnPictureReleased;

        // The GPU has its copy: the pixels go back to the system on a worker, where unmapping them costs no frame.
        ThreadPool.UnsafeQueueUserWorkItem(static uploaded => uploaded.Free(), pixels, preferLocal: false);
        MemoryTrim.Soon();
        return texture;
    }

    private void OnPictureReleased(BitmapSprite picture)
    {
        picture.ReleaseRequested -= OnPictureReleased;
        if (picture.Texture is GpuTexture texture && _pictures.Remove(texture))
        {
            // Freed before the next frame's first draw: this frame's queued quads may still use it.
            _releasedPictures.Add(texture);
        }
    }

    private GpuTexture? VectorTexture(VectorSprite vector, RectF rect)
    {
        var (width, height) = VectorPixels(rect);
        var key = (vector.Key, width, height);
        if (_vectors.TryGet(key, out var texture))
        {
            return texture;
        }

        var started = Stopwatch.GetTimestamp();
        if (PaintedAhead is { } ahead && ahead.TryTake(key, out var painted))
        {
            // Only an upload, as for a text painted ahead.
            using (painted)
            {
                texture = _vectors.GetOrAdd(key, painted, static pixels => GpuTexture.Upload(pixels));
            }
        }
        else
        {
            if (!MayPrepare())
            {
                return null;
            }

            texture = _vectors.GetOrAdd(key, (vector, width, height), static s => UploadOnce(VectorRasterizer.Rasterize(s.vector, s.width, s.height)));
        }

        Prepared(started);
        return texture;
    }

    // Drawn pixels are wanted only until the GPU has them; those outside the managed heap go back at once.
    private static GpuTexture UploadOnce(RgbaImage pixels)
    {
        try
        {
            return GpuTexture.Upload(pixels, mipmaps: false);
        }
        finally
        {
            pixels.Free();
        }
    }

    /// <summary>Whether this frame may still make a new texture: its first one always, more while the time budget lasts.</summary>
    private bool MayPrepare()
    {
        var may = _preparedThisFrame == 0 || _preparingThisFrame < _preparationBudget;
        _leftOutThisFrame |= !may;
        return may;
    }

    private void Prepared(long started)
    {
        _preparedThisFrame++;
        _preparingThisFrame += Stopwatch.GetElapsedTime(started);
    }

    /// <summary>The pixel size a drawing is rasterised at for a rectangle.</summary>
    internal static (int Width, int Height) VectorPixels(RectF rect) =>
        (Math.Clamp((int)MathF.Round(rect.Width), 1, VectorRasterizer.MaxSide), Math.Clamp((int)MathF.Round(rect.Height), 1, VectorRasterizer.MaxSide));

    /// <summary>The box, in style units, that a text's pixels cover: the whole width it may wrap at, or the text's own.</summary>
    internal static Vector2 TextBox(Vector2 measured, float maxWidth) =>
        new(maxWidth > 0 && float.IsFinite(maxWidth) ? MathF.Max(maxWidth, measured.X) : measured.X, measured.Y);

    private TextTexture RasteriseText(string text, TextStyle style, float maxWidth, float scale)
    {
        var box = TextBox(_text.Measure(text, style, maxWidth), maxWidth);
        return new TextTexture(UploadOnce(_text.Render(text, style, maxWidth, scale)), box);
    }

    /// <summary>
    /// The texture's own pixel size when it holds the text at full resolution, so each texel lands on one
    /// pixel and stays sharp; the intended size when a very long text was drawn at a lower resolution.
    /// </summary>
    private (float Width, float Height) TextPixels(TextTexture entry)
    {
        var (wantedWidth, wantedHeight) = (entry.UnitSize.X * _pixelsPerUnit, entry.UnitSize.Y * _pixelsPerUnit);
        var (width, height) = (entry.Texture.Handle.Width, entry.Texture.Handle.Height);
        var fullResolution = width >= wantedWidth && width < wantedWidth + 1.01f && height >= wantedHeight && height < wantedHeight + 1.01f;
        return fullResolution ? (width, height) : (wantedWidth, wantedHeight);
    }

    /// <summary>
    /// Draws a texture over the rectangle. One that lands texel on pixel looks the same sampled nearest as
    /// smoothed, and an opaque one untinted the same drawn over what lies under it as blended with it; the
    /// plainer way costs a software rasteriser less for every pixel (the backdrop alone covers the window).
    /// </summary>
    private void Draw(GpuTexture texture, RectF rect, Rgba tint, bool smooth)
    {
        texture.Filter(smooth && !LandsOnPixels(texture, rect));
        Blend(!texture.Opaque || tint.A < 1);
        var source = new Rectangle(0, 0, texture.Handle.Width, texture.Handle.Height);
        DrawTexturePro(texture.Handle, source, new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), Vector2.Zero, 0, tint.ToColor());
    }

    private static bool LandsOnPixels(GpuTexture texture, RectF rect) =>
        rect.Width == texture.Handle.Width && rect.Height == texture.Handle.Height && rect.X == MathF.Round(rect.X) && rect.Y == MathF.Round(rect.Y);

    /// <summary>Turns blending on or off for the coming draws; quads already queued are drawn first, as they were meant.</summary>
    private void Blend(bool on)
    {
        if (_blending == on)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        ColorBlend(on);
        _blending = on;
    }

    /// <summary>GL's colour blending on or off, with no batch drawn first.</summary>
    internal static void ColorBlend(bool on)
    {
        if (on)
        {
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }
    }

    /// <summary>
    /// Clips to a rectangle of framebuffer pixels. raylib's own scissor takes window coordinates when it draws
    /// into the window, so the renderer, which draws in framebuffer pixels either way, sets it itself.
    /// </summary>
    private void Scissor(RectF rect)
    {
        var x = (int)MathF.Floor(rect.X);
        var y = (int)MathF.Floor(rect.Y);
        var right = (int)MathF.Ceiling(rect.Right);
        var bottom = (int)MathF.Ceiling(rect.Top);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, _frameHeight - bottom, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }

    private unsafe RgbaImage ReadTarget()
    {
        var image = LoadImageFromTexture(_target.Texture);
        try
        {
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var (width, height) = (image.Width, image.Height);
            var pixels = new byte[width * height * 4];
            var source = new ReadOnlySpan<byte>(image.Data, pixels.Length);

            // Render targets come back bottom row first.
            var row = width * 4;
            for (var y = 0; y < height; y++)
            {
                source.Slice((height - 1 - y) * row, row).CopyTo(pixels.AsSpan(y * row, row));
            }

            return new RgbaImage(width, height, pixels);
        }
        finally
        {
            UnloadImage(image);
        }
    }

    private static void WritePng(RgbaImage frame, string path)
    {
        var info = new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var data = SKData.CreateCopy(frame.Pixels);
        using var image = SKImage.FromPixels(info, data, info.RowBytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    /// <summary>A rasterised text and the size, in style units, of the box its pixels cover.</summary>
    private sealed record TextTexture(GpuTexture Texture, Vector2 UnitSize);
}
