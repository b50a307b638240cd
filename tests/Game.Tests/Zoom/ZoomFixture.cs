using System.Numerics;
using SpotTheDifference.Platform.Headless;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Zoom;

/// <summary>
/// A zoom controller over two 600 × 400 pictures in frames on a 1080 × 1920 canvas (one pixel per unit),
/// with the gameplay screen shown, driven one frame at a time with touch positions in window pixels.
/// </summary>
internal sealed class ZoomFixture
{
    public ZoomFixture(int screenWidth = 1080, int screenHeight = 1920, float dpi = 160)
    {
        Device = new HeadlessDevice(screenWidth, screenHeight, dpi);
        Canvas = new Canvas(screenWidth, screenHeight);
        Screen = new Node("gameplayMenu", Canvas.Root);
        TopFrame = new Node("topImageMaskRect", Screen) { AnchoredPosition = new Vector3(400, 1300, 0), SizeDelta = new Vector2(616, 416) };
        BottomFrame = new Node("botImageMaskRect", Screen) { AnchoredPosition = new Vector3(400, 600, 0), SizeDelta = new Vector2(616, 416) };
        Top = new Node("topImage", TopFrame) { SizeDelta = new Vector2(600, 400) };
        Bottom = new Node("botImage", BottomFrame) { SizeDelta = new Vector2(600, 400) };
        Actions = new Node("bottomActionsRect", Screen) { AnchoredPosition = new Vector3(40, 10, 3) };
        Zoom = new SpotTheDifference.Zoom.Zoom(Device, Log, Canvas, Touches)
        {
            gameplayMenu = Screen,
            topImage = Top,
            botImage = Bottom,
            topImageMaskRect = TopFrame,
            botImageMaskRect = BottomFrame,
            bottomActionsRect = Actions,
        };
        Zoom.Start();
    }

    public HeadlessDevice Device { get; }

    public Canvas Canvas { get; }

    public RecordingLog Log { get; } = new();

    public Touches Touches { get; } = new();

    public Node Screen { get; }

    public Node TopFrame { get; }

    public Node BottomFrame { get; }

    public Node Top { get; }

    public Node Bottom { get; }

    public Node Actions { get; }

    public SpotTheDifference.Zoom.Zoom Zoom { get; }

    public float Scale => Top.Scale.X;

    public Vector2 Offset => new(Top.AnchoredPosition.X, Top.AnchoredPosition.Y);

    public void None() => Zoom.HandleTouches(0, default, default, default);

    public void One(Vector2 at) => Zoom.HandleTouches(1, at, default, at);

    public void One(float x, float y) => One(new Vector2(x, y));

    public void Two(Vector2 a, Vector2 b) => Zoom.HandleTouches(2, a, b, a);

    /// <summary>Two fingers at this distance apart, level with each other about (500, 500).</summary>
    public void Pinch(float distance) => Two(new Vector2(500 - distance / 2, 500), new Vector2(500 + distance / 2, 500));

    /// <summary>Pinches from a distance of 100 to <paramref name="factor"/> × 100, then lifts.</summary>
    public void ZoomTo(float factor)
    {
        Pinch(100);
        Pinch(100 * factor);
        None();
    }

    /// <summary>Drags one finger by a whole movement in one frame, then lifts.</summary>
    public void DragBy(Vector2 pixels)
    {
        One(300, 300);
        One(new Vector2(300, 300) + pixels);
        None();
    }
}
