/*
 * Arranges and paints a snowy green around a frozen pond. Compose first adds the standing surfaces
 * from far to near, then fills them from the stage's random numbers, with the clutter value
 * setting how many things are tried. Paint draws the background those things stand before, from
 * sky to pond. The two methods share the Pond rectangle, so skaters and painted ice line up across
 * the picture.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A village green in the snow: cottages and firs along the far side, a frozen pond with skaters in the middle, lamp
/// posts and benches beside it, and a snowman, a sledge and presents in the front.
/// </summary>
internal sealed class VillageGreen : WinterPlace
{
    private const float Horizon = 470;
    /// <summary>
    /// Bounds of the pond's oval, not a filled rectangle. Compose takes just the left and right
    /// ends from it; the ice surface's 790 is written out separately, so moving the pond up or down
    /// means changing that number too.
    /// </summary>
    private static readonly SKRect Pond = new(430, 640, 1070, 830);

    public override void Compose(Stage stage, float clutter)
    {
        var back = stage.AddSurface(585, 60, 1440, 0.65f, 0.45f);
        var left = stage.AddSurface(730, 60, 400, 0.8f, 0.25f);
        var right = stage.AddSurface(730, 1100, 1440, 0.8f, 0.25f);
        // The inset of 40 at each end gives a span of 470 to 1030, keeping skaters off the narrow
        // tips of the oval.
        var ice = stage.AddSurface(790, Pond.Left + 40, Pond.Right - 40, 0.8f, 0.2f);
        var near = stage.AddSurface(875, 60, 1440, 0.92f, 0.08f);
        var front = stage.AddSurface(965, 60, 1440, 1, 0);
        var play = stage.AddSurface(992, 60, 1440, 1.02f, 0);
        Scatter(stage, back, Many(clutter, 2, 4), (WinterKinds.Cottage, 400, 0.9f));
        Scatter(stage, back, Many(clutter, 2, 7), (WinterKinds.FirTree, 170, 1.9f), (WinterKinds.BareTree, 180, 1.7f));
        Scatter(stage, back, Many(clutter, 0, 6), (WinterKinds.Villager, 80, 2.1f), (WinterKinds.LampPost, 80, 3.4f), (WinterKinds.Fence, 180, 0.5f));
        foreach (var side in new[] { left, right })
        {
            // Put runs before the clutter test, so a bench is tried at any clutter and only the
            // things on it wait for more than 0.3. With no room Put gives null and the seat is
            // skipped. At clutter 0.4, Many(0.4, 0, 3) rounds 1.2 to 1 try.
            if (stage.Put(side, WinterKinds.Bench, 220, 0.5f) is { } bench && clutter > 0.3f)
            {
                Scatter(stage, stage.SurfaceOn(bench, 0.55f, 0.1f), Many(clutter, 0, 3), (WinterKinds.CocoaMug, 50, 1), (WinterKinds.Songbird, 34, 0.8f), (WinterKinds.Present, 60, 0.85f));
            }

            Scatter(stage, side, Many(clutter, 1, 4), (WinterKinds.LampPost, 80, 3.4f), (WinterKinds.FirTree, 130, 1.9f), (WinterKinds.Villager, 80, 2.1f), (WinterKinds.Songbird, 34, 0.8f), (WinterKinds.Lantern, 50, 1.5f));
        }

        Scatter(stage, ice, Many(clutter, 1, 6), (WinterKinds.Skater, 80, 2));
        // The child depends on the snowman: if that found no room, there is nothing to stand
        // beside. It goes on the play surface, slightly nearer than front, so it can overlap the
        // snowman instead of competing for the same ground.
        if (stage.Put(front, WinterKinds.Snowman, 150, 1.7f) is { } snowman)
        {
            Beside(stage, play, snowman, WinterKinds.Child, 68, 1.7f);
        }
        Scatter(stage, front, Many(clutter, 1, 2), (WinterKinds.Sledge, 140, 0.45f));
        if (stage.Put(front, WinterKinds.Fence, 230, 0.5f) is { } fence && clutter > 0.4f)
        {
            Scatter(stage, stage.SurfaceOn(fence, 0.2f, 0.1f), Many(clutter, 0, 3), (WinterKinds.Songbird, 32, 0.8f));
        }

        // Fillers come after the large snowman, sledge and fence so that those get first choice of
        // the front surface. The count is of tries, not things: clutter 0.5 gives 2 + 7 = 9, and
        // any that do not fit are dropped.
        Scatter(stage, front, Many(clutter, 2, 16), (WinterKinds.Present, 70, 0.85f), (WinterKinds.Songbird, 36, 0.8f), (WinterKinds.Lantern, 52, 1.5f), (WinterKinds.Mailbox, 70, 1.6f), (WinterKinds.SnowShovel, 56, 2.2f), (WinterKinds.Snowman, 90, 1.7f), (WinterKinds.Child, 70, 1.7f));
        Scatter(stage, near, Many(clutter, 0, 12), (WinterKinds.Present, 64, 0.85f), (WinterKinds.Songbird, 35, 0.8f), (WinterKinds.Lantern, 50, 1.5f), (WinterKinds.Mailbox, 66, 1.6f), (WinterKinds.Skis, 76, 2.2f), (WinterKinds.Signpost, 100, 1.5f));
        Birds(stage, Many(clutter, 1, 4));
    }

    /// <summary>
    /// The layers share one random sequence, so adding, removing or reordering a draw changes what
    /// later ones get, such as the scratches on the ice.
    /// </summary>
    public override void Paint(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var time = scene.Light.Time;
        Backdrop.Sky(canvas, Horizon, time, scene.Light.FromLeft, rng);
        Backdrop.Mountains(canvas, Horizon + 10, 150, new SKColor(120, 140, 170), scene.Light.FromLeft, rng);
        Backdrop.Forest(canvas, Horizon + 50, 70, new SKColor(90, 118, 120), rng);
        Backdrop.Snowfield(canvas, Horizon + 48, time, rng);
        Backdrop.Snowfall(canvas, 260, rng);
        using (var bank = Ink.Solid(new SKColor(200, 214, 236)))
        {
            canvas.DrawOval(SKRect.Inflate(Pond, 14, 10), bank);
        }

        using (var shader = SKShader.CreateLinearGradient(new SKPoint(Pond.Left, Pond.Top), new SKPoint(Pond.Right, Pond.Bottom), [new SKColor(160, 196, 222), new SKColor(200, 226, 240), new SKColor(140, 180, 212)], SKShaderTileMode.Clamp))
        using (var ice = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawOval(Pond, ice);
        }

        // The clip holds the sheen and scratches inside the oval. Scratches start anywhere in the
        // pond's bounding rectangle, so without it some would run over the snow in the corners.
        canvas.Save();
        using (var clip = new SKPath())
        {
            clip.AddOval(Pond);
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        Texture.Paint(canvas, Pond, Grain.Sheen, new SKColor(180, 210, 232), rng.NextUInt64());
        using (var scratch = Ink.Stroke(new SKColor(240, 248, 255, 170), 1.6f))
        {
            for (var i = 0; i < 40; i++)
            {
                using var curve = new SKPath();
                var x = rng.Range(Pond.Left, Pond.Right);
                var y = rng.Range(Pond.Top, Pond.Bottom);
                curve.MoveTo(x, y);
                // The end moves up to 120 sideways but only 12 up or down, which makes the marks
                // long and flat, like ice seen at a low angle.
                curve.QuadTo(x + rng.Range(-60, 60), y + rng.Range(-20, 20), x + rng.Range(-120, 120), y + rng.Range(-12, 12));
                canvas.DrawPath(curve, scratch);
            }
        }

        // The clip must be lifted before the rim is drawn, or the outer half of its 6-wide stroke
        // would be cut away.
        canvas.Restore();
        using var rim = Ink.Stroke(new SKColor(240, 246, 255), 6);
        canvas.DrawOval(Pond, rim);
    }
}
