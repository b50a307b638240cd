/*
 * Checks how CatalogueFile.Parse turns the catalogue's JSON text into a list of categories. The
 * first two tests read valid text and look at known, missing and unknown fields. The last feeds it
 * one fault at a time and expects a BundleFormatException that says where the fault is.
 */
using SpotTheDifference.Bundles;

namespace SpotTheDifference.Content.Tests.Bundles;

public sealed class CatalogueFileTests
{
    [Fact]
    public void Reads_categories_in_order_and_keeps_unknown_fields()
    {
        var categories = CatalogueFile.Parse("""
            { "generator": "forge",
              "categories": [
                { "name": "Rooms", "version": 1, "season": null, "theme": "rooms", "seed": 123, "count": 12, "icon": "icons/Rooms.png" },
                { "name": "Winter", "version": 2, "season": "15.12-10.01", "icon": "icons/Winter.png" },
                { "name": "Animals", "version": 0 }
              ] }
            """);

        // The order is the file's own; sorted by name, Animals would come first.
        Assert.Equal(["Rooms", "Winter", "Animals"], categories.Select(category => category.Name));
        Assert.Equal(1, categories[0].Version);
        // A season written as null and an icon left out, as for Animals, both come back as null.
        Assert.Null(categories[0].Season);
        Assert.Equal("icons/Rooms.png", categories[0].Icon);
        // Fields the parser has no property for, such as seed and theme, are kept in Extra as JSON
        // values, so the caller picks the type on reading.
        Assert.Equal(123, categories[0].Extra["seed"].GetInt32());
        Assert.Equal("rooms", categories[0].Extra["theme"].GetString());
        Assert.Equal("15.12-10.01", categories[1].Season!.ToString());
        Assert.Null(categories[2].Icon);
    }

    [Fact]
    public void Reads_links_of_a_category_hosted_elsewhere()
    {
        var category = CatalogueFile.Parse("""
            { "categories": [ { "name": "Ocean", "version": 2, "links": { "primary": "https://cdn.example.org/Ocean.zip" } } ] }
            """).Single();

        // Only the primary link is given, so the backup is null. As links is a known field, it
        // must not turn up in Extra as well.
        Assert.Equal(new CategoryLinks("https://cdn.example.org/Ocean.zip", null), category.Links);
        Assert.False(category.Extra.ContainsKey("links"));
    }

    /// <summary>
    /// Each row has one fault and a part of the message it must cause, mostly the path to the
    /// field. Version is required and must be whole and not negative, though the 0 in the first
    /// test is accepted. An unknown key inside links is refused, unlike an unknown field of a
    /// category. A name may not come twice, even with another version. The last row is JSON cut off
    /// midway, which must give the same kind of exception as the others.
    /// </summary>
    [Theory]
    [InlineData("""{ "categories": [ { "version": 1 } ] }""", "categories[0].name: the category name is empty")]
    [InlineData("""{ "categories": [ { "name": "A+B", "version": 1 } ] }""", "categories[0].name")]
    [InlineData("""{ "categories": [ { "name": "A" } ] }""", "categories[0].version must be a whole number")]
    [InlineData("""{ "categories": [ { "name": "A", "version": -2 } ] }""", "categories[0].version")]
    [InlineData("""{ "categories": [ { "name": "A", "version": 1.5 } ] }""", "categories[0].version")]
    [InlineData("""{ "categories": [ { "name": "A", "version": 1, "season": "winter" } ] }""", "categories[0].season")]
    [InlineData("""{ "categories": [ { "name": "A", "version": 1, "icon": "../../etc/passwd" } ] }""", "categories[0].icon")]
    [InlineData("""{ "categories": [ { "name": "A", "version": 1, "icon": "/etc/passwd" } ] }""", "categories[0].icon")]
    [InlineData("""{ "categories": [ { "name": "A", "version": 1 }, { "name": "A", "version": 2 } ] }""", "\"A\" is listed twice")]
    [InlineData("""{ "categories": [ { "name": "A", "version": 1, "links": { "primary": "bundles/A" } } ] }""", "categories[0].links.primary")]
    [InlineData("""{ "categories": [ { "name": "A", "version": 1, "links": { "backup": "https://x.example/a$b" } } ] }""", "categories[0].links.backup")]
    [InlineData("""{ "categories": [ { "name": "A", "version": 1, "links": { "mirror": "https://x.example/a" } } ] }""", "links.mirror is not a half")]
    [InlineData("""{ "categories": [ { "name": "A", "version": 1, "links": "https://x.example/a" } ] }""", "categories[0].links must be")]
    [InlineData("""{ "cats": [] }""", "\"categories\" array")]
    [InlineData("""{ "categories": [ """, "not valid JSON")]
    public void Reports_what_is_wrong_and_where(string json, string expected)
    {
        var error = Assert.Throws<BundleFormatException>(() => CatalogueFile.Parse(json));

        // Parse is given only text and no file name, so the error carries this fixed name.
        Assert.Equal("catalogue.json", error.EntryName);
        Assert.Contains(expected, error.Message);
    }
}
