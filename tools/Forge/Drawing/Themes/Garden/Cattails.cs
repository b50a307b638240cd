/*
 * Paints seven fixed blades first, then a counted number of stems with brown heads in front of
 * them. Nothing here is drawn at random: bends and heights alternate between odd and even
 * positions, so the look alone decides the result.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A clump of bulrushes at the water's edge: tall blades and brown velvet heads on stiff stems.</summary>
internal sealed class Cattails : ThingKind
{
    public override string Name => "bulrushes";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(120, 74, 44), new(80, 56, 40), new(160, 110, 60)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(100, 150, 70), new(130, 160, 80)];

    public override SKRect MainArea => new(0.1f, 0, 0.9f, 0.4f);

    public override Counted? Counts { get; } = new("heads", 2, 5, new(0.06f, 0, 0.94f, 0.45f));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using (var blades = new SKPath())
        {
            for (var i = 0; i < 7; i++)
            {
                var x = w * (0.1f + (i * 0.13f));
                blades.MoveTo(x, h);
                // Even blades lean left and odd ones right, each by 0.08 w at the tip.
                blades.QuadTo(x + (w * 0.04f), h * 0.6f, x + (w * (i % 2 == 0 ? -0.08f : 0.08f)), h * 0.3f);
            }

            pen.Stroke(blades, look.Second, Math.Max(1.5f, w * 0.04f));
        }

        var n = look.Count;
        for (var i = 0; i < n; i++)
        {
            // Each stem stands in the middle of an equal share of the width: two heads are at 0.31
            // w and 0.69 w.
            var x = w * (0.12f + (0.76f * (i + 0.5f) / n));
            // Heads alternate between two heights and end at 0.3 h or 0.4 h, so the lowest just
            // stays within MainArea.
            var top = h * (0.04f + ((i % 2) * 0.1f));
            pen.Line(x, top, x, h, Ink.Darken(look.Second, 0.15f), Math.Max(1, w * 0.025f));
            pen.Box(new SKRect(x - (w * 0.05f), top + (h * 0.06f), x + (w * 0.05f), top + (h * 0.26f)), look.Main, w * 0.05f, Grain.Fur);
        }
    }
}
