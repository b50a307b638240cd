/*
 * Paints the backdrop row of shops straight onto the canvas, from left to right until the scene's
 * width is covered. Each pass builds one house from the back forwards: wall, upper windows, shop
 * front, fascia with emblem, display window with goods, door and blind. Rect and Blind do the
 * shared work of filling, texturing and outlining. One random source feeds it all in sequence, so
 * adding, dropping or moving a draw changes what is painted after it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>
/// A street of shops seen from across the pavement: upper storeys with sash windows, and at street level painted shop
/// fronts with a fascia board bearing the trade's emblem, a big display window full of shelves, a glazed door and a striped blind.
/// </summary>
internal static class ShopFronts
{
    private static readonly SKColor[] Paints = [new(40, 80, 70), new(120, 40, 44), new(40, 60, 110), new(230, 220, 196), new(90, 60, 90)];
    private static readonly SKColor[] Walls = [new(226, 200, 160), new(200, 170, 150), new(210, 214, 200), new(160, 90, 70)];
    /// <summary>
    /// Also supplies the base colours of the goods on the shelves.
    /// </summary>
    private static readonly SKColor[] Blinds = [new(200, 60, 60), new(60, 120, 90), new(60, 90, 160), new(230, 180, 60)];

    public static void Paint(SKCanvas canvas, float ground, TimeOfDay time, SeededRandom rng)
    {
        var lit = time is TimeOfDay.Evening or TimeOfDay.Night;
        // Starting at or left of the edge leaves no gap there, and the last house may run past the
        // right edge.
        var x = rng.Range(-60, 0);
        while (x < Scene.Width)
        {
            var width = rng.Range(330, 420);
            var wall = rng.Pick(Walls);
            var top = rng.Range(20, 90);
            Rect(canvas, new SKRect(x, top, x + width, ground), wall, Grain.Stone, rng);
            // Upper windows are 56 wide and repeat every 100. The limit keeps the last one at
            // least 14 short of the wall's end: a house 330 wide gets three, one 420 wide gets
            // four.
            for (var wx = x + 40; wx < x + width - 70; wx += 100)
            {
                // The chance is drawn only when it is evening or night, so the time of day also
                // shifts the later random choices, not just the window colours.
                Rect(canvas, new SKRect(wx, top + 40, wx + 56, top + 130), lit && rng.Chance(0.5) ? new SKColor(250, 210, 130) : new SKColor(80, 100, 120), Grain.Sheen, rng);
                using var frame = Ink.Stroke(new SKColor(244, 240, 230), 3);
                canvas.DrawLine(wx, top + 85, wx + 56, top + 85, frame);
            }

            var paint = rng.Pick(Paints);
            // The front has a fixed height of 330 above the ground, and everything below is
            // measured from its edges.
            var shop = new SKRect(x + 14, ground - 330, x + width - 14, ground);
            Rect(canvas, shop, paint, Grain.Wood, rng);
            Rect(canvas, new SKRect(shop.Left + 10, shop.Top + 8, shop.Right - 10, shop.Top + 52), Ink.Darken(paint, 0.2f), Grain.Wood, rng);
            var gilt = new SKColor(226, 190, 90);
            var mid = shop.MidX;
            Emblem.Paint(canvas, rng.Between(0, Emblem.Count - 1), mid, shop.Top + 30, 50, gilt);
            using (var flourish = Ink.Stroke(gilt, 3))
            {
                // The two lines stop 44 short of the middle on either side, leaving room for the
                // emblem.
                canvas.DrawLine(shop.Left + 40, shop.Top + 30, mid - 44, shop.Top + 30, flourish);
                canvas.DrawLine(mid + 44, shop.Top + 30, shop.Right - 40, shop.Top + 30, flourish);
                canvas.DrawCircle(shop.Left + 34, shop.Top + 30, 4, flourish);
                canvas.DrawCircle(shop.Right - 34, shop.Top + 30, 4, flourish);
            }

            // The 110 left free on the right is for the door, which is drawn later.
            var window = new SKRect(shop.Left + 18, shop.Top + 110, shop.Right - 110, ground - 40);
            Rect(canvas, window, lit ? new SKColor(240, 200, 130) : new SKColor(70, 86, 96), Grain.Sheen, rng);
            using (var shelf = Ink.Stroke(new SKColor(140, 100, 60), 4))
            using (var good = new SKPaint { IsAntialias = true })
            {
                // The window is 180 tall, so shelves fall at 50, 105 and 160 below its top.
                for (var sy = window.Top + 50; sy < window.Bottom; sy += 55)
                {
                    canvas.DrawLine(window.Left, sy, window.Right, sy, shelf);
                    // Steps of at least 18 leave gaps between goods 14 wide, and stopping 20
                    // before the edge keeps the last one inside the glass.
                    for (var gx = window.Left + 10; gx < window.Right - 20; gx += rng.Range(18, 30))
                    {
                        good.Color = Ink.Mix(rng.Pick(Blinds), new SKColor(230, 220, 200), rng.Range(0, 0.5f));
                        // Goods end 2 above the shelf's centre line, which is the upper edge of
                        // its stroke of 4, so they stand on it.
                        canvas.DrawRoundRect(new SKRect(gx, sy - rng.Range(18, 34), gx + 14, sy - 2), 3, 3, good);
                    }
                }
            }

            Rect(canvas, new SKRect(shop.Right - 90, shop.Top + 100, shop.Right - 22, ground), Ink.Darken(paint, 0.15f), Grain.Wood, rng);
            Rect(canvas, new SKRect(shop.Right - 80, shop.Top + 115, shop.Right - 32, ground - 120), lit ? new SKColor(240, 200, 130) : new SKColor(70, 86, 96), Grain.Sheen, rng);
            Blind(canvas, new SKRect(shop.Left, shop.Top + 56, shop.Right, shop.Top + 100), rng.Pick(Blinds));
            x += width;
        }
    }

    private static void Blind(SKCanvas canvas, SKRect rect, SKColor colour)
    {
        // The blind is wider at the bottom than at the top, so it seems to lean out over the
        // pavement.
        using var path = Ink.PolygonPath([new(rect.Left + 6, rect.Top), new(rect.Right - 6, rect.Top), new(rect.Right + 8, rect.Bottom), new(rect.Left - 8, rect.Bottom)]);
        using (var fill = Ink.Solid(colour))
        {
            canvas.DrawPath(path, fill);
        }

        canvas.Save();
        // Upright stripes are cut to the slanted sides by this clip.
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using (var stripe = Ink.Solid(new SKColor(246, 242, 232)))
        {
            // Stripes 18 wide every 36 leave equal bands of the blind's own colour. They start 10
            // to the left because the lower corner sticks out by 8.
            for (var x = rect.Left - 10; x < rect.Right + 10; x += 36)
            {
                canvas.DrawRect(x, rect.Top, 18, rect.Height, stripe);
            }
        }

        canvas.Restore();
        // The outline waits until the clip is lifted, otherwise its outer half would be cut off.
        using var edge = Ink.Stroke(Ink.Darken(colour, 0.5f), 2);
        canvas.DrawPath(path, edge);
    }

    /// <summary>
    /// Fills, textures and outlines one rectangle. The texture is clipped to the rectangle, and its
    /// seed takes one draw from the random source, so each call moves the sequence on.
    /// </summary>
    private static void Rect(SKCanvas canvas, SKRect rect, SKColor colour, Grain grain, SeededRandom rng)
    {
        using (var fill = Ink.Solid(colour))
        {
            canvas.DrawRect(rect, fill);
        }

        canvas.Save();
        canvas.ClipRect(rect);
        Texture.Paint(canvas, rect, grain, colour, rng.NextUInt64());
        canvas.Restore();
        using var edge = Ink.Stroke(Ink.Darken(colour, 0.5f), 2);
        canvas.DrawRect(rect, edge);
    }
}
