using SpotTheDifference.Audio;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.App;

/// <summary>
/// A window in the background: when it loses the focus or is minimised while a puzzle is in front, the
/// puzzle pauses (the pause screen, as P would open it), and the music fades to a murmur until the
/// window is back in front. UI thread only.
/// </summary>
public sealed class BackgroundPause(IDevice device, IGameClock clock, LevelManager levelManager, AudioManager audio, Func<bool> puzzleInFront)
{
    /// <summary>The music's loudness while the window is in the background.</summary>
    public const float BackgroundLoudness = 0.2f;

    /// <summary>How long the music takes to fade all the way, in seconds.</summary>
    public const float FadeSeconds = 0.6f;

    private bool _wasAway;
    private float _loudness = 1;
    private double _last = double.NaN;

    public void Update()
    {
        var away = !device.IsFocused || device.IsMinimised;
        if (away && !_wasAway && puzzleInFront())
        {
            levelManager.ShowPauseMenu();
        }

        _wasAway = away;

        var now = clock.Now;
        var elapsed = double.IsNaN(_last) ? 0 : (float)(now - _last);
        _last = now;
        var target = away ? BackgroundLoudness : 1;
        var step = elapsed / FadeSeconds * (1 - BackgroundLoudness);
        var next = _loudness < target ? MathF.Min(target, _loudness + step) : MathF.Max(target, _loudness - step);
        if (next != _loudness)
        {
            _loudness = next;
            audio.SetMusicLoudness(next);
        }
    }
}
