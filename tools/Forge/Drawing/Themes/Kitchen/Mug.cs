/*
 * Paints a mug from back to front, handle and spoon before the body, so that the body hides where
 * they join or enter it. The numbers given to look.Has are positions in Variations, so the two
 * must be kept in the same order.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A glazed mug, plain, striped or spotted, with a handle; a teaspoon may stand in it.</summary>
internal sealed class Mug : ThingKind
{
    public override string Name => "mug";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 56, 52), new(236, 232, 222), new(60, 110, 176), new(240, 196, 60), new(80, 150, 100), new(40, 40, 46)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots];

    public override SKRect MainArea => new(0.06f, 0.25f, 0.74f, 1);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("handle", VariationKind.Part, new(0.66f, 0.35f, 1, 0.85f), 0.9),
        new("teaspoon", VariationKind.Detail, new(0.3f, 0, 0.7f, 0.3f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(0))
        {
            using var handle = new SKPath();
            handle.MoveTo(w * 0.7f, h * 0.42f);
            handle.CubicTo(w * 1.0f, h * 0.4f, w * 1.0f, h * 0.82f, w * 0.7f, h * 0.78f);
            // A wider dark stroke under a narrower one leaves an outline: at a width of 100 they
            // are 13 and 9, so 2 shows on each side.
            pen.Stroke(handle, Ink.Darken(look.Main, 0.3f), Math.Max(2, w * 0.13f));
            pen.Stroke(handle, look.Main, Math.Max(1.4f, w * 0.09f));
        }

        if (look.Has(1))
        {
            pen.Line(w * 0.46f, h * 0.5f, w * 0.6f, h * 0.04f, new SKColor(190, 192, 198), Math.Max(1.5f, w * 0.06f));
        }

        // Pale mugs take a blue pattern, since a lighter tint would hardly show: cream has 236 +
        // 232 = 468, over 400, while red has 200 + 56 = 256 and takes the tint.
        pen.Box(new SKRect(w * 0.06f, h * 0.26f, w * 0.74f, h), look.Main, w * 0.08f, Grain.Sheen, look.Pattern, look.Main.Red + look.Main.Green > 400 ? new SKColor(60, 110, 176) : Ink.Lighten(look.Main, 0.6f));
        pen.FlatOval(new SKRect(w * 0.08f, h * 0.24f, w * 0.72f, h * 0.34f), Ink.Darken(look.Main, 0.55f));
    }
}
