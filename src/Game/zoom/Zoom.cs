using System.Numerics;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Zoom;

/// <summary>
/// Pinch zoom and one-finger drag of the two pictures, always in step, and the layout of their frames
/// for the screen's shape at the start of each puzzle. It publishes <see cref="wasZoom"/> and
/// <see cref="wasDrag"/> so the tap targets over the pictures can tell a tap from the end of a gesture.
/// Its per-frame step acts only while the gameplay screen is shown. UI thread only.
/// </summary>
public sealed class Zoom
{
    public const float MinScale = 1f;
    public const float MaxScale = 2f;

    /// <summary>Minimum movement of one finger within one frame that counts as a drag, in screen pixels.</summary>
    public static float dragTreshold;

    /// <summary>The current pan limits in canvas units, recomputed after every scale or position change.</summary>
    public static float xClamp;

    public static float yClamp;

    /// <summary>True from the first two-finger frame until the first frame with no touch.</summary>
    public static bool wasZoom;

    /// <summary>True from the first frame that dragged or pinched until the first frame with no touch.</summary>
    public static bool wasDrag;

    private readonly IDevice _device;
    private readonly ILog _log;
    private readonly Canvas _canvas;
    private readonly Touches _touches;
    private bool _started;

    /// <summary>Positions of touch 0 and touch 1 in the previous pinch frame (screen pixels).</summary>
    public readonly Vector2?[] oldTouchPositions = new Vector2?[2];

    /// <summary>Slot 0: the pointer in the previous one-finger frame (screen pixels); slot 1 is only ever emptied.</summary>
    public readonly Vector2?[] oldTouchPositionsM = new Vector2?[2];

    public Vector2 oldTouchVector;
    public float oldTouchDistance;

    // The layout supplies these; the controller never creates them.
    public Node gameplayMenu = null!;
    public Node topImage = null!;
    public Node botImage = null!;
    public Node topImageMaskRect = null!;
    public Node botImageMaskRect = null!;
    public Node bottomActionsRect = null!;

    public Zoom(IDevice device, ILog log, Canvas canvas, Touches touches)
    {
        _device = device;
        _log = log;
        _canvas = canvas;
        _touches = touches;

        // One controller per scene: a new scene must not inherit the last one's gesture.
        dragTreshold = 0;
        xClamp = 0;
        yClamp = 0;
        wasZoom = false;
        wasDrag = false;
    }

    /// <summary>The start-up step, the first time the gameplay screen is shown.</summary>
    public void Start()
    {
        dragTreshold = _device.Dpi / 80f;
        _started = true;
    }

    /// <summary>The frame step: the gesture handling, only while the gameplay screen is shown.</summary>
    public void Update()
    {
        if (!gameplayMenu.IsVisible)
        {
            return;
        }

        if (!_started)
        {
            Start();
        }

        var count = _touches.Count;
        HandleTouches(count, count > 0 ? _touches[0] : default, count > 1 ? _touches[1] : default, _touches.Pointer, _touches.Anchor);
    }

    /// <summary>
    /// One frame of gesture handling with <paramref name="count"/> touches; positions in window pixels, y
    /// down. A pinch with an <paramref name="anchor"/> keeps the picture point under the anchor in place.
    /// </summary>
    public void HandleTouches(int count, Vector2 touch0, Vector2 touch1, Vector2 pointer, Vector2? anchor = null)
    {
        switch (count)
        {
            case 0:
                oldTouchPositions[0] = null;
                oldTouchPositions[1] = null;
                oldTouchPositionsM[0] = null;
                oldTouchPositionsM[1] = null;
                wasZoom = false;
                wasDrag = false;
                break;
            case 1 when !wasZoom:
                Drag(pointer);
                break;
            case 2:
                Pinch(touch0, touch1, anchor);
                break;
            default:
                // A finger left over from a pinch, or three and more: nothing until every finger is lifted.
                break;
        }
    }

    private void Drag(Vector2 pointer)
    {
        if (oldTouchPositionsM[0] is not { } stored)
        {
            oldTouchPositionsM[0] = pointer;
            oldTouchPositionsM[1] = null;
            return;
        }

        if ((pointer - stored).Length() > dragTreshold)
        {
            wasDrag = true;
            var k = MathF.Abs(1 - topImage.Scale.X);
            var m = (stored - pointer) * k;
            topImage.AnchoredPosition -= new Vector3(ScreenDirectionToCanvas(m), 0);
            Clamp();
        }

        // The reference follows the finger every frame, so a slow finger never drags however far it goes.
        oldTouchPositionsM[0] = pointer;
    }

    private void Pinch(Vector2 p0, Vector2 p1, Vector2? anchor)
    {
        wasZoom = true;
        if (oldTouchPositions[1] is null)
        {
            Remember(p0, p1);
            return;
        }

        var dist = (p0 - p1).Length();
        var scale = topImage.Scale.X;
        var s = oldTouchDistance > 0 ? scale * (dist / oldTouchDistance)
            : dist > 0 ? MaxScale
            : scale;
        s = s < MinScale ? MinScale : MathF.Min(s, MaxScale);
        if (anchor is { } point)
        {
            ScaleAbout(point, s);
        }
        else
        {
            topImage.Scale = new Vector3(s, s, 1);
        }

        Clamp();
        wasDrag = true;
        Remember(p0, p1);
    }

    private void Remember(Vector2 p0, Vector2 p1)
    {
        oldTouchPositions[0] = p0;
        oldTouchPositions[1] = p1;
        oldTouchVector = p0 - p1;
        oldTouchDistance = oldTouchVector.Length();
    }

    /// <summary>
    /// Sets the scale so that the picture point under <paramref name="screenPoint"/> (window pixels) stays
    /// under it: the offset moves by what the scale change would carry that point away. The pan limits may
    /// hold it back near a picture's edge.
    /// </summary>
    private void ScaleAbout(Vector2 screenPoint, float scale)
    {
        var point = _canvas.ScreenToCanvas(screenPoint);
        var picture = botImageMaskRect.WorldRect.Contains(point) ? botImage : topImage;
        var centre = picture.WorldRect.Center;
        var perUnit = picture.Parent!.WorldScale;
        var before = topImage.Scale.X;
        var fromCentre = (point - centre) / perUnit;
        var shift = fromCentre * (1 - scale / before);
        topImage.Scale = new Vector3(scale, scale, 1);
        topImage.AnchoredPosition += new Vector3(shift, 0);
    }

    /// <summary>
    /// Window pixels run down and canvas units run up; a finger's movement becomes the same movement on
    /// the canvas, so the pictures follow the finger at any window size.
    /// </summary>
    private Vector2 ScreenDirectionToCanvas(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) / _canvas.PixelsPerUnit;

    /// <summary>Limits the top picture's offset to what keeps it covering its frame, and makes the bottom picture copy it.</summary>
    public void Clamp()
    {
        var scale = topImage.Scale;
        var size = topImage.Size;
        xClamp = MathF.Abs(scale.X - 1) * size.X * 0.5f;
        yClamp = MathF.Abs(scale.Y - 1) * size.Y * 0.5f;
        var position = topImage.AnchoredPosition;
        topImage.AnchoredPosition = new Vector3(Math.Clamp(position.X, -xClamp, xClamp), Math.Clamp(position.Y, -yClamp, yClamp), position.Z);
        botImage.AnchoredPosition = topImage.AnchoredPosition;
        botImage.Scale = topImage.Scale;
    }

    /// <summary>Moves both pictures by a distance in canvas units, within the pan limits (the keyboard's pan).</summary>
    public void PanBy(Vector2 units)
    {
        topImage.AnchoredPosition += new Vector3(units, 0);
        Clamp();
    }

    /// <summary>A short two-finger pinch through the gesture path that keeps the middle of the frame in place (the keyboard's zoom).</summary>
    public void ZoomBy(float factor)
    {
        var centre = PinchCentre();
        _touches.QueueWheelPinch(centre, factor, centre);
    }

    /// <summary>
    /// Where a Ctrl-drag or the wheel pinches about, in window pixels: the centre of the picture frame
    /// under the pointer, else of the top one.
    /// </summary>
    public Vector2 PinchCentre()
    {
        var pointer = _canvas.ScreenToCanvas(_touches.Pointer);
        var frame = botImageMaskRect.WorldRect.Contains(pointer) ? botImageMaskRect : topImageMaskRect;
        return _canvas.CanvasToScreen(frame.WorldRect.Center);
    }

    /// <summary>Both pictures back to scale 1 and offset (0, 0); the frames laid out for the screen's shape.</summary>
    public void ResetZoom()
    {
        topImage.AnchoredPosition = Vector3.Zero;
        botImage.AnchoredPosition = Vector3.Zero;
        topImage.Scale = Vector3.One;
        botImage.Scale = Vector3.One;
        if (ZoomLayout.For(_device.ScreenWidth, _device.ScreenHeight).Label is { } label)
        {
            _log.Line(label);
        }

        LayOutFrames();
    }

    /// <summary>The frames and the action bar placed by the layout table for the screen's shape; a new window shape lays them out again without a log line.</summary>
    public void LayOutFrames()
    {
        var row = ZoomLayout.For(_device.ScreenWidth, _device.ScreenHeight);
        if (row.Label is not null)
        {
            topImageMaskRect.AnchoredPosition = new Vector3(0, row.TopY, 0);
            botImageMaskRect.AnchoredPosition = new Vector3(0, row.BottomY, 0);
            var f = row.FrameScale;
            topImageMaskRect.Scale = new Vector3(f, f, f);
            botImageMaskRect.Scale = new Vector3(f, f, f);
        }

        bottomActionsRect.AnchoredPosition = ZoomLayout.CentresActions(row)
            ? new Vector3(0, 85, bottomActionsRect.AnchoredPosition.Z)
            : bottomActionsRect.AnchoredPosition with { Y = 85 };
    }
}
