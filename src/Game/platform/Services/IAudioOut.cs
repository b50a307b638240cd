namespace SpotTheDifference.Platform.Services;

/// <summary>
/// Two channels: one music stream that loops a clip and one channel of one-shot sounds. Clips are named
/// files of the shipped content. Without an audio device every call is silent. UI thread only.
/// </summary>
public interface IAudioOut
{
    bool HasDevice { get; }

    void PlayMusic(string clip);

    void StopMusic();

    void PlayOneShot(string clip);

    /// <summary>The music's loudness from 0 (silent) to 1 (as recorded); it holds across tracks.</summary>
    void SetMusicVolume(float volume);

    /// <summary>Feeds the music stream; called once per frame by the loop.</summary>
    void Update();
}
