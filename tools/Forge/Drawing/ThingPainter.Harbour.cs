using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>Boats, marks and gear of a harbour.</summary>
internal static partial class ThingPainter
{
    private static readonly SKColor Iron = new(70, 72, 82);

    /// <summary>A fishing boat: Main is the hull (with its pattern in Second), Second also the stripe, Accent the cabin at the stern; one window per count.</summary>
    private static void Boat(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Line(c, w * 0.28f, h * 0.02f, w * 0.28f, h * 0.5f, Wood, 8);
        Ink.Line(c, w * 0.28f, h * 0.08f, w * 0.06f, h * 0.46f, new SKColor(90, 80, 70), 3);
        Ink.Rect(c, R(w * 0.5f, h * 0.06f, w * 0.86f, h * 0.5f), t.Accent, 6);
        Ink.Rect(c, R(w * 0.47f, h * 0.02f, w * 0.89f, h * 0.1f), Ink.Darken(t.Accent, 0.3f), 4);
        for (var i = 0; i < t.Count; i++)
        {
            var slot = w * 0.32f / t.Count;
            var left = (w * 0.52f) + (i * slot) + (slot * 0.15f);
            Ink.Rect(c, R(left, h * 0.16f, left + (slot * 0.7f), h * 0.34f), new SKColor(150, 200, 230), 3);
        }

        using (var hull = new SKPath())
        {
            hull.MoveTo(0, h * 0.44f);
            hull.LineTo(w, h * 0.48f);
            hull.QuadTo(w * 0.96f, h * 0.9f, w * 0.82f, h * 0.96f);
            hull.LineTo(w * 0.16f, h * 0.96f);
            hull.QuadTo(w * 0.04f, h * 0.8f, 0, h * 0.44f);
            hull.Close();
            Ink.Shape(c, hull, t.Main, t.Pattern, t.Second, 28);
        }

        Ink.Line(c, w * 0.03f, h * 0.58f, w * 0.96f, h * 0.6f, t.Second, 10);
    }

    /// <summary>Main is the mainsail (with its pattern in Second), Second the jib, Accent the hull and the flag.</summary>
    private static void Sailboat(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Line(c, w * 0.42f, h * 0.02f, w * 0.42f, h * 0.78f, Wood, 8);
        Ink.Polygon(c, [new(w * 0.44f, h * 0.05f), new(w * 0.44f, h * 0.72f), new(w * 0.95f, h * 0.72f)], t.Main, t.Pattern, t.Second);
        Ink.Polygon(c, [new(w * 0.4f, h * 0.12f), new(w * 0.4f, h * 0.72f), new(w * 0.06f, h * 0.72f)], t.Second);
        Ink.Polygon(c, [new(w * 0.42f, h * 0.01f), new(w * 0.6f, h * 0.04f), new(w * 0.42f, h * 0.08f)], t.Accent);
        using var hull = new SKPath();
        hull.MoveTo(0, h * 0.74f);
        hull.LineTo(w, h * 0.74f);
        hull.QuadTo(w * 0.9f, h * 0.98f, w * 0.75f, h);
        hull.LineTo(w * 0.2f, h);
        hull.QuadTo(w * 0.06f, h * 0.95f, 0, h * 0.74f);
        hull.Close();
        Ink.Shape(c, hull, t.Accent);
    }

    /// <summary>Main is the tower, Second its bands (one per count) and the roof, Accent the lamp; the door is on one side.</summary>
    private static void Lighthouse(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Oval(c, R(0, h * 0.88f, w, h), new SKColor(120, 115, 110));
        var tower = new SKPoint[] { new(w * 0.22f, h * 0.92f), new(w * 0.32f, h * 0.22f), new(w * 0.68f, h * 0.22f), new(w * 0.78f, h * 0.92f) };
        Ink.Polygon(c, tower, t.Main);
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddPoly(tower);
            c.ClipPath(clip, SKClipOperation.Intersect, true);
            var band = h * 0.7f / ((t.Count * 2) + 1);
            for (var i = 0; i < t.Count; i++)
            {
                var top = (h * 0.22f) + (band * ((i * 2) + 1));
                Ink.Rect(c, R(0, top, w, top + band), t.Second, 0);
            }
        }

        c.Restore();
        Ink.Rect(c, R(w * 0.26f, h * 0.17f, w * 0.74f, h * 0.23f), Iron, 3);
        Ink.Rect(c, R(w * 0.34f, h * 0.08f, w * 0.66f, h * 0.18f), t.Accent, 4);
        Ink.Polygon(c, [new(w * 0.5f, 0), new(w * 0.72f, h * 0.09f), new(w * 0.28f, h * 0.09f)], t.Second);
        Ink.Rect(c, R(w * 0.56f, h * 0.78f, w * 0.7f, h * 0.92f), Iron, 6);
    }

    /// <summary>A bell buoy: Main is the float (with its pattern in Second), Second also its band, Accent the light on the cage.</summary>
    private static void Buoy(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Line(c, w * 0.3f, h * 0.5f, w * 0.42f, h * 0.12f, Iron, 7);
        Ink.Line(c, w * 0.7f, h * 0.5f, w * 0.58f, h * 0.12f, Iron, 7);
        Ink.Line(c, w * 0.36f, h * 0.3f, w * 0.64f, h * 0.3f, Iron, 6);
        Ink.Circle(c, w * 0.5f, h * 0.1f, Math.Min(w * 0.1f, h * 0.08f), t.Accent);
        Ink.Polygon(c, [new(w * 0.5f, h * 0.32f), new(w * 0.58f, h * 0.44f), new(w * 0.42f, h * 0.44f)], new SKColor(200, 170, 70));
        using (var body = new SKPath())
        {
            body.MoveTo(w * 0.18f, h * 0.48f);
            body.LineTo(w * 0.82f, h * 0.48f);
            body.QuadTo(w, h * 0.92f, w * 0.5f, h);
            body.QuadTo(0, h * 0.92f, w * 0.18f, h * 0.48f);
            body.Close();
            Ink.Shape(c, body, t.Main, t.Pattern, t.Second, 24);
        }

        Ink.Rect(c, R(w * 0.1f, h * 0.66f, w * 0.9f, h * 0.76f), t.Second, 4);
    }

    /// <summary>Main is the anchor, Second the rope wound round its shank (on one side), Accent the ring.</summary>
    private static void Anchor(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w);
        using (var ring = Ink.Stroke(Ink.Darken(t.Accent, 0.4f), (w * 0.08f) + 6))
        {
            c.DrawCircle(w * 0.5f, h * 0.1f, w * 0.08f, ring);
        }

        using (var ring = Ink.Stroke(t.Accent, w * 0.08f))
        {
            c.DrawCircle(w * 0.5f, h * 0.1f, w * 0.08f, ring);
        }

        Ink.Rect(c, R(w * 0.2f, h * 0.22f, w * 0.8f, h * 0.3f), t.Main, 6);
        Ink.Rect(c, R(w * 0.44f, h * 0.18f, w * 0.56f, h * 0.9f), t.Main, 6);
        using (var arms = new SKPath())
        {
            arms.MoveTo(w * 0.02f, h * 0.56f);
            arms.QuadTo(w * 0.1f, h * 0.96f, w * 0.5f, h);
            arms.QuadTo(w * 0.9f, h * 0.96f, w * 0.98f, h * 0.56f);
            arms.LineTo(w * 0.86f, h * 0.66f);
            arms.QuadTo(w * 0.78f, h * 0.86f, w * 0.5f, h * 0.88f);
            arms.QuadTo(w * 0.22f, h * 0.86f, w * 0.14f, h * 0.66f);
            arms.Close();
            Ink.Shape(c, arms, t.Main);
        }

        for (var i = 0; i < 3; i++)
        {
            var y = h * (0.36f + (i * 0.1f));
            Ink.Line(c, w * 0.38f, y, w * 0.7f, y + (h * 0.06f), t.Second, 12);
        }

        Ink.Line(c, w * 0.7f, h * 0.62f, w * 0.86f, h * 0.82f, t.Second, 12);
    }

    /// <summary>A life ring on its post: Main is the ring, Second its bands (one per count), Accent the rope.</summary>
    private static void Lifebuoy(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w * 0.6f);
        Ink.Rect(c, R(w * 0.44f, 0, w * 0.56f, h), Wood, 3);
        var (cx, cy, r) = (w / 2, h * 0.42f, Math.Min(w, h * 0.8f) * 0.42f);
        using (var outline = Ink.Stroke(Ink.Darken(t.Main, 0.6f), (r * 0.42f) + 7))
        {
            c.DrawCircle(cx, cy, r * 0.78f, outline);
        }

        using (var ring = Ink.Stroke(t.Main, r * 0.42f))
        {
            c.DrawCircle(cx, cy, r * 0.78f, ring);
        }

        using (var band = Ink.Stroke(t.Second, r * 0.42f))
        {
            band.StrokeCap = SKStrokeCap.Butt;
            var arc = R(cx - (r * 0.78f), cy - (r * 0.78f), cx + (r * 0.78f), cy + (r * 0.78f));
            for (var i = 0; i < t.Count; i++)
            {
                c.DrawArc(arc, (i * 360f / t.Count) - 15, 30, false, band);
            }
        }

        using var rope = Ink.Stroke(t.Accent, 5);
        c.DrawCircle(cx, cy, r * 1.02f, rope);
    }

    /// <summary>A mooring post: Main is the post, Second its cap, Accent the rope round it.</summary>
    private static void Bollard(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w);
        Ink.Rect(c, R(w * 0.2f, h * 0.2f, w * 0.8f, h), t.Main, 8);
        Ink.Oval(c, R(w * 0.08f, h * 0.06f, w * 0.92f, h * 0.3f), t.Second);
        Ink.Line(c, w * 0.16f, h * 0.5f, w * 0.84f, h * 0.56f, t.Accent, 10);
        Ink.Line(c, w * 0.16f, h * 0.62f, w * 0.84f, h * 0.68f, t.Accent, 10);
    }

    /// <summary>A gull in flight: Main is the body and wings, Second the wing tips, Accent the beak; it flies one way.</summary>
    private static void Gull(SKCanvas c, Thing t, float w, float h)
    {
        using (var wings = new SKPath())
        {
            wings.MoveTo(0, h * 0.2f);
            wings.QuadTo(w * 0.25f, h * 0.1f, w * 0.45f, h * 0.55f);
            wings.QuadTo(w * 0.7f, h * 0.05f, w, h * 0.15f);
            wings.QuadTo(w * 0.7f, h * 0.3f, w * 0.5f, h * 0.8f);
            wings.QuadTo(w * 0.3f, h * 0.35f, 0, h * 0.2f);
            wings.Close();
            Ink.Shape(c, wings, t.Main);
        }

        Ink.Polygon(c, [new(0, h * 0.2f), new(w * 0.16f, h * 0.16f), new(w * 0.1f, h * 0.28f)], t.Second);
        Ink.Polygon(c, [new(w, h * 0.15f), new(w * 0.84f, h * 0.14f), new(w * 0.9f, h * 0.26f)], t.Second);
        Ink.Oval(c, R(w * 0.36f, h * 0.5f, w * 0.66f, h * 0.9f), t.Main);
        Ink.Polygon(c, [new(w * 0.64f, h * 0.62f), new(w * 0.8f, h * 0.7f), new(w * 0.64f, h * 0.76f)], t.Accent);
    }
}
