/*
 * Paints a trunk from the pen's look, stacking box, lid, seam, straps, lock and label in that
 * order. Later parts cover earlier ones, and the strap positions are worked out so that the middle
 * stays free for the lock.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A travelling trunk with a domed lid, leather straps, a brass lock and, on a well-travelled one, a paper label.</summary>
internal sealed class Trunk : ThingKind
{
    public override string Name => "trunk";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(110, 70, 44), new(60, 80, 110), new(120, 40, 36), new(70, 96, 70)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(150, 100, 60), new(70, 50, 36)];

    public override SKRect MainArea => new(0, 0, 1, 1);

    public override SKRect? SecondArea => new(0.1f, 0, 0.9f, 1);

    public override Counted? Counts { get; } = new("straps", 1, 3, new(0.1f, 0, 0.9f, 1));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("lock", VariationKind.Detail, new(0.42f, 0.3f, 0.58f, 0.52f), 0.7),
        new("travel label", VariationKind.Detail, new(0.62f, 0.55f, 0.9f, 0.85f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(0, h * 0.38f, w, h), look.Main, 3, Grain.Wood);
        using var lid = new SKPath();
        lid.MoveTo(0, h * 0.4f);
        lid.LineTo(0, h * 0.2f);
        // The control point lies above the drawing area, but the curve goes only halfway towards
        // it and peaks at 0.07 of the height.
        lid.QuadTo(w * 0.5f, -h * 0.06f, w, h * 0.2f);
        lid.LineTo(w, h * 0.4f);
        lid.Close();
        pen.Body(lid, Ink.Lighten(look.Main, 0.06f), Grain.Wood);
        // Covers the join where the lid overlaps the box by 0.02 of the height.
        pen.Line(0, h * 0.4f, w, h * 0.4f, Ink.Darken(look.Main, 0.5f), pen.Outline * 1.5f);
        var straps = look.Count;
        for (var i = 0; i < straps; i++)
        {
            // Spreads the straps 0.28 apart around the middle, then moves an odd number half a gap
            // right so none runs under the lock. One strap is centred at 0.64 of the width, two at
            // 0.36 and 0.64, three at 0.36, 0.64 and 0.92.
            var x = w * (0.5f + ((i - ((straps - 1) / 2f)) * 0.28f)) + (straps % 2 == 1 ? w * 0.14f : 0);
            pen.Box(new SKRect(x - (w * 0.04f), h * 0.1f, x + (w * 0.04f), h), look.Second, 1, Grain.Fur);
        }

        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.44f, h * 0.32f, w * 0.56f, h * 0.5f), new SKColor(210, 170, 70), 2, Grain.Sheen);
        }

        // Comes after the straps because the label overlaps the one at 0.64.
        if (look.Has(1))
        {
            pen.Box(new SKRect(w * 0.64f, h * 0.58f, w * 0.88f, h * 0.82f), new SKColor(240, 230, 200), 4);
            pen.Disc(w * 0.76f, h * 0.7f, h * 0.07f, new SKColor(200, 60, 60));
        }
    }
}
