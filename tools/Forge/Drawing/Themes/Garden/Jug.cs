/*
 * Layers the jug from the handle forwards: glass over the handle, drink over the glass, and the
 * lemon slice, if the look has one, on top. The look's main colour is the drink's, while the glass
 * keeps a fixed tint.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A glass jug of a cold drink with a slice of lemon floating in it.</summary>
internal sealed class Jug : ThingKind
{
    public override string Name => "jug";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(248, 226, 110), new(240, 150, 170), new(250, 170, 70), new(170, 210, 110)];

    public override SKRect MainArea => new(0.14f, 0.3f, 0.78f, 1);

    public override IReadOnlyList<Variation> Variations { get; } = [new("lemon slice", VariationKind.Detail, new(0.2f, 0.24f, 0.72f, 0.6f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The handle's ends sit at 0.74 across, inside the glass painted next, so they look joined
        // to its side.
        using (var handle = new SKPath())
        {
            handle.MoveTo(w * 0.74f, h * 0.2f);
            handle.CubicTo(w, h * 0.2f, w, h * 0.7f, w * 0.74f, h * 0.72f);
            pen.Stroke(handle, new SKColor(200, 220, 226), Math.Max(2, w * 0.08f));
        }

        pen.Poly([new(w * 0.12f, 0), new(w * 0.8f, h * 0.04f), new(w * 0.78f, h), new(w * 0.14f, h)], new SKColor(214, 232, 236), Grain.Sheen);
        pen.Box(new SKRect(w * 0.16f, h * 0.3f, w * 0.76f, h * 0.97f), look.Main, 2, Grain.Sheen);
        if (look.Has(0))
        {
            // The disc is the rind; the paler blossom drawn over it is given a smaller size, 0.17
            // against 0.2, and forms the segments.
            pen.Disc(w * 0.46f, h * 0.42f, w * 0.2f, new SKColor(250, 236, 120));
            Blossom.Draw(pen, w * 0.46f, h * 0.42f, w * 0.17f, 8, new SKColor(252, 248, 200), new SKColor(250, 236, 120));
        }
    }
}
