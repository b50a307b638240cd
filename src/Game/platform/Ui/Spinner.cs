using System.Numerics;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// A busy indicator: a ring of dots whose brightness runs round the ring once per <see cref="Period"/>.
/// The dots never move or resize, so each is rasterised once and only its tint changes per frame.
/// </summary>
public sealed class Spinner(Sprite dot, Rgba color, int dots = 10) : Component, IUpdatable
{
    private readonly Image[] _dots = new Image[dots];

    public float Period { get; init; } = 1.1f;

    protected override void OnAttached()
    {
        var size = Node.SizeDelta;
        var radius = MathF.Min(size.X, size.Y) * 0.4f;
        var dotSize = MathF.Min(size.X, size.Y) * 0.2f;
        for (var i = 0; i < _dots.Length; i++)
        {
            var angle = (MathF.PI / 2) - (i * 2 * MathF.PI / _dots.Length);
            var node = new Node("Dot" + (i + 1), Node) { SizeDelta = new Vector2(dotSize), AnchoredPosition = new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), 0) };
            _dots[i] = node.AddComponent(new Image { Sprite = dot, Color = color, RaycastTarget = false });
        }
    }

    public void Update(double now, float deltaSeconds)
    {
        var head = (float)(now / Period % 1.0) * _dots.Length;
        for (var i = 0; i < _dots.Length; i++)
        {
            // How far this dot trails the bright head, in dots, wrapping round the ring.
            var behind = ((head - i) % _dots.Length + _dots.Length) % _dots.Length;
            _dots[i].Color = color.WithAlpha(color.A * MathF.Max(0.18f, 1f - (behind / _dots.Length)));
        }
    }
}
