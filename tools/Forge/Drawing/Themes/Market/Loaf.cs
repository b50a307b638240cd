/*
 * Describes a loaf and paints it from a chosen look that sets the crust colour, the number of cuts
 * and whether flour or seeds lie on top. Flour is scattered with pen.Rng, while cuts and seeds are
 * placed by arithmetic alone.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A round country loaf with baked cuts across its crust, sometimes dusted with flour or strewn with seeds.</summary>
internal sealed class Loaf : ThingKind
{
    public override string Name => "loaf";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(206, 146, 70), new(140, 84, 44), new(226, 190, 120), new(110, 66, 40)];

    /// <summary>
    /// The minimum of 2 protects Paint, which divides by the count less one; a single cut would
    /// give 0/0 and a position that is not a number.
    /// </summary>
    public override Counted? Counts { get; } = new("cuts", 2, 4, new(0.1f, 0.05f, 0.9f, 0.7f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("flour", VariationKind.Detail, new(0.15f, 0, 0.85f, 0.4f), 0.5),
        new("seeds", VariationKind.Detail, new(0.1f, 0.35f, 0.9f, 0.85f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var loaf = new SKPath();
        loaf.MoveTo(0, h);
        // The control points at 0.1 of the height only pull the curve upward; the crown itself
        // lies at 0.325.
        loaf.CubicTo(-w * 0.02f, h * 0.1f, w * 1.02f, h * 0.1f, w, h);
        loaf.Close();
        pen.Body(loaf, look.Main, Grain.Stone);
        var cuts = look.Count;
        for (var i = 0; i < cuts; i++)
        {
            // Spreads the cuts evenly from 0.22 to 0.78 of the width: three land at 0.22, 0.5 and
            // 0.78.
            var x = w * (0.22f + (0.56f * i / (cuts - 1)));
            pen.Line(x - (w * 0.08f), h * 0.62f, x + (w * 0.08f), h * 0.3f, Ink.Lighten(look.Main, 0.45f), Math.Max(1.2f, h * 0.08f));
        }

        if (look.Has(0))
        {
            for (var i = 0; i < 14; i++)
            {
                pen.Disc(w * pen.Rng.Range(0.22f, 0.78f), h * pen.Rng.Range(0.22f, 0.36f), Math.Max(0.8f, w * 0.02f), new SKColor(250, 248, 240, 210));
            }
        }

        if (look.Has(1))
        {
            for (var i = 0; i < 16; i++)
            {
                // Seeds step right by 0.045 of the width and cycle through three rows with tops at
                // 0.5, 0.6 and 0.7 of the height. The division by 2 is in floating point, so the
                // middle row is not lost.
                pen.FlatOval(new SKRect(w * (0.14f + (0.045f * i)), h * (0.5f + (0.2f * (i % 3) / 2)), w * (0.16f + (0.045f * i)), h * (0.54f + (0.2f * (i % 3) / 2))), new SKColor(240, 226, 180));
            }
        }
    }
}
