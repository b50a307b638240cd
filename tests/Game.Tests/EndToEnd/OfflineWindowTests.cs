/*
 * Drives the game through one session from an unreachable catalogue to a win, then brings the
 * catalogue up on the address the game was given at the start. Commands go out with Send, and
 * State or Until reads back the JSON that decides the next step. The order matters: the server may
 * start only after the win, so that the notice has to appear over the win screen. State lines
 * prove the logic, and a screenshot proves that the notice is drawn.
 */
using System.Globalization;
using System.Text.Json;
using SpotTheDifference.Layout;
using SpotTheDifference.Tests.Catalogue;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>A first start with both catalogue servers down, in a real window: play offline, win a Rooms puzzle, see the server come back.</summary>
public sealed class OfflineWindowTests : IDisposable
{
    private readonly TempFolder _work = new();

    public void Dispose() => _work.Dispose();

    private static bool Shown(JsonElement state, string screen) => state.GetProperty("screens").EnumerateArray().Any(s => s.GetString() == screen);

    /// <summary>
    /// The centre is the corner plus half the size: x 100 and width 40 give 120. The invariant
    /// culture keeps a decimal point whatever the machine's locale.
    /// </summary>
    private static string TapAtCentre(JsonElement region)
    {
        var rect = region.GetProperty("rect");
        var x = rect.GetProperty("x").GetSingle() + (rect.GetProperty("width").GetSingle() / 2);
        var y = rect.GetProperty("y").GetSingle() + (rect.GetProperty("height").GetSingle() / 2);
        return string.Create(CultureInfo.InvariantCulture, $"tap {x} {y}");
    }

    [WindowFact]
    public void Both_servers_down_play_offline_win_a_Rooms_puzzle_and_the_notice_shows_when_the_server_answers()
    {
        WindowDisplay.Ensure();
        using var fixture = FixtureCatalogue.Standard();
        // The port is picked now but the fixture is not started on it yet, so the game gets an
        // address where the fixture does not answer.
        var port = FixtureCatalogue.FreePort();
        var shot = Path.Combine(_work.Path, "back-online.png");
        using var game = PlayToWinSession.Start(_work.Path, "--window-size", "540x960", "--content", TestContent.Folder, "--catalogue", $"http://127.0.0.1:{port}/");

        game.Send("until shown networkErrorMenu 30", "click networkErrorMenu/Card/PlayOfflineButton", "until shown selecImageMenu 20");
        // A filled gallery is not enough: selectedImage must also have become a string, because
        // Play below needs a selected picture.
        var gallery = game.Until(s => s.GetProperty("gallery").GetArrayLength() > 0 && s.GetProperty("selectedImage").ValueKind == JsonValueKind.String, "the Rooms gallery");
        Assert.Equal("Rooms", gallery.GetProperty("currentCategory").GetString());
        Assert.Equal(["Rooms"], gallery.GetProperty("categories").EnumerateArray().Select(c => c.GetString()));
        Assert.False(Shown(gallery, "networkErrorMenu"), game.Describe());

        game.Send("call LevelManager.Play", "until shown gameplayMenu 20", "wait 1.5");
        var playing = game.State();
        // The prefix match catches any screen whose name starts with "tutorial". The state is read
        // again afterwards so that the regions come from the screen without it.
        if (playing.GetProperty("screens").EnumerateArray().Any(s => s.GetString()!.StartsWith("tutorial", StringComparison.Ordinal)))
        {
            game.Send("call LevelManager.FinishTutorial", "wait 1.5");
            playing = game.State();
        }

        // The positions come from one state taken before the first tap, so this relies on the
        // regions staying where they are during the loop.
        foreach (var region in playing.GetProperty("regions").EnumerateArray().ToList())
        {
            game.Send(TapAtCentre(region), "wait 0.3");
        }

        game.Send("until shown gameOverWinMenu 20");
        var won = game.State();
        Assert.True(Shown(won, "gameOverWinMenu"), game.Describe());

        // The same port as on the command line, so the running game can find the server without a
        // restart.
        fixture.Start(port: port);
        game.Send("until shown backOnlineObj 30", "wait 0.4", "screenshot " + shot);
        var back = game.State();
        var exitCode = game.Quit();

        Assert.True(exitCode == 0 && game.Errors.Count == 0, game.Describe());
        Assert.True(Shown(back, "gameOverWinMenu") && !Shown(back, "networkErrorMenu"), game.Describe());
        Assert.Contains(back.GetProperty("log").EnumerateArray(), l => l.GetString() == "Good ping PRIMARY");
        Assert.Contains(back.GetProperty("log").EnumerateArray(), l => l.GetString() == "BACK ONLINE");
        // Offline the strip held only Rooms; the two further names show that the server's
        // catalogue has been taken over.
        Assert.Equal(["Rooms", "Ocean", "Garden"], back.GetProperty("categories").EnumerateArray().Select(c => c.GetString()));

        // The notice is a green note across the top of the window.
        var image = Screenshots.Read(shot);
        // Counts pixels within 0.08 of the notice's colour in each channel, over the top fifth of
        // the image: rows 0 to 191 when it is 960 high.
        var green = 0;
        for (var y = 0; y < image.Height / 5; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var pixel = Screenshots.PixelAt(image, x, y);
                green += Math.Abs(pixel.R - Palette.Good.R) < 0.08f && Math.Abs(pixel.G - Palette.Good.G) < 0.08f && Math.Abs(pixel.B - Palette.Good.B) < 0.08f ? 1 : 0;
            }
        }

        // At 540 by 960 the top fifth has 103,680 pixels, so about 2% of them must be green; a few
        // stray matches do not pass.
        Assert.True(green > 2000, $"only {green} pixels of the notice's green at the top");
    }
}
