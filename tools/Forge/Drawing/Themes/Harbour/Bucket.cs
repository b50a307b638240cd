/*
 * Paints a tapering bucket from back to front: fish tail, body, dark mouth, band, then the wire
 * handle across the front. The look gives the body's colour, from which the mouth and band are
 * darkened.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A bait bucket of zinc or painted tin with a wire handle; a fish tail may stick out of it.</summary>
internal sealed class Bucket : ThingKind
{
    public override string Name => "bucket";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(170, 176, 182), new(200, 50, 40), new(40, 90, 170), new(236, 190, 40), new(60, 120, 70)];

    public override SKRect MainArea => new(0.08f, 0.3f, 0.92f, 1);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("handle", VariationKind.Part, new(0.05f, 0, 0.95f, 0.35f), 0.7),
        new("fish tail", VariationKind.Detail, new(0.3f, 0, 0.75f, 0.32f), 0.35),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(1))
        {
            // The tail's root reaches 0.32h, and both the body and the mouth are painted over it,
            // so the fish seems to come from inside. Painting it later would lay it over the rim.
            pen.Poly([new(w * 0.48f, h * 0.32f), new(w * 0.36f, h * 0.04f), new(w * 0.52f, h * 0.14f), new(w * 0.68f, h * 0.02f), new(w * 0.6f, h * 0.32f)], new SKColor(150, 164, 172), Grain.Sheen);
        }

        pen.Poly([new(w * 0.06f, h * 0.28f), new(w * 0.94f, h * 0.28f), new(w * 0.82f, h), new(w * 0.18f, h)], look.Main, Grain.Sheen);
        pen.Ellipse(new SKRect(w * 0.06f, h * 0.22f, w * 0.94f, h * 0.34f), Ink.Darken(look.Main, 0.4f));
        pen.Line(w * 0.1f, h * 0.55f, w * 0.9f, h * 0.55f, Ink.Darken(look.Main, 0.25f), Math.Max(0.8f, h * 0.03f));
        if (look.Has(0))
        {
            using var handle = new SKPath();
            handle.MoveTo(w * 0.08f, h * 0.3f);
            // The control point lies above the picture, but the curve rises only halfway to it and
            // peaks at 0.025h, just under the top edge.
            handle.QuadTo(w * 0.5f, h * -0.25f, w * 0.92f, h * 0.3f);
            pen.Stroke(handle, new SKColor(90, 92, 98), Math.Max(1, w * 0.03f));
        }
    }
}
