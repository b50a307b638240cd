/*
 * Draws a beehive from the stand upwards, with the boxes sharing a fixed height whatever their
 * number. The entrance and landing board are painted over the lowest box, and the lid over the top
 * edge of the highest, so both must follow the loop. Bees, when the look has them, go over
 * everything.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A painted wooden beehive of stacked boxes under a pitched lid, on a stand, with a landing board at the entrance.</summary>
internal sealed class Beehive : ThingKind
{
    public override string Name => "beehive";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(246, 242, 228), new(240, 200, 80), new(120, 170, 200), new(130, 170, 110)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(90, 90, 96), new(160, 110, 70), new(190, 80, 60)];

    public override SKRect MainArea => new(0.06f, 0.2f, 0.94f, 0.84f);

    public override SKRect? SecondArea => new(0, 0, 1, 0.22f);

    public override Counted? Counts { get; } = new("boxes", 2, 4, new(0.06f, 0.16f, 0.94f, 0.84f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("bees", VariationKind.Detail, new(0.5f, 0.5f, 1, 0.96f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.12f, h * 0.84f, w * 0.22f, h), new SKColor(110, 80, 54), 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.78f, h * 0.84f, w * 0.88f, h), new SKColor(110, 80, 54), 1, Grain.Wood);
        var n = look.Count;
        // The stack always fills 0.62 of the height, so more boxes means thinner ones: 0.31 each
        // for two, 0.155 for four.
        var step = h * 0.62f / n;
        for (var i = 0; i < n; i++)
        {
            // One pixel is left off the bottom of each box to show a seam between them.
            pen.Box(new SKRect(w * 0.08f, (h * 0.2f) + (i * step), w * 0.92f, (h * 0.2f) + ((i + 1) * step) - 1), Ink.Vary(look.Main, pen.Rng, 0.05f), 1, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.3f, h * 0.78f, w * 0.7f, h * 0.81f), new SKColor(30, 24, 20));
        pen.Box(new SKRect(w * 0.24f, h * 0.81f, w * 0.76f, h * 0.86f), Ink.Darken(look.Main, 0.1f), 1, Grain.Wood);
        pen.Poly([new(0, h * 0.22f), new(w * 0.2f, h * 0.04f), new(w * 0.8f, h * 0.04f), new(w, h * 0.22f)], look.Second, Grain.Wood);
        if (look.Has(0))
        {
            // The bees have fixed places, chosen to keep body and wings inside the area declared
            // for this variation. Each is a body, a single dark stripe and a pale wing oval just
            // above.
            foreach (var (x, y) in new[] { (0.6f, 0.66f), (0.8f, 0.58f), (0.9f, 0.76f), (0.7f, 0.9f) })
            {
                pen.FlatOval(new SKRect(w * (x - 0.045f), h * (y - 0.025f), w * (x + 0.045f), h * (y + 0.025f)), new SKColor(236, 180, 30));
                pen.Line(w * (x - 0.02f), h * (y - 0.025f), w * (x - 0.02f), h * (y + 0.025f), new SKColor(30, 24, 20), Math.Max(0.8f, w * 0.015f));
                pen.FlatOval(new SKRect(w * (x - 0.03f), h * (y - 0.06f), w * (x + 0.03f), h * (y - 0.025f)), new SKColor(240, 246, 255, 200));
            }
        }
    }
}
