/*
 * Paints a rucksack from overlapping boxes and declares the palettes, buckle range and optional
 * parts that can vary. The declared areas are fractions of the thing's box, and Paint scales
 * fractions by pen.W and pen.H, so a shape moved in Paint needs its declared area moved with it.
 * Paint reads colours, count and parts from pen.Look and works from back to front, later shapes
 * covering earlier ones.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A hiking rucksack standing on the ground: a rounded body with a front pocket and buckled straps, a sleeping mat
/// strapped on top, a water bottle in the side pocket and a sewn-on badge.
/// </summary>
internal sealed class Backpack : ThingKind
{
    public override string Name => "backpack";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 70, 50), new(60, 100, 70), new(50, 84, 140), new(220, 160, 50), new(110, 80, 110)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(50, 50, 56), new(150, 120, 80), new(90, 100, 110)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(80, 160, 200), new(240, 120, 150), new(120, 190, 90), new(240, 230, 210)];

    public override SKRect MainArea => new(0.1f, 0.2f, 0.9f, 1);

    public override SKRect? SecondArea => new(0.22f, 0.55f, 0.78f, 0.92f);

    public override Counted? Counts { get; } = new("buckles", 1, 3, new(0.2f, 0.3f, 0.8f, 0.56f));

    /// <summary>
    /// The order matters: Paint asks for these by position, Has(0) for the mat, Has(1) for the
    /// bottle and Has(2) for the badge.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("sleeping mat", VariationKind.Part, new(0.1f, 0, 0.9f, 0.2f), 0.5),
        new("water bottle", VariationKind.Part, new(0.82f, 0.4f, 1, 0.82f), 0.5),
        new("badge", VariationKind.Detail, new(0.4f, 0.62f, 0.6f, 0.78f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.12f, h * 0.2f, w * 0.86f, h), look.Main, w * 0.2f, Grain.Fabric);
        // The flap repeats the body's left, top and right edges and its corner size, so the darker
        // cloth sits flush with the outline.
        pen.Box(new SKRect(w * 0.12f, h * 0.2f, w * 0.86f, h * 0.42f), Ink.Darken(look.Main, 0.12f), w * 0.2f, Grain.Fabric);
        pen.Box(new SKRect(w * 0.22f, h * 0.56f, w * 0.76f, h * 0.92f), look.Second, w * 0.08f, Grain.Fabric);
        var buckles = look.Count;
        for (var i = 0; i < buckles; i++)
        {
            // Cuts the span from 0.2w to 0.78w into equal slots with a strap in the middle of
            // each: one lands at 0.49w, the centre of the body, three at about 0.30w, 0.49w and
            // 0.68w.
            var x = w * (0.2f + (0.58f * (i + 0.5f) / buckles));
            pen.Line(x, h * 0.26f, x, h * 0.5f, Ink.Darken(look.Second, 0.2f), Math.Max(1.2f, w * 0.05f));
            pen.Box(new SKRect(x - (w * 0.05f), h * 0.44f, x + (w * 0.05f), h * 0.52f), new SKColor(30, 30, 34), 1);
        }

        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.1f, h * 0.02f, w * 0.88f, h * 0.2f), look.Accent, h * 0.09f, Grain.Fabric);
            pen.Line(w * 0.3f, h * 0.02f, w * 0.3f, h * 0.2f, Ink.Darken(look.Accent, 0.4f), Math.Max(1, w * 0.02f));
            pen.Line(w * 0.68f, h * 0.02f, w * 0.68f, h * 0.2f, Ink.Darken(look.Accent, 0.4f), Math.Max(1, w * 0.02f));
        }

        if (look.Has(1))
        {
            pen.Box(new SKRect(w * 0.84f, h * 0.42f, w * 0.98f, h * 0.8f), new SKColor(170, 176, 184), w * 0.05f, Grain.Sheen);
            pen.Box(new SKRect(w * 0.86f, h * 0.4f, w * 0.96f, h * 0.46f), new SKColor(40, 40, 46), 1);
        }

        if (look.Has(2))
        {
            // The badge lies on the front pocket, so it must be painted after it.
            pen.Disc(w * 0.5f, h * 0.7f, w * 0.08f, look.Accent);
            pen.Poly([new(w * 0.46f, h * 0.72f), new(w * 0.5f, h * 0.66f), new(w * 0.54f, h * 0.72f)], new SKColor(250, 250, 250));
        }
    }
}
