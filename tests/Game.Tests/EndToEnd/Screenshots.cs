using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Skia;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>Reads a screenshot the game wrote and tells whether it shows anything.</summary>
public static class Screenshots
{
    public static RgbaImage Read(string path)
    {
        Assert.True(File.Exists(path), $"no screenshot at {path}");
        return new SkiaImageDecoder().Decode(File.ReadAllBytes(path), Path.GetFileName(path)).Pending!;
    }

    public static Rgba PixelAt(RgbaImage image, int x, int y)
    {
        var i = (y * image.Width + x) * 4;
        return new Rgba(image.Pixels[i] / 255f, image.Pixels[i + 1] / 255f, image.Pixels[i + 2] / 255f, image.Pixels[i + 3] / 255f);
    }

    /// <summary>How many different colours the picture holds, and the share of its commonest colour.</summary>
    public static (int Colours, double CommonestShare) Variety(RgbaImage image)
    {
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < image.Pixels.Length; i += 4)
        {
            var colour = BitConverter.ToInt32(image.Pixels[i..]);
            counts[colour] = counts.GetValueOrDefault(colour) + 1;
        }

        return (counts.Count, counts.Values.Max() / (double)(image.Width * image.Height));
    }
}
