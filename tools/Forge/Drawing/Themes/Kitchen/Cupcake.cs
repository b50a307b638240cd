/*
 * Builds a cupcake from the bottom up: the pleated case, three rings of icing that overlap it and
 * one another, then perhaps a cherry. Later shapes hide the edges of earlier ones, so the drawing
 * order carries the form.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A cupcake in a pleated paper case with a swirl of icing, sometimes topped with a cherry.</summary>
internal sealed class Cupcake : ThingKind
{
    public override string Name => "cupcake";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 120, 150), new(90, 150, 210), new(240, 200, 60), new(250, 246, 238), new(110, 70, 48)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(240, 236, 226), new(200, 60, 60), new(70, 140, 90), new(230, 180, 60)];

    public override SKRect MainArea => new(0.04f, 0.15f, 0.96f, 0.58f);

    public override SKRect? SecondArea => new(0.14f, 0.56f, 0.86f, 1);

    public override IReadOnlyList<Variation> Variations { get; } = [new("cherry", VariationKind.Detail, new(0.3f, 0, 0.7f, 0.3f), 0.5)];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Poly([new(w * 0.1f, h * 0.55f), new(w * 0.9f, h * 0.55f), new(w * 0.78f, h), new(w * 0.22f, h)], look.Second);
        for (var i = 1; i < 6; i++)
        {
            // The fraction runs along both the wide top edge and the narrow bottom edge, so the
            // pleats lean inwards with the case. The first goes from 0.233 to 0.313 of the width,
            // and the third is upright at 0.5.
            var t = i / 6f;
            pen.Line(w * (0.1f + (0.8f * t)), h * 0.56f, w * (0.22f + (0.56f * t)), h * 0.99f, Ink.Darken(look.Second, 0.2f), Math.Max(0.8f, w * 0.02f));
        }

        // The lowest ring starts above the case's rim at 0.55 and hides it; the next two are
        // narrower and lighter.
        pen.Ellipse(new SKRect(w * 0.04f, h * 0.38f, w * 0.96f, h * 0.62f), look.Main);
        pen.Ellipse(new SKRect(w * 0.14f, h * 0.24f, w * 0.86f, h * 0.48f), Ink.Lighten(look.Main, 0.06f));
        pen.Ellipse(new SKRect(w * 0.26f, h * 0.12f, w * 0.74f, h * 0.34f), Ink.Lighten(look.Main, 0.12f));
        if (look.Has(0))
        {
            pen.Disc(w * 0.5f, h * 0.12f, w * 0.12f, new SKColor(200, 30, 40));
        }
    }
}
