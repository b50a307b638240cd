using SkiaSharp;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Fairness;

namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// Chooses five changes of different kinds for a puzzle of a difficulty: on a scene's large things (whole, or a part
/// of them), or on the small things between them. Each must reach an area large enough to see, keep its tap region
/// clear of the others' and stay off the edge. The rendered pictures are checked again afterwards; this only avoids
/// plans that cannot pass.
/// </summary>
internal static class DifferenceMaker
{
    private static readonly PatternKind[] Patterns = [PatternKind.Stripes, PatternKind.Dots, PatternKind.Checks, PatternKind.Zigzag];

    /// <summary>Kinds whose drawing is not the same mirrored, so a mirror image shows.</summary>
    private static readonly HashSet<ThingKind> Asymmetric =
    [
        ThingKind.Clock, ThingKind.Fish, ThingKind.Painting, ThingKind.Bookshelf, ThingKind.PottedPlant, ThingKind.Tree,
        ThingKind.Seaweed, ThingKind.Coral, ThingKind.House, ThingKind.Stall, ThingKind.Umbrella, ThingKind.Snowman,
        ThingKind.Bench, ThingKind.Birdhouse, ThingKind.Mushroom, ThingKind.Crate, ThingKind.Bush, ThingKind.Person,
        ThingKind.Fridge, ThingKind.Kettle, ThingKind.Pot, ThingKind.Mug, ThingKind.Tent, ThingKind.Campfire, ThingKind.Log,
        ThingKind.Boat, ThingKind.Sailboat, ThingKind.Lighthouse, ThingKind.Anchor, ThingKind.Gull,
        ThingKind.Shed, ThingKind.Skater,
    ];

    public static PuzzlePlan? Plan(Scene scene, SeededRandom rng, FairnessRules rules, DetectorOptions options, Difficulty difficulty)
    {
        var width = (int)Scene.Width;
        var minArea = difficulty switch
        {
            Difficulty.Whole => rules.MinTapAcross(width) * 1.1f,
            Difficulty.Parts => rules.MinChangeAcross(width) * 2.5f,

            // The change of a small thing is often a part of it; the thing must be large enough for that part to show.
            _ => rules.MinChangeAcross(width) * 2.2f,
        };
        var tapAcross = rules.MinTapAcross(width);
        var padding = options.Padding(width);

        // Closer than the detector's merge gap, two changes would be found as one.
        var gap = Math.Max(rules.MinGap(width), options.MergeGap(width)) * 1.25f;
        var kinds = KindsOf(difficulty).ToList();
        rng.Shuffle(kinds);
        var chosen = new List<PlannedDifference>();
        var slots = Slots(scene, difficulty, rng);
        for (var round = 0; round < 2 && chosen.Count < rules.Differences; round++)
        {
            foreach (var kind in kinds)
            {
                if (chosen.Count == rules.Differences)
                {
                    break;
                }

                var difference = slots
                    .Where(slot => chosen.All(c => c.Slot != slot))
                    .Select(slot => Make(scene, slot, kind, difficulty, rng))
                    .FirstOrDefault(d => d is not null && Fits(d, scene, chosen, minArea, gap, TapArea(d.ChangeArea, padding, tapAcross), padding, tapAcross));
                if (difference is not null)
                {
                    chosen.Add(difference);
                }
            }
        }

        return chosen.Count == rules.Differences ? new PuzzlePlan(scene, chosen) : null;
    }

    /// <summary>
    /// The things to change, in the order they are tried: only the large ones for whole changes, the large ones before
    /// the small ones for changes of parts, the small ones first for the changes that need a careful look.
    /// </summary>
    private static List<int> Slots(Scene scene, Difficulty difficulty, SeededRandom rng)
    {
        var large = Enumerable.Range(0, scene.Things.Count).Where(i => scene.Things[i].Feature).ToList();
        var small = Enumerable.Range(0, scene.Things.Count).Where(i => !scene.Things[i].Feature).ToList();
        rng.Shuffle(large);
        rng.Shuffle(small);
        return difficulty switch
        {
            Difficulty.Whole => large,
            Difficulty.Parts => [.. large, .. small],
            _ => [.. small, .. large],
        };
    }

    private static DifferenceKind[] KindsOf(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Whole =>
        [
            DifferenceKind.Removed, DifferenceKind.Added, DifferenceKind.Recoloured, DifferenceKind.Resized, DifferenceKind.Moved,
            DifferenceKind.PatternChanged, DifferenceKind.CountChanged,
        ],
        Difficulty.Parts =>
        [
            DifferenceKind.PartRecoloured, DifferenceKind.PatternChanged, DifferenceKind.CountChanged, DifferenceKind.Mirrored,
            DifferenceKind.Nudged, DifferenceKind.Resized, DifferenceKind.PartRecoloured,
        ],
        _ =>
        [
            DifferenceKind.Removed, DifferenceKind.Added, DifferenceKind.Recoloured, DifferenceKind.PartRecoloured,
            DifferenceKind.Mirrored, DifferenceKind.CountChanged, DifferenceKind.Nudged,
        ],
    };

    private static PlannedDifference? Make(Scene scene, int slot, DifferenceKind kind, Difficulty difficulty, SeededRandom rng)
    {
        var thing = scene.Things[slot];
        var traits = ThingTraits.Of(thing.Kind);
        var whole = Theme.Grown(thing.Bounds, 8);
        var subtle = difficulty != Difficulty.Whole;
        switch (kind)
        {
            case DifferenceKind.Removed:
                return new(kind, slot, thing, null, whole);
            case DifferenceKind.Added:
                return new(kind, slot, null, thing, whole);
            case DifferenceKind.Recoloured:
                return new(kind, slot, thing, thing with { Main = Recolour(thing.Main, rng) }, thing.Part(traits.MainArea));
            case DifferenceKind.PartRecoloured:
                var part = rng.Chance(0.5) ? thing with { Accent = Recolour(thing.Accent, rng) } : thing with { Second = Recolour(thing.Second, rng) };
                return new(kind, slot, thing, part, whole);
            case DifferenceKind.Resized:
                var factor = subtle ? (rng.Chance(0.5) ? 0.8f : 1.22f) : (rng.Chance(0.5) ? 0.72f : 1.3f);
                var resized = thing with { Width = thing.Width * factor, Height = thing.Height * factor };
                return new(kind, slot, thing, resized, Union(whole, Theme.Grown(resized.Bounds, 8)));
            case DifferenceKind.Moved or DifferenceKind.Nudged:
                var share = kind == DifferenceKind.Moved ? rng.Range(0.4f, 0.55f) : rng.Range(0.18f, 0.25f);
                var moved = thing with { X = thing.X + (thing.Width * share * (rng.Chance(0.5) ? 1 : -1)) };
                return new(kind, slot, thing, moved, Union(whole, Theme.Grown(moved.Bounds, 8)));
            case DifferenceKind.Mirrored when Asymmetric.Contains(thing.Kind):
                return new(kind, slot, thing, thing with { Mirrored = !thing.Mirrored }, whole);
            case DifferenceKind.PatternChanged when traits.PatternArea is { } patternArea:
                var pattern = rng.Pick(Patterns.Where(p => p != thing.Pattern).ToList());
                return new(kind, slot, thing, thing with { Pattern = pattern }, thing.Part(patternArea));
            case DifferenceKind.CountChanged when traits.CountArea is { } countArea && traits.MaxCount > traits.MinCount:
                var counts = Enumerable.Range(traits.MinCount, traits.MaxCount - traits.MinCount + 1)
                    .Where(n => n != thing.Count && (!subtle || Math.Abs(n - thing.Count) == 1))
                    .ToList();
                return new(kind, slot, thing, thing with { Count = rng.Pick(counts) }, thing.Part(countArea));
            default:
                return null;
        }
    }

    private static bool Fits(PlannedDifference difference, Scene scene, List<PlannedDifference> chosen, float minArea, float gap, SKRect tapArea, int padding, int tapAcross)
    {
        var area = difference.ChangeArea;
        if (area.Width < minArea || area.Height < minArea || !Theme.InsidePicture(area) || !Theme.InsidePicture(tapArea))
        {
            return false;
        }

        if (chosen.Any(other => Theme.Grown(other.ChangeArea, gap).IntersectsWith(area) || TapArea(other.ChangeArea, padding, tapAcross).IntersectsWith(tapArea)))
        {
            return false;
        }

        // A thing that moves or grows must not slide over or under another large thing, nor a small one over another.
        var target = scene.Things[difference.Slot];
        return scene.Things
            .Where((thing, slot) => slot != difference.Slot && (thing.Feature || !target.Feature))
            .All(thing => !Theme.Grown(thing.Bounds, thing.Feature ? 10 : 2).IntersectsWith(area));
    }

    /// <summary>Where the tap region of a change will lie: its area with the detector's margin, at least a finger across.</summary>
    private static SKRect TapArea(SKRect area, int padding, int across)
    {
        var box = Theme.Grown(area, padding);
        var growX = Math.Max(0, (across - box.Width) / 2);
        var growY = Math.Max(0, (across - box.Height) / 2);
        return new SKRect(box.Left - growX, box.Top - growY, box.Right + growX, box.Bottom + growY);
    }

    /// <summary>A clearly different colour: the opposite side of the colour wheel, and lighter or darker, so it shows without hue vision.</summary>
    private static SKColor Recolour(SKColor colour, SeededRandom rng)
    {
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        var newHue = (hue + rng.Range(120, 240)) % 360;
        var newLightness = lightness > 50 ? lightness - rng.Range(34, 44) : lightness + rng.Range(34, 44);
        return SKColor.FromHsl(newHue, Math.Max(saturation, 45), Math.Clamp(newLightness, 12, 88));
    }

    private static SKRect Union(SKRect a, SKRect b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));
}
