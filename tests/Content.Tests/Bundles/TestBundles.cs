using SpotTheDifference.Bundles;

namespace SpotTheDifference.Content.Tests.Bundles;

/// <summary>Small category bundles that follow the content layout, made with the bundle writer.</summary>
internal static class TestBundles
{
    public static RegionSetTemplate Template(int width, int height) => new(width, height,
    [
        new Region("d1", 0, 0, 4, 4),
        new Region("d2", 2, 2, 2, 2, 30),
    ]);

    /// <summary>A writer holding puzzles 1..count, each a pair of width×height PNGs and its template.</summary>
    public static BundleWriter Category(int count, int width = 16, int height = 12)
    {
        var writer = new BundleWriter();
        for (var n = 1; n <= count; n++)
        {
            var names = CategoryBundleLayout.ForStem(n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            writer.Add(names.Top, TestPictures.Png(width, height, (byte)(n * 10)));
            writer.Add(names.Bottom, TestPictures.Png(width, height, (byte)(n * 10), 255));
            writer.Add(names.RegionSet, Template(width, height).ToUtf8Json());
        }

        return writer;
    }
}
