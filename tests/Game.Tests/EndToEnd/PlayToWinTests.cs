/*
 * Plays pictures through a session whose taps are worked out from the regions in the game's own
 * state lines. OpenRooms brings a new game to a selected picture and WinTheSelectedPicture takes
 * it to the win screen, so they must be called in that order. One test then inspects the drawn win
 * screen; the other goes on to a second category to show that solved marks are kept per category.
 * Both quit the game before checking its exit code and collected errors.
 */
using System.Globalization;
using System.Text.Json;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>Puzzles of the built-in Rooms category played to a win in a real window, only through the automation interface.</summary>
public sealed class PlayToWinTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each has its own folder and
    /// progress saved by one does not reach the other.
    /// </summary>
    private readonly TempFolder _work = new();

    public void Dispose() => _work.Dispose();

    private static string[] Screens(JsonElement state) => [.. state.GetProperty("screens").EnumerateArray().Select(s => s.GetString() ?? "")];

    /// <summary>
    /// Compares the whole screen name, unlike the tutorial check below, which goes by prefix.
    /// </summary>
    private static bool Shown(JsonElement state, string screen) => Screens(state).Contains(screen);

    /// <summary>A region's centre in the units of "tap", from its rectangle (top left, y down).</summary>
    private static string TapAtCentre(JsonElement region)
    {
        // For x 100, y 200, width 40 and height 60 this gives "tap 120 230".
        var rect = region.GetProperty("rect");
        var x = rect.GetProperty("x").GetSingle() + (rect.GetProperty("width").GetSingle() / 2);
        var y = rect.GetProperty("y").GetSingle() + (rect.GetProperty("height").GetSingle() / 2);
        return string.Create(CultureInfo.InvariantCulture, $"tap {x} {y}");
    }

    [WindowFact]
    public void Tapping_every_region_the_state_line_reports_wins_the_puzzle_and_the_win_screen_is_drawn()
    {
        WindowDisplay.Ensure();
        var shot = Path.Combine(_work.Path, "win.png");
        using var game = PlayToWinSession.Start(_work.Path, "--window-size", "540x960", "--content", TestContent.Folder);

        OpenRooms(game);
        WinTheSelectedPicture(game);
        // The pause lets the win screen settle before it is captured; the state is asked for
        // afterwards, so its answer also shows that the screenshot command has been handled.
        game.Send("wait 1.5", "screenshot " + shot);
        var won = game.State();
        var exitCode = game.Quit();

        // Send does not wait for replies, and State passes over error lines, so a failed "until"
        // or "click" comes to light here. Quit has by then added the remaining output to what
        // Errors searches.
        Assert.True(exitCode == 0 && game.Errors.Count == 0, game.Describe());
        Assert.True(Shown(won, "gameOverWinMenu"), game.Describe());
        var image = Screenshots.Read(shot);
        Assert.Equal((540, 960), (image.Width, image.Height));
        var (colours, commonest) = Screenshots.Variety(image);
        // Two guards against a blank picture: a minimum number of colours, and a cap on the
        // commonest one. At 540 by 960, more than 15,552 of the 518,400 pixels must have another
        // colour.
        Assert.True(colours >= 8, $"only {colours} colours: the win screen looks blank");
        Assert.True(commonest < 0.97, $"one colour covers {commonest:P0} of the win screen");
    }

    [WindowFact]
    public void After_winning_rooms_1_the_ocean_gallery_shows_no_solved_mark_and_starts_at_its_picture_1()
    {
        WindowDisplay.Ensure();
        var shot = Path.Combine(_work.Path, "ocean.png");
        using var game = PlayToWinSession.Start(_work.Path, "--window-size", "540x960", "--content", TestContent.Folder);

        var rooms = OpenRooms(game);
        // The later checks name picture 1, so the one about to be won has to be that one.
        Assert.Equal("1.png", rooms.GetProperty("selectedImage").GetString());
        WinTheSelectedPicture(game);

        game.Send("wait 1.5", "call LevelManager.ShowSelectImageMenu", "until shown selecImageMenu 20", "wait 1.5");
        var back = game.Until(s => s.GetProperty("gallery").GetArrayLength() > 0 && s.GetProperty("currentCategory").GetString() == "Rooms", "the Rooms gallery again");
        // The first picture is solved and the second is not, so the win was recorded and did not
        // spread to its neighbour.
        Assert.Equal([true, false], Completed(back).Take(2));
        game.Send("click selecImageMenu/CategoryStrip/categoriesParent/Ocean");
        // The category name alone could match while loading is still under way, so both loading
        // screens must also be gone, the gallery filled and a picture selected.
        var ocean = game.Until(
            s => s.GetProperty("currentCategory").GetString() == "Ocean" && !Shown(s, "categoryLoadingMenu") && !Shown(s, "downloadingMenu")
                && s.GetProperty("gallery").EnumerateArray().Any() && s.GetProperty("selectedImage").ValueKind == JsonValueKind.String,
            "the Ocean gallery");
        game.Send("wait 0.5", "screenshot " + shot);
        var exitCode = game.Quit();

        Assert.True(exitCode == 0 && game.Errors.Count == 0, game.Describe());
        Assert.Equal(20, ocean.GetProperty("gallery").GetArrayLength());
        Assert.All(Completed(ocean), solved => Assert.False(solved));
        Assert.Equal("1.png", ocean.GetProperty("selectedImage").GetString());
        Assert.Equal("1", ocean.GetProperty("selectedImageNumber").GetString());
        var prefs = ocean.GetProperty("prefs");
        // The saved key joins category and picture name. Both categories have a 1.png, so a key
        // without the category would mark the Ocean picture as solved too.
        Assert.True(prefs.TryGetProperty("completedRooms:1.png", out _), game.Describe());
        Assert.False(prefs.TryGetProperty("completedOcean:1.png", out _) || prefs.TryGetProperty("completed1.png", out _), game.Describe());
        var (colours, _) = Screenshots.Variety(Screenshots.Read(shot));
        Assert.True(colours >= 8, $"only {colours} colours: the Ocean gallery looks blank");
    }

    private static IEnumerable<bool> Completed(JsonElement state) => state.GetProperty("gallery").EnumerateArray().Select(t => t.GetProperty("completed").GetBoolean());

    /// <summary>From the start to the Rooms gallery with a picture selected; returns that state.</summary>
    private static JsonElement OpenRooms(PlayToWinSession game)
    {
        game.Send("until shown splashMenu 20", "call LevelManager.LeaveSplash", "until shown mainPageMenu 20");
        // The main page can be shown before the strip has been filled, so this waits for
        // categories before asking for the gallery.
        game.Until(s => s.GetProperty("categories").GetArrayLength() > 0, "the category strip");
        game.Send("call LevelManager.ShowSelectImageMenu", "until shown selecImageMenu 20");
        var gallery = game.Until(s => s.GetProperty("gallery").GetArrayLength() > 0 && s.GetProperty("selectedImage").ValueKind == JsonValueKind.String, "the Rooms gallery with a picture selected");
        Assert.Equal("Rooms", gallery.GetProperty("currentCategory").GetString());
        return gallery;
    }

    /// <summary>Plays the selected picture and taps every region the state line reports, up to the win screen.</summary>
    private static void WinTheSelectedPicture(PlayToWinSession game)
    {
        // The pause after the screen appears gives the layout time to settle, since tap positions
        // are computed from the state read next.
        game.Send("call LevelManager.Play", "until shown gameplayMenu 20", "wait 1.5");
        var playing = game.State();
        if (Screens(playing).Any(s => s.StartsWith("tutorial", StringComparison.Ordinal)))
        {
            // The first play of a fresh data folder opens the tutorial over the puzzle.
            game.Send("call LevelManager.FinishTutorial", "wait 1.5");
            playing = game.State();
        }

        Assert.True(Shown(playing, "gameplayMenu"), game.Describe());
        // The regions are checked as five and unfound before the first tap, so the later result
        // can only come from the taps made here.
        var regions = playing.GetProperty("regions").EnumerateArray().ToList();
        Assert.Equal(5, regions.Count);
        Assert.All(regions, r => Assert.False(r.GetProperty("found").GetBoolean()));
        foreach (var region in regions)
        {
            // The short wait separates the taps, so each is handled on its own before the next
            // arrives.
            game.Send(TapAtCentre(region), "wait 0.3");
        }

        var found = game.State();
        Assert.True(found.GetProperty("regions").EnumerateArray().All(r => r.GetProperty("found").GetBoolean()), game.Describe());
        // Five stars match the five regions, and three lives must be left after the taps.
        Assert.Equal((5, 3), (found.GetProperty("noOfStars").GetInt32(), found.GetProperty("noOfLives").GetInt32()));
        // Asked for last, once the state has confirmed the finds, so a missed region is reported
        // as such and not as a win screen that never came.
        game.Send("until shown gameOverWinMenu 20");
    }
}
