/*
 * Pins down the order of work inside one GameLoop frame. The fakes for input and renderer, the
 * recording components and the scheduled callbacks write to one shared list, _order, which the
 * tests compare after RunFrame. The remaining tests check what follows from that order: when
 * posted and scheduled work runs, when the clock moves, when a resize takes effect and where the
 * wheel goes. Everything runs headless, with simulated time passed to RunFrame.
 */
using System.Numerics;
using SpotTheDifference.Platform;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Headless;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Frame;

public sealed class GameLoopTests : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    /// <summary>
    /// Captured by the initialiser, before the constructor body builds the loop, so that Dispose
    /// can give the test thread back the context it came with.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TempFolder _data = new();
    private readonly List<string> _order = [];
    private readonly RecordingInput _input;
    private readonly HeadlessDevice _device = new(1080, 1920);
    private readonly PlatformServices _platform;
    private readonly GameLoop _loop;

    public GameLoopTests()
    {
        _input = new RecordingInput(_order);
        // The scheduler and the platform must share this one clock; with two, advancing the frame
        // time would not make delayed calls due.
        var clock = new GameClock(new DateTime(2026, 6, 15, 12, 0, 0));
        var log = new RecordingLog();
        _platform = new PlatformServices
        {
            Clock = clock,
            Scheduler = new Scheduler(clock),
            Sync = new UiSynchronizationContext(),
            Preferences = new JsonPreferenceStore(_data.Path, log),
            Log = log,
            Http = new HttpTransport(),
            Device = _device,
            Audio = new HeadlessAudio(),
            Text = new HeadlessTextEngine(),
            Images = new HeaderOnlyDecoder(),
            Input = _input,
            Renderer = new RecordingRenderer(_order),
            DataPath = _data.Path,
            ContentPath = _data.Path,
        };
        _loop = new GameLoop(_platform, new Canvas(1080, 1920));
    }

    [Fact]
    public void A_frame_runs_input_pointer_events_frame_steps_delayed_calls_resumed_sequences_animations_then_draw()
    {
        // A node with 400 by 400 units under the pointer, carrying a recorder for the press and
        // one for the update, so that both stages show up in the list.
        var target = new Node("target", _loop.Canvas.Root) { SizeDelta = new Vector2(400, 400) };
        target.AddComponent(new Image());
        target.AddComponent(new PressRecorder(_order));
        target.AddComponent(new UpdateRecorder(_order));
        _input.Mouse = _loop.Canvas.CanvasToScreen(target.WorldRect.Center);
        // The button stays down for the whole frame, which is why "pointer up" is missing from the
        // expected list.
        _input.LeftDown = true;
        _loop.AddFrameStep(() => _order.Add("frame step"));
        // With delay 0 the call is due in the very first frame.
        _platform.Scheduler.Invoke(this, "Delayed", 0, () => _order.Add("delayed call"));
        // Runs up to its Task.Yield here, before the frame. The rest is posted to the current
        // context and has to wait for the loop to pump it, which is why "step sequence" appears
        // between the delayed call and the animation.
        var sequence = Sequence();

        _loop.RunFrame(FrameSeconds);

        Assert.Equal(["poll", "pointer down", "frame step", "delayed call", "step sequence", "animation", "draw", "end of frame"], _order);
        Assert.True(sequence.IsCompletedSuccessfully);
        Assert.Equal(1, _loop.FrameCount);

        async Task Sequence()
        {
            await Task.Yield();
            _order.Add("step sequence");
        }
    }

    [Fact]
    public void What_a_delayed_call_posts_resumes_in_the_same_frame_and_what_a_sequence_schedules_runs_in_the_next()
    {
        // The delayed call posts, and the posted work schedules again. Posted work is pumped after
        // the delayed calls, so it still runs in this frame, but "Later" comes too late for this
        // frame's calls and runs in the second, although its delay is 0.
        _platform.Scheduler.Invoke(this, "Post", 0, () => _platform.Sync.Post(_ =>
        {
            _order.Add("posted by the delayed call");
            _platform.Scheduler.Invoke(this, "Later", 0, () => _order.Add("scheduled by the sequence"));
        }, null));

        _loop.RunFrame(FrameSeconds);
        Assert.Equal(["poll", "posted by the delayed call", "draw", "end of frame"], _order);

        _order.Clear();
        _loop.RunFrame(FrameSeconds);
        Assert.Equal(["poll", "scheduled by the sequence", "draw", "end of frame"], _order);
    }

    [Fact]
    public void The_clock_moves_before_the_frames_delayed_calls_run()
    {
        double? ranAt = null;
        // Due after exactly two frames. If the clock moved after the delayed calls, the second
        // RunFrame would see only one frame's time gone by and ranAt would still be null.
        _platform.Scheduler.Invoke(this, "Due", 2 * FrameSeconds, () => ranAt = _platform.Clock.Now);

        _loop.RunFrame(FrameSeconds);
        Assert.Null(ranAt);
        _loop.RunFrame(FrameSeconds);

        // Exact equality holds because adding a number to itself only doubles it, which loses no
        // precision in binary floating point.
        Assert.Equal(2.0 * FrameSeconds, ranAt);
    }

    [Fact]
    public void A_window_resize_is_applied_before_the_frames_input_is_routed()
    {
        // Anchors and pivot at One hold the button in the corner of the canvas, so it moves when
        // the canvas changes size.
        var corner = new Node("corner", _loop.Canvas.Root) { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, SizeDelta = new Vector2(200, 200) };
        corner.AddComponent(new Image());
        var button = corner.AddComponent(new Button());
        var clicks = 0;
        button.AddListener(() => clicks++);

        _device.ScreenWidth = 1920;
        _device.ScreenHeight = 1080;
        // x = 1880 lies beyond the old width of 1080, so the press can hit the button only if the
        // resize to 1920 by 1080 is applied first.
        _input.Mouse = new Vector2(1880, 40);
        _input.LeftDown = true;
        _loop.RunFrame(FrameSeconds);
        // A click needs a press and a release, each seen by a frame of its own.
        _input.LeftDown = false;
        _loop.RunFrame(FrameSeconds);

        Assert.Equal(1920, _loop.Canvas.PixelWidth);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_wheel_over_a_scroll_view_scrolls_it_and_elsewhere_becomes_a_pinch()
    {
        // Anchored across the full width, with a height of 600, so it covers canvas y from 0 to
        // 600.
        var view = new Node("view", _loop.Canvas.Root) { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0), Pivot = Vector2.Zero, SizeDelta = new Vector2(0, 600) };
        view.AddComponent(new Image());
        // 2000 units tall in a view of 600, which leaves 1400 to scroll.
        var content = new Node("content", view) { AnchorMin = new Vector2(0.5f, 1), AnchorMax = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 1), SizeDelta = new Vector2(1080, 2000) };
        view.AddComponent(new ScrollView(content));

        _input.Mouse = _loop.Canvas.CanvasToScreen(new Vector2(540, 300));
        _input.Wheel = -1;
        _loop.RunFrame(FrameSeconds);
        Assert.Equal(ScrollView.WheelStep, content.AnchoredPosition.Y);
        Assert.Equal(0, _loop.Touches.Count);

        // y = 1500 lies outside the view: the content keeps its position and the loop reports two
        // touches instead, the two fingers of a pinch.
        _input.Mouse = _loop.Canvas.CanvasToScreen(new Vector2(540, 1500));
        _input.Wheel = -1;
        _loop.RunFrame(FrameSeconds);
        Assert.Equal(ScrollView.WheelStep, content.AnchoredPosition.Y);
        Assert.Equal(2, _loop.Touches.Count);
    }

    public void Dispose()
    {
        SynchronizationContext.SetSynchronizationContext(_previousContext);
        _data.Dispose();
    }

    private sealed class RecordingInput(List<string> order) : IInputSource
    {
        public Vector2 Mouse { get; set; }

        public bool LeftDown { get; set; }

        public float Wheel { get; set; }

        public void Poll(RawInput into)
        {
            order.Add("poll");
            into.Mouse = Mouse;
            into.LeftDown = LeftDown;
            into.Wheel = Wheel;
            // A wheel turn counts for one frame only, whereas the mouse position and button hold
            // until the test changes them.
            Wheel = 0;
        }
    }

    private sealed class PressRecorder(List<string> order) : Component, IPointerHandler
    {
        public void OnPointerDown(PointerEvent e) => order.Add("pointer down");

        public void OnPointerUp(PointerEvent e) => order.Add("pointer up");
    }

    private sealed class UpdateRecorder(List<string> order) : Component, IUpdatable
    {
        public void Update(double now, float deltaSeconds) => order.Add("animation");
    }

    /// <summary>
    /// Records only the start and end of drawing, so the list doesn't depend on how many sprites or
    /// rectangles a scene draws.
    /// </summary>
    private sealed class RecordingRenderer(List<string> order) : IRenderer
    {
        public void BeginFrame(Rgba clear) => order.Add("draw");

        public void DrawSprite(Sprite sprite, RectF rect, Rgba tint, bool smooth)
        {
        }

        public void DrawText(string text, TextStyle style, float maxWidth, RectF rect, Rgba tint)
        {
        }

        public void FillRect(RectF rect, Rgba color)
        {
        }

        public void PushClip(RectF rect)
        {
        }

        public void PopClip()
        {
        }

        public void EndFrame() => order.Add("end of frame");

        public bool LastFrameComplete => true;

        public void Screenshot(string path) => throw new NotSupportedException();
    }
}
