using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// Snow lying on things: a lumpy white cap along an edge, bluish where it curls under and bright on the lit side, so
/// roofs, branches, posts and hats all carry the same snow.
/// </summary>
internal static class Snow
{
    public static readonly SKColor White = new(247, 250, 255);

    public static readonly SKColor Shade = new(190, 206, 230);

    /// <summary>A cap lying on the level edge at <paramref name="y"/> from <paramref name="left"/> to <paramref name="right"/>.</summary>
    public static void Cap(Pen pen, float left, float right, float y, float thickness) =>
        Along(pen, new SKPoint(left, y), new SKPoint(right, y), thickness);

    /// <summary>A cap lying on the edge from <paramref name="a"/> to <paramref name="b"/> (left to right), heaped up to <paramref name="thickness"/>.</summary>
    public static void Along(Pen pen, SKPoint a, SKPoint b, float thickness)
    {
        var length = SKPoint.Distance(a, b);
        if (length < 1)
        {
            return;
        }

        var d = new SKPoint((b.X - a.X) / length, (b.Y - a.Y) / length);
        var up = new SKPoint(d.Y, -d.X);
        var bumps = Math.Clamp((int)(length / Math.Max(4, thickness * 1.8f)), 2, 14);
        using var cap = new SKPath();
        cap.MoveTo(a);
        for (var i = 0; i < bumps; i++)
        {
            var mid = a + Scaled(d, length * (i + 0.5f) / bumps) + Scaled(up, thickness * pen.Rng.Range(0.9f, 1.35f));
            var end = a + Scaled(d, length * (i + 1) / bumps) + Scaled(up, i == bumps - 1 ? 0 : thickness * pen.Rng.Range(0.55f, 0.85f));
            cap.QuadTo(mid, end);
        }

        for (var i = bumps; i > 0; i--)
        {
            var drip = thickness * pen.Rng.Range(0.1f, 0.45f);
            var mid = a + Scaled(d, length * (i - 0.5f) / bumps) - Scaled(up, drip);
            cap.QuadTo(mid, a + Scaled(d, length * (i - 1) / bumps));
        }

        cap.Close();
        pen.Flat(cap, Shade);
        pen.Canvas.Save();
        pen.Canvas.Translate(up.X * thickness * 0.22f, up.Y * thickness * 0.22f);
        pen.Flat(cap, White);
        pen.Canvas.Restore();
        pen.Stroke(cap, new SKColor(160, 176, 204, 150), Math.Max(0.8f, pen.Outline * 0.5f));
    }

    /// <summary>A soft heap of snow at the foot of a thing, across its box's bottom.</summary>
    public static void Drift(Pen pen, float left, float right, float height)
    {
        var rect = new SKRect(left, pen.H - height, right, pen.H + (height * 0.35f));
        pen.FlatOval(rect, Shade);
        pen.FlatOval(new SKRect(rect.Left + (rect.Width * 0.06f), rect.Top - (height * 0.08f), rect.Right - (rect.Width * 0.1f), rect.Bottom - (height * 0.35f)), White);
    }

    private static SKPoint Scaled(SKPoint p, float s) => new(p.X * s, p.Y * s);
}
