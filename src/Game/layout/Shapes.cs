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
        var radius = PanelRadius(rect.Width, rect.Height);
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
        using var path = StarPath(new SKPoint(rect.MidX, rect.MidY), MathF.Min(rect.Width, rect.Height) / 2, 0.45f);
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

    /// <summary>A star painted gold: a lit rating star shows its own colours under a white tint.</summary>
    public static readonly VectorSprite GoldStar = new("gold-star", 100, 100, (canvas, rect) =>
    {
        using var path = StarPath(new SKPoint(rect.MidX, rect.MidY), MathF.Min(rect.Width, rect.Height) / 2, 0.45f);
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

    /// <summary>The radius of a rounded panel of this size, shared by the panel and its shadow.</summary>
    public static float PanelRadius(float width, float height) => MathF.Min(width, height) * 0.085f;

    /// <summary>
    /// The soft shadow under a panel of <paramref name="size"/> units (a pill when <paramref name="pill"/>),
    /// blurred over <paramref name="spread"/> units on every side: drawn over the panel's rectangle grown by
    /// the spread. One drawing per panel size, rasterised once per pixel size.
    /// </summary>
    public static VectorSprite Shadow(System.Numerics.Vector2 size, float spread, bool pill = false) =>
        new($"shadow-{size.X:F0}x{size.Y:F0}-{spread:F0}-{(pill ? "pill" : "panel")}", size.X + (2 * spread), size.Y + (2 * spread), (canvas, rect) =>
        {
            var scale = rect.Width / (size.X + (2 * spread));
            var inner = rect;
            inner.Inflate(-spread * scale, -spread * scale);
            var radius = pill ? MathF.Min(inner.Width, inner.Height) / 2 : PanelRadius(inner.Width, inner.Height);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(0.5f, spread * scale / 2.6f));
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur };
            canvas.DrawRoundRect(inner, radius, radius, paint);
        });

    /// <summary>The screens' backdrop: a deep vertical gradient with a soft glow near the top, painted in its own colours.</summary>
    public static readonly VectorSprite Backdrop = new("backdrop", 1080, 1920, (canvas, rect) =>
    {
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
            [new SKColor(0x1B, 0x4A, 0x52), new SKColor(0x12, 0x34, 0x3B), new SKColor(0x0B, 0x24, 0x29)],
            [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        canvas.DrawRect(rect, paint);
        var glowRadius = MathF.Max(rect.Width, rect.Height) * 0.55f;
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(rect.MidX, rect.Top + (rect.Height * 0.12f)), glowRadius,
            [new SKColor(0x3F, 0x9A, 0x9F, 0x50), new SKColor(0x3F, 0x9A, 0x9F, 0x00)], SKShaderTileMode.Clamp);
        using var glowPaint = new SKPaint { Shader = glow, IsAntialias = true };
        canvas.DrawRect(rect, glowPaint);
    });

    /// <summary>The hint marker: a ring with four ticks pointing in, like a sight, so it reads as "look here".</summary>
    public static readonly VectorSprite Target = new("target", 100, 100, (canvas, rect) =>
    {
        var side = MathF.Min(rect.Width, rect.Height);
        var stroke = side * 0.08f;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = stroke, StrokeCap = SKStrokeCap.Round };
        var radius = (side / 2) - (stroke * 1.5f);
        canvas.DrawCircle(rect.MidX, rect.MidY, radius, paint);
        var tickOut = radius + stroke;
        var tickIn = radius * 0.62f;
        for (var i = 0; i < 4; i++)
        {
            var angle = i * MathF.PI / 2;
            var (dx, dy) = (MathF.Cos(angle), MathF.Sin(angle));
            canvas.DrawLine(rect.MidX + (dx * tickIn), rect.MidY + (dy * tickIn), rect.MidX + (dx * tickOut), rect.MidY + (dy * tickOut), paint);
        }
    });

    /// <summary>
    /// A found difference: a green ring with a tick inside, painted in its own colours over a dark halo so it
    /// reads on any picture; it differs from the miss cross in shape as well as colour.
    /// </summary>
    /// <summary>The keyboard's and gamepad's pointer over the pictures: a dark-edged ring with four ticks and a centre dot, readable on any picture.</summary>
    public static readonly VectorSprite Crosshair = new("crosshair", 100, 100, (canvas, rect) =>
    {
        var size = MathF.Min(rect.Width, rect.Height);
        var (cx, cy) = (rect.MidX, rect.MidY);
        foreach (var (colour, width) in new[] { (new SKColor(0, 0, 0, 150), size * 0.12f), (SKColors.White, size * 0.06f) })
        {
            using var paint = new SKPaint { Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
            canvas.DrawCircle(cx, cy, size * 0.3f, paint);
            canvas.DrawLine(cx, cy - (size * 0.46f), cx, cy - (size * 0.16f), paint);
            canvas.DrawLine(cx, cy + (size * 0.16f), cx, cy + (size * 0.46f), paint);
            canvas.DrawLine(cx - (size * 0.46f), cy, cx - (size * 0.16f), cy, paint);
            canvas.DrawLine(cx + (size * 0.16f), cy, cx + (size * 0.46f), cy, paint);
        }

        using var dot = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(cx, cy, size * 0.04f, dot);
    });

    public static readonly VectorSprite FoundMark = new("found-mark", 100, 100, (canvas, rect) =>
    {
        var side = MathF.Min(rect.Width, rect.Height);
        var stroke = side * 0.09f;
        using var tick = new SKPath();
        tick.MoveTo(rect.Left + (rect.Width * 0.31f), rect.Top + (rect.Height * 0.52f));
        tick.LineTo(rect.Left + (rect.Width * 0.45f), rect.Top + (rect.Height * 0.66f));
        tick.LineTo(rect.Left + (rect.Width * 0.70f), rect.Top + (rect.Height * 0.37f));
        var radius = (side / 2) - (stroke * 1.2f);
        foreach (var (colour, width) in new[] { (new SKColor(0x06, 0x1A, 0x10, 0xB0), stroke * 1.9f), (new SKColor(0x5B, 0xD8, 0x8A), stroke) })
        {
            using var paint = new SKPaint { Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawCircle(rect.MidX, rect.MidY, radius, paint);
            canvas.DrawPath(tick, paint);
        }
    });

    /// <summary>The miss marker painted in its own colours: a red cross over a dark halo, readable on light and dark pictures.</summary>
    public static readonly VectorSprite MissMark = new("miss-mark", 100, 100, (canvas, rect) =>
    {
        var stroke = MathF.Min(rect.Width, rect.Height) * 0.17f;
        var inner = rect;
        inner.Inflate(-stroke * 1.2f, -stroke * 1.2f);
        foreach (var (colour, width) in new[] { (new SKColor(0x1A, 0x05, 0x08, 0xB0), stroke * 1.7f), (new SKColor(0xFF, 0x5A, 0x6E), stroke) })
        {
            using var paint = new SKPaint { Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
            canvas.DrawLine(inner.Left, inner.Top, inner.Right, inner.Bottom, paint);
            canvas.DrawLine(inner.Right, inner.Top, inner.Left, inner.Bottom, paint);
        }
    });

    /// <summary>The pause control's icon: two rounded bars.</summary>
    public static readonly VectorSprite PauseIcon = new("pause-icon", 100, 100, (canvas, rect) =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var barWidth = rect.Width * 0.22f;
        var radius = barWidth * 0.35f;
        canvas.DrawRoundRect(new SKRect(rect.Left + (rect.Width * 0.2f), rect.Top + (rect.Height * 0.15f), rect.Left + (rect.Width * 0.2f) + barWidth, rect.Bottom - (rect.Height * 0.15f)), radius, radius, paint);
        canvas.DrawRoundRect(new SKRect(rect.Right - (rect.Width * 0.2f) - barWidth, rect.Top + (rect.Height * 0.15f), rect.Right - (rect.Width * 0.2f), rect.Bottom - (rect.Height * 0.15f)), radius, radius, paint);
    });

    /// <summary>The hint control's icon: a light bulb.</summary>
    public static readonly VectorSprite BulbIcon = new("bulb-icon", 80, 100, (canvas, rect) =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var bulbRadius = rect.Width * 0.42f;
        var centre = new SKPoint(rect.MidX, rect.Top + bulbRadius + (rect.Height * 0.02f));
        canvas.DrawCircle(centre, bulbRadius, paint);
        var neckTop = centre.Y + (bulbRadius * 0.6f);
        canvas.DrawRect(new SKRect(rect.MidX - (rect.Width * 0.2f), neckTop, rect.MidX + (rect.Width * 0.2f), rect.Bottom - (rect.Height * 0.2f)), paint);
        var capHeight = rect.Height * 0.08f;
        canvas.DrawRoundRect(new SKRect(rect.MidX - (rect.Width * 0.2f), rect.Bottom - (rect.Height * 0.17f), rect.MidX + (rect.Width * 0.2f), rect.Bottom - (rect.Height * 0.17f) + capHeight), capHeight / 2, capHeight / 2, paint);
        canvas.DrawRoundRect(new SKRect(rect.MidX - (rect.Width * 0.13f), rect.Bottom - capHeight, rect.MidX + (rect.Width * 0.13f), rect.Bottom), capHeight / 2, capHeight / 2, paint);
    });

    /// <summary>The border round a picture: a rounded rectangle with corners only a little larger than the border itself.</summary>
    public static readonly VectorSprite PictureBorder = new("picture-border", 400, 300, (canvas, rect) =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var radius = MathF.Min(rect.Width, rect.Height) * 0.035f;
        canvas.DrawRoundRect(rect, radius, radius, paint);
    });

    /// <summary>
    /// The game's logo, painted in its own colours: two overlapping picture cards, a sun on the front one
    /// and a magnifying glass over them. The window's icon is the same drawing.
    /// </summary>
    public static readonly VectorSprite Logo = new("logo", 160, 160, (canvas, rect) =>
    {
        var unit = MathF.Min(rect.Width, rect.Height) / 16f;
        canvas.Save();
        canvas.Translate(rect.MidX - (unit * 8), rect.MidY - (unit * 8));
        using var back = new SKPaint { Color = new SKColor(0x3A, 0x8C, 0x94), IsAntialias = true };
        using var front = new SKPaint { Color = new SKColor(0xF5, 0xF1, 0xE8), IsAntialias = true };
        using var hill = new SKPaint { Color = new SKColor(0x5B, 0xD8, 0x8A), IsAntialias = true };
        using var sun = new SKPaint { Color = new SKColor(0xFF, 0xC9, 0x4A), IsAntialias = true };
        using var lens = new SKPaint { Color = new SKColor(0xFF, 0x7A, 0x59), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = unit * 1.5f, StrokeCap = SKStrokeCap.Round };
        using var glass = new SKPaint { Color = new SKColor(0xFF, 0xFF, 0xFF, 0x55), IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(unit * 0.8f, unit * 1.2f, unit * 10.8f, unit * 9.2f), unit * 1.4f, unit * 1.4f, back);
        var card = new SKRect(unit * 3.6f, unit * 4.6f, unit * 15.2f, unit * 14f);
        canvas.DrawRoundRect(card, unit * 1.4f, unit * 1.4f, front);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(card, unit * 1.4f, unit * 1.4f), antialias: true);
        canvas.DrawCircle(unit * 6.6f, unit * 7.6f, unit * 1.3f, sun);
        canvas.DrawOval(new SKRect(unit * 2.5f, unit * 10.8f, unit * 12f, unit * 16f), hill);
        canvas.Restore();
        canvas.DrawCircle(unit * 10.6f, unit * 9.4f, unit * 2.7f, glass);
        canvas.DrawCircle(unit * 10.6f, unit * 9.4f, unit * 2.7f, lens);
        canvas.DrawLine(unit * 12.6f, unit * 11.4f, unit * 14.8f, unit * 13.6f, lens);
        canvas.Restore();
    });

    /// <summary>A five-pointed star, point up, its inner corners at the given share of the outer radius.</summary>
    public static SKPath StarPath(SKPoint centre, float outer, float innerShare)
    {
        var path = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? outer : outer * innerShare;
            var angle = (-MathF.PI / 2) + (i * MathF.PI / 5);
            var point = new SKPoint(centre.X + (radius * MathF.Cos(angle)), centre.Y + (radius * MathF.Sin(angle)));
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
        return path;
    }
}
