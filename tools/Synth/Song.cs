namespace SpotTheDifference.Synth;

/// <summary>
/// A music track being composed: a tempo, a bar length and a chord per bar, with helpers that lay down
/// the usual parts. Notes near the end ring on into the start when rendered, so the loop has no seam.
/// </summary>
internal sealed class Song(double bpm, int beatsPerBar, int bars, int keyRoot, int[] scale, int[][] chords, ulong seed)
{
    private readonly SeededNoise _choices = new(seed);

    public List<Note> Notes { get; } = [];

    public double BeatSeconds => 60.0 / bpm;

    public double Seconds => bars * beatsPerBar * BeatSeconds;

    public int Bars => bars;

    public int BeatsPerBar => beatsPerBar;

    /// <summary>The chord of a bar as MIDI pitches around the given octave's root.</summary>
    public int[] Chord(int bar, int octave) => [.. chords[bar % chords.Length].Select(step => keyRoot + 12 * octave + step)];

    public void Add(double beat, double beats, double pitch, double gain, Timbre timbre) =>
        Notes.Add(new Note(beat * BeatSeconds, beats * BeatSeconds, pitch, gain, timbre));

    /// <summary>The chord's root on the given beats of every bar.</summary>
    public void Bass(double[] beats, double length, double gain, int octave = -2)
    {
        for (var bar = 0; bar < bars; bar++)
        {
            var root = Chord(bar, octave)[0];
            foreach (var beat in beats)
            {
                Add(bar * beatsPerBar + beat, length, root, gain, Timbre.Bass);
            }
        }
    }

    /// <summary>The whole chord held through each bar.</summary>
    public void Pad(double gain, int octave = -1)
    {
        for (var bar = 0; bar < bars; bar++)
        {
            foreach (var pitch in Chord(bar, octave))
            {
                Add(bar * beatsPerBar, beatsPerBar, pitch, gain, Timbre.Pad);
            }
        }
    }

    /// <summary>The chord's notes broken up and down in even steps.</summary>
    public void Arpeggio(double step, int[] order, double gain, Timbre timbre, int octave = 0)
    {
        var perBar = (int)Math.Round(beatsPerBar / step);
        for (var bar = 0; bar < bars; bar++)
        {
            var chord = Chord(bar, octave);
            for (var i = 0; i < perBar; i++)
            {
                var index = order[i % order.Length];
                var pitch = chord[index % chord.Length] + 12 * (index / chord.Length);
                Add(bar * beatsPerBar + i * step, step * 0.9, pitch, gain, timbre);
            }
        }
    }

    /// <summary>
    /// A tune that walks the scale in small steps, landing on a chord note at the start of each bar, in a
    /// repeating rhythm. A quieter echo follows each note.
    /// </summary>
    public void Melody(double[] rhythm, double gain, Timbre timbre, int octave, double echoBeats, int phraseBars)
    {
        var phrase = new List<(double Beat, double Length, int Pitch)>();
        var degree = 7;
        for (var bar = 0; bar < phraseBars; bar++)
        {
            var chord = Chord(bar, octave);
            for (var i = 0; i < rhythm.Length; i++)
            {
                var beat = rhythm[i];
                var length = (i + 1 < rhythm.Length ? rhythm[i + 1] : beatsPerBar) - beat;
                int pitch;
                if (i == 0)
                {
                    pitch = chord[_choices.Below(chord.Length)] + (_choices.Below(3) == 0 ? 12 : 0);
                    degree = DegreeNear(pitch - keyRoot - 12 * octave);
                }
                else
                {
                    degree = Math.Clamp(degree + _choices.Below(5) - 2, 0, scale.Length * 2 - 1);
                    pitch = PitchOf(degree, octave);
                }

                phrase.Add((bar * beatsPerBar + beat, length * 0.85, pitch));
            }
        }

        for (var repeat = 0; repeat * phraseBars < bars; repeat++)
        {
            foreach (var (beat, length, pitch) in phrase)
            {
                var at = repeat * phraseBars * beatsPerBar + beat;
                Add(at, length, pitch, gain, timbre);
                Add(at + echoBeats, length, pitch, gain * 0.3, timbre);
            }
        }
    }

    /// <summary>A steady beat: a kick on the given beats, hats on every half beat.</summary>
    public void Drums(double[] kicks, double kickGain, double hatGain)
    {
        for (var bar = 0; bar < bars; bar++)
        {
            foreach (var beat in kicks)
            {
                Add(bar * beatsPerBar + beat, 0.1, 36, kickGain, Timbre.Kick);
            }

            for (var half = 0; half < beatsPerBar * 2; half++)
            {
                Add(bar * beatsPerBar + half * 0.5, 0.05, 0, hatGain * (half % 2 == 1 ? 1 : 0.55), Timbre.Hat);
            }
        }
    }

    private int PitchOf(int degree, int octave) => keyRoot + 12 * (octave + degree / scale.Length) + scale[degree % scale.Length];

    private int DegreeNear(int semitones)
    {
        var best = 0;
        for (var d = 0; d < scale.Length * 2; d++)
        {
            if (Math.Abs(12 * (d / scale.Length) + scale[d % scale.Length] - semitones) < Math.Abs(12 * (best / scale.Length) + scale[best % scale.Length] - semitones))
            {
                best = d;
            }
        }

        return best;
    }
}
