using System.Numerics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// Scrolling of <see cref="Content"/> inside the node (which should also carry a <see cref="Mask"/>), along
/// one axis. Vertical content hangs from the top of the view: anchored y 0 shows its first row, and y grows
/// as it scrolls up. Horizontal content is anchored at the view's left: at rest its left edge meets the
/// view's left edge, and it moves left as it scrolls. Dragging and the wheel move it; every frame it is
/// held between its start and its overflow, so a position set far beyond the limit settles at the limit.
/// </summary>
public sealed class ScrollView(Node content, ScrollAxis axis = ScrollAxis.Vertical) : Component, IPointerHandler, IUpdatable
{
    public const float WheelStep = 120f;

    private float _lastPointer;
    private (Node Item, float Margin)? _reveal;

    public Node Content { get; } = content;

    public ScrollAxis Axis { get; } = axis;

    public bool Dragging { get; private set; }

    /// <summary>
    /// How far the content's items reach along the axis, in the content's own units, when that is not its size: a grid
    /// of fewer rows than its container is made for scrolls no further than its last row. Null: the content's size.
    /// </summary>
    public Func<float>? Extent { get; init; }

    /// <summary>How far the content reaches past the view (below it, or right of it), in the view's units.</summary>
    public float Overflow => MathF.Max(0, Axis == ScrollAxis.Vertical
        ? (Reach * Content.Scale.Y) - Node.Size.Y
        : (Reach * Content.Scale.X) - Node.Size.X);

    private float Reach => Extent?.Invoke() ?? (Axis == ScrollAxis.Vertical ? Content.Size.Y : Content.Size.X);

    /// <summary>How far the content has been scrolled from its start, 0 up to <see cref="Overflow"/>.</summary>
    public float Scrolled => Axis == ScrollAxis.Vertical ? Content.AnchoredPosition.Y : HorizontalStart - Content.AnchoredPosition.X;

    // The anchored x at which the content's left edge meets the view's left edge.
    private float HorizontalStart => Content.Pivot.X * Content.Size.X * Content.Scale.X;

    public void ScrollBy(float units) => Clamp(Scrolled + units);

    /// <summary>Scrolls just far enough that <paramref name="item"/>, a node inside the content, lies in the view with the margin (canvas units) around it.</summary>
    public void ScrollIntoView(Node item, float margin)
    {
        var view = Node.WorldRect;
        var rect = item.WorldRect;
        var scale = Axis == ScrollAxis.Vertical ? Node.WorldScale.Y : Node.WorldScale.X;
        var unitsPerCanvasUnit = 1 / MathF.Max(0.0001f, scale);
        if (Axis == ScrollAxis.Vertical)
        {
            if (rect.Y < view.Y + margin)
            {
                ScrollBy((view.Y + margin - rect.Y) * unitsPerCanvasUnit);
            }
            else if (rect.Top > view.Top - margin)
            {
                ScrollBy(-(rect.Top - (view.Top - margin)) * unitsPerCanvasUnit);
            }
        }
        else if (rect.Right > view.Right - margin)
        {
            ScrollBy((rect.Right - (view.Right - margin)) * unitsPerCanvasUnit);
        }
        else if (rect.X < view.X + margin)
        {
            ScrollBy(-(view.X + margin - rect.X) * unitsPerCanvasUnit);
        }
    }

    /// <summary>
    /// As <see cref="ScrollIntoView"/>, at this view's next update: the item may not have its place yet
    /// (the content is laid out while it is visible, and it may be hidden now).
    /// </summary>
    public void Reveal(Node item, float margin) => _reveal = (item, margin);

    public void OnPointerDown(PointerEvent e) => BeginDragFrom(e.CanvasPosition);

    public void OnPointerDrag(PointerEvent e)
    {
        if (!Dragging)
        {
            return;
        }

        var scale = Axis == ScrollAxis.Vertical ? Node.WorldScale.Y : Node.WorldScale.X;
        var position = Along(e.CanvasPosition);
        var moved = (position - _lastPointer) / (scale == 0 ? 1 : scale);

        // Content follows the finger: up scrolls a vertical view on, left a horizontal one.
        ScrollBy(Axis == ScrollAxis.Vertical ? moved : -moved);
        _lastPointer = position;
    }

    public void OnPointerUp(PointerEvent e) => Dragging = false;

    public void OnPointerCancel() => Dragging = false;

    /// <summary>Takes over a press that began on a control inside the view once it turned into a drag.</summary>
    public void BeginDragFrom(Vector2 canvasPosition)
    {
        Dragging = true;
        _lastPointer = Along(canvasPosition);
    }

    public void Update(double now, float deltaSeconds)
    {
        Clamp(Scrolled);
        if (_reveal is { } reveal)
        {
            _reveal = null;
            if (!reveal.Item.IsDestroyed)
            {
                ScrollIntoView(reveal.Item, reveal.Margin);
            }
        }
    }

    private float Along(Vector2 point) => Axis == ScrollAxis.Vertical ? point.Y : point.X;

    private void Clamp(float scrolled)
    {
        var limited = Math.Clamp(scrolled, 0, Overflow);
        if (MathF.Abs(limited - Scrolled) < 0.001f)
        {
            return;
        }

        if (Axis == ScrollAxis.Vertical)
        {
            Content.SetAnchoredY(limited);
        }
        else
        {
            Content.SetAnchoredX(HorizontalStart - limited);
        }
    }
}
