/*
 * Paints a crab from back to front: legs, claws, eyes and finally the shell, which covers the
 * roots of the claw arms and the eye stalks. Left and right are mirrored by a side factor of -1 or
 * 1 applied to offsets from the centre line. Each claw is a variation of its own, while both eyes
 * come and go together.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A crab sidling over the sand: a wide shell on jointed legs, two claws raised and eyes on stalks.</summary>
internal sealed class Crab : ThingKind
{
    public override string Name => "crab";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(212, 70, 48), new(238, 140, 60), new(92, 124, 176), new(196, 168, 120)];

    public override SKRect MainArea => new(0.2f, 0.3f, 0.8f, 0.8f);

    public override Counted? Counts { get; } = new("legs", 3, 4, new(0, 0.5f, 1, 1));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("left claw", VariationKind.Part, new(0, 0, 0.35f, 0.55f), 0.85),
        new("right claw", VariationKind.Part, new(0.65f, 0, 1, 0.55f), 0.85),
        new("eyes", VariationKind.Detail, new(0.35f, 0.05f, 0.65f, 0.4f), 0.8),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var shell = pen.Look.Main;
        var dark = Ink.Darken(shell, 0.35f);
        var leg = Math.Max(1.5f, w * 0.035f);
        // The count is per side, so each step adds a pair of legs.
        for (var i = 0; i < pen.Look.Count; i++)
        {
            var y = h * (0.6f + (i * 0.07f));
            foreach (var side in new[] { -1f, 1f })
            {
                // Legs further down splay wider. The first right leg goes from 0.7w, 0.6h up to a
                // knee at 0.86w, 0.52h and down to a foot at 0.92w.
                var knee = new SKPoint((w / 2) + (side * w * (0.36f + (i * 0.03f))), y - (h * 0.08f));
                var foot = new SKPoint((w / 2) + (side * w * (0.42f + (i * 0.02f))), h * 0.98f);
                pen.Line((w / 2) + (side * w * 0.2f), y, knee.X, knee.Y, dark, leg);
                pen.Line(knee.X, knee.Y, foot.X, foot.Y, dark, leg);
            }
        }

        for (var c = 0; c < 2; c++)
        {
            // The loop index doubles as the variation index, so the two claws must stay first in
            // Variations, left before right.
            if (!pen.Look.Has(c))
            {
                continue;
            }

            var side = c == 0 ? -1f : 1f;
            var cx = (w / 2) + (side * w * 0.36f);
            pen.Line((w / 2) + (side * w * 0.2f), h * 0.55f, cx, h * 0.35f, dark, leg * 1.3f);
            pen.Ellipse(new SKRect(cx - (w * 0.13f), h * 0.08f, cx + (w * 0.13f), h * 0.4f), shell, Grain.Stone);
            // The pincer's long point is at 0.12w on the outer side, so multiplying by side turns
            // it outwards on both claws.
            pen.Poly([new(cx - (side * w * 0.02f), h * 0.1f), new(cx + (side * w * 0.02f), h * 0.22f), new(cx + (side * w * 0.12f), h * 0.02f)], Ink.Darken(shell, 0.1f));
        }

        if (pen.Look.Has(2))
        {
            foreach (var side in new[] { -1f, 1f })
            {
                var x = (w / 2) + (side * w * 0.08f);
                pen.Line(x, h * 0.4f, x, h * 0.18f, dark, leg * 0.8f);
                pen.Disc(x, h * 0.16f, Math.Max(1.5f, w * 0.035f), new SKColor(30, 26, 30));
            }
        }

        using var body = new SKPath();
        body.MoveTo(w * 0.18f, h * 0.55f);
        body.CubicTo(w * 0.22f, h * 0.28f, w * 0.78f, h * 0.28f, w * 0.82f, h * 0.55f);
        body.CubicTo(w * 0.8f, h * 0.82f, w * 0.2f, h * 0.82f, w * 0.18f, h * 0.55f);
        pen.Body(body, shell, Grain.Stone);
    }
}
