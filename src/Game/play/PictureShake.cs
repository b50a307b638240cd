using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Play;

/// <summary>
/// A desktop has no vibration motor, so a miss also gives the tapped picture a short sideways shake.
/// It moves the node it sits on and puts it back exactly where it was.
/// </summary>
public sealed class PictureShake : Component, IUpdatable
{
    public const float Duration = 0.3f;
    public const float Amplitude = 14f;
    private const float Frequency = 9f;

    private bool _pending;
    private bool _running;
    private double _start;
    private Vector3 _rest;

    public bool IsShaking => _pending || _running;

    public void Shake()
    {
        if (!_running)
        {
            _rest = Node.AnchoredPosition;
        }

        _pending = true;
    }

    public void Update(double now, float deltaSeconds)
    {
        if (_pending)
        {
            _pending = false;
            _running = true;
            _start = now;
        }

        if (!_running)
        {
            return;
        }

        var t = (float)(now - _start);
        if (t >= Duration)
        {
            _running = false;
            Node.AnchoredPosition = _rest;
            return;
        }

        var offset = Amplitude * (1 - t / Duration) * MathF.Sin(t * Frequency * 2 * MathF.PI);
        Node.AnchoredPosition = _rest + new Vector3(offset, 0, 0);
    }
}
