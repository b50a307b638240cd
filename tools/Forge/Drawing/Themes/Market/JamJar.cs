/*
 * Describes a preserve jar and paints it from a chosen look: the main colour fills the glass, the
 * second colours the cloth cover. The pattern belongs to the cover alone, which is why PatternArea
 * equals SecondArea. Paint goes from glass to cover to label, so the areas above must follow if a
 * shape is moved.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A glass jar of jam or honey with a cloth cover tied over its lid and a handwritten label.</summary>
internal sealed class JamJar : ThingKind
{
    public override string Name => "jar of jam";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 40, 50), new(226, 150, 30), new(90, 30, 70), new(240, 170, 80)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(200, 50, 50), new(60, 100, 170), new(240, 236, 226), new(70, 140, 80)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.Checks, PatternKind.Dots, PatternKind.None];

    public override SKRect MainArea => new(0.08f, 0.3f, 0.92f, 1);

    public override SKRect? SecondArea => new(0, 0, 1, 0.32f);

    public override SKRect PatternArea => new(0, 0, 1, 0.32f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("label", VariationKind.Detail, new(0.18f, 0.5f, 0.82f, 0.82f), 0.7)];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The glass begins at 0.26 of the height and the cover, painted later, reaches down to
        // 0.3, so the overlap leaves no gap between them.
        pen.Box(new SKRect(w * 0.08f, h * 0.26f, w * 0.92f, h), look.Main, w * 0.14f, Grain.Sheen);
        pen.Flat(new SKRect(w * 0.18f, h * 0.34f, w * 0.3f, h * 0.9f), Ink.Lighten(look.Main, 0.35f).WithAlpha(140), w * 0.05f);
        // A trapezium, 0.68 of the width at the top and 0.96 at the hem, wider than the glass. The
        // pattern colour is derived from the cover colour, so it follows whichever one is chosen.
        pen.Poly([new(w * 0.02f, h * 0.3f), new(w * 0.16f, h * 0.04f), new(w * 0.84f, h * 0.04f), new(w * 0.98f, h * 0.3f)], look.Second, Grain.Fabric, look.Pattern, Ink.Lighten(look.Second, 0.6f));
        pen.Line(w * 0.12f, h * 0.2f, w * 0.88f, h * 0.2f, new SKColor(200, 180, 140), pen.Outline);
        // The label spans 0.2 to 0.8 across, inside its declared area of 0.18 to 0.82; without it
        // the plain glass shows.
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.2f, h * 0.52f, w * 0.8f, h * 0.8f), new SKColor(246, 240, 222), 2);
            pen.Line(w * 0.3f, h * 0.62f, w * 0.7f, h * 0.62f, new SKColor(70, 60, 60), pen.Outline * 0.7f);
            pen.Line(w * 0.34f, h * 0.7f, w * 0.62f, h * 0.7f, new SKColor(70, 60, 60), pen.Outline * 0.7f);
        }
    }
}
