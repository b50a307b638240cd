using System.Diagnostics;

namespace SpotTheDifference.Platform.Frame;

/// <summary>
/// Holds a loop without a window to the window's pace: each frame starts a sixtieth of a second after the
/// one before, and its time step is the real time that passed, as a window's frame time is. A headless
/// run therefore gives the network, the disk and the decoders as much time per frame as a window does.
/// Thread of the loop it paces.
/// </summary>
public sealed class FramePacer
{
    /// <summary>A frame longer than this (the window was dragged, the machine stalled) counts as this long.</summary>
    public const float LongestFrame = 0.1f;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1 / 60.0);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame = Interval;

    /// <summary>Waits for the next frame's turn and returns the seconds since the last frame, at most <see cref="LongestFrame"/>.</summary>
    public float WaitForNextFrame()
    {
        var early = _nextFrame - _clock.Elapsed;
        if (early > TimeSpan.Zero)
        {
            Thread.Sleep(early);
        }

        var now = _clock.Elapsed;
        var seconds = (float)(now - _lastFrame).TotalSeconds;
        _lastFrame = now;

        // A late frame does not make the next ones hurry to catch up.
        _nextFrame = now - _nextFrame > Interval ? now + Interval : _nextFrame + Interval;
        return MathF.Min(seconds, LongestFrame);
    }
}
