/*
 * Compose places things from the back border at 525, round and on the pond, to the terrace in
 * front, and PaintGround paints the pond and the paving beneath them. Both work out the pond from
 * the plan's PondX and the constants in GardenPlan, which is what keeps lilies and ducks on the
 * painted water. The random numbers have separate sources: Compose draws from the stage,
 * PaintGround from the generator it is handed.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>
/// A patio garden: a paved terrace in front with a table laid for tea, chairs, a parasol and pots; beyond it a lawn with
/// a pond where lilies float and ducks swim, bulrushes along its far bank and borders at the back.
/// </summary>
internal sealed class Patio : GardenLayout
{
    /// <summary>
    /// The height where lawn gives way to paving. The surfaces at 870, 930 and 985 stand below it
    /// and the lawn strips at 715 above it, so moving it means checking those heights too.
    /// </summary>
    private const float Terrace = 800;

    private static readonly Sized[] Back = [new(GardenKinds.Bush, 200, 0.8f), new(GardenKinds.Birdhouse, 84, 2.4f), new(GardenKinds.Sunflower, 90, 2.8f), new(GardenKinds.FruitTree, 320, 1.25f)];

    private static readonly Sized[] Lawn = [new(GardenKinds.BirdBath, 120, 1.1f), new(GardenKinds.FlowerPot, 86, 1.15f), new(GardenKinds.Gnome, 86, 1.5f), new(GardenKinds.Tulips, 100, 1), new(GardenKinds.Lantern, 50, 3.2f)];

    private static readonly Sized[] Terraced = [new(GardenKinds.FlowerPot, 86, 1.15f), new(GardenKinds.GardenChair, 120, 1.1f), new(GardenKinds.Lantern, 50, 3.2f), new(GardenKinds.WateringCan, 100, 0.75f), new(GardenKinds.Cat, 90, 1.05f)];

    private static readonly Sized[] OnTable = [new(GardenKinds.Teapot, 70, 0.85f), new(GardenKinds.Jug, 48, 1.3f), new(GardenKinds.FlowerPot, 62, 1.15f)];

    public override void Compose(Stage stage, GardenPlan plan, float clutter)
    {
        var rng = stage.Rng;
        var far = stage.AddSurface(525, 70, Scene.Width - 70, 0.5f, 0.5f);
        Planting.Scatter(stage, far, Back, Planting.Amount(clutter, 3, 12));
        var pondLeft = plan.PondX - GardenPlan.PondHalfWidth;
        var pondRight = plan.PondX + GardenPlan.PondHalfWidth;
        // The bank lies at 591, just inside the pond's far edge at 577, and stops 40 short of
        // either end, where the oval curves away.
        var bank = stage.AddSurface(GardenPlan.PondY - GardenPlan.PondHalfDepth + 14, pondLeft + 40, pondRight - 40, 0.6f, 0.38f);
        Planting.Scatter(stage, bank, [new(GardenKinds.Bulrushes, 120, 1.6f), new(GardenKinds.Bulrushes, 100, 1.5f)], Planting.Amount(clutter, 1, 5));
        // A rectangle drawn in from the oval's bounds, by 60 at each end and more at the top than
        // at the bottom. Lily pads and ducks are both hung in it, the pads first.
        var water = new SKRect(pondLeft + 60, GardenPlan.PondY - 40, pondRight - 60, GardenPlan.PondY + 56);
        for (var i = 0; i < Planting.Amount(clutter, 2, 6); i++)
        {
            stage.Hang(GardenKinds.LilyPad, water, rng.Range(80, 100), 0.45f, GardenPlan.PondY, 0.26f, 12);
        }

        for (var i = 0; i < Planting.Amount(clutter, 1, 3); i++)
        {
            stage.Hang(GardenKinds.Duck, water, rng.Range(74, 86), 0.75f, GardenPlan.PondY, 0.26f, 12);
        }

        var y = GardenPlan.PondY + 60;
        // The lawn on either side of the pond, 20 clear of it. With PondX at 600 the left strip
        // runs from 70 to 280.
        foreach (var (left, right) in new[] { (70f, pondLeft - 20), (pondRight + 20, Scene.Width - 70) })
        {
            // A strip of 80 or less is skipped, which also guards against one whose right end lies
            // left of its start.
            if (right - left > 80)
            {
                Planting.Scatter(stage, stage.AddSurface(y, left, right, 0.72f, 0.24f), Lawn, Planting.Amount(clutter, 1, 5));
            }
        }

        var near = stage.AddSurface(870, 70, Scene.Width - 70, 0.88f, 0.08f);
        stage.Put(near, GardenKinds.Parasol, 280, 1.05f);
        Planting.Scatter(stage, near, Terraced, Planting.Amount(clutter, 1, 10));
        Planting.Scatter(stage, stage.AddSurface(930, 70, Scene.Width - 70, 0.94f, 0.04f), Terraced, Planting.Amount(clutter, 0, 8));
        var front = stage.AddSurface(985, 70, Scene.Width - 70, 1, 0);
        // Put can return null, and the tea things need a table to stand on, so they are scattered
        // only when the table was placed. The rest of the terrace is filled either way.
        if (stage.Put(front, GardenKinds.PatioTable, 250, 0.56f) is { } table)
        {
            Planting.Scatter(stage, stage.SurfaceOn(table, 0.06f, 0.1f), OnTable, Planting.Amount(clutter, 2, 4));
        }

        Planting.Scatter(stage, front, Terraced, Planting.Amount(clutter, 2, 10));
        Planting.Fly(stage, new SKRect(90, 70, 1410, 330), new(GardenKinds.Swallow, 62, 0.5f), Planting.Amount(clutter, 1, 3));
        Planting.Fly(stage, new SKRect(90, 540, 1410, 760), new(GardenKinds.Butterfly, 16, 0.8f), Planting.Amount(clutter, 1, 4));
    }

    public override void PaintGround(SKCanvas canvas, GardenPlan plan, SeededRandom rng)
    {
        var pond = new SKRect(plan.PondX - GardenPlan.PondHalfWidth, GardenPlan.PondY - GardenPlan.PondHalfDepth, plan.PondX + GardenPlan.PondHalfWidth, GardenPlan.PondY + GardenPlan.PondHalfDepth);
        using (var rim = Ink.Solid(new SKColor(150, 144, 132)))
        {
            canvas.DrawOval(SKRect.Inflate(pond, 14, 8), rim);
        }

        using (var stones = Ink.Stroke(new SKColor(120, 114, 104), 1.2f))
        {
            // Steps of 0.11 radians up to just under a full turn give 58 stones. Their centres lie
            // 7 and 4 outside the water, halfway across the rim of 14 and 8.
            for (var a = 0f; a < 6.28f; a += 0.11f)
            {
                var x = pond.MidX + (MathF.Cos(a) * (pond.Width / 2 + 7));
                var yy = pond.MidY + (MathF.Sin(a) * (pond.Height / 2 + 4));
                canvas.DrawOval(new SKRect(x - 9, yy - 5, x + 9, yy + 5), stones);
            }
        }

        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, pond.Top), new SKPoint(0, pond.Bottom), [new SKColor(70, 120, 140), new SKColor(40, 84, 100)], SKShaderTileMode.Clamp))
        using (var water = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawOval(pond, water);
        }

        // Ripples start anywhere in the pond's bounding rectangle and run up to 40 to the right,
        // so without this clip many would cross the rim and the lawn.
        canvas.Save();
        using (var clip = new SKPath())
        {
            clip.AddOval(pond);
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        using (var ripple = Ink.Stroke(new SKColor(200, 230, 240, 110), 1.6f))
        {
            for (var i = 0; i < 40; i++)
            {
                var x = rng.Range(pond.Left, pond.Right);
                var yy = rng.Range(pond.Top, pond.Bottom);
                canvas.DrawLine(x, yy, x + rng.Range(12, 40), yy, ripple);
            }
        }

        using (var sky = Ink.Solid(plan.Season.SkyLow.WithAlpha(70)))
        {
            // A faint patch of the season's low sky colour near the far edge, left of the middle,
            // reads as a reflection.
            canvas.DrawOval(new SKRect(pond.Left + 60, pond.Top + 10, pond.MidX, pond.Top + 40), sky);
        }

        // The clip has to go before the terrace is painted, since the paving lies wholly outside
        // the pond and would not show.
        canvas.Restore();
        using var terrace = new SKPath();
        terrace.AddRect(new SKRect(0, Terrace, Scene.Width, Scene.Height));
        // Terrace is both the shape's upper edge and the height of the first row, so the paving
        // begins with a whole row of stones.
        GroundPainter.Paving(canvas, terrace, new SKColor(200, 178, 150), Terrace, rng);
        using var edge = Ink.Solid(new SKColor(150, 136, 120));
        // The edging runs from 794 to 802 and is drawn last, covering the seam between lawn and
        // paving.
        canvas.DrawRect(0, Terrace - 6, Scene.Width, 8, edge);
    }
}
