using SkiaSharp;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// Every change a scene's things can take without breaking the scene: from their kind's own palettes, counts, numbers,
/// patterns and variations; a thing moves or grows only where it keeps standing on its surface clear of its neighbours,
/// and a thing that carries others neither goes nor moves.
/// </summary>
internal static class ChangeCatalogue
{
    public static List<PlannedDifference> Of(Scene scene, SeededRandom rng)
    {
        var all = new List<PlannedDifference>();
        for (var slot = 0; slot < scene.Things.Count; slot++)
        {
            if (scene.Things[slot] is { } thing)
            {
                all.AddRange(For(scene, slot, thing, rng));
            }
        }

        return all;
    }

    private static IEnumerable<PlannedDifference> For(Scene scene, int slot, Thing thing, SeededRandom rng)
    {
        var kind = thing.Kind;
        var look = thing.Look;
        var carrier = scene.Surfaces.Any(surface => surface.Owner == slot);
        if (kind.Removable && !carrier && Clear(scene, slot, thing))
        {
            yield return new(DifferenceKind.Removed, slot, thing, null);
            yield return new(DifferenceKind.Added, slot, null, thing);
        }

        if (Another(kind.Mains, look.Main, 22, rng) is { } main)
        {
            yield return new(DifferenceKind.Recoloured, slot, thing, thing with { Look = look with { Main = main } });
        }

        if (kind.SecondArea is not null && Another(kind.Seconds, look.Second, 18, rng) is { } second)
        {
            yield return new(DifferenceKind.PartRecoloured, slot, thing, thing with { Look = look with { Second = second } });
        }

        yield return new(DifferenceKind.Toned, slot, thing, thing with { Look = look with { Main = Toned(look.Main, rng) } });
        if (kind.Movable && !carrier)
        {
            var factor = rng.Chance(0.5) ? rng.Range(0.7f, 0.78f) : rng.Range(1.22f, 1.32f);
            var resized = thing with { Width = thing.Width * factor, Height = thing.Height * factor, Y = thing.Surface >= 0 ? thing.Y : thing.Y + (thing.Height * (factor - 1) / 2) };
            if (Fits(scene, slot, resized))
            {
                yield return new(DifferenceKind.Resized, slot, thing, resized);
            }

            var moved = thing with { X = thing.X + (Math.Max(thing.Width * rng.Range(0.5f, 0.7f), LeastMove) * (rng.Chance(0.5) ? 1 : -1)) };
            if (Fits(scene, slot, moved))
            {
                yield return new(DifferenceKind.Moved, slot, thing, moved);
            }
        }

        if (!kind.Symmetric)
        {
            yield return new(DifferenceKind.Mirrored, slot, thing, thing with { Mirrored = !thing.Mirrored });
        }

        for (var i = 0; i < kind.Variations.Count; i++)
        {
            var variation = kind.Variations[i];
            var change = variation.Kind switch
            {
                VariationKind.Part => DifferenceKind.PartChanged,
                VariationKind.Detail => DifferenceKind.DetailChanged,
                _ => DifferenceKind.LightSwitched,
            };
            yield return new(change, slot, thing, thing with { Look = look.Switched(i) }, variation.Name);
        }

        if (kind.Counts is { } counts && counts.Max > counts.Min)
        {
            var step = look.Count == counts.Min ? 1 : look.Count == counts.Max ? -1 : rng.Chance(0.5) ? 1 : -1;
            yield return new(DifferenceKind.CountChanged, slot, thing, thing with { Look = look with { Count = look.Count + step } }, counts.What);
        }

        if (kind.Numbers is { } numbers && numbers.Max - numbers.Min >= 2)
        {
            var others = Enumerable.Range(numbers.Min, numbers.Max - numbers.Min + 1).Where(n => Math.Abs(n - look.Number) >= 2).ToList();
            if (others.Count > 0)
            {
                yield return new(DifferenceKind.NumberChanged, slot, thing, thing with { Look = look with { Number = rng.Pick(others) } }, numbers.What);
            }
        }

        if (kind.Patterns.Count > 1)
        {
            var pattern = rng.Pick(kind.Patterns.Where(p => p != look.Pattern).ToList());
            yield return new(DifferenceKind.PatternChanged, slot, thing, thing with { Look = look with { Pattern = pattern } });
        }
    }

    /// <summary>The least a thing moves, in scene units: a smaller shift of a small thing is no fair difference.</summary>
    private const float LeastMove = 40;

    /// <summary>The most of another thing's box a thing added, taken away, moved or grown may cover: more looks pasted on.</summary>
    private const float MostCover = 0.2f;

    /// <summary>Another colour of the palette at least <paramref name="least"/> ΔE76 from this one, or null.</summary>
    private static SKColor? Another(IReadOnlyList<SKColor> palette, SKColor colour, double least, SeededRandom rng)
    {
        var far = palette.Where(c => DeltaE(c, colour) >= least).ToList();
        return far.Count == 0 ? null : rng.Pick(far);
    }

    /// <summary>The same colour a shade lighter or darker, between 15 and 22 ΔE76 away: the subtlest change a careful player finds.</summary>
    private static SKColor Toned(SKColor colour, SeededRandom rng)
    {
        var goal = rng.Range(15, 22);
        colour.ToHsl(out _, out _, out var lightness);
        var lighter = lightness < 55;
        for (var t = 0.02f; t < 0.9f; t += 0.02f)
        {
            var toned = lighter ? Ink.Lighten(colour, t) : Ink.Darken(colour, t);
            if (DeltaE(toned, colour) >= goal)
            {
                return toned;
            }
        }

        return lighter ? Ink.Lighten(colour, 0.5f) : Ink.Darken(colour, 0.5f);
    }

    /// <summary>A moved or resized thing still on its surface, in the picture, and clear of its neighbours there.</summary>
    private static bool Fits(Scene scene, int slot, Thing changed)
    {
        var box = changed.Bounds;
        if (!Theme.InsidePicture(changed.Reach))
        {
            return false;
        }

        if (changed.Surface >= 0)
        {
            var surface = scene.Surfaces[changed.Surface];
            if (box.Left < surface.Left || box.Right > surface.Right)
            {
                return false;
            }
        }

        return scene.Things
            .Select((thing, i) => (thing, i))
            .All(other => other.i == slot || other.thing is null || other.thing.Surface != changed.Surface
                || !SKRect.Inflate(other.thing.Bounds, 8, 0).IntersectsWith(box))
            && Clear(scene, slot, changed);
    }

    /// <summary>
    /// Whether a thing in a slot covers little of any other thing, whatever it stands on: one that hides much of its
    /// neighbour looks pasted over it when it comes, goes, moves or grows. Its carrier and what it carries do not count.
    /// </summary>
    private static bool Clear(Scene scene, int slot, Thing thing)
    {
        var box = thing.Bounds;
        var carrier = thing.Surface >= 0 ? scene.Surfaces[thing.Surface].Owner : -1;
        for (var i = 0; i < scene.Things.Count; i++)
        {
            if (i == slot || i == carrier || scene.Things[i] is not { } other || (other.Surface >= 0 && scene.Surfaces[other.Surface].Owner == slot))
            {
                continue;
            }

            var overlap = SKRect.Intersect(box, other.Bounds);
            var smaller = Math.Min(box.Width * box.Height, other.Width * other.Height);
            if (!overlap.IsEmpty && smaller > 0 && overlap.Width * overlap.Height > MostCover * smaller)
            {
                return false;
            }
        }

        return true;
    }

    private static double DeltaE(SKColor a, SKColor b) => CieLab.DeltaE(a.Red, a.Green, a.Blue, b.Red, b.Green, b.Blue);
}
