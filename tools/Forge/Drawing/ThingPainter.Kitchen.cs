/*
 * Paints kitchen things in the same way as the rest of the class: back-to-front layers in a box of
 * w by h, with parts that lie behind drawn first so that the body covers their joins. Count drives
 * the repeated details, namely burners with knobs, notes, candles and sweets, which are spaced by
 * formula instead of from a table. Only the fridge and the jar use randomness, for small shifts in
 * placement. The kettle, pot and mug are lopsided, with a spout or handle at the right of the box.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>Appliances, pots and baking of a kitchen.</summary>
internal static partial class ThingPainter
{
    /// <summary>
    /// Used for the oven window but also for the stove's and fridge's feet and the pot's handle, so
    /// a new shade shows in all of these. The jar has its own pale colour.
    /// </summary>
    private static readonly SKColor Glass = new(60, 64, 78);

    /// <summary>Main is the body, Second the control panel and handle, Accent the knobs; one burner on the hob per knob.</summary>
    private static void Stove(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w);
        Ink.Rect(c, R(0, h * 0.06f, w, h * 0.97f), t.Main, 6);
        Ink.Rect(c, R(w * 0.06f, h * 0.94f, w * 0.16f, h), Glass, 2);
        Ink.Rect(c, R(w * 0.84f, h * 0.94f, w * 0.94f, h), Glass, 2);
        Ink.Rect(c, R(0, 0, w, h * 0.08f), Ink.Darken(t.Main, 0.35f), 4);
        Ink.Rect(c, R(w * 0.04f, h * 0.12f, w * 0.96f, h * 0.3f), t.Second, 5);
        for (var i = 0; i < t.Count; i++)
        {
            // Splits 0.8w into Count slots and takes the middle of each: a Count of 4 gives 0.2w,
            // 0.4w, 0.6w and 0.8w. The spread is then 0.085w, which leaves 0.03w between burners.
            // Burner and knob share x, so they line up.
            var x = w * (0.1f + (0.8f * (i + 0.5f) / t.Count));
            var spread = w * 0.34f / t.Count;
            Ink.Oval(c, R(x - spread, h * 0.012f, x + spread, h * 0.068f), new SKColor(45, 45, 50));
            // The panel runs from 0.12h to 0.3h with its middle at 0.21h, so the 0.06h limit keeps
            // the knob inside it on a wide, low stove.
            Ink.Circle(c, x, h * 0.21f, Math.Min(w * 0.05f, h * 0.06f), t.Accent);
        }

        Ink.Rect(c, R(w * 0.08f, h * 0.36f, w * 0.92f, h * 0.9f), Ink.Lighten(t.Main, 0.1f), 8);
        Ink.Rect(c, R(w * 0.18f, h * 0.48f, w * 0.82f, h * 0.8f), Glass, 8);
        Ink.Line(c, w * 0.26f, h * 0.56f, w * 0.4f, h * 0.52f, new SKColor(255, 255, 255, 120), 6);
        Ink.Rect(c, R(w * 0.2f, h * 0.39f, w * 0.8f, h * 0.43f), t.Second, 4);
    }

    /// <summary>Main is the body, Second the handles (on the hinge's other side), Accent the notes held by magnets.</summary>
    private static void Fridge(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        Ink.Shadow(c, w / 2, h, w);
        Ink.Rect(c, R(0, 0, w, h * 0.98f), t.Main, 18);
        Ink.Line(c, w * 0.03f, h * 0.34f, w * 0.97f, h * 0.34f, Ink.Darken(t.Main, 0.35f), 5);
        Ink.Rect(c, R(w * 0.08f, h * 0.12f, w * 0.15f, h * 0.28f), t.Second, 6);
        Ink.Rect(c, R(w * 0.08f, h * 0.4f, w * 0.15f, h * 0.62f), t.Second, 6);
        Ink.Rect(c, R(w * 0.1f, h * 0.975f, w * 0.9f, h), Glass, 2);
        for (var i = 0; i < t.Count; i++)
        {
            // Fills two columns row by row: i = 3 lands in column 1, row 1, at 0.62w and 0.61h.
            // Six notes fit, as the third row ends at 0.9h; a seventh would start at 0.95h and run
            // past the bottom of the box.
            var col = i % 2;
            var row = i / 2;
            var left = w * (0.3f + (col * 0.32f));
            var top = h * (0.44f + (row * 0.17f));
            var note = R(left, top, left + (w * 0.26f), top + (h * 0.12f));
            // The tilt turns the canvas about the note's centre. Saving and restoring per note
            // stops the tilts from adding up.
            c.Save();
            c.RotateDegrees(rng.Range(-8, 8), note.MidX, note.MidY);
            Ink.Rect(c, note, Ink.Mix(t.Accent, SKColors.White, (i % 2) * 0.25f), 2);
            Ink.Line(c, note.Left + (note.Width * 0.18f), note.MidY, note.Right - (note.Width * 0.18f), note.MidY, Ink.Darken(t.Accent, 0.4f), 3);
            c.Restore();
            // Placed after Restore, so the magnet stays upright above the note's middle whatever
            // the tilt.
            Ink.Circle(c, note.MidX, note.Top + 2, w * 0.03f, new SKColor(200, 60, 60));
        }
    }

    /// <summary>Main is the body (with its pattern in Second), Second also the handle, Accent the base; the spout points one way.</summary>
    private static void Kettle(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w / 2, h, w * 0.8f);
        // The spout goes in before the body, which then covers its open lower end.
        using (var spout = new SKPath())
        {
            spout.MoveTo(w * 0.7f, h * 0.55f);
            spout.LineTo(w * 0.98f, h * 0.3f);
            spout.LineTo(w, h * 0.38f);
            spout.LineTo(w * 0.76f, h * 0.78f);
            spout.Close();
            Ink.Shape(c, spout, Ink.Darken(t.Main, 0.1f));
        }

        // Two strokes follow the same arc, the dark one 7 units wider, which leaves a 3.5 unit
        // outline on both sides. Start and sweep of 180 degrees trace the upper half of the oval,
        // and the order matters because the wide stroke would cover the narrow one.
        using (var handle = Ink.Stroke(Ink.Darken(t.Second, 0.4f), w * 0.09f + 7))
        using (var inner = Ink.Stroke(t.Second, w * 0.09f))
        {
            var arc = R(w * 0.24f, h * 0.02f, w * 0.66f, h * 0.5f);
            c.DrawArc(arc, 180, 180, false, handle);
            c.DrawArc(arc, 180, 180, false, inner);
        }

        using (var body = new SKPath())
        {
            body.MoveTo(w * 0.12f, h * 0.92f);
            body.CubicTo(w * 0.08f, h * 0.5f, w * 0.2f, h * 0.28f, w * 0.45f, h * 0.26f);
            body.CubicTo(w * 0.7f, h * 0.28f, w * 0.82f, h * 0.5f, w * 0.78f, h * 0.92f);
            body.Close();
            Ink.Shape(c, body, t.Main, t.Pattern, t.Second, 26);
        }

        Ink.Oval(c, R(w * 0.34f, h * 0.2f, w * 0.56f, h * 0.3f), Ink.Darken(t.Main, 0.15f));
        // Overlaps the body from 0.88h, hiding its flat lower edge at 0.92h.
        Ink.Rect(c, R(w * 0.08f, h * 0.88f, w * 0.82f, h), t.Accent, 8);
    }

    /// <summary>Main is the sponge (with its pattern in Second), Second the cream and the stand, Accent the candles.</summary>
    private static void Cake(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Rect(c, R(w * 0.42f, h * 0.9f, w * 0.58f, h), t.Second, 3);
        Ink.Oval(c, R(0, h * 0.86f, w, h * 0.95f), t.Second);
        Ink.Rect(c, R(w * 0.08f, h * 0.52f, w * 0.92f, h * 0.9f), t.Main, 8, t.Pattern, t.Second, 22);
        Ink.Rect(c, R(w * 0.06f, h * 0.49f, w * 0.94f, h * 0.58f), t.Second, 14);
        Ink.Rect(c, R(w * 0.22f, h * 0.27f, w * 0.78f, h * 0.52f), t.Main, 8);
        Ink.Rect(c, R(w * 0.2f, h * 0.24f, w * 0.8f, h * 0.32f), t.Second, 12);
        for (var i = 0; i < t.Count; i++)
        {
            // Centres the candles within 0.46w, well inside the upper tier: one candle stands at
            // 0.5w, two at 0.385w and 0.615w. Their feet reach 0.26h, just into the cream, so they
            // must be painted after it.
            var x = w * (0.27f + (0.46f * (i + 0.5f) / t.Count));
            Ink.Rect(c, R(x - (w * 0.022f), h * 0.1f, x + (w * 0.022f), h * 0.26f), t.Accent, 3);
            Ink.Oval(c, R(x - (w * 0.025f), h * 0.01f, x + (w * 0.025f), h * 0.1f), new SKColor(255, 200, 60));
        }
    }

    /// <summary>Main is the sweets inside the glass, Second the lid, Accent its knob and the label.</summary>
    private static void Jar(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        Ink.Shadow(c, w / 2, h, w * 0.8f);
        Ink.Rect(c, R(w * 0.1f, h * 0.18f, w * 0.9f, h), new SKColor(214, 232, 238), 26);
        // Integer division that rounds up, so 7 sweets make 3 rows. The result only shortens the
        // shine line below, by 0.02h a row.
        var rows = Math.Max(1, (t.Count + 2) / 3);
        var r = w * 0.11f;
        for (var i = 0; i < t.Count; i++)
        {
            var row = i / 3;
            // Holds the number of sweets in this row, which may be fewer than three at the top, so
            // that the row can be centred. With a Count of 5 the second row has 2, placed at 0.38w
            // and 0.62w. The 2f keeps the half that integer division would drop.
            var inRow = Math.Min(3, t.Count - (row * 3));
            var x = w * (0.5f + ((i % 3) - ((inRow - 1) / 2f)) * 0.24f);
            // Rows climb by 1.8 radii, less than a full diameter, so the sweets overlap as if
            // piled up.
            var y = h * 0.9f - r - (row * r * 1.8f) + rng.Range(-3, 3);
            Ink.Circle(c, x, y, r, Ink.Mix(t.Main, SKColors.White, (i % 2) * 0.2f), PatternKind.Dots, Ink.Darken(t.Main, 0.3f));
        }

        Ink.Line(c, w * 0.2f, h * 0.3f, w * 0.2f, h * (0.86f - (rows * 0.02f)), new SKColor(255, 255, 255, 170), 7);
        Ink.Rect(c, R(w * 0.14f, h * 0.06f, w * 0.86f, h * 0.2f), t.Second, 8);
        Ink.Circle(c, w / 2, h * 0.06f, w * 0.08f, t.Accent);
    }

    /// <summary>A saucepan: Main is the pan (with its pattern in Second), Second the lid, Accent its knob; the long handle points one way.</summary>
    private static void Pot(SKCanvas c, Thing t, float w, float h)
    {
        // Centred under the pan, which spans 0.06w to 0.74w, and not under the whole box with its
        // handle.
        Ink.Shadow(c, w * 0.4f, h, w * 0.7f);
        Ink.Rect(c, R(w * 0.7f, h * 0.36f, w, h * 0.48f), Glass, 6);
        Ink.Rect(c, R(w * 0.06f, h * 0.34f, w * 0.74f, h), t.Main, 10, t.Pattern, t.Second, 24);
        Ink.Rect(c, R(w * 0.03f, h * 0.3f, w * 0.77f, h * 0.4f), Ink.Darken(t.Main, 0.2f), 6);
        using (var lid = new SKPath())
        {
            lid.MoveTo(w * 0.05f, h * 0.32f);
            lid.CubicTo(w * 0.1f, h * 0.1f, w * 0.7f, h * 0.1f, w * 0.75f, h * 0.32f);
            lid.Close();
            Ink.Shape(c, lid, t.Second);
        }

        // The 0.09h limit keeps the knob's top at or below 0.01h, inside the box, when the pot is
        // wide and low.
        Ink.Circle(c, w * 0.4f, h * 0.1f, Math.Min(w * 0.07f, h * 0.09f), t.Accent);
    }

    /// <summary>Main is the cup, Second its band, Accent the drink; the handle is on one side.</summary>
    private static void Mug(SKCanvas c, Thing t, float w, float h)
    {
        Ink.Shadow(c, w * 0.42f, h, w * 0.7f);
        // The wider dark ring leaves a 3 unit outline around the one painted next. Both precede
        // the cup, which hides their left side and leaves a handle.
        using (var handle = Ink.Stroke(Ink.Darken(t.Main, 0.5f), w * 0.12f + 6))
        {
            c.DrawOval(R(w * 0.58f, h * 0.32f, w * 0.92f, h * 0.74f), handle);
        }

        using (var handle = Ink.Stroke(t.Main, w * 0.12f))
        {
            c.DrawOval(R(w * 0.58f, h * 0.32f, w * 0.92f, h * 0.74f), handle);
        }

        Ink.Rect(c, R(w * 0.06f, h * 0.14f, w * 0.76f, h), t.Main, 8);
        Ink.Rect(c, R(w * 0.06f, h * 0.5f, w * 0.76f, h * 0.64f), t.Second, 2);
        Ink.Oval(c, R(w * 0.1f, h * 0.12f, w * 0.72f, h * 0.24f), t.Accent);
    }
}
