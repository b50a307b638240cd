using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A flower head seen from the front: petals spaced evenly round a heart, each with a fine darker edge.</summary>
internal static class Blossom
{
    public static void Draw(Pen pen, float cx, float cy, float r, int petals, SKColor petal, SKColor heart, float turn = 0)
    {
        using var fill = Ink.Solid(petal);
        using var edge = Ink.Stroke(Ink.Darken(petal, 0.35f), Math.Max(0.6f, r * 0.06f));
        var breadth = r * Math.Clamp(2.2f / petals, 0.14f, 0.34f) * 1.5f;
        for (var i = 0; i < petals; i++)
        {
            var degrees = turn + (i * 360f / petals);
            pen.Canvas.Save();
            pen.Canvas.RotateDegrees(degrees, cx, cy);
            var oval = new SKRect(cx + (r * 0.12f), cy - breadth, cx + r, cy + breadth);
            pen.Canvas.DrawOval(oval, fill);
            pen.Canvas.DrawOval(oval, edge);
            pen.Canvas.Restore();
        }

        pen.Disc(cx, cy, r * 0.3f, heart, Grain.Stone);
    }
}
