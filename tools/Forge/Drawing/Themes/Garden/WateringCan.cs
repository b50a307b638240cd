/*
 * Paints a watering can from shapes placed as fractions of the pen's width and height, tinted from
 * the one colour in the look. Paint works from back to front, so later shapes hide the joins of
 * earlier ones. The numbers passed to Has are positions in Variations, so reordering that list
 * means changing Paint too.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A watering can with a long spout, a top handle and a back grip; the spout may carry its sprinkler rose.</summary>
internal sealed class WateringCan : ThingKind
{
    public override string Name => "watering can";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(70, 140, 80), new(160, 166, 172), new(192, 58, 50), new(66, 108, 172), new(232, 190, 60)];

    public override SKRect MainArea => new(0.12f, 0.3f, 0.7f, 1);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("rose", VariationKind.Part, new(0.74f, 0, 1, 0.34f), 0.6),
        new("top handle", VariationKind.Part, new(0.2f, 0, 0.64f, 0.34f), 0.8),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var colour = pen.Look.Main;
        pen.Poly([new(w * 0.56f, h * 0.66f), new(w * 0.84f, h * 0.2f), new(w * 0.9f, h * 0.24f), new(w * 0.64f, h * 0.8f)], colour, Grain.Sheen);
        // The arch's feet at 0.36h lie below the body's top at 0.32h, so the body must be painted
        // afterwards to cover them.
        if (pen.Look.Has(1))
        {
            using var arch = new SKPath();
            arch.MoveTo(w * 0.22f, h * 0.36f);
            arch.CubicTo(w * 0.22f, h * 0.02f, w * 0.62f, h * 0.02f, w * 0.62f, h * 0.36f);
            // The wider dark stroke goes first and shows as a rim round the second: at w = 100
            // they are 7.5 and 5 wide, leaving 1.25 on either side.
            pen.Stroke(arch, Ink.Darken(colour, 0.5f), Math.Max(2.4f, w * 0.075f));
            pen.Stroke(arch, colour, Math.Max(1.4f, w * 0.05f));
        }

        pen.Box(new SKRect(w * 0.02f, h * 0.4f, w * 0.12f, h * 0.82f), Ink.Darken(colour, 0.1f), w * 0.04f);
        pen.Box(new SKRect(w * 0.1f, h * 0.32f, w * 0.68f, h), colour, w * 0.06f, Grain.Sheen);
        pen.Box(new SKRect(w * 0.1f, h * 0.5f, w * 0.68f, h * 0.56f), Ink.Darken(colour, 0.18f));
        pen.Box(new SKRect(w * 0.1f, h * 0.9f, w * 0.68f, h), Ink.Darken(colour, 0.22f), w * 0.03f);
        if (pen.Look.Has(0))
        {
            // Painted last so that it covers the spout's open tip.
            pen.Poly([new(w * 0.8f, h * 0.16f), new(w * 0.94f, h * 0.02f), new(w, h * 0.22f), new(w * 0.92f, h * 0.3f)], Ink.Darken(colour, 0.15f), Grain.Sheen);
            pen.FlatOval(new SKRect(w * 0.92f, h * 0.02f, w, h * 0.22f), Ink.Lighten(colour, 0.3f));
        }
    }
}
