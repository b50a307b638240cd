/*
 * Checks how RegionSetTemplate reads, validates and writes the JSON that places named regions on a
 * picture. Parse returns a template or throws a BundleFormatException whose message names the
 * faulty field by its path, such as regions[0].x. ToUtf8Json and ToJson go the other way, and
 * writing is held to the rule that the result must be readable again. Region positions are
 * measured from the middle of the picture, so both signs are normal.
 */
using SpotTheDifference.Bundles;

namespace SpotTheDifference.Content.Tests.Bundles;

public sealed class RegionSetTemplateTests
{
    /// <summary>
    /// The second region leaves out rotation and color, which makes them optional. Its y of -600 is
    /// exactly half the height, so a centre on the edge still counts as inside.
    /// </summary>
    private const string Example = """
        {
          "width": 1600,
          "height": 1200,
          "regions": [
            { "name": "d1", "x": -312.5, "y": 140, "width": 96, "height": 80, "rotation": 15, "color": [1, 0, 0, 0.5] },
            { "name": "d2", "x": 0, "y": -600, "width": 120.25, "height": 64 }
          ]
        }
        """;

    [Fact]
    public void Reads_the_documented_schema()
    {
        var template = RegionSetTemplate.Parse(Example);

        Assert.Equal(1600, template.Width);
        Assert.Equal(1200, template.Height);
        Assert.Equal(new Region("d1", -312.5, 140, 96, 80, 15, new RegionColor(1, 0, 0, 0.5)), template.Regions[0]);
        Assert.Equal(new Region("d2", 0, -600, 120.25, 64), template.Regions[1]);
    }

    [Fact]
    public void Round_trips_through_json_and_writes_stable_bytes()
    {
        // Values such as 0.1 and 1e-3 have no exact binary form, so the text must keep enough
        // digits to give the same double back. The second region is centred on a corner, at half
        // of 1024 and of 768, and is 1000 high: only the centre has to lie within the picture, not
        // the whole region.
        var template = new RegionSetTemplate(1024, 768,
        [
            new Region("d1", 0.1, -0.2, 50, 60.5, 0, new RegionColor(0, 0.25, 1, 1)),
            new Region("d2", -512, 384, 1e-3, 1e3, -45),
        ]);

        var json = template.ToUtf8Json();
        var back = RegionSetTemplate.Parse(json);

        // Parse built this template anew, so the comparison must rest on the contents, regions
        // included, and not on identity.
        Assert.Equal(template, back);
        Assert.Equal(json, back.ToUtf8Json());
    }

    [Fact]
    public void Tolerates_unknown_fields_comments_and_trailing_commas()
    {
        // Strict JSON allows neither comments nor trailing commas, and "author" and "kind" are
        // fields the template does not know; hand-edited files may have them all.
        var template = RegionSetTemplate.Parse("""
            // made by hand
            { "width": 10, "height": 10, "author": "me",
              "regions": [ { "name": "a", "x": 1, "y": 1, "width": 2, "height": 2, "kind": "moved", }, ], }
            """);

        Assert.Single(template.Regions);
    }

    /// <summary>
    /// Each row pairs a faulty text with the part of the message it must cause. With width 10 the
    /// centre may reach x = 5, so 6 is outside. 1e400 is past the range of a double, and that row
    /// only asks that width be named. A number in quotes, such as "2", is refused and not
    /// converted.
    /// </summary>
    [Theory]
    [InlineData("""{ "height": 10, "regions": [] }""", "width is missing")]
    [InlineData("""{ "width": 10, "height": 10 }""", "regions is missing")]
    [InlineData("""{ "width": -10, "height": 10, "regions": [] }""", "width must be a finite number above 0")]
    [InlineData("""{ "width": 10, "height": 0, "regions": [] }""", "height must be a finite number above 0")]
    [InlineData("""{ "width": 1e400, "height": 10, "regions": [] }""", "width")]
    [InlineData("""{ "width": "NaN", "height": 10, "regions": [] }""", "width is not a finite number")]
    [InlineData("""{ "width": 10, "height": 10, "regions": [ { "x": 0, "y": 0, "width": 1, "height": 1 } ] }""", "regions[0].name is missing")]
    [InlineData("""{ "width": 10, "height": 10, "regions": [ { "name": "a", "y": 0, "width": 1, "height": 1 } ] }""", "regions[0].x is missing")]
    [InlineData("""{ "width": 10, "height": 10, "regions": [ { "name": "a", "x": 0, "y": 0, "width": -1, "height": 1 } ] }""", "regions[0].width must be a finite number above 0")]
    [InlineData("""{ "width": 10, "height": 10, "regions": [ { "name": "a", "x": 0, "y": 0, "width": 1, "height": "2" } ] }""", "regions[0].height is not a finite number")]
    [InlineData("""{ "width": 10, "height": 10, "regions": [ { "name": "a", "x": 6, "y": 0, "width": 1, "height": 1 } ] }""", "regions[0].x = 6 puts the centre outside")]
    [InlineData("""{ "width": 10, "height": 10, "regions": [ { "name": "a", "x": 0, "y": 0, "width": 1, "height": 1, "color": [1, 0, 0] } ] }""", "regions[0].color must be an array of four numbers")]
    [InlineData("""{ "width": 10, "height": 10, "regions": [ { "name": "a", "x": 0, "y": 0, "width": 1, "height": 1, "color": [1, 0, 0, 2] } ] }""", "regions[0].color has a part outside 0..1")]
    [InlineData("""{ "width": 10, "height": 10, "regions": [ { "name": "a", "x": 0, "y": 0, "width": 1, "height": 1 }, { "name": "a", "x": 1, "y": 1, "width": 1, "height": 1 } ] }""", "regions[1].name \"a\" is used by another region")]
    [InlineData("""[ 1, 2 ]""", "must be a JSON object")]
    [InlineData("""{ "width": 10, NaN }""", "not valid JSON")]
    public void Reports_what_is_wrong_and_where(string json, string expected)
    {
        var error = Assert.Throws<BundleFormatException>(() => RegionSetTemplate.Parse(json, "colliders/3colliders.json"));

        // The name passed to Parse must come back in the error, so that a reader knows which entry
        // of a bundle to mend.
        Assert.Equal("colliders/3colliders.json", error.EntryName);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void Reports_every_problem_at_once()
    {
        // The two faults sit in different regions, so Parse has to go on after the first and
        // gather the rest before it throws.
        var error = Assert.Throws<BundleFormatException>(() => RegionSetTemplate.Parse(
            """{ "width": 10, "height": 10, "regions": [ { "name": "a", "y": 0, "width": 1, "height": 1 }, { "name": "b", "x": 0, "y": 0, "height": 1 } ] }"""));

        Assert.Contains("regions[0].x is missing", error.Message);
        Assert.Contains("regions[1].width is missing", error.Message);
    }

    [Theory]
    [InlineData(double.NaN, 1)]
    [InlineData(1, double.PositiveInfinity)]
    [InlineData(1, -1)]
    public void Refuses_to_write_a_template_that_could_not_be_read_back(double x, double width)
    {
        // Building the template happens outside Assert.Throws, so the constructor must accept
        // these values; the refusal belongs to ToJson. JSON has no way to write NaN or infinity as
        // a number, and Parse would refuse the width of -1.
        var template = new RegionSetTemplate(10, 10, [new Region("a", x, 0, width, 1)]);

        Assert.Throws<BundleFormatException>(() => template.ToJson());
    }
}
