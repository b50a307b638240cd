using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Tests.EndToEnd;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.App.Overlays;

/// <summary>The settings screen in a real window: its switches change what is stored and what the icons show.</summary>
public sealed class SettingsWindowTests : IDisposable
{
    private const string Switches = "settingsMenu/SoundSwitches/";

    /// <summary>Where the middle of each switch lies in a 540 × 960 window: the filled track of an "on" switch, the hollow one of an "off" switch.</summary>
    private static readonly (string Name, int X, int Y)[] SwitchCentres = [("Music", 130, 215), ("Effects", 270, 215), ("Vibration", 410, 215)];

    private readonly TempFolder _work = new();

    public void Dispose() => _work.Dispose();

    [WindowFact]
    public void Toggling_music_effects_and_vibration_stores_each_switch_and_turns_its_icon_off()
    {
        WindowDisplay.Ensure();
        var before = Path.Combine(_work.Path, "before.png");
        var after = Path.Combine(_work.Path, "after.png");
        string[] script =
        [
            "until shown splashMenu 20",
            "call LevelManager.LeaveSplash",
            "until shown mainPageMenu 20",
            "click mainPageMenu/Buttons/settingsButton",
            "until shown settingsMenu 5",
            "wait 1",
            "screenshot " + before,
            .. Enumerable.Repeat("click " + Switches + "MusicSwitch/Button", 5),
            "click " + Switches + "EffectsSwitch/Button",
            "click " + Switches + "VibrationSwitch/Button",
            "wait 0.2",
            "screenshot " + after,
            "state",
            "quit",
        ];
        string[] arguments = ["--window-size", "540x960", "--content", Directory.Exists(TestContent.Folder) ? TestContent.Folder : _work.Path];

        var run = GameProcess.Run(_work.Path, script, arguments);

        Assert.True(run.ExitCode == 0 && run.Errors.Count == 0, run.Describe());
        var prefs = Assert.Single(run.States).GetProperty("prefs");
        Assert.Equal(5, prefs.GetProperty("MusicStatus").GetInt32());
        Assert.Equal(1, prefs.GetProperty("EffectsOn").GetInt32());
        Assert.Equal(1, prefs.GetProperty("VibrationOn").GetInt32());

        var on = Screenshots.Read(before);
        var off = Screenshots.Read(after);
        foreach (var (name, x, y) in SwitchCentres)
        {
            Assert.True(IsFilled(Screenshots.PixelAt(on, x, y)), $"{name} shows on before the taps");
            Assert.False(IsFilled(Screenshots.PixelAt(off, x, y)), $"{name} shows off after the taps");
        }
    }

    /// <summary>The switches are drawn in the sunny yellow; the screen behind them is a dark teal.</summary>
    private static bool IsFilled(Rgba pixel) => pixel.R > 0.7f && pixel.G > 0.5f && pixel.B < 0.5f;
}
