/*
 * Paints houses, sheds, market goods, snowmen, presents, lampposts and umbrellas from fractions of
 * a box w by h, so positions scale with the box. Paint selects one of these painters by kind after
 * it has moved, and perhaps mirrored, the canvas; they keep no state between calls. The canvas has
 * no depth, so the order of the calls is the stacking order and later shapes cover earlier ones.
 * The same positions appear as fractions in ThingTraits.Of, so moving a wall, window or hoop means
 * checking that kind's areas there too.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>Buildings, market goods and winter things.</summary>
internal static partial class ThingPainter
{
    /// <summary>
    /// Main colours the wall, Second the roof and (darkened) the door, Accent the window glass. The
    /// chimney goes first so that the roof hides its foot.
    /// </summary>
    private static void House(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Rect(c, R(w * 0.66f, h * 0.05f, w * 0.78f, h * 0.3f), new SKColor(150, 70, 60), 2);
        Ink.Rect(c, R(w * 0.05f, h * 0.35f, w * 0.95f, h), t.Main, 3, t.Pattern, Ink.Lighten(t.Main, 0.45f), 30);
        Ink.Polygon(c, [new(w * 0.5f, 0), new(w, h * 0.38f), new(0, h * 0.38f)], t.Second);
        // Snow needs a layer above 0 and a Detail divisible by 3, so a change to Detail can add or
        // remove the white cap.
        var snowy = t.Layer > 0 && t.Detail % 3 == 0;
        if (snowy)
        {
            // At 0.23h the roof is about 0.30w wide on either side of its ridge, so these corners
            // keep the snow flush with the slopes.
            Ink.Polygon(c, [new(w * 0.5f, 0), new(w * 0.8f, h * 0.23f), new(w * 0.2f, h * 0.23f)], new SKColor(245, 248, 255));
        }

        // Rounding up keeps the windows in at most two rows: 5 windows give 3 columns, with 3
        // above and 2 below. A count of 0 skips the loop, so the infinite cell width it yields is
        // never used.
        var columns = (t.Count + 1) / 2;
        var cellWidth = w * 0.8f / columns;
        for (var i = 0; i < t.Count; i++)
        {
            var row = i / columns;
            var col = i % columns;
            // The pane takes 0.64 of its cell and leaves 0.18 free on each side, which centres it.
            var left = (w * 0.1f) + (col * cellWidth) + (cellWidth * 0.18f);
            var top = (h * 0.44f) + (row * h * 0.27f);
            var rect = R(left, top, left + (cellWidth * 0.64f), top + (h * 0.18f));
            Ink.Rect(c, rect, t.Accent, 3);
            Ink.Line(c, rect.MidX, rect.Top, rect.MidX, rect.Bottom, Ink.Darken(t.Main, 0.4f), 5);
            Ink.Line(c, rect.Left, rect.MidY, rect.Right, rect.MidY, Ink.Darken(t.Main, 0.4f), 5);
        }

        // The door is drawn after the windows because the lower row reaches 0.89h, and a middle
        // window there must pass behind it.
        Ink.Rect(c, R(w * 0.42f, h * 0.82f, w * 0.58f, h), Ink.Darken(t.Second, 0.2f), 4);
    }

    /// <summary>A garden shed of boards: Main the walls (pattern in a lighter shade), Second the roof, Accent the door; Count panes in its window.</summary>
    private static void Shed(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w);
        Ink.Rect(c, R(w * 0.06f, h * 0.34f, w * 0.94f, h), t.Main, 3, t.Pattern, Ink.Lighten(t.Main, 0.35f), 28);
        for (var i = 1; i < 8; i++)
        {
            Ink.Line(c, w * (0.06f + (0.88f * i / 8)), h * 0.36f, w * (0.06f + (0.88f * i / 8)), h * 0.98f, Ink.Darken(t.Main, 0.18f), 3);
        }

        Ink.Polygon(c, [new(w * 0.5f, h * 0.02f), new(w, h * 0.38f), new(0, h * 0.38f)], t.Second);
        Ink.Rect(c, R(w * 0.58f, h * 0.5f, w * 0.84f, h), t.Accent, 3);
        Ink.Circle(c, w * 0.62f, h * 0.76f, w * 0.018f, new SKColor(60, 50, 40));
        // At least one pane is drawn, which also prevents a division by zero. The panes share
        // 0.38w: with 2, each gets 0.19w and its glass fills 0.16w of that, inside the frame that
        // ends at 0.52w.
        var panes = Math.Max(1, t.Count);
        var pane = w * 0.38f / panes;
        Ink.Rect(c, R(w * 0.12f, h * 0.46f, w * 0.5f + (w * 0.02f), h * 0.8f), Ink.Lighten(t.Main, 0.55f), 3);
        for (var i = 0; i < panes; i++)
        {
            var left = (w * 0.13f) + (i * pane) + (pane * 0.08f);
            Ink.Rect(c, R(left, h * 0.49f, left + (pane * 0.84f), h * 0.77f), new SKColor(140, 190, 220), 2);
        }
    }

    /// <summary>
    /// The goods are a fixed row of seven in the Accent colour; Count is not read, which is why
    /// this kind has no count area in ThingTraits.
    /// </summary>
    private static void Stall(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        Ink.Shadow(c, w / 2, h, w);
        var post = Ink.Darken(Wood, 0.1f);
        Ink.Rect(c, R(w * 0.04f, h * 0.1f, w * 0.1f, h * 0.5f), post, 2);
        Ink.Rect(c, R(w * 0.9f, h * 0.1f, w * 0.96f, h * 0.5f), post, 2);
        // The counter starts at 0.44h and so covers the feet of the posts, which end at 0.5h.
        Ink.Rect(c, R(w * 0.04f, h * 0.44f, w * 0.96f, h), t.Main, 5, t.Pattern, Ink.Lighten(t.Main, 0.35f), 34);
        using (var awning = new SKPath())
        {
            awning.MoveTo(0, h * 0.22f);
            awning.LineTo(w * 0.08f, 0);
            awning.LineTo(w * 0.92f, 0);
            awning.LineTo(w, h * 0.22f);
            awning.Close();
            Ink.Shape(c, awning, t.Second, PatternKind.Stripes, SKColors.White, 36);
        }

        // Scallops in the plain awning colour, centred on its lower edge at 0.22h, break up the
        // straight hem.
        for (var i = 0; i < 8; i++)
        {
            var cx = w * (0.12f + (0.76f * (i + 0.5f) / 8));
            Ink.Circle(c, cx, h * 0.22f, w * 0.03f, t.Second);
        }

        for (var i = 0; i < 7; i++)
        {
            Ink.Circle(c, w * (0.12f + (0.11f * i)), h * rng.Range(0.39f, 0.42f), w * 0.045f, t.Accent);
        }
    }

    private static void Crate(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        Ink.Shadow(c, w / 2, h, w);
        var fruitRows = 2;
        // Each fruit fills at most half its slot as radius, so neighbours in a row do not overlap.
        // The cap of 0.2h keeps a few wide fruits low enough: the upper row then starts at 0.32h -
        // 0.22h = 0.10h, give or take the jitter.
        var r = Math.Min(w * 0.92f / t.Count / 2, h * 0.2f);
        for (var row = 0; row < fruitRows; row++)
        {
            for (var i = 0; i < t.Count; i++)
            {
                // The last two terms shift the lower row left and the upper row right by a quarter
                // radius, so the rows are staggered.
                var cx = (w * 0.04f) + (w * 0.92f * (i + 0.5f) / t.Count) + (row * r * 0.5f) - (r * 0.25f);
                // This is the top of the fruit, as the circle below is centred at cy + r. The
                // jitter is in canvas units and does not scale with the box.
                var cy = (h * 0.32f) - (row * r * 1.1f) + rng.Range(-3f, 3f);
                Ink.Circle(c, cx, cy + r, r, t.Main);
                Ink.Line(c, cx, cy + (r * 0.2f), cx + (r * 0.2f), cy - (r * 0.15f), new SKColor(80, 60, 30), 4);
            }
        }

        // Drawn after the fruit so that the front hides their lower parts and they seem to lie
        // inside.
        Ink.Rect(c, R(0, h * 0.42f, w, h), t.Second, 3);
        for (var i = 0; i < 3; i++)
        {
            var top = h * (0.46f + (i * 0.18f));
            Ink.Rect(c, R(w * 0.03f, top, w * 0.97f, top + (h * 0.13f)), Ink.Lighten(t.Second, 0.15f), 2);
        }
    }

    private static void Barrel(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w);
        using var body = new SKPath();
        body.MoveTo(w * 0.15f, 0);
        body.LineTo(w * 0.85f, 0);
        body.QuadTo(w * 1.05f, h * 0.5f, w * 0.85f, h);
        body.LineTo(w * 0.15f, h);
        // The control points lie outside the box, but a quadratic curve goes only halfway to them:
        // the sides bulge to 0.05w and 0.95w.
        body.QuadTo(-w * 0.05f, h * 0.5f, w * 0.15f, 0);
        body.Close();
        Ink.Shape(c, body, t.Main);
        for (var i = 1; i < 6; i++)
        {
            Ink.Line(c, w * i / 6, h * 0.03f, w * i / 6, h * 0.97f, Ink.Darken(t.Main, 0.25f), 3);
        }

        for (var i = 0; i < t.Count; i++)
        {
            // Hoops spread evenly from 0.12h to 0.88h, so 3 hoops sit at 0.12h, 0.5h and 0.88h.
            // With a single hoop the divisor is held at 1 and it sits at the top.
            var y = h * (0.12f + (0.76f * i / Math.Max(1, t.Count - 1)));
            Ink.Rect(c, R(w * 0.02f, y - (h * 0.035f), w * 0.98f, y + (h * 0.035f)), t.Second, 3);
        }

        Ink.Oval(c, R(w * 0.15f, -h * 0.04f, w * 0.85f, h * 0.06f), Ink.Lighten(t.Main, 0.2f));
    }

    private static void Snowman(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w);
        var snow = new SKColor(248, 250, 255);
        // Taking the smaller of the two limits keeps each ball round and within the box, whatever
        // its proportions.
        Ink.Circle(c, w / 2, h * 0.75f, Math.Min(w * 0.48f, h * 0.25f), snow);
        Ink.Circle(c, w / 2, h * 0.44f, Math.Min(w * 0.36f, h * 0.18f), snow);
        Ink.Circle(c, w / 2, h * 0.2f, Math.Min(w * 0.26f, h * 0.12f), snow);
        // Main appears only in the scarf and its hanging end, so a change of main colour shows
        // there and not on the snow.
        Ink.Rect(c, R(w * 0.22f, h * 0.3f, w * 0.78f, h * 0.36f), t.Main, 8, PatternKind.Stripes, t.Accent, 14);
        Ink.Rect(c, R(w * 0.6f, h * 0.32f, w * 0.72f, h * 0.48f), t.Main, 6);
        Ink.Rect(c, R(w * 0.3f, h * 0.06f, w * 0.7f, h * 0.1f), t.Second, 3);
        Ink.Rect(c, R(w * 0.36f, 0, w * 0.64f, h * 0.08f), t.Second, 3);
        Ink.Circle(c, w * 0.42f, h * 0.18f, w * 0.03f, new SKColor(30, 30, 30));
        Ink.Circle(c, w * 0.58f, h * 0.18f, w * 0.03f, new SKColor(30, 30, 30));
        Ink.Polygon(c, [new(w * 0.5f, h * 0.2f), new(w * 0.68f, h * 0.23f), new(w * 0.5f, h * 0.25f)], new SKColor(240, 140, 40));
        for (var i = 0; i < 3; i++)
        {
            Ink.Circle(c, w / 2, h * (0.42f + (i * 0.09f)), w * 0.035f, new SKColor(40, 40, 40));
        }
    }

    private static void Present(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w);
        Ink.Rect(c, R(w * 0.05f, h * 0.3f, w * 0.95f, h), t.Main, 4, t.Pattern, t.Second, 30);
        // The lid overlaps the body by 0.04h and is slightly darker, so its edge stays readable
        // when both carry the same pattern.
        Ink.Rect(c, R(0, h * 0.2f, w, h * 0.34f), Ink.Darken(t.Main, 0.08f), 4, t.Pattern, t.Second, 30);
        Ink.Rect(c, R(w * 0.44f, h * 0.2f, w * 0.56f, h), t.Accent, 2);
        Ink.Oval(c, R(w * 0.2f, 0, w * 0.5f, h * 0.22f), t.Accent);
        Ink.Oval(c, R(w * 0.5f, 0, w * 0.8f, h * 0.22f), t.Accent);
    }

    private static void Lamppost(SKCanvas c, Thing t, float w, float h)
    {
        // The post and foot take a darker Main, so recolouring the cap recolours them as well.
        var iron = Ink.Darken(t.Main, 0.3f);
        Ink.Rect(c, R(w * 0.44f, h * 0.25f, w * 0.56f, h), iron, 3);
        Ink.Rect(c, R(w * 0.3f, h * 0.92f, w * 0.7f, h), iron, 3);
        Ink.Polygon(c, [new(w * 0.3f, h * 0.06f), new(w * 0.7f, h * 0.06f), new(w * 0.62f, h * 0.27f), new(w * 0.38f, h * 0.27f)], t.Accent);
        Ink.Polygon(c, [new(w * 0.5f, 0), new(w * 0.76f, h * 0.08f), new(w * 0.24f, h * 0.08f)], t.Main);
    }

    private static void Umbrella(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Line(c, w * 0.5f, h * 0.1f, w * 0.5f, h, new SKColor(110, 90, 70), 9);
        using var canopy = new SKPath();
        canopy.MoveTo(0, h * 0.42f);
        // With both control points at -0.08h the curve peaks at about 0.045h, inside the box and
        // above the stick's tip, which the canopy therefore hides.
        canopy.CubicTo(0, -h * 0.08f, w, -h * 0.08f, w, h * 0.42f);
        canopy.Close();
        Ink.Shape(c, canopy, t.Main, PatternKind.Stripes, t.Second, 40);
    }
}
