using System.Numerics;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Platform.Frame;

/// <summary>
/// Runs one frame at a time on the UI thread, always in this order:
/// poll input → input layers (the keyboard's crosshair) → pointer events → per-frame steps (back key,
/// gesture) → delayed calls that are due → resumed step sequences → animations and scrolling → draw.
/// </summary>
public sealed class GameLoop
{
    private readonly PlatformServices _platform;
    private readonly List<Action> _frameSteps = [];
    private readonly List<Action<RawInput, float>> _inputLayers = [];

    public GameLoop(PlatformServices platform, Canvas canvas)
    {
        _platform = platform;
        Canvas = canvas;
        Events = new EventSystem(canvas);
        SynchronizationContext.SetSynchronizationContext(platform.Sync);
    }

    public Canvas Canvas { get; }

    public EventSystem Events { get; }

    public Touches Touches { get; } = new();

    public RawInput Raw { get; } = new();

    public Rgba Background { get; set; } = Rgba.Black;

    public long FrameCount { get; private set; }

    /// <summary>Pointers laid over the devices: each may move the mouse or add button edges before the pointer events see them.</summary>
    public void AddInputLayer(Action<RawInput, float> layer) => _inputLayers.Add(layer);

    /// <summary>Steps that run every frame after the pointer events, in the order they were added.</summary>
    public void AddFrameStep(Action step) => _frameSteps.Add(step);

    public bool WasPressed(Key key) => Raw.Pressed.Contains(key);

    public void RunFrame(float deltaSeconds)
    {
        _platform.Clock.Advance(deltaSeconds);
        Canvas.Resize(_platform.Device.ScreenWidth, _platform.Device.ScreenHeight);

        Raw.ClearFrame();
        _platform.Input.Poll(Raw);
        if (Events.HandleWheel(Raw))
        {
            Raw.Wheel = 0;
        }

        foreach (var layer in _inputLayers)
        {
            layer(Raw, deltaSeconds);
        }

        Touches.Update(Raw, new Vector2(Canvas.PixelWidth / 2f, Canvas.PixelHeight / 2f));
        Events.Process(Touches);

        foreach (var step in _frameSteps)
        {
            step();
        }

        _platform.Scheduler.RunDue();
        _platform.Sync.Pump();
        Canvas.Update(_platform.Clock.Now, deltaSeconds);
        _platform.Audio.Update();

        _platform.Renderer.BeginFrame(Background);
        Canvas.Draw(_platform.Renderer);
        _platform.Renderer.EndFrame();
        FrameCount++;
    }
}
