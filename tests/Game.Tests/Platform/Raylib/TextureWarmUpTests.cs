/*
 * Draws one fixed scene through the renderer, reads the frame back as RGBA bytes, and compares it
 * byte for byte with each frame drawn while textures are being warmed up. The warm-up is begun
 * once with WarmUp and moves on as further frames are drawn, so the test keeps drawing until
 * WarmedUp turns true. Frame has two ways to read pixels, chosen by KeepsLastFrame, and the theory
 * runs both. The log is shared between window, renderer and test, and the temp folder holds the
 * screenshots until Dispose.
 */
using SkiaSharp;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Tests.EndToEnd;
using SpotTheDifference.Tests.Harness;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Tests.Platform.Raylib;

/// <summary>The renderer's warm-up of every kind of texture, in a real window, into the window and through the offscreen target.</summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class TextureWarmUpTests : IDisposable
{
    private readonly TempFolder _work = new();
    private readonly RecordingLog _log = new();

    public void Dispose() => _work.Dispose();

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_warm_up_draws_every_kind_of_texture_and_leaves_every_pixel_of_the_frame_as_it_was(bool keepsLastFrame)
    {
        WindowDisplay.Ensure();
        using var window = RaylibWindow.Open(240, 160, sizeGiven: true, _log);
        using var renderer = new RaylibRenderer(new RaylibDefaultFontText(), _log, preparationBudget: TimeSpan.FromMinutes(1)) { KeepsLastFrame = keepsLastFrame };
        var square = Picture("square", 64, 64, 200, 40);
        var wide = Picture("wide", 30, 20, 40, 220);
        var disc = new VectorSprite("disc", 40, 40, (canvas, rect) =>
        {
            using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
            canvas.DrawOval(rect, paint);
        });
        void Draw()
        {
            renderer.FillRect(new RectF(0, 0, 240, 160), new Rgba(0.1f, 0.2f, 0.4f));
            renderer.DrawSprite(square, new RectF(3.5f, 7.25f, 37, 29), Rgba.White, smooth: true);
            // A half-transparent tint and no smoothing here, against opaque and smooth above, so
            // the scene shows a change in either blending or filtering state.
            renderer.DrawSprite(wide, new RectF(50, 10, 90, 60), Rgba.White.WithAlpha(0.6f), smooth: false);
            renderer.DrawSprite(disc, new RectF(150, 5, 80, 80), Rgba.White, smooth: true);
            renderer.DrawText("Click to start", new TextStyle(24), 220, new RectF(10, 100, 220, 40), Rgba.White);
            renderer.FillRect(new RectF(0, 0, 1, 1), Rgba.White);
        }

        // The reference has to be taken before WarmUp, while no warm-up drawing can have touched
        // the frame.
        var before = Frame(renderer, Draw);
        renderer.WarmUp();
        // However slow the driver, each frame draws at least one of the two fills or one kind blended or
        // opaque, so the warm-up ends within that many frames; how many fit a frame's budget is the machine's.
        var mostFrames = 2 + TextureKind.All.Count * 2;
        var frames = 0;
        while (!renderer.WarmedUp)
        {
            // The count rises before the check, so the message subtracts one to give the frames
            // really drawn. With three kinds, for example, the bound would be 2 + 3 * 2 = 8, and a
            // ninth round fails instead of looping forever.
            Assert.True(++frames <= mostFrames, $"still warming up after {frames - 1} frames");
            var during = Frame(renderer, Draw);
            Assert.True(before.AsSpan().SequenceEqual(during), $"frame {frames} of the warm-up differs from the frame before it");
        }

        Assert.Contains(_log.Lines, l => l.StartsWith($"Textures warmed up: {TextureKind.All.Count} kinds", StringComparison.Ordinal));
    }

    private byte[] Frame(RaylibRenderer renderer, Action draw)
    {
        renderer.BeginFrame(Rgba.Black);
        draw();
        renderer.EndFrame();
        if (renderer.KeepsLastFrame)
        {
            var path = Path.Combine(_work.Path, Guid.NewGuid().ToString("N") + ".png");
            renderer.Screenshot(path);
            // The file is read on the next line, so the pending screenshot has to be finished
            // first.
            renderer.FinishScreenshots();
            return Screenshots.Read(path).Pixels.ToArray();
        }

        // Without a kept frame the pixels come from the window itself. The image is native memory
        // that the garbage collector does not free, hence the finally.
        var shown = LoadImageFromScreen();
        try
        {
            var pixels = new byte[shown.Width * shown.Height * 4];
            for (var y = 0; y < shown.Height; y++)
            {
                for (var x = 0; x < shown.Width; x++)
                {
                    var colour = GetImageColor(shown, x, y);
                    // Rows are packed top to bottom, four bytes a pixel: in a window 240 wide, x =
                    // 3 and y = 2 start at (2 * 240 + 3) * 4 = 1932.
                    var at = (y * shown.Width + x) * 4;
                    (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (colour.R, colour.G, colour.B, colour.A);
                }
            }

            return pixels;
        }
        finally
        {
            UnloadImage(shown);
        }
    }

    /// <summary>A picture whose green rises from left to right, so that filtering shows in its pixels.</summary>
    private static BitmapSprite Picture(string name, int width, int height, byte r, byte b)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Evaluated left to right: the pixel index, its column, then the column scaled to a
            // byte. At width 64 the last column gives 63 * 255 / 64 = 251, so the cast never
            // overflows.
            var shade = (byte)(i / 4 % width * 255 / width);
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, shade, b, 255);
        }

        return new BitmapSprite(width, height, new RgbaImage(width, height, pixels), name);
    }
}
