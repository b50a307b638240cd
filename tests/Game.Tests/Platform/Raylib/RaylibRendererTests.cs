/*
 * Checks what RaylibRenderer puts on screen by drawing small scenes and comparing chosen pixels
 * with colours worked out by hand. Most tests open a window, create a renderer, pass their drawing
 * calls to Frame and probe the image it returns. The scenes cover clipping, blending, texture
 * uploads spread over frames, tinting, filtering and the conditions for a screenshot. Several draw
 * the same scene more than once, because uploads and render state carry over from one frame to the
 * next. Window and renderer are using variables, so the renderer is disposed before the window it
 * draws in.
 */
using SkiaSharp;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Platform.Skia;
using SpotTheDifference.Tests.EndToEnd;
using SpotTheDifference.Tests.Harness;
using SpotTheDifference.Tests.Platform.Skia;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Tests.Platform.Raylib;

/// <summary>
/// The renderer on a real GPU context. Each test opens and closes its own window on its own thread,
/// because the GL context belongs to the thread that opened it; the frame is read back through
/// <see cref="RaylibRenderer.Screenshot"/>.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class RaylibRendererTests : IDisposable
{
    private static readonly Rgba Red = new(1, 0, 0);
    private static readonly Rgba Blue = new(0, 0, 1);

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so neither the folder nor the log
    /// is shared between tests.
    /// </summary>
    private readonly TempFolder _work = new();
    private readonly RecordingLog _log = new();

    public void Dispose() => _work.Dispose();

    /// <summary>
    /// Draws one frame on black and returns it as pixels. The order matters: the frame must have
    /// ended before Screenshot can save it, and the file is read only after FinishScreenshots. A
    /// new file name per call keeps a test's second frame from being mistaken for its first.
    /// </summary>
    private RgbaImage Frame(RaylibRenderer renderer, Action draw)
    {
        renderer.BeginFrame(Rgba.Black);
        draw();
        renderer.EndFrame();
        var path = Path.Combine(_work.Path, Guid.NewGuid().ToString("N") + ".png");
        renderer.Screenshot(path);
        renderer.FinishScreenshots();
        return Screenshots.Read(path);
    }

    private static void AssertColour(Rgba expected, RgbaImage image, int x, int y) => AssertColour(expected, Screenshots.PixelAt(image, x, y), x, y);

    /// <summary>
    /// Allows 0.03 per channel, about 7 of 255 levels, so a half blend stored as 128 (0.502) still
    /// matches 0.5. Alpha is not compared; tests that care about it check it themselves.
    /// </summary>
    private static void AssertColour(Rgba expected, Rgba actual, int x, int y)
    {
        Assert.True(
            MathF.Abs(actual.R - expected.R) < 0.03f && MathF.Abs(actual.G - expected.G) < 0.03f && MathF.Abs(actual.B - expected.B) < 0.03f,
            $"pixel ({x}, {y}) is {actual}, expected {expected}");
    }

    /// <summary>
    /// Builds a square picture of one opaque colour, four bytes per pixel in the order red, green,
    /// blue, alpha.
    /// </summary>
    private static BitmapSprite Solid(string name, int size, byte r, byte g, byte b)
    {
        var pixels = new byte[size * size * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, 255);
        }

        return new BitmapSprite(size, size, new RgbaImage(size, size, pixels), name);
    }

    [WindowFact]
    public void Clips_nest_and_translucent_fills_blend_over_an_opaque_frame()
    {
        WindowDisplay.Ensure();
        using var window = RaylibWindow.Open(200, 100, sizeGiven: true, _log);
        using var renderer = new RaylibRenderer(new RaylibDefaultFontText(), _log);

        var image = Frame(renderer, () =>
        {
            renderer.FillRect(new RectF(0, 0, 100, 100), Red);
            renderer.PushClip(new RectF(100, 0, 80, 60));
            // The inner clip leaves x 100 to 150 and y 0 to 50, so the green fill, which asks for
            // 100 by 100, must stop there: (125, 25) is green and (125, 75) stays black.
            renderer.PushClip(new RectF(100, 0, 50, 50));
            renderer.FillRect(new RectF(100, 0, 100, 100), Rgba.Green);
            renderer.PopClip();
            // With the inner clip popped, the outer one must be in force again: of this fill only
            // x 160 to 180 and y 0 to 60 may show. Hence blue at (170, 30), but black below it at
            // (170, 70) and to its right at (190, 30).
            renderer.FillRect(new RectF(160, 0, 40, 100), Blue);
            renderer.PopClip();
            renderer.FillRect(new RectF(0, 50, 50, 50), Rgba.White.WithAlpha(0.5f));
        });

        Assert.Equal((200, 100), (image.Width, image.Height));
        AssertColour(Red, image, 75, 25);
        AssertColour(Rgba.Green, image, 125, 25);
        AssertColour(Rgba.Black, image, 125, 75);
        AssertColour(Blue, image, 170, 30);
        AssertColour(Rgba.Black, image, 170, 70);
        AssertColour(Rgba.Black, image, 190, 30);
        // Half white over red gives 0.5 + 0.5 * 1 = 1 for red and 0.5 + 0.5 * 0 = 0.5 for green
        // and blue.
        AssertColour(new Rgba(1, 0.5f, 0.5f), image, 25, 75);
        // The frame must stay opaque under a translucent fill. Blending alpha like a colour would
        // leave 0.5 * 0.5 + 0.5 * 1 = 0.75, about 191 instead of 255.
        Assert.Equal(255, Screenshots.PixelAt(image, 25, 75).A * 255, 1f);
    }

    [WindowFact]
    public void Frames_drawn_straight_into_the_window_look_as_through_the_target_but_leave_no_frame_to_save()
    {
        WindowDisplay.Ensure();
        using var window = RaylibWindow.Open(200, 100, sizeGiven: true, _log);
        using var renderer = new RaylibRenderer(new RaylibDefaultFontText(), _log);
        var picture = Solid("picture", 20, 0, 0, 255);
        void Draw()
        {
            renderer.FillRect(new RectF(0, 0, 100, 100), Red);
            renderer.PushClip(new RectF(100, 10, 50, 50));
            renderer.DrawSprite(picture, new RectF(80, 0, 120, 100), Rgba.White, smooth: false);
            renderer.PopClip();
            renderer.FillRect(new RectF(0, 50, 50, 50), Rgba.White.WithAlpha(0.5f));
        }

        var kept = Frame(renderer, Draw);
        // From here on the frame goes straight into the window, so it has to be read from the
        // screen rather than through Screenshot.
        renderer.KeepsLastFrame = false;
        renderer.BeginFrame(Rgba.Black);
        Draw();
        renderer.EndFrame();

        var shown = LoadImageFromScreen();
        try
        {
            // The points take in plain red, the half white blend, and the clipped sprite from
            // inside and outside. The clip spans x 100 to 150 and y 10 to 60, so (90, 30), (125,
            // 5), (125, 70) and (170, 30) lie within the sprite's rectangle but outside the clip.
            foreach (var (x, y) in new[] { (75, 25), (25, 75), (90, 30), (125, 5), (125, 30), (125, 70), (170, 30) })
            {
                var pixel = GetImageColor(shown, x, y);
                AssertColour(Screenshots.PixelAt(kept, x, y), new Rgba(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f), x, y);
            }
        }
        finally
        {
            // The image is native memory that the garbage collector does not free, so it is
            // unloaded even when an assertion fails.
            UnloadImage(shown);
        }

        // Shows that the sprite really was drawn; otherwise two frames that both lack it would
        // compare as equal.
        AssertColour(Blue, kept, 125, 30);
        Assert.Throws<InvalidOperationException>(() => renderer.Screenshot(Path.Combine(_work.Path, "straight.png")));
    }

    [WindowFact]
    public void Pictures_upload_within_the_frame_budget_and_stop_drawing_once_released()
    {
        WindowDisplay.Ensure();
        using var window = RaylibWindow.Open(200, 100, sizeGiven: true, _log);
        // Each picture takes 50 * 50 * 4 = 10,000 bytes. The budget of 10,100 holds one of them
        // but not both, so the left one, drawn first, uploads in the first frame and the right one
        // in the second.
        using var renderer = new RaylibRenderer(new RaylibDefaultFontText(), _log, uploadBudget: 50 * 50 * 4 + 100);
        var left = Solid("left", 50, 255, 0, 0);
        var right = Solid("right", 50, 0, 0, 255);
        void Draw()
        {
            renderer.DrawSprite(left, new RectF(0, 0, 100, 100), Rgba.White, smooth: true);
            renderer.DrawSprite(right, new RectF(100, 0, 100, 100), Rgba.White, smooth: false);
        }

        var first = Frame(renderer, Draw);
        Assert.NotNull(left.Texture);
        // Once the texture exists, the sprite no longer holds its pending pixels.
        Assert.Null(left.Pending);
        Assert.Null(right.Texture);
        AssertColour(Red, first, 50, 50);
        // A sprite still waiting for its upload draws nothing, so the background shows through.
        AssertColour(Rgba.Black, first, 150, 50);

        var second = Frame(renderer, Draw);
        Assert.NotNull(right.Texture);
        AssertColour(Red, second, 50, 50);
        AssertColour(Blue, second, 150, 50);

        // The third frame still asks for the released sprite: the call must leave its half black
        // and not disturb the right one.
        left.Release();
        var third = Frame(renderer, Draw);
        AssertColour(Rgba.Black, third, 50, 50);
        AssertColour(Blue, third, 150, 50);
    }

    [WindowFact]
    public void A_decoded_picture_s_pixels_are_freed_once_uploaded_and_its_texture_still_draws()
    {
        WindowDisplay.Ensure();
        using var window = RaylibWindow.Open(200, 100, sizeGiven: true, _log);
        using var renderer = new RaylibRenderer(new RaylibDefaultFontText(), _log);
        using var bitmap = new SKBitmap(new SKImageInfo(40, 40, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(new SKColor(0, 0, 255, 255));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 95);
        var picture = new SkiaImageDecoder().Decode(png.ToArray(), "blue");
        // Taken before the first draw, because the upload clears Pending and the test would have
        // nothing left to watch.
        var pixels = picture.Pending!;

        var first = Frame(renderer, () => renderer.DrawSprite(picture, new RectF(0, 0, 100, 100), Rgba.White, smooth: true));

        // Freed on a worker: wait for it, for ten seconds at most.
        var freed = SpinWait.SpinUntil(
            () =>
            {
                try
                {
                    // Either outcome counts as freed: an empty span, or the exception thrown by an
                    // owner already disposed.
                    return pixels.Pixels.IsEmpty;
                }
                catch (ObjectDisposedException)
                {
                    return true;
                }
            },
            TimeSpan.FromSeconds(10));
        Assert.True(freed, "the uploaded pixels were not freed");
        AssertColour(Blue, first, 50, 50);
        // The pixels are gone by now, so this second frame can only come from the texture.
        AssertColour(Blue, Frame(renderer, () => renderer.DrawSprite(picture, new RectF(0, 0, 100, 100), Rgba.White, smooth: true)), 50, 50);
    }

    [WindowFact]
    public void New_textures_past_the_frame_s_time_budget_wait_for_later_frames_and_the_frame_says_it_left_them_out()
    {
        WindowDisplay.Ensure();
        using var window = RaylibWindow.Open(300, 100, sizeGiven: true, _log);

        // With no time to spare, each frame makes its first new texture only.
        using var renderer = new RaylibRenderer(new RaylibDefaultFontText(), _log, preparationBudget: TimeSpan.Zero);
        // Bitmaps and a vector sprite are mixed, so the time budget has to hold for both kinds of
        // new texture.
        var sprites = new Sprite[] { Solid("first", 20, 255, 0, 0), Square("second"), Solid("third", 20, 0, 0, 255) };
        var tints = new[] { Rgba.White, Rgba.Green, Rgba.White };
        var colours = new[] { Red, Rgba.Green, Blue };
        void Draw()
        {
            for (var i = 0; i < sprites.Length; i++)
            {
                renderer.DrawSprite(sprites[i], new RectF(i * 100, 0, 100, 100), tints[i], smooth: false);
            }
        }

        for (var frame = 1; frame <= sprites.Length + 1; frame++)
        {
            var image = Frame(renderer, Draw);
            for (var i = 0; i < sprites.Length; i++)
            {
                // Frame 1 shows only sprite 0, frame 2 adds sprite 1 and frame 3 sprite 2. Frame 4
                // has no texture left to make and must look like frame 3.
                AssertColour(i < frame ? colours[i] : Rgba.Black, image, (i * 100) + 50, 50);
            }

            // False for frames 1 and 2, which leave sprites out, and true from frame 3 on.
            Assert.Equal(frame >= sprites.Length, renderer.LastFrameComplete);
        }

        // Drawn in white so that the tint alone decides the colour, here green.
        static VectorSprite Square(string key) => new(key, 10, 10, (canvas, rect) =>
        {
            using var paint = new SKPaint { Color = SKColors.White };
            canvas.DrawRect(rect, paint);
        });
    }

    [WindowFact]
    public void Vector_sprites_and_text_are_rasterised_at_their_size_and_tinted()
    {
        WindowDisplay.Ensure();
        using var window = RaylibWindow.Open(400, 200, sizeGiven: true, _log);
        using var text = SystemFont.NewEngine();

        // Both new textures in one frame, however long a busy machine takes to make them.
        using var renderer = new RaylibRenderer(text, _log, preparationBudget: TimeSpan.FromMinutes(1));
        var square = new VectorSprite("test-square", 10, 10, (canvas, rect) =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            var inset = rect;
            // A negative inflate takes a quarter off each side. Across the 200 pixel target the
            // square covers 50 to 150, so (100, 100) is blue while (20, 20) stays clear.
            inset.Inflate(-rect.Width / 4, -rect.Height / 4);
            canvas.DrawRect(inset, paint);
        });

        var image = Frame(renderer, () =>
        {
            renderer.DrawSprite(square, new RectF(0, 0, 200, 200), Blue, smooth: true);
            renderer.DrawText("WWWW", new TextStyle(400, TextAlign.Center, Bold: true), 900, new RectF(200, 0, 200, 200), Red);
        });

        AssertColour(Blue, image, 100, 100);
        AssertColour(Rgba.Black, image, 20, 20);
        // Counts pixels instead of probing fixed points, because where the strokes fall depends on
        // the font. The threshold of 2,000 is 5 % of the 200 by 200 area.
        var reds = 0;
        for (var y = 0; y < 200; y++)
        {
            for (var x = 200; x < 400; x++)
            {
                var p = Screenshots.PixelAt(image, x, y);
                reds += p.R > 0.9f && p.G < 0.1f ? 1 : 0;
            }
        }

        Assert.True(reds > 2000, $"only {reds} red text pixels");
    }

    [WindowFact]
    public void Opaque_drawing_covers_what_lies_under_it_and_translucent_drawing_still_blends_after_it()
    {
        WindowDisplay.Ensure();
        using var window = RaylibWindow.Open(200, 100, sizeGiven: true, _log);

        // Both pictures in the first frame, however long a busy machine takes to upload them.
        using var renderer = new RaylibRenderer(new RaylibDefaultFontText(), _log, preparationBudget: TimeSpan.FromMinutes(1));
        var blue = Solid("blue", 10, 0, 0, 255);
        var pixels = new byte[10 * 10 * 4];
        // Green at full strength with alpha 128, so colour is not multiplied by alpha beforehand.
        // Over red it must come out as about (0.5, 0.5, 0).
        for (var i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (0, 255, 0, 128);
        }

        var halfGreen = new BitmapSprite(10, 10, new RgbaImage(10, 10, pixels), "half green");
        void Draw()
        {
            renderer.FillRect(new RectF(0, 0, 200, 100), Red);
            renderer.FillRect(new RectF(0, 0, 40, 100), Rgba.White.WithAlpha(0.5f));
            // An opaque picture between translucent draws: blending has to be right again for the
            // half green one that follows. The same picture is used later with a half transparent
            // tint, where it must blend to (0.5, 0, 0.5).
            renderer.DrawSprite(blue, new RectF(40, 0, 40, 100), Rgba.White, smooth: true);
            renderer.DrawSprite(halfGreen, new RectF(80, 0, 40, 100), Rgba.White, smooth: true);
            renderer.DrawSprite(blue, new RectF(120, 0, 40, 100), Rgba.White.WithAlpha(0.5f), smooth: true);
            // Covers only the top half of the last column, so (180, 75) shows the red fill
            // untouched.
            renderer.FillRect(new RectF(160, 0, 40, 50), Rgba.White.WithAlpha(0.5f));
        }

        // Twice: the second frame starts from the state the first one left.
        foreach (var image in new[] { Frame(renderer, Draw), Frame(renderer, Draw) })
        {
            AssertColour(new Rgba(1, 0.5f, 0.5f), image, 20, 50);
            AssertColour(Blue, image, 60, 50);
            AssertColour(new Rgba(0.5f, 0.5f, 0), image, 100, 50);
            AssertColour(new Rgba(0.5f, 0, 0.5f), image, 140, 50);
            AssertColour(new Rgba(1, 0.5f, 0.5f), image, 180, 25);
            AssertColour(Red, image, 180, 75);
            Assert.Equal(255, Screenshots.PixelAt(image, 100, 50).A * 255, 1f);
        }
    }

    [WindowFact]
    public void A_texture_drawn_texel_on_pixel_keeps_its_texels_and_the_same_texture_stretched_stays_smooth()
    {
        WindowDisplay.Ensure();
        using var window = RaylibWindow.Open(200, 100, sizeGiven: true, _log);
        using var renderer = new RaylibRenderer(new RaylibDefaultFontText(), _log);

        // Four texels: red, red, blue, blue.
        byte[] pixels = [255, 0, 0, 255, 255, 0, 0, 255, 0, 0, 255, 255, 0, 0, 255, 255];
        var stripes = new BitmapSprite(4, 1, new RgbaImage(4, 1, pixels), "stripes");

        // Stretched, then texel on pixel within the frame (the stretched quad is still queued as the filter
        // changes), and stretched again in the next frame after the texel-on-pixel draw.
        for (var frame = 0; frame < 2; frame++)
        {
            var image = Frame(renderer, () =>
            {
                renderer.DrawSprite(stripes, new RectF(0, 0, 200, 40), Rgba.White, smooth: true);
                // Four texels on four pixels, x 10 to 13: the change from red to blue falls
                // sharply between 11 and 12, and 14 is already outside.
                renderer.DrawSprite(stripes, new RectF(10, 50, 4, 1), Rgba.White, smooth: true);
            });

            AssertColour(Red, image, 11, 50);
            AssertColour(Blue, image, 12, 50);
            AssertColour(Rgba.Black, image, 14, 50);
            AssertColour(Red, image, 10, 20);
            // Stretched to 200 pixels, each texel is 50 wide. The middle red and blue texels have
            // their centres at 75 and 125, so x = 100 lies halfway and smooth filtering mixes them
            // evenly.
            AssertColour(new Rgba(0.5f, 0, 0.5f), image, 100, 20);
            AssertColour(Blue, image, 190, 20);
        }
    }

    [WindowFact]
    public void A_screenshot_needs_a_drawn_frame_and_an_existing_folder()
    {
        WindowDisplay.Ensure();
        using var window = RaylibWindow.Open(200, 100, sizeGiven: true, _log);
        using var renderer = new RaylibRenderer(new RaylibDefaultFontText(), _log);

        Assert.Throws<InvalidOperationException>(() => renderer.Screenshot(Path.Combine(_work.Path, "early.png")));
        // An empty frame is enough to save, so the next failure can only come from the folder.
        renderer.BeginFrame(Rgba.Black);
        renderer.EndFrame();
        // Assert.Throws accepts the exact type only: a derived DirectoryNotFoundException would
        // fail here. The message must also name the folder.
        var error = Assert.Throws<IOException>(() => renderer.Screenshot(Path.Combine(_work.Path, "missing", "shot.png")));
        Assert.Contains("missing", error.Message, StringComparison.Ordinal);
    }
}
