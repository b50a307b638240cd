/*
 * Paints back to front inside one Paint call: a translucent veil, a diagonal lace clipped to it,
 * then the limbs on top. The veil and the limbs share the fork point, so moving it shifts both.
 * Positions are fractions of w and h, while line widths have pixel minimums that keep small
 * drawings readable.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A sea fan: a flat, lace-like fan of forking branches joined by a fine mesh, growing up from a short stem.</summary>
internal sealed class SeaFan : ThingKind
{
    public override string Name => "sea fan";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 74, 160), new(206, 62, 64), new(232, 190, 72), new(236, 132, 60)];

    public override Counted? Counts { get; } = new("branches", 4, 7, new(0, 0, 1, 0.85f));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var main = pen.Look.Main;
        var foot = new SKPoint(w * 0.5f, h);
        var fork = new SKPoint(w * 0.5f, h * 0.78f);
        using (var mesh = new SKPath())
        {
            mesh.MoveTo(fork);
            // The arc runs from 192 to 348 degrees, over the top; with forceMoveTo false it is
            // joined to the fork by a straight line, which makes a closed fan.
            mesh.ArcTo(new SKRect(w * 0.04f, h * 0.04f, w * 0.96f, h * 1.4f), 192, 156, false);
            mesh.Close();
            using var veil = Ink.Solid(main.WithAlpha(90));
            pen.Canvas.DrawPath(mesh, veil);
            pen.Canvas.Save();
            pen.Canvas.ClipPath(mesh, SKClipOperation.Intersect, true);
            using var lace = new SKPath();
            // The diagonals run h to the side, so starting at -h lets them reach the left edge.
            // The step of at least 3 stops the mesh clogging when w is small.
            for (var x = -h; x < w; x += Math.Max(3, w * 0.05f))
            {
                lace.MoveTo(x, h);
                lace.LineTo(x + h, 0);
                lace.MoveTo(x + h, h);
                lace.LineTo(x, 0);
            }

            pen.Stroke(lace, Ink.Darken(main, 0.15f).WithAlpha(170), Math.Max(0.6f, w * 0.007f));
            pen.Canvas.Restore();
        }

        var branches = pen.Look.Count;
        using var limbs = new SKPath();
        limbs.MoveTo(foot);
        limbs.LineTo(fork);
        for (var i = 0; i < branches; i++)
        {
            // Spreads the limbs evenly from 1.12π to 1.88π, which points upward because y grows
            // downward. The divisor needs at least two branches; the count starts at 4.
            var a = MathF.PI * (1.12f + (0.76f * i / (branches - 1)));
            var mid = new SKPoint(fork.X + (MathF.Cos(a) * w * 0.22f), fork.Y + (MathF.Sin(a) * h * 0.36f));
            var end = new SKPoint(fork.X + (MathF.Cos(a) * w * 0.44f), fork.Y + (MathF.Sin(a) * h * 0.7f));
            limbs.MoveTo(fork);
            limbs.QuadTo(new SKPoint((fork.X + mid.X) / 2, mid.Y + (h * 0.06f)), mid);
            limbs.LineTo(end);
            limbs.MoveTo(mid);
            limbs.LineTo(mid.X + ((end.X - fork.X) * 0.3f) + (w * 0.06f), mid.Y + ((end.Y - fork.Y) * 0.3f));
        }

        // The wider dark stroke goes first, so its edges remain as an outline round the main
        // colour.
        pen.Stroke(limbs, Ink.Darken(main, 0.4f), Math.Max(2, w * 0.03f));
        pen.Stroke(limbs, main, Math.Max(1.2f, w * 0.018f));
    }
}
