/*
 * Paints a swimming duck: reflection first, then duckling, tail, body and wing, and last the neck,
 * head, beak and eye. Body, head and beak take the look's main, second and accent colours.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>An eider or mallard paddling in the harbour, sometimes with a duckling behind.</summary>
internal sealed class Duck : ThingKind
{
    public override string Name => "duck";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 110, 70), new(226, 224, 214), new(110, 100, 96)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(40, 100, 60), new(120, 84, 56), new(30, 30, 34)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(230, 180, 50), new(200, 140, 60)];

    public override SKRect MainArea => new(0.3f, 0.4f, 0.95f, 0.8f);

    public override SKRect? SecondArea => new(0.7f, 0.05f, 1, 0.4f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("duckling", VariationKind.Detail, new(0, 0.45f, 0.3f, 0.8f), 0.4)];

    /// <summary>
    /// The duck floats, and Paint gives it a reflection in the water instead.
    /// </summary>
    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // Runs from 0.8h to the bottom edge and is painted first, because the body reaches down to
        // 0.82h and has to overlap its start.
        WaterReflection.Paint(pen, look.Main, w * 0.35f, w * 0.95f, h * 0.8f, h);
        if (look.Has(0))
        {
            // The duckling has fixed colours, so it stays the same whichever colours the adult
            // takes.
            pen.Ellipse(new SKRect(w * 0.02f, h * 0.58f, w * 0.22f, h * 0.8f), new SKColor(170, 140, 90), Grain.Fur);
            pen.Disc(w * 0.2f, h * 0.56f, h * 0.07f, new SKColor(160, 130, 84));
        }

        pen.Poly([new(w * 0.3f, h * 0.5f), new(w * 0.42f, h * 0.62f), new(w * 0.36f, h * 0.72f)], Ink.Darken(look.Main, 0.2f));
        pen.Ellipse(new SKRect(w * 0.34f, h * 0.42f, w * 0.92f, h * 0.82f), look.Main, Grain.Fur);
        pen.Ellipse(new SKRect(w * 0.44f, h * 0.46f, w * 0.78f, h * 0.62f), Ink.Darken(look.Main, 0.15f));
        // The neck joins body and head: its foot at 0.55h lies on the body, which starts at 0.42h,
        // and its top at 0.25h is inside the head, which spans 0.08h to 0.36h.
        pen.Box(new SKRect(w * 0.76f, h * 0.25f, w * 0.88f, h * 0.55f), look.Second, w * 0.04f);
        pen.Disc(w * 0.82f, h * 0.22f, h * 0.14f, look.Second);
        pen.Poly([new(w * 0.9f, h * 0.18f), new(w, h * 0.25f), new(w * 0.9f, h * 0.3f)], look.Accent);
        pen.FlatOval(new SKRect(w * 0.83f, h * 0.16f, w * 0.87f, h * 0.21f), new SKColor(20, 20, 24));
    }
}
