/*
 * Paints a pumpkin as a row of overlapping upright ovals, one for each rib the look asks for, with
 * a broader one over the middle. The stalk is drawn before the ribs so that they cover its foot,
 * and the optional leaf after them so that it lies on top.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A ribbed pumpkin or squash with a curly stalk and sometimes a leaf still on it.</summary>
internal sealed class Pumpkin : ThingKind
{
    public override string Name => "pumpkin";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 126, 28), new(96, 130, 60), new(236, 224, 196), new(220, 170, 50)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(110, 120, 50), new(120, 90, 50)];

    public override Counted? Counts { get; } = new("ribs", 3, 6, new(0, 0.15f, 1, 1));

    public override IReadOnlyList<Variation> Variations { get; } = [new("leaf", VariationKind.Detail, new(0.45f, 0, 0.9f, 0.32f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.44f, 0, w * 0.54f, h * 0.22f), look.Second, w * 0.03f, Grain.Wood);
        var ribs = look.Count;
        var band = w / ribs;
        for (var i = 0; i < ribs; i++)
        {
            // Measures how far a rib is from the middle, so outer ribs start lower and the top
            // looks rounded. With five ribs the middle one gives 0 and the first 2 / 5 = 0.4,
            // which moves its top from 0.16 to 0.2 of the height.
            var centre = Math.Abs(i - ((ribs - 1) / 2f)) / ribs;
            // Each rib runs a fifth of a band into its neighbours, and the clamps keep the outer
            // two inside the box.
            pen.Ellipse(new SKRect(Math.Max(0, (i - 0.2f) * band), h * (0.16f + (centre * 0.1f)), Math.Min(w, (i + 1.2f) * band), h), Ink.Vary(look.Main, pen.Rng, 0.06f));
        }

        pen.Ellipse(new SKRect(w * 0.5f - (band * 0.55f), h * 0.14f, w * 0.5f + (band * 0.55f), h), look.Main);
        if (look.Has(0))
        {
            pen.Poly([new(w * 0.52f, h * 0.14f), new(w * 0.7f, h * 0.01f), new(w * 0.88f, h * 0.06f), new(w * 0.78f, h * 0.24f)], new SKColor(70, 130, 50), Grain.Leaves);
        }
    }
}
