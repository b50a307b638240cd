/*
 * Builds a cabin in layers, from the chimney through walls, roof and window to the door, its
 * lantern and the antlers. pen.Look decides the colours, the number of window panes and which
 * variations appear. Most positions are shares of the box, with a few small fixed offsets, and the
 * wall, logs and roof all hang on the one height held in eaves. A shape drawn later hides what it
 * overlaps, so moving a step changes what is seen.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A log cabin in the woods: walls of round logs, a deep snowy roof, a window that glows when lit, a stone chimney, a
/// lantern by the door and a pair of antlers over it.
/// </summary>
internal sealed class LogCabin : ThingKind
{
    public override string Name => "log cabin";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(168, 112, 64), new(110, 72, 44), new(150, 140, 120)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(60, 100, 70), new(160, 50, 45), new(60, 80, 120), new(200, 170, 90)];

    public override SKRect MainArea => new(0.04f, 0.45f, 0.96f, 1);

    public override SKRect? SecondArea => new(0.14f, 0.55f, 0.86f, 1);

    /// <summary>
    /// The count runs from 2 to 4 and reaches Paint as pen.Look.Count, which is used there as a
    /// divisor.
    /// </summary>
    public override Counted? Counts { get; } = new("window panes", 2, 4, new(0.12f, 0.55f, 0.36f, 0.8f));

    /// <summary>
    /// Paint uses the positions 0 to 3 in this list, so a new entry is best added at the end to
    /// keep the Has numbers right.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("lit window", VariationKind.Light, new(0.1f, 0.52f, 0.38f, 0.82f), 0.5),
        new("chimney", VariationKind.Part, new(0.16f, 0, 0.32f, 0.32f), 0.8),
        new("lantern", VariationKind.Light, new(0.74f, 0.55f, 0.84f, 0.7f), 0.5),
        new("antlers", VariationKind.Detail, new(0.52f, 0.44f, 0.72f, 0.56f), 0.5),
    ];

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var eaves = h * 0.48f;
        // The chimney comes before the roof so that the slope can cut across its foot: at the
        // chimney's right side the slope is at 0.27 of the height, while the stone reaches down to
        // 0.34.
        if (pen.Look.Has(1))
        {
            pen.Box(new SKRect(w * 0.18f, h * 0.06f, w * 0.3f, h * 0.34f), new SKColor(140, 136, 130), 0, Grain.Stone);
            Snow.Cap(pen, w * 0.17f, w * 0.31f, h * 0.07f, h * 0.03f);
        }

        pen.Box(new SKRect(w * 0.04f, eaves - 2, w * 0.96f, h), Ink.Darken(pen.Look.Main, 0.25f));
        // Logs are 0.062 of the height tall but 0.065 apart, so a thin line of the darker wall
        // shows between them. At a height of 400 that is 24.8 in steps of 26, giving eight logs.
        // Min keeps a log from passing the bottom of the box.
        for (var y = eaves; y < h - 2; y += h * 0.065f)
        {
            pen.Box(new SKRect(w * 0.03f, y, w * 0.97f, Math.Min(h, y + (h * 0.062f))), pen.Look.Main, h * 0.03f, Grain.Wood);
            // The pale log ends are centred at 0.031, half a log's height, and need to change with
            // it.
            pen.Disc(w * 0.04f, y + (h * 0.031f), h * 0.028f, Ink.Lighten(pen.Look.Main, 0.25f));
            pen.Disc(w * 0.96f, y + (h * 0.031f), h * 0.028f, Ink.Lighten(pen.Look.Main, 0.25f));
        }

        pen.Poly([new(w * 0.5f, h * 0.12f), new(w, eaves + (h * 0.02f)), new(0, eaves + (h * 0.02f))], Ink.Darken(pen.Look.Main, 0.35f), Grain.Wood);
        // The two runs of snow reuse the corners of the gable above, so a change to the roof's
        // shape has to be made in both places.
        Snow.Along(pen, new SKPoint(0, eaves + (h * 0.02f)), new SKPoint(w * 0.5f, h * 0.12f), h * 0.08f);
        Snow.Along(pen, new SKPoint(w * 0.5f, h * 0.12f), new SKPoint(w, eaves + (h * 0.02f)), h * 0.08f);
        var window = new SKRect(w * 0.14f, h * 0.58f, w * 0.34f, h * 0.78f);
        var lit = pen.Look.Has(0);
        if (lit)
        {
            // The radius of 0.13 passes the frame's sides, which lie 0.115 from the window's
            // middle, so light still shows around the frame drawn over it.
            pen.Glow(window.MidX, window.MidY, w * 0.13f, new SKColor(255, 200, 110));
        }

        pen.Box(SKRect.Inflate(window, w * 0.015f, w * 0.015f), pen.Look.Second, 0, Grain.Wood);
        pen.Box(window, lit ? new SKColor(255, 210, 120) : new SKColor(60, 72, 96), 0, Grain.Sheen);
        var panes = pen.Look.Count;
        // Starting at 1 gives one bar fewer than there are panes. With three panes and a width of
        // 300, the window runs from 42 to 102 and the bars stand at 62 and 82.
        for (var i = 1; i < panes; i++)
        {
            var x = window.Left + (window.Width * i / panes);
            pen.Line(x, window.Top, x, window.Bottom, pen.Look.Second, Math.Max(1.2f, w * 0.01f));
        }

        Snow.Cap(pen, window.Left - 3, window.Right + 3, window.Bottom + 3, h * 0.02f);
        var door = new SKRect(w * 0.54f, h * 0.6f, w * 0.7f, h);
        pen.Box(door, pen.Look.Second, w * 0.01f, Grain.Wood);
        pen.Disc(door.Left + (door.Width * 0.2f), door.MidY + (h * 0.04f), Math.Max(1.2f, w * 0.008f), new SKColor(60, 50, 40));
        // Only the halo and the colour of the lantern depend on this variation; its body and hook
        // are drawn in both cases.
        if (pen.Look.Has(2))
        {
            pen.Glow(w * 0.79f, h * 0.64f, w * 0.06f, new SKColor(255, 200, 100));
        }

        pen.Box(new SKRect(w * 0.765f, h * 0.6f, w * 0.815f, h * 0.68f), pen.Look.Has(2) ? new SKColor(255, 214, 120) : new SKColor(70, 70, 74), w * 0.005f);
        pen.Line(w * 0.79f, h * 0.56f, w * 0.79f, h * 0.6f, new SKColor(40, 40, 44), Math.Max(1, w * 0.006f));
        if (pen.Look.Has(3))
        {
            var c = new SKColor(226, 210, 180);
            var t = Math.Max(1.5f, w * 0.01f);
            pen.Line(w * 0.62f, h * 0.54f, w * 0.55f, h * 0.46f, c, t);
            pen.Line(w * 0.62f, h * 0.54f, w * 0.69f, h * 0.46f, c, t);
            // The side tines start at the midpoints of the two main beams, (0.585, 0.5) and
            // (0.655, 0.5), so they must follow if the beams move.
            pen.Line(w * 0.585f, h * 0.5f, w * 0.56f, h * 0.52f, c, t);
            pen.Line(w * 0.655f, h * 0.5f, w * 0.68f, h * 0.52f, c, t);
            pen.Disc(w * 0.62f, h * 0.55f, w * 0.014f, new SKColor(120, 80, 50));
        }

        Snow.Drift(pen, 0, w * 0.5f, h * 0.06f);
    }
}
