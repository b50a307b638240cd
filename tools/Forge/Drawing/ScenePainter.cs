/*
 * Draws a scene in layers, background, things, then daylight, onto an off-screen bitmap and
 * returns it as an image. Callers choose only the pixel size, as layout stays in scene units.
 */
using SkiaSharp;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>Renders a scene at any pixel size on the CPU, so the same scene gives the same pixels on every run.</summary>
internal static class ScenePainter
{
    public static RgbaImage Render(Scene scene, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            // Axes scale separately: 750 by 525 halves both, while another aspect ratio stretches
            // the picture.
            canvas.Scale(width / Scene.Width, height / Scene.Height);
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.ClipRect(new SKRect(0, 0, Scene.Width, Scene.Height));
                scene.Theme.PaintBackground(canvas, new SeededRandom(scene.BackgroundSeed));
                foreach (var thing in scene.Things)
                {
                    ThingPainter.Paint(canvas, thing);
                }

                // Comes last because it tints whatever is already painted.
                DaylightPainter.Paint(canvas, scene.Time);
            }
        }

        return RgbaImage.FromBitmap(bitmap);
    }
}
