/*
 * Paints a vase-shaped sponge: the body, then its ridges, then the rim and the dark opening, which
 * must follow the body because they lie over its top edge. Ridges sit at fixed heights counted
 * from the top, so a higher count adds one below and leaves the others where they were. The
 * optional brittle star goes on last.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A barrel sponge: a wide, ridged vase of sponge open at the top, old and large enough to sit in.</summary>
internal sealed class BarrelSponge : ThingKind
{
    public override string Name => "barrel sponge";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(168, 82, 62), new(206, 156, 104), new(140, 100, 150), new(110, 120, 70)];

    public override Counted? Counts { get; } = new("ridges", 3, 6, new(0.05f, 0.2f, 0.95f, 0.95f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("brittle star", VariationKind.Detail, new(0.1f, 0.35f, 0.55f, 0.7f), 0.35)];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        using (var body = new SKPath())
        {
            body.MoveTo(w * 0.02f, h * 0.1f);
            body.CubicTo(w * 0.1f, h * 0.6f, w * 0.2f, h, w * 0.35f, h);
            body.LineTo(w * 0.65f, h);
            body.CubicTo(w * 0.8f, h, w * 0.9f, h * 0.6f, w * 0.98f, h * 0.1f);
            body.Close();
            pen.Body(body, pen.Look.Main, Grain.Stone);
        }

        var ridge = Ink.Darken(pen.Look.Main, 0.3f);
        for (var i = 0; i < pen.Look.Count; i++)
        {
            var y = h * (0.26f + (i * 0.13f));
            // Pulls the ridge ends in as the wall narrows downwards. The first ridge, at 0.26h,
            // starts at about 0.055w; a sixth, at 0.91h, starts at about 0.18w.
            var inset = w * (0.05f + (0.2f * MathF.Pow((y / h) - 0.1f, 2)));
            using var arc = new SKPath();
            arc.MoveTo(inset, y);
            arc.QuadTo(w * 0.5f, y + (h * 0.07f), w - inset, y);
            pen.Stroke(arc, ridge, Math.Max(1.2f, h * 0.025f));
        }

        pen.Ellipse(new SKRect(w * 0.02f, h * 0.02f, w * 0.98f, h * 0.2f), Ink.Lighten(pen.Look.Main, 0.1f));
        pen.FlatOval(new SKRect(w * 0.1f, h * 0.05f, w * 0.9f, h * 0.17f), Ink.Darken(pen.Look.Main, 0.7f));
        if (pen.Look.Has(0))
        {
            var (cx, cy) = (w * 0.32f, h * 0.52f);
            // Arms reach at most 1.3 arm sideways and 1 arm up or down. Sizing by the smaller side
            // keeps that within 0.21w and 0.16h of the centre, inside the variation's declared
            // area.
            var arm = Math.Min(w, h) * 0.16f;
            for (var i = 0; i < 5; i++)
            {
                // Five arms, 0.4 pi (72 degrees) apart; the tips add 0.5 radians, so they all curl
                // the same way.
                var a = (i * MathF.PI * 0.4f) - 0.3f;
                using var leg = new SKPath();
                leg.MoveTo(cx, cy);
                leg.QuadTo(cx + (MathF.Cos(a) * arm), cy + (MathF.Sin(a) * arm * 0.4f), cx + (MathF.Cos(a + 0.5f) * arm * 1.3f), cy + (MathF.Sin(a + 0.5f) * arm));
                pen.Stroke(leg, new SKColor(240, 200, 120), Math.Max(1.2f, arm * 0.13f));
            }

            pen.Disc(cx, cy, arm * 0.18f, new SKColor(240, 200, 120));
        }
    }
}
