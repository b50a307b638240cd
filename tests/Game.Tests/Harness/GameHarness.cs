using System.Numerics;
using SpotTheDifference.App;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Headless;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Harness;

/// <summary>
/// The whole game on the headless platform, in a temporary data folder, with a clock stepped exactly.
/// Steps name themselves, so a failing check says which step of the flow went wrong.
/// </summary>
public sealed class GameHarness : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly TempFolder _data;
    private string _step = "start";

    public GameHarness(int screenWidth = 1080, int screenHeight = 1920, float transitionLength = 1f, Action<IPreferences>? storedBefore = null, DateTime? localStart = null, string? contentPath = null, IHttp? http = null, Task<CatalogueSettings>? catalogue = null, IImageDecoder? images = null)
    {
        _data = new TempFolder();
        Log = new RecordingLog();
        Input = new ScriptedInput();
        var preferences = new JsonPreferenceStore(_data.Path, Log);
        if (storedBefore is not null)
        {
            storedBefore(preferences);
            preferences.Save();
            preferences.Flush();
            preferences = new JsonPreferenceStore(_data.Path, Log);
        }

        Preferences = preferences;
        Platform = HeadlessPlatform.Create(_data.Path, contentPath ?? TestContent.Folder, Log, screenWidth, screenHeight, localStart ?? new DateTime(2026, 6, 15, 12, 0, 0), preferences, http, Input, images);
        Game = new GameApp(Platform, transitionLength, catalogue);
    }

    public GameApp Game { get; }

    public PlatformServices Platform { get; }

    public JsonPreferenceStore Preferences { get; }

    public RecordingLog Log { get; }

    public ScriptedInput Input { get; }

    public HeadlessDevice Device => (HeadlessDevice)Platform.Device;

    public HeadlessAudio Audio => (HeadlessAudio)Platform.Audio;

    public string DataPath => _data.Path;

    public double Now => Platform.Clock.Now;

    public LevelManager LevelManager => Game.LevelManager;

    /// <summary>Runs the scene's start-ups and the first frame.</summary>
    public GameHarness Start()
    {
        Game.Start();
        RunFrames(1);
        return this;
    }

    public void Step(string name, Action action)
    {
        _step = name;
        action();
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Game.Loop.RunFrame(FrameSeconds);
        }
    }

    /// <summary>Runs frames until the game clock has moved on by the given seconds.</summary>
    public void Wait(double seconds)
    {
        var end = Now + seconds - (FrameSeconds / 2);
        while (Now < end)
        {
            Game.Loop.RunFrame(FrameSeconds);
        }
    }

    /// <summary>Runs frames until the condition holds; fails the current step after the limit in game seconds.</summary>
    public void Until(Func<bool> condition, double limitSeconds, string what)
    {
        var end = Now + limitSeconds;
        while (!condition())
        {
            if (Now >= end)
            {
                Assert.Fail($"Step '{_step}': {what} did not happen within {limitSeconds} s of game time.");
            }

            Game.Loop.RunFrame(FrameSeconds);
        }
    }

    /// <summary>Waits for a real-world task (a transfer, a worker) while frames keep running.</summary>
    public void UntilDone(Task task, string what, double limitRealSeconds = 20)
    {
        var deadline = DateTime.UtcNow.AddSeconds(limitRealSeconds);
        while (!task.IsCompleted)
        {
            if (DateTime.UtcNow > deadline)
            {
                Assert.Fail($"Step '{_step}': {what} did not finish.");
            }

            Game.Loop.RunFrame(FrameSeconds);
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs frames until the condition holds, for steps that wait on real transfers; fails the step after the real-time limit.</summary>
    public void UntilReal(Func<bool> condition, string what, double limitRealSeconds = 20)
    {
        var deadline = DateTime.UtcNow.AddSeconds(limitRealSeconds);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                Assert.Fail($"Step '{_step}': {what} did not happen.");
            }

            Game.Loop.RunFrame(FrameSeconds);
            Thread.Sleep(1);
        }
    }

    public void Check(bool condition, string what)
    {
        if (!condition)
        {
            Assert.Fail($"Step '{_step}': expected {what}.");
        }
    }

    public Node Node(string path) =>
        Game.Canvas.Root.FindPath(path) ?? throw new InvalidOperationException($"Step '{_step}': no node at '{path}'.");

    /// <summary>Presses and releases at the centre of a node, as a finger would.</summary>
    public void Tap(Node node)
    {
        Check(node.IsVisible, $"'{node.Path}' to be visible for a tap");
        TapAt(node.WorldRect.Center);
    }

    /// <summary>Presses and releases at a point in canvas units (y up).</summary>
    public void TapAt(Vector2 canvasPoint)
    {
        Input.Mouse = Game.Canvas.CanvasToScreen(canvasPoint);
        Input.LeftDown = true;
        RunFrames(1);
        Input.LeftDown = false;
        RunFrames(1);
    }

    /// <summary>Presses and releases within one frame at the centre of a node, as a touchpad tap or a fast click does.</summary>
    public void Click(Node node)
    {
        Check(node.IsVisible, $"'{node.Path}' to be visible for a click");
        Input.Click(Game.Canvas.CanvasToScreen(node.WorldRect.Center));
        RunFrames(1);
    }

    public void PressKey(Key key)
    {
        Input.PressKey(key);
        RunFrames(1);
    }

    public bool Shown(string screenPath) => Node(screenPath).IsVisible;

    public void Dispose()
    {
        Preferences.Flush();
        _data.Dispose();
    }
}
