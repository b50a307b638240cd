/*
 * Paints a base cupboard in fractions of its box, with the number of drawers, the handle and the
 * towel taken from the pen's look. The carcass goes down first in a darker shade, and the drawers
 * and door are laid on it with gaps that let the shade show as joints. The worktop is painted last
 * so that it covers the carcass's upper edge.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// A fitted base cupboard under a worktop of wood, stone or laminate: a row of drawers above a door with a bar
/// handle. Its worktop carries the kettle, the toaster and the jars.
/// </summary>
internal sealed class FittedUnit : ThingKind
{
    public override string Name => "kitchen cupboard";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(238, 238, 232), new(146, 168, 138), new(46, 62, 92), new(132, 136, 142), new(190, 150, 100)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(170, 122, 74), new(226, 224, 220), new(60, 60, 66), new(206, 186, 150)];

    public override SKRect MainArea => new(0, 0.08f, 1, 0.95f);

    public override SKRect? SecondArea => new(0, 0, 1, 0.08f);

    public override Counted? Counts { get; } = new("drawers", 1, 3, new(0.02f, 0.1f, 0.98f, 0.3f));

    /// <summary>
    /// Order matters, since Paint tests the door handle as Has(0) and the tea towel as Has(1).
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("door handle", VariationKind.Part, new(0.08f, 0.36f, 0.92f, 0.5f), 0.85),
        new("tea towel", VariationKind.Detail, new(0.6f, 0.34f, 0.9f, 0.66f), 0.4),
    ];

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var chrome = new SKColor(196, 198, 204);
        pen.Box(new SKRect(w * 0.02f, h * 0.94f, w * 0.98f, h), Ink.Darken(look.Main, 0.4f));
        pen.Box(new SKRect(w * 0.01f, h * 0.07f, w * 0.99f, h * 0.95f), Ink.Darken(look.Main, 0.15f));
        var drawers = look.Count;
        for (var i = 0; i < drawers; i++)
        {
            // Shares 0.94 of the width among the drawers and takes 0.015 off the right of each as
            // a gap. With three, the middle one runs from about 0.343w to 0.642w.
            var left = w * (0.03f + (0.94f * i / drawers));
            var right = w * (0.03f + (0.94f * (i + 1) / drawers)) - (w * 0.015f);
            pen.Box(new SKRect(left, h * 0.1f, right, h * 0.29f), look.Main, w * 0.01f, Grain.Sheen);
            pen.Box(new SKRect(((left + right) / 2) - (w * 0.07f), h * 0.17f, ((left + right) / 2) + (w * 0.07f), h * 0.2f), chrome, h * 0.01f, Grain.Sheen);
        }

        pen.Box(new SKRect(w * 0.03f, h * 0.31f, w * 0.97f, h * 0.93f), look.Main, w * 0.01f, Grain.Sheen);
        pen.Box(new SKRect(w * 0.08f, h * 0.36f, w * 0.92f, h * 0.88f), Ink.Lighten(look.Main, 0.04f), w * 0.01f);
        // A unit more than one and a half times as wide as it is high gets a line down the middle,
        // so that the front reads as two doors.
        if (w > h * 1.5f)
        {
            pen.Line(w * 0.5f, h * 0.33f, w * 0.5f, h * 0.91f, Ink.Darken(look.Main, 0.3f), Math.Max(1, w * 0.004f));
        }

        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.18f, h * 0.4f, w * 0.82f, h * 0.44f), chrome, h * 0.015f, Grain.Sheen);
        }

        // Drawn after the handle so that the towel hangs over it: it starts at 0.38h, just above
        // the bar at 0.4h.
        if (look.Has(1))
        {
            pen.Box(new SKRect(w * 0.63f, h * 0.38f, w * 0.86f, h * 0.64f), new SKColor(236, 232, 220), w * 0.01f, Grain.Fabric, PatternKind.Stripes, new SKColor(200, 70, 70));
        }

        // The grain follows from the colour: a red above 200 gives stone, as with 226 and 206,
        // while 170 and 60 give wood. A new entry in Seconds is sorted by the same test.
        pen.Box(new SKRect(0, 0, w, h * 0.08f), look.Second, h * 0.01f, look.Second.Red > 200 ? Grain.Stone : Grain.Wood);
    }
}
