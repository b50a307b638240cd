/*
 * Paints the pole and its foot first, then the canopy as a fan of triangles from one peak, and the
 * fringe last along their lower edge. The look's count sets the panels, and the fringe derives its
 * scallops from the same count so that the two line up.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A garden parasol on its own weighted stand, its canopy in panels of two colours with a scalloped fringe.</summary>
internal sealed class Parasol : ThingKind
{
    public override string Name => "parasol";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(210, 60, 60), new(60, 120, 180), new(240, 200, 70), new(80, 150, 110)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(248, 246, 236), new(236, 226, 196)];

    public override SKRect MainArea => new(0, 0, 1, 0.32f);

    public override Counted? Counts { get; } = new("panels", 4, 7, new(0, 0, 1, 0.34f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("fringe", VariationKind.Part, new(0, 0.24f, 1, 0.36f), 0.6)];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.485f, h * 0.04f, w * 0.515f, h * 0.96f), new SKColor(200, 200, 196), 1, Grain.Sheen);
        pen.Ellipse(new SKRect(w * 0.36f, h * 0.93f, w * 0.64f, h), new SKColor(90, 90, 96), Grain.Stone);
        var n = look.Count;
        for (var i = 0; i < n; i++)
        {
            var x0 = w * i / n;
            var x1 = w * (i + 1) / n;
            // The panels share the peak and split the lower edge evenly: with five, the second
            // runs from 0.2 to 0.4 of the width. Even ones take the main colour, odd ones the
            // second.
            pen.Poly([new(w * 0.5f, h * 0.02f), new(x0, h * 0.28f), new(x1, h * 0.28f)], i % 2 == 0 ? look.Main : look.Second, Grain.Fabric);
        }

        if (look.Has(0))
        {
            for (var i = 0; i < n * 2; i++)
            {
                var x = w * (i + 0.5f) / (n * 2);
                // Each panel carries two scallops, and i / 2 finds the panel: scallops 4 and 5
                // belong to panel 2 and take its main colour. Their half width is half a slot, so
                // neighbours just touch.
                pen.Ellipse(new SKRect(x - (w * 0.5f / (n * 2)), h * 0.26f, x + (w * 0.5f / (n * 2)), h * 0.33f), (i / 2) % 2 == 0 ? look.Main : look.Second);
            }
        }
    }
}
