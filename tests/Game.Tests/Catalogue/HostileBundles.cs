using System.Text;
using System.Text.Json.Nodes;
using SkiaSharp;
using SpotTheDifference.Bundles;

namespace SpotTheDifference.Tests.Catalogue;

/// <summary>
/// Category bundles with one kind of damage in the entries of chosen puzzles, as a careless tool or a
/// broken transfer would make them; every other puzzle is sound. Written with the game's own bundle writer.
/// </summary>
internal static class HostileBundles
{
    /// <summary>Damage that the check pins on one puzzle, so only that puzzle is left out.</summary>
    public static TheoryData<string> PuzzleFaults =>
    [
        "region name not UTF-8", "region set not JSON", "NaN size", "size 1e300", "size 1e-300", "negative size",
        "field missing", "no regions", "too few regions", "centre outside", "name twice", "JPEG pair",
        "bottom checksum", "bottom truncated", "bottom IDAT corrupt", "pair sizes differ", "no bottom", "no region set",
    ];

    /// <summary>The stems 1, 2 and 3 with the damage on 2.</summary>
    public static byte[] OneBad(string fault) => Build(fault, ["1", "2", "3"], bad: "2");

    /// <summary>The stem 1 only, damaged: no puzzle is left to play.</summary>
    public static byte[] AllBad(string fault) => fault == "not a zip" ? "<html>sorry</html>"u8.ToArray() : Build(fault, ["1"], bad: "1");

    private static byte[] Build(string fault, string[] stems, string bad)
    {
        var writer = new BundleWriter();
        byte[]? flipInside = null;
        foreach (var stem in stems)
        {
            var names = CategoryBundleLayout.ForStem(stem);
            var top = FixturePictures.Png(20, 14, 100);
            var goodBottom = FixturePictures.Png(20, 14, 160);
            var goodRegions = FixtureBundles.Regions.ToUtf8Json();
            var (bottom, regions) = (goodBottom, goodRegions);
            if (stem == bad)
            {
                (top, bottom, regions) = Damage(fault, top, goodBottom, goodRegions);
                if (fault == "bottom checksum")
                {
                    flipInside = bottom;
                }
            }

            writer.Add(names.Top, top);
            if (bottom is not null)
            {
                writer.Add(names.Bottom, bottom);
            }

            if (regions is not null)
            {
                writer.Add(names.RegionSet, regions);
            }
        }

        var bytes = writer.ToArray();
        if (flipInside is not null)
        {
            // Pictures are stored as they are (and this one is like no other), so the flipped byte is inside its entry and the checksum no longer fits.
            var at = bytes.AsSpan().IndexOf(flipInside);
            bytes[at + flipInside.Length - 20] ^= 0x5A;
        }

        return bytes;
    }

    private static (byte[] Top, byte[]? Bottom, byte[]? Regions) Damage(string fault, byte[] top, byte[] bottom, byte[] regions) => fault switch
    {
        "region name not UTF-8" => (top, bottom, ReplaceFirst(regions, "\"d1\""u8.ToArray(), [(byte)'"', 0xC3, 0x28, (byte)'"'])),
        "region set not JSON" => (top, bottom, regions[..(regions.Length / 2)]),
        "NaN size" => (top, bottom, Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(regions).Replace("\"width\": 100", "\"width\": NaN", StringComparison.Ordinal))),
        "size 1e300" => (top, bottom, Json(set => set["width"] = 1e300)),
        "size 1e-300" => (top, bottom, Json(set => set["regions"]![2]!["height"] = 1e-300)),
        "negative size" => (top, bottom, Json(set => set["regions"]![0]!["width"] = -10)),
        "field missing" => (top, bottom, Json(set => set["regions"]![1]!.AsObject().Remove("y"))),
        "no regions" => (top, bottom, Json(set => set["regions"] = new JsonArray())),
        "too few regions" => (top, bottom, Json(set => set["regions"]!.AsArray().RemoveAt(4))),
        "centre outside" => (top, bottom, Json(set => set["regions"]![3]!["x"] = 80)),
        "name twice" => (top, bottom, Json(set => set["regions"]![4]!["name"] = "d1")),
        "JPEG pair" => (Jpeg(), Jpeg(), regions),
        "bottom checksum" => (top, FixturePictures.Png(20, 14, 161), regions),
        "bottom truncated" => (top, bottom[..^30], regions),
        "bottom IDAT corrupt" => (top, FixturePictures.WithDamagedImageData(bottom), regions),
        "pair sizes differ" => (top, FixturePictures.Png(22, 14, 160), regions),
        "no bottom" => (top, null, regions),
        "no region set" => (top, bottom, null),
        _ => throw new ArgumentOutOfRangeException(nameof(fault), fault, "no such damage"),
    };

    private static byte[] Json(Action<JsonObject> change)
    {
        var set = JsonNode.Parse(FixtureBundles.Regions.ToUtf8Json())!.AsObject();
        change(set);
        return Encoding.UTF8.GetBytes(set.ToJsonString());
    }

    private static byte[] ReplaceFirst(byte[] bytes, byte[] what, byte[] with)
    {
        var at = bytes.AsSpan().IndexOf(what);
        return [.. bytes[..at], .. with, .. bytes[(at + what.Length)..]];
    }

    private static byte[] Jpeg()
    {
        using var bitmap = new SKBitmap(20, 14);
        bitmap.Erase(SKColors.Gray);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 80);
        return data.ToArray();
    }
}
