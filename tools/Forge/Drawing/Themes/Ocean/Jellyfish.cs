/*
 * Paints a jellyfish in layers: tentacles, two thick arms, an optional glow and then the
 * see-through bell with its highlights. The strands must come before the bell, whose translucent
 * fill softens their upper ends. The glow variation acts twice, as a halo behind the bell and as a
 * lighter fill for it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A jellyfish drifting in open water: a see-through bell trailing long tentacles; some glow in the dark.</summary>
internal sealed class Jellyfish : ThingKind
{
    public override string Name => "jellyfish";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 150, 196), new(176, 150, 236), new(246, 186, 130), new(140, 200, 236)];

    public override SKRect MainArea => new(0, 0, 1, 0.4f);

    public override Counted? Counts { get; } = new("tentacles", 3, 6, new(0.1f, 0.35f, 0.9f, 1));

    public override IReadOnlyList<Variation> Variations { get; } = [new("glow", VariationKind.Light, new(0, 0, 1, 0.45f), 0.3)];

    public override bool CastsShadow => false;

    public override bool Symmetric => true;

    public override float Spill => 0.2f;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var main = pen.Look.Main;
        var tentacles = pen.Look.Count;
        for (var i = 0; i < tentacles; i++)
        {
            // Spreads the tentacles evenly from 0.18 to 0.82 of the width, so three stand at 0.18,
            // 0.5 and 0.82. The division needs at least two; the minimum of three in Counts
            // ensures that.
            var x = w * (0.18f + (0.64f * i / (tentacles - 1)));
            using var strand = new SKPath();
            strand.MoveTo(x, h * 0.34f);
            strand.CubicTo(x + (w * 0.1f), h * 0.55f, x - (w * 0.1f), h * 0.75f, x + (w * 0.04f), h * 0.98f);
            pen.Stroke(strand, Ink.Mix(main, SKColors.White, 0.3f).WithAlpha(210), Math.Max(1, w * 0.025f));
        }

        using (var arms = new SKPath())
        {
            arms.MoveTo(w * 0.42f, h * 0.34f);
            arms.CubicTo(w * 0.36f, h * 0.5f, w * 0.5f, h * 0.6f, w * 0.44f, h * 0.72f);
            arms.MoveTo(w * 0.58f, h * 0.34f);
            arms.CubicTo(w * 0.64f, h * 0.5f, w * 0.5f, h * 0.6f, w * 0.56f, h * 0.7f);
            pen.Stroke(arms, Ink.Darken(main, 0.1f).WithAlpha(220), Math.Max(2, w * 0.07f));
        }

        if (pen.Look.Has(0))
        {
            // The radius of 0.55 widths from the middle carries the halo 0.05 widths past either
            // side of the box.
            pen.Glow(w * 0.5f, h * 0.22f, w * 0.55f, Ink.Lighten(main, 0.5f));
        }

        using var bell = new SKPath();
        bell.MoveTo(0, h * 0.36f);
        // The control points lie above the box, but the curve itself peaks at about 0.03 of the
        // height, so the dome stays inside.
        bell.CubicTo(0, -h * 0.08f, w, -h * 0.08f, w, h * 0.36f);
        for (var i = 8; i >= 0; i--)
        {
            // Runs back from right to left, since the dome ended on the right, and alternates 0.36
            // and 0.32 of the height for a scalloped hem.
            bell.LineTo(w * i / 8, h * (i % 2 == 0 ? 0.36f : 0.32f));
        }

        bell.Close();
        var fill = pen.Look.Has(0) ? Ink.Lighten(main, 0.35f) : main;
        using (var paint = Ink.Solid(fill.WithAlpha(200)))
        {
            // The fill goes straight to the canvas with an alpha of 200, and the outline follows
            // as a separate stroke.
            pen.Canvas.DrawPath(bell, paint);
        }

        pen.Stroke(bell, Ink.Darken(main, 0.25f), pen.Outline);
        pen.FlatOval(new SKRect(pen.Lit(0.18f) - (w * 0.12f), h * 0.06f, pen.Lit(0.18f) + (w * 0.12f), h * 0.16f), SKColors.White.WithAlpha(120));
        pen.FlatOval(new SKRect(w * 0.3f, h * 0.14f, w * 0.7f, h * 0.28f), Ink.Darken(main, 0.15f).WithAlpha(150));
    }
}
