/*
 * Paints a stock pot, with handles first so that the body covers their inner ends, then either the
 * lid or the soup, and steam over everything. Lid and steam are separate variations, so any of
 * their four combinations can occur.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A big two-handled stock pot with a lid; soup simmering in it sends up steam.</summary>
internal sealed class StockPot : ThingKind
{
    public override string Name => "stock pot";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(188, 190, 196), new(200, 112, 64), new(40, 40, 46), new(176, 48, 46), new(226, 222, 206)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes];

    public override SKRect MainArea => new(0.08f, 0.36f, 0.92f, 1);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("steam", VariationKind.Detail, new(0.3f, 0, 0.7f, 0.26f), 0.5),
        new("lid", VariationKind.Part, new(0.06f, 0.14f, 0.94f, 0.4f), 0.8),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var metal = Ink.Darken(look.Main, 0.3f);
        pen.Box(new SKRect(0, h * 0.42f, w * 0.12f, h * 0.5f), metal, h * 0.03f);
        pen.Box(new SKRect(w * 0.88f, h * 0.42f, w, h * 0.5f), metal, h * 0.03f);
        pen.Box(new SKRect(w * 0.08f, h * 0.36f, w * 0.92f, h), look.Main, w * 0.03f, Grain.Sheen, look.Pattern, Ink.Lighten(look.Main, 0.5f));
        // Both ovals straddle the body's top edge at 0.36, which turns a flat box into a round
        // pot. The soup's is slightly narrower than the lid's, leaving a rim around it.
        if (look.Has(1))
        {
            pen.Ellipse(new SKRect(w * 0.06f, h * 0.28f, w * 0.94f, h * 0.4f), Ink.Lighten(look.Main, 0.08f), Grain.Sheen);
            pen.Box(new SKRect(w * 0.42f, h * 0.18f, w * 0.58f, h * 0.3f), metal, w * 0.03f);
        }
        else
        {
            pen.Ellipse(new SKRect(w * 0.09f, h * 0.31f, w * 0.91f, h * 0.41f), new SKColor(190, 120, 60), Grain.Stone);
        }

        if (look.Has(0))
        {
            for (var i = 0; i < 2; i++)
            {
                using var steam = new SKPath();
                // The two wisps rise at 0.4 and 0.6 of the width. Their control points lie 0.08 to
                // either side, which keeps the curves within the 0.3 to 0.7 declared for steam.
                var x = w * (0.4f + (i * 0.2f));
                steam.MoveTo(x, h * 0.24f);
                steam.CubicTo(x - (w * 0.08f), h * 0.16f, x + (w * 0.08f), h * 0.1f, x, h * 0.02f);
                pen.Stroke(steam, new SKColor(250, 250, 252, 190), Math.Max(2, w * 0.045f));
            }
        }
    }
}
