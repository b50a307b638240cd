using System.Numerics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// Vertical scrolling of <see cref="Content"/> inside the node (which should also carry a <see cref="Mask"/>).
/// The content hangs from the top of the view: anchored y 0 shows its first row, and y grows as it scrolls
/// up. Dragging and the wheel move it; every frame it is held between 0 and the content's overflow, so a
/// position set far beyond the limit settles at the limit.
/// </summary>
public sealed class ScrollView(Node content) : Component, IPointerHandler, IUpdatable
{
    public const float WheelStep = 120f;

    private float _lastPointerY;

    public Node Content { get; } = content;

    public bool Dragging { get; private set; }

    /// <summary>How far the content reaches below the view, in the view's units.</summary>
    public float Overflow
    {
        get
        {
            var contentHeight = Content.Size.Y * Content.Scale.Y;
            return MathF.Max(0, contentHeight - Node.Size.Y);
        }
    }

    public void ScrollBy(float units) => Clamp(Content.AnchoredPosition.Y + units);

    public void OnPointerDown(PointerEvent e)
    {
        Dragging = true;
        _lastPointerY = e.CanvasPosition.Y;
    }

    public void OnPointerDrag(PointerEvent e)
    {
        if (!Dragging)
        {
            return;
        }

        var scale = Node.WorldScale.Y;
        ScrollBy((e.CanvasPosition.Y - _lastPointerY) / (scale == 0 ? 1 : scale));
        _lastPointerY = e.CanvasPosition.Y;
    }

    public void OnPointerUp(PointerEvent e) => Dragging = false;

    public void OnPointerCancel() => Dragging = false;

    /// <summary>Takes over a press that began on a control inside the view once it turned into a drag.</summary>
    public void BeginDragFrom(Vector2 canvasPosition)
    {
        Dragging = true;
        _lastPointerY = canvasPosition.Y;
    }

    public void Update(double now, float deltaSeconds) => Clamp(Content.AnchoredPosition.Y);

    private void Clamp(float y)
    {
        var limited = Math.Clamp(y, 0, Overflow);
        if (limited != Content.AnchoredPosition.Y)
        {
            Content.SetAnchoredY(limited);
        }
    }
}
