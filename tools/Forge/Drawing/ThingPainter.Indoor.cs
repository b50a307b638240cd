/*
 * Paints room furniture and ornaments as layered vector shapes, one method per thing, in a box
 * that runs from (0, 0) to (w, h) with y growing downwards. Positions scale with w and h, while
 * corner radii and many line widths are fixed canvas units. Later calls paint over earlier ones,
 * so statement order is depth order. Colours come mainly from the Thing, whose Count sets how many
 * panes, peaks, books, drawers, ticks or leaves appear. Methods that take a SeededRandom use its
 * values in sequence, so adding or moving a draw changes what comes after it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>Furniture and things of a room.</summary>
internal static partial class ThingPainter
{
    /// <summary>
    /// Shared across the partial class: a change here recolours the sofa legs, the pine trunk and
    /// the birdhouse's post and perch.
    /// </summary>
    private static readonly SKColor Wood = new(150, 98, 58);

    /// <summary>
    /// Works from back to front: legs, backrest, seat, arms, cushions. The seat starts at 0.5h
    /// while the backrest ends at 0.62h, so the overlap hides the join, and the arms then cover the
    /// seat's ends.
    /// </summary>
    private static void Sofa(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w);
        var legs = Ink.Darken(Wood, 0.3f);
        Ink.Rect(c, R(w * 0.1f, h * 0.82f, w * 0.16f, h), legs, 2);
        Ink.Rect(c, R(w * 0.84f, h * 0.82f, w * 0.9f, h), legs, 2);
        Ink.Rect(c, R(w * 0.08f, h * 0.05f, w * 0.92f, h * 0.62f), t.Main, 28, t.Pattern, t.Second);
        Ink.Rect(c, R(w * 0.1f, h * 0.5f, w * 0.9f, h * 0.85f), t.Main, 18, t.Pattern, t.Second);
        var arm = Ink.Darken(t.Main, 0.15f);
        Ink.Rect(c, R(0, h * 0.32f, w * 0.15f, h * 0.86f), arm, 22);
        Ink.Rect(c, R(w * 0.85f, h * 0.32f, w, h * 0.86f), arm, 22);
        var cushion = Ink.Lighten(t.Accent, 0.1f);
        Ink.Rect(c, R(w * 0.2f, h * 0.2f, w * 0.36f, h * 0.5f), cushion, 14, PatternKind.Dots, Ink.Lighten(cushion, 0.5f), 12);
        Ink.Rect(c, R(w * 0.64f, h * 0.2f, w * 0.8f, h * 0.5f), cushion, 14, PatternKind.Dots, Ink.Lighten(cushion, 0.5f), 12);
    }

    private static void Window(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Rect(c, R(w * 0.08f, h * 0.04f, w * 0.92f, h * 0.98f), t.Second, 4);
        using (var glass = new SKPath())
        {
            glass.AddRect(R(w * 0.16f, h * 0.1f, w * 0.84f, h * 0.92f));
            using var sky = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.1f), new SKPoint(0, h * 0.92f),
                [new SKColor(140, 200, 240), new SKColor(220, 240, 250)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = sky, IsAntialias = true };
            c.DrawPath(glass, paint);
        }

        Ink.Oval(c, R(w * 0.22f, h * 0.16f, w * 0.42f, h * 0.26f), SKColors.White);
        var bar = Ink.Darken(t.Second, 0.2f);
        // Count is the number of panes across, so there are Count - 1 bars. The glass spans 0.16w
        // to 0.84w, hence the 0.68: a Count of 3 puts bars at about 0.387w and 0.613w, and 1 or
        // less draws none.
        for (var i = 1; i < t.Count; i++)
        {
            var x = w * (0.16f + (0.68f * i / t.Count));
            Ink.Line(c, x, h * 0.1f, x, h * 0.92f, bar, 9);
        }

        Ink.Line(c, w * 0.16f, h * 0.5f, w * 0.84f, h * 0.5f, bar, 9);
        Ink.Rect(c, R(0, h * 0.92f, w, h), Ink.Lighten(t.Second, 0.15f), 3);
        using (var left = new SKPath())
        {
            left.MoveTo(0, h * 0.02f);
            left.LineTo(w * 0.2f, h * 0.02f);
            left.QuadTo(w * 0.12f, h * 0.5f, w * 0.2f, h * 0.9f);
            left.LineTo(0, h * 0.9f);
            left.Close();
            Ink.Shape(c, left, t.Main, t.Pattern, t.Accent, 20);
        }

        using (var right = new SKPath())
        {
            right.MoveTo(w, h * 0.02f);
            right.LineTo(w * 0.8f, h * 0.02f);
            right.QuadTo(w * 0.88f, h * 0.5f, w * 0.8f, h * 0.9f);
            right.LineTo(w, h * 0.9f);
            right.Close();
            Ink.Shape(c, right, t.Main, t.Pattern, t.Accent, 20);
        }

        // Comes last because it has to cover the top edges of both curtains.
        Ink.Rect(c, R(0, 0, w, h * 0.09f), t.Main, 6, t.Pattern, t.Accent, 20);
    }

    private static void Painting(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        Ink.Rect(c, R(0, 0, w, h), t.Main, 4, PatternKind.Stripes, Ink.Lighten(t.Main, 0.25f), 10);
        var inner = R(w * 0.12f, h * 0.12f, w * 0.88f, h * 0.88f);
        Ink.Rect(c, inner, t.Second, 0);
        // The mountains and the ground strip reach beyond the inner rectangle, and the clip keeps
        // them off the frame. Without the matching Restore, later drawing on this canvas would be
        // clipped too.
        c.Save();
        c.ClipRect(inner);
        Ink.Circle(c, inner.Left + (inner.Width * rng.Range(0.15f, 0.85f)), inner.Top + (inner.Height * 0.25f), inner.Width * 0.09f, new SKColor(250, 210, 80));
        for (var i = 0; i < t.Count; i++)
        {
            var cx = inner.Left + (inner.Width * (i + 0.5f) / t.Count);
            var peak = inner.Top + (inner.Height * rng.Range(0.3f, 0.55f));
            // At 0.85 of a slot, the half-width makes neighbours overlap into a ridge: with a
            // Count of 2 the centres are 0.5 of the inner width apart and a mountain reaches 0.425
            // to either side.
            var half = inner.Width / t.Count * 0.85f;
            Ink.Polygon(c, [new(cx - half, inner.Bottom + 4), new(cx, peak), new(cx + half, inner.Bottom + 4)], Ink.Mix(t.Accent, t.Second, i % 2 * 0.3f));
        }

        Ink.Rect(c, R(inner.Left - 4, inner.Top + (inner.Height * 0.8f), inner.Right + 4, inner.Bottom + 4), new SKColor(90, 150, 80), 0);
        c.Restore();
    }

    private static void Bookshelf(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        Ink.Shadow(c, w / 2, h, w);
        Ink.Rect(c, R(0, 0, w, h), t.Main, 5);
        Ink.Rect(c, R(w * 0.06f, h * 0.04f, w * 0.94f, h * 0.96f), t.Second, 2, t.Pattern, Ink.Lighten(t.Second, 0.2f), 26);
        const int shelves = 3;
        var shelfHeight = h * 0.92f / shelves;
        SKColor[] bookColours = [new(200, 60, 60), new(60, 110, 190), new(230, 190, 70), new(70, 160, 110), new(150, 80, 160), new(230, 130, 60), new(240, 235, 220)];
        for (var s = 0; s < shelves; s++)
        {
            var bottom = (h * 0.04f) + ((s + 1) * shelfHeight);
            var slot = (w * 0.86f) / t.Count;
            for (var b = 0; b < t.Count; b++)
            {
                // Two draws per book, height and then colour. The tallest book takes 0.86 of the
                // shelf height, which leaves a gap under the board above.
                var top = bottom - (shelfHeight * rng.Range(0.62f, 0.86f));
                var left = (w * 0.07f) + (b * slot);
                Ink.Rect(c, R(left + 2, top, left + slot - 2, bottom - 2), rng.Pick(bookColours), 3);
                Ink.Line(c, left + (slot * 0.3f), top + 12, left + (slot * 0.7f), top + 12, new SKColor(255, 255, 255, 160), 4);
            }

            Ink.Rect(c, R(0, bottom - 4, w, bottom + 8), Ink.Darken(t.Main, 0.1f), 2);
        }
    }

    private static void Dresser(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w);
        var legs = Ink.Darken(t.Main, 0.35f);
        Ink.Rect(c, R(w * 0.06f, h * 0.9f, w * 0.14f, h), legs, 2);
        Ink.Rect(c, R(w * 0.86f, h * 0.9f, w * 0.94f, h), legs, 2);
        Ink.Rect(c, R(w * 0.02f, h * 0.08f, w * 0.98f, h * 0.92f), t.Main, 6, t.Pattern, t.Second, 28);
        Ink.Rect(c, R(0, 0, w, h * 0.1f), Ink.Darken(t.Main, 0.15f), 4);
        // The drawers share 0.78h starting at 0.13h: a Count of 3 gives a pitch of 0.26h and tops
        // at 0.13h, 0.39h and 0.65h. The 10 units taken off below form the gap between fronts.
        var drawer = (h * 0.78f) / t.Count;
        for (var i = 0; i < t.Count; i++)
        {
            var top = (h * 0.13f) + (i * drawer);
            Ink.Rect(c, R(w * 0.08f, top, w * 0.92f, top + drawer - 10), Ink.Lighten(t.Main, 0.12f), 5);
            Ink.Circle(c, w * 0.5f, top + ((drawer - 10) / 2), Math.Min(14, drawer * 0.14f), t.Accent);
        }
    }

    private static void Rug(SKCanvas c, Thing t, float w, float h)
    {
        // The threads are a fixed 14 units apart, so a wider rug gets more of them: 18 at w = 280.
        // They run nearly the full height, and the oval painted next leaves their ends showing as
        // a fringe.
        for (var x = w * 0.06f; x < w * 0.95f; x += 14)
        {
            Ink.Line(c, x, h * 0.02f, x, h * 0.98f, Ink.Lighten(t.Second, 0.3f), 3);
        }

        Ink.Oval(c, R(w * 0.02f, h * 0.06f, w * 0.98f, h * 0.94f), t.Main, t.Pattern, t.Second, 30);
        using var ring = Ink.Stroke(t.Accent, 10);
        c.DrawOval(R(w * 0.1f, h * 0.18f, w * 0.9f, h * 0.82f), ring);
    }

    private static void Clock(SKCanvas c, Thing t, float w, float h)
    {
        var r = Math.Min(w, h) / 2;
        Ink.Circle(c, w / 2, h / 2, r, t.Main);
        Ink.Circle(c, w / 2, h / 2, r * 0.82f, new SKColor(250, 245, 230));
        var ink = Ink.Darken(t.Second, 0.4f);
        for (var i = 0; i < t.Count; i++)
        {
            // Angles start at twelve o'clock and go clockwise, because x takes the sine and y
            // subtracts the cosine: with a Count of 4, i = 0 points up and i = 1 points right. The
            // hands further down don't depend on Count.
            var a = i * Math.PI * 2 / t.Count;
            var (s, co) = ((float)Math.Sin(a), (float)Math.Cos(a));
            Ink.Line(c, (w / 2) + (s * r * 0.58f), (h / 2) - (co * r * 0.58f), (w / 2) + (s * r * 0.74f), (h / 2) - (co * r * 0.74f), ink, 10);
        }

        Ink.Line(c, w / 2, h / 2, w / 2, (h / 2) - (r * 0.5f), ink, 12);
        Ink.Line(c, w / 2, h / 2, (w / 2) + (r * 0.36f), (h / 2) + (r * 0.1f), t.Accent, 9);
        Ink.Circle(c, w / 2, h / 2, r * 0.07f, ink);
    }

    private static void PottedPlant(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        Ink.Shadow(c, w / 2, h, w * 0.6f);
        for (var i = 0; i < t.Count; i++)
        {
            // The leaves fan over 0.76 of a half turn, and the minus sign points them up because y
            // grows downwards. A Count of 1 gives a half of -π, straight up; a Count of 2 gives
            // -0.31π and -0.69π, right and then left.
            var angle = -Math.PI * (0.12 + (0.76 * (i + 0.5) / t.Count));
            var length = h * rng.Range(0.45f, 0.62f);
            // The length is a share of h, so w / h turns it into the same share of w and fits the
            // fan to the box.
            var tipX = (w / 2) + (float)(Math.Cos(angle) * length * (w / h) * 1.1f);
            var tipY = (h * 0.66f) + (float)(Math.Sin(angle) * length);
            using var leaf = new SKPath();
            leaf.MoveTo(w / 2, h * 0.66f);
            leaf.QuadTo(((w / 2) + tipX) / 2 - 30, ((h * 0.66f) + tipY) / 2, tipX, tipY);
            leaf.QuadTo(((w / 2) + tipX) / 2 + 30, ((h * 0.66f) + tipY) / 2, w / 2, h * 0.66f);
            Ink.Shape(c, leaf, Ink.Mix(t.Second, t.Accent, i % 2 * 0.25f));
        }

        // Painted after the leaves so that the rim at 0.62h hides their common root at 0.66h.
        Ink.Polygon(c, [new(w * 0.22f, h * 0.62f), new(w * 0.78f, h * 0.62f), new(w * 0.7f, h), new(w * 0.3f, h)], t.Main, t.Pattern, Ink.Lighten(t.Main, 0.5f));
    }

    private static void FloorLamp(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w * 0.6f);
        Ink.Rect(c, R(w * 0.47f, h * 0.3f, w * 0.53f, h * 0.96f), new SKColor(90, 80, 70), 3);
        Ink.Oval(c, R(w * 0.25f, h * 0.93f, w * 0.75f, h), new SKColor(90, 80, 70));
        Ink.Polygon(c, [new(w * 0.3f, 0), new(w * 0.7f, 0), new(w * 0.85f, h * 0.35f), new(w * 0.15f, h * 0.35f)], t.Main, t.Pattern, t.Second);
    }

    private static void Ball(SKCanvas c, Thing t, float w, float h)
    {
        var r = Math.Min(w, h) / 2;
        Ink.Shadow(c, w / 2, h, w * 0.9f);
        // Centring at h - r rests the ball on the bottom edge even in a box taller than it is
        // wide.
        Ink.Circle(c, w / 2, h - r, r, t.Main, PatternKind.Stripes, t.Second);
    }
}
