/*
 * Paints the headland in one pass, from the cliff's outline to its rock texture, cracks and turf,
 * then the dark reflection and surf at its foot. Paint works for either side of the picture by
 * deriving an outer edge, a lip and a seaward direction first and building every shape from those.
 * The rock details are clipped to the cliff, while reflection and surf are drawn after the clip is
 * lifted because they reach beyond it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>
/// A rocky point running out into the sea on one side of the picture: a grassy top where the lighthouse stands and a
/// cliff of fissured rock falling to a line of surf.
/// </summary>
internal static class Headland
{
    public static void Paint(SKCanvas canvas, bool onRight, float top, float foot, float inner, Light light, SeededRandom rng)
    {
        // Lies 10 outside the picture, so the outer side of the cliff never shows.
        var edge = onRight ? Scene.Width + 10 : -10;
        // The inner value is given for a headland on the right and mirrored for the left.
        var lip = onRight ? inner : Scene.Width - inner;
        var toward = onRight ? -1 : 1;
        var rock = Ink.Mix(new SKColor(120, 110, 100), HarbourSky.Haze(light.Time), 0.15f);
        using var cliff = new SKPath();
        cliff.MoveTo(edge, foot);
        cliff.LineTo(edge, top - 10);
        cliff.LineTo(lip, top);
        for (var i = 1; i <= 8; i++)
        {
            // Eight steps lead down and out to sea, with jitter to roughen the line. Halfway, at t
            // = 0.5, with top 505 and foot 760, the point is 70 out from the lip at about 632.
            var t = i / 8f;
            cliff.LineTo(lip + (toward * t * 140) + rng.Range(-12, 12), top + (t * (foot - top)) + rng.Range(-8, 8));
        }

        cliff.LineTo(edge, foot);
        cliff.Close();
        // The seaward face is lighter when the light shines onto it from the sea, 0.2 against
        // 0.05.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(lip, top), new SKPoint(edge, foot), [Ink.Lighten(rock, light.FromLeft != onRight ? 0.05f : 0.2f), Ink.Darken(rock, 0.25f)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawPath(cliff, paint);
        }

        canvas.Save();
        // Texture fills whole bounding boxes and cracks may run up to 90 below the foot, so
        // without this clip they would spill over sky and water.
        canvas.ClipPath(cliff, SKClipOperation.Intersect, true);
        Texture.Paint(canvas, cliff.Bounds, Grain.Stone, rock, rng.NextUInt64());
        using var crack = Ink.Stroke(Ink.Darken(rock, 0.45f), 2);
        using var cracks = new SKPath();
        for (var i = 0; i < 22; i++)
        {
            var x = rng.Range(cliff.Bounds.Left, cliff.Bounds.Right);
            var y = rng.Range(top + 30, foot);
            cracks.MoveTo(x, y);
            cracks.LineTo(x + rng.Range(-20, 20), y + rng.Range(20, 60));
            cracks.LineTo(x + rng.Range(-30, 30), y + rng.Range(60, 90));
        }

        canvas.DrawPath(cracks, crack);
        var grass = light.Time == TimeOfDay.Night ? new SKColor(44, 70, 50) : new SKColor(104, 150, 76);
        using var turf = new SKPath();
        turf.MoveTo(edge, top - 12);
        turf.LineTo(lip, top - 2);
        turf.LineTo(lip + (toward * 30), top + 18);
        turf.LineTo(edge, top + 26);
        turf.Close();
        using (var paint = Ink.Solid(grass))
        {
            canvas.DrawPath(turf, paint);
        }

        Texture.Paint(canvas, turf.Bounds, Grain.Leaves, grass, rng.NextUInt64());
        canvas.Restore();
        using (var mirror = Ink.Solid(Ink.Darken(rock, 0.4f).WithAlpha(90)))
        {
            // Just beyond the 140 the cliff slopes out. Min and Abs below keep the rectangle valid
            // on both sides.
            var near = lip + (toward * 150);
            canvas.DrawRect(Math.Min(edge, near), foot, Math.Abs(edge - near), 36, mirror);
        }

        using var surf = Ink.Stroke(new SKColor(246, 250, 252, 200), 3);
        using var foam = new SKPath();
        // Curls are 18 wide and steps 10 to 30, so some overlap and others leave gaps.
        for (var x = Math.Min(edge, lip + (toward * 150)); x < Math.Max(edge, lip + (toward * 150)); x += rng.Range(10, 30))
        {
            var y = foot + rng.Range(-2, 4);
            foam.MoveTo(x, y);
            foam.QuadTo(x + 8, y - 4, x + 18, y);
        }

        for (var i = 0; i < 14; i++)
        {
            // Extra spray near the seaward end, up to 60 above the foot.
            var x = lip + (toward * rng.Range(100, 160));
            var y = foot - rng.Range(0, 60);
            foam.MoveTo(x, y);
            foam.QuadTo(x + (toward * 15), y - 6, x + (toward * 30), y);
        }

        canvas.DrawPath(foam, surf);
    }
}
