using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Detection;

/// <summary>
/// How much of a pair's difference is noise rather than change. A lossless pair has none: whatever differs was drawn,
/// however faintly. Lossy (JPEG) compression shows in two ways. Where one picture was compressed apart from the other,
/// small differences lie all over the picture, far from any strong change. Where both were compressed alike, only the
/// blocks around a change differ, and there the errors ring: they swing from lighter to darker between neighbouring
/// pixels, where a drawn change (a fill, a shadow, the soft edge of a shape) mostly keeps one direction. The noise level
/// is then the size that the small differences of the noise reach.
/// </summary>
internal sealed record PairNoise(bool Lossy, int Level)
{
    /// <summary>Differences up to this many levels are looked at as possible noise; stronger ones are changes.</summary>
    private const int SmallLevels = 24;

    /// <summary>Small differences this far (in pixels) from a strong one are away from every change: two JPEG blocks of colour.</summary>
    private const int Away = 32;

    /// <summary>Side of the square cells in which differences away from every change are counted.</summary>
    private const int Cell = 32;

    /// <summary>Pixels away from every change that differ at all are noise (compression at quality 90 leaves most errors at a level or two)...</summary>
    private const int SpreadLevels = 0;

    /// <summary>...and when they lie in more than this share of the cells away from the changes, the whole picture is noisy.</summary>
    private const double SpreadShare = 0.3;

    /// <summary>A pair needs this many neighbouring small differences before their swings say anything.</summary>
    private const int LeastPairs = 400;

    /// <summary>
    /// Share of neighbouring small differences that swing in direction above which they ring. Drawn pairs stay near 5 %
    /// (patterns that shift, dithered gradients), pairs compressed at quality 75 to 90 lie from 9 % up.
    /// </summary>
    private const double RingingShare = 0.075;

    /// <summary>Share of the noise's differences that the noise level covers.</summary>
    private const double NoiseQuantile = 0.99;

    public static PairNoise None { get; } = new(false, 0);

    /// <summary>What the pair's pixels say about its noise.</summary>
    public static PairNoise Of(RgbaImage top, RgbaImage bottom, ChangeMap map)
    {
        var away = AwayFromChanges(map);
        var spread = SpreadNoise(map, away);
        if (spread is not null)
        {
            return new PairNoise(true, spread.Value);
        }

        var ringing = Ringing(top, bottom, map);
        return ringing is null ? None : new PairNoise(true, ringing.Value);
    }

    /// <summary>True for pixels further than <see cref="Away"/> from any strong difference.</summary>
    private static bool[] AwayFromChanges(ChangeMap map)
    {
        var near = new bool[map.Levels.Length];
        var strong = new bool[map.Levels.Length];
        for (var i = 0; i < strong.Length; i++)
        {
            strong[i] = map.Levels[i] > SmallLevels;
        }

        Morphology.Grow(strong, near, map.Width, map.Height, Away);
        for (var i = 0; i < near.Length; i++)
        {
            near[i] = !near[i];
        }

        return near;
    }

    /// <summary>The noise level when small differences lie all over the picture away from the changes; null when they do not.</summary>
    private static int? SpreadNoise(ChangeMap map, bool[] away)
    {
        var columns = (map.Width + Cell - 1) / Cell;
        var rows = (map.Height + Cell - 1) / Cell;
        var outside = new bool[columns * rows];
        var noisy = new bool[columns * rows];
        var histogram = new long[256];
        for (var i = 0; i < away.Length; i++)
        {
            if (!away[i])
            {
                continue;
            }

            var c = ((i / map.Width / Cell) * columns) + (i % map.Width / Cell);
            outside[c] = true;
            noisy[c] |= map.Levels[i] > SpreadLevels;
            histogram[map.Levels[i]]++;
        }

        var cells = outside.Count(o => o);
        if (cells == 0 || (double)noisy.Count(n => n) / cells <= SpreadShare)
        {
            return null;
        }

        histogram[0] = 0;
        return Quantile(histogram);
    }

    /// <summary>The noise level when the small differences ring; null when they keep their direction as drawn changes do.</summary>
    private static int? Ringing(RgbaImage top, RgbaImage bottom, ChangeMap map)
    {
        var a = top.Pixels;
        var b = bottom.Pixels;
        var levels = map.Levels;
        var swinging = new long[256];
        long pairs = 0;
        long swings = 0;
        for (var i = 0; i < levels.Length; i++)
        {
            if (levels[i] is 0 or > SmallLevels)
            {
                continue;
            }

            var channel = StrongestChannel(a, b, i);
            var direction = Math.Sign(a[(i * 4) + channel] - b[(i * 4) + channel]);
            var x = i % map.Width;
            foreach (var j in new[] { x + 1 < map.Width ? i + 1 : -1, i + map.Width < levels.Length ? i + map.Width : -1 })
            {
                if (j < 0 || levels[j] is 0 or > SmallLevels)
                {
                    continue;
                }

                var other = Math.Sign(a[(j * 4) + channel] - b[(j * 4) + channel]);
                if (other == 0)
                {
                    continue;
                }

                pairs++;
                if (other != direction)
                {
                    swings++;
                    swinging[levels[i]]++;
                    swinging[levels[j]]++;
                }
            }
        }

        return pairs >= LeastPairs && (double)swings / pairs > RingingShare ? Quantile(swinging) : null;
    }

    private static int StrongestChannel(byte[] a, byte[] b, int pixel)
    {
        var p = pixel * 4;
        var best = 0;
        for (var c = 1; c < 3; c++)
        {
            if (Math.Abs(a[p + c] - b[p + c]) > Math.Abs(a[p + best] - b[p + best]))
            {
                best = c;
            }
        }

        return best;
    }

    private static int Quantile(long[] histogram)
    {
        var wanted = (long)Math.Ceiling(histogram.Sum() * NoiseQuantile);
        long seen = 0;
        for (var level = 0; level < histogram.Length; level++)
        {
            seen += histogram[level];
            if (seen >= wanted)
            {
                return level;
            }
        }

        return histogram.Length - 1;
    }
}
