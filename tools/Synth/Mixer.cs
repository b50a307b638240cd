namespace SpotTheDifference.Synth;

/// <summary>Turns a list of notes into samples: a looping track, or a one-shot that fades to silence at its end.</summary>
internal static class Mixer
{
    public const int SampleRate = 22050;

    /// <summary>Peak level after mixing; leaves headroom so the game's two channels can sound together.</summary>
    private const float Peak = 0.8f;

    public static float[] Loop(Song song, ulong seed)
    {
        var buffer = new float[(int)Math.Round(song.Seconds * SampleRate)];
        var noise = new SeededNoise(seed);
        foreach (var note in song.Notes)
        {
            Voice.Render(note, buffer, SampleRate, wrap: true, noise);
        }

        return Normalise(buffer);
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

        return Normalise(buffer);
    }

    private static float[] Normalise(float[] buffer)
    {
        var peak = buffer.Max(MathF.Abs);
        if (peak > 0)
        {
            var scale = Peak / peak;
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] *= scale;
            }
        }

        return buffer;
    }
}
