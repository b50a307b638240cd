/*
 * Draws a goose in side view, heading right, from simple shapes placed by fractions of the pen's
 * box. One flag from pen.Look decides the wing beat, and the colours are shades of the look's main
 * colour with an accent for the beak.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A goose flying over the camp, wings up or down in its beat, its long neck stretched forward.</summary>
internal sealed class Goose : ThingKind
{
    public override string Name => "flying goose";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(100, 92, 84), new(236, 234, 228), new(60, 60, 66)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(230, 150, 50), new(30, 30, 34)];

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("wings up", VariationKind.Part, new(0.25f, 0, 0.7f, 1), 0.5),
    ];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var up = look.Has(0);
        var tip = up ? h * 0.02f : h;
        // The far wing is darker and painted before the body, which hides its root; the near wing
        // comes after the body and lies over it.
        pen.Poly([new(w * 0.36f, h * 0.52f), new(w * 0.5f, h * 0.52f), new(w * 0.34f, tip)], Ink.Darken(look.Main, 0.12f));
        pen.Ellipse(new SKRect(w * 0.1f, h * 0.4f, w * 0.7f, h * 0.64f), look.Main);
        pen.Line(w * 0.64f, h * 0.5f, w * 0.88f, h * 0.42f, Ink.Darken(look.Main, 0.35f), Math.Max(1.2f, h * 0.1f));
        pen.Disc(w * 0.9f, h * 0.42f, h * 0.08f, Ink.Darken(look.Main, 0.35f));
        pen.Poly([new(w * 0.94f, h * 0.38f), new(w, h * 0.44f), new(w * 0.94f, h * 0.48f)], look.Accent);
        pen.Poly([new(w * 0.4f, h * 0.5f), new(w * 0.58f, h * 0.5f), new(w * 0.46f, up ? h * 0.08f : h * 0.92f)], look.Main);
        pen.Poly([new(w * 0.1f, h * 0.46f), new(0, h * 0.4f), new(0, h * 0.58f)], Ink.Darken(look.Main, 0.2f));
    }
}
