/*
 * Paints a cabbage in layers: two darker outer leaves, a lighter heart over them, veins, and soil
 * heaped at the foot. Nibble marks and snail go on last, so neither leaves nor soil can cover
 * them. All the leaf tones are derived from look.Main, so one colour change recolours the whole
 * plant.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A cabbage in the vegetable bed: a firm heart wrapped in veined outer leaves, now and then with a snail on it.</summary>
internal sealed class Cabbage : ThingKind
{
    public override string Name => "cabbage";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 200, 110), new(70, 130, 80), new(140, 80, 130)];

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("snail", VariationKind.Detail, new(0.5f, 0.1f, 0.98f, 0.56f), 0.25),
        new("nibbled leaf", VariationKind.Detail, new(0, 0.3f, 0.5f, 0.9f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var leaf = pen.Look.Main;
        // The two leaves overlap between 0.44 w and 0.56 w, leaving no gap behind the heart.
        foreach (var (x0, x1) in new[] { (0f, 0.56f), (0.44f, 1f) })
        {
            pen.Ellipse(new SKRect(w * x0, h * 0.28f, w * x1, h), Ink.Darken(leaf, 0.08f), Grain.Leaves);
        }

        pen.Ellipse(new SKRect(w * 0.2f, h * 0.08f, w * 0.8f, h * 0.84f), Ink.Lighten(leaf, 0.12f));
        using (var veins = new SKPath())
        {
            for (var i = -2; i <= 2; i++)
            {
                // Each vein starts at the same root and ends 0.12 w further along than the last,
                // from 0.26 w to 0.74 w; the control point moves half as far, which bends them
                // outwards.
                veins.MoveTo(w * 0.5f, h * 0.8f);
                veins.QuadTo(w * (0.5f + (i * 0.06f)), h * 0.4f, w * (0.5f + (i * 0.12f)), h * 0.14f);
            }

            pen.Stroke(veins, Ink.Lighten(leaf, 0.45f), Math.Max(0.8f, w * 0.018f));
        }

        SoilMound.Heap(pen, 0.14f);
        if (pen.Look.Has(1))
        {
            foreach (var (x, y) in new[] { (0.12f, 0.6f), (0.2f, 0.74f), (0.1f, 0.46f) })
            {
                // A bite is a disc in the soil's colour over the left leaf, not a real hole.
                pen.Disc(w * x, h * y, w * 0.055f, GroundPainter.Soil);
            }
        }

        if (pen.Look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.54f, h * 0.4f, w * 0.96f, h * 0.54f), new SKColor(200, 170, 130));
            pen.Disc(w * 0.72f, h * 0.32f, w * 0.13f, new SKColor(170, 110, 60), Grain.Stone);
            pen.Line(w * 0.9f, h * 0.42f, w * 0.96f, h * 0.16f, new SKColor(190, 160, 120), Math.Max(0.8f, w * 0.02f));
        }
    }
}
