namespace SpotTheDifference.Tests.Platform.Raylib;

/// <summary>
/// A test of the silent mode: runs on a Linux machine with neither a sound card nor a sound server (CI
/// containers, Xvfb boxes) and is skipped, saying why, where the audio library would find a device.
/// </summary>
public sealed class NoSoundCardFactAttribute : FactAttribute
{
    public NoSoundCardFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || HasSoundCard() || HasSoundServer())
        {
            Skip = "this machine can play sound; the silent mode is for machines without a sound device";
        }
    }

    private static bool HasSoundCard() =>
        Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any();

    private static bool HasSoundServer()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER")))
        {
            return true;
        }

        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime)
            && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }
}
