/*
 * Paints an anemone in layers: the column in the second colour, the tentacles in the main colour,
 * an oval that hides where the two meet, and an optional clownfish on top. All tentacles are
 * gathered into one path, which is then stroked three times as outline, body and highlight.
 * Stroking them together keeps one tentacle's outline from cutting across its neighbour.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A sea anemone: a soft column crowned with swaying tentacles; a clownfish may be nestled in them.</summary>
internal sealed class Anemone : ThingKind
{
    public override string Name => "sea anemone";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(238, 140, 172), new(124, 202, 140), new(172, 122, 206), new(244, 168, 80)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(200, 90, 80), new(226, 206, 160), new(120, 80, 130)];

    public override SKRect MainArea => new(0, 0, 1, 0.65f);

    public override SKRect? SecondArea => new(0.25f, 0.6f, 0.75f, 1);

    public override Counted? Counts { get; } = new("tentacles", 7, 11, new(0, 0, 1, 0.65f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("clownfish", VariationKind.Detail, new(0.5f, 0.1f, 0.95f, 0.5f), 0.4)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        pen.Poly([new(w * 0.3f, h * 0.6f), new(w * 0.7f, h * 0.6f), new(w * 0.74f, h), new(w * 0.26f, h)], pen.Look.Second, Grain.Stone);
        var count = pen.Look.Count;
        var thick = Math.Max(2.5f, w * 0.07f);
        // One draw is shared by all tentacles, so they bend the same way. A draw from -1 to 1
        // gives a sway of 0.1 to 0.7, which is never negative.
        var sway = (pen.Rng.Range(-1, 1) * 0.3f) + 0.4f;
        using var arms = new SKPath();
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.5f) / count;
            var baseX = w * (0.3f + (0.4f * t));
            var tipX = w * (0.08f + (0.84f * t));
            // Tips fan out wider than the roots and the middle ones stand tallest. With 7
            // tentacles, the first has t = 0.071, a root at 0.33w and a tip at 0.14w, 0.23h; the
            // fourth has t = 0.5 and its tip at 0.08h.
            var tipY = h * (0.08f + (0.18f * MathF.Abs(t - 0.5f) * 2));
            arms.MoveTo(baseX, h * 0.64f);
            arms.CubicTo(baseX, h * 0.4f, tipX + (w * sway * 0.2f), tipY + (h * 0.2f), tipX, tipY);
        }

        pen.Stroke(arms, Ink.Darken(pen.Look.Main, 0.4f), thick + (pen.Outline * 2));
        pen.Stroke(arms, pen.Look.Main, thick);
        pen.Canvas.Save();
        pen.Canvas.Translate(pen.LightSide * -thick * 0.2f, 0);
        pen.Stroke(arms, Ink.Lighten(pen.Look.Main, 0.35f), thick * 0.3f);
        pen.Canvas.Restore();
        pen.FlatOval(new SKRect(w * 0.28f, h * 0.58f, w * 0.72f, h * 0.68f), Ink.Darken(pen.Look.Main, 0.25f));
        if (pen.Look.Has(0))
        {
            var box = new SKRect(w * 0.52f, h * 0.16f, w * 0.92f, h * 0.42f);
            var orange = new SKColor(246, 120, 30);
            using var fish = new SKPath();
            fish.AddOval(new SKRect(box.Left + (box.Width * 0.22f), box.Top, box.Right, box.Bottom));
            fish.AddPoly([new(box.Left, box.Top + (box.Height * 0.1f)), new(box.Left + (box.Width * 0.3f), box.MidY), new(box.Left, box.Bottom - (box.Height * 0.1f))]);
            pen.Body(fish, orange);
            pen.Canvas.Save();
            // The white bands are plain rectangles as tall as the fish's box, so the clip cuts
            // them to its outline. It is undone before the eye is drawn.
            pen.Canvas.ClipPath(fish, SKClipOperation.Intersect, true);
            foreach (var band in new[] { 0.45f, 0.72f })
            {
                pen.Flat(new SKRect(box.Left + (box.Width * band), box.Top, box.Left + (box.Width * (band + 0.08f)), box.Bottom), SKColors.White);
            }

            pen.Canvas.Restore();
            pen.Disc(box.Left + (box.Width * 0.86f), box.Top + (box.Height * 0.4f), Math.Max(1, box.Height * 0.1f), new SKColor(20, 20, 30));
        }
    }
}
