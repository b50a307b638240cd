using System.Numerics;

namespace SpotTheDifference.Platform.Input;

/// <summary>
/// Turns the mouse into touches the way the game expects fingers: the left button is touch 0; Ctrl while
/// the button is held adds touch 1 mirrored about <see cref="PinchCentre"/> (a pinch); a wheel step plays a
/// short two-finger pinch over three frames through the same path, anchored at the pointer so the zoom can
/// keep what lies under it in place. Positions are window pixels, y down. UI thread only.
/// </summary>
public sealed class Touches
{
    private const float WheelFingerDistance = 120f;
    private const float WheelStepFactor = 1.12f;

    private readonly Queue<(Vector2[] Fingers, Vector2? Anchor)> _wheelFrames = new();
    private readonly Vector2[] _oneFinger = new Vector2[1];
    private readonly Vector2[] _twoFingers = new Vector2[2];
    private Vector2[] _current = [];

    /// <summary>The point a Ctrl-drag or the wheel pinches about; the gameplay screen sets it to its picture's centre.</summary>
    public Func<Vector2>? PinchCentre { get; set; }

    public int Count => _current.Length;

    public Vector2 this[int index] => _current[index];

    /// <summary>The single pointer: touch 0 while any touch is down, else the mouse.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>The point a stepped pinch of this frame zooms about (the pointer for the wheel); null for a pinch of real fingers.</summary>
    public Vector2? Anchor { get; private set; }

    /// <summary>True while the real left button is held (pointer events follow only this, never the wheel).</summary>
    public bool PrimaryDown { get; private set; }

    /// <summary>The left button's edges of this frame in order, as the device reported them.</summary>
    public IReadOnlyList<ButtonEdge> Edges { get; private set; } = [];

    public void Update(RawInput raw, Vector2 windowCentre)
    {
        var centre = PinchCentre?.Invoke() ?? windowCentre;
        PrimaryDown = raw.LeftDown;
        Pointer = raw.Mouse;
        Edges = raw.Edges;
        Anchor = null;

        if (raw.LeftDown)
        {
            _wheelFrames.Clear();
            // The same two arrays every frame: a held button must not allocate once per frame.
            if (raw.Ctrl)
            {
                _twoFingers[0] = raw.Mouse;
                _twoFingers[1] = 2 * centre - raw.Mouse;
                _current = _twoFingers;
            }
            else
            {
                _oneFinger[0] = raw.Mouse;
                _current = _oneFinger;
            }

            return;
        }

        if (raw.Wheel != 0 && _wheelFrames.Count == 0)
        {
            QueueWheelPinch(centre, MathF.Pow(WheelStepFactor, raw.Wheel), raw.Mouse);
        }

        if (_wheelFrames.TryDequeue(out var frame))
        {
            (_current, Anchor) = frame;
        }
        else
        {
            _current = [];
        }
    }

    /// <summary>
    /// Queues a two-finger pinch that scales the finger distance by <paramref name="factor"/>; with an
    /// <paramref name="anchor"/> the zoom keeps the picture point under it in place.
    /// </summary>
    public void QueueWheelPinch(Vector2 centre, float factor, Vector2? anchor = null)
    {
        var before = new Vector2(WheelFingerDistance / 2, 0);
        var after = before * factor;
        _wheelFrames.Enqueue(([centre + before, centre - before], anchor));
        _wheelFrames.Enqueue(([centre + after, centre - after], anchor));
        _wheelFrames.Enqueue(([], null));
    }
}
