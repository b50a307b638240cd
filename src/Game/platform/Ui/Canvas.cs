using System.Numerics;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// The root of the interface: 1920 units high and as wide as the window's shape makes it. Converts
/// between window pixels (y down) and canvas units (y up), finds the node under a point and draws the
/// tree in order. UI thread only.
/// </summary>
public sealed class Canvas
{
    public const float UnitsHigh = 1920f;

    public Canvas(int pixelWidth, int pixelHeight)
    {
        Root = new Node("Canvas")
        {
            IsCanvasRoot = true,
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.Zero,
            Pivot = Vector2.Zero,
        };
        Resize(pixelWidth, pixelHeight);
    }

    public Node Root { get; }

    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    public float PixelsPerUnit => PixelHeight / UnitsHigh;

    public float UnitsWide => Root.SizeDelta.X;

    /// <summary>Fires after the window changed size, with the canvas already resized.</summary>
    public event Action? Resized;

    public void Resize(int pixelWidth, int pixelHeight)
    {
        pixelWidth = Math.Max(1, pixelWidth);
        pixelHeight = Math.Max(1, pixelHeight);
        if (pixelWidth == PixelWidth && pixelHeight == PixelHeight)
        {
            return;
        }

        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        Root.SizeDelta = new Vector2(UnitsHigh * pixelWidth / pixelHeight, UnitsHigh);
        Resized?.Invoke();
    }

    public Vector2 ScreenToCanvas(Vector2 pixels) => new(pixels.X / PixelsPerUnit, UnitsHigh - pixels.Y / PixelsPerUnit);

    public Vector2 CanvasToScreen(Vector2 canvas) => new(canvas.X * PixelsPerUnit, (UnitsHigh - canvas.Y) * PixelsPerUnit);

    public RectF CanvasToScreen(RectF rect) =>
        new(rect.X * PixelsPerUnit, (UnitsHigh - rect.Top) * PixelsPerUnit, rect.Width * PixelsPerUnit, rect.Height * PixelsPerUnit);

    /// <summary>A canvas rectangle in the automation's units: origin top left, y down.</summary>
    public static RectF ToTopLeftUnits(RectF rect) => new(rect.X, UnitsHigh - rect.Top, rect.Width, rect.Height);

    /// <summary>
    /// The topmost visible node under the point that catches touches: children before parents, later
    /// siblings before earlier ones, and nothing outside a mask is hit.
    /// </summary>
    public Node? Raycast(Vector2 canvasPoint) => Raycast(Root, canvasPoint);

    private static Node? Raycast(Node node, Vector2 point)
    {
        if (!node.ActiveSelf)
        {
            return null;
        }

        var inside = node.WorldRect.Contains(point);
        if (!inside && node.GetComponent<Mask>() is not null)
        {
            return null;
        }

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (Raycast(node.GetChild(i), point) is { } hit)
            {
                return hit;
            }
        }

        return inside && node.GetComponent<Image>() is { RaycastTarget: true } ? node : null;
    }

    public void Update(double now, float deltaSeconds) => Update(Root, now, deltaSeconds);

    private static void Update(Node node, double now, float deltaSeconds)
    {
        if (!node.ActiveSelf)
        {
            return;
        }

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IUpdatable updatable)
            {
                updatable.Update(now, deltaSeconds);
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Update(node.GetChild(i), now, deltaSeconds);
        }
    }

    public void Draw(IRenderer renderer)
    {
        var window = new RectF(0, 0, PixelWidth, PixelHeight);
        Draw(renderer, Root, window);
    }

    private void Draw(IRenderer renderer, Node node, RectF clip)
    {
        if (!node.ActiveSelf)
        {
            return;
        }

        var rect = CanvasToScreen(node.WorldRect);
        if (rect.Overlaps(clip))
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IDrawable drawable)
                {
                    drawable.Draw(renderer, rect, PixelsPerUnit);
                }
            }
        }

        if (node.ChildCount == 0)
        {
            return;
        }

        var masked = node.GetComponent<Mask>() is not null;
        var childClip = clip;
        if (masked)
        {
            childClip = clip.Intersect(rect);
            if (childClip.Width <= 0 || childClip.Height <= 0)
            {
                return;
            }

            renderer.PushClip(childClip);
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Draw(renderer, node.GetChild(i), childClip);
        }

        if (masked)
        {
            renderer.PopClip();
        }
    }
}
