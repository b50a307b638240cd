/*
 * Paints a water carrier from rounded boxes, with an optional tap and screw cap. The cap is drawn
 * before the body, which covers its lower edge, and the grip, water line and tap are laid over the
 * body afterwards. In look.Has, 0 is the tap and 1 the cap, in the order of Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A plastic water carrier with a moulded grip, a screw cap and a tap low on its front, its water line showing through.</summary>
internal sealed class WaterJug : ThingKind
{
    public override string Name => "water carrier";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(50, 110, 190), new(60, 150, 100), new(220, 220, 214), new(230, 150, 40)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(240, 240, 236), new(40, 40, 46), new(200, 50, 44)];

    public override SKRect MainArea => new(0.06f, 0.2f, 0.94f, 1);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("tap", VariationKind.Part, new(0.4f, 0.68f, 0.7f, 0.9f), 0.7),
        new("cap", VariationKind.Part, new(0.1f, 0, 0.36f, 0.2f), 0.8),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(1))
        {
            // The cap reaches down to 0.2 of the height and the body starts at 0.18, so they meet
            // without a gap.
            pen.Box(new SKRect(w * 0.14f, h * 0.04f, w * 0.34f, h * 0.2f), look.Second, 2);
        }

        pen.Box(new SKRect(w * 0.06f, h * 0.18f, w * 0.94f, h), look.Main, w * 0.1f, Grain.Sheen);
        pen.Box(new SKRect(w * 0.48f, h * 0.08f, w * 0.88f, h * 0.3f), look.Main, w * 0.06f);
        // No hole is cut for the grip; a much darker oval on the raised block gives the look of
        // one.
        pen.FlatOval(new SKRect(w * 0.54f, h * 0.14f, w * 0.82f, h * 0.26f), Ink.Darken(look.Main, 0.5f));
        pen.Line(w * 0.12f, h * 0.5f, w * 0.88f, h * 0.5f, Ink.Darken(look.Main, 0.2f), Math.Max(1, h * 0.02f));
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.44f, h * 0.7f, w * 0.64f, h * 0.8f), look.Second, 1);
            // The spout overlaps the tap's body between 0.78 and 0.8 of the height, so the two
            // boxes read as one piece.
            pen.Box(new SKRect(w * 0.56f, h * 0.78f, w * 0.66f, h * 0.88f), look.Second, 1);
        }
    }
}
