/*
 * Reads the game's wave files from the content folder and checks their format, loudness, length,
 * loop point and total size. EveryClip supplies the names, taken from the audio manager itself,
 * and Samples checks a file's header and decodes it for the tests. No sound is played.
 */
using System.Buffers.Binary;
using SpotTheDifference.Audio;
using SpotTheDifference.Platform.Headless;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Audio;

/// <summary>The sound files the game asks for by name, as the window's audio out will load them.</summary>
public sealed class ShippedSoundsTests
{
    private const int SampleRate = 22050;

    private static readonly string Folder = Path.Combine(TestContent.Folder, "sounds");

    /// <summary>
    /// Builds an AudioManager on the headless platform just to read its clip names. The temporary
    /// folder can go on return, because the names alone are kept.
    /// </summary>
    public static TheoryData<string> EveryClip()
    {
        using var data = new TempFolder();
        var audio = new AudioManager(HeadlessPlatform.Create(data.Path, TestContent.Folder, new RecordingLog()));
        var clips = new TheoryData<string>();
        foreach (var clip in audio.musics.Concat(audio.goodClicks).Concat([audio.winSound, audio.loseSound, audio.hintsound, audio.clickSound, audio.errorSound]))
        {
            clips.Add(clip);
        }

        return clips;
    }

    [Theory]
    [MemberData(nameof(EveryClip))]
    public void Every_clip_is_a_mono_16_bit_wave_file_of_its_name(string clip)
    {
        var samples = Samples(clip);

        Assert.NotEmpty(samples);
        // A peak above 3000 rules out a silent file, and the next check rules out samples at
        // either end of the 16-bit range.
        Assert.Contains(samples, s => Math.Abs(s) > 3000);
        Assert.DoesNotContain(samples, s => s is short.MinValue or short.MaxValue);
    }

    [Theory]
    [InlineData("music0")]
    [InlineData("music1")]
    [InlineData("music2")]
    [InlineData("music3")]
    [InlineData("music4")]
    public void Every_track_lasts_30_seconds_or_more_and_loops_without_a_jump(string clip)
    {
        var samples = Samples(clip);

        Assert.True(samples.Length >= 30 * SampleRate, $"{clip} lasts {samples.Length / (double)SampleRate:0.0} s");
        // The step from the last sample back to the first is held against the 99th percentile of
        // the steps inside the track, so the limit follows each track's own roughness. The
        // subtraction is done as int and cannot overflow.
        var seam = Math.Abs(samples[0] - samples[^1]);
        var typicalStep = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).OrderBy(x => x).ElementAt(samples.Length * 99 / 100);
        Assert.True(seam <= typicalStep, $"{clip} jumps by {seam} where it loops (99 % of steps are at most {typicalStep})");
    }

    [Fact]
    public void The_tracks_differ_from_each_other()
    {
        var starts = Enumerable.Range(0, 5).Select(i => Samples("music" + i).Take(SampleRate * 2).ToArray()).ToList();

        Assert.Equal(5, starts.Distinct(new SamplesComparer()).Count());
    }

    [Fact]
    public void All_the_sounds_together_stay_small()
    {
        var bytes = Directory.GetFiles(Folder, "*.wav").Sum(f => new FileInfo(f).Length);

        Assert.True(bytes < 15L * 1024 * 1024, $"{bytes / 1024} KiB of sounds");
    }

    /// <summary>
    /// Expects a 44-byte header with format 1 (PCM), one channel and 16 bits. The data length must
    /// equal the rest of the file, so an extra chunk fails. A sample takes two bytes: sample 3
    /// starts at 44 + 6 = 50.
    /// </summary>
    private static short[] Samples(string clip)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Folder, clip + ".wav"));
        var span = bytes.AsSpan();
        Assert.True(span[..4].SequenceEqual("RIFF"u8) && span[8..12].SequenceEqual("WAVE"u8), $"{clip} is a RIFF WAVE file");
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[22..]));
        Assert.Equal(SampleRate, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        var length = BinaryPrimitives.ReadInt32LittleEndian(span[40..]);
        Assert.Equal(bytes.Length - 44, length);
        var samples = new short[length / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(span[(44 + i * 2)..]);
        }

        return samples;
    }

    /// <summary>
    /// Compares arrays by content; by default Distinct would compare references and count five even
    /// for equal tracks. Arrays of one length share a hash, so Equals decides.
    /// </summary>
    private sealed class SamplesComparer : IEqualityComparer<short[]>
    {
        public bool Equals(short[]? x, short[]? y) => x.AsSpan().SequenceEqual(y);

        public int GetHashCode(short[] obj) => obj.Length;
    }
}
