/*
 * Paints the hen from back to front, so that each part covers the join of the one before it: legs
 * and tail, then body and wing, then head, comb, wattle and beak. The tail, wing and body share
 * the look's main colour in different shades, so one colour choice changes the whole bird.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A hen pecking about the grass: a plump body, a red comb and wattle, a tail held high; a chick may follow her.</summary>
internal sealed class Hen : ThingKind
{
    public override string Name => "hen";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(170, 100, 50), new(246, 242, 232), new(60, 56, 60), new(210, 170, 110)];

    /// <summary>
    /// The rectangle covers the lower left corner where Paint puts the chick, beak tip included at
    /// 0.3 across; moving the chick means moving this too.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } = [new("chick", VariationKind.Detail, new(0, 0.56f, 0.3f, 1), 0.3)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var leg = new SKColor(230, 170, 60);
        pen.Line(w * 0.48f, h * 0.8f, w * 0.46f, h, leg, Math.Max(1, w * 0.03f));
        pen.Line(w * 0.6f, h * 0.8f, w * 0.62f, h, leg, Math.Max(1, w * 0.03f));
        // The tail's base lies inside the body's oval, which is painted next and hides it.
        pen.Poly([new(w * 0.3f, h * 0.5f), new(w * 0.14f, h * 0.14f), new(w * 0.36f, h * 0.3f), new(w * 0.44f, h * 0.5f)], Ink.Darken(look.Main, 0.15f), Grain.Fur);
        pen.Ellipse(new SKRect(w * 0.26f, h * 0.38f, w * 0.84f, h * 0.86f), look.Main, Grain.Fur);
        pen.Ellipse(new SKRect(w * 0.38f, h * 0.5f, w * 0.66f, h * 0.7f), Ink.Darken(look.Main, 0.12f), Grain.Fur);
        pen.Disc(w * 0.8f, h * 0.32f, w * 0.12f, look.Main, Grain.Fur);
        pen.Poly([new(w * 0.72f, h * 0.2f), new(w * 0.78f, h * 0.1f), new(w * 0.82f, h * 0.16f), new(w * 0.88f, h * 0.1f), new(w * 0.9f, h * 0.22f)], new SKColor(210, 40, 40));
        pen.Ellipse(new SKRect(w * 0.84f, h * 0.38f, w * 0.92f, h * 0.5f), new SKColor(210, 40, 40));
        pen.Poly([new(w * 0.9f, h * 0.28f), new(w, h * 0.34f), new(w * 0.9f, h * 0.38f)], leg);
        // The eye has a minimum radius of 0.8, so it does not vanish on a small hen.
        pen.Disc(w * 0.82f, h * 0.28f, Math.Max(0.8f, w * 0.02f), new SKColor(20, 20, 20));
        if (look.Has(0))
        {
            var chick = new SKColor(246, 214, 90);
            pen.Ellipse(new SKRect(w * 0.02f, h * 0.72f, w * 0.22f, h * 0.96f), chick, Grain.Fur);
            pen.Disc(w * 0.2f, h * 0.68f, w * 0.07f, chick, Grain.Fur);
            pen.Poly([new(w * 0.26f, h * 0.66f), new(w * 0.3f, h * 0.69f), new(w * 0.26f, h * 0.72f)], leg);
        }
    }
}
