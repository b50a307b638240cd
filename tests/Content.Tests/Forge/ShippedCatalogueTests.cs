/*
 * Loads the repository's own catalogue file once, turns each category into a plan and checks the
 * plans against what the game must offer. The tests share that list and only read it, so their
 * order does not matter.
 */
using SpotTheDifference.Bundles;
using SpotTheDifference.Forge.Building;

namespace SpotTheDifference.Content.Tests.Forge;

/// <summary>The catalogue that ships with the game: what it must offer, checked without generating a picture.</summary>
public sealed class ShippedCatalogueTests
{
    /// <summary>
    /// A category without a plan throws here with its name, which fails all the tests of the class
    /// and not just one.
    /// </summary>
    private static readonly IReadOnlyList<CategoryPlan> Plans = CatalogueFile.Load(ShippedCatalogue()).Select(category => CategoryPlan.Of(category) ?? throw new InvalidDataException(category.Name + " is not generated")).ToList();

    [Fact]
    public void Rooms_is_listed_like_the_others_with_at_least_twenty_puzzles()
    {
        var rooms = Assert.Single(Plans, plan => plan.Category.Name == "Rooms");

        Assert.True(rooms.Puzzles >= 20);
    }

    [Fact]
    public void At_least_seven_downloadable_categories_of_twenty_puzzles_each_have_themes_of_their_own()
    {
        var downloadable = Plans.Where(plan => plan.Category.Name != "Rooms").ToList();

        Assert.True(downloadable.Count >= 7);
        Assert.All(downloadable, plan => Assert.True(plan.Puzzles >= 20, plan.Category.Name));
        // Equal counts mean no two plans share a theme, and the next line asks the same of the
        // seeds; Rooms is included in both.
        Assert.Equal(Plans.Count, Plans.Select(plan => plan.Theme).Distinct().Count());
        Assert.Equal(Plans.Count, Plans.Select(plan => plan.Seed).Distinct().Count());
    }

    [Fact]
    public void Winter_is_the_seasonal_category_from_15_December_to_10_January()
    {
        var seasonal = Assert.Single(Plans, plan => plan.Category.Season is not null);

        Assert.Equal("Winter", seasonal.Category.Name);
        // Days come before months, and the range runs over the end of the year.
        Assert.Equal("Winter:15.12-10.01$1$x", InfoText.WriteEntry(new InfoEntry("Winter", 1, "x", seasonal.Category.Season)));
    }

    [Fact]
    public void Every_category_names_its_icon_in_the_build_folder()
    {
        Assert.All(Plans, plan => Assert.Equal($"icons/{plan.Category.Name}.png", plan.Category.Icon));
    }

    private static string ShippedCatalogue()
    {
        // Climbs from the test output towards the root. The solution file must lie beside the
        // content folder, so a catalogue copied into a build folder is not mistaken for the
        // repository's.
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            var candidate = Path.Combine(at.FullName, "content", CatalogueFile.FileName);
            if (File.Exists(candidate) && File.Exists(Path.Combine(at.FullName, "SpotTheDifference.slnx")))
            {
                return candidate;
            }
        }

        throw new FileNotFoundException("content/catalogue.json of the repository not found above " + AppContext.BaseDirectory);
    }
}
