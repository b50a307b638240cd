/*
 * Paints sea creatures, plants and a chest as layered shapes in a box of w by h. Count sets arms,
 * branches, tentacles or strands, and Detail chooses the fish's direction and seeds the coral's
 * branches. Outlines of the branching and trailing things are made by stroking a path twice, wide
 * and dark and then narrower in the fill colour. Paths and paints are released by using
 * declarations, inside loops once per turn.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>Creatures and things of the sea floor.</summary>
internal static partial class ThingPainter
{
    private static void Fish(SKCanvas c, Thing t, float w, float h)
    {
        // The shapes below put the head at the left. An even Detail mirrors them about w / 2,
        // moving the eye from 0.17w to 0.83w, so the head ends up at the right; an odd one leaves
        // it at the left. The mirroring is still on the canvas when the method returns, so the
        // caller has to save and restore around it.
        var facingLeft = t.Detail % 2 == 0;
        if (facingLeft)
        {
            c.Scale(-1, 1, w / 2, 0);
        }

        Ink.Polygon(c, [new(w * 0.68f, h * 0.5f), new(w, h * 0.12f), new(w * 0.92f, h * 0.5f), new(w, h * 0.88f)], Ink.Darken(t.Main, 0.15f));
        Ink.Polygon(c, [new(w * 0.3f, h * 0.2f), new(w * 0.45f, 0.02f * h), new(w * 0.55f, h * 0.22f)], Ink.Darken(t.Main, 0.1f));
        Ink.Oval(c, R(0, h * 0.12f, w * 0.78f, h * 0.88f), t.Main, t.Pattern, t.Second, 26);
        Ink.Circle(c, w * 0.17f, h * 0.42f, h * 0.08f, SKColors.White);
        Ink.Circle(c, w * 0.16f, h * 0.42f, h * 0.04f, new SKColor(20, 20, 30));
        using var smile = Ink.Stroke(Ink.Darken(t.Main, 0.6f), 4);
        c.DrawArc(R(w * 0.04f, h * 0.5f, w * 0.16f, h * 0.64f), 20, 120, false, smile);
        Ink.Polygon(c, [new(w * 0.4f, h * 0.55f), new(w * 0.55f, h * 0.62f), new(w * 0.42f, h * 0.7f)], t.Accent);
    }

    private static void Starfish(SKCanvas c, Thing t, float w, float h)
    {
        var r = Math.Min(w, h) / 2;
        using var path = new SKPath();
        var points = Star(w / 2, h / 2, r, r * 0.42f, t.Count);
        // Reads the first point without a check, so Star must return at least one for the given
        // Count.
        path.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++)
        {
            path.LineTo(points[i]);
        }

        path.Close();
        Ink.Shape(c, path, t.Main, t.Pattern, t.Second, 20);
        Ink.Circle(c, w / 2, h / 2, r * 0.15f, Ink.Lighten(t.Main, 0.3f));
    }

    private static void Coral(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        var outline = Ink.Darken(t.Main, 0.5f);
        // The first pass paints the outlines of the whole coral and the second the fills, so where
        // branches cross they merge and no outline cuts through a neighbour.
        for (var pass = 0; pass < 2; pass++)
        {
            // Starts again from the same seed in both passes, which gives a branch the same tip
            // height twice. Using rng here, or drawing an extra value in one pass only, would pull
            // the fills away from their outlines.
            var branchRng = new SeededRandom(t.Detail);
            for (var i = 0; i < t.Count; i++)
            {
                var baseX = w * (0.3f + (0.4f * (i + 0.5f) / t.Count));
                var tipX = w * (0.08f + (0.84f * (i + 0.5f) / t.Count));
                var tipY = h * branchRng.Range(0.05f, 0.3f);
                using var path = new SKPath();
                path.MoveTo(baseX, h * 0.92f);
                path.QuadTo(tipX, h * 0.6f, tipX, tipY);
                // The extra 7 units of width give 3.5 on both sides, matching the 3.5 added to the
                // tip's radius.
                using var paint = Ink.Stroke(pass == 0 ? outline : t.Main, pass == 0 ? w * 0.09f + 7 : w * 0.09f);
                c.DrawPath(path, paint);
                using var tip = Ink.Solid(pass == 0 ? outline : Ink.Lighten(t.Main, 0.25f));
                c.DrawCircle(tipX, tipY, (w * 0.06f) + (pass == 0 ? 3.5f : 0), tip);
            }
        }

        Ink.Oval(c, R(w * 0.15f, h * 0.86f, w * 0.85f, h), t.Second);
        for (var i = 0; i < 4; i++)
        {
            Ink.Circle(c, w * rng.Range(0.2f, 0.8f), h * rng.Range(0.3f, 0.8f), w * 0.02f, Ink.Lighten(t.Main, 0.6f));
        }
    }

    private static void Jellyfish(SKCanvas c, Thing t, float w, float h)
    {
        var tentacle = Ink.Lighten(t.Main, 0.3f);
        for (var i = 0; i < t.Count; i++)
        {
            var x = w * (0.1f + (0.8f * (i + 0.5f) / t.Count));
            using var path = new SKPath();
            path.MoveTo(x, h * 0.4f);
            // The bend is the same for every tentacle, so they hang in parallel. The path is
            // stroked twice, 11 and then 6 wide, leaving an outline of 2.5 units.
            path.CubicTo(x - (w * 0.08f), h * 0.6f, x + (w * 0.08f), h * 0.78f, x - (w * 0.02f), h);
            using var paint = Ink.Stroke(Ink.Darken(tentacle, 0.4f), 11);
            c.DrawPath(path, paint);
            using var inner = Ink.Stroke(tentacle, 6);
            c.DrawPath(path, inner);
        }

        using var bell = new SKPath();
        bell.MoveTo(0, h * 0.42f);
        // Control points above the box still give a crown inside it, at (2 × 0.42h - 6 × 0.05h) /
        // 8 = 0.0675h.
        bell.CubicTo(0, -h * 0.05f, w, -h * 0.05f, w, h * 0.42f);
        bell.QuadTo(w * 0.5f, h * 0.34f, 0, h * 0.42f);
        Ink.Shape(c, bell, t.Main, t.Pattern, t.Second, 22);
        Ink.Circle(c, w * 0.35f, h * 0.2f, w * 0.04f, new SKColor(30, 30, 50));
        Ink.Circle(c, w * 0.65f, h * 0.2f, w * 0.04f, new SKColor(30, 30, 50));
    }

    private static void Seaweed(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        for (var i = 0; i < t.Count; i++)
        {
            var x = w * (0.15f + (0.7f * (i + 0.5f) / t.Count));
            // Even strands bend right first and odd ones left. The sway is drawn before the tip
            // height further down, two values per strand.
            var sway = w * rng.Range(0.1f, 0.25f) * (i % 2 == 0 ? 1 : -1);
            using var path = new SKPath();
            path.MoveTo(x, h);
            path.CubicTo(x + sway, h * 0.7f, x - sway, h * 0.35f, x + (sway / 2), h * rng.Range(0, 0.15f));
            // Outline and fill are finished strand by strand, so a later strand passes visibly in
            // front of an earlier one, unlike the coral's merged branches.
            using var outline = Ink.Stroke(Ink.Darken(t.Main, 0.5f), (w * 0.12f) + 7);
            c.DrawPath(path, outline);
            using var fill = Ink.Stroke(i % 2 == 0 ? t.Main : t.Second, w * 0.12f);
            c.DrawPath(path, fill);
        }
    }

    private static void Shell(SKCanvas c, Thing t, float w, float h)
    {
        using var path = new SKPath();
        path.MoveTo(w * 0.5f, h);
        // The control points reach past both sides of the box, yet the curves come no closer to
        // its edges than about 0.12w.
        path.CubicTo(-w * 0.1f, h * 0.6f, w * 0.1f, 0, w * 0.5f, 0);
        path.CubicTo(w * 0.9f, 0, w * 1.1f, h * 0.6f, w * 0.5f, h);
        Ink.Shape(c, path, t.Main);
        for (var i = 1; i < 5; i++)
        {
            Ink.Line(c, w * 0.5f, h * 0.95f, w * (0.1f + (0.2f * i)), h * 0.12f, Ink.Darken(t.Main, 0.3f), 3);
        }
    }

    /// <summary>
    /// Takes no Thing, so size is all that varies; the colours are fixed and partly transparent.
    /// </summary>
    private static void Bubble(SKCanvas c, float w, float h)
    {
        var r = Math.Min(w, h) / 2;
        // The ring's outer edge lies at 0.96r, within the box. Below a radius of about 16.7 the
        // width stays at 2, so that small bubbles remain visible.
        using var ring = Ink.Stroke(new SKColor(230, 250, 255, 200), Math.Max(2, r * 0.12f));
        c.DrawCircle(w / 2, h / 2, r * 0.9f, ring);
        using var shine = Ink.Solid(new SKColor(255, 255, 255, 200));
        c.DrawCircle(w * 0.36f, h * 0.36f, r * 0.18f, shine);
    }

    private static void Chest(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w);
        Ink.Rect(c, R(0, h * 0.4f, w, h), t.Main, 6, t.Pattern, Ink.Lighten(t.Main, 0.3f), 30);
        using var lid = new SKPath();
        lid.MoveTo(0, h * 0.42f);
        lid.CubicTo(0, 0, w, 0, w, h * 0.42f);
        lid.Close();
        Ink.Shape(c, lid, Ink.Darken(t.Main, 0.1f), t.Pattern, Ink.Lighten(t.Main, 0.3f), 30);
        Ink.Rect(c, R(w * 0.12f, h * 0.1f, w * 0.2f, h), t.Second, 2);
        Ink.Rect(c, R(w * 0.8f, h * 0.1f, w * 0.88f, h), t.Second, 2);
        // Comes last because it sits across the seam between lid and body at 0.42h.
        Ink.Rect(c, R(w * 0.42f, h * 0.36f, w * 0.58f, h * 0.56f), t.Accent, 4);
    }
}
