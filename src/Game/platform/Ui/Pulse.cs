using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// Makes an image or a label breathe: its opacity swings between <see cref="Low"/> and full once per
/// <see cref="Period"/> seconds, counted from when it is first seen, so every new marker starts bright.
/// Only the tint changes, so nothing is rasterised again.
/// </summary>
public sealed class Pulse : Component, IUpdatable
{
    private readonly Action<float> _setOpacity;
    private double? _startedAt;

    private Pulse(Action<float> setOpacity, float low, float period)
    {
        _setOpacity = setOpacity;
        Low = low;
        Period = period;
    }

    public float Period { get; }

    public float Low { get; }

    public static Pulse Of(Image image, Rgba color, float low = 0.35f, float period = 0.9f) =>
        new(opacity => image.Color = color.WithAlpha(color.A * opacity), low, period);

    public static Pulse Of(Label label, Rgba color, float low = 0.35f, float period = 0.9f) =>
        new(opacity => label.Color = color.WithAlpha(color.A * opacity), low, period);

    public override void OnShown() => _startedAt = null;

    public void Update(double now, float deltaSeconds)
    {
        _startedAt ??= now;
        var phase = (float)((now - _startedAt.Value) / Period) * 2 * MathF.PI;
        var level = 0.5f + (0.5f * MathF.Cos(phase));
        _setOpacity(Low + ((1 - Low) * level));
    }
}
