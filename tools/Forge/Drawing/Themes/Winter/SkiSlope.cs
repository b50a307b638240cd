/*
 * Lays out and paints a ski slope scene in two separate steps. Compose adds four surfaces from
 * back to front and fills them with things, with clutter governing how many are scattered. Paint
 * draws only the scenery behind: sky, mountains, the slope with its tracks and lift, and the snow.
 * Its heights hang on Horizon, while the surfaces in Compose use fixed values, so moving the
 * horizon means checking both.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// The foot of a ski slope under high mountains: the piste sweeping down behind, a chalet with skis and boards stood
/// in the snow outside, skiers resting, a bench with hot drinks, and snowmen and gear in front.
/// </summary>
internal sealed class SkiSlope : WinterPlace
{
    /// <summary>
    /// The canvas y from which Paint measures the scenery; larger values lie further down.
    /// </summary>
    private const float Horizon = 420;

    public override void Compose(Stage stage, float clutter)
    {
        var back = stage.AddSurface(590, 60, 1440, 0.5f, 0.5f);
        var mid = stage.AddSurface(760, 60, 1440, 0.8f, 0.2f);
        var near = stage.AddSurface(875, 60, 1440, 0.92f, 0.08f);
        var front = stage.AddSurface(965, 60, 1440, 1, 0);
        Scatter(stage, back, Many(clutter, 1, 2), (WinterKinds.Chalet, 360, 0.85f));
        Scatter(stage, back, Many(clutter, 2, 8), (WinterKinds.FirTree, 140, 2), (WinterKinds.Villager, 80, 2.1f), (WinterKinds.Signpost, 110, 1.5f));
        stage.Put(mid, WinterKinds.Chalet, 460, 0.85f, stage.Rng.Range(350, 1150));
        // Put runs before the clutter test, so the bench is tried in sparse scenes as well. Only
        // the mugs and hats on it need a clutter above 0.2, and they are skipped when Put returns
        // null.
        if (stage.Put(mid, WinterKinds.Bench, 220, 0.5f) is { } bench && clutter > 0.2f)
        {
            Scatter(stage, stage.SurfaceOn(bench, 0.55f, 0.1f), Many(clutter, 1, 4), (WinterKinds.CocoaMug, 50, 1), (WinterKinds.WoollyHat, 56, 0.9f));
        }

        Scatter(stage, mid, Many(clutter, 2, 10), (WinterKinds.Skis, 80, 2.2f), (WinterKinds.Snowboard, 54, 3), (WinterKinds.Villager, 84, 2.1f), (WinterKinds.Child, 60, 1.7f), (WinterKinds.Signpost, 110, 1.5f), (WinterKinds.FirTree, 130, 1.9f), (WinterKinds.Lantern, 50, 1.5f));
        stage.Put(front, WinterKinds.Snowman, 160, 1.7f);
        Scatter(stage, front, Many(clutter, 1, 3), (WinterKinds.FirTree, 180, 2), (WinterKinds.Sledge, 140, 0.45f));
        Scatter(stage, front, Many(clutter, 2, 16), (WinterKinds.Skis, 90, 2.2f), (WinterKinds.Snowboard, 60, 3), (WinterKinds.Boulder, 130, 0.6f), (WinterKinds.Lantern, 54, 1.5f), (WinterKinds.Songbird, 36, 0.8f), (WinterKinds.SnowShovel, 56, 2.2f), (WinterKinds.CocoaMug, 56, 1));
        Scatter(stage, near, Many(clutter, 0, 12), (WinterKinds.Skis, 78, 2.2f), (WinterKinds.Snowboard, 52, 3), (WinterKinds.Lantern, 50, 1.5f), (WinterKinds.Songbird, 35, 0.8f), (WinterKinds.CocoaMug, 52, 1), (WinterKinds.WoollyHat, 56, 0.9f));
        Birds(stage, Many(clutter, 1, 3));
    }

    public override void Paint(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var time = scene.Light.Time;
        Backdrop.Sky(canvas, Horizon, time, scene.Light.FromLeft, rng);
        Backdrop.Mountains(canvas, Horizon + 40, 300, new SKColor(100, 116, 150), scene.Light.FromLeft, rng);
        Backdrop.Mountains(canvas, Horizon + 70, 160, new SKColor(140, 156, 186), scene.Light.FromLeft, rng);
        Backdrop.Snowfield(canvas, Horizon + 60, time, rng);
        using (var slope = new SKPath())
        {
            slope.MoveTo(0, Horizon - 40);
            // The top edge falls from y 380 at the left to 580 at the right, and the shape is
            // closed along y 640. The gradient below spans the same 380 to 640.
            slope.CubicTo(400, Horizon - 20, 800, Horizon + 100, Scene.Width, Horizon + 160);
            slope.LineTo(Scene.Width, Horizon + 220);
            slope.LineTo(0, Horizon + 220);
            slope.Close();
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, Horizon - 40), new SKPoint(0, Horizon + 220), [new SKColor(236, 242, 252), new SKColor(214, 226, 242)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawPath(slope, paint);
        }

        using (var piste = Ink.Stroke(new SKColor(180, 196, 228, 150), 2.5f))
        {
            for (var i = 0; i < 7; i++)
            {
                using var track = new SKPath();
                // Each track starts a little lower the further right it begins, following the fall
                // of the slope: x 400 starts at y 410. Six curves of 120 across and 30 down then
                // bring it to x + 720 and y 600. The random wobble touches only the control
                // points, so the joints keep an even descent.
                var x = rng.Range(0, 700);
                track.MoveTo(x, Horizon - 30 + (x * 0.05f));
                for (var s = 1; s <= 6; s++)
                {
                    track.QuadTo(x + (s * 120) - 60, Horizon - 10 + (s * 28) + rng.Range(-20, 20), x + (s * 120), Horizon + (s * 30));
                }

                canvas.DrawPath(track, piste);
            }
        }

        using (var pole = Ink.Stroke(new SKColor(90, 96, 110), 5))
        using (var cable = Ink.Stroke(new SKColor(60, 64, 76), 1.5f))
        {
            for (var i = 0; i < 5; i++)
            {
                // Five pylons stand 300 apart, each 38 lower than the last, with their tops 90
                // above the foot: the first top is at y 310 and the last at 462.
                var x = 140 + (i * 300);
                var y = Horizon - 20 + (i * 38);
                canvas.DrawLine(x, y, x, y - 90, pole);
                canvas.DrawLine(x - 22, y - 90, x + 22, y - 90, pole);
            }

            // Each cable is one straight line from the first crossarm to the last. It meets the
            // crossarms between only because the pylons are evenly spaced and fall evenly, so a
            // change to their number, spacing or drop needs new end points here.
            canvas.DrawLine(140 - 22, Horizon - 110, 1340 - 22, Horizon + 42, cable);
            canvas.DrawLine(140 + 22, Horizon - 110, 1340 + 22, Horizon + 42, cable);
        }

        // Painted over the slope, tracks and pylons to form the nearer ground. Its y of 590
        // matches the rearmost surface in Compose.
        Backdrop.Snowfield(canvas, Horizon + 170, time, rng);
        Backdrop.Snowfall(canvas, 280, rng);
    }
}
