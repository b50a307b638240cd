/*
 * Measures and draws text with raylib's built-in font, in memory and without touching the GPU
 * target. Measuring and rendering both split the text through the same wrapping and width helpers,
 * so the measured size and the image agree on line breaks. Rendering draws each line as its own
 * raylib image, then copies it into one managed RGBA buffer. Both public calls hold the same lock
 * throughout, while the private helpers take none and rely on it.
 */
using System.Numerics;
using Raylib_cs;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Skia;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// The last resort when the system has no usable typeface: raylib's built-in pixel font. It has Latin
/// letters only (others show as '?'), no bold and no right-to-left layout, but every label stays
/// readable. Needs the open window; thread-safe through one lock.
/// </summary>
public sealed class RaylibDefaultFontText : ITextEngine
{
    private const float LineFactor = 1.25f;

    private readonly Lock _gate = new();

    public string FontDescription => "raylib's default font";

    public Vector2 Measure(string text, TextStyle style, float maxWidth)
    {
        lock (_gate)
        {
            var lines = Lines(text, style, maxWidth);
            // Height counts blank lines too: two lines at size 20 give 2 * 20 * 1.25 = 50 units.
            return new Vector2(lines.Max(l => Width(l, style.Size)), lines.Count * style.Size * LineFactor);
        }
    }

    public unsafe RgbaImage Render(string text, TextStyle style, float maxWidth, float pixelScale)
    {
        lock (_gate)
        {
            var lines = Lines(text, style, maxWidth);
            var widest = lines.Max(l => Width(l, style.Size));
            // A finite wrap width becomes the image's width, leaving room to align in: 200 with a
            // widest line of 120 gives 200. With zero or infinity the widest line decides.
            var box = maxWidth > 0 && float.IsFinite(maxWidth) ? MathF.Max(maxWidth, widest) : widest;
            var size = style.Size * pixelScale;
            var width = Math.Clamp((int)MathF.Ceiling(box * pixelScale), 1, SkiaTextEngine.MaxImageSide);
            var lineHeight = size * LineFactor;
            var height = Math.Clamp((int)MathF.Ceiling(lines.Count * lineHeight), 1, SkiaTextEngine.MaxImageSide);
            var pixels = new byte[width * height * 4];
            for (var i = 0; i < lines.Count; i++)
            {
                // A blank line has nothing to draw, but its index still moves the later lines
                // down.
                if (lines[i].Length == 0)
                {
                    continue;
                }

                var line = ImageTextEx(GetFontDefault(), lines[i], size, size / 10, Color.White);
                try
                {
                    // Blit reads four bytes a pixel, so the format must be settled before the data
                    // is read.
                    ImageFormat(ref line, PixelFormat.UncompressedR8G8B8A8);
                    var x = style.Align switch
                    {
                        TextAlign.Left => 0,
                        TextAlign.Right => width - line.Width,
                        _ => (width - line.Width) / 2,
                    };
                    var y = (int)(i * lineHeight + (lineHeight - line.Height) / 2);
                    Blit(new ReadOnlySpan<byte>(line.Data, line.Width * line.Height * 4), line.Width, line.Height, pixels, width, height, x, y);
                }
                finally
                {
                    // The image's pixels are native memory that the garbage collector does not
                    // free.
                    UnloadImage(line);
                }
            }

            return new RgbaImage(width, height, pixels);
        }
    }

    private static List<string> Lines(string text, TextStyle style, float maxWidth) =>
        text.Replace("\r", "", StringComparison.Ordinal).Split('\n').SelectMany(p => WordWrap.Lines(p, maxWidth, s => Width(s, style.Size))).ToList();

    private static float Width(string text, float size) => text.Length == 0 ? 0 : MeasureTextEx(GetFontDefault(), text, size, size / 10).X;

    private static void Blit(ReadOnlySpan<byte> source, int sourceWidth, int sourceHeight, byte[] target, int targetWidth, int targetHeight, int x, int y)
    {
        for (var row = 0; row < sourceHeight; row++)
        {
            var ty = y + row;
            if (ty < 0 || ty >= targetHeight)
            {
                continue;
            }

            // Crops the row to the target: 10 pixels at x = -2 into a width of 6 copy columns 2 to
            // 7, landing at 0 to 5.
            var from = Math.Max(0, -x);
            var to = Math.Min(sourceWidth, targetWidth - x);
            if (to > from)
            {
                source.Slice((row * sourceWidth + from) * 4, (to - from) * 4).CopyTo(target.AsSpan((ty * targetWidth + x + from) * 4));
            }
        }
    }
}
