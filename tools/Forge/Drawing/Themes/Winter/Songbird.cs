/*
 * Paints one small bird as layers of shapes, each placed by fractions of the pen's width and
 * height, so the drawing scales with its box. Paint works from back to front: legs and tail first,
 * then the body over their inner ends, then breast, head, face, eye and beak. The two look colours
 * split the bird: Second fills body, tail and head, Main the breast and face.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A small winter bird hopping in the snow: a robin, a bullfinch or a blue tit by its breast, with a dark cap.</summary>
internal sealed class Songbird : ThingKind
{
    public override string Name => "bird";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(226, 100, 50), new(214, 80, 96), new(236, 206, 60)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(120, 96, 76), new(90, 96, 110), new(70, 110, 160)];

    public override SKRect MainArea => new(0.3f, 0.35f, 0.75f, 0.8f);

    public override SKRect? SecondArea => new(0.05f, 0.15f, 0.7f, 0.7f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("cap", VariationKind.Detail, new(0.5f, 0.05f, 0.9f, 0.3f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        pen.Line(w * 0.45f, h * 0.82f, w * 0.42f, h, new SKColor(90, 70, 60), Math.Max(1, w * 0.03f));
        pen.Line(w * 0.58f, h * 0.82f, w * 0.6f, h, new SKColor(90, 70, 60), Math.Max(1, w * 0.03f));
        pen.Poly([new(w * 0.05f, h * 0.38f), new(w * 0.3f, h * 0.45f), new(w * 0.28f, h * 0.62f)], Ink.Darken(pen.Look.Second, 0.2f));
        pen.Ellipse(new SKRect(w * 0.2f, h * 0.3f, w * 0.85f, h * 0.86f), pen.Look.Second, Grain.Fur);
        pen.FlatOval(new SKRect(w * 0.42f, h * 0.42f, w * 0.84f, h * 0.84f), pen.Look.Main);
        pen.Disc(w * 0.7f, h * 0.28f, w * 0.19f, pen.Look.Second, Grain.Fur);
        // Index 0 is the position of "cap" in Variations, so the two must stay in step. The arc
        // starts at 180 degrees and sweeps 180, which keeps just the upper half of the oval, down
        // to 0.27h.
        if (pen.Look.Has(0))
        {
            using var cap = new SKPath();
            cap.AddArc(new SKRect(w * 0.51f, h * 0.09f, w * 0.89f, h * 0.45f), 180, 180);
            pen.Flat(cap, new SKColor(34, 34, 44));
        }

        pen.FlatOval(new SKRect(w * 0.62f, h * 0.3f, w * 0.88f, h * 0.46f), pen.Look.Main);
        // The eye lies inside the cap's area, so it has to come after it. The floor of 0.9 keeps
        // it visible in a tiny box: at a width of 20 the radius would be 0.7.
        pen.Disc(w * 0.76f, h * 0.25f, Math.Max(0.9f, w * 0.035f), new SKColor(20, 20, 24));
        pen.Poly([new(w * 0.86f, h * 0.25f), new(w, h * 0.3f), new(w * 0.86f, h * 0.34f)], new SKColor(60, 50, 40));
    }
}
