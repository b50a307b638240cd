namespace SpotTheDifference.Synth;

/// <summary>Renders one note, sample by sample, into a buffer; all instruments share this one place.</summary>
internal static class Voice
{
    /// <summary>How long each instrument rings after its note is released.</summary>
    public static double Tail(Timbre timbre) => timbre switch
    {
        Timbre.Bell => 2.2,
        Timbre.Pad => 1.4,
        Timbre.Tine => 1.2,
        Timbre.Marimba => 0.6,
        Timbre.Bass => 0.25,
        Timbre.Horn => 0.2,
        Timbre.Reed => 0.08,
        Timbre.Kick => 0.25,
        _ => 0.05,
    };

    /// <summary>
    /// Adds the note into <paramref name="buffer"/>. With <paramref name="wrap"/> the samples that run past
    /// the end come in again at the start, which is what makes a music track loop without a seam.
    /// </summary>
    public static void Render(Note note, float[] buffer, int sampleRate, bool wrap, SeededNoise noise)
    {
        var total = note.Length + Tail(note.Timbre);
        var count = (int)(total * sampleRate);
        var start = (int)Math.Round(note.Start * sampleRate);
        var frequency = note.Frequency;
        for (var i = 0; i < count; i++)
        {
            var index = start + i;
            if (wrap)
            {
                index %= buffer.Length;
            }
            else if (index >= buffer.Length)
            {
                break;
            }

            var t = (double)i / sampleRate;
            buffer[index] += (float)(note.Gain * Sample(note.Timbre, t, note.Length, frequency, noise));
        }
    }

    private static double Sample(Timbre timbre, double t, double held, double f, SeededNoise noise)
    {
        var release = Release(t, held, Tail(timbre));
        var phase = 2 * Math.PI * f * t;
        return timbre switch
        {
            Timbre.Marimba => release * Attack(t, 0.004) * (Math.Sin(phase) * Math.Exp(-t * 5) + 0.35 * Math.Sin(4 * phase) * Math.Exp(-t * 22)),
            Timbre.Bell => release * Attack(t, 0.002) * (Math.Sin(phase) * Math.Exp(-t * 1.6) + 0.4 * Math.Sin(2.76 * phase) * Math.Exp(-t * 4) + 0.15 * Math.Sin(5.4 * phase) * Math.Exp(-t * 9)),
            Timbre.Pad => release * Attack(t, 0.45) * 0.5 * (Triangle(f * 0.996 * t) + Triangle(f * 1.004 * t)) * (0.85 + 0.15 * Math.Sin(2 * Math.PI * 0.4 * t)),
            Timbre.Bass => release * Attack(t, 0.01) * (Math.Sin(phase) + 0.25 * Math.Sin(2 * phase)) * Math.Exp(-t * 1.5),
            Timbre.Reed => release * Attack(t, 0.006) * SoftSquare(f * t) * Math.Exp(-t * 3),
            Timbre.Tine => release * Attack(t, 0.001) * (Math.Sin(phase) * Math.Exp(-t * 3) + 0.3 * Math.Sin(3 * phase) * Math.Exp(-t * 10)),
            Timbre.Kick => Math.Sin(2 * Math.PI * (45 * t + 60 * (1 - Math.Exp(-t * 30)) / 30)) * Math.Exp(-t * 14),
            Timbre.Hat => noise.Signed() * Math.Exp(-t * 60) * Attack(t, 0.001),
            Timbre.Horn => release * Attack(t, 0.03) * SoftSquare(f * t * (1 + 0.006 * Math.Sin(2 * Math.PI * 5.5 * t))) * 0.8,
            _ => 0,
        };
    }

    private static double Attack(double t, double seconds) => t >= seconds ? 1 : t / seconds;

    /// <summary>Full level while held, then a smooth fall to silence over the tail.</summary>
    private static double Release(double t, double held, double tail)
    {
        if (t <= held)
        {
            return 1;
        }

        var x = (t - held) / tail;
        return x >= 1 ? 0 : (1 - x) * (1 - x);
    }

    private static double Triangle(double cycles)
    {
        var x = cycles - Math.Floor(cycles);
        return 4 * Math.Abs(x - 0.5) - 1;
    }

    /// <summary>A square wave with its corners rounded off, so it buzzes less.</summary>
    private static double SoftSquare(double cycles) => Math.Tanh(4 * Math.Sin(2 * Math.PI * cycles)) * 0.7;
}
