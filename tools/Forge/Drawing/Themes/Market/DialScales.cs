/*
 * Paints scales whose needle is turned by the look's number. Ticks and needle share one angle
 * formula, so the needle for a number lies exactly on the tick of that index. The body and dial
 * come first, then the neck, the optional produce and finally the pan.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>Enamelled shop scales: a pan on top, a round dial whose needle shows the weight, and sometimes produce on the pan.</summary>
internal sealed class DialScales : ThingKind
{
    public override string Name => "scales";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 50, 46), new(236, 228, 206), new(60, 110, 90), new(60, 90, 150)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(196, 170, 90), new(176, 180, 186)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(236, 126, 28), new(204, 36, 40), new(120, 180, 56)];

    public override SKRect MainArea => new(0.1f, 0.3f, 0.9f, 1);

    public override SKRect? SecondArea => new(0, 0.12f, 1, 0.3f);

    public override Numbered? Numbers { get; } = new("weight", 0, 9, new(0.25f, 0.38f, 0.75f, 0.85f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("produce on the pan", VariationKind.Part, new(0.15f, 0, 0.85f, 0.2f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.1f, h * 0.3f, w * 0.9f, h), look.Main, w * 0.1f, Grain.Sheen);
        pen.Disc(w * 0.5f, h * 0.6f, w * 0.3f, new SKColor(250, 248, 240));
        for (var i = 0; i < 10; i++)
        {
            // Ten ticks cover 1.4 pi, or 252 degrees, from lower left over the top to lower right.
            // With y pointing down, tick 0 is at 0.8 pi and tick 9 at 2.2 pi. Both axes scale by
            // the width, which keeps the dial round in a box of any shape.
            var a = MathF.PI * (0.8f + (i * 1.4f / 9));
            pen.Line(w * (0.5f + (0.24f * MathF.Cos(a))), h * 0.6f + (w * 0.24f * MathF.Sin(a)), w * (0.5f + (0.28f * MathF.Cos(a))), h * 0.6f + (w * 0.28f * MathF.Sin(a)), new SKColor(40, 40, 40), Math.Max(0.8f, w * 0.015f));
        }

        // A weight of 9 gives 2.2 pi, the last tick; changing the sweep here but not in the tick
        // loop would make the needle misread.
        var needle = MathF.PI * (0.8f + (look.Number * 1.4f / 9));
        pen.Line(w * 0.5f, h * 0.6f, w * (0.5f + (0.24f * MathF.Cos(needle))), h * 0.6f + (w * 0.24f * MathF.Sin(needle)), new SKColor(200, 30, 30), Math.Max(1, w * 0.025f));
        pen.Disc(w * 0.5f, h * 0.6f, w * 0.03f, new SKColor(40, 40, 40));
        pen.Box(new SKRect(w * 0.44f, h * 0.22f, w * 0.56f, h * 0.32f), look.Second, 1);
        if (look.Has(0))
        {
            Produce.Heap(pen, new SKRect(w * 0.2f, 0, w * 0.8f, h * 0.2f), 3, look.Accent);
        }

        // The pan follows the produce so that its rim hides the bottom of the heap.
        pen.Ellipse(new SKRect(0, h * 0.14f, w, h * 0.26f), look.Second, Grain.Sheen);
    }
}
