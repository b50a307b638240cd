namespace SpotTheDifference.Synth;

/// <summary>Turns a list of notes into samples: a looping track, or a one-shot that fades to silence at its end.</summary>
internal static class Mixer
{
    public const int SampleRate = 22050;

    /// <summary>Peak levels after mixing: the music sits under the effects, so a game sound stands out over it.</summary>
    private const float MusicPeak = 0.5f;
    private const float EffectPeak = 0.8f;

    public static float[] Loop(Song song, ulong seed)
    {
        var buffer = new float[(int)Math.Round(song.Seconds * SampleRate)];
        var noise = new SeededNoise(seed);
        foreach (var note in song.Notes)
        {
            Voice.Render(note, buffer, SampleRate, wrap: true, noise);
        }

        return Normalise(buffer, MusicPeak);
    }

    public static float[] OneShot(IEnumerable<Note> notes, double seconds, ulong seed)
    {
        var buffer = new float[(int)Math.Round(seconds * SampleRate)];
        var noise = new SeededNoise(seed);
        foreach (var note in notes)
        {
            Voice.Render(note, buffer, SampleRate, wrap: false, noise);
        }

        var fade = Math.Min(buffer.Length, SampleRate / 20);
        for (var i = 0; i < fade; i++)
        {
            buffer[buffer.Length - 1 - i] *= (float)i / fade;
        }

        return Normalise(buffer, EffectPeak);
    }

    private static float[] Normalise(float[] buffer, float target)
    {
        var peak = buffer.Max(MathF.Abs);
        if (peak > 0)
        {
            var scale = target / peak;
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] *= scale;
            }
        }

        return buffer;
    }
}
