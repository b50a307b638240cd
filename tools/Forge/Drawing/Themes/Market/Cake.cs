/*
 * Describes one kind of market thing in fractions of its box and paints it in the look the pen
 * carries. Paint scales matching fractions by the pen's width and height, so a shape moved there
 * needs its declared area moved too. Painting runs back to front: stand, cake, icing, cut,
 * cherries.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>An iced cake on a glass stand, cherries along its top and sometimes a slice cut out of it.</summary>
internal sealed class Cake : ThingKind
{
    public override string Name => "cake";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(246, 190, 200), new(250, 246, 236), new(110, 70, 50), new(246, 222, 140)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(210, 170, 110), new(120, 70, 50), new(240, 220, 180)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 20, 40), new(90, 160, 60), new(250, 200, 40)];

    public override SKRect MainArea => new(0.08f, 0.1f, 0.92f, 0.74f);

    public override Counted? Counts { get; } = new("cherries", 2, 5, new(0.1f, 0, 0.9f, 0.22f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("cut slice", VariationKind.Part, new(0.58f, 0.1f, 0.92f, 0.74f), 0.3)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.42f, h * 0.78f, w * 0.58f, h * 0.96f), new SKColor(210, 224, 230), 2, Grain.Sheen);
        pen.Ellipse(new SKRect(w * 0.24f, h * 0.92f, w * 0.76f, h), new SKColor(210, 224, 230), Grain.Sheen);
        pen.Ellipse(new SKRect(0, h * 0.7f, w, h * 0.82f), new SKColor(220, 232, 236), Grain.Sheen);
        pen.Box(new SKRect(w * 0.08f, h * 0.12f, w * 0.92f, h * 0.76f), look.Main, w * 0.06f);
        pen.Box(new SKRect(w * 0.08f, h * 0.4f, w * 0.92f, h * 0.48f), look.Second, 1);
        for (var i = 0; i < 7; i++)
        {
            var x = w * (0.12f + (0.12f * i));
            pen.FlatOval(new SKRect(x - (w * 0.04f), h * 0.1f, x + (w * 0.04f), h * 0.3f), Ink.Lighten(look.Main, 0.2f));
        }

        // The cut is painted over the finished cake, so it must follow the icing drips to hide
        // those on its side. Body and band swap colours here, which sets the inside off from the
        // outside.
        if (look.Has(0))
        {
            pen.Poly([new(w * 0.62f, h * 0.12f), new(w * 0.92f, h * 0.12f), new(w * 0.92f, h * 0.76f), new(w * 0.62f, h * 0.76f)], look.Second, Grain.Stone);
            pen.Box(new SKRect(w * 0.62f, h * 0.4f, w * 0.92f, h * 0.48f), look.Main, 0);
        }

        var cherries = look.Count;
        for (var i = 0; i < cherries; i++)
        {
            // Spreads the cherries evenly from 0.18 to 0.82 of the width: three stand at 0.18, 0.5
            // and 0.82. Math.Max keeps the divisor at one or more, so a single cherry would stand
            // at 0.18.
            var x = w * (0.18f + (0.64f * i / Math.Max(1, cherries - 1)));
            pen.Disc(x, h * 0.12f, w * 0.055f, look.Accent);
        }
    }
}
