/*
 * Computes a ring of points that alternate between arm tips and notches, joins them into one
 * closed outline, and then draws a ridge along the arms. The ridges reuse the points array, so
 * they follow the random turn without working it out again.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A starfish lying on the sea bed, seen from a little above, its arms covered in small bumps.</summary>
internal sealed class Starfish : ThingKind
{
    public override string Name => "starfish";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(212, 64, 52), new(238, 144, 52), new(140, 72, 162), new(66, 112, 204)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Dots];

    public override Counted? Counts { get; } = new("arms", 5, 6, new(0, 0, 1, 1));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var arms = pen.Look.Count;
        var points = new SKPoint[arms * 2];
        var turn = pen.Rng.Range(-0.2f, 0.2f);
        for (var i = 0; i < arms * 2; i++)
        {
            // Steps half an arm at a time, starting from straight up: with five arms the points
            // are 36 degrees apart, and even indexes are tips.
            var a = turn + (i * MathF.PI / arms) - (MathF.PI / 2);
            var r = i % 2 == 0 ? 0.5f : 0.2f;
            points[i] = new SKPoint((w / 2) + (MathF.Cos(a) * w * r), (h * 0.52f) + (MathF.Sin(a) * h * r * 0.96f));
        }

        using var star = new SKPath();
        star.MoveTo(points[0]);
        // Runs one past the last index, and the modulo brings it back to points[0], so the closing
        // side is curved like the others.
        for (var i = 1; i <= points.Length; i++)
        {
            var p = points[i % points.Length];
            var q = points[i - 1];
            // The control point is the side's midpoint moved 12% towards the centre in x only,
            // which bends the sides slightly.
            star.QuadTo(new SKPoint(((p.X + q.X) / 2) + ((w / 2 - ((p.X + q.X) / 2)) * 0.12f), (p.Y + q.Y) / 2), p);
        }

        star.Close();
        pen.Body(star, pen.Look.Main, Grain.Stone, pen.Look.Pattern, Ink.Lighten(pen.Look.Main, 0.45f));
        for (var i = 0; i < arms; i++)
        {
            var tip = points[i * 2];
            pen.Line(w / 2, h * 0.52f, (w / 2) + ((tip.X - (w / 2)) * 0.8f), (h * 0.52f) + ((tip.Y - (h * 0.52f)) * 0.8f), Ink.Darken(pen.Look.Main, 0.25f), Math.Max(1, w * 0.03f));
        }
    }
}
