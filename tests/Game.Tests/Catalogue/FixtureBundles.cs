using SpotTheDifference.Bundles;

namespace SpotTheDifference.Tests.Catalogue;

/// <summary>Category and info bundles written with the game's own bundle writer, small enough to build in every test.</summary>
internal static class FixtureBundles
{
    public static readonly RegionSetTemplate Regions = new(100, 70,
    [
        new Region("d1", -30, 20, 10, 10),
        new Region("d2", 30, 20, 10, 10),
        new Region("d3", 0, 0, 10, 10),
        new Region("d4", -30, -20, 10, 10),
        new Region("d5", 30, -20, 12, 8),
    ]);

    /// <summary>
    /// A category bundle with one puzzle per stem, in the folder given ("" or ending in "/"), with pictures
    /// of 20 x 14 pixels unless a size is given; the first top picture can be padded.
    /// </summary>
    public static byte[] Category(IEnumerable<string> stems, string folder = "", int padding = 0, (int Width, int Height)? pictureSize = null)
    {
        var writer = new BundleWriter();
        var (width, height) = pictureSize ?? (20, 14);
        foreach (var stem in stems)
        {
            var names = CategoryBundleLayout.ForStem(folder, stem);
            var top = padding > 0 ? PaddedPng(padding) : FixturePictures.Png(width, height, 100);
            padding = 0;
            writer.Add(names.Top, top).Add(names.Bottom, FixturePictures.Png(width, height, 160)).Add(names.RegionSet, Regions.ToUtf8Json());
        }

        return writer.ToArray();
    }

    public static byte[] Category(int puzzles) => Category(Enumerable.Range(1, puzzles).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>An info bundle with a text written by hand (so it can break the rules) and an icon per name given.</summary>
    public static byte[] Info(string text, params string[] icons)
    {
        var writer = new BundleWriter(BundleEntryOrder.AsAdded).AddText(InfoText.EntryName, text);
        foreach (var icon in icons)
        {
            writer.Add(icon + ".png", FixturePictures.Png(8, 8));
        }

        return writer.ToArray();
    }

    // Pictures are stored, not compressed, so random bytes after the picture make the transfer really this long.
    private static byte[] PaddedPng(int bytes)
    {
        var png = FixturePictures.Png(20, 14, 90);
        var padded = new byte[png.Length + bytes];
        png.CopyTo(padded, 0);
        Random.Shared.NextBytes(padded.AsSpan(png.Length));
        return padded;
    }
}
