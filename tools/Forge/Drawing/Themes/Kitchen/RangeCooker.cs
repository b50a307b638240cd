/*
 * Paints a range cooker in overlapping layers, from plinth, body and hob to knobs, rail, doors and
 * towel. The Look supplies the colours, the number of knobs and which optional parts are present.
 * Those parts are asked for by their position in Variations, and each area declared there must go
 * on covering what Paint draws for it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// A farmhouse range cooker of enamelled iron: a black hob that pots stand on, a row of control knobs, a chrome towel
/// rail and two oven doors, one with a window that glows when the oven is on.
/// </summary>
internal sealed class RangeCooker : ThingKind
{
    public override string Name => "range cooker";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(232, 222, 196), new(168, 42, 40), new(42, 92, 62), new(44, 62, 104), new(150, 196, 190)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(52, 52, 58), new(186, 188, 194)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(196, 52, 50), new(60, 96, 170), new(226, 184, 60), new(80, 150, 96)];

    public override SKRect MainArea => new(0, 0.1f, 1, 0.92f);

    public override SKRect? SecondArea => new(0, 0, 1, 0.1f);

    /// <summary>
    /// The minimum must stay above 1, because Paint divides by the count less one to space the
    /// knobs.
    /// </summary>
    public override Counted? Counts { get; } = new("knobs", 3, 6, new(0.05f, 0.1f, 0.95f, 0.22f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("tea towel", VariationKind.Detail, new(0.58f, 0.22f, 0.86f, 0.5f), 0.5),
        new("oven light", VariationKind.Light, new(0.1f, 0.34f, 0.45f, 0.62f), 0.4),
        new("door handle", VariationKind.Part, new(0.56f, 0.3f, 0.92f, 0.4f), 0.85),
    ];

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The body is drawn down to 0.94 and the hob down to 0.09, each overlapping its neighbour
        // by 0.01 of the height so that no gap opens between them.
        pen.Box(new SKRect(w * 0.03f, h * 0.93f, w * 0.97f, h), new SKColor(40, 38, 42));
        pen.Box(new SKRect(0, h * 0.08f, w, h * 0.94f), look.Main, w * 0.02f, Grain.Sheen);
        pen.Box(new SKRect(0, 0, w, h * 0.09f), look.Second, w * 0.01f, Grain.Stone);
        var knobs = look.Count;
        for (var i = 0; i < knobs; i++)
        {
            // Spreads the knobs evenly from 0.12 to 0.88 of the width, whatever their number:
            // three stand at 0.12, 0.5 and 0.88.
            var x = w * (0.12f + (0.76f * i / (knobs - 1)));
            pen.Disc(x, h * 0.16f, Math.Max(3, w * 0.03f), new SKColor(200, 202, 208), Grain.Sheen);
            pen.Line(x, h * 0.16f, x, h * 0.13f, new SKColor(50, 50, 56), Math.Max(1, w * 0.006f));
        }

        pen.Box(new SKRect(w * 0.04f, h * 0.235f, w * 0.96f, h * 0.255f), new SKColor(205, 208, 214), h * 0.01f, Grain.Sheen);
        // Each door is 0.41 wide, so they span 0.06 to 0.47 and 0.53 to 0.94, with equal margins
        // at the sides and between them.
        foreach (var left in new[] { 0.06f, 0.53f })
        {
            var door = new SKRect(w * left, h * 0.3f, w * (left + 0.41f), h * 0.88f);
            pen.Box(door, Ink.Lighten(look.Main, 0.06f), w * 0.02f, Grain.Sheen);
            pen.Line(door.Left + (w * 0.02f), door.Top + (h * 0.02f), door.Left + (w * 0.02f), door.Bottom - (h * 0.02f), Ink.Lighten(look.Main, 0.3f), Math.Max(1, w * 0.006f));
        }

        var glass = new SKRect(w * 0.14f, h * 0.38f, w * 0.39f, h * 0.58f);
        pen.Box(glass, look.Has(1) ? new SKColor(250, 170, 70) : new SKColor(40, 34, 36), w * 0.015f);
        if (look.Has(1))
        {
            // Negative amounts make Inflate shrink the rectangle on every side, leaving a bright
            // core 60% as wide and half as high as the glass.
            pen.FlatOval(SKRect.Inflate(glass, -glass.Width * 0.2f, -glass.Height * 0.25f), new SKColor(255, 220, 140));
        }

        // The left door's handle is always there; only the right door's, below, is the "door
        // handle" variation.
        pen.Box(new SKRect(w * 0.12f, h * 0.33f, w * 0.41f, h * 0.355f), new SKColor(205, 208, 214), h * 0.01f, Grain.Sheen);
        if (look.Has(2))
        {
            pen.Box(new SKRect(w * 0.59f, h * 0.33f, w * 0.88f, h * 0.355f), new SKColor(205, 208, 214), h * 0.01f, Grain.Sheen);
        }

        // Comes last because the towel hangs from the rail at 0.235 down over the right door. It
        // is narrower than that door's handle, whose ends still show on both sides.
        if (look.Has(0))
        {
            using var towel = new SKPath();
            towel.MoveTo(w * 0.62f, h * 0.235f);
            towel.LineTo(w * 0.82f, h * 0.235f);
            towel.LineTo(w * 0.83f, h * 0.48f);
            towel.LineTo(w * 0.61f, h * 0.48f);
            towel.Close();
            pen.Body(towel, look.Accent, Grain.Fabric, PatternKind.Checks, Ink.Lighten(look.Accent, 0.55f));
        }
    }
}
