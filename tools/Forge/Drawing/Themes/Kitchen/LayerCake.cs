/*
 * Builds a cake upwards and forwards: the stand, the sponge with its filling, an optional cut,
 * then icing, sprinkles and cherries. Sponge, icing and cherry colours come from the look, as do
 * the cherry count and the two variations. The sprinkles are spread by arithmetic instead of
 * random numbers, so they keep their places from one painting to the next.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A layer cake on a cake stand, iced on top and crowned with cherries and perhaps sugar sprinkles; a slice may have been cut.</summary>
internal sealed class LayerCake : ThingKind
{
    private static readonly SKColor[] Sugar = [new(240, 80, 110), new(250, 210, 60), new(80, 160, 230), new(120, 200, 110)];

    public override string Name => "cake";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 206, 150), new(110, 66, 44), new(236, 160, 170)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(250, 246, 238), new(246, 200, 210), new(90, 56, 40), new(250, 226, 150)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(196, 30, 40), new(90, 40, 120)];

    public override SKRect MainArea => new(0.1f, 0.35f, 0.9f, 0.8f);

    public override SKRect? SecondArea => new(0.08f, 0.22f, 0.92f, 0.42f);

    public override Counted? Counts { get; } = new("cherries", 2, 5, new(0.12f, 0, 0.88f, 0.3f));

    public override IReadOnlyList<Variation> Variations { get; } = [
        new("cut slice", VariationKind.Part, new(0.55f, 0.25f, 0.9f, 0.8f), 0.3),
        new("sprinkles", VariationKind.Detail, new(0.08f, 0.24f, 0.92f, 0.42f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var stand = new SKColor(226, 232, 236);
        pen.Ellipse(new SKRect(w * 0.3f, h * 0.93f, w * 0.7f, h), stand, Grain.Sheen);
        pen.Box(new SKRect(w * 0.44f, h * 0.82f, w * 0.56f, h * 0.95f), stand, 0, Grain.Sheen);
        pen.Ellipse(new SKRect(0, h * 0.76f, w, h * 0.86f), stand, Grain.Sheen);
        pen.Box(new SKRect(w * 0.1f, h * 0.34f, w * 0.9f, h * 0.8f), look.Main, w * 0.04f, Grain.Stone);
        pen.Box(new SKRect(w * 0.1f, h * 0.55f, w * 0.9f, h * 0.6f), look.Second);
        if (look.Has(0))
        {
            // The cut is a lighter panel laid over the sponge, which also hides the filling there,
            // so the filling's band is drawn again across it. The icing must follow to cover the
            // panel's top.
            pen.Poly([new(w * 0.62f, h * 0.34f), new(w * 0.9f, h * 0.34f), new(w * 0.9f, h * 0.8f), new(w * 0.62f, h * 0.8f)], Ink.Lighten(look.Main, 0.15f), Grain.Stone);
            pen.Flat(new SKRect(w * 0.62f, h * 0.55f, w * 0.9f, h * 0.6f), look.Second);
            pen.Line(w * 0.62f, h * 0.34f, w * 0.62f, h * 0.8f, Ink.Darken(look.Main, 0.4f), Math.Max(1, w * 0.01f));
        }

        using (var icing = new SKPath())
        {
            icing.AddRoundRect(new SKRect(w * 0.08f, h * 0.26f, w * 0.92f, h * 0.4f), w * 0.04f, w * 0.04f);
            pen.Body(icing, look.Second);
        }

        for (var i = 0; i < 6; i++)
        {
            // Drips are 0.08 wide and 0.13 apart, leaving gaps of 0.05. Their tops lie within the
            // icing, in the same colour, so they run into it.
            pen.FlatOval(new SKRect(w * (0.12f + (i * 0.13f)), h * 0.36f, w * (0.2f + (i * 0.13f)), h * 0.46f), look.Second);
        }

        if (look.Has(1))
        {
            for (var i = 0; i < 14; i++)
            {
                // Keeping the fractional part of a multiple scatters the points: for i = 3, 1.11
                // leaves 0.11 and x is about 0.22 of the width. The different factor for y avoids
                // a visible row, and both ranges stay within the icing.
                var x = w * (0.14f + (0.72f * ((i * 0.37f) % 1)));
                var y = h * (0.29f + (0.08f * ((i * 0.61f) % 1)));
                pen.Line(x, y, x + (w * 0.03f), y + (h * 0.01f), Sugar[i % Sugar.Length], Math.Max(1.2f, w * 0.02f));
            }
        }

        var cherries = look.Count;
        for (var i = 0; i < cherries; i++)
        {
            // Each cherry sits in the middle of an equal share: two stand at 0.35 and 0.65. Five
            // are 0.12 apart and 0.11 wide, so a sixth would make them overlap.
            var x = w * (0.2f + (0.6f * (i + 0.5f) / cherries));
            pen.Line(x, h * 0.18f, x + (w * 0.04f), h * 0.04f, new SKColor(90, 120, 50), Math.Max(1, w * 0.012f));
            // The cherry covers the foot of its stalk. Its radius follows the width but its centre
            // the height, so a taller box would lift it off the icing.
            pen.Disc(x, h * 0.2f, w * 0.055f, look.Accent);
        }
    }
}
