/*
 * Describes a cart that other things can stand on and paints it from a chosen look. The properties
 * state which colours, spoke counts and details may differ and where, as fractions of the cart's
 * box; Paint scales the same fractions by pen.W and pen.H. The two must agree, so moving a shape
 * in Paint means moving its area too.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A painted hand cart with two spoked wheels and a long handle; its flat bed carries buckets and pots for sale.</summary>
internal sealed class FlowerCart : ThingKind
{
    public override string Name => "flower cart";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(50, 100, 80), new(40, 80, 140), new(170, 60, 50), new(230, 220, 196)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(150, 104, 62), new(110, 76, 48)];

    public override SKRect MainArea => new(0, 0, 0.86f, 0.4f);

    public override Counted? Counts { get; } = new("spokes", 4, 8, new(0.1f, 0.3f, 0.74f, 1));

    public override IReadOnlyList<Variation> Variations { get; } = [new("name plate", VariationKind.Detail, new(0.28f, 0.1f, 0.58f, 0.3f), 0.6)];

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Line(w * 0.84f, h * 0.2f, w * 0.99f, h * 0.72f, look.Second, Math.Max(2, h * 0.04f));
        pen.Box(new SKRect(0, 0, w * 0.86f, h * 0.38f), look.Main, 3, Grain.Wood);
        // Plank seams start at 0.12 of the width and repeat at that step up to 0.72; the next,
        // 0.84, fails the test, which leaves six.
        for (var x = w * 0.12f; x < w * 0.8f; x += w * 0.12f)
        {
            pen.Line(x, h * 0.02f, x, h * 0.36f, Ink.Darken(look.Main, 0.3f), pen.Outline * 0.6f);
        }

        pen.Box(new SKRect(w * 0.02f, 0, w * 0.84f, h * 0.05f), look.Second, 1, Grain.Wood);
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.3f, h * 0.11f, w * 0.56f, h * 0.28f), new SKColor(246, 238, 214), 3);
            pen.Line(w * 0.34f, h * 0.2f, w * 0.52f, h * 0.2f, look.Main, pen.Outline * 1.2f);
        }

        var (cx, cy, r) = (w * 0.42f, h * 0.66f, h * 0.33f);
        var spokes = look.Count;
        for (var i = 0; i < spokes; i++)
        {
            // Each line is a full diameter, so the angles cover only half a turn: 4 spokes give 0,
            // 45, 90 and 135 degrees and show eight arms. A full turn would draw lines on top of
            // each other.
            var a = i * MathF.PI / spokes;
            pen.Line(cx - (r * MathF.Cos(a)), cy - (r * MathF.Sin(a)), cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)), look.Second, Math.Max(1.2f, r * 0.06f));
        }

        using var tyre = Ink.Stroke(Ink.Darken(look.Second, 0.4f), r * 0.13f);
        pen.Canvas.DrawCircle(cx, cy, r * 0.93f, tyre);
        pen.Disc(cx, cy, r * 0.14f, look.Main);
        pen.Box(new SKRect(w * 0.04f, h * 0.38f, w * 0.08f, h), look.Second, 1, Grain.Wood);
    }
}
