/*
 * Paints a watering can from the pen's look. Handle and spout go first so that the body and its
 * rim cover their ends, and the optional rose goes last, over the tip of the spout.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A metal watering can with a long spout, a loop handle and a sprinkler rose on the spout's end.</summary>
internal sealed class WateringCan : ThingKind
{
    public override string Name => "watering can";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(60, 120, 80), new(170, 176, 184), new(190, 60, 50), new(60, 100, 160)];

    public override SKRect MainArea => new(0.2f, 0.3f, 0.75f, 1);

    public override IReadOnlyList<Variation> Variations { get; } = [new("rose", VariationKind.Part, new(0.82f, 0, 1, 0.3f), 0.7)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var handle = new SKPath();
        // Starting at 180 degrees and sweeping 180 gives the upper half of the oval. Its ends land
        // at 0.35 of the height, behind the rim band that spans 0.3 to 0.38.
        handle.AddArc(new SKRect(w * 0.22f, h * 0.04f, w * 0.68f, h * 0.66f), 180, 180);
        pen.Stroke(handle, Ink.Darken(look.Main, 0.4f), h * 0.08f);
        pen.Stroke(handle, look.Main, h * 0.05f);
        // The two lower corners lie inside the body's box, which hides them.
        pen.Poly([new(w * 0.66f, h * 0.7f), new(w * 0.88f, h * 0.14f), new(w * 0.93f, h * 0.18f), new(w * 0.74f, h * 0.86f)], look.Main, Grain.Sheen);
        pen.Box(new SKRect(w * 0.2f, h * 0.34f, w * 0.75f, h), look.Main, w * 0.05f, Grain.Sheen);
        pen.Box(new SKRect(w * 0.18f, h * 0.3f, w * 0.77f, h * 0.38f), Ink.Lighten(look.Main, 0.15f), 2);
        if (look.Has(0))
        {
            pen.Poly([new(w * 0.84f, h * 0.06f), new(w * 0.98f, 0), new(w, h * 0.2f), new(w * 0.9f, h * 0.22f)], Ink.Darken(look.Main, 0.1f), Grain.Sheen);
        }
    }
}
