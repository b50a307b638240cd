using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// What a kind's painter draws one thing with: the canvas in the thing's box units, its look, a random source seeded
/// by the thing (so it always draws the same), the side the light comes from in the box (flipped for a mirrored
/// thing, so it stays lit from the scene's side), and the house style: fills lit on that side and darker beneath,
/// textures, patterns and outlines in the fill's own hue, scaled to the thing's size.
/// </summary>
internal sealed class Pen(SKCanvas canvas, Thing thing, float lightSide)
{
    public SKCanvas Canvas { get; } = canvas;

    public Thing Thing { get; } = thing;

    public Look Look => Thing.Look;

    public float W => Thing.Width;

    public float H => Thing.Height;

    /// <summary>+1 when the light comes from the box's left, -1 from its right.</summary>
    public float LightSide { get; } = lightSide;

    /// <summary>Seeded by the thing's detail: the same draws for both pictures.</summary>
    public SeededRandom Rng { get; } = new(thing.Look.Detail);

    /// <summary>Outline width for this thing's size: fine on a cup, bold on a wardrobe.</summary>
    public float Outline => Math.Clamp(Math.Min(W, H) * 0.018f, 1.1f, 3.2f);

    /// <summary>The x of a fraction across the box on the lit side (0) or the shaded side (1).</summary>
    public float Lit(float fraction) => LightSide > 0 ? fraction * W : (1 - fraction) * W;

    /// <summary>Fills a shape the house way: colour, pattern, grain, light and shade, outline.</summary>
    public void Body(SKPath path, SKColor fill, Grain grain = Grain.None, PatternKind pattern = PatternKind.None, SKColor? patternColour = null, float patternSize = 0)
    {
        using (var paint = Ink.Solid(fill))
        {
            Canvas.DrawPath(path, paint);
        }

        var bounds = path.Bounds;
        Canvas.Save();
        Canvas.ClipPath(path, SKClipOperation.Intersect, true);
        if (pattern != PatternKind.None)
        {
            Ink.Pattern(Canvas, bounds, pattern, patternColour ?? Ink.Lighten(fill, 0.5f), patternSize > 0 ? patternSize : Math.Clamp(Math.Min(bounds.Width, bounds.Height) / 5, 5, 26));
        }

        Texture.Paint(Canvas, bounds, grain, fill, SeededRandom.Mix(Look.Detail, (ulong)(bounds.Left * 7 + bounds.Top * 13)));
        Shade(bounds);
        Canvas.Restore();
        using var outline = Ink.Stroke(Ink.Darken(fill, 0.6f), Outline);
        Canvas.DrawPath(path, outline);
    }

    public void Box(SKRect rect, SKColor fill, float corner = 0, Grain grain = Grain.None, PatternKind pattern = PatternKind.None, SKColor? patternColour = null)
    {
        using var path = new SKPath();
        path.AddRoundRect(rect, corner, corner);
        Body(path, fill, grain, pattern, patternColour);
    }

    public void Ellipse(SKRect rect, SKColor fill, Grain grain = Grain.None, PatternKind pattern = PatternKind.None, SKColor? patternColour = null)
    {
        using var path = new SKPath();
        path.AddOval(rect);
        Body(path, fill, grain, pattern, patternColour);
    }

    public void Disc(float cx, float cy, float r, SKColor fill, Grain grain = Grain.None) =>
        Ellipse(new SKRect(cx - r, cy - r, cx + r, cy + r), fill, grain);

    public void Poly(ReadOnlySpan<SKPoint> points, SKColor fill, Grain grain = Grain.None, PatternKind pattern = PatternKind.None, SKColor? patternColour = null)
    {
        using var path = Ink.PolygonPath(points);
        Body(path, fill, grain, pattern, patternColour);
    }

    /// <summary>A plain fill without outline or shading: a highlight, a shadow inside the thing, a small mark.</summary>
    public void Flat(SKPath path, SKColor fill)
    {
        using var paint = Ink.Solid(fill);
        Canvas.DrawPath(path, paint);
    }

    public void Flat(SKRect rect, SKColor fill, float corner = 0)
    {
        using var paint = Ink.Solid(fill);
        Canvas.DrawRoundRect(rect, corner, corner, paint);
    }

    public void FlatOval(SKRect rect, SKColor fill)
    {
        using var paint = Ink.Solid(fill);
        Canvas.DrawOval(rect, paint);
    }

    public void Line(float x0, float y0, float x1, float y1, SKColor colour, float width)
    {
        using var paint = Ink.Stroke(colour, width);
        Canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    public void Stroke(SKPath path, SKColor colour, float width)
    {
        using var paint = Ink.Stroke(colour, width);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A soft glow of light around a point: a lit lamp, a flame, a lit window's spill.</summary>
    public void Glow(float cx, float cy, float radius, SKColor colour)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius, [colour.WithAlpha(150), colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        Canvas.DrawCircle(cx, cy, radius, paint);
    }

    /// <summary>
    /// Digits drawn as strokes, <paramref name="height"/> tall, centred on (cx, cy): the same on every machine, whatever
    /// fonts it has. A mirrored thing carries its numbers on the mirrored side, still reading the right way round.
    /// </summary>
    public void Digits(string digits, float cx, float cy, float height, SKColor colour)
    {
        Canvas.Save();
        if (Thing.Mirrored)
        {
            Canvas.Scale(-1, 1, cx, cy);
        }

        StrokeDigits.Draw(Canvas, digits, cx, cy, height, colour);
        Canvas.Restore();
    }

    private void Shade(SKRect bounds)
    {
        var lit = LightSide > 0 ? bounds.Left : bounds.Right;
        var dark = LightSide > 0 ? bounds.Right : bounds.Left;
        using (var across = SKShader.CreateLinearGradient(
            new SKPoint(lit, 0),
            new SKPoint(dark, 0),
            [new SKColor(255, 250, 235, 64), new SKColor(255, 255, 255, 0), new SKColor(20, 10, 40, 70)],
            [0f, 0.42f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = across, IsAntialias = true })
        {
            Canvas.DrawRect(bounds, paint);
        }

        using var below = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top + (bounds.Height * 0.6f)),
            new SKPoint(0, bounds.Bottom),
            [new SKColor(20, 10, 40, 0), new SKColor(20, 10, 40, 50)],
            SKShaderTileMode.Clamp);
        using var under = new SKPaint { Shader = below, IsAntialias = true };
        Canvas.DrawRect(bounds, under);
    }
}
