/*
 * Sends win-screen ratings from a running game to a catalogue server started for the test, then
 * checks both ends: the address and outcome in the game's log, and the rows the server stored.
 * InitializeAsync fills a temporary content folder and starts the server; Win brings a game to its
 * win screen aimed at that server; Summary reads back what was stored. xUnit creates a new
 * instance for each test case, so ratings from one case cannot show up in another.
 */
using System.Text.Json;
using SpotTheDifference.App;
using SpotTheDifference.Bundles;
using SpotTheDifference.CatalogueServer;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Play;

/// <summary>Win-screen ratings sent to the real catalogue server on 127.0.0.1, which stores what it understood.</summary>
[Collection(GameCollection.Name)]
public sealed class ImageRatingServerTests : IAsyncLifetime
{
    /// <summary>
    /// The space, the ampersand and the umlaut must be escaped in the query; a bare ampersand would
    /// end k2 early.
    /// </summary>
    private const string Unicode = "Salon & Küche";

    private readonly TempFolder _content = new();
    private readonly TempFolder _data = new();
    private CatalogueServerHost _server = null!;

    public async Task InitializeAsync()
    {
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // constant.
        File.WriteAllText(Path.Combine(_content.Path, CatalogueFile.FileName), $$"""{ "categories": [ { "name": "Rooms", "version": 1 }, { "name": "{{Unicode}}", "version": 1 } ] }""");
        var bundles = Directory.CreateDirectory(Path.Combine(_content.Path, "build", "bundles")).FullName;
        // Each zip carries its category's name, and the pictures are single bytes because only
        // their names matter here.
        new BundleWriter().Add("7.png", [1]).Add("12.png", [1]).Save(Path.Combine(bundles, "Rooms.zip"));
        new BundleWriter().Add("Bild 3ä.png", [1]).Save(Path.Combine(bundles, Unicode + ".zip"));
        // Port 0 leaves the choice of a free port to the system, so the tests take the address
        // from the server.
        _server = await CatalogueServerHost.StartAsync(new CatalogueServerOptions { ContentFolder = _content.Path, DataFolder = _data.Path, Port = 0, Log = _ => { } }).ConfigureAwait(false);
    }

    public async Task DisposeAsync()
    {
        // The game sets its own synchronisation context on the test thread; nothing here may wait for it.
        await _server.DisposeAsync().ConfigureAwait(false);
        // The folders go only after the server working from them has stopped.
        _content.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// The second case shows how the picture's id is formed: "pictures/Bild 3ä.png" loses its
    /// folder and extension, then "Bild 3ä" is sent as Bild%203%C3%A4, the umlaut as two UTF-8
    /// bytes.
    /// </summary>
    [Theory]
    [InlineData("Rooms", "7.png", 3, "/db/w.php?k1=GlimmerhornGames&k2=Rooms&k3=7&data=3", "7")]
    [InlineData(Unicode, "pictures/Bild 3ä.png", 5, "/db/w.php?k1=GlimmerhornGames&k2=Salon%20%26%20K%C3%BCche&k3=Bild%203%C3%A4&data=5", "Bild 3ä")]
    public void A_chosen_rating_reaches_the_service_at_the_exact_address_and_is_logged_good(string category, string picture, int stars, string pathAndQuery, string pictureId)
    {
        using var game = Win(category, picture);
        var levels = game.LevelManager;
        levels.RateImageWithStars(stars);

        game.UntilDone(levels.SendImageRateAsync(), "the rating request");

        var address = _server.Addresses.RatingBase + pathAndQuery;
        game.Check(game.Log.Contains(address) && game.Log.Contains("GOOD  IMAGE RATED " + address), "the address and the good line in the log");
        var rows = Summary();
        // With a single stored rating the average is that rating, a small whole number, so exact
        // comparison works.
        Assert.Contains(rows, row => row.Category == category && row.Picture == pictureId && row.Count == 1 && row.Average == stars);
    }

    [Fact]
    public void A_refused_rating_is_logged_bad_and_changes_nothing_and_no_star_sends_nothing()
    {
        // The Rooms bundle holds 7.png and 12.png but no 99.png.
        using var game = Win("Rooms", "99.png");
        var levels = game.LevelManager;
        levels.RateImageWithStars(2);

        game.UntilDone(levels.SendImageRateAsync(), "the rating request");

        game.Check(game.Log.Lines.Any(line => line.StartsWith("BAD ", StringComparison.Ordinal) && line.Contains("400", StringComparison.Ordinal)), "a bad line with the error");
        game.Check(levels.gameOverWinMenu.IsVisible && levels.imageRateToGive == 2, "the win screen and the rating as they were");

        levels.RateImageWithStars(0);
        // Counted after the stars are cleared, so that any further line could only come from the
        // send.
        var lines = game.Log.Lines.Count;
        game.UntilDone(levels.SendImageRateAsync(), "no request");
        game.Check(game.Log.Lines.Count == lines, "nothing sent and nothing logged");
        Assert.Empty(Summary());
    }

    [Fact]
    public void Leaving_the_win_screen_by_a_control_sends_the_chosen_rating_once()
    {
        using var game = Win("Rooms", "12.png");
        var levels = game.LevelManager;
        // Index 3 is the fourth star, hence data=4 below.
        game.Tap(levels.winMenuStars[3].Node);

        game.Step("leave for the pictures", () => game.Tap(game.Node("gameOverWinMenu/Card/GalleryButton")));
        // The tap returns no task to wait for, so frames run until the good line appears or 20
        // real seconds pass; the check after the loop fails on a timeout.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!game.Log.Lines.Any(line => line.StartsWith("GOOD  IMAGE RATED ", StringComparison.Ordinal)) && DateTime.UtcNow < deadline)
        {
            game.RunFrames(1);
            Thread.Sleep(1);
        }

        game.Check(game.Log.Contains("GOOD  IMAGE RATED " + _server.Addresses.RatingBase + "/db/w.php?k1=GlimmerhornGames&k2=Rooms&k3=12&data=4"), "the four-star rating sent");
    }

    private GameHarness Win(string category, string picture)
    {
        var game = PuzzleFixture.Started();
        var levels = game.LevelManager;
        // These values must follow Started, whose Lay has already set the picture name to "pic4".
        levels.ratingBaseAddress = _server.Addresses.RatingBase;
        LevelManager.selectedCategory = new Node(category);
        levels.imgNameToSendInRate = picture;
        levels.TransitionToGameOverWin();
        game.Wait(1.2);
        return game;
    }

    private List<SummaryRow> Summary()
    {
        using var http = new HttpClient();
        // Run on the thread pool, so the request needs nothing from the game's synchronisation
        // context while this thread is blocked.
        var json = Task.Run(() => http.GetStringAsync(new Uri(_server.BaseAddress, "db/summary"))).GetAwaiter().GetResult();
        using var document = JsonDocument.Parse(json);
        return document.RootElement.GetProperty("ratings").EnumerateArray()
            .Select(row => new SummaryRow(row.GetProperty("category").GetString()!, row.GetProperty("picture").GetString()!, row.GetProperty("count").GetInt64(), row.GetProperty("average").GetDouble()))
            .ToList();
    }

    private sealed record SummaryRow(string Category, string Picture, long Count, double Average);
}
