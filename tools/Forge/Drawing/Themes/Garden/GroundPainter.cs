/*
 * Paints soil beds and stone paving straight onto the canvas for whichever arrangement asks. Both
 * methods lay a solid base, clip to the area, scatter detail from the caller's generator and
 * restore the canvas. They keep no state, so the same arguments and the same generator state give
 * the same ground. How many numbers they draw depends on the size of the area, so resizing one
 * also changes what later painters get from that generator.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>The garden's made ground, shared by its arrangements: dug beds of crumbly soil and paving of laid stones.</summary>
internal static class GroundPainter
{
    public static readonly SKColor Soil = new(112, 78, 52);

    /// <summary>A dug bed between two heights, from <paramref name="left"/> to <paramref name="right"/>, edged with a board along its front.</summary>
    public static void Bed(SKCanvas canvas, float top, float bottom, float left, float right, SeededRandom rng)
    {
        var area = new SKRect(left, top, right, bottom);
        using (var paint = Ink.Solid(Soil))
        {
            canvas.DrawRoundRect(area, 6, 6, paint);
        }

        // The clip keeps texture, furrows and sprouts inside the bed, as the jitter and the
        // leaning leaves can cross its edges.
        canvas.Save();
        canvas.ClipRect(area);
        Texture.Paint(canvas, area, Grain.Stone, Soil, rng.NextUInt64());
        using (var furrow = Ink.Stroke(Ink.Darken(Soil, 0.25f).WithAlpha(150), 1.4f))
        {
            for (var y = top + 6; y < bottom; y += 9)
            {
                // Each end of a furrow is shifted on its own by up to 2, so the lines tilt
                // slightly instead of running parallel.
                canvas.DrawLine(left, y + rng.Range(-2, 2), right, y + rng.Range(-2, 2), furrow);
            }
        }

        using (var sprout = Ink.Stroke(new SKColor(96, 156, 64), 1.6f))
        {
            for (var y = top + 10; y < bottom - 6; y += 14)
            {
                for (var x = left + rng.Range(4, 20); x < right - 4; x += rng.Range(14, 30))
                {
                    // Sprouts grow with nearness: 2 at the back line of 515, 4 at a height of 695.
                    // The two strokes make a V standing on x, y.
                    var size = 2 + ((y - GardenPlan.Back) / 90);
                    canvas.DrawLine(x, y, x - size, y - size, sprout);
                    canvas.DrawLine(x, y, x + size, y - size, sprout);
                }
            }
        }

        // The clip must be lifted before the board is drawn, because the board reaches 2 below the
        // bed's bottom.
        canvas.Restore();
        var board = new SKColor(150, 110, 72);
        using var edge = Ink.Solid(board);
        canvas.DrawRect(left, bottom - 5, right - left, 7, edge);
        using var line = Ink.Stroke(Ink.Darken(board, 0.4f), 1);
        canvas.DrawRect(left, bottom - 5, right - left, 7, line);
    }

    /// <summary>Paving inside a shape: rows of stones that grow towards the front, each a little different in tone.</summary>
    public static void Paving(SKCanvas canvas, SKPath shape, SKColor stone, float top, SeededRandom rng)
    {
        // The whole shape is filled with the darker joint colour first; the slabs then leave 1.5
        // free on each side, so joints 3 wide show through.
        using (var grout = Ink.Solid(Ink.Darken(stone, 0.3f)))
        {
            canvas.DrawPath(shape, grout);
        }

        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        var bounds = shape.Bounds;
        var y = top;
        var row = 0;
        while (y < bounds.Bottom)
        {
            var t = Math.Clamp((y - GardenPlan.Back) / (1050 - GardenPlan.Back), 0, 1);
            // Row depth runs from 10 at the back line to 56 at 1050. At a height of 800, t is
            // about 0.53 and the row about 34 deep. It is never below 10, so the loop always moves
            // on.
            var depth = 10 + (46 * t);
            // Starting left of the shape, with odd rows pushed a further 0.8 of a depth, keeps the
            // joints of neighbouring rows from lining up and leaves no bare strip at the edge.
            var x = bounds.Left - (row % 2 * depth * 0.8f) - rng.Range(0, depth);
            while (x < bounds.Right)
            {
                var width = depth * rng.Range(1.1f, 2.1f);
                using var paint = Ink.Solid(Ink.Vary(stone, rng, 0.12f));
                var slab = new SKRect(x + 1.5f, y + 1.5f, x + width - 1.5f, y + depth - 1.5f);
                canvas.DrawRoundRect(slab, 3, 3, paint);
                using var light = Ink.Solid(Ink.Lighten(stone, 0.2f).WithAlpha(90));
                canvas.DrawRect(slab.Left + 2, slab.Top + 1, slab.Width - 4, Math.Max(1, depth * 0.12f), light);
                x += width;
            }

            y += depth;
            row++;
        }

        canvas.Restore();
    }
}
