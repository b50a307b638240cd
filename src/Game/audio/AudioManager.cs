using SpotTheDifference.App;
using SpotTheDifference.Platform;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Audio;

/// <summary>
/// Owns the music channel and the one-shot effects channel, the music switch and the clips of every game
/// event. A clip is named by its file in the shipped sounds, content/sounds/NAME.wav. UI thread only.
/// </summary>
public sealed class AudioManager(PlatformServices platform)
{
    /// <summary>The stored music state that means "off"; 0 to 4 are the tracks.</summary>
    public const int MusicOff = 5;

    /// <summary>
    /// The track numbers not playing: a muted light teal that still reads on the teal panels behind them
    /// (dark grey could hardly be seen there), beside the white of the one that plays.
    /// </summary>
    private static readonly Rgba UnselectedTrack = new(0.6627451f, 0.7686275f, 0.7764706f);

    public static AudioManager? Instance;

    /// <summary>Effects play only while this is true; the controller restores it from the saved switch.</summary>
    public static bool effectsOn = true;

    /// <summary>The music channel and the effects channel; the platform mixes both into one output.</summary>
    public readonly IAudioOut musicAsrc = platform.Audio;
    public readonly IAudioOut effectsAsrc = platform.Audio;

    public List<string> musics = ["music0", "music1", "music2", "music3", "music4"];
    public List<string> goodClicks = ["found0", "found1", "found2", "found3", "found4"];
    public string winSound = "win";
    public string loseSound = "lose";
    public string hintsound = "hint";
    public string clickSound = "click";
    public string errorSound = "error";
    public List<Label> settingsMusicTexts = [];
    public List<Label> pauseMusicTexts = [];

    public void Start() => Instance ??= this;

    public void StartMusic() => ShowAndPlay(platform.Preferences.GetInt(PreferenceKeys.MusicStatus));

    /// <summary>Steps the music through tracks 0 to 4 and off, and remembers the choice.</summary>
    public void TurnMusicOnOff()
    {
        var next = platform.Preferences.GetInt(PreferenceKeys.MusicStatus) + 1;
        if (next >= 6)
        {
            next = 0;
        }

        ShowAndPlay(next);
        platform.Preferences.SetInt(PreferenceKeys.MusicStatus, next);
        platform.Preferences.Save();
    }

    private void ShowAndPlay(int state)
    {
        for (var i = 0; i < settingsMusicTexts.Count; i++)
        {
            settingsMusicTexts[i].Color = UnselectedTrack;
            pauseMusicTexts[i].Color = UnselectedTrack;
        }

        var levelManager = LevelManager.Instance;
        if (state == MusicOff)
        {
            SetMusicImages(levelManager, off: true);
            DisableMusic();
            return;
        }

        if (state >= 0 && state < settingsMusicTexts.Count)
        {
            settingsMusicTexts[state].Color = Rgba.White;
            pauseMusicTexts[state].Color = Rgba.White;
        }

        SetMusicImages(levelManager, off: false);
        EnableMusic(state);
    }

    private static void SetMusicImages(LevelManager? levelManager, bool off)
    {
        if (levelManager is null)
        {
            return;
        }

        var sprite = off ? levelManager.musicOffSprite : levelManager.musicOnSprite;
        levelManager.pauseMusicImage.Sprite = sprite;
        levelManager.settingsMusicImage.Sprite = sprite;
    }

    /// <summary>Starts a track from its beginning. A stored state outside the tracks (an edited file) plays nothing.</summary>
    public void EnableMusic(int trackIndex)
    {
        if (trackIndex >= 0 && trackIndex < musics.Count)
        {
            musicAsrc.PlayMusic(musics[trackIndex]);
        }
    }

    public void DisableMusic() => musicAsrc.StopMusic();

    public void EnableEffects() => effectsOn = true;

    public void DisableEffects() => effectsOn = false;

    public void PlayWinSound() => PlayEffect(winSound);

    public void PlayLoseSound() => PlayEffect(loseSound);

    public void PlayHintSound() => PlayEffect(hintsound);

    public void PlayClickSound() => PlayEffect(clickSound);

    public void PlayErrorSound() => PlayEffect(errorSound);

    public void PlayGoodClickSound(int id)
    {
        if (id >= 0 && id < goodClicks.Count)
        {
            PlayEffect(goodClicks[id]);
        }
    }

    /// <summary>True while M has silenced every sound, music and effects, until it is pressed again; the switches stay as they are.</summary>
    public bool muted;

    private float _musicLoudness = 1;

    /// <summary>M: silences every sound or brings it back.</summary>
    public void ToggleMute()
    {
        muted = !muted;
        platform.Log.Line(muted ? "SOUND MUTED" : "SOUND UNMUTED");
        musicAsrc.SetMusicVolume(muted ? 0 : _musicLoudness);
    }

    /// <summary>The music's loudness apart from the mute (lowered while the window is in the background).</summary>
    public void SetMusicLoudness(float loudness)
    {
        _musicLoudness = loudness;
        musicAsrc.SetMusicVolume(muted ? 0 : loudness);
    }

    private void PlayEffect(string clip)
    {
        if (effectsOn && !muted)
        {
            effectsAsrc.PlayOneShot(clip);
        }
    }
}
