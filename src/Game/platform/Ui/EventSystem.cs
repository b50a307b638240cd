using System.Numerics;
using SpotTheDifference.Platform.Input;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// Routes the primary touch: a press goes to the handler of the topmost node under it (searching up
/// through its parents), drags and the release go to that same handler wherever the pointer is. A press
/// on a control inside a scroll view that moves further than <see cref="ScrollSlop"/> becomes a scroll:
/// the control gets a cancel instead of a release. UI thread only.
/// </summary>
public sealed class EventSystem(Canvas canvas)
{
    /// <summary>Movement in canvas units after which a press inside a scroll view scrolls instead of tapping.</summary>
    public const float ScrollSlop = 24f;

    private IPointerHandler? _pressed;
    private Vector2 _pressPoint;
    private bool _down;
    private int _lastTouchCount;
    private Button? _hovered;

    /// <summary>The handler that got the current press, if any.</summary>
    public IPointerHandler? PressTarget => _pressed;

    /// <summary>Gives the wheel to the scroll view under the mouse; true when one took it.</summary>
    public bool HandleWheel(RawInput raw)
    {
        if (raw.Wheel == 0 || raw.LeftDown)
        {
            return false;
        }

        var scroll = canvas.Raycast(canvas.ScreenToCanvas(raw.Mouse))?.GetComponentInParent<ScrollView>();
        if (scroll is null)
        {
            return false;
        }

        scroll.ScrollBy(-raw.Wheel * ScrollView.WheelStep);
        return true;
    }

    /// <summary>
    /// Walks the frame's button edges in order, so a press and a release within one frame still make a
    /// click; a device without edges is read from its held state. A held button then drags.
    /// </summary>
    public void Process(Touches touches)
    {
        var screen = touches.Pointer;
        var point = canvas.ScreenToCanvas(screen);
        var pressedNow = false;
        // By index: a foreach over the read-only list would box its enumerator in every frame with an edge.
        var edges = touches.Edges;
        for (var i = 0; i < edges.Count; i++)
        {
            var edge = edges[i];
            pressedNow |= Apply(edge.Down, canvas.ScreenToCanvas(edge.Position), edge.Position, touches.Count);
        }

        if (touches.PrimaryDown != _down)
        {
            pressedNow |= Apply(touches.PrimaryDown, point, screen, touches.Count);
        }

        UpdateHover(point, _down);
        if (_down && !pressedNow && _pressed is not null)
        {
            Drag(point, screen, touches.Count);
        }

        if (_down)
        {
            _lastTouchCount = Math.Max(1, touches.Count);
        }
    }

    /// <summary>One edge of the button; true when it was a press.</summary>
    private bool Apply(bool down, Vector2 point, Vector2 screen, int touchCount)
    {
        if (down == _down)
        {
            return false;
        }

        _down = down;
        if (down)
        {
            _lastTouchCount = Math.Max(1, touchCount);
            Press(point, screen, _lastTouchCount);
            return true;
        }

        var target = _pressed;
        _pressed = null;
        target?.OnPointerUp(new PointerEvent(point, screen, _lastTouchCount));
        return false;
    }

    private void Press(Vector2 point, Vector2 screen, int touchCount)
    {
        _pressPoint = point;
        _pressed = canvas.Raycast(point)?.GetComponentInParent<IPointerHandler>();
        _pressed?.OnPointerDown(new PointerEvent(point, screen, touchCount));
    }

    private void Drag(Vector2 point, Vector2 screen, int touchCount)
    {
        if (_pressed is not ScrollView && Vector2.Distance(point, _pressPoint) > ScrollSlop
            && (_pressed as Component)?.Node.Parent?.GetComponentInParent<ScrollView>() is { } scroll)
        {
            _pressed.OnPointerCancel();
            _pressed = scroll;
            scroll.BeginDragFrom(_pressPoint);
        }

        _pressed?.OnPointerDrag(new PointerEvent(point, screen, touchCount));
    }

    private void UpdateHover(Vector2 point, bool down)
    {
        var button = down ? null : canvas.Raycast(point)?.GetComponentInParent<Button>();
        if (button == _hovered)
        {
            return;
        }

        if (_hovered is not null)
        {
            _hovered.Hovered = false;
        }

        _hovered = button;
        if (button is not null)
        {
            button.Hovered = true;
        }
    }
}
