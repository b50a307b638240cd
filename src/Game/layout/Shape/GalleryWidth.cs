using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout.Shape;

/// <summary>
/// The picture-selection screen in a wide window: larger thumbnails, as many columns as the width holds
/// (up to <see cref="MostColumns"/>: twenty pictures in three rows at 16:9), a panel as wide as they are and a larger
/// category strip, wide enough for every tile where the window allows. Portrait keeps the screen's own four columns,
/// panel and strip.
/// </summary>
public sealed class GalleryWidth(GalleryGrid grid, LimitWidth panel, FitWidth strip, StripRow tiles, float margin) : IShapeArrangement
{
    public const float WideThumbnailScale = 1.6f;
    public const float WideStripScale = 1.3f;
    public const int MostColumns = 7;

    /// <summary>What the panel adds around the thumbnails on each side.</summary>
    private const float PanelPadding = 20;

    private readonly int _columns = grid.Columns;
    private readonly float _widest = panel.Widest;
    private readonly Vector3 _scale = grid.Node.Scale;

    public void Arrange(WindowShape shape, Vector2 canvasSize)
    {
        if (shape == WindowShape.Portrait)
        {
            grid.Columns = _columns;
            panel.Widest = _widest;
            grid.Node.Scale = _scale;
            strip.Largest = 1;
            tiles.Widest = 0;
            return;
        }

        var cell = grid.Cell.X * WideThumbnailScale;
        var room = canvasSize.X - (2 * margin) - (2 * PanelPadding);
        grid.Columns = Math.Clamp((int)(room / cell), _columns, MostColumns);
        grid.Node.Scale = new Vector3(WideThumbnailScale, WideThumbnailScale, 1);
        panel.Widest = (grid.Columns * cell) + (2 * PanelPadding);
        strip.Largest = WideStripScale;
        tiles.Widest = (canvasSize.X - (2 * margin)) / WideStripScale;
    }
}
