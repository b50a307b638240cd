/*
 * Paints a candle holder whose arms, cups, candles and flames all follow from the look's count.
 * One pass gathers the arms into a single path, which is stroked twice, and a second pass sets a
 * cup and candle at the end of each arm. Both passes work out the same x, so a change to the
 * spacing must be made in both.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A brass candelabra with candles on curved arms, their flames lit or out, wax dripping down one of them.</summary>
internal sealed class Candelabra : ThingKind
{
    public override string Name => "candelabra";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 160, 70), new(170, 174, 180), new(60, 56, 54)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(246, 240, 220), new(200, 50, 50), new(230, 210, 150)];

    public override SKRect MainArea => new(0.1f, 0.35f, 0.9f, 1);

    public override SKRect? SecondArea => new(0.05f, 0.1f, 0.95f, 0.4f);

    public override Counted? Counts { get; } = new("candles", 2, 5, new(0, 0, 1, 0.45f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("flames", VariationKind.Light, new(0, 0, 1, 0.2f), 0.5)];

    public override bool Symmetric => true;

    public override float Spill => 0.05f;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var n = look.Count;
        pen.Ellipse(new SKRect(w * 0.25f, h * 0.92f, w * 0.75f, h), look.Main, Grain.Sheen);
        pen.Box(new SKRect(w * 0.46f, h * 0.4f, w * 0.54f, h * 0.94f), look.Main, 2, Grain.Sheen);
        using var arms = new SKPath();
        for (var i = 0; i < n; i++)
        {
            // Spaces the arms evenly from 0.1 to 0.9 of the width, so three end at 0.1, 0.5 and
            // 0.9. Dividing by n - 1 needs at least two candles, the lower figure given in Counts.
            var x = w * (0.1f + (0.8f * i / (n - 1)));
            arms.MoveTo(w * 0.5f, h * 0.62f);
            // The control point lies level with the start and straight below the end, so the arm
            // leaves the stem sideways and reaches its cup upright.
            arms.QuadTo(x, h * 0.62f, x, h * 0.42f);
        }

        // The wider dark stroke goes under the narrower one, leaving a dark rim along the arms.
        pen.Stroke(arms, Ink.Darken(look.Main, 0.3f), Math.Max(2, w * 0.05f));
        pen.Stroke(arms, look.Main, Math.Max(1, w * 0.03f));
        for (var i = 0; i < n; i++)
        {
            var x = w * (0.1f + (0.8f * i / (n - 1)));
            pen.Box(new SKRect(x - (w * 0.06f), h * 0.4f, x + (w * 0.06f), h * 0.44f), look.Main, 1);
            pen.Box(new SKRect(x - (w * 0.035f), h * 0.18f, x + (w * 0.035f), h * 0.41f), look.Second, 1);
            if (look.Has(0))
            {
                pen.Glow(x, h * 0.1f, Math.Min(w * 0.1f, h * 0.1f), new SKColor(255, 200, 100));
                pen.Ellipse(new SKRect(x - (w * 0.025f), h * 0.05f, x + (w * 0.025f), h * 0.17f), new SKColor(255, 196, 70));
            }
        }
    }
}
