/*
 * Paints the ripple first and the duck over it, building the bird from tail to beak so that each
 * part overlaps the last. The main colour covers tail, body and wing, and the second colour neck
 * and head, which is why the two areas are given separately. Duckling, beak and eye keep fixed
 * colours whatever the look.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A duck swimming on the pond, its body low in the water with a ripple round it; a duckling may follow.</summary>
internal sealed class Duck : ThingKind
{
    public override string Name => "duck";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(246, 244, 236), new(150, 110, 74), new(110, 112, 118)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(50, 110, 70), new(246, 244, 236), new(120, 84, 56)];

    public override SKRect MainArea => new(0, 0.36f, 0.8f, 0.9f);

    /// <summary>
    /// This surrounds the head and the upper neck, where the second colour is seen.
    /// </summary>
    public override SKRect? SecondArea => new(0.56f, 0, 0.92f, 0.4f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("duckling", VariationKind.Detail, new(0, 0.5f, 0.34f, 1), 0.3)];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // An alpha of 70 out of 255 lets the water show through the ripple.
        pen.FlatOval(new SKRect(w * 0.02f, h * 0.78f, w * 0.96f, h * 0.98f), new SKColor(255, 255, 255, 70));
        // The duckling comes before the duck, whose body starts at 0.22 w and covers the
        // duckling's front end at 0.26 w.
        if (look.Has(0))
        {
            pen.Ellipse(new SKRect(0, h * 0.72f, w * 0.26f, h * 0.94f), new SKColor(240, 210, 90), Grain.Fur);
            pen.Disc(w * 0.2f, h * 0.68f, w * 0.07f, new SKColor(240, 210, 90));
        }

        pen.Poly([new(w * 0.2f, h * 0.5f), new(w * 0.26f, h * 0.36f), new(w * 0.4f, h * 0.48f)], look.Main);
        pen.Ellipse(new SKRect(w * 0.22f, h * 0.42f, w * 0.84f, h * 0.88f), look.Main, Grain.Fur);
        pen.Ellipse(new SKRect(w * 0.34f, h * 0.48f, w * 0.66f, h * 0.7f), Ink.Darken(look.Main, 0.1f), Grain.Fur);
        pen.Box(new SKRect(w * 0.66f, h * 0.2f, w * 0.78f, h * 0.56f), look.Second, w * 0.04f);
        pen.Disc(w * 0.74f, h * 0.18f, w * 0.13f, look.Second, Grain.Fur);
        pen.Poly([new(w * 0.84f, h * 0.14f), new(w, h * 0.2f), new(w * 0.84f, h * 0.26f)], new SKColor(240, 160, 40));
        pen.Disc(w * 0.78f, h * 0.14f, Math.Max(0.8f, w * 0.02f), new SKColor(20, 20, 20));
    }
}
