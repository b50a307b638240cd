namespace SpotTheDifference.Synth;

/// <summary>One note: when it starts and how long it is held (seconds), its MIDI pitch, loudness and instrument.</summary>
internal readonly record struct Note(double Start, double Length, double Pitch, double Gain, Timbre Timbre)
{
    public double Frequency => 440.0 * Math.Pow(2, (Pitch - 69) / 12.0);
}
