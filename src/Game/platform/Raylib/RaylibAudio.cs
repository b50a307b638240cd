using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using SpotTheDifference.Platform.Services;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// Raylib audio: one looping music stream and one-shot sounds, read from the content folder's "sounds"
/// folder (or the content folder itself) by clip name and any of the usual extensions. Files are found,
/// read and decoded on worker threads; the results are taken up in <see cref="Update"/> on the UI thread,
/// so a frame never waits for the disk. The device opens on a worker too (<see cref="OpenDevice"/>), when the
/// game asks, and is taken up at the next <see cref="Update"/>; until then, and without a device, every call is
/// silent, and the music asked for meanwhile starts once the device is there. UI thread only.
/// </summary>
public sealed class RaylibAudio : IAudioOut, IDisposable
{
    private static readonly string[] Extensions = [".ogg", ".wav", ".mp3", ".flac", ".qoa"];

    private readonly string[] _folders;
    private readonly ILog _log;
    private readonly ConcurrentQueue<LoadedClip> _loaded = new();
    private readonly Dictionary<string, Sound?> _sounds = [];
    private readonly HashSet<string> _soundsLoading = [];
    private readonly HashSet<string> _playWhenLoaded = [];
    private StreamedMusic? _music;
    private float _musicVolume = 1;
    private string? _musicLoading;
    private string? _wantedMusic;
    private Task<bool>? _opening;

    /// <summary>Audio with no device yet: silent until <see cref="OpenDevice"/> has opened one.</summary>
    public RaylibAudio(string contentPath, ILog log)
    {
        _folders = [Path.Combine(contentPath, "sounds"), contentPath];
        _log = log;
    }

    public bool HasDevice { get; private set; }

    /// <summary>The music the game asked for and has not stopped, with or without a device to play it on.</summary>
    public string? Music => _wantedMusic;

    /// <summary>
    /// Opens the audio device on a worker: the system's sound libraries load and look for a card meanwhile,
    /// which takes a tenth of a second or more and memory of their own. The next <see cref="Update"/> after it
    /// completes takes the device up. Asked once; later calls return the same opening.
    /// </summary>
    public Task<bool> OpenDevice() => _opening ??= Task.Run(() =>
    {
        AlsaMessages.Silence();
        InitAudioDevice();
        bool ready = IsAudioDeviceReady();
        if (!ready)
        {
            _log.Line(LogLevel.Warning, "No audio device: running silently");
        }

        return ready;
    });

    public void PlayMusic(string clip)
    {
        _wantedMusic = clip;
        if (!HasDevice)
        {
            return;
        }

        if (_music?.Clip == clip)
        {
            StopMusicStream(_music.Stream);
            PlayMusicStream(_music.Stream);
            return;
        }

        if (_musicLoading != clip)
        {
            _musicLoading = clip;
            Load(clip, isMusic: true);
        }
    }

    public void StopMusic()
    {
        _wantedMusic = null;
        if (_music is not null)
        {
            StopMusicStream(_music.Stream);
        }
    }

    public void PlayOneShot(string clip)
    {
        if (!HasDevice)
        {
            return;
        }

        if (_sounds.TryGetValue(clip, out var sound))
        {
            if (sound is { } loaded)
            {
                PlaySound(loaded);
            }

            return;
        }

        _playWhenLoaded.Add(clip);
        if (_soundsLoading.Add(clip))
        {
            Load(clip, isMusic: false);
        }
    }

    public void SetMusicVolume(float volume)
    {
        _musicVolume = Math.Clamp(volume, 0, 1);
        if (_music is not null)
        {
            Raylib_cs.Raylib.SetMusicVolume(_music.Stream, _musicVolume);
        }
    }

    public void Update()
    {
        if (!HasDevice && _opening is { IsCompleted: true } opening && opening.Result)
        {
            HasDevice = true;
            if (_wantedMusic is { } music)
            {
                PlayMusic(music);
            }
        }

        while (_loaded.TryDequeue(out var clip))
        {
            if (clip.IsMusic)
            {
                TakeMusic(clip);
            }
            else
            {
                TakeSound(clip);
            }
        }

        if (_music is not null)
        {
            UpdateMusicStream(_music.Stream);
        }
    }

    public void Dispose()
    {
        // A device still opening is waited for, so that it is closed below rather than left open.
        HasDevice = _opening?.GetAwaiter().GetResult() ?? false;
        while (_loaded.TryDequeue(out var clip))
        {
            if (clip.Wave is { } wave)
            {
                UnloadWave(wave);
            }
        }

        foreach (var sound in _sounds.Values.OfType<Sound>())
        {
            UnloadSound(sound);
        }

        _sounds.Clear();
        UnloadMusic();
        if (HasDevice)
        {
            CloseAudioDevice();
        }
    }

    private unsafe void Load(string clip, bool isMusic) => Task.Run(() =>
    {
        var path = Find(clip);
        if (path is null)
        {
            _log.Line(LogLevel.Error, "Sound not found: " + clip);
            _loaded.Enqueue(new LoadedClip(clip, isMusic, null, null, null));
            return;
        }

        try
        {
            var bytes = File.ReadAllBytes(path);
            var extension = Path.GetExtension(path).ToLowerInvariant();
            Wave? wave = isMusic ? null : LoadWaveFromMemory(extension, bytes);
            if (wave is { } decoded && decoded.Data == null)
            {
                UnloadWave(decoded);
                _log.Line(LogLevel.Error, "Sound could not be decoded: " + path);
                wave = null;
            }

            _loaded.Enqueue(new LoadedClip(clip, isMusic, extension, isMusic ? bytes : null, wave));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Line(LogLevel.Error, "Sound could not be read: " + path + ": " + e.Message);
            _loaded.Enqueue(new LoadedClip(clip, isMusic, null, null, null));
        }
    });

    private string? Find(string clip)
    {
        if (clip.Length == 0 || Path.GetFileName(clip) != clip || clip.Contains("..", StringComparison.Ordinal))
        {
            return null;
        }

        var names = Path.HasExtension(clip) ? [clip] : Extensions.Select(e => clip + e).ToArray();
        return _folders.SelectMany(folder => names.Select(name => Path.Combine(folder, name))).FirstOrDefault(File.Exists);
    }

    private void TakeSound(LoadedClip clip)
    {
        _soundsLoading.Remove(clip.Clip);
        Sound? sound = null;
        if (clip.Wave is { } wave)
        {
            sound = LoadSoundFromWave(wave);
            UnloadWave(wave);
        }

        _sounds[clip.Clip] = sound;
        if (_playWhenLoaded.Remove(clip.Clip) && sound is { } loaded)
        {
            PlaySound(loaded);
        }
    }

    private unsafe void TakeMusic(LoadedClip clip)
    {
        if (_musicLoading == clip.Clip)
        {
            _musicLoading = null;
        }

        if (clip.Bytes is not { } bytes || _wantedMusic != clip.Clip)
        {
            return;
        }

        UnloadMusic();

        // The stream decodes from this memory while it plays, so it lives outside the moving heap until unloaded.
        var memory = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(memory, bytes.Length));
        var type = Encoding.ASCII.GetBytes(clip.Extension + "\0");
        Music music;
        fixed (byte* typeName = type)
        {
            music = LoadMusicStreamFromMemory((sbyte*)typeName, memory, bytes.Length);
        }

        if (music.CtxData == null)
        {
            NativeMemory.Free(memory);
            _log.Line(LogLevel.Error, "Music could not be decoded: " + clip.Clip);
            return;
        }

        music.Looping = true;
        Raylib_cs.Raylib.SetMusicVolume(music, _musicVolume);
        PlayMusicStream(music);
        _music = new StreamedMusic(clip.Clip, music, (IntPtr)memory);
    }

    private unsafe void UnloadMusic()
    {
        if (_music is null)
        {
            return;
        }

        StopMusicStream(_music.Stream);
        UnloadMusicStream(_music.Stream);
        NativeMemory.Free((void*)_music.Memory);
        _music = null;
    }

    /// <summary>What a worker found for a clip: the file's bytes for music, the decoded samples for a one-shot, or neither.</summary>
    private sealed record LoadedClip(string Clip, bool IsMusic, string? Extension, byte[]? Bytes, Wave? Wave);

    private sealed record StreamedMusic(string Clip, Music Stream, IntPtr Memory);
}
