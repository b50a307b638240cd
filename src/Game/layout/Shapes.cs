using SkiaSharp;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Layout;

/// <summary>
/// Vector drawings shared by the screens. They are drawn white and tinted by the image's colour, so one
/// drawing serves every colour; the renderer rasterises each once per pixel size.
/// </summary>
public static class Shapes
{
    public static readonly VectorSprite RoundedPanel = new("rounded-panel", 400, 200, (canvas, rect) =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var radius = MathF.Min(rect.Width, rect.Height) * 0.18f;
        canvas.DrawRoundRect(rect, radius, radius, paint);
    });

    public static readonly VectorSprite Pill = new("pill", 400, 120, (canvas, rect) =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var radius = MathF.Min(rect.Width, rect.Height) / 2;
        canvas.DrawRoundRect(rect, radius, radius, paint);
    });

    public static readonly VectorSprite Disc = new("disc", 100, 100, (canvas, rect) =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawOval(rect, paint);
    });

    public static readonly VectorSprite Ring = new("ring", 100, 100, (canvas, rect) =>
    {
        var stroke = MathF.Min(rect.Width, rect.Height) * 0.12f;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = stroke };
        var inner = rect;
        inner.Inflate(-stroke / 2, -stroke / 2);
        canvas.DrawOval(inner, paint);
    });

    public static readonly VectorSprite Heart = new("heart", 100, 90, (canvas, rect) =>
    {
        using var path = new SKPath();
        float w = rect.Width, h = rect.Height, x = rect.Left, y = rect.Top;
        path.MoveTo(x + w * 0.5f, y + h * 0.95f);
        path.CubicTo(x - w * 0.15f, y + h * 0.45f, x + w * 0.18f, y - h * 0.12f, x + w * 0.5f, y + h * 0.25f);
        path.CubicTo(x + w * 0.82f, y - h * 0.12f, x + w * 1.15f, y + h * 0.45f, x + w * 0.5f, y + h * 0.95f);
        path.Close();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    });

    public static readonly VectorSprite Star = new("star", 100, 100, (canvas, rect) =>
    {
        using var path = new SKPath();
        var centre = new SKPoint(rect.MidX, rect.MidY);
        var outer = MathF.Min(rect.Width, rect.Height) / 2;
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? outer : outer * 0.45f;
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var point = new SKPoint(centre.X + radius * MathF.Cos(angle), centre.Y + radius * MathF.Sin(angle));
            if (i == 0)
            {
                path.MoveTo(point);
            }
            else
            {
                path.LineTo(point);
            }
        }

        path.Close();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    });

    /// <summary>A switch icon: a filled pill with the knob to the right when on, an outline with the knob left when off.</summary>
    public static VectorSprite Switch(bool on) => new(on ? "switch-on" : "switch-off", 140, 80, (canvas, rect) =>
    {
        var stroke = rect.Height * 0.1f;
        var track = rect;
        track.Inflate(-stroke, -stroke);
        var radius = track.Height / 2;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = on ? SKPaintStyle.Fill : SKPaintStyle.Stroke, StrokeWidth = stroke };
        canvas.DrawRoundRect(track, radius, radius, paint);
        var knobX = on ? track.Right - radius : track.Left + radius;
        using var knob = new SKPaint { Color = on ? new SKColor(0x12, 0x34, 0x3B) : SKColors.White, IsAntialias = true };
        canvas.DrawCircle(knobX, track.MidY, radius * 0.7f, knob);
    });

    /// <summary>The keyboard focus: a rounded outline drawn around the focused control at any size.</summary>
    public static readonly VectorSprite FocusRing = new("focus-ring", 400, 160, (canvas, rect) =>
    {
        var stroke = Math.Clamp(MathF.Min(rect.Width, rect.Height) * 0.06f, 3f, 8f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = stroke };
        var inner = rect;
        inner.Inflate(-stroke / 2, -stroke / 2);
        var radius = MathF.Min(inner.Height / 2, stroke * 6);
        canvas.DrawRoundRect(inner, radius, radius, paint);
    });

    /// <summary>A bold diagonal cross: the miss marker.</summary>
    public static readonly VectorSprite Cross = new("cross", 100, 100, (canvas, rect) =>
    {
        var stroke = MathF.Min(rect.Width, rect.Height) * 0.2f;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = stroke, StrokeCap = SKStrokeCap.Round };
        var inner = rect;
        inner.Inflate(-stroke, -stroke);
        canvas.DrawLine(inner.Left, inner.Top, inner.Right, inner.Bottom, paint);
        canvas.DrawLine(inner.Right, inner.Top, inner.Left, inner.Bottom, paint);
    });

    /// <summary>A star painted gold: a lit rating star shows its own colours under a white tint.</summary>
    public static readonly VectorSprite GoldStar = new("gold-star", 100, 100, (canvas, rect) =>
    {
        using var path = new SKPath();
        var centre = new SKPoint(rect.MidX, rect.MidY);
        var outer = MathF.Min(rect.Width, rect.Height) / 2;
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? outer : outer * 0.45f;
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var point = new SKPoint(centre.X + radius * MathF.Cos(angle), centre.Y + radius * MathF.Sin(angle));
            if (i == 0)
            {
                path.MoveTo(point);
            }
            else
            {
                path.LineTo(point);
            }
        }

        path.Close();
        using var paint = new SKPaint { Color = new SKColor(0xFF, 0xC9, 0x4A), IsAntialias = true };
        canvas.DrawPath(path, paint);
    });

    /// <summary>An arrow pointing down onto a bar: "this still has to be downloaded".</summary>
    public static readonly VectorSprite DownloadArrow = new("download-arrow", 100, 100, (canvas, rect) =>
    {
        using var path = new SKPath();
        float w = rect.Width, h = rect.Height, x = rect.Left, y = rect.Top;
        path.MoveTo(x + w * 0.38f, y + h * 0.08f);
        path.LineTo(x + w * 0.62f, y + h * 0.08f);
        path.LineTo(x + w * 0.62f, y + h * 0.42f);
        path.LineTo(x + w * 0.82f, y + h * 0.42f);
        path.LineTo(x + w * 0.5f, y + h * 0.74f);
        path.LineTo(x + w * 0.18f, y + h * 0.42f);
        path.LineTo(x + w * 0.38f, y + h * 0.42f);
        path.Close();
        path.AddRect(new SKRect(x + w * 0.16f, y + h * 0.82f, x + w * 0.84f, y + h * 0.94f));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    });

    /// <summary>A slim cross with round ends, the look of close controls.</summary>
    public static readonly VectorSprite CloseCross = new("close-cross", 100, 100, (canvas, rect) =>
    {
        var stroke = MathF.Min(rect.Width, rect.Height) * 0.16f;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = stroke, StrokeCap = SKStrokeCap.Round };
        var inner = rect;
        inner.Inflate(-stroke, -stroke);
        canvas.DrawLine(inner.Left, inner.Top, inner.Right, inner.Bottom, paint);
        canvas.DrawLine(inner.Left, inner.Bottom, inner.Right, inner.Top, paint);
    });
}
