/*
 * Paints the empty room behind the furniture, from the wall forwards. Paint picks the colours and
 * finishes, then calls the helpers in painting order: wall, panelling or picture rail, cornice,
 * light, floor, skirting, rug and a last shading of the floor. The line where wall meets floor
 * comes from the scene's first surface and the rug's place from its third, so the order in which
 * RoomsTheme adds surfaces matters here. One random sequence runs through it all, so adding or
 * moving a draw changes the choices after it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>
/// The fixed part of a room: a papered or panelled back wall lit from the scene's side, a cornice, a picture rail and
/// a skirting board, a floor of boards or carpet running back to the wall, and a patterned rug in front.
/// </summary>
internal static class RoomBackdrop
{
    /// <summary>
    /// Wall colours by layout: the outer index is the scene's layout number, and one colour is
    /// picked from that row. A new layout needs a row here, or the clamp in Paint gives it the last
    /// one.
    /// </summary>
    private static readonly SKColor[][] Walls =
    [
        [new(232, 214, 186), new(206, 222, 206), new(226, 200, 196), new(238, 226, 200)],
        [new(214, 222, 236), new(236, 216, 222), new(222, 232, 214), new(240, 232, 214)],
        [new(120, 140, 120), new(150, 70, 64), new(70, 96, 120), new(200, 180, 140)],
        [new(250, 232, 200), new(206, 230, 236), new(240, 212, 222), new(222, 236, 200)],
    ];

    private static readonly SKColor[] Boards = [new(168, 118, 74), new(196, 150, 100), new(128, 86, 56), new(206, 178, 136)];

    private static readonly SKColor[] Carpets = [new(196, 180, 160), new(150, 160, 176), new(176, 150, 150), new(160, 176, 150)];

    private static readonly SKColor[] Rugs = [new(160, 50, 50), new(50, 80, 130), new(70, 110, 80), new(190, 140, 70), new(120, 70, 110)];

    public static void Paint(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var layout = Math.Clamp(scene.Layout, 0, Walls.Length - 1);
        var wall = rng.Pick(Walls[layout]);
        // The back row stands BackRowOut in front of the wall, so taking that off its Y gives back
        // the wall line that RoomsTheme.Compose rolled.
        var bottom = scene.Surfaces[0].Y - RoomsTheme.BackRowOut;
        Wall(canvas, wall, bottom, rng.Next(4), rng);
        // Layout 2 is panelled without a random draw, since the test stops at its first half; the
        // others have a one in four chance.
        var panelled = layout == 2 || rng.Chance(0.25);
        if (panelled)
        {
            Panelling(canvas, Ink.Darken(rng.Pick(Boards), layout == 2 ? 0.25f : 0), bottom, rng);
        }
        else
        {
            using var rail = Ink.Solid(Ink.Lighten(wall, 0.5f));
            canvas.DrawRect(0, 404, Scene.Width, 10, rail);
            using var line = Ink.Stroke(Ink.Darken(wall, 0.2f), 1.2f);
            canvas.DrawLine(0, 414, Scene.Width, 414, line);
        }

        Cornice(canvas, wall);
        // Light goes on after the wall's fittings so that it tints them too, and before the floor,
        // which it does not reach.
        Light(canvas, scene.Light, bottom);
        // Only layouts 1 and 3 can have carpet, six times in ten; layouts 0 and 2 get boards, and
        // for them no number is drawn.
        var carpet = layout is 1 or 3 && rng.Chance(0.6);
        if (carpet)
        {
            Carpet(canvas, rng.Pick(Carpets), bottom, rng.NextUInt64());
        }
        else
        {
            Floorboards(canvas, rng.Pick(Boards), bottom, rng);
        }

        Skirting(canvas, bottom);
        Rug(canvas, scene.Surfaces[2], rng.Pick(Rugs), rng);
        // A dark veil over the floor and the rug: alpha 40 at the wall, clear at three tenths of
        // the way forward, then 50 at the front edge. It must come after the rug to shade it with
        // the floor.
        using var fade = SKShader.CreateLinearGradient(new SKPoint(0, bottom), new SKPoint(0, Scene.Height), [new SKColor(20, 12, 10, 40), new SKColor(20, 12, 10, 0), new SKColor(20, 12, 10, 50)], [0, 0.3f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawRect(0, bottom, Scene.Width, Scene.Height - bottom, paint);
    }

    /// <summary>
    /// Fills the wall with its base colour, then lays one of four papers over it in slightly darker
    /// and paler tones. The clip keeps motifs that overrun the area from reaching the floor.
    /// </summary>
    private static void Wall(SKCanvas canvas, SKColor wall, float bottom, int paper, SeededRandom rng)
    {
        var area = new SKRect(0, 0, Scene.Width, bottom);
        using (var paint = Ink.Solid(wall))
        {
            canvas.DrawRect(area, paint);
        }

        canvas.Save();
        canvas.ClipRect(area);
        var ink = Ink.Darken(wall, 0.07f);
        var pale = Ink.Lighten(wall, 0.18f);
        switch (paper)
        {
            case 0:
                using (var stripe = Ink.Solid(ink))
                using (var thin = Ink.Stroke(pale, 2))
                {
                    for (var x = 0f; x < Scene.Width; x += 64)
                    {
                        // The pattern repeats every 64: a band 26 wide, then a thin line at 45,
                        // the middle of the gap from 26 to 64.
                        canvas.DrawRect(x, 0, 26, bottom, stripe);
                        canvas.DrawLine(x + 45, 0, x + 45, bottom, thin);
                    }
                }

                break;
            case 1:
                using (var sprig = Ink.Solid(ink))
                using (var leaf = Ink.Solid(Ink.Mix(wall, new SKColor(90, 130, 80), 0.18f)))
                {
                    var row = 0;
                    for (var y = 30f; y < bottom; y += 52, row++)
                    {
                        // Odd rows start 32 further right, half of the 64 spacing, so the sprigs
                        // are staggered like bricks.
                        for (var x = row % 2 * 32f; x < Scene.Width + 40; x += 64)
                        {
                            canvas.DrawCircle(x, y, 5, sprig);
                            canvas.DrawOval(new SKRect(x + 4, y - 12, x + 14, y - 4), leaf);
                            canvas.DrawOval(new SKRect(x - 14, y + 4, x - 4, y + 12), leaf);
                        }
                    }
                }

                break;
            case 2:
                using (var trellis = Ink.Stroke(ink, 2.5f))
                using (var dot = Ink.Solid(pale))
                {
                    // Lines move as far sideways as they drop, which makes them 45 degree
                    // diagonals. Starting a full wall height to the left lets those slanting in
                    // from outside cover the left edge.
                    for (var x = -bottom; x < Scene.Width + bottom; x += 70)
                    {
                        canvas.DrawLine(x, 0, x + bottom, bottom, trellis);
                        canvas.DrawLine(x + bottom, 0, x, bottom, trellis);
                    }

                    for (var y = 0f; y < bottom; y += 70)
                    {
                        for (var x = 35f; x < Scene.Width; x += 70)
                        {
                            canvas.DrawCircle(x, y + 35, 4, dot);
                        }
                    }
                }

                break;
            default:
                // Only this paper draws random numbers: a seed for each tile, then the places of
                // the flecks. How many it uses depends on the wall's height, and that shifts the
                // choices made after it.
                for (var y = 0f; y < bottom; y += 120)
                {
                    for (var x = 0f; x < Scene.Width; x += 120)
                    {
                        Texture.Paint(canvas, new SKRect(x, y, x + 120, y + 120), Grain.Stone, wall, rng.NextUInt64());
                    }
                }

                using (var fleck = Ink.Solid(ink.WithAlpha(150)))
                {
                    for (var y = 24f; y < bottom; y += 40)
                    {
                        for (var x = rng.Range(0, 30); x < Scene.Width; x += rng.Range(30, 60))
                        {
                            canvas.DrawRect(x, y + rng.Range(-6, 6), 3, 3, fleck);
                        }
                    }
                }

                break;
        }

        canvas.Restore();
    }

    /// <summary>
    /// Covers the lower wall with wood from 404 down, the height at which Paint puts the picture
    /// rail in rooms without panelling. Panels are 120 wide and repeat every 150; they stop 44
    /// above the floor, which leaves 14 clear above the 30 high skirting.
    /// </summary>
    private static void Panelling(SKCanvas canvas, SKColor wood, float bottom, SeededRandom rng)
    {
        var top = 404f;
        var area = new SKRect(0, top, Scene.Width, bottom);
        using (var paint = Ink.Solid(wood))
        {
            canvas.DrawRect(area, paint);
        }

        canvas.Save();
        canvas.ClipRect(area);
        Texture.Paint(canvas, area, Grain.Wood, wood, rng.NextUInt64());
        using var dark = Ink.Stroke(Ink.Darken(wood, 0.3f), 2);
        using var light = Ink.Stroke(Ink.Lighten(wood, 0.25f), 1.5f);
        for (var x = 20f; x < Scene.Width; x += 150)
        {
            var panel = new SKRect(x, top + 30, x + 120, bottom - 44);
            canvas.DrawRect(panel, dark);
            canvas.DrawLine(panel.Left + 2, panel.Bottom + 2, panel.Right + 2, panel.Bottom + 2, light);
        }

        canvas.Restore();
        // The rail starts 6 above the panelled area, so it has to wait until the clip is lifted.
        using var rail = Ink.Solid(Ink.Lighten(wood, 0.15f));
        canvas.DrawRect(0, top - 6, Scene.Width, 14, rail);
    }

    /// <summary>
    /// The soft shadow under the cornice falls from 28 to 120 and is painted first; the strip above
    /// it ends at 28, where the shadow is darkest.
    /// </summary>
    private static void Cornice(SKCanvas canvas, SKColor wall)
    {
        using (var shadow = SKShader.CreateLinearGradient(new SKPoint(0, 28), new SKPoint(0, 120), [new SKColor(30, 20, 20, 60), new SKColor(30, 20, 20, 0)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shadow })
        {
            canvas.DrawRect(0, 28, Scene.Width, 92, paint);
        }

        using var cornice = Ink.Solid(Ink.Lighten(wall, 0.6f));
        canvas.DrawRect(0, 0, Scene.Width, 28, cornice);
        using var line = Ink.Stroke(Ink.Darken(wall, 0.15f), 1.5f);
        canvas.DrawLine(0, 20, Scene.Width, 20, line);
        canvas.DrawLine(0, 28, Scene.Width, 28, line);
    }

    private static void Light(SKCanvas canvas, Light light, float bottom)
    {
        // The gradient runs from the lit side to the opposite one, since the end point is the
        // width minus the start. It goes from warm at alpha 50, through clear in the middle, to a
        // cool shade at alpha 40.
        var x = light.FromLeft ? 0 : Scene.Width;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(x, 0), new SKPoint(Scene.Width - x, 0), [new SKColor(255, 250, 230, 50), new SKColor(255, 250, 230, 0), new SKColor(30, 20, 40, 40)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, Scene.Width, bottom, paint);
    }

    /// <summary>
    /// Draws boards that widen towards the viewer. Seams spread from a point 900 above the wall
    /// line, so widths grow by (depth + 900) / 900: on a floor 300 deep, a board 66 wide at the
    /// wall is 88 wide at the front.
    /// </summary>
    private static void Floorboards(SKCanvas canvas, SKColor wood, float top, SeededRandom rng)
    {
        var area = new SKRect(0, top, Scene.Width, Scene.Height);
        using (var paint = Ink.Solid(wood))
        {
            canvas.DrawRect(area, paint);
        }

        canvas.Save();
        canvas.ClipRect(area);
        var vanish = new SKPoint(Scene.Width / 2, top - 900);
        using var seam = Ink.Stroke(Ink.Darken(wood, 0.35f), 1.6f);
        using var plank = Ink.Solid(Ink.Lighten(wood, 0.05f));
        for (var i = -20; i <= 20; i++)
        {
            var x0 = (Scene.Width / 2) + (i * 66);
            var x1 = (Scene.Width / 2) + (i * 66 * (Scene.Height - vanish.Y) / (top - vanish.Y));
            // Every second board gets a slightly lighter fill, so neighbours can be told apart
            // before the grain is laid over them.
            if (i % 2 == 0)
            {
                using var path = Ink.PolygonPath([new(x0, top), new(x0 + 66, top), new(x1 + (66 * (Scene.Height - vanish.Y) / (top - vanish.Y)), Scene.Height), new(x1, Scene.Height)]);
                canvas.DrawPath(path, plank);
            }

            canvas.DrawLine(x0, top, x1, Scene.Height, seam);
        }

        Texture.Paint(canvas, area, Grain.Wood, wood, rng.NextUInt64());
        using var joint = Ink.Stroke(Ink.Darken(wood, 0.3f), 1.2f);
        // Gaps between rows of joints grow with distance from the wall: the rows fall at 40, 92
        // and about 160 below it, which suits the perspective.
        for (var y = top + 40; y < Scene.Height; y += 40 + ((y - top) * 0.3f))
        {
            // The same widening, taken at this depth: 90 below the wall it is 1.1. The joint, 33
            // times this to either side of a board's centre, then spans exactly one board.
            var s = (y - vanish.Y) / (top - vanish.Y);
            for (var i = -20; i <= 20; i++)
            {
                if (rng.Chance(0.35))
                {
                    var x = (Scene.Width / 2) + ((i + 0.5f) * 66 * s);
                    canvas.DrawLine(x - (33 * s), y, x + (33 * s), y, joint);
                }
            }
        }

        canvas.Restore();
    }

    /// <summary>
    /// Lays two textures from neighbouring seeds over a plain fill. It takes a ready seed instead
    /// of the generator, so a carpet uses one random number here.
    /// </summary>
    private static void Carpet(SKCanvas canvas, SKColor colour, float top, ulong seed)
    {
        var area = new SKRect(0, top, Scene.Width, Scene.Height);
        using (var paint = Ink.Solid(colour))
        {
            canvas.DrawRect(area, paint);
        }

        canvas.Save();
        canvas.ClipRect(area);
        Texture.Paint(canvas, area, Grain.Fabric, colour, seed);
        Texture.Paint(canvas, area, Grain.Stone, colour, seed + 1);
        canvas.Restore();
    }

    /// <summary>
    /// The board stands on the wall line and its shadow falls 24 onto the floor, so this must run
    /// after the floor has been painted.
    /// </summary>
    private static void Skirting(SKCanvas canvas, float bottom)
    {
        using var board = Ink.Solid(new SKColor(244, 240, 230));
        canvas.DrawRect(0, bottom - 30, Scene.Width, 30, board);
        using var line = Ink.Stroke(new SKColor(200, 194, 182), 1.5f);
        canvas.DrawLine(0, bottom - 22, Scene.Width, bottom - 22, line);
        using var shadow = SKShader.CreateLinearGradient(new SKPoint(0, bottom), new SKPoint(0, bottom + 24), [new SKColor(20, 12, 10, 90), new SKColor(20, 12, 10, 0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shadow };
        canvas.DrawRect(0, bottom, Scene.Width, 24, paint);
    }

    /// <summary>A rug in perspective under the things laid on it, with a border, a field of diamonds and a fringe at its front edge.</summary>
    private static void Rug(SKCanvas canvas, Surface under, SKColor colour, SeededRandom rng)
    {
        var cx = (under.Left + under.Right) / 2;
        // The rug reaches 20 beyond its surface on both sides at the back and is 1.18 times as
        // wide in front. A surface from 400 to 1000 gives half widths of 320 and 377.6.
        var halfBack = ((under.Right - under.Left) / 2) + 20;
        var top = under.Y - 55;
        // Stopping at least 14 short of the scene's bottom edge leaves room for the fringe, which
        // hangs 10 below the rug.
        var bottom = Math.Min(under.Y + 125, Scene.Height - 14);
        var halfFront = halfBack * 1.18f;
        using var outer = Ink.PolygonPath([new(cx - halfBack, top), new(cx + halfBack, top), new(cx + halfFront, bottom), new(cx - halfFront, bottom)]);
        using (var paint = Ink.Solid(colour))
        {
            canvas.DrawPath(outer, paint);
        }

        canvas.Save();
        canvas.ClipPath(outer, SKClipOperation.Intersect, true);
        Texture.Paint(canvas, outer.Bounds, Grain.Fabric, colour, rng.NextUInt64());
        var border = Ink.Lighten(colour, 0.55f);
        using var band = Ink.Stroke(border, 10);
        using var inner = Ink.PolygonPath([new(cx - halfBack + 24, top + 14), new(cx + halfBack - 24, top + 14), new(cx + halfFront - 28, bottom - 16), new(cx - halfFront + 28, bottom - 16)]);
        canvas.DrawPath(inner, band);
        using var diamond = Ink.Solid(Ink.Mix(colour, border, 0.4f));
        for (var y = top + 40; y < bottom - 30; y += 34)
        {
            var t = (y - top) / (bottom - top);
            // Rows of diamonds widen with the rug: the half width is blended between back and
            // front by depth, then cut by 50 to keep the centres clear of the border. With half
            // widths of 320 and 377.6, a row a quarter of the way down gets 284.4.
            var half = halfBack + ((halfFront - halfBack) * t) - 50;
            for (var x = cx - half; x < cx + half; x += 48)
            {
                using var d = Ink.PolygonPath([new(x, y - 10), new(x + 12, y), new(x, y + 10), new(x - 12, y)]);
                canvas.DrawPath(d, diamond);
            }
        }

        canvas.Restore();
        // The fringe lies wholly below the rug's outline, so it is drawn once the clip to that
        // outline is gone.
        using var fringe = Ink.Stroke(Ink.Lighten(colour, 0.7f), 2);
        for (var x = cx - halfFront + 4; x < cx + halfFront - 4; x += 9)
        {
            canvas.DrawLine(x, bottom, x, bottom + 10, fringe);
        }
    }
}
