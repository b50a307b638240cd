using SpotTheDifference.Bundles;
using SpotTheDifference.CatalogueServer;

namespace SpotTheDifference.Content.Tests.Server;

public sealed class PublishTests
{
    private static readonly Uri Primary = new("https://cdn.example.org/catalogue/");
    private static readonly Uri Backup = new("https://mirror.example.net/");

    [Fact]
    public void Every_link_of_the_published_info_text_names_a_published_file_with_the_bundle()
    {
        using var content = TestContent.Standard();
        var output = Path.Combine(content.Scratch, "site");

        var written = CataloguePublisher.Publish(content.Root, output, Primary, Backup, _ => { });

        Assert.Contains("primary/ping", written);
        Assert.Contains("backup/ping", written);
        var info = BundleArchive.Load(Path.Combine(output, "primary", "iconsandinfo"));
        Assert.Equal(File.ReadAllBytes(Path.Combine(output, "primary", "iconsandinfo")), File.ReadAllBytes(Path.Combine(output, "backup", "iconsandinfo")));
        var sections = info.GetText("Info").Split('+');
        foreach (var (section, address) in new[] { (sections[0], Primary), (sections[1], Backup) })
        {
            foreach (var entry in section.Split(','))
            {
                var fields = entry.Split('$');
                var link = new Uri(fields[2]);
                Assert.True(address.IsBaseOf(link), $"{link} is not under {address}");
                var file = Path.Combine(output, Uri.UnescapeDataString(address.MakeRelativeUri(link).ToString()));
                Assert.Equal(File.ReadAllBytes(content.BundlePath(fields[0].Split(':')[0])), File.ReadAllBytes(file));
            }
        }
    }

    [Fact]
    public void A_category_name_with_a_space_is_published_under_its_plain_name()
    {
        using var content = TestContent.Create(new TestCategory("Sea Side", ["1"]));
        var output = Path.Combine(content.Scratch, "site");

        CataloguePublisher.Publish(content.Root, output, Primary, Primary, _ => { });

        Assert.True(File.Exists(Path.Combine(output, "primary", "bundles", "Sea Side")));
        Assert.Contains("primary/bundles/Sea%20Side", BundleArchive.Load(Path.Combine(output, "primary", "iconsandinfo")).GetText("Info"));
    }

    [Fact]
    public void Publishing_content_that_is_not_generated_fails_and_names_the_missing_bundle()
    {
        using var content = TestContent.Create(new TestCategory("Rooms", ["1"]), new TestCategory("Later", ["1"], Bundle: false));

        var error = Assert.Throws<FileNotFoundException>(() => CataloguePublisher.Publish(content.Root, Path.Combine(content.Scratch, "site"), Primary, Backup, _ => { }));

        Assert.Contains("Later.zip", error.Message);
        Assert.False(Directory.Exists(Path.Combine(content.Scratch, "site")));
    }
}
