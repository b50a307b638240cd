/*
 * Paints a crate of fruit from back to front: the heap from Produce.Heap, the wooden front with
 * its slats and corner posts, an optional mark, then the price card. The look supplies the fruit
 * count and the price, and their declared ranges keep them at 3 to 6 fruits and a price of one
 * digit.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A slatted wooden crate heaped with fruit, a grower's mark stencilled on its side and a slate price card stuck in the heap.</summary>
internal sealed class ProduceCrate : ThingKind
{
    public override string Name => "crate of fruit";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(204, 36, 40), new(120, 180, 56), new(240, 200, 52), new(242, 136, 30), new(104, 48, 104)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(196, 150, 96), new(150, 106, 64), new(214, 186, 140)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(40, 110, 60), new(190, 50, 50), new(40, 80, 150)];

    public override SKRect MainArea => new(0.04f, 0.02f, 0.96f, 0.5f);

    public override SKRect? SecondArea => new(0, 0.42f, 1, 1);

    public override Counted? Counts { get; } = new("fruits", 3, 6, new(0.04f, 0.02f, 0.96f, 0.5f));

    public override Numbered? Numbers { get; } = new("price", 1, 9, new(0.6f, 0, 0.92f, 0.3f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("grower's mark", VariationKind.Detail, new(0.25f, 0.56f, 0.75f, 0.9f), 0.6)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The heap reaches down to 0.5 of the height while the crate starts at 0.42, so the front
        // drawn next hides the fruits' undersides and they appear to lie inside.
        Produce.Heap(pen, new SKRect(w * 0.04f, 0, w * 0.96f, h * 0.5f), look.Count, look.Main);
        pen.Box(new SKRect(0, h * 0.42f, w, h), look.Second, 2, Grain.Wood);
        for (var i = 1; i < 3; i++)
        {
            // Two gaps split the front into three equal slats: its 0.58 of the height divided by
            // three is about 0.193, putting the lines at 0.613 and 0.806.
            var y = h * (0.42f + (0.193f * i));
            pen.Line(w * 0.02f, y, w * 0.98f, y, Ink.Darken(look.Second, 0.45f), pen.Outline);
        }

        pen.Box(new SKRect(0, h * 0.42f, w * 0.07f, h), Ink.Darken(look.Second, 0.08f), 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.93f, h * 0.42f, w, h), Ink.Darken(look.Second, 0.08f), 1, Grain.Wood);
        if (look.Has(0))
        {
            // The mark's colour is blended with the wood's, so it changes with both the accent and
            // the crate.
            var stencil = Ink.Mix(look.Second, look.Accent, 0.7f);
            pen.Flat(new SKRect(w * 0.33f, h * 0.64f, w * 0.47f, h * 0.82f), stencil, h * 0.09f);
            pen.Line(w * 0.52f, h * 0.68f, w * 0.68f, h * 0.68f, stencil, pen.Outline * 1.4f);
            pen.Line(w * 0.52f, h * 0.78f, w * 0.63f, h * 0.78f, stencil, pen.Outline * 1.4f);
        }

        // The stick goes first, so the card covers its upper end.
        pen.Line(w * 0.74f, h * 0.2f, w * 0.77f, h * 0.4f, new SKColor(120, 90, 60), pen.Outline);
        pen.Box(new SKRect(w * 0.64f, h * 0.02f, w * 0.84f, h * 0.21f), new SKColor(46, 52, 50), 2);
        // The digit is centred at 0.115 of the height, halfway down the card, and the invariant
        // culture keeps its text independent of the machine's settings.
        pen.Digits(look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), w * 0.74f, h * 0.115f, h * 0.12f, new SKColor(236, 234, 222));
    }
}
