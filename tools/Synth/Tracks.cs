namespace SpotTheDifference.Synth;

/// <summary>The five music tracks, one mood each, in the order of the music button.</summary>
internal static class Tracks
{
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    private static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];

    public static IReadOnlyList<(string Clip, Song Song)> All =>
    [
        ("music0", SunnyMorning()),
        ("music1", QuietGarden()),
        ("music2", BusyMarket()),
        ("music3", DeepWater()),
        ("music4", SnowWaltz()),
    ];

    /// <summary>Bright and easy: mallets in C major over I–V–vi–IV, a light beat.</summary>
    private static Song SunnyMorning()
    {
        var song = new Song(104, 4, 14, 60, Major, [[0, 4, 7], [7, 11, 14], [9, 12, 16], [5, 9, 12]], seed: 11);
        song.Bass([0, 2, 2.5], 0.9, 0.30);
        song.Arpeggio(0.5, [0, 1, 2, 3, 2, 1, 0, 1], 0.16, Timbre.Marimba);
        song.Melody([0, 1, 1.5, 2.5, 3], 0.20, Timbre.Bell, 1, 0.75, 4);
        song.Drums([0, 2], 0.35, 0.05);
        return song;
    }

    /// <summary>Calm: a slow F major pad with a bell tune, no drums.</summary>
    private static Song QuietGarden()
    {
        var song = new Song(76, 4, 12, 65, Major, [[0, 4, 7], [4, 7, 11], [5, 9, 12], [0, 4, 7], [2, 5, 9], [7, 11, 14]], seed: 23);
        song.Pad(0.09);
        song.Bass([0], 3.5, 0.25);
        song.Melody([0, 1.5, 2, 3], 0.16, Timbre.Bell, 0, 1.5, 6);
        song.Arpeggio(1, [0, 2, 1, 2], 0.07, Timbre.Tine, 1);
        return song;
    }

    /// <summary>Playful and busy: a bouncing reed tune in G mixolydian, off-beat bass and a quick beat.</summary>
    private static Song BusyMarket()
    {
        var song = new Song(124, 4, 16, 55, Mixolydian, [[0, 4, 7], [10, 14, 17], [5, 9, 12], [0, 4, 7]], seed: 37);
        song.Bass([0, 1.5, 2, 3.5], 0.4, 0.32);
        song.Arpeggio(1, [0, 1, 2, 1], 0.10, Timbre.Marimba, 0);
        song.Melody([0, 0.5, 1, 1.75, 2.5, 3, 3.5], 0.15, Timbre.Reed, 1, 0.5, 4);
        song.Drums([0, 1, 2, 3], 0.30, 0.06);
        return song;
    }

    /// <summary>Dreamy and deep: D dorian pads, a slow sine bass, a few far-off bells.</summary>
    private static Song DeepWater()
    {
        var song = new Song(66, 4, 9, 62, Dorian, [[0, 3, 7], [5, 9, 12], [-2, 2, 5], [3, 7, 10], [0, 3, 7, 10], [5, 9, 12], [7, 10, 14]], seed: 41);
        song.Pad(0.10);
        song.Bass([0, 2.5], 1.4, 0.28);
        song.Melody([0, 2, 3.5], 0.13, Timbre.Bell, 1, 1.0, 9);
        return song;
    }

    /// <summary>Gentle and wintry: a music-box waltz in A minor.</summary>
    private static Song SnowWaltz()
    {
        var song = new Song(132, 3, 24, 57, Minor, [[0, 3, 7], [5, 8, 12], [-2, 2, 5], [3, 7, 10], [0, 3, 7], [5, 8, 12], [7, 11, 14], [7, 11, 14]], seed: 53);
        song.Bass([0], 1.2, 0.28);
        song.Arpeggio(1, [3, 1, 2], 0.08, Timbre.Marimba, -1);
        song.Melody([0, 1, 2], 0.17, Timbre.Tine, 1, 1.5, 8);
        song.Pad(0.04, 0);
        return song;
    }
}
