/*
 * Paints a bollard from the ground up: foot plate, waisted post, then the head over the post's top
 * edge. Rope and gull are added last, in front of the iron. The gull stands in the space above the
 * head, so without it the picture is empty down to 0.38h. Has takes positions in Variations, so
 * the two must be kept in step.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A cast-iron bollard on the quay edge, a mushroom head on a waisted post; a boat's rope may be looped round it.</summary>
internal sealed class Bollard : ThingKind
{
    public override string Name => "bollard";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(36, 38, 44), new(40, 84, 60), new(70, 88, 120), new(130, 50, 40)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(240, 240, 232), new(236, 196, 50)];

    public override SKRect MainArea => new(0.15f, 0.35f, 0.85f, 1);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("rope", VariationKind.Part, new(0, 0.55f, 0.6f, 1), 0.5),
        new("painted cap", VariationKind.Detail, new(0.1f, 0.35f, 0.9f, 0.5f), 0.4),
        new("gull on top", VariationKind.Detail, new(0.08f, 0, 1, 0.47f), 0.2),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.12f, h * 0.92f, w * 0.88f, h), Ink.Lighten(look.Main, 0.1f), 2);
        using var post = new SKPath();
        post.MoveTo(w * 0.22f, h * 0.93f);
        // The side curves inwards to about 0.29w near the middle, against 0.22w at the foot and
        // 0.26w under the head; the other side mirrors it.
        post.QuadTo(w * 0.34f, h * 0.7f, w * 0.26f, h * 0.48f);
        post.LineTo(w * 0.74f, h * 0.48f);
        post.QuadTo(w * 0.66f, h * 0.7f, w * 0.78f, h * 0.93f);
        post.Close();
        pen.Body(post, look.Main, Grain.Sheen);
        // The accent colour shows only here, and only with the painted cap; otherwise the head
        // matches the post.
        pen.Ellipse(new SKRect(w * 0.12f, h * 0.38f, w * 0.88f, h * 0.52f), look.Has(1) ? look.Accent : look.Main, Grain.Sheen);
        if (look.Has(0))
        {
            var rope = new SKColor(214, 190, 130);
            // Wider than the waist, 0.24w to 0.76w against roughly 0.29w to 0.71w, so the loop
            // stands out on both sides. The tail starts inside it at 0.72h, which hides the join.
            pen.Ellipse(new SKRect(w * 0.24f, h * 0.62f, w * 0.76f, h * 0.74f), rope, Grain.Fabric);
            using var tail = new SKPath();
            tail.MoveTo(w * 0.28f, h * 0.72f);
            tail.QuadTo(w * 0.1f, h * 0.86f, w * 0.02f, h * 0.98f);
            pen.Stroke(tail, rope, Math.Max(1.5f, w * 0.07f));
        }

        if (look.Has(2))
        {
            var legs = new SKColor(225, 150, 140);
            var web = Ink.Darken(legs, 0.15f);
            // A translucent shadow on the head, painted before the feet so that they stand on it.
            pen.FlatOval(new SKRect(w * 0.22f, h * 0.4f, w * 0.78f, h * 0.46f), new SKColor(20, 16, 30, 70));
            // The legs start at 0.3h, above the belly's lower edge at 0.33h, so the body painted
            // later covers their tops.
            pen.Line(w * 0.42f, h * 0.3f, w * 0.4f, h * 0.43f, legs, Math.Max(0.8f, w * 0.03f));
            pen.Line(w * 0.54f, h * 0.3f, w * 0.56f, h * 0.43f, legs, Math.Max(0.8f, w * 0.03f));
            pen.Poly([new(w * 0.4f, h * 0.41f), new(w * 0.3f, h * 0.445f), new(w * 0.48f, h * 0.445f)], web);
            pen.Poly([new(w * 0.56f, h * 0.41f), new(w * 0.5f, h * 0.445f), new(w * 0.68f, h * 0.445f)], web);
            pen.Poly([new(w * 0.2f, h * 0.2f), new(w * 0.1f, h * 0.27f), new(w * 0.26f, h * 0.28f)], new SKColor(40, 40, 46));
            pen.Ellipse(new SKRect(w * 0.15f, h * 0.14f, w * 0.78f, h * 0.33f), new SKColor(246, 246, 242));
            pen.Poly([new(w * 0.14f, h * 0.22f), new(w * 0.46f, h * 0.16f), new(w * 0.68f, h * 0.22f), new(w * 0.44f, h * 0.28f)], new SKColor(160, 168, 180));
            // The centre is a fraction of the height but the radius one of the width, so the
            // gull's head stays below the top edge only while 0.09w is no more than 0.12h, that
            // is, while w is at most 4/3 of h.
            pen.Disc(w * 0.76f, h * 0.12f, w * 0.09f, new SKColor(246, 246, 242));
            pen.FlatOval(new SKRect(w * 0.76f, h * 0.09f, w * 0.81f, h * 0.12f), new SKColor(20, 20, 25));
            pen.Poly([new(w * 0.84f, h * 0.11f), new(w * 0.98f, h * 0.13f), new(w * 0.84f, h * 0.15f)], new SKColor(236, 190, 50));
        }
    }
}
