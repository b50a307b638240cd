/*
 * Paints a sitting cat by laying shapes over one another from back to front: tail, body, paws,
 * ears, head, face and, if the look has it, the collar. The order matters, since each shape hides
 * the rough edge of the one before. The fur colour gives the coat, the paler paws and the darker
 * pattern; eyes, nose and bell have fixed colours.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A cat sitting upright in the garden, tail curled round its feet, sometimes wearing a collar with a bell.</summary>
internal sealed class Cat : ThingKind
{
    public override string Name => "cat";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(226, 140, 60), new(50, 48, 52), new(150, 150, 156), new(240, 236, 226), new(130, 96, 70)];

    /// <summary>
    /// Paint uses the accent for the collar alone, so it shows only on a cat that wears one.
    /// </summary>
    public override IReadOnlyList<SKColor> Accents { get; } = [new(220, 40, 50), new(60, 110, 200), new(60, 170, 90)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes];

    public override IReadOnlyList<Variation> Variations { get; } = [new("collar", VariationKind.Detail, new(0.3f, 0.3f, 0.74f, 0.5f), 0.4)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var fur = look.Main;
        using (var tail = new SKPath())
        {
            tail.MoveTo(w * 0.7f, h * 0.94f);
            tail.QuadTo(w * 1.0f, h * 0.96f, w * 0.94f, h * 0.7f);
            // The tail is an open curve, so its outline is made by stroking it twice, dark and
            // wide, then narrower in fur colour. At w = 100 the strokes are 10 and 7 wide, leaving
            // 1.5 of dark edge on either side.
            pen.Stroke(tail, Ink.Darken(fur, 0.4f), Math.Max(3, w * 0.1f));
            pen.Stroke(tail, fur, Math.Max(2, w * 0.07f));
        }

        pen.Poly([new(w * 0.3f, h * 0.4f), new(w * 0.7f, h * 0.4f), new(w * 0.84f, h), new(w * 0.14f, h)], fur, Grain.Fur, look.Pattern, Ink.Darken(fur, 0.3f));
        pen.Ellipse(new SKRect(w * 0.18f, h * 0.86f, w * 0.4f, h), Ink.Lighten(fur, 0.1f));
        pen.Ellipse(new SKRect(w * 0.52f, h * 0.86f, w * 0.74f, h), Ink.Lighten(fur, 0.1f));
        // The ears go on before the head, whose oval covers their lower corners.
        pen.Poly([new(w * 0.24f, h * 0.18f), new(w * 0.28f, 0), new(w * 0.42f, h * 0.12f)], fur);
        pen.Poly([new(w * 0.58f, h * 0.12f), new(w * 0.72f, 0), new(w * 0.76f, h * 0.18f)], fur);
        pen.Ellipse(new SKRect(w * 0.22f, h * 0.06f, w * 0.78f, h * 0.44f), fur, Grain.Fur, look.Pattern, Ink.Darken(fur, 0.3f));
        var eye = new SKColor(150, 190, 60);
        pen.Ellipse(new SKRect(w * 0.34f, h * 0.18f, w * 0.44f, h * 0.26f), eye);
        pen.Ellipse(new SKRect(w * 0.56f, h * 0.18f, w * 0.66f, h * 0.26f), eye);
        pen.Line(w * 0.39f, h * 0.19f, w * 0.39f, h * 0.25f, new SKColor(20, 20, 20), Math.Max(0.8f, w * 0.02f));
        pen.Line(w * 0.61f, h * 0.19f, w * 0.61f, h * 0.25f, new SKColor(20, 20, 20), Math.Max(0.8f, w * 0.02f));
        pen.Poly([new(w * 0.47f, h * 0.3f), new(w * 0.53f, h * 0.3f), new(w * 0.5f, h * 0.34f)], new SKColor(220, 130, 140));
        if (look.Has(0))
        {
            // The collar has to follow both head and body, as it lies across the place where they
            // meet.
            pen.Box(new SKRect(w * 0.3f, h * 0.4f, w * 0.7f, h * 0.45f), look.Accent, 2);
            pen.Disc(w * 0.5f, h * 0.48f, w * 0.045f, new SKColor(230, 190, 60), Grain.Sheen);
        }
    }
}
