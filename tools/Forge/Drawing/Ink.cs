/*
 * Blends colours, builds paints and polygon paths, and tiles surface patterns for the painters.
 * Darken, Lighten and Vary all come down to Mix, and Pattern takes its paints from Solid and
 * Stroke. Nothing is kept between calls: each paint or path is new and belongs to the caller, who
 * disposes it. Pattern draws past its bounds, so the caller clips the canvas first, as Pen.Body
 * does before laying grain and shade on top.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// Colours and paints shared by every painter, and the surface patterns a thing's main part can carry.
/// </summary>
internal static class Ink
{
    /// <summary>
    /// Moves towards a dark violet rather than black, so channels already below it rise: black at
    /// 0.5 becomes (10, 8, 12).
    /// </summary>
    public static SKColor Darken(SKColor c, float amount) => Mix(c, new SKColor(20, 16, 24), amount);

    public static SKColor Lighten(SKColor c, float amount) => Mix(c, SKColors.White, amount);

    /// <summary>
    /// Expects t from 0 (a) to 1 (b), which keeps each channel within a byte. The result is opaque
    /// whatever the alpha of a and b.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + ((b.Red - a.Red) * t)),
        (byte)Math.Round(a.Green + ((b.Green - a.Green) * t)),
        (byte)Math.Round(a.Blue + ((b.Blue - a.Blue) * t)),
        255);

    public static SKPaint Solid(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Needs at least one point, since the first is read unchecked; Close adds the edge back to it.
    /// </summary>
    public static SKPath PolygonPath(ReadOnlySpan<SKPoint> points)
    {
        var path = new SKPath();
        path.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++)
        {
            path.LineTo(points[i]);
        }

        path.Close();
        return path;
    }

    /// <summary>A colour of a palette nudged in lightness by up to <paramref name="amount"/> either way, for things of one kind that are not all alike.</summary>
    public static SKColor Vary(SKColor colour, SeededRandom rng, float amount) =>
        rng.Chance(0.5) ? Lighten(colour, rng.Range(0, amount)) : Darken(colour, rng.Range(0, amount));

    /// <summary>Draws a pattern over an area already clipped to its shape.</summary>
    public static void Pattern(SKCanvas canvas, SKRect bounds, PatternKind pattern, SKColor color, float size)
    {
        using var fill = Solid(color);
        using var line = Stroke(color, size * 0.35f);
        switch (pattern)
        {
            case PatternKind.Stripes:
                // Each line climbs to the right by the full height, so starting one height early
                // fills the top left corner. With bounds 100 by 40 and size 20, x runs from -40 to
                // 80. Size must be above zero here, as in the other loops, or x would never
                // advance.
                for (var x = bounds.Left - bounds.Height; x < bounds.Right; x += size)
                {
                    canvas.DrawLine(x, bounds.Bottom, x + bounds.Height, bounds.Top, line);
                }

                break;
            case PatternKind.Dots:
                var row = 0;
                for (var y = bounds.Top + (size / 2); y < bounds.Bottom + size; y += size, row++)
                {
                    // Odd rows shift by half a size, which staggers the dots.
                    for (var x = bounds.Left + (row % 2 * size / 2); x < bounds.Right + size; x += size)
                    {
                        canvas.DrawCircle(x, y, size * 0.24f, fill);
                    }
                }

                break;
            case PatternKind.Checks:
                var r = 0;
                for (var y = bounds.Top; y < bounds.Bottom; y += size, r++)
                {
                    // Odd rows start one cell in: at size 10, row 0 fills 0-10 and 20-30, row 1
                    // fills 10-20 and 30-40.
                    for (var x = bounds.Left + (r % 2 * size); x < bounds.Right; x += size * 2)
                    {
                        canvas.DrawRect(x, y, size, size, fill);
                    }
                }

                break;
            case PatternKind.Zigzag:
                using (var path = new SKPath())
                {
                    for (var y = bounds.Top + (size / 2); y < bounds.Bottom + size; y += size)
                    {
                        // Starts a separate contour per row, so one path holds them all without
                        // joining their ends.
                        path.MoveTo(bounds.Left, y);
                        var up = true;
                        for (var x = bounds.Left; x < bounds.Right + size; x += size / 2, up = !up)
                        {
                            path.LineTo(x, y + (up ? -size / 4 : size / 4));
                        }
                    }

                    canvas.DrawPath(path, line);
                }

                break;
            case PatternKind.None:
                break;
        }
    }
}
