/*
 * Draws a cooking pot with an optional lid and spoon. Paint relies on overlap: the spoon and
 * handles go down first so the body hides their inner ends, then the dark opening is laid across
 * the top, and the lid, if present, covers most of it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A dented billy can or cooking pot: two side handles, a lid that may be off, and a wooden spoon standing in it.</summary>
internal sealed class CookingPot : ThingKind
{
    public override string Name => "cooking pot";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 154, 162), new(40, 42, 48), new(170, 110, 70), new(190, 60, 50)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(180, 136, 86), new(150, 110, 70)];

    public override SKRect MainArea => new(0.1f, 0.35f, 0.9f, 1);

    /// <summary>
    /// The order matters to Paint, which tests the lid as Has(0) and the spoon as Has(1).
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("lid", VariationKind.Part, new(0.1f, 0.18f, 0.9f, 0.4f), 0.5),
        new("spoon", VariationKind.Detail, new(0.56f, 0, 0.9f, 0.4f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(1))
        {
            // The handle starts at 0.5h, below the rim, so the body painted later makes it seem to
            // stand inside the pot.
            pen.Line(w * 0.6f, h * 0.5f, w * 0.8f, h * 0.04f, look.Second, Math.Max(1.5f, w * 0.05f));
            pen.Ellipse(new SKRect(w * 0.72f, 0, w * 0.88f, h * 0.12f), look.Second, Grain.Wood);
        }

        // Each side handle runs 0.04w under the body, which leaves no gap at the join.
        pen.Box(new SKRect(0, h * 0.44f, w * 0.14f, h * 0.52f), Ink.Darken(look.Main, 0.2f), 2);
        pen.Box(new SKRect(w * 0.86f, h * 0.44f, w, h * 0.52f), Ink.Darken(look.Main, 0.2f), 2);
        pen.Box(new SKRect(w * 0.1f, h * 0.36f, w * 0.9f, h), look.Main, w * 0.06f, Grain.Sheen);
        pen.FlatOval(new SKRect(w * 0.1f, h * 0.32f, w * 0.9f, h * 0.42f), Ink.Darken(look.Main, 0.45f));
        if (look.Has(0))
        {
            // The lid ends at 0.4h and the opening at 0.42h, so a thin dark edge remains beneath
            // it.
            pen.Ellipse(new SKRect(w * 0.08f, h * 0.26f, w * 0.92f, h * 0.4f), Ink.Lighten(look.Main, 0.1f), Grain.Sheen);
            pen.Disc(w * 0.5f, h * 0.26f, w * 0.06f, Ink.Darken(look.Main, 0.3f));
        }
    }
}
