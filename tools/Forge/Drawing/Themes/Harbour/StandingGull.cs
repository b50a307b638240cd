/*
 * Paints a standing gull facing right, in fractions of the pen's box, from the legs and tail
 * through body, wing and head to the beak and eye. Each layer hides the joins of the one before,
 * so the drawing order matters as much as the coordinates. The look supplies the plumage and beak
 * colours and decides whether the ring and the fish appear.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A gull standing on the quay on its pink legs, grey backed; it may hold a stolen fish in its beak.</summary>
internal sealed class StandingGull : ThingKind
{
    public override string Name => "gull";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(248, 248, 244), new(222, 212, 188), new(190, 194, 200)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(160, 168, 182), new(66, 70, 80), new(138, 118, 96)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(236, 190, 50), new(230, 140, 60)];

    public override SKRect MainArea => new(0.15f, 0.1f, 0.8f, 0.75f);

    public override SKRect? SecondArea => new(0.1f, 0.35f, 0.75f, 0.7f);

    /// <summary>
    /// Index 0 in look.Has is the fish and index 1 the ring, following the order here.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("fish in beak", VariationKind.Detail, new(0.6f, 0.1f, 1, 0.45f), 0.3),
        new("ring on leg", VariationKind.Detail, new(0.35f, 0.72f, 0.6f, 0.9f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var legs = new SKColor(225, 150, 140);
        // The legs start at h * 0.68, inside the body oval that ends at h * 0.72, so the body
        // drawn later hides their tops.
        pen.Line(w * 0.42f, h * 0.68f, w * 0.4f, h, legs, Math.Max(1.2f, w * 0.035f));
        pen.Line(w * 0.52f, h * 0.68f, w * 0.54f, h, legs, Math.Max(1.2f, w * 0.035f));
        pen.Poly([new(w * 0.4f, h * 0.95f), new(w * 0.3f, h), new(w * 0.5f, h)], Ink.Darken(legs, 0.15f));
        pen.Poly([new(w * 0.54f, h * 0.95f), new(w * 0.46f, h), new(w * 0.66f, h)], Ink.Darken(legs, 0.15f));
        if (pen.Look.Has(1))
        {
            // The ring is centred at w * 0.41 because the leg slants from 0.42 to 0.4 and has
            // reached about 0.411 at this height. If the leg moves, the ring must follow.
            pen.Flat(new SKRect(w * 0.37f, h * 0.8f, w * 0.45f, h * 0.85f), new SKColor(230, 80, 50));
        }

        // The tail's root lies within the body oval and is covered by it, which leaves only the
        // dark tip showing.
        pen.Poly([new(w * 0.2f, h * 0.45f), new(w * 0.02f, h * 0.6f), new(w * 0.25f, h * 0.62f)], new SKColor(40, 40, 46));
        pen.Ellipse(new SKRect(w * 0.15f, h * 0.35f, w * 0.75f, h * 0.72f), pen.Look.Main);
        pen.Poly([new(w * 0.12f, h * 0.5f), new(w * 0.45f, h * 0.38f), new(w * 0.7f, h * 0.45f), new(w * 0.45f, h * 0.6f)], pen.Look.Second);
        pen.Ellipse(new SKRect(w * 0.52f, h * 0.12f, w * 0.8f, h * 0.42f), pen.Look.Main);
        // The beak begins at w * 0.78, slightly inside the head's edge at w * 0.8, so no gap opens
        // between them.
        pen.Poly([new(w * 0.78f, h * 0.24f), new(w * 0.98f, h * 0.28f), new(w * 0.78f, h * 0.32f)], pen.Look.Accent);
        pen.Disc(w * 0.86f, h * 0.3f, Math.Max(0.8f, w * 0.015f), new SKColor(200, 40, 40));
        pen.FlatOval(new SKRect(w * 0.66f, h * 0.2f, w * 0.71f, h * 0.25f), new SKColor(20, 20, 25));
        // The fish comes last so that it lies over the lower edge of the beak, and it reaches the
        // right side of the box.
        if (pen.Look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.72f, h * 0.3f, w, h * 0.42f), new SKColor(170, 180, 186), Grain.Sheen);
            pen.Poly([new(w * 0.7f, h * 0.36f), new(w * 0.64f, h * 0.3f), new(w * 0.64f, h * 0.43f)], new SKColor(150, 160, 168));
        }
    }
}
