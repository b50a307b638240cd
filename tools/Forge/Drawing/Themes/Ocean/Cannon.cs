/*
 * Paints a cannon pointing right, from back to front: carriage, wheels, barrel, breech and muzzle,
 * bands, and an optional cannonball. The barrel tapers towards the muzzle, and the bands are sized
 * from their own position to follow that taper. Wood takes the second colour, while barrel, bands
 * and ball are shades of the main one.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A ship's cannon fallen from a wreck onto its wooden carriage, its barrel ringed with reinforcing bands.</summary>
internal sealed class Cannon : ThingKind
{
    public override string Name => "cannon";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(60, 62, 70), new(160, 120, 60), new(90, 130, 110)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(120, 80, 50), new(80, 60, 44), new(150, 120, 80)];

    public override SKRect MainArea => new(0, 0, 1, 0.55f);

    public override SKRect? SecondArea => new(0.15f, 0.45f, 0.7f, 1);

    public override Counted? Counts { get; } = new("bands", 2, 4, new(0.1f, 0, 0.95f, 0.55f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("cannonball", VariationKind.Detail, new(0.75f, 0.7f, 1, 1), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var iron = pen.Look.Main;
        var wood = pen.Look.Second;
        pen.Poly([new(w * 0.12f, h * 0.45f), new(w * 0.65f, h * 0.45f), new(w * 0.6f, h * 0.82f), new(w * 0.16f, h * 0.82f)], wood, Grain.Wood);
        // Wheels and cannonball both reach down to 0.99h, so they rest on the same ground.
        pen.Disc(w * 0.24f, h * 0.82f, h * 0.17f, Ink.Darken(wood, 0.1f), Grain.Wood);
        pen.Disc(w * 0.54f, h * 0.82f, h * 0.17f, Ink.Darken(wood, 0.1f), Grain.Wood);
        pen.Poly([new(w * 0.04f, h * 0.1f), new(w * 0.96f, h * 0.2f), new(w * 0.96f, h * 0.42f), new(w * 0.04f, h * 0.55f)], iron, Grain.Sheen);
        pen.Ellipse(new SKRect(0, h * 0.12f, w * 0.1f, h * 0.52f), Ink.Darken(iron, 0.15f));
        pen.Ellipse(new SKRect(w * 0.92f, h * 0.16f, w, h * 0.46f), Ink.Lighten(iron, 0.1f));
        pen.FlatOval(new SKRect(w * 0.945f, h * 0.24f, w * 0.985f, h * 0.38f), new SKColor(14, 14, 18));
        var bands = pen.Look.Count;
        for (var i = 0; i < bands; i++)
        {
            // Spreads the bands evenly from 0.2w to 0.8w: three land at 0.2w, 0.5w and 0.8w. The
            // count must stay at 2 or more, since 1 would divide zero by zero.
            var x = w * (0.2f + (0.6f * i / (bands - 1)));
            // The band at 0.2w runs from 0.128h to 0.524h, the one at 0.8w from 0.182h to 0.446h.
            var top = h * (0.11f + (0.09f * x / w));
            pen.Box(new SKRect(x - (w * 0.025f), top, x + (w * 0.025f), h * (0.55f - (0.13f * x / w))), Ink.Lighten(iron, 0.12f));
        }

        if (pen.Look.Has(0))
        {
            pen.Disc(w * 0.87f, h * 0.87f, h * 0.12f, Ink.Darken(iron, 0.1f), Grain.Sheen);
        }
    }
}
