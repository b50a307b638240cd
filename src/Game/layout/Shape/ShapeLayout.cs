using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout.Shape;

/// <summary>
/// The one place that looks at the window's shape: worked out when the canvas is resized, and handed to
/// every arrangement that the screens registered, so no screen tests the shape itself. UI thread only.
/// </summary>
public sealed class ShapeLayout
{
    private readonly Canvas _canvas;
    private readonly List<IShapeArrangement> _arrangements = [];

    public ShapeLayout(Canvas canvas)
    {
        _canvas = canvas;
        Shape = WindowShapes.Of(canvas.PixelWidth, canvas.PixelHeight);
        canvas.Resized += Apply;
    }

    public WindowShape Shape { get; private set; }

    private Vector2 CanvasSize => new(_canvas.UnitsWide, Canvas.UnitsHigh);

    /// <summary>Adds an arrangement and applies it at once for the present shape.</summary>
    public void Add(IShapeArrangement arrangement)
    {
        _arrangements.Add(arrangement);
        arrangement.Arrange(Shape, CanvasSize);
    }

    private void Apply()
    {
        Shape = WindowShapes.Of(_canvas.PixelWidth, _canvas.PixelHeight);
        foreach (var arrangement in _arrangements)
        {
            arrangement.Arrange(Shape, CanvasSize);
        }
    }
}
