/*
 * Paints a side table from back to front, placing parts as fractions of the pen's width and
 * height, while the properties list the colours, leg counts and knob that the look read in Paint
 * can vary.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A small wooden table whose top carries things; it has a drawer with a knob.</summary>
internal sealed class SideTable : ThingKind
{
    public override string Name => "side table";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 100, 60), new(120, 80, 50), new(190, 150, 100), new(90, 65, 45)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(210, 180, 90), new(60, 50, 40)];

    public override IReadOnlyList<Variation> Variations { get; } = [new("knob", VariationKind.Detail, new(0.4f, 0.12f, 0.6f, 0.32f), 0.7)];

    public override Counted? Counts { get; } = new("legs", 2, 3, new(0, 0.3f, 1, 1));

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var legs = pen.Look.Count;
        for (var i = 0; i < legs; i++)
        {
            // Spreads the left edges evenly from 0.1w to 0.84w, so three legs start at 0.1w, 0.47w
            // and 0.84w. The count must be at least two, as legs - 1 is the divisor.
            var x = w * (0.1f + (0.74f * i / (legs - 1)));
            pen.Box(new SKRect(x, h * 0.3f, x + (w * 0.07f), h), Ink.Darken(pen.Look.Main, 0.1f), 0, Grain.Wood);
        }

        // Covers the leg tops, which start higher up at 0.3h.
        pen.Box(new SKRect(w * 0.04f, h * 0.08f, w * 0.96f, h * 0.36f), pen.Look.Main, 2, Grain.Wood);
        pen.Box(new SKRect(0, 0, w, h * 0.09f), Ink.Lighten(pen.Look.Main, 0.1f), 2, Grain.Wood);
        if (pen.Look.Has(0))
        {
            pen.Disc(w * 0.5f, h * 0.22f, Math.Max(2, w * 0.035f), pen.Look.Accent);
        }
    }
}
