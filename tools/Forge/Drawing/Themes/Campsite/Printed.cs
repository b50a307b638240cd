using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A fill with a printed or woven pattern (stripes on a deck chair, checks on a cloth, dots on enamel). The pattern is
/// cut to the shape with a hard edge and the outline drawn over it again, so its bold marks meet the edge on the same
/// pixels however much of the picture is drawn at once.
/// </summary>
internal static class Printed
{
    public static void Fill(Pen pen, SKPath path, SKColor fill, Grain grain, PatternKind pattern, SKColor patternColour)
    {
        pen.Body(path, fill, grain);
        if (pattern == PatternKind.None)
        {
            return;
        }

        var bounds = path.Bounds;
        pen.Canvas.Save();
        pen.Canvas.ClipPath(path, SKClipOperation.Intersect, false);
        Ink.Pattern(pen.Canvas, bounds, pattern, patternColour, Math.Clamp(Math.Min(bounds.Width, bounds.Height) / 5, 5, 26));
        pen.Canvas.Restore();
        pen.Stroke(path, Ink.Darken(fill, 0.6f), pen.Outline);
    }

    public static void Box(Pen pen, SKRect rect, SKColor fill, float corner, Grain grain, PatternKind pattern, SKColor patternColour)
    {
        using var path = new SKPath();
        path.AddRoundRect(rect, corner, corner);
        Fill(pen, path, fill, grain, pattern, patternColour);
    }

    public static void Poly(Pen pen, ReadOnlySpan<SKPoint> points, SKColor fill, Grain grain, PatternKind pattern, SKColor patternColour)
    {
        using var path = Ink.PolygonPath(points);
        Fill(pen, path, fill, grain, pattern, patternColour);
    }
}
