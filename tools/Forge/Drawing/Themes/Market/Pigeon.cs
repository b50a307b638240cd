/*
 * Paints a pigeon facing right from overlapping shapes, all placed as fractions of the pen's size.
 * Later shapes cover earlier ones, so the order of the calls is what joins legs, tail, body, wing,
 * head and beak into one bird. The optional crumb comes last, in front of the feet.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A town pigeon strutting over the cobbles: grey, white or brown, a sheen on its neck, sometimes pecking at a crumb.</summary>
internal sealed class Pigeon : ThingKind
{
    public override string Name => "pigeon";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(130, 136, 150), new(236, 234, 228), new(150, 110, 80), new(70, 72, 80)];

    public override IReadOnlyList<Variation> Variations { get; } = [new("crumb", VariationKind.Detail, new(0.66f, 0.7f, 1, 1), 0.4)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The legs start at 0.8 of the height, inside the body oval that ends at 0.86, so the body
        // drawn later hides their tops.
        pen.Line(w * 0.44f, h * 0.8f, w * 0.42f, h, new SKColor(200, 90, 90), Math.Max(1, w * 0.03f));
        pen.Line(w * 0.56f, h * 0.8f, w * 0.58f, h, new SKColor(200, 90, 90), Math.Max(1, w * 0.03f));
        pen.Poly([new(0, h * 0.38f), new(w * 0.3f, h * 0.44f), new(w * 0.26f, h * 0.6f)], Ink.Darken(look.Main, 0.2f));
        pen.Ellipse(new SKRect(w * 0.14f, h * 0.32f, w * 0.8f, h * 0.86f), look.Main, Grain.Fur);
        pen.Ellipse(new SKRect(w * 0.3f, h * 0.42f, w * 0.66f, h * 0.66f), Ink.Darken(look.Main, 0.12f), Grain.Fur);
        pen.Ellipse(new SKRect(w * 0.62f, h * 0.06f, w * 0.9f, h * 0.36f), look.Main);
        // The neck sheen is partly transparent, so head and body show through where they meet.
        pen.FlatOval(new SKRect(w * 0.6f, h * 0.3f, w * 0.82f, h * 0.46f), new SKColor(110, 160, 130, 170));
        pen.Poly([new(w * 0.88f, h * 0.18f), new(w, h * 0.24f), new(w * 0.88f, h * 0.28f)], new SKColor(220, 180, 120));
        // The eye keeps a radius of at least 0.8: a bird 20 wide would otherwise get 0.6.
        pen.Disc(w * 0.78f, h * 0.17f, Math.Max(0.8f, w * 0.03f), new SKColor(230, 120, 40));
        if (look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.72f, h * 0.8f, w * 0.98f, h), new SKColor(220, 180, 110), Grain.Stone);
        }
    }
}
