using SkiaSharp;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Fairness;

namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// Chooses five changes of different kinds on a scene's large things, each reaching an area large enough,
/// far enough from the others and from the edge to be fair. The rendered pictures are checked again
/// afterwards; this only avoids plans that cannot pass.
/// </summary>
internal static class DifferenceMaker
{
    private static readonly PatternKind[] Patterns = [PatternKind.Stripes, PatternKind.Dots, PatternKind.Checks, PatternKind.Zigzag];

    public static PuzzlePlan? Plan(Scene scene, SeededRandom rng, FairnessRules rules, DetectorOptions options)
    {
        var minArea = rules.MinTapAcross((int)Scene.Width) * 1.1f;

        // Closer than the detector's merge gap, two changes would be found as one.
        var gap = Math.Max(rules.MinGap((int)Scene.Width), options.MergeGap((int)Scene.Width)) * 1.25f;
        var kinds = Enum.GetValues<DifferenceKind>().ToList();
        rng.Shuffle(kinds);
        var chosen = new List<PlannedDifference>();
        var slots = Enumerable.Range(0, scene.Things.Count).Where(i => scene.Things[i].Feature).ToList();
        rng.Shuffle(slots);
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
                    .Select(slot => Make(scene, slot, kind, rng))
                    .FirstOrDefault(d => d is not null && Fits(d, scene, chosen, minArea, gap));
                if (difference is not null)
                {
                    chosen.Add(difference);
                }
            }
        }

        return chosen.Count == rules.Differences ? new PuzzlePlan(scene, chosen) : null;
    }

    private static PlannedDifference? Make(Scene scene, int slot, DifferenceKind kind, SeededRandom rng)
    {
        var thing = scene.Things[slot];
        var traits = ThingTraits.Of(thing.Kind);
        var whole = Theme.Grown(thing.Bounds, 8);
        switch (kind)
        {
            case DifferenceKind.Removed:
                return new(kind, slot, thing, null, whole);
            case DifferenceKind.Added:
                return new(kind, slot, null, thing, whole);
            case DifferenceKind.Recoloured:
                return new(kind, slot, thing, thing with { Main = Recolour(thing.Main, rng) }, thing.Part(traits.MainArea));
            case DifferenceKind.Resized:
                var factor = rng.Chance(0.5) ? 0.72f : 1.3f;
                var resized = thing with { Width = thing.Width * factor, Height = thing.Height * factor };
                return new(kind, slot, thing, resized, Union(whole, Theme.Grown(resized.Bounds, 8)));
            case DifferenceKind.Moved:
                var shift = thing.Width * rng.Range(0.4f, 0.55f) * (rng.Chance(0.5) ? 1 : -1);
                var moved = thing with { X = thing.X + shift };
                return new(kind, slot, thing, moved, Union(whole, Theme.Grown(moved.Bounds, 8)));
            case DifferenceKind.PatternChanged when traits.PatternArea is { } patternArea:
                var pattern = rng.Pick(Patterns.Where(p => p != thing.Pattern).ToList());
                return new(kind, slot, thing, thing with { Pattern = pattern }, thing.Part(patternArea));
            case DifferenceKind.CountChanged when traits.CountArea is { } countArea && traits.MaxCount > traits.MinCount:
                var counts = Enumerable.Range(traits.MinCount, traits.MaxCount - traits.MinCount + 1).Where(n => n != thing.Count).ToList();
                return new(kind, slot, thing, thing with { Count = rng.Pick(counts) }, thing.Part(countArea));
            default:
                return null;
        }
    }

    private static bool Fits(PlannedDifference difference, Scene scene, List<PlannedDifference> chosen, float minArea, float gap)
    {
        var area = difference.ChangeArea;
        if (area.Width < minArea || area.Height < minArea || !Theme.InsidePicture(area))
        {
            return false;
        }

        if (chosen.Any(other => Theme.Grown(other.ChangeArea, gap).IntersectsWith(area)))
        {
            return false;
        }

        // A thing that moves or grows must not slide over or under another large thing.
        return scene.Things
            .Where((thing, slot) => thing.Feature && slot != difference.Slot)
            .All(thing => !Theme.Grown(thing.Bounds, 10).IntersectsWith(area));
    }

    /// <summary>A clearly different colour: the opposite side of the colour wheel, and lighter or darker, so it shows without hue vision.</summary>
    private static SKColor Recolour(SKColor colour, SeededRandom rng)
    {
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        var newHue = (hue + rng.Range(120, 240)) % 360;
        var newLightness = lightness > 50 ? lightness - rng.Range(28, 38) : lightness + rng.Range(28, 38);
        return SKColor.FromHsl(newHue, Math.Max(saturation, 45), Math.Clamp(newLightness, 12, 88));
    }

    private static SKRect Union(SKRect a, SKRect b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));
}
