using System.Text.Json;
using SpotTheDifference.Bundles;
using SpotTheDifference.Content.Tests.Bundles;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>One category of a test catalogue: its puzzles' stems, an optional season, whether it has an icon and a bundle.</summary>
internal sealed record TestCategory(string Name, string[] Stems, string? Season = null, bool Icon = true, bool Bundle = true, int Version = 1);

/// <summary>
/// A content folder in a temporary folder, laid out as the server reads it: catalogue.json, build/bundles/&lt;Name&gt;.zip
/// and build/icons/&lt;Name&gt;.png. Deleted on dispose.
/// </summary>
internal sealed class TestContent : IDisposable
{
    private TestContent(string root, IReadOnlyList<TestCategory> categories)
    {
        Root = root;
        Categories = categories;
    }

    public string Root { get; }

    public IReadOnlyList<TestCategory> Categories { get; }

    /// <summary>A folder next to the content for databases and published output.</summary>
    public string Scratch => Path.Combine(Path.GetDirectoryName(Root)!, "scratch");

    /// <summary>Rooms (3 puzzles), Animals (2, no icon) and the seasonal Winter (1).</summary>
    public static TestContent Standard() => Create(
        new TestCategory("Rooms", ["1", "2", "10"]),
        new TestCategory("Animals", ["1", "2"], Icon: false, Version: 3),
        new TestCategory("Winter", ["1"], Season: "15.12-10.01"));

    /// <summary>
    /// Rooms (2 puzzles) whose bundle and icon each carry 800 KiB of random bytes, so that the bundle and the
    /// info bundle are larger than the pieces the server sends at once. The server reads only an icon's header.
    /// </summary>
    public static TestContent Large()
    {
        var content = Create(new TestCategory("Rooms", ["1", "2"]));
        var noise = new byte[800 * 1024];
        new Random(17).NextBytes(noise);
        BundleOf(["1", "2"]).Add("noise.bin", noise).Save(content.BundlePath("Rooms"));
        File.WriteAllBytes(Path.Combine(content.Root, "build", "icons", "Rooms.png"), [.. TestPictures.PngHeaderOnly(64, 64), .. noise]);
        return content;
    }

    public static TestContent Create(params TestCategory[] categories)
    {
        var folder = Path.Combine(Path.GetTempPath(), "std-content-" + Guid.NewGuid().ToString("N"));
        var root = Path.Combine(folder, "content");
        Directory.CreateDirectory(Path.Combine(root, "build", "bundles"));
        Directory.CreateDirectory(Path.Combine(root, "build", "icons"));
        Directory.CreateDirectory(Path.Combine(folder, "scratch"));
        File.WriteAllText(Path.Combine(root, CatalogueFile.FileName), CatalogueJson(categories));
        foreach (var category in categories)
        {
            if (category.Bundle)
            {
                BundleOf(category.Stems).Save(BundlePath(root, category.Name));
            }

            if (category.Icon)
            {
                File.WriteAllBytes(Path.Combine(root, "build", "icons", category.Name + ".png"), TestPictures.Png(8, 8, 30, 60, 90));
            }
        }

        return new TestContent(root, categories);
    }

    public static BundleWriter BundleOf(IEnumerable<string> stems)
    {
        var writer = new BundleWriter();
        foreach (var stem in stems)
        {
            var names = CategoryBundleLayout.ForStem(stem);
            writer.Add(names.Top, TestPictures.Png(16, 12, 10));
            writer.Add(names.Bottom, TestPictures.Png(16, 12, 10, 255));
            writer.Add(names.RegionSet, TestBundles.Template(16, 12).ToUtf8Json());
        }

        return writer;
    }

    public string BundlePath(string category) => BundlePath(Root, category);

    public void Dispose()
    {
        Directory.Delete(Path.GetDirectoryName(Root)!, recursive: true);
    }

    private static string BundlePath(string root, string category) => Path.Combine(root, "build", "bundles", category + ".zip");

    private static string CatalogueJson(IEnumerable<TestCategory> categories)
    {
        using var memory = new MemoryStream();
        using (var json = new Utf8JsonWriter(memory, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartArray("categories");
            foreach (var category in categories)
            {
                json.WriteStartObject();
                json.WriteString("name", category.Name);
                json.WriteNumber("version", category.Version);
                if (category.Season is not null)
                {
                    json.WriteString("season", category.Season);
                }

                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(memory.ToArray());
    }
}
