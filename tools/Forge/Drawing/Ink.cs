/*
 * Draws the filled, outlined shapes and loose strokes that pictures are built from. Rect, Oval and
 * Polygon each build a path and hand it to Shape, and Circle goes through Oval, so the layering is
 * decided in Shape alone. Shape fills the path, clips to it for Pattern and Shade, then strokes
 * the edge. Line and Shadow skip those layers and draw directly. Nothing is kept between calls,
 * and Shape leaves the canvas's clip as it found it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// The illustration style shared by every painter: flat fills with a soft light-to-shade overlay, an
/// optional surface pattern, and a dark outline in the fill's own hue.
/// </summary>
internal static class Ink
{
    public const float Outline = 3.5f;

    public static SKColor Darken(SKColor c, float amount) => Mix(c, new SKColor(20, 16, 24), amount);

    public static SKColor Lighten(SKColor c, float amount) => Mix(c, SKColors.White, amount);

    /// <summary>
    /// Moves each channel from a to b by t, which has to stay within 0 to 1 for the byte casts to
    /// hold. The result is opaque whatever alpha the inputs had: white darkened by 0.6 gets red 255
    /// - 235 * 0.6 = 114 and alpha 255.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + ((b.Red - a.Red) * t)),
        (byte)Math.Round(a.Green + ((b.Green - a.Green) * t)),
        (byte)Math.Round(a.Blue + ((b.Blue - a.Blue) * t)),
        255);

    /// <summary>
    /// Keeps the colour's own alpha, which Shadow relies on; the caller disposes the paint.
    /// </summary>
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

    /// <summary>Fills a shape the house way: colour, pattern, light from the top left, outline.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, PatternKind pattern = PatternKind.None, SKColor? patternColor = null, float patternSize = 24)
    {
        using (var paint = Solid(fill))
        {
            canvas.DrawPath(path, paint);
        }

        var bounds = path.Bounds;
        canvas.Save();
        // Pattern and Shade paint across the whole bounding box, so this clip is what keeps them
        // inside the shape.
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        if (pattern != PatternKind.None)
        {
            Pattern(canvas, bounds, pattern, patternColor ?? Lighten(fill, 0.5f), patternSize);
        }

        Shade(canvas, bounds);
        canvas.Restore();
        // Stroked after Restore because the line is centred on the edge: half of its width lies
        // outside the path, where the clip would cut it off.
        using var outline = Stroke(Darken(fill, 0.6f), Outline);
        canvas.DrawPath(path, outline);
    }

    public static void Rect(SKCanvas canvas, SKRect rect, SKColor fill, float corner = 6, PatternKind pattern = PatternKind.None, SKColor? patternColor = null, float patternSize = 24)
    {
        using var path = new SKPath();
        path.AddRoundRect(rect, corner, corner);
        Shape(canvas, path, fill, pattern, patternColor, patternSize);
    }

    public static void Oval(SKCanvas canvas, SKRect rect, SKColor fill, PatternKind pattern = PatternKind.None, SKColor? patternColor = null, float patternSize = 24)
    {
        using var path = new SKPath();
        path.AddOval(rect);
        Shape(canvas, path, fill, pattern, patternColor, patternSize);
    }

    /// <summary>
    /// The pattern scales with the radius down to a floor of 8: r = 60 gives 20, r = 15 gives 8
    /// rather than 5.
    /// </summary>
    public static void Circle(SKCanvas canvas, float cx, float cy, float r, SKColor fill, PatternKind pattern = PatternKind.None, SKColor? patternColor = null) =>
        Oval(canvas, new SKRect(cx - r, cy - r, cx + r, cy + r), fill, pattern, patternColor, Math.Max(8, r / 3));

    /// <summary>
    /// Needs at least one point, since the first is read before the loop.
    /// </summary>
    public static void Polygon(SKCanvas canvas, ReadOnlySpan<SKPoint> points, SKColor fill, PatternKind pattern = PatternKind.None, SKColor? patternColor = null)
    {
        using var path = new SKPath();
        path.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++)
        {
            path.LineTo(points[i]);
        }

        path.Close();
        Shape(canvas, path, fill, pattern, patternColor);
    }

    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var paint = Stroke(color, width);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>A soft ground shadow under a thing standing at the given base line.</summary>
    public static void Shadow(SKCanvas canvas, float cx, float baseY, float width)
    {
        using var paint = Solid(new SKColor(0, 0, 0, 60));
        // Lies mostly above the base line: a width of 100 reaches 6 units up and 3 down.
        canvas.DrawOval(new SKRect(cx - (width / 2), baseY - (width * 0.06f), cx + (width / 2), baseY + (width * 0.03f)), paint);
    }

    private static void Shade(SKCanvas canvas, SKRect bounds)
    {
        // White fades out by 45% of the way along the diagonal, then black builds up towards the
        // bottom right corner.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(bounds.Left, bounds.Top),
            new SKPoint(bounds.Right, bounds.Bottom),
            [new SKColor(255, 255, 255, 70), new SKColor(255, 255, 255, 0), new SKColor(0, 0, 0, 80)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRect(bounds, paint);
    }

    /// <summary>
    /// Size is the repeat distance and must be above zero, because the loops advance by it.
    /// </summary>
    private static void Pattern(SKCanvas canvas, SKRect bounds, PatternKind pattern, SKColor color, float size)
    {
        using var fill = Solid(color);
        using var line = Stroke(color, size * 0.35f);
        switch (pattern)
        {
            case PatternKind.Stripes:
                // Each stripe climbs to the right by the box's height, so the first starts that
                // far left to cover the top left corner. A box 100 by 50 at x = 0 with size 24
                // gets stripes from -50, -26 and so on to 94.
                for (var x = bounds.Left - bounds.Height; x < bounds.Right; x += size)
                {
                    canvas.DrawLine(x, bounds.Bottom, x + bounds.Height, bounds.Top, line);
                }

                break;
            case PatternKind.Dots:
                var row = 0;
                for (var y = bounds.Top + (size / 2); y < bounds.Bottom + size; y += size, row++)
                {
                    // Odd rows shift by half a step, which staggers the dots.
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
                    // Odd rows start one cell in and cells are two apart, giving a checkerboard.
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
                        path.MoveTo(bounds.Left, y);
                        var up = true;
                        // Points alternate a quarter size above and below the row, half a size
                        // apart: for size 24, 6 up and 6 down every 12 units.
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
