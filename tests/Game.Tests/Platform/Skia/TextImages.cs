using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Tests.Platform.Skia;

/// <summary>Reading rendered text: where the ink is, and how alike two images are.</summary>
internal static class TextImages
{
    public static byte Alpha(RgbaImage image, int x, int y) => image.Pixels[(y * image.Width + x) * 4 + 3];

    public static int InkPixels(RgbaImage image)
    {
        var count = 0;
        for (var i = 3; i < image.Pixels.Length; i += 4)
        {
            if (image.Pixels[i] > 0)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>The first and last columns that hold any ink, or (-1, -1) for an empty image.</summary>
    public static (int First, int Last) InkColumns(RgbaImage image)
    {
        var (first, last) = (-1, -1);
        for (var x = 0; x < image.Width; x++)
        {
            for (var y = 0; y < image.Height; y++)
            {
                if (Alpha(image, x, y) > 0)
                {
                    first = first < 0 ? x : first;
                    last = x;
                    break;
                }
            }
        }

        return (first, last);
    }

    /// <summary>Mean alpha difference over the columns both images share from the left, 0 for identical ink.</summary>
    public static double LeftDifference(RgbaImage a, RgbaImage b, int columns)
    {
        Assert.Equal(a.Height, b.Height);
        var total = 0L;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                total += Math.Abs(Alpha(a, x, y) - Alpha(b, x, y));
            }
        }

        return total / (double)(columns * a.Height);
    }
}
