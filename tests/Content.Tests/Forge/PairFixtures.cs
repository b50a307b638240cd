/*
 * Draws the synthetic pictures that the forge tests compare, with no image files needed. Draw
 * paints a fixed background and then runs a callback over it; WithAddedDiscs and With call it
 * twice, so the two pictures differ just by what the callback paints. Scene is a separate, richer
 * drawing built from House and Tree, with numbered changes that can be switched on. Jpeg adds real
 * compression noise to a picture, and ChangedBox measures the exact extent of a change for
 * comparison with a detector's answer. The drawing uses no randomness, so repeated calls agree.
 */
using SkiaSharp;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Content.Tests.Forge;

/// <summary>
/// Small pairs drawn for the detector and the checker: a busy background with shapes that both pictures share,
/// and changes placed on a 3 x 2 grid, each a disc 80 pixels across, far from the others and the edge.
/// </summary>
internal static class PairFixtures
{
    /// <summary>
    /// 600x420 is 10:7, the shape the bundle check expects. Slots and the coordinates in the tests'
    /// messages assume this size.
    /// </summary>
    public const int Width = 600;
    public const int Height = 420;

    /// <summary>
    /// Disc centres, filled from the left along the top row and then the bottom one. The order
    /// matters: a count of 4 takes the top row and the lower left slot, and tests rely on the fifth
    /// slot being free.
    /// </summary>
    private static readonly SKPoint[] Slots = [new(100, 105), new(300, 105), new(500, 105), new(100, 315), new(300, 315), new(500, 315)];

    /// <summary>A pair with <paramref name="count"/> discs added to the bottom picture, and the box of each.</summary>
    public static (RgbaImage Top, RgbaImage Bottom, IReadOnlyList<PixelBox> Changes) WithAddedDiscs(int count)
    {
        // A count of 0 gives two equal pictures, and a count above 6 gives six discs without an
        // error.
        var top = Draw(_ => { });
        var bottom = Draw(canvas =>
        {
            // Antialiasing is off so that the disc has hard edges and no blended pixels outside
            // the box reported for it.
            using var paint = new SKPaint { Color = new SKColor(30, 40, 120), IsAntialias = false };
            foreach (var slot in Slots.Take(count))
            {
                canvas.DrawCircle(slot, 40, paint);
            }
        });
        // The right and bottom edges are exclusive: centre (100,105) gives the edges 60, 65, 140
        // and 145, a box of 80x80.
        return (top, bottom, Slots.Take(count).Select(slot => PixelBox.FromEdges((int)slot.X - 40, (int)slot.Y - 40, (int)slot.X + 40, (int)slot.Y + 40)).ToList());
    }

    /// <summary>A pair whose bottom picture has <paramref name="change"/> drawn over the shared background.</summary>
    public static (RgbaImage Top, RgbaImage Bottom) With(Action<SKCanvas> change) => (Draw(_ => { }), Draw(change));

    /// <summary>The background both pictures share: a gradient, stripes and a row of outlined shapes.</summary>
    public static RgbaImage Draw(Action<SKCanvas> extra)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), [new SKColor(240, 230, 200), new SKColor(200, 220, 230)], SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = shader })
            {
                canvas.DrawRect(0, 0, Width, Height, paint);
            }

            using (var stripe = new SKPaint { Color = new SKColor(225, 215, 190) })
            {
                for (var x = 0; x < Width; x += 24)
                {
                    canvas.DrawRect(x, 0, 10, Height, stripe);
                }
            }

            using (var fill = new SKPaint { Color = new SKColor(200, 120, 80), IsAntialias = true })
            using (var outline = new SKPaint { Color = new SKColor(60, 40, 30), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 })
            {
                // The shapes start at x 40, 170, 300, 430 and 560, and the last one runs over the
                // right edge. They take up y 200 to 220, between the disc rows that end at 145 and
                // begin at 275, so a disc doesn't cover them.
                for (var x = 40; x < Width; x += 130)
                {
                    canvas.DrawRect(x, 200, 50, 20, fill);
                    canvas.DrawRect(x, 200, 50, 20, outline);
                }
            }

            // Runs last so that the change lies over the background and isn't painted over.
            extra(canvas);
        }

        return RgbaImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// A scene drawn the way the generator draws: a sky and ground in gradients, houses shaded and outlined, trees with
    /// soft shadows, all antialiased; with the changes of <paramref name="changed"/> (0..4) made: a window lit, a tree
    /// taken away with its shadow, a ball added, a door repainted and the sun reddened.
    /// </summary>
    public static RgbaImage Scene(int width, int height, params int[] changed)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            // What follows is laid out on a 1000x700 canvas. At 600x420 both factors are 0.6, so
            // the ball of radius 30 at (320,600) becomes radius 18 at (192,360). A size that isn't
            // 10:7 stretches the scene.
            canvas.Scale(width / 1000f, height / 700f);
            using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 420), [new SKColor(120, 170, 230), new SKColor(225, 235, 245)], SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = sky })
            {
                canvas.DrawRect(0, 0, 1000, 420, paint);
            }

            using (var ground = SKShader.CreateLinearGradient(new SKPoint(0, 420), new SKPoint(0, 700), [new SKColor(110, 170, 80), new SKColor(70, 120, 50)], SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = ground })
            {
                canvas.DrawRect(0, 420, 1000, 280, paint);
            }

            // Changes 0 and 3 touch this house alone; the second one stays the same as a
            // distraction.
            House(canvas, 80, 230, changed.Contains(0), changed.Contains(3));
            House(canvas, 560, 210, false, false);
            using (var sun = new SKPaint { Color = changed.Contains(4) ? new SKColor(240, 140, 60) : new SKColor(250, 220, 90), IsAntialias = true })
            {
                canvas.DrawCircle(420, 110, 45, sun);
            }

            Tree(canvas, 430, 470);
            // The one change that works by leaving something out. Tree draws its own shadow, so
            // skipping the call removes both, and the sky and ground painted earlier show through.
            if (!changed.Contains(1))
            {
                Tree(canvas, 920, 500);
            }

            if (changed.Contains(2))
            {
                using var ball = new SKPaint { Color = new SKColor(230, 200, 40), IsAntialias = true };
                using var line = new SKPaint { Color = new SKColor(60, 40, 20), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
                // The shadow goes down before the ball, which then covers its upper part. Both
                // belong to a single difference.
                canvas.DrawOval(new SKRect(290, 620, 350, 640), new SKPaint { Color = new SKColor(0, 0, 0, 60), IsAntialias = true });
                canvas.DrawCircle(320, 600, 30, ball);
                canvas.DrawCircle(320, 600, 30, line);
            }
        }

        return RgbaImage.FromBitmap(bitmap);
    }

    /// <summary>The picture as SkiaSharp saves and reads it back as JPEG at the quality.</summary>
    public static RgbaImage Jpeg(RgbaImage picture, int quality)
    {
        // PNG is a lossless way into a bitmap, so the loss comes from the JPEG step alone.
        using var bitmap = SKBitmap.Decode(picture.EncodePng());
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, quality);
        return RgbaImage.Decode(data.ToArray());
    }

    /// <summary>The box of every pixel that differs, by any amount, between two pictures.</summary>
    public static PixelBox ChangedBox(RgbaImage a, RgbaImage b)
    {
        // The edges start inside out, so the first differing pixel sets all four. Both pictures
        // must have the same size, because one index addresses both.
        int left = a.Width, top = a.Height, right = -1, bottom = -1;
        for (var i = 0; i < a.Width * a.Height; i++)
        {
            // Compares the four bytes of a pixel, alpha included. Index i stands for column i %
            // width and row i / width: at width 600, i = 1203 is (3,2).
            if (!a.Pixels.AsSpan(i * 4, 4).SequenceEqual(b.Pixels.AsSpan(i * 4, 4)))
            {
                (left, right) = (Math.Min(left, i % a.Width), Math.Max(right, i % a.Width));
                (top, bottom) = (Math.Min(top, i / a.Width), Math.Max(bottom, i / a.Width));
            }
        }

        // Right is still -1 when nothing differed, and the default box is returned. Otherwise 1 is
        // added because the edges are exclusive: a lone change at (3,2) gives the edges 3, 2, 4
        // and 3, a box of 1x1.
        return right < 0 ? default : PixelBox.FromEdges(left, top, right + 1, bottom + 1);
    }

    /// <summary>
    /// The flags change nothing but the fill colour of the window and the door. The geometry and
    /// outlines stay the same, so each change is confined to its own shape.
    /// </summary>
    private static void House(SKCanvas canvas, float left, float top, bool lit, bool repainted)
    {
        using var wall = new SKPaint { Color = new SKColor(230, 215, 180), IsAntialias = true };
        using var outline = new SKPaint { Color = new SKColor(60, 45, 35), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        using var roofPaint = new SKPaint { Color = new SKColor(150, 60, 50), IsAntialias = true };
        var body = new SKRect(left, top + 90, left + 260, top + 260);
        // Drawn before the wall, which hides the upper part: the oval runs from top + 250 to top +
        // 275 and the wall ends at top + 260.
        canvas.DrawOval(new SKRect(left - 10, top + 250, left + 270, top + 275), new SKPaint { Color = new SKColor(0, 0, 0, 60), IsAntialias = true });
        canvas.DrawRect(body, wall);
        // A see-through overlay that lightens the upper left corner, fades to nothing at 45% of
        // the diagonal and darkens towards the lower right, so the wall has no flat colour.
        using (var shade = SKShader.CreateLinearGradient(new SKPoint(body.Left, body.Top), new SKPoint(body.Right, body.Bottom), [new SKColor(255, 255, 255, 70), new SKColor(255, 255, 255, 0), new SKColor(0, 0, 0, 80)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shade, IsAntialias = true })
        {
            canvas.DrawRect(body, paint);
        }

        canvas.DrawRect(body, outline);
        using var roofPath = new SKPath();
        roofPath.MoveTo(left - 20, top + 90);
        roofPath.LineTo(left + 130, top);
        roofPath.LineTo(left + 280, top + 90);
        roofPath.Close();
        canvas.DrawPath(roofPath, roofPaint);
        canvas.DrawPath(roofPath, outline);
        using var glass = new SKPaint { Color = lit ? new SKColor(250, 230, 120) : new SKColor(70, 100, 140), IsAntialias = true };
        canvas.DrawRect(left + 30, top + 120, 50, 45, glass);
        canvas.DrawRect(left + 30, top + 120, 50, 45, outline);
        using var door = new SKPaint { Color = repainted ? new SKColor(40, 110, 60) : new SKColor(120, 70, 40), IsAntialias = true };
        canvas.DrawRoundRect(left + 160, top + 170, 50, 90, 8, 8, door);
        canvas.DrawRoundRect(left + 160, top + 170, 50, 90, 8, 8, outline);
    }

    /// <summary>
    /// Here ground is the y of the tree's foot, and the crown reaches 185 units above it. The order
    /// counts: the crown is drawn after the trunk and hides its top 15 units.
    /// </summary>
    private static void Tree(SKCanvas canvas, float x, float ground)
    {
        using var trunk = new SKPaint { Color = new SKColor(100, 70, 40), IsAntialias = true };
        using var leaves = new SKPaint { Color = new SKColor(50, 120, 50), IsAntialias = true };
        using var outline = new SKPaint { Color = new SKColor(30, 50, 25), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        canvas.DrawOval(new SKRect(x - 60, ground - 8, x + 60, ground + 12), new SKPaint { Color = new SKColor(0, 0, 0, 60), IsAntialias = true });
        canvas.DrawRect(x - 10, ground - 90, 20, 92, trunk);
        canvas.DrawCircle(x, ground - 130, 55, leaves);
        canvas.DrawCircle(x, ground - 130, 55, outline);
    }
}
