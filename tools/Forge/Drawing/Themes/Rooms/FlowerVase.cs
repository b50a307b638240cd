/*
 * Paints flowers first and the vase last, so the vase's body hides the point where the stems meet.
 * Each pass of the loop finishes one flower, stem, petals and centre, which lets later flowers
 * overlap earlier ones. The look supplies the number of flowers, their shared petal colour and the
 * vase's pattern.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A bellied vase holding a few flowers on green stems.</summary>
internal sealed class FlowerVase : ThingKind
{
    public override string Name => "vase of flowers";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(60, 100, 170), new(240, 238, 230), new(200, 90, 70), new(70, 140, 130), new(220, 190, 90)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(230, 70, 80), new(250, 200, 60), new(250, 250, 246), new(200, 110, 200), new(250, 150, 60)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots];

    public override SKRect MainArea => new(0.2f, 0.5f, 0.8f, 1);

    public override SKRect? SecondArea => new(0, 0, 1, 0.45f);

    public override Counted? Counts { get; } = new("flowers", 3, 5, new(0, 0, 1, 0.5f));

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var flowers = look.Count;
        var stem = new SKColor(70, 120, 60);
        for (var i = 0; i < flowers; i++)
        {
            // Spreads the flowers evenly from 0 to 1; three give 0, 0.5 and 1. A single flower is
            // set to the middle, since the division would be zero by zero.
            var t = flowers == 1 ? 0.5f : i / (flowers - 1f);
            var fx = w * (0.18f + (0.64f * t));
            // Makes a shallow arch: the middle flower sits at 0.14h, the outermost ones at 0.24h.
            var fy = h * (0.14f + (0.1f * MathF.Abs(t - 0.5f) * 2));
            pen.Line(w * 0.5f, h * 0.55f, fx, fy, stem, Math.Max(0.8f, w * 0.03f));
            var r = w * 0.13f;
            for (var p = 0; p < 5; p++)
            {
                // Five petals, 72 degrees apart, are circles of diameter r centred 0.6r from the
                // flower's middle.
                var a = p * MathF.PI * 2 / 5;
                pen.FlatOval(new SKRect(fx + (MathF.Cos(a) * r * 0.6f) - (r * 0.5f), fy + (MathF.Sin(a) * r * 0.6f) - (r * 0.5f), fx + (MathF.Cos(a) * r * 0.6f) + (r * 0.5f), fy + (MathF.Sin(a) * r * 0.6f) + (r * 0.5f)), look.Second);
            }

            pen.FlatOval(new SKRect(fx - (r * 0.35f), fy - (r * 0.35f), fx + (r * 0.35f), fy + (r * 0.35f)), new SKColor(240, 200, 60));
        }

        // The mouth is at 0.5h and the stems start at 0.55h, so their lower ends disappear inside.
        using var vase = new SKPath();
        vase.MoveTo(w * 0.38f, h * 0.5f);
        vase.LineTo(w * 0.62f, h * 0.5f);
        vase.CubicTo(w * 0.6f, h * 0.62f, w * 0.86f, h * 0.7f, w * 0.74f, h);
        vase.LineTo(w * 0.26f, h);
        vase.CubicTo(w * 0.14f, h * 0.7f, w * 0.4f, h * 0.62f, w * 0.38f, h * 0.5f);
        vase.Close();
        pen.Body(vase, look.Main, Grain.Sheen, look.Pattern, Ink.Lighten(look.Main, 0.45f));
    }
}
