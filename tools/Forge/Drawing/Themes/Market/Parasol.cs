/*
 * Describes a parasol and paints it from a chosen look that sets two canopy colours, the panel
 * count and the fringe. Pole and stand are painted first, so the canopy hides the top of the pole;
 * fringe and knob follow. Main and second colour share the canopy, hence their overlapping areas.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A big market parasol of alternating panels on a wooden pole in a weighted stand, its edge sometimes fringed.</summary>
internal sealed class Parasol : ThingKind
{
    public override string Name => "parasol";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 56, 50), new(46, 120, 170), new(60, 150, 90), new(240, 190, 60), new(236, 232, 220)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(248, 246, 236), new(240, 224, 186), new(200, 60, 60)];

    public override SKRect MainArea => new(0, 0, 1, 0.34f);

    public override SKRect? SecondArea => new(0.1f, 0.05f, 0.9f, 0.3f);

    public override Counted? Counts { get; } = new("panels", 4, 7, new(0, 0, 1, 0.34f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("fringe", VariationKind.Detail, new(0, 0.28f, 1, 0.4f), 0.5)];

    public override bool Movable => false;

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.485f, h * 0.1f, w * 0.515f, h * 0.96f), new SKColor(150, 110, 70), 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.38f, h * 0.94f, w * 0.62f, h), new SKColor(110, 110, 112), 2, Grain.Stone);
        // The count stands for pairs of panels, one in each colour: 4 gives eight panels and 7
        // gives fourteen.
        var panels = look.Count * 2;
        var rim = h * 0.3f;
        for (var i = 0; i < panels; i++)
        {
            var x0 = w * i / panels;
            var x1 = w * (i + 1) / panels;
            // Neighbours share the edge from the tip to the rim, so no gap opens between them. The
            // extra point halfway along dips 0.03 of the height and gives the rim its zigzag.
            pen.Poly([new(w * 0.5f, 0), new(x1, rim), new((x0 + x1) / 2, rim + (h * 0.03f)), new(x0, rim)], i % 2 == 0 ? look.Main : look.Second, Grain.Fabric);
        }

        if (look.Has(0))
        {
            for (var i = 0; i < panels * 2; i++)
            {
                // Two threads per panel, at a quarter and three quarters of its width, which keeps
                // them off the seams. They reach 0.37 of the height, past the lowest rim points at
                // 0.33.
                var x = w * (i + 0.5f) / (panels * 2);
                pen.Line(x, rim, x, rim + (h * 0.07f), Ink.Darken(look.Main, 0.2f), Math.Max(1, w * 0.008f));
            }
        }

        pen.Disc(w * 0.5f, h * 0.01f, w * 0.015f, new SKColor(150, 110, 70));
    }
}
