using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>Tents, fire and gear of a campsite.</summary>
internal static partial class ThingPainter
{
    private static readonly SKColor Bark = new(110, 72, 45);

    /// <summary>A ridge tent from the front: Main is the canvas (with its pattern in Second), Second the open flap, Accent the pennants on one side.</summary>
    private static void Tent(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w * 1.02f);
        Ink.Polygon(c, [new(w * 0.5f, h * 0.02f), new(w, h), new(0, h)], t.Main, t.Pattern, t.Second);
        Ink.Polygon(c, [new(w * 0.5f, h * 0.3f), new(w * 0.7f, h), new(w * 0.3f, h)], new SKColor(50, 40, 40));
        Ink.Polygon(c, [new(w * 0.5f, h * 0.3f), new(w * 0.5f, h), new(w * 0.36f, h)], t.Second);
        Ink.Line(c, w * 0.5f, 0, w * 0.5f, h * 0.06f, Bark, 8);
        for (var i = 0; i < t.Count; i++)
        {
            var along = (i + 0.7f) / (t.Count + 0.6f);
            var x = w * (0.48f - (0.42f * along));
            var y = h * (0.06f + (0.9f * along));
            Ink.Polygon(c, [new(x, y), new(x - (w * 0.055f), y + (h * 0.03f)), new(x - (w * 0.01f), y + (h * 0.12f))], Ink.Mix(t.Accent, SKColors.White, (i % 2) * 0.3f));
        }
    }

    /// <summary>Main is the outer flames, Second the inner ones, Accent the ring of stones; one tongue of flame per count.</summary>
    private static void Campfire(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        Ink.Shadow(c, w / 2, h, w);
        Ink.Rect(c, R(w * 0.12f, h * 0.72f, w * 0.88f, h * 0.84f), Bark, 10);
        c.Save();
        c.RotateDegrees(-14, w / 2, h * 0.78f);
        Ink.Rect(c, R(w * 0.16f, h * 0.7f, w * 0.84f, h * 0.8f), Ink.Darken(Bark, 0.15f), 10);
        c.Restore();
        for (var i = 0; i < t.Count; i++)
        {
            var x = w * (0.22f + (0.56f * (i + 0.5f) / t.Count));
            var top = h * rng.Range(0.02f, 0.22f);
            var half = w * 0.36f / t.Count;
            using var flame = new SKPath();
            flame.MoveTo(x - half, h * 0.74f);
            flame.QuadTo(x - half, h * 0.4f, x + (half * 0.4f), top);
            flame.QuadTo(x + half, h * 0.45f, x + half, h * 0.74f);
            flame.Close();
            Ink.Shape(c, flame, t.Main);
        }

        using (var core = new SKPath())
        {
            core.MoveTo(w * 0.36f, h * 0.74f);
            core.QuadTo(w * 0.36f, h * 0.5f, w * 0.52f, h * 0.34f);
            core.QuadTo(w * 0.64f, h * 0.52f, w * 0.64f, h * 0.74f);
            core.Close();
            Ink.Shape(c, core, t.Second);
        }

        for (var i = 0; i < 7; i++)
        {
            var x = w * (0.08f + (0.84f * i / 6));
            Ink.Oval(c, R(x - (w * 0.075f), h * 0.84f, x + (w * 0.075f), h), Ink.Mix(t.Accent, SKColors.Black, (i % 2) * 0.15f));
        }
    }

    /// <summary>A log to sit on: Main is the bark, Second the cut end (on one side), Accent the leaves of its twigs.</summary>
    private static void Log(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w);
        for (var i = 0; i < t.Count; i++)
        {
            var x = w * (0.12f + (0.6f * (i + 0.5f) / t.Count));
            Ink.Line(c, x, h * 0.42f, x + (w * 0.04f), h * 0.12f, Ink.Darken(t.Main, 0.2f), 7);
            Ink.Oval(c, R(x + (w * 0.01f), h * 0.02f, x + (w * 0.1f), h * 0.18f), t.Accent);
        }

        Ink.Rect(c, R(0, h * 0.36f, w * 0.86f, h), t.Main, 40, PatternKind.Stripes, Ink.Darken(t.Main, 0.2f), 30);
        Ink.Oval(c, R(w * 0.74f, h * 0.36f, w, h), t.Second);
        using var rings = Ink.Stroke(Ink.Darken(t.Second, 0.3f), 4);
        c.DrawOval(R(w * 0.79f, h * 0.5f, w * 0.95f, h * 0.86f), rings);
        c.DrawOval(R(w * 0.84f, h * 0.62f, w * 0.9f, h * 0.74f), rings);
    }

    /// <summary>Main is the pack (with its pattern in Second), Second the front pocket, Accent the rolled mat on top.</summary>
    private static void Backpack(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w);
        Ink.Rect(c, R(w * 0.08f, h * 0.1f, w * 0.92f, h * 0.22f), t.Accent, 14, PatternKind.Stripes, Ink.Darken(t.Accent, 0.2f), 16);
        Ink.Rect(c, R(w * 0.12f, h * 0.2f, w * 0.88f, h), t.Main, 24, t.Pattern, t.Second, 24);
        Ink.Rect(c, R(w * 0.1f, h * 0.2f, w * 0.9f, h * 0.44f), Ink.Darken(t.Main, 0.15f), 20);
        Ink.Rect(c, R(w * 0.24f, h * 0.58f, w * 0.76f, h * 0.92f), t.Second, 14);
        Ink.Rect(c, R(w * 0.46f, h * 0.36f, w * 0.54f, h * 0.5f), new SKColor(60, 60, 65), 3);
        Ink.Line(c, w * 0.3f, h * 0.66f, w * 0.7f, h * 0.66f, Ink.Darken(t.Second, 0.35f), 4);
    }

    /// <summary>Main is the frame and its bars, Second the cap, Accent the glow of the glass.</summary>
    private static void Lantern(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w * 0.8f);
        using (var ring = Ink.Stroke(Ink.Darken(t.Main, 0.3f), 8))
        {
            c.DrawArc(R(w * 0.3f, h * 0.01f, w * 0.7f, h * 0.3f), 180, 180, false, ring);
        }

        Ink.Polygon(c, [new(w * 0.5f, h * 0.08f), new(w * 0.86f, h * 0.26f), new(w * 0.14f, h * 0.26f)], t.Second);
        Ink.Rect(c, R(w * 0.16f, h * 0.26f, w * 0.84f, h * 0.86f), t.Accent, 10);
        Ink.Oval(c, R(w * 0.4f, h * 0.42f, w * 0.6f, h * 0.72f), new SKColor(255, 250, 220));
        var bars = t.Count + 1;
        for (var i = 1; i < bars; i++)
        {
            var x = w * (0.16f + (0.68f * i / bars));
            Ink.Line(c, x, h * 0.27f, x, h * 0.85f, Ink.Darken(t.Main, 0.2f), 6);
        }

        Ink.Rect(c, R(w * 0.1f, h * 0.84f, w * 0.9f, h), t.Main, 5);
    }
}
