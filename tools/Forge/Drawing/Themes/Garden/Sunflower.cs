/*
 * Draws a sunflower from the stalk forwards: stalk, leaves, an optional side bloom, and the main
 * head last so that it covers the stalk's top. Leaf shapes one leaf for either side, and
 * Blossom.Draw makes both blooms.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A tall sunflower on a leafy stalk, its big head ringed with petals; some stalks carry a second, smaller bloom.</summary>
internal sealed class Sunflower : ThingKind
{
    public override string Name => "sunflower";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(248, 202, 40), new(236, 128, 30), new(170, 62, 40)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(96, 58, 30), new(60, 44, 34), new(130, 110, 40)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(70, 130, 50), new(100, 150, 60)];

    public override SKRect MainArea => new(0, 0, 1, 0.36f);

    public override SKRect? SecondArea => new(0.3f, 0.1f, 0.7f, 0.26f);

    public override Counted? Counts { get; } = new("petals", 10, 16, new(0, 0, 1, 0.36f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("second bloom", VariationKind.Part, new(0, 0.38f, 0.5f, 0.58f), 0.4),
        new("low leaf", VariationKind.Part, new(0.5f, 0.62f, 1, 0.8f), 0.6),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var leaf = look.Accent;
        // The stalk starts at 0.5w, not at a share of the height, because that is the head's
        // centre. At 2.8 times as high as wide, 0.5w is about 0.18h, the middle of the 0.36h given
        // in MainArea.
        pen.Box(new SKRect(w * 0.46f, w * 0.5f, w * 0.54f, h), leaf, w * 0.03f, Grain.Fur);
        Leaf(pen, w * 0.5f, h * 0.52f, -1, leaf);
        if (look.Has(1))
        {
            Leaf(pen, w * 0.5f, h * 0.7f, 1, leaf);
        }

        if (look.Has(0))
        {
            pen.Line(w * 0.5f, h * 0.56f, w * 0.24f, h * 0.48f, leaf, w * 0.05f);
            // The petal number is fixed at 10 here, so look.Count changes the main head alone.
            Blossom.Draw(pen, w * 0.22f, h * 0.47f, w * 0.2f, 10, look.Main, look.Second);
        }

        Blossom.Draw(pen, w * 0.5f, w * 0.5f, w * 0.5f, look.Count, look.Main, look.Second, 8);
    }

    /// <summary>
    /// The leaf joins the stalk at (x, y). A side of -1 sends its tip left and 1 sends it right, in
    /// both cases 0.48w out and 0.08w up.
    /// </summary>
    private static void Leaf(Pen pen, float x, float y, float side, SKColor colour)
    {
        var w = pen.W;
        using var path = new SKPath();
        path.MoveTo(x, y);
        path.QuadTo(x + (side * w * 0.3f), y - (w * 0.28f), x + (side * w * 0.48f), y - (w * 0.08f));
        path.QuadTo(x + (side * w * 0.26f), y + (w * 0.12f), x, y);
        path.Close();
        pen.Body(path, colour, Grain.Leaves);
    }
}
