using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// Makes an image breathe: its opacity swings between <see cref="Low"/> and full once per
/// <see cref="Period"/> seconds, counted from when it is first seen, so every new marker starts bright.
/// Only the tint changes, so the drawing is never rasterised again.
/// </summary>
public sealed class Pulse(Image image, Rgba color) : Component, IUpdatable
{
    private double? _startedAt;

    public float Period { get; init; } = 0.9f;

    public float Low { get; init; } = 0.35f;

    public override void OnShown() => _startedAt = null;

    public void Update(double now, float deltaSeconds)
    {
        _startedAt ??= now;
        var phase = (float)((now - _startedAt.Value) / Period) * 2 * MathF.PI;
        var level = 0.5f + (0.5f * MathF.Cos(phase));
        image.Color = color.WithAlpha(color.A * (Low + ((1 - Low) * level)));
    }
}
