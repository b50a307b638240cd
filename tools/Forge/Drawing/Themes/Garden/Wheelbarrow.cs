/*
 * Paints a wheelbarrow from back to front: handle and leg, then spade and load, then the tub that
 * hides their lower ends, and the wheel on top. Positions are fractions of the pen's width and
 * height. The look supplies the tub's and load's colours and says which variations are present, by
 * their position in Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A one-wheeled barrow with a deep tub, two handles and a pair of legs; often heaped with soil, leaves or clippings.</summary>
internal sealed class Wheelbarrow : ThingKind
{
    public override string Name => "wheelbarrow";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 52, 46), new(60, 130, 76), new(156, 162, 168), new(60, 100, 170), new(236, 190, 50)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(100, 70, 46), new(214, 120, 40), new(110, 160, 60)];

    public override SKRect MainArea => new(0.2f, 0.2f, 0.84f, 0.6f);

    /// <summary>
    /// Same rectangle as the load variation, because the second colour is used for the heap alone;
    /// without a load it does not appear.
    /// </summary>
    public override SKRect? SecondArea => new(0.22f, 0, 0.82f, 0.26f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("load", VariationKind.Part, new(0.22f, 0, 0.82f, 0.26f), 0.6),
        new("spade", VariationKind.Part, new(0.3f, 0, 0.62f, 0.5f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var steel = new SKColor(60, 60, 66);
        pen.Line(w * 0.02f, h * 0.36f, w * 0.8f, h * 0.7f, steel, Math.Max(1.6f, w * 0.022f));
        pen.Line(w * 0.32f, h * 0.6f, w * 0.3f, h, steel, Math.Max(1.6f, w * 0.022f));
        pen.Box(new SKRect(0, h * 0.33f, w * 0.1f, h * 0.4f), new SKColor(40, 40, 40), 2);
        if (look.Has(1))
        {
            // The shaft runs down to 0.3h, past the rim at 0.19h, so the tub painted later makes
            // the spade stand inside it.
            pen.Box(new SKRect(w * 0.44f, 0, w * 0.48f, h * 0.3f), new SKColor(150, 110, 70), 1, Grain.Wood);
            pen.Box(new SKRect(w * 0.38f, 0, w * 0.54f, h * 0.05f), new SKColor(150, 110, 70), 1);
        }

        if (look.Has(0))
        {
            using var heap = new SKPath();
            heap.MoveTo(w * 0.22f, h * 0.26f);
            // The control point lies above the picture, but the curve only rises halfway to it:
            // its crest is at 0.12h.
            heap.QuadTo(w * 0.5f, -h * 0.02f, w * 0.82f, h * 0.26f);
            heap.Close();
            // The texture follows the colour: (110, 160, 60) has more green than red and gets Fur,
            // while the two browner loads get Stone. A colour added to Seconds is sorted by the
            // same test.
            pen.Body(heap, look.Second, look.Second.Green > look.Second.Red ? Grain.Fur : Grain.Stone);
        }

        pen.Poly([new(w * 0.18f, h * 0.22f), new(w * 0.86f, h * 0.22f), new(w * 0.72f, h * 0.6f), new(w * 0.3f, h * 0.6f)], look.Main, Grain.Sheen);
        pen.Box(new SKRect(w * 0.16f, h * 0.19f, w * 0.88f, h * 0.26f), Ink.Lighten(look.Main, 0.1f), 2);
        pen.Disc(w * 0.8f, h * 0.77f, h * 0.22f, new SKColor(44, 44, 48), Grain.Stone);
        pen.Disc(w * 0.8f, h * 0.77f, h * 0.08f, new SKColor(180, 180, 186));
    }
}
