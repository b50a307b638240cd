using SkiaSharp;
using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Authoring;

/// <summary>
/// A contact sheet of category bundles: a row per bundle, and in it, for each puzzle asked for, its top picture beside
/// its bottom one with the puzzle's number on a badge, so an author (or a visitor of the project's page) sees how a
/// category rises from its first puzzle to its last without playing it.
/// </summary>
internal static class ContactSheet
{
    private const int Gap = 24;
    private const int PairGap = 4;

    /// <param name="bundles">The bundles, one row each, in order.</param>
    /// <param name="numbers">The puzzles of each row by their place in the gallery, from 1.</param>
    /// <param name="pictureWidth">The width of each small picture in pixels.</param>
    /// <exception cref="BundleFormatException">A bundle has fewer puzzles than a number asked for.</exception>
    public static RgbaImage Make(IReadOnlyList<(string Name, BundleArchive Archive)> bundles, IReadOnlyList<int> numbers, int pictureWidth)
    {
        var pictureHeight = pictureWidth * 7 / 10;
        var cell = (2 * pictureWidth) + PairGap;
        var width = Gap + (numbers.Count * (cell + Gap));
        var height = Gap + (bundles.Count * (pictureHeight + Gap));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(34, 36, 44));
            for (var row = 0; row < bundles.Count; row++)
            {
                var puzzles = CategoryBundleLayout.ListPuzzles(bundles[row].Archive).OrderBy(p => p.Top, Comparer<string>.Create(NaturalOrder.Compare)).ToList();
                for (var column = 0; column < numbers.Count; column++)
                {
                    var number = numbers[column];
                    if (number > puzzles.Count)
                    {
                        throw new BundleFormatException(bundles[row].Name, $"has {puzzles.Count} puzzles, no puzzle {number}");
                    }

                    var x = Gap + (column * (cell + Gap));
                    var y = Gap + (row * (pictureHeight + Gap));
                    Draw(canvas, bundles[row].Archive.GetBytes(puzzles[number - 1].Top), new SKRect(x, y, x + pictureWidth, y + pictureHeight));
                    Draw(canvas, bundles[row].Archive.GetBytes(puzzles[number - 1].Bottom), new SKRect(x + pictureWidth + PairGap, y, x + cell, y + pictureHeight));
                    Badge(canvas, number, x + 6, y + 6, pictureHeight / 7f);
                }
            }
        }

        return RgbaImage.FromBitmap(bitmap);
    }

    private static void Draw(SKCanvas canvas, byte[] encoded, SKRect at)
    {
        using var image = SKImage.FromEncodedData(encoded) ?? throw new InvalidDataException("not a PNG or JPEG picture");
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(image, at, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
    }

    private static void Badge(SKCanvas canvas, int number, float left, float top, float size)
    {
        var text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var box = new SKRect(left, top, left + (size * (0.5f + (0.55f * text.Length))), top + size);
        using (var fill = Ink.Solid(new SKColor(255, 255, 255, 225)))
        {
            canvas.DrawRoundRect(box, size / 3, size / 3, fill);
        }

        StrokeDigits.Draw(canvas, text, box.MidX, box.MidY, size * 0.6f, new SKColor(40, 40, 50));
    }
}
