using System.Numerics;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Headless;

/// <summary>
/// Deterministic text measuring for tests: every character is 0.55 of the size wide, a line is 1.25 of
/// the size high, and words wrap at the width. Render gives an empty image of the measured size.
/// </summary>
public sealed class HeadlessTextEngine : ITextEngine
{
    private const float CharWidth = 0.55f;
    private const float LineHeight = 1.25f;

    public string FontDescription => "headless metrics";

    public Vector2 Measure(string text, TextStyle style, float maxWidth)
    {
        var charWidth = style.Size * CharWidth;
        var lines = 0;
        var widest = 0f;
        foreach (var paragraph in text.Split('\n'))
        {
            var width = 0f;
            lines++;
            foreach (var word in paragraph.Split(' '))
            {
                var wordWidth = word.Length * charWidth;
                var next = width == 0 ? wordWidth : width + charWidth + wordWidth;
                if (width > 0 && next > maxWidth)
                {
                    widest = MathF.Max(widest, width);
                    lines++;
                    width = wordWidth;
                }
                else
                {
                    width = next;
                }
            }

            widest = MathF.Max(widest, width);
        }

        return new Vector2(widest, lines * style.Size * LineHeight);
    }

    public RgbaImage Render(string text, TextStyle style, float maxWidth, float pixelScale)
    {
        var size = Measure(text, style, maxWidth) * pixelScale;
        var width = Math.Max(1, (int)MathF.Ceiling(size.X));
        var height = Math.Max(1, (int)MathF.Ceiling(size.Y));
        return new RgbaImage(width, height, new byte[width * height * 4]);
    }
}
