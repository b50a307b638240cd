/*
 * Draws a toaster whose look decides the enamel, the lever and how many slices stand in it. Paint
 * relies on order: toast and lever come first, the body then hides their inner parts, and the
 * slots and feet go on top of the body.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A rounded toaster in chrome or enamel with a lever at its side; toast may be standing up in its slots.</summary>
internal sealed class Toaster : ThingKind
{
    public override string Name => "toaster";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 198, 204), new(236, 226, 200), new(196, 52, 50), new(150, 196, 214), new(44, 44, 50)];

    public override SKRect MainArea => new(0, 0.3f, 1, 1);

    public override Counted? Counts { get; } = new("slices of toast", 0, 2, new(0.15f, 0, 0.85f, 0.32f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("lever", VariationKind.Part, new(0.86f, 0.4f, 1, 0.7f), 0.9)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        for (var i = 0; i < look.Count; i++)
        {
            // Slices share the slots' step of 0.32 and start 0.02 further right, so each sits
            // centred in a slot; a count of 1 fills the left one.
            var x = w * (0.22f + (i * 0.32f));
            pen.Box(new SKRect(x, h * 0.02f, x + (w * 0.24f), h * 0.4f), new SKColor(206, 150, 80), w * 0.05f, Grain.Stone);
        }

        if (look.Has(0))
        {
            // The body reaches 0.9 of the width, so only the part of the lever beyond that sticks
            // out.
            pen.Box(new SKRect(w * 0.86f, h * 0.44f, w * 0.99f, h * 0.52f), new SKColor(40, 40, 44), h * 0.03f);
        }

        pen.Box(new SKRect(w * 0.04f, h * 0.3f, w * 0.9f, h * 0.97f), look.Main, w * 0.12f, Grain.Sheen);
        // Both slots are drawn whatever the count, so an empty one still shows.
        for (var i = 0; i < 2; i++)
        {
            var x = w * (0.2f + (i * 0.32f));
            pen.Flat(new SKRect(x, h * 0.3f, x + (w * 0.28f), h * 0.36f), new SKColor(40, 36, 36), h * 0.02f);
        }

        pen.Box(new SKRect(w * 0.12f, h * 0.95f, w * 0.24f, h), new SKColor(40, 40, 44));
        pen.Box(new SKRect(w * 0.7f, h * 0.95f, w * 0.82f, h), new SKColor(40, 40, 44));
    }
}
