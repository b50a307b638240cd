namespace SpotTheDifference.Synth;

/// <summary>
/// SplitMix64, written out so that a seed gives the same noise and the same melodies on every runtime:
/// the shipped sounds must come out byte for byte the same each time they are made.
/// </summary>
internal sealed class SeededNoise(ulong seed)
{
    private ulong _state = seed;

    public ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A value in [-1, 1).</summary>
    public double Signed() => (Next() >> 11) * (2.0 / (1UL << 53)) - 1.0;

    public int Below(int count) => (int)(Next() % (ulong)count);
}
