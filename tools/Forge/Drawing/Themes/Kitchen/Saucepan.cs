/*
 * Paints a saucepan with its handle first, so that the pan covers the joint, then the rim and,
 * when the Look has it, the lid.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A saucepan with a long handle, of copper, steel or enamel; it may have its lid on.</summary>
internal sealed class Saucepan : ThingKind
{
    public override string Name => "saucepan";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 112, 70), new(188, 190, 196), new(190, 54, 48), new(56, 100, 160), new(44, 44, 48)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(40, 40, 44), new(130, 90, 56), new(190, 190, 196)];

    public override SKRect MainArea => new(0.04f, 0.3f, 0.66f, 1);

    public override SKRect? SecondArea => new(0.62f, 0.3f, 1, 0.5f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("lid", VariationKind.Part, new(0.02f, 0, 0.68f, 0.34f), 0.6)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The grain follows from the colour: of the Seconds only the brown, with red 130 and blue
        // 56, passes the test for wood, while the black and the steel get a sheen. A new wooden
        // colour must pass it too.
        pen.Poly([new(w * 0.62f, h * 0.36f), new(w * 0.98f, h * 0.3f), new(w * 1f, h * 0.4f), new(w * 0.62f, h * 0.48f)], look.Second, look.Second.Red > 100 && look.Second.Blue < 80 ? Grain.Wood : Grain.Sheen);
        pen.Box(new SKRect(w * 0.04f, h * 0.34f, w * 0.66f, h), look.Main, w * 0.03f, Grain.Sheen);
        pen.Box(new SKRect(w * 0.02f, h * 0.3f, w * 0.68f, h * 0.4f), Ink.Lighten(look.Main, 0.1f), h * 0.04f, Grain.Sheen);
        // The lid is drawn over the rim to look seated on it. Its knob takes the handle's colour,
        // so a change of Second shows in both places.
        if (look.Has(0))
        {
            using var lid = new SKPath();
            lid.MoveTo(w * 0.03f, h * 0.32f);
            lid.QuadTo(w * 0.35f, h * 0.06f, w * 0.67f, h * 0.32f);
            lid.Close();
            pen.Body(lid, Ink.Lighten(look.Main, 0.05f), Grain.Sheen);
            pen.Box(new SKRect(w * 0.3f, h * 0.06f, w * 0.4f, h * 0.17f), look.Second, w * 0.02f);
        }
    }
}
