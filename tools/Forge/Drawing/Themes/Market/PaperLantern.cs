/*
 * Describes a paper lantern and paints it from a chosen look, with a rib count, a light and a
 * tassel that may differ. Paint hangs it by a cord from the top of its box, then adds glow, paper
 * body, ribs, end caps and tassel. The fruit square keeps the string it hangs from in its
 * backdrop.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A round paper lantern hanging from the string across the market, its ribs showing, glowing when lit.</summary>
internal sealed class PaperLantern : ThingKind
{
    public override string Name => "paper lantern";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(214, 50, 46), new(244, 200, 60), new(246, 242, 230), new(240, 130, 40), new(90, 150, 200)];

    public override Counted? Counts { get; } = new("ribs", 3, 6, new(0, 0.15f, 1, 0.95f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("light", VariationKind.Light, new(0, 0.1f, 1, 1), 0.5),
        new("tassel", VariationKind.Detail, new(0.3f, 0.8f, 0.7f, 1), 0.5),
    ];

    public override bool CastsShadow => false;

    public override bool Movable => false;

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // Being lit also lightens the paper, and the ribs are darkened from this shade. The tassel
        // uses look.Main instead, so switching the light leaves its colour alone.
        var paper = look.Has(0) ? Ink.Lighten(look.Main, 0.35f) : look.Main;
        pen.Line(w * 0.5f, 0, w * 0.5f, h * 0.14f, new SKColor(50, 44, 40), Math.Max(1, w * 0.03f));
        if (look.Has(0))
        {
            pen.Glow(w * 0.5f, h * 0.48f, w * 0.5f, new SKColor(255, 220, 140));
        }

        var body = new SKRect(0, h * 0.14f, w, h * 0.82f);
        pen.Ellipse(body, paper, Grain.Fabric);
        var ribs = look.Count;
        for (var i = 1; i <= ribs; i++)
        {
            var y = body.Top + (body.Height * i / (ribs + 1));
            // Half the width of the ellipse at height y, so the ribs end on its edge. With 3 ribs
            // the first lies a quarter of the way down, where the root of 1 - 0.25 gives 0.87 of
            // the half width. Counting from 1 to ribs avoids the two poles, where the width would
            // be zero.
            var half = body.Width / 2 * MathF.Sqrt(1 - MathF.Pow((y - body.MidY) / (body.Height / 2), 2));
            pen.Line(body.MidX - half, y, body.MidX + half, y, Ink.Darken(paper, 0.3f), Math.Max(0.8f, w * 0.02f));
        }

        pen.Box(new SKRect(w * 0.3f, h * 0.12f, w * 0.7f, h * 0.18f), new SKColor(40, 36, 34), 1);
        pen.Box(new SKRect(w * 0.3f, h * 0.78f, w * 0.7f, h * 0.84f), new SKColor(40, 36, 34), 1);
        if (look.Has(1))
        {
            pen.Box(new SKRect(w * 0.44f, h * 0.84f, w * 0.56f, h), Ink.Darken(look.Main, 0.2f), 1, Grain.Fur);
        }
    }
}
