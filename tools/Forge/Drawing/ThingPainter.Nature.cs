/*
 * Paints garden and winter things from overlapping circles, polygons and curves, back to front in
 * a box of w by h. Where Count is used it sets blossoms, tiers or petals, whereas lumps, speckles
 * and slats have fixed numbers in the loops. The random draws scatter details or vary sizes, and
 * their order inside a loop is part of the result for a given seed. Several curves use control
 * points outside the box, although the curves themselves stay within it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>Plants, stones and small creatures of gardens and winter fields.</summary>
internal static partial class ThingPainter
{
    private static void Tree(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        Ink.Shadow(c, w / 2, h, w * 0.8f);
        Ink.Polygon(c, [new(w * 0.42f, h), new(w * 0.45f, h * 0.45f), new(w * 0.55f, h * 0.45f), new(w * 0.58f, h)], t.Second);
        // X and Y are shares of w and h, and R is a share of the smaller of w and 0.75h, which
        // keeps the lumps round. In a box of 200 by 400 an R of 0.3 gives a radius of 60.
        var lumps = new (float X, float Y, float R)[]
        {
            (0.3f, 0.42f, 0.27f), (0.7f, 0.42f, 0.27f), (0.5f, 0.3f, 0.3f), (0.28f, 0.25f, 0.22f), (0.72f, 0.25f, 0.22f), (0.5f, 0.5f, 0.26f),
        };
        foreach (var (x, y, r) in lumps)
        {
            var radius = r * Math.Min(w, h * 0.75f);
            Ink.Circle(c, w * x, h * y * 0.95f, radius, t.Main, PatternKind.None);
        }

        for (var i = 0; i < t.Count; i++)
        {
            // Spaces the dots evenly around the crown and then shifts them by up to 0.3 radians.
            // Up to a Count of 10 the step stays above 0.6, so neighbours can't swap places.
            var angle = i * Math.PI * 2 / t.Count + rng.Range(-0.3f, 0.3f);
            var distance = rng.Range(0.15f, 0.33f);
            Ink.Circle(c, (w / 2) + (float)(Math.Cos(angle) * distance * w), (h * 0.34f) + (float)(Math.Sin(angle) * distance * h * 0.55f), w * 0.045f, t.Accent);
        }
    }

    private static void PineTree(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        Ink.Shadow(c, w / 2, h, w * 0.7f);
        Ink.Rect(c, R(w * 0.43f, h * 0.85f, w * 0.57f, h), Wood, 2);
        // With a Count of 3 a tier unit is 0.22h: tops fall at 0, 0.198h and 0.396h, and bottoms
        // at 0.462h, 0.66h and 0.858h, where the last one meets the trunk. Tiers are painted from
        // the top down, so a lower one overlaps the one above.
        var tierHeight = h * 0.88f / (t.Count + 1);
        for (var i = 0; i < t.Count; i++)
        {
            var top = i * tierHeight * 0.9f;
            var bottom = top + (tierHeight * 2.1f);
            // Widens step by step to 0.5w, so the lowest tier fills the box's width.
            var half = w * (0.22f + (0.28f * (i + 1) / t.Count));
            Ink.Polygon(c, [new(w / 2, top), new((w / 2) + half, bottom), new((w / 2) - half, bottom)], t.Main);
            // Ends at 0.9 of a tier unit, exactly where the next tier starts, so that tier doesn't
            // cover it.
            Ink.Polygon(c, [new(w / 2, top + 3), new((w / 2) + (half * 0.45f), top + (tierHeight * 0.9f)), new((w / 2) - (half * 0.45f), top + (tierHeight * 0.9f))], t.Second);
            // At this height the tier is still about 0.86 of its half-width wide, so an offset of
            // up to 0.6 keeps the bauble's centre on it.
            Ink.Circle(c, (w / 2) + (half * rng.Range(-0.6f, 0.6f)), bottom - (tierHeight * 0.3f), w * 0.035f, t.Accent);
        }
    }

    private static void Bush(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        Ink.Shadow(c, w / 2, h, w);
        for (var i = 0; i < 5; i++)
        {
            var x = w * (0.2f + (0.15f * i));
            var r = Math.Min(w * 0.22f, h * 0.42f) * (i is 1 or 3 ? 1.1f : 0.95f);
            // Subtracting r rests the lumps on the bottom edge; the middle one is raised by 0.15h
            // to round off the top.
            Ink.Circle(c, x, h - r - (i is 2 ? h * 0.15f : 0), r, t.Main);
        }

        for (var i = 0; i < t.Count; i++)
        {
            var x = w * (0.15f + (0.7f * (i + 0.5f) / t.Count));
            var y = h * rng.Range(0.25f, 0.75f);
            Ink.Polygon(c, Star(x, y, w * 0.05f, w * 0.022f, 5), t.Second);
            Ink.Circle(c, x, y, w * 0.014f, t.Accent);
        }
    }

    private static void Flower(SKCanvas c, Thing t, float w, float h)
    {
        // This is a height taken from the width: petals reach 0.5w from the centre, so their tips
        // just touch the top of the box. The stem needs h to be greater than w / 2.
        var head = w / 2;
        var green = new SKColor(70, 150, 70);
        Ink.Rect(c, R(w * 0.47f, head, w * 0.53f, h), green, 4);
        using (var leaf = new SKPath())
        {
            leaf.MoveTo(w * 0.5f, h * 0.8f);
            leaf.QuadTo(w * 0.8f, h * 0.65f, w * 0.92f, h * 0.72f);
            leaf.QuadTo(w * 0.78f, h * 0.86f, w * 0.5f, h * 0.8f);
            Ink.Shape(c, leaf, green);
        }

        for (var i = 0; i < t.Count; i++)
        {
            var a = i * 360f / t.Count;
            // Draws the same upright petal in a turned canvas, a Count of 5 giving steps of 72
            // degrees. Restore undoes the turn, otherwise the angles would add up.
            c.Save();
            c.RotateDegrees(a, w / 2, head);
            Ink.Oval(c, R((w / 2) - (w * 0.13f), head - (w * 0.5f), (w / 2) + (w * 0.13f), head - (w * 0.08f)), t.Main);
            c.Restore();
        }

        // Covers the petals' inner ends, which stop 0.08w from the centre, so it has to follow the
        // loop.
        Ink.Circle(c, w / 2, head, w * 0.16f, t.Second, PatternKind.Dots, Ink.Darken(t.Second, 0.3f));
    }

    private static void Birdhouse(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Rect(c, R(w * 0.44f, h * 0.55f, w * 0.56f, h), Wood, 2);
        Ink.Rect(c, R(w * 0.12f, h * 0.2f, w * 0.88f, h * 0.6f), t.Main, 4, t.Pattern, Ink.Lighten(t.Main, 0.4f));
        Ink.Polygon(c, [new(w * 0.5f, 0), new(w, h * 0.25f), new(0, h * 0.25f)], t.Second);
        Ink.Circle(c, w * 0.5f, h * 0.38f, w * 0.1f, new SKColor(40, 30, 30));
        Ink.Rect(c, R(w * 0.45f, h * 0.5f, w * 0.55f, h * 0.53f), Wood, 1);
    }

    private static void Mushroom(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        Ink.Shadow(c, w / 2, h, w * 0.7f);
        Ink.Rect(c, R(w * 0.36f, h * 0.45f, w * 0.64f, h), new SKColor(240, 230, 205), 18);
        using var cap = new SKPath();
        cap.MoveTo(0, h * 0.55f);
        // The control points lie above the box, but the curve peaks at (2 × 0.55h - 6 × 0.1h) / 8
        // = 0.0625h, inside it.
        cap.CubicTo(0, -h * 0.1f, w, -h * 0.1f, w, h * 0.55f);
        cap.Close();
        Ink.Shape(c, cap, t.Main);
        for (var i = 0; i < 6; i++)
        {
            Ink.Circle(c, w * rng.Range(0.18f, 0.82f), h * rng.Range(0.15f, 0.42f), w * 0.05f, t.Second);
        }
    }

    private static void Rock(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        using var path = new SKPath();
        path.MoveTo(0, h);
        path.CubicTo(0, h * 0.3f, w * 0.3f, 0, w * 0.55f, h * 0.05f);
        path.CubicTo(w * 0.85f, h * 0.1f, w, h * 0.5f, w, h);
        path.Close();
        Ink.Shape(c, path, t.Main);
        for (var i = 0; i < 7; i++)
        {
            Ink.Circle(c, w * rng.Range(0.2f, 0.8f), h * rng.Range(0.4f, 0.9f), w * 0.03f, Ink.Darken(t.Main, 0.2f));
        }

        using var cap = new SKPath();
        cap.MoveTo(w * 0.12f, h * 0.35f);
        cap.CubicTo(w * 0.3f, -h * 0.02f, w * 0.75f, -h * 0.02f, w * 0.9f, h * 0.35f);
        // Returns to the starting point along a sagging lower edge, which closes the cap without a
        // Close call.
        cap.QuadTo(w * 0.5f, h * 0.22f, w * 0.12f, h * 0.35f);
        Ink.Shape(c, cap, t.Second);
    }

    private static void Butterfly(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Oval(c, R(0, 0, w * 0.5f, h * 0.6f), t.Main, PatternKind.Dots, t.Second, w * 0.15f);
        Ink.Oval(c, R(w * 0.5f, 0, w, h * 0.6f), t.Main, PatternKind.Dots, t.Second, w * 0.15f);
        Ink.Oval(c, R(w * 0.1f, h * 0.5f, w * 0.5f, h), Ink.Darken(t.Main, 0.15f));
        Ink.Oval(c, R(w * 0.5f, h * 0.5f, w * 0.9f, h), Ink.Darken(t.Main, 0.15f));
        // The body hides the seam where the left and right wings meet at 0.5w.
        Ink.Rect(c, R(w * 0.46f, h * 0.1f, w * 0.54f, h * 0.95f), new SKColor(50, 40, 40), 4);
    }

    private static void Cloud(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        using var paint = Ink.Solid(t.Main.WithAlpha(230));
        for (var i = 0; i < 5; i++)
        {
            var r = h * rng.Range(0.3f, 0.5f);
            // With its centre at h - r a puff touches the bottom edge whatever its radius, which
            // gives the cloud a level base.
            c.DrawCircle(w * (0.2f + (0.15f * i)), h - r, r, paint);
        }
    }

    private static void Bench(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w);
        var iron = new SKColor(60, 60, 70);
        Ink.Rect(c, R(w * 0.08f, h * 0.55f, w * 0.14f, h), iron, 2);
        Ink.Rect(c, R(w * 0.86f, h * 0.55f, w * 0.92f, h), iron, 2);
        for (var i = 0; i < 3; i++)
        {
            // Slats start at 0.1h, 0.26h and 0.42h and are 0.12h thick, leaving gaps of 0.04h.
            var top = h * (0.1f + (i * 0.16f));
            Ink.Rect(c, R(0, top, w, top + (h * 0.12f)), t.Main, 4);
        }

        Ink.Rect(c, R(0, h * 0.6f, w, h * 0.72f), Ink.Darken(t.Main, 0.1f), 4);
    }
}
