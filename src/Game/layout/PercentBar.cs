using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>
/// A progress bar that follows a percentage label ("45%"), so the bar and the number never disagree. The
/// fill is a full-length drawing uncovered by a clipping band that grows, so it is rasterised once and
/// nothing is allocated as it moves.
/// </summary>
public sealed class PercentBar : Component, IUpdatable
{
    private readonly Label _percentage;
    private readonly Node _band;

    private PercentBar(Label percentage, Node band)
    {
        _percentage = percentage;
        _band = band;
    }

    public static PercentBar Build(Node parent, Label percentage, Vector2 position, Vector2 size)
    {
        var track = Kit.Centered(parent, "ProgressBar", position, size);
        track.AddComponent(new Image { Sprite = Shapes.Pill, Color = Palette.Background.WithAlpha(0.85f), RaycastTarget = false });
        var band = new Node("Fill", track) { Pivot = new Vector2(0, 0.5f), SizeDelta = Vector2.Zero };
        band.SetAnchors(Vector2.Zero, new Vector2(0, 1));
        band.AddComponent(new Mask());
        var fill = new Node("FillDrawing", band) { Pivot = new Vector2(0, 0.5f), SizeDelta = size };
        fill.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        fill.AddComponent(new Image { Sprite = Shapes.Pill, Color = Palette.Sun, RaycastTarget = false });
        return track.AddComponent(new PercentBar(percentage, band));
    }

    public void Update(double now, float deltaSeconds)
    {
        var text = _percentage.Text.AsSpan().TrimEnd('%');
        var fraction = int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var percent)
            ? Math.Clamp(percent / 100f, 0, 1)
            : 0;
        if (MathF.Abs(_band.AnchorMax.X - fraction) > 0.0001f)
        {
            _band.AnchorMax = new Vector2(fraction, 1);
        }
    }
}
