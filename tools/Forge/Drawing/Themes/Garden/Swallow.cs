/*
 * Draws a swallow facing right, from back to front: forked tail, wing, body, breast, head and
 * beak. One look switch chooses whether the wing points up or down.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A swallow high in the sky: dark back, pale breast, forked tail, its wings raised or swept down.</summary>
internal sealed class Swallow : ThingKind
{
    public override string Name => "swallow";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(36, 52, 96), new(40, 40, 46), new(120, 90, 70)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(240, 230, 214), new(214, 120, 90)];

    public override SKRect? SecondArea => new(0.3f, 0.4f, 0.7f, 0.7f);

    /// <summary>
    /// The area is Whole because the switch moves the wing from one edge of the box to the other.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } = [new("raised wings", VariationKind.Part, Whole, 0.5)];

    public override bool CastsShadow => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var up = look.Has(0);
        pen.Poly([new(w * 0.26f, h * 0.55f), new(w * 0.02f, h * 0.4f), new(w * 0.1f, h * 0.56f), new(0, h * 0.72f), new(w * 0.28f, h * 0.64f)], look.Main);
        // The wing's root stays at 0.5h, where the body drawn next covers it, and only the tips
        // flip: raised they are at 0 and 0.06h, lowered at h and 0.94h, mirrored about the middle.
        pen.Poly([new(w * 0.36f, h * 0.5f), new(w * 0.44f, up ? 0 : h), new(w * 0.58f, up ? h * 0.06f : h * 0.94f), new(w * 0.6f, h * 0.5f)], Ink.Darken(look.Main, 0.1f));
        pen.Ellipse(new SKRect(w * 0.22f, h * 0.4f, w * 0.84f, h * 0.7f), look.Main, Grain.Fur);
        pen.Ellipse(new SKRect(w * 0.34f, h * 0.54f, w * 0.76f, h * 0.7f), look.Second);
        pen.Disc(w * 0.84f, h * 0.5f, h * 0.13f, look.Main);
        pen.Poly([new(w * 0.94f, h * 0.46f), new(w, h * 0.52f), new(w * 0.94f, h * 0.56f)], new SKColor(40, 30, 30));
    }
}
