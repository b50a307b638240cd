/*
 * Paints a spice jar from the inside out: glass, spice, optional label, highlight and lid.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A small glass spice jar showing its spice (paprika, turmeric, herbs, cinnamon, pepper) under a screw lid, with a paper label.</summary>
internal sealed class SpiceJar : ThingKind
{
    public override string Name => "spice jar";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 54, 34), new(230, 170, 30), new(96, 130, 60), new(150, 90, 50), new(60, 56, 52), new(236, 232, 222)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(40, 40, 44), new(196, 198, 204), new(180, 50, 46), new(150, 108, 64)];

    public override SKRect MainArea => new(0.08f, 0.32f, 0.92f, 1);

    public override SKRect? SecondArea => new(0.06f, 0, 0.94f, 0.24f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("label", VariationKind.Detail, new(0.08f, 0.46f, 0.92f, 0.8f), 0.7)];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.06f, h * 0.2f, w * 0.94f, h), new SKColor(214, 226, 230), w * 0.12f);
        pen.Box(new SKRect(w * 0.1f, h * 0.34f, w * 0.9f, h * 0.97f), look.Main, w * 0.1f, Grain.Stone);
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.08f, h * 0.48f, w * 0.92f, h * 0.78f), new SKColor(244, 236, 214));
            // The upper line on the label is a darker shade of the spice, so a change of Main
            // shows here as well as in the filling.
            pen.Line(w * 0.22f, h * 0.58f, w * 0.78f, h * 0.58f, Ink.Darken(look.Main, 0.2f), Math.Max(1, h * 0.03f));
            pen.Line(w * 0.3f, h * 0.68f, w * 0.7f, h * 0.68f, new SKColor(120, 110, 100), Math.Max(0.8f, h * 0.02f));
        }

        // Follows the label so that the shine lies across glass and paper alike; an alpha of 70
        // out of 255 lets what is beneath show through.
        pen.FlatOval(new SKRect(w * 0.14f, h * 0.3f, w * 0.28f, h * 0.9f), new SKColor(255, 255, 255, 70));
        // The lid reaches down to 0.22 and so covers the top edge of the glass, which starts at
        // 0.2.
        pen.Box(new SKRect(w * 0.04f, 0, w * 0.96f, h * 0.22f), look.Second, w * 0.06f, Grain.Sheen);
    }
}
