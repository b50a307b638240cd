using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// The walls, floors and fittings a kitchen's layouts are drawn on: plaster, tiles and brick with their grout and
/// blemishes, flagstones and boards that recede to the back wall, shelf boards on brackets, hanging rails and sinks.
/// </summary>
internal static class Backdrop
{
    /// <summary>A wall of plaster or paint: a soft light from above and a fine mottle.</summary>
    public static void Plaster(SKCanvas canvas, SKRect area, SKColor colour, SeededRandom rng)
    {
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [Ink.Lighten(colour, 0.12f), Ink.Darken(colour, 0.1f)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(area, paint);
        }

        Speckle(canvas, area, colour, 2.2f, rng);
    }

    /// <summary>Fine flecks and scuffs of lighter and darker tone over an area, the texture of plaster, stone and brick.</summary>
    public static void Speckle(SKCanvas canvas, SKRect area, SKColor colour, float size, SeededRandom rng)
    {
        var count = (int)Math.Min(2500, area.Width * area.Height / (size * size * 60));
        using var dark = Ink.Solid(Ink.Darken(colour, 0.12f).WithAlpha(110));
        using var light = Ink.Solid(Ink.Lighten(colour, 0.16f).WithAlpha(100));
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + (rng.Range(0, 1) * area.Width);
            var y = area.Top + (rng.Range(0, 1) * area.Height);
            var r = size * rng.Range(0.4f, 1.2f);
            canvas.DrawOval(new SKRect(x - r, y - (r * 0.7f), x + r, y + (r * 0.7f)), rng.Chance(0.5) ? dark : light);
        }
    }

    /// <summary>Glazed tiles in rows, each a little different in tone, with grout between and a gloss on some.</summary>
    public static void Tiles(SKCanvas canvas, SKRect area, SKColor colour, float width, float height, bool staggered, SeededRandom rng)
    {
        using (var grout = Ink.Solid(Ink.Darken(colour, 0.22f)))
        {
            canvas.DrawRect(area, grout);
        }

        canvas.Save();
        canvas.ClipRect(area);
        var row = 0;
        using var gloss = Ink.Solid(new SKColor(255, 255, 255, 60));
        for (var y = area.Top; y < area.Bottom; y += height, row++)
        {
            var shift = staggered && row % 2 == 1 ? -width / 2 : 0;
            for (var x = area.Left + shift; x < area.Right; x += width)
            {
                var tile = new SKRect(x + 1.2f, y + 1.2f, x + width - 1.2f, y + height - 1.2f);
                using var paint = Ink.Solid(Ink.Vary(colour, rng, 0.06f));
                canvas.DrawRoundRect(tile, 1.5f, 1.5f, paint);
                if (rng.Chance(0.3))
                {
                    canvas.DrawRect(tile.Left + (width * 0.12f), tile.Top + (height * 0.15f), width * 0.18f, height * 0.18f, gloss);
                }
            }
        }

        canvas.Restore();
    }

    /// <summary>Courses of brick laid in stretcher bond, whitewashed or bare.</summary>
    public static void Bricks(SKCanvas canvas, SKRect area, SKColor colour, SeededRandom rng)
    {
        Tiles(canvas, area, colour, 64, 24, true, rng);
        Speckle(canvas, area, colour, 1.6f, rng);
    }

    /// <summary>
    /// A floor of slabs from the foot of the wall to the front, rows deepening towards the viewer and joints running
    /// to a point above the middle of the picture.
    /// </summary>
    public static void Floor(SKCanvas canvas, float top, SKColor colour, int columns, int rows, SeededRandom rng)
    {
        var area = new SKRect(0, top, Scene.Width, Scene.Height);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, Scene.Height), [Ink.Darken(colour, 0.18f), Ink.Lighten(colour, 0.06f)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(area, paint);
        }

        var vanish = new SKPoint(Scene.Width / 2, top - 900);
        float XAt(float bottomX, float y) => vanish.X + ((bottomX - vanish.X) * (y - vanish.Y) / (Scene.Height - vanish.Y));
        var span = Scene.Width * 1.6f;
        var left = (Scene.Width - span) / 2;
        for (var r = 0; r < rows; r++)
        {
            var y0 = top + ((Scene.Height - top) * MathF.Pow(r / (float)rows, 1.3f));
            var y1 = top + ((Scene.Height - top) * MathF.Pow((r + 1) / (float)rows, 1.3f));
            var offset = r % 2 == 0 ? 0 : 0.5f;
            for (var c = -1; c < columns; c++)
            {
                var a = left + (span * (c + offset) / columns);
                var b = left + (span * (c + 1 + offset) / columns);
                SKPoint[] quad = [new(XAt(a, y0) + 1.5f, y0 + 1.2f), new(XAt(b, y0) - 1.5f, y0 + 1.2f), new(XAt(b, y1) - 1.5f, y1 - 1.2f), new(XAt(a, y1) + 1.5f, y1 - 1.2f)];
                using var path = Ink.PolygonPath(quad);
                using var paint = Ink.Solid(Ink.Vary(Ink.Mix(colour, Ink.Darken(colour, 0.2f), 1 - (r / (float)rows)), rng, 0.07f));
                canvas.DrawPath(path, paint);
            }
        }

        Speckle(canvas, area, colour, 2.6f, rng);
    }

    /// <summary>A floor of long boards running from the wall to the front, with grain and the odd joint across.</summary>
    public static void Boards(SKCanvas canvas, float top, SKColor colour, SeededRandom rng)
    {
        var area = new SKRect(0, top, Scene.Width, Scene.Height);
        using (var paint = Ink.Solid(colour))
        {
            canvas.DrawRect(area, paint);
        }

        canvas.Save();
        canvas.ClipRect(area);
        var vanish = new SKPoint(Scene.Width / 2, top - 900);
        for (var i = -20; i <= 20; i++)
        {
            var bottom = (Scene.Width / 2) + (i * 110);
            var next = bottom + 110;
            var yTop = top;
            SKPoint At(float x, float y) => new(vanish.X + ((x - vanish.X) * (y - vanish.Y) / (Scene.Height - vanish.Y)), y);
            using var board = Ink.PolygonPath([At(bottom, yTop), At(next, yTop), At(next, Scene.Height), At(bottom, Scene.Height)]);
            using var fill = Ink.Solid(Ink.Vary(colour, rng, 0.08f));
            canvas.DrawPath(board, fill);
            using var seam = Ink.Stroke(Ink.Darken(colour, 0.35f), 1.6f);
            canvas.DrawPath(board, seam);
            var joint = rng.Range(top + 20, Scene.Height - 20);
            var p = At(bottom, joint);
            var q = At(next, joint);
            canvas.DrawLine(p, q, seam);
        }

        Texture.Paint(canvas, area, Grain.Wood, colour, rng.NextUInt64());
        using (var shade = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, top + 160), [new SKColor(20, 10, 30, 90), new SKColor(20, 10, 30, 0)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shade })
        {
            canvas.DrawRect(area, paint);
        }

        canvas.Restore();
    }

    /// <summary>A skirting board along the foot of the wall.</summary>
    public static void Skirting(SKCanvas canvas, float floorTop, SKColor colour)
    {
        using var paint = Ink.Solid(colour);
        canvas.DrawRect(0, floorTop - 22, Scene.Width, 22, paint);
        using var line = Ink.Stroke(Ink.Darken(colour, 0.3f), 1.5f);
        canvas.DrawLine(0, floorTop - 22, Scene.Width, floorTop - 22, line);
        canvas.DrawLine(0, floorTop, Scene.Width, floorTop, line);
    }

    /// <summary>A wooden shelf board on two iron brackets; things stand on its top at <paramref name="y"/>.</summary>
    public static void Shelf(SKCanvas canvas, float y, float left, float right, SKColor wood, SeededRandom rng)
    {
        var board = new SKRect(left - 12, y, right + 12, y + 16);
        using (var shadow = new SKPaint { Color = new SKColor(20, 10, 30, 60), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) })
        {
            canvas.DrawRect(new SKRect(board.Left, board.Bottom, board.Right, board.Bottom + 14), shadow);
        }

        using var bracket = Ink.Stroke(new SKColor(56, 52, 54), 4);
        foreach (var x in new[] { left + 30, right - 30 })
        {
            canvas.DrawLine(x, y + 16, x, y + 48, bracket);
            canvas.DrawLine(x, y + 48, x + 26, y + 16, bracket);
        }

        using (var paint = Ink.Solid(wood))
        {
            canvas.DrawRect(board, paint);
        }

        canvas.Save();
        canvas.ClipRect(board);
        Texture.Paint(canvas, board, Grain.Wood, wood, rng.NextUInt64());
        canvas.Restore();
        using var edge = Ink.Stroke(Ink.Darken(wood, 0.4f), 1.5f);
        canvas.DrawRect(board, edge);
        using var top = Ink.Stroke(Ink.Lighten(wood, 0.25f), 1.5f);
        canvas.DrawLine(board.Left, y + 1, board.Right, y + 1, top);
    }

    /// <summary>A brass rail on two wall brackets that utensils hang from.</summary>
    public static void Rail(SKCanvas canvas, float y, float left, float right)
    {
        using var bracket = Ink.Stroke(new SKColor(120, 96, 56), 5);
        canvas.DrawLine(left, y - 10, left, y + 4, bracket);
        canvas.DrawLine(right, y - 10, right, y + 4, bracket);
        using var rail = Ink.Stroke(new SKColor(196, 160, 84), 6);
        canvas.DrawLine(left - 10, y, right + 10, y, rail);
        using var shine = Ink.Stroke(new SKColor(250, 226, 150), 1.5f);
        canvas.DrawLine(left - 10, y - 1.5f, right + 10, y - 1.5f, shine);
    }

    /// <summary>A band of painted tongue-and-groove boards along the lower wall, capped with a rail.</summary>
    public static void Panelling(SKCanvas canvas, SKRect area, SKColor colour)
    {
        using (var paint = Ink.Solid(colour))
        {
            canvas.DrawRect(area, paint);
        }

        using var groove = Ink.Stroke(Ink.Darken(colour, 0.18f), 1.6f);
        for (var x = area.Left; x < area.Right; x += 34)
        {
            canvas.DrawLine(x, area.Top, x, area.Bottom, groove);
        }

        using var cap = Ink.Solid(Ink.Lighten(colour, 0.12f));
        canvas.DrawRect(area.Left, area.Top - 12, area.Width, 14, cap);
        canvas.DrawLine(area.Left, area.Top + 2, area.Right, area.Top + 2, groove);
    }

    /// <summary>
    /// A deep white sink set in a worktop at <paramref name="y"/>, its basin between <paramref name="left"/> and
    /// <paramref name="right"/>, a swan-neck tap on the wall behind it and a little water standing in the bowl.
    /// </summary>
    public static void Sink(SKCanvas canvas, float y, float left, float right)
    {
        var basin = new SKRect(left, y - 4, right, y + 44);
        using (var tap = Ink.Stroke(new SKColor(170, 172, 180), 9))
        using (var path = new SKPath())
        {
            var x = basin.MidX;
            path.MoveTo(x, y - 4);
            path.LineTo(x, y - 36);
            path.CubicTo(x, y - 66, x + 40, y - 66, x + 40, y - 34);
            canvas.DrawPath(path, tap);
            using var shine = Ink.Stroke(new SKColor(236, 238, 244), 2.5f);
            canvas.DrawLine(x - 2, y - 8, x - 2, y - 40, shine);
            using var knob = Ink.Solid(new SKColor(120, 122, 130));
            canvas.DrawRect(x - 20, y - 28, 40, 8, knob);
        }

        using (var rim = Ink.Solid(new SKColor(244, 244, 240)))
        {
            canvas.DrawRoundRect(basin, 8, 8, rim);
        }

        using (var bowl = Ink.Solid(new SKColor(206, 212, 216)))
        {
            canvas.DrawRoundRect(new SKRect(basin.Left + 8, basin.Top + 4, basin.Right - 8, basin.Top + 16), 5, 5, bowl);
        }

        using (var water = Ink.Solid(new SKColor(150, 186, 206, 200)))
        {
            canvas.DrawRoundRect(new SKRect(basin.Left + 14, basin.Top + 8, basin.Right - 14, basin.Top + 15), 3, 3, water);
        }

        using var edge = Ink.Stroke(new SKColor(150, 154, 160), 2);
        canvas.DrawRoundRect(basin, 8, 8, edge);
        canvas.DrawLine(basin.Left + 6, basin.Top + 20, basin.Right - 6, basin.Top + 20, edge);
    }

    /// <summary>The ceiling's edge: a moulded cornice across the top of the wall.</summary>
    public static void Cornice(SKCanvas canvas, SKColor wall)
    {
        using var paint = Ink.Solid(Ink.Lighten(wall, 0.3f));
        canvas.DrawRect(0, 0, Scene.Width, 34, paint);
        using var line = Ink.Stroke(Ink.Darken(wall, 0.25f), 2);
        canvas.DrawLine(0, 34, Scene.Width, 34, line);
        canvas.DrawLine(0, 26, Scene.Width, 26, line);
    }
}
