/*
 * Paints a hanging sign from back to front: iron bracket, optional scroll, two hangers, the board,
 * an optional gilt edge and the trade's emblem. The look's number picks the emblem, and its
 * declared range follows Emblem.Count, so it grows with the set of emblems. Has(0) and Has(1)
 * match the order of Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A painted shop sign swinging from an iron bracket on a house front, painted with the emblem of its trade and sometimes a gilt edge.</summary>
internal sealed class ShopSign : ThingKind
{
    public override string Name => "shop sign";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(40, 70, 60), new(130, 40, 40), new(30, 50, 90), new(236, 220, 180)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(214, 176, 70), new(246, 240, 226)];

    public override SKRect MainArea => new(0.05f, 0.25f, 0.95f, 1);

    public override Numbered? Numbers { get; } = new("emblem", 0, Emblem.Count - 1, new(0.2f, 0.35f, 0.8f, 0.92f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("gilt edge", VariationKind.Detail, new(0.05f, 0.25f, 0.95f, 1), 0.5),
        new("scroll", VariationKind.Part, new(0, 0, 0.5f, 0.22f), 0.6),
    ];

    public override bool CastsShadow => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var iron = new SKColor(40, 38, 40);
        // The lower limit keeps the iron visible on small signs: below a height of 30, the bar
        // stays 1.5 thick.
        pen.Line(0, h * 0.08f, w * 0.9f, h * 0.08f, iron, Math.Max(1.5f, h * 0.05f));
        pen.Line(w * 0.02f, h * 0.02f, w * 0.02f, h * 0.2f, iron, Math.Max(1.5f, h * 0.05f));
        if (look.Has(1))
        {
            using var scroll = new SKPath();
            scroll.MoveTo(w * 0.02f, h * 0.2f);
            // Curves from the foot of the wall plate up to the bar, like a brace.
            scroll.QuadTo(w * 0.3f, h * 0.2f, w * 0.36f, h * 0.08f);
            scroll.AddCircle(w * 0.28f, h * 0.14f, h * 0.04f);
            pen.Stroke(scroll, iron, Math.Max(1, h * 0.03f));
        }

        // The hangers end at 0.26 of the height, exactly where the board begins.
        pen.Line(w * 0.2f, h * 0.08f, w * 0.2f, h * 0.26f, iron, Math.Max(1, h * 0.02f));
        pen.Line(w * 0.8f, h * 0.08f, w * 0.8f, h * 0.26f, iron, Math.Max(1, h * 0.02f));
        pen.Box(new SKRect(w * 0.05f, h * 0.26f, w * 0.95f, h), look.Main, 4, Grain.Wood);
        if (look.Has(0))
        {
            using var edge = new SKPath();
            edge.AddRoundRect(new SKRect(w * 0.1f, h * 0.33f, w * 0.9f, h * 0.93f), 3, 3);
            pen.Stroke(edge, look.Accent, Math.Max(1, h * 0.035f));
        }

        // The emblem is centred on the board, midway between 0.26 and 1. Taking the smaller limit
        // makes it fit either way: a sign 100 by 80 allows 55 across and 48 down, so it gets 48.
        Emblem.Paint(pen.Canvas, look.Number, w * 0.5f, h * 0.63f, Math.Min(w * 0.55f, h * 0.6f), look.Accent);
    }
}
