using System.Text.Json;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>
/// The built game in a 1920 x 1080 window on an X server of the test's own, played with real X input from
/// xdotool: clicks that press and release at once, as touchpads make them, and keys. The automation
/// interface only reports where things are ("state", "where"); it drives nothing.
/// </summary>
public sealed class RealInputTests : IDisposable
{
    private const int Width = 1920;
    private const int Height = 1080;
    private const float PixelsPerUnit = Height / 1920f;

    private readonly TempFolder _work = new();

    public void Dispose() => _work.Dispose();

    [XdotoolFact]
    public void An_instant_click_on_the_main_page_opens_settings()
    {
        using var server = VirtualXServer.StartWithScreen($"{Width}x{Height}");
        using var game = Start(server);
        var input = Xdotool.ForGameWindow(server.Display, PixelsPerUnit);

        LeaveSplashByClick(game, input);
        input.ClickAt(game.Where("mainPageMenu/Buttons/settingsButton"));
        game.Until(state => Shown(state, "settingsMenu"), "the settings screen");

        Assert.True(game.Quit() == 0 && game.Errors.Count == 0, game.Describe());
    }

    [XdotoolFact]
    public void A_puzzle_is_won_with_instant_clicks_in_a_wide_window()
    {
        using var server = VirtualXServer.StartWithScreen($"{Width}x{Height}");
        using var game = Start(server);
        var input = Xdotool.ForGameWindow(server.Display, PixelsPerUnit);

        LeaveSplashByClick(game, input);
        WaitForPlay(game);
        input.ClickAt(game.Where("mainPageMenu/Buttons/tapToEnterButton"));
        WaitForGallery(game);
        input.ClickAt(game.Where("selecImageMenu/playButton"));
        CloseTutorial(game, input);

        // Each click waits for the find before the next: the raw button events carry no place, so the game
        // reads the pointer when it drains them, and two clicks between two frames of a busy machine would
        // both land where the second one was.
        foreach (var region in game.State().GetProperty("regions").EnumerateArray())
        {
            var name = region.GetProperty("name").GetString();
            var rect = region.GetProperty("rect");
            input.ClickAt((rect.GetProperty("x").GetSingle(), rect.GetProperty("y").GetSingle(), rect.GetProperty("width").GetSingle(), rect.GetProperty("height").GetSingle()));
            game.Until(state => Found(state, name), name + " found");
        }

        var won = game.Until(state => Shown(state, "gameOverWinMenu"), "the win screen");
        Assert.Equal(3, won.GetProperty("noOfLives").GetInt32());
        Assert.True(game.Quit() == 0 && game.Errors.Count == 0, game.Describe());
    }

    [XdotoolFact]
    public void A_puzzle_is_won_by_keyboard_alone()
    {
        using var server = VirtualXServer.StartWithScreen($"{Width}x{Height}");
        using var game = Start(server);
        var input = Xdotool.ForGameWindow(server.Display, PixelsPerUnit);

        game.Until(state => Shown(state, "splashMenu"), "the splash screen");
        input.Keys("Tab", "Return");
        game.Until(state => Shown(state, "mainPageMenu") && !Shown(state, "transitionMenu"), "the main page");
        WaitForPlay(game);
        input.Keys("Tab", "Return");
        WaitForGallery(game);
        input.Keys("Return");
        CloseTutorial(game, input);

        input.Keys("Right");
        foreach (var region in game.State().GetProperty("regions").EnumerateArray())
        {
            var name = region.GetProperty("name").GetString();
            var rect = region.GetProperty("rect");
            var target = (X: rect.GetProperty("x").GetSingle() + (rect.GetProperty("width").GetSingle() / 2), Y: rect.GetProperty("y").GetSingle() + (rect.GetProperty("height").GetSingle() / 2));
            SteerTo(game, input, target);
            input.Keys("Return");
            game.Until(state => Found(state, name), name + " found");
        }

        var won = game.Until(state => Shown(state, "gameOverWinMenu"), "the win screen");
        Assert.Equal(3, won.GetProperty("noOfLives").GetInt32());
        Assert.True(game.Quit() == 0 && game.Errors.Count == 0, game.Describe());
    }

    private PlayToWinSession Start(VirtualXServer server) =>
        PlayToWinSession.Start(_work.Path, server.ClientEnvironment, "--window-size", $"{Width}x{Height}", "--content", TestContent.Folder);

    private static bool Found(JsonElement state, string? region) =>
        state.GetProperty("regions").EnumerateArray().Any(r => r.GetProperty("name").GetString() == region && r.GetProperty("found").GetBoolean());

    private static bool Shown(JsonElement state, string screen) => state.GetProperty("screens").EnumerateArray().Any(s => s.GetString() == screen);

    private static void LeaveSplashByClick(PlayToWinSession game, Xdotool input)
    {
        game.Until(state => Shown(state, "splashMenu"), "the splash screen");
        input.ClickAt(game.Where("splashMenu/ClickToStart"));
        game.Until(state => Shown(state, "mainPageMenu") && !Shown(state, "transitionMenu"), "the main page, the curtain gone");
    }

    private static void WaitForPlay(PlayToWinSession game)
    {
        game.Send("until shown mainPageMenu/Buttons/tapToEnterButton 20");
        game.State();
    }

    private static void WaitForGallery(PlayToWinSession game) =>
        game.Until(state => Shown(state, "selecImageMenu") && !Shown(state, "transitionMenu") && state.GetProperty("selectedImage").ValueKind == JsonValueKind.String, "the gallery with a picture selected");

    /// <summary>The first puzzle ever opens the tutorial over it; Escape closes it.</summary>
    private static void CloseTutorial(PlayToWinSession game, Xdotool input)
    {
        game.Until(state => Shown(state, "gameplayMenu") && Shown(state, "tutorial1Menu") && !Shown(state, "transitionMenu"), "the puzzle with the tutorial over it");
        input.Keys("Escape");
        game.Until(state => !Shown(state, "tutorial1Menu"), "the tutorial closed");
    }

    /// <summary>Nudges the crosshair with arrow presses until it is within half a nudge of the target, reading where it is after each batch.</summary>
    private static void SteerTo(PlayToWinSession game, Xdotool input, (float X, float Y) target)
    {
        const float Nudge = SpotTheDifference.Play.Crosshair.Nudge;
        for (var batch = 0; batch < 20; batch++)
        {
            var crosshair = game.State().GetProperty("crosshair");
            var dx = target.X - crosshair.GetProperty("x").GetSingle();
            var dy = target.Y - crosshair.GetProperty("y").GetSingle();
            if (MathF.Abs(dx) <= Nudge / 2 && MathF.Abs(dy) <= Nudge / 2)
            {
                return;
            }

            input.Repeat(dx > 0 ? "Right" : "Left", (int)MathF.Round(MathF.Abs(dx) / Nudge));
            input.Repeat(dy > 0 ? "Down" : "Up", (int)MathF.Round(MathF.Abs(dy) / Nudge));
        }

        Assert.Fail($"the crosshair did not reach {target}.\n{game.Describe()}");
    }
}
