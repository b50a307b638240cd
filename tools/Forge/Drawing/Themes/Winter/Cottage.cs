/*
 * Paints a cottage from back to front: chimney, walls, roof, windows, door, number plate, and last
 * the snow at its foot. Paint reads the colours, window count, house number and optional parts
 * from pen.Look, and the numbers given to Look.Has are positions in Variations. The areas declared
 * beside the lists are fractions of the box, so moving something in Paint means moving its area
 * too.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A village cottage under a snowy roof: painted walls, a row of small-paned windows that glow when lit, a door with its
/// house number, a brick chimney, and now and then a wreath or icicles.
/// </summary>
internal sealed class Cottage : ThingKind
{
    public override string Name => "cottage";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 222, 190), new(178, 82, 64), new(150, 182, 200), new(214, 170, 90), new(160, 180, 140)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(120, 70, 50), new(80, 84, 96), new(150, 60, 50)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(40, 90, 60), new(140, 30, 40), new(40, 60, 110), new(90, 60, 40)];

    public override SKRect MainArea => new(0.06f, 0.45f, 0.94f, 1);

    public override SKRect? SecondArea => new(0, 0.14f, 1, 0.45f);

    public override Counted? Counts { get; } = new("windows", 2, 4, new(0.08f, 0.5f, 0.92f, 0.8f));

    public override Numbered? Numbers { get; } = new("house number", 1, 29, new(0.42f, 0.5f, 0.58f, 0.6f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("lit windows", VariationKind.Light, new(0.08f, 0.5f, 0.92f, 0.8f), 0.5),
        new("chimney", VariationKind.Part, new(0.68f, 0, 0.84f, 0.3f), 0.8),
        new("wreath", VariationKind.Detail, new(0.42f, 0.6f, 0.58f, 0.72f), 0.4),
        new("icicles", VariationKind.Detail, new(0.06f, 0.45f, 0.94f, 0.55f), 0.4),
    ];

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        // The wall top, the roof's lower edge, the snow on the slopes and the icicles hang on this
        // one height.
        var eaves = h * 0.46f;
        if (pen.Look.Has(1))
        {
            // Painted before the roof, so the slope covers the chimney where the two cross.
            pen.Box(new SKRect(w * 0.7f, h * 0.06f, w * 0.82f, h * 0.3f), new SKColor(150, 80, 60), 0, Grain.Stone);
            Snow.Cap(pen, w * 0.69f, w * 0.83f, h * 0.07f, h * 0.03f);
        }

        // The walls start 2 above the eaves, and the roof painted next covers that strip, so no
        // gap opens at the join.
        pen.Box(new SKRect(w * 0.06f, eaves - 2, w * 0.94f, h), pen.Look.Main, 0, Grain.Stone);
        pen.Poly([new(w * 0.5f, h * 0.1f), new(w, eaves), new(0, eaves)], pen.Look.Second, Grain.Wood);
        Snow.Along(pen, new SKPoint(0, eaves), new SKPoint(w * 0.5f, h * 0.1f), h * 0.06f);
        Snow.Along(pen, new SKPoint(w * 0.5f, h * 0.1f), new SKPoint(w, eaves), h * 0.06f);
        pen.Disc(w * 0.5f, h * 0.3f, w * 0.04f, Ink.Lighten(pen.Look.Main, 0.2f));
        var lit = pen.Look.Has(0);
        var count = pen.Look.Count;
        var door = new SKRect(w * 0.43f, h * 0.62f, w * 0.57f, h);
        for (var i = 0; i < count; i++)
        {
            // Centres the windows in equal slots over the middle 0.8 of the width. Two windows
            // land at 0.3 and 0.7 of it.
            var slot = (i + 0.5f) / count;
            var cx = w * (0.1f + (0.8f * slot));
            if (Math.Abs(cx - (w * 0.5f)) < w * 0.12f)
            {
                // Windows within 0.12 of the middle are pushed 0.1 outwards, away from the door.
                // With four windows the centres 0.4 and 0.6 become 0.3 and 0.7, while 0.2 and 0.8
                // stay. With three, the middle one sits exactly at 0.5 and goes right, to 0.6.
                cx += cx < w * 0.5f ? -w * 0.1f : w * 0.1f;
            }

            var pane = new SKRect(cx - (w * 0.06f), h * 0.56f, cx + (w * 0.06f), h * 0.76f);
            if (lit)
            {
                // The glow goes down before the frame and pane, which would otherwise be washed
                // over by it.
                pen.Glow(pane.MidX, pane.MidY, w * 0.08f, new SKColor(255, 214, 120));
            }

            pen.Box(SKRect.Inflate(pane, w * 0.012f, w * 0.012f), Ink.Lighten(pen.Look.Accent, 0.1f));
            pen.Box(pane, lit ? new SKColor(255, 216, 120) : new SKColor(70, 86, 110), 0, Grain.Sheen);
            pen.Line(pane.MidX, pane.Top, pane.MidX, pane.Bottom, Ink.Lighten(pen.Look.Accent, 0.2f), Math.Max(1, w * 0.008f));
            pen.Line(pane.Left, pane.MidY, pane.Right, pane.MidY, Ink.Lighten(pen.Look.Accent, 0.2f), Math.Max(1, w * 0.008f));
            Snow.Cap(pen, pane.Left - 2, pane.Right + 2, pane.Bottom + 2, h * 0.015f);
        }

        pen.Box(door, pen.Look.Accent, w * 0.01f, Grain.Wood);
        pen.Disc(door.Right - (door.Width * 0.2f), door.MidY + (door.Height * 0.1f), Math.Max(1.2f, w * 0.008f), new SKColor(220, 190, 90));
        pen.Box(new SKRect(w * 0.46f, h * 0.51f, w * 0.54f, h * 0.59f), new SKColor(245, 240, 225), 1);
        // The invariant culture keeps the digits independent of the machine's regional settings.
        pen.Digits(pen.Look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), w * 0.5f, h * 0.55f, h * 0.05f, new SKColor(40, 40, 50));
        if (pen.Look.Has(2))
        {
            using var ring = Ink.Stroke(new SKColor(40, 100, 50), Math.Max(2, w * 0.018f));
            pen.Canvas.DrawCircle(w * 0.5f, h * 0.68f, w * 0.035f, ring);
            pen.Disc(w * 0.5f, h * 0.715f, Math.Max(1.5f, w * 0.012f), new SKColor(200, 30, 40));
        }

        if (pen.Look.Has(3))
        {
            for (var x = w * 0.1f; x < w * 0.9f; x += w * 0.05f)
            {
                // Lengths run from 0.03 to 0.07 of the height and come from a sine of the
                // position, not from random numbers, so the same box size gives the same icicles.
                var len = h * (0.03f + (0.04f * MathF.Abs(MathF.Sin(x * 1.7f))));
                pen.Poly([new(x - (w * 0.008f), eaves), new(x + (w * 0.008f), eaves), new(x, eaves + len)], new SKColor(214, 232, 248));
            }
        }

        Snow.Drift(pen, 0, w, h * 0.05f);
    }
}
