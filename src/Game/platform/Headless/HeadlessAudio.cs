/*
 * Stores each request in lists and properties instead of playing it: MusicStarts grows on every
 * PlayMusic, even for the clip already set, while Music holds just the latest until StopMusic
 * clears it.
 */
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform.Headless;

/// <summary>Audio without a sound card: records every clip asked for, in order.</summary>
public sealed class HeadlessAudio : IAudioOut
{
    public bool HasDevice => false;

    public List<string> OneShots { get; } = [];

    public List<string> MusicStarts { get; } = [];

    public string? Music { get; private set; }

    public void PlayMusic(string clip)
    {
        Music = clip;
        MusicStarts.Add(clip);
    }

    public void StopMusic() => Music = null;

    public void PlayOneShot(string clip) => OneShots.Add(clip);

    public float MusicVolume { get; private set; } = 1;

    /// <summary>
    /// Kept as given, with no clamping.
    /// </summary>
    public void SetMusicVolume(float volume) => MusicVolume = volume;

    public void Update()
    {
    }
}
