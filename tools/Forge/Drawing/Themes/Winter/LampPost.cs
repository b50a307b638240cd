/*
 * Draws a street lamp in a box pen.W wide and pen.H high, placing its shapes by shares of those
 * two so that the lamp scales with the box. The properties above Paint list the colours and
 * optional features on offer, and Paint reads the ones chosen from pen.Look. Later shapes lie over
 * earlier ones, so the order of the calls is the depth of the picture.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A cast-iron street lamp: a fluted post on a round foot, a lantern head with a snowy cap that glows warm when lit,
/// and often a holly wreath or a ribbon tied round the post.
/// </summary>
internal sealed class LampPost : ThingKind
{
    public override string Name => "lamp post";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(40, 44, 50), new(40, 80, 60), new(50, 60, 100), new(120, 40, 40)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(210, 40, 50), new(230, 190, 60), new(240, 240, 240)];

    public override SKRect MainArea => new(0.35f, 0.2f, 0.65f, 1);

    /// <summary>
    /// Paint asks for these by position, 0 for the light, 1 for the wreath and 2 for the ribbon, so
    /// reordering the list means renumbering the Has calls.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("light", VariationKind.Light, new(0.1f, 0, 0.9f, 0.2f), 0.5),
        new("wreath", VariationKind.Detail, new(0.22f, 0.34f, 0.78f, 0.46f), 0.4),
        new("ribbon", VariationKind.Detail, new(0.4f, 0.55f, 0.75f, 0.7f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var iron = pen.Look.Main;
        pen.Box(new SKRect(w * 0.3f, h * 0.92f, w * 0.7f, h), iron, w * 0.05f);
        pen.Box(new SKRect(w * 0.36f, h * 0.84f, w * 0.64f, h * 0.93f), iron, w * 0.04f, Grain.Sheen);
        pen.Box(new SKRect(w * 0.44f, h * 0.18f, w * 0.56f, h * 0.85f), iron, w * 0.03f, Grain.Sheen);
        pen.Box(new SKRect(w * 0.38f, h * 0.17f, w * 0.62f, h * 0.2f), iron);
        var lit = pen.Look.Has(0);
        // The halo goes down before the glass and the frame, which would otherwise be washed over
        // by it.
        if (lit)
        {
            pen.Glow(w * 0.5f, h * 0.11f, w * 0.42f, new SKColor(255, 214, 130));
        }

        pen.Poly([new(w * 0.32f, h * 0.05f), new(w * 0.68f, h * 0.05f), new(w * 0.62f, h * 0.17f), new(w * 0.38f, h * 0.17f)], lit ? new SKColor(255, 226, 150) : new SKColor(150, 160, 170), Grain.Sheen);
        // The bar halving the glass keeps a width of at least 1, a floor that takes over once w
        // drops below about 33.
        pen.Line(w * 0.5f, h * 0.05f, w * 0.5f, h * 0.17f, iron, Math.Max(1, w * 0.03f));
        pen.Poly([new(w * 0.26f, h * 0.055f), new(w * 0.5f, h * 0.015f), new(w * 0.74f, h * 0.055f)], iron);
        Snow.Cap(pen, w * 0.28f, w * 0.72f, h * 0.045f, h * 0.015f);
        if (pen.Look.Has(1))
        {
            // At a width of 80 the ring is 6.4 thick, and below 25 the floor of 2 holds. The
            // berries follow it so that they sit on top.
            using var ring = Ink.Stroke(new SKColor(40, 100, 50), Math.Max(2, w * 0.08f));
            pen.Canvas.DrawOval(new SKRect(w * 0.28f, h * 0.36f, w * 0.72f, h * 0.44f), ring);
            pen.Disc(w * 0.36f, h * 0.42f, Math.Max(1.5f, w * 0.05f), new SKColor(200, 30, 40));
            pen.Disc(w * 0.62f, h * 0.43f, Math.Max(1.5f, w * 0.05f), new SKColor(200, 30, 40));
        }

        if (pen.Look.Has(2))
        {
            pen.Poly([new(w * 0.5f, h * 0.58f), new(w * 0.72f, h * 0.56f), new(w * 0.68f, h * 0.62f)], pen.Look.Accent);
            pen.Poly([new(w * 0.5f, h * 0.58f), new(w * 0.66f, h * 0.68f), new(w * 0.58f, h * 0.69f)], pen.Look.Accent);
        }

        // Coming last, the drift lies over the foot of the post.
        Snow.Drift(pen, w * 0.1f, w * 0.9f, h * 0.025f);
    }
}
