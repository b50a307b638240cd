/*
 * Draws a bicycle in side view, wheels first so that the frame's tubes lie over them. Paint fixes
 * a few joints, such as crank, seat and head, and joins them with lines of one thickness; Wheel
 * draws each wheel from its centre and radius. Saddle, basket and crate follow on top. The look
 * supplies the colours, the spoke count and the two optional loads.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A town bicycle parked on its stand: spoked wheels, a painted frame, a saddle, and a wicker basket or a crate on its rack.</summary>
internal sealed class Bicycle : ThingKind
{
    public override string Name => "bicycle";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(30, 90, 70), new(190, 40, 40), new(40, 70, 140), new(230, 220, 200), new(30, 30, 34)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(80, 56, 40), new(30, 30, 30), new(150, 90, 50)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(230, 60, 80), new(250, 210, 60), new(250, 250, 245)];

    public override SKRect MainArea => new(0.2f, 0.2f, 0.8f, 0.75f);

    public override SKRect? SecondArea => new(0.22f, 0.1f, 0.42f, 0.24f);

    public override Counted? Counts { get; } = new("spokes", 5, 9, new(0, 0.38f, 1, 1));

    /// <summary>
    /// Each is tested on its own, by its place in this list, so a bicycle may carry both, either or
    /// neither.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("front basket", VariationKind.Part, new(0.72f, 0.02f, 1, 0.38f), 0.5),
        new("rear crate", VariationKind.Part, new(0, 0.1f, 0.34f, 0.42f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var r = h * 0.3f;
        // The wheels' size comes from the height alone, and the extra 1 keeps them just inside the
        // box. For w = 160 and h = 100 the radius is 30 and the hubs are at (31, 69) and (129,
        // 69).
        var back = new SKPoint(r + 1, h - r - 1);
        var front = new SKPoint(w - r - 1, h - r - 1);
        Wheel(pen, back, r);
        Wheel(pen, front, r);
        var crank = new SKPoint(w * 0.46f, h - r);
        var seat = new SKPoint(w * 0.34f, h * 0.24f);
        var head = new SKPoint(w * 0.74f, h * 0.2f);
        var tube = Math.Max(2, h * 0.05f);
        pen.Line(back.X, back.Y, crank.X, crank.Y, look.Main, tube);
        pen.Line(back.X, back.Y, seat.X, seat.Y, look.Main, tube);
        pen.Line(crank.X, crank.Y, seat.X, seat.Y, look.Main, tube);
        pen.Line(crank.X, crank.Y, head.X, head.Y, look.Main, tube);
        // The top tube sits 0.06 of the height below the joints, leaving a short length of post
        // above it at both ends.
        pen.Line(seat.X, seat.Y + (h * 0.06f), head.X, head.Y + (h * 0.06f), look.Main, tube);
        pen.Line(head.X, head.Y, front.X, front.Y, look.Main, tube);
        pen.Disc(crank.X, crank.Y, h * 0.05f, new SKColor(90, 90, 96));
        pen.Line(head.X, head.Y, head.X - (w * 0.05f), h * 0.1f, new SKColor(60, 60, 66), tube * 0.8f);
        pen.Line(head.X - (w * 0.09f), h * 0.1f, head.X - (w * 0.01f), h * 0.1f, new SKColor(40, 40, 40), tube);
        pen.Box(new SKRect(w * 0.24f, h * 0.14f, w * 0.42f, h * 0.22f), look.Second, h * 0.03f);
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.74f, h * 0.06f, w * 0.98f, h * 0.34f), new SKColor(200, 160, 96), 3, Grain.Fur);
            // The fruit is drawn after the basket and at its top edge, so it seems to be heaped
            // above the rim.
            Produce.Fruit(pen, w * 0.82f, h * 0.07f, h * 0.05f, look.Accent);
            Produce.Fruit(pen, w * 0.9f, h * 0.06f, h * 0.05f, look.Accent);
        }

        if (look.Has(1))
        {
            pen.Box(new SKRect(w * 0.02f, h * 0.14f, w * 0.3f, h * 0.4f), new SKColor(190, 146, 92), 2, Grain.Wood);
            pen.Line(w * 0.02f, h * 0.27f, w * 0.3f, h * 0.27f, new SKColor(110, 80, 50), pen.Outline);
        }
    }

    /// <summary>
    /// Draws one wheel, spokes first, so that the tyre covers their outer ends and the hub their
    /// crossing. Both wheels read the same count from the look and therefore match.
    /// </summary>
    private static void Wheel(Pen pen, SKPoint c, float r)
    {
        var spokes = pen.Look.Count;
        for (var i = 0; i < spokes; i++)
        {
            // Each spoke is a full diameter, so half a turn is enough to share out: 5 spokes lie
            // 36 degrees apart and show as 10 arms.
            var a = i * MathF.PI / spokes;
            pen.Line(c.X - (r * MathF.Cos(a)), c.Y - (r * MathF.Sin(a)), c.X + (r * MathF.Cos(a)), c.Y + (r * MathF.Sin(a)), new SKColor(170, 170, 176), Math.Max(0.8f, r * 0.03f));
        }

        using var tyre = Ink.Stroke(new SKColor(34, 34, 36), r * 0.14f);
        // A stroke of 0.14 r centred at 0.93 r spans 0.86 r to r, so the tyre's outer edge falls
        // exactly on the radius given.
        pen.Canvas.DrawCircle(c, r * 0.93f, tyre);
        pen.Disc(c.X, c.Y, r * 0.1f, new SKColor(150, 150, 156));
    }
}
