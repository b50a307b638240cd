/*
 * Heaps fruit and then paints the bowl over its lower part, so that the fruit seems to lie inside.
 * The look supplies how many there are and the bits that pick their colours.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A glazed or wooden bowl heaped with apples, oranges and lemons.</summary>
internal sealed class FruitBowl : ThingKind
{
    private static readonly SKColor[] Fruit = [new(200, 40, 40), new(120, 180, 60), new(240, 150, 30), new(240, 214, 60)];

    public override string Name => "fruit bowl";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 232, 222), new(60, 100, 170), new(180, 100, 60), new(150, 110, 70), new(80, 140, 120)];

    public override SKRect MainArea => new(0, 0.5f, 1, 1);

    /// <summary>
    /// The upper limit of 6 equals the number of spots in Paint; a larger count would index past
    /// the end of that array.
    /// </summary>
    public override Counted? Counts { get; } = new("fruit", 3, 6, new(0.05f, 0, 0.95f, 0.6f));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // Ordered from the bottom row up, three, two and one, so a smaller count leaves out the
        // top of the heap and not its base.
        var spots = new (float X, float Y)[] { (0.3f, 0.5f), (0.52f, 0.48f), (0.74f, 0.5f), (0.42f, 0.28f), (0.64f, 0.28f), (0.53f, 0.1f) };
        var r = w * 0.13f;
        for (var i = 0; i < look.Count; i++)
        {
            // Takes the colour from Detail, moving on four bits per fruit. With Detail = 0x21, the
            // first gives 0x21 % 4 = 1, green, and the second 2, orange. A higher count therefore
            // adds fruit without recolouring the others.
            var colour = Fruit[(int)((look.Detail >> (i * 4)) % (ulong)Fruit.Length)];
            var (x, y) = spots[i];
            pen.Disc(w * x, (h * y) + r, r, colour, Grain.None);
            pen.FlatOval(new SKRect((w * x) - (r * 0.15f) + (pen.LightSide * r * -0.35f), (h * y) + (r * 0.3f), (w * x) + (r * 0.15f) + (pen.LightSide * r * -0.35f), (h * y) + (r * 0.8f)), new SKColor(255, 255, 255, 110));
            pen.Line(w * x, (h * y) + (r * 0.1f), (w * x) + (r * 0.2f), (h * y) - (r * 0.25f), new SKColor(90, 70, 40), Math.Max(1, w * 0.012f));
        }

        using var bowl = new SKPath();
        bowl.MoveTo(0, h * 0.56f);
        bowl.LineTo(w, h * 0.56f);
        bowl.QuadTo(w * 0.96f, h * 0.96f, w * 0.6f, h * 0.96f);
        bowl.LineTo(w * 0.4f, h * 0.96f);
        bowl.QuadTo(w * 0.04f, h * 0.96f, 0, h * 0.56f);
        // A blue below 80 marks the two brown mains as wooden; the others get a glazed sheen.
        pen.Body(bowl, look.Main, look.Main.Blue < 80 ? Grain.Wood : Grain.Sheen);
        pen.Box(new SKRect(w * 0.34f, h * 0.94f, w * 0.66f, h), Ink.Darken(look.Main, 0.1f), w * 0.02f);
    }
}
