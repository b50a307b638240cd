/*
 * Plays a puzzle as an outside script would: it calls a command by name, reads the state line as
 * JSON and taps at coordinates taken from it. This ties the reported rects to the places where
 * taps really land.
 */
using System.Numerics;
using System.Text.Json;
using SpotTheDifference.App.Automation;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Play;

[Collection(GameCollection.Name)]
public sealed class AutomationPlayTests
{
    [Fact]
    public void A_script_can_reset_the_zoom_and_tap_the_regions_the_state_line_reports()
    {
        using var game = PuzzleFixture.Started();
        var levels = game.LevelManager;
        levels.topImage.Scale = new Vector3(2, 2, 1);

        new AutomationCalls(game.Game).Call("Zoom.ResetZoom", []);
        game.Check(levels.topImage.Scale == Vector3.One, "the zoom reset by the call");

        game.Tap(PuzzleFixture.Region(false, "d3"));
        // The prefix is cut off to leave pure JSON. The elements listed below read from this
        // document, so it has to stay undisposed until the last of them is used.
        using var state = JsonDocument.Parse(StateReport.Build(game.Game, [])["STATE ".Length..]);
        var regions = state.RootElement.GetProperty("regions").EnumerateArray().ToList();
        Assert.Equal(PuzzleFixture.Names, regions.Select(r => r.GetProperty("name").GetString()));
        Assert.Equal([false, false, true, false, false], regions.Select(r => r.GetProperty("found").GetBoolean()));
        Assert.Equal(1, state.RootElement.GetProperty("noOfStars").GetInt32());
        // A correct tap adds a star and leaves the three lives alone.
        Assert.Equal(3, state.RootElement.GetProperty("noOfLives").GetInt32());

        var d1 = regions[0].GetProperty("rect");
        var centre = new Vector2(d1.GetProperty("x").GetSingle() + (d1.GetProperty("width").GetSingle() / 2), d1.GetProperty("y").GetSingle() + (d1.GetProperty("height").GetSingle() / 2));
        // The reported y and the y that TapAt expects run from opposite edges, so the centre is
        // mirrored: a reported 500 is tapped at 1920 - 500 = 1420.
        game.Step("tap where the state line says d1 is", () => game.TapAt(new Vector2(centre.X, Canvas.UnitsHigh - centre.Y)));
        game.Check(PuzzleFixture.Found(true, "d1"), "d1 found");
    }
}
