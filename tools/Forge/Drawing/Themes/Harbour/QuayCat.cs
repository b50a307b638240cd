/*
 * Paints a sitting cat from overlapping ovals, with the tail at the back, then body, ears, head
 * and face. Paint reads coat, collar colour and options from pen.Look. The order hides the joins:
 * the body overlaps the root of the tail, and the head overlaps both the ears and the top of the
 * body.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>The harbour cat sitting upright waiting for scraps, tail curled or raised, perhaps wearing a collar.</summary>
internal sealed class QuayCat : ThingKind
{
    public override string Name => "cat";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(214, 130, 60), new(40, 40, 44), new(140, 140, 146), new(236, 232, 222)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 40, 40), new(40, 90, 170), new(40, 140, 80)];

    public override SKRect MainArea => new(0.15f, 0.1f, 0.75f, 1);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("raised tail", VariationKind.Part, new(0.6f, 0.2f, 1, 1), 0.5),
        new("collar", VariationKind.Detail, new(0.25f, 0.36f, 0.62f, 0.46f), 0.4),
        new("white bib", VariationKind.Detail, new(0.28f, 0.42f, 0.6f, 0.7f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var tail = new SKPath();
        // This option swaps one tail for another instead of adding a part. Raised, the tip ends at
        // 0.28h; otherwise it lies low and ends at 0.82h.
        if (look.Has(0))
        {
            tail.MoveTo(w * 0.62f, h * 0.92f);
            tail.QuadTo(w * 0.98f, h * 0.8f, w * 0.88f, h * 0.28f);
        }
        else
        {
            tail.MoveTo(w * 0.62f, h * 0.95f);
            tail.QuadTo(w * 0.95f, h * 0.98f, w * 0.92f, h * 0.82f);
        }

        // The same curve is stroked twice, dark and wide, then narrower in the coat colour, which
        // leaves a thin outline. At a width of 100 the strokes are 11 and 8, so 1.5 shows on
        // either side.
        pen.Stroke(tail, Ink.Darken(look.Main, 0.4f), Math.Max(2, w * 0.11f));
        pen.Stroke(tail, look.Main, Math.Max(1.5f, w * 0.08f));
        pen.Ellipse(new SKRect(w * 0.15f, h * 0.38f, w * 0.75f, h), look.Main, Grain.Fur);
        if (look.Has(2))
        {
            pen.FlatOval(new SKRect(w * 0.32f, h * 0.44f, w * 0.56f, h * 0.7f), new SKColor(246, 244, 238));
        }

        pen.Poly([new(w * 0.2f, h * 0.14f), new(w * 0.24f, 0), new(w * 0.36f, h * 0.1f)], look.Main);
        pen.Poly([new(w * 0.5f, h * 0.1f), new(w * 0.64f, 0), new(w * 0.66f, h * 0.16f)], look.Main);
        pen.Ellipse(new SKRect(w * 0.18f, h * 0.06f, w * 0.68f, h * 0.42f), look.Main, Grain.Fur);
        pen.FlatOval(new SKRect(w * 0.28f, h * 0.18f, w * 0.36f, h * 0.24f), new SKColor(150, 190, 60));
        pen.FlatOval(new SKRect(w * 0.48f, h * 0.18f, w * 0.56f, h * 0.24f), new SKColor(150, 190, 60));
        pen.Disc(w * 0.42f, h * 0.29f, Math.Max(0.8f, w * 0.025f), new SKColor(200, 120, 120));
        if (look.Has(1))
        {
            // Covers the line where the head, ending at 0.42h, meets the body, which starts at
            // 0.38h. The tag follows so that it hangs in front.
            pen.Box(new SKRect(w * 0.27f, h * 0.38f, w * 0.6f, h * 0.43f), look.Accent, 2);
            pen.Disc(w * 0.44f, h * 0.45f, Math.Max(1, w * 0.03f), new SKColor(230, 200, 80));
        }
    }
}
