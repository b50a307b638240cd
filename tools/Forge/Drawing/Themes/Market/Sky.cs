/*
 * Fills the scene from the top edge down to `bottom` with a two-colour gradient, then scatters
 * stars or clouds over it with the shared generator. Night returns after its stars, so clouds
 * belong to the other times of day. The two branches take different numbers of values from `rng`,
 * 180 for stars and 15 for clouds.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>The sky over the market: a gradient for the time of day and a few soft clouds, or stars at night.</summary>
internal static class Sky
{
    public static void Paint(SKCanvas canvas, float bottom, TimeOfDay time, SeededRandom rng)
    {
        var (top, low) = time switch
        {
            TimeOfDay.Morning => (new SKColor(150, 196, 236), new SKColor(236, 236, 220)),
            TimeOfDay.Evening => (new SKColor(110, 130, 190), new SKColor(250, 190, 140)),
            TimeOfDay.Night => (new SKColor(30, 40, 80), new SKColor(80, 90, 140)),
            _ => (new SKColor(100, 170, 230), new SKColor(210, 232, 248)),
        };
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, bottom), [top, low], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(0, 0, Scene.Width, bottom, paint);
        }

        if (time == TimeOfDay.Night)
        {
            using var star = Ink.Solid(new SKColor(240, 240, 220, 200));
            for (var i = 0; i < 60; i++)
            {
                canvas.DrawCircle(rng.Range(0, Scene.Width), rng.Range(0, bottom * 0.8f), rng.Range(0.8f, 2), star);
            }

            return;
        }

        using var cloud = Ink.Solid(new SKColor(255, 255, 255, 170));
        for (var i = 0; i < 5; i++)
        {
            var cx = rng.Range(0, Scene.Width);
            var cy = rng.Range(30, bottom * 0.7f);
            var size = rng.Range(40, 90);
            for (var p = 0; p < 5; p++)
            {
                // Builds a cloud from five ovals half a `size` apart, each two sizes wide, so
                // neighbours overlap. Odd puffs have a higher underside: with `size` 60 it lies 9
                // below `cy` instead of 21.
                canvas.DrawOval(new SKRect(cx + ((p - 2) * size * 0.5f) - size, cy - (size * 0.35f), cx + ((p - 2) * size * 0.5f) + size, cy + (size * 0.35f) - (p % 2 * size * 0.2f)), cloud);
            }
        }
    }
}
