using SkiaSharp;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// Renders the scenes of one puzzle at one pixel size on the CPU, so the same scene gives the same pixels on every run.
/// The background, the same in every version of the puzzle, is drawn once; a version can be rendered whole or only in
/// an area (where a change lies), which is how a change is measured without drawing the whole picture again.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private const int Margin = 4;

    private readonly SKBitmap _background;

    public SceneRenderer(Scene scene, int width, int height)
    {
        Width = width;
        Height = height;
        _background = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(_background);
        canvas.Clear(SKColors.White);
        canvas.Scale(width / Scene.Width, height / Scene.Height);
        canvas.ClipRect(new SKRect(0, 0, Scene.Width, Scene.Height));
        scene.Theme.PaintBackground(canvas, scene, new SeededRandom(scene.BackgroundSeed));
    }

    public int Width { get; }

    public int Height { get; }

    public static RgbaImage Render(Scene scene, int width, int height)
    {
        using var renderer = new SceneRenderer(scene, width, height);
        return renderer.Render(scene);
    }

    public RgbaImage Render(Scene scene) => Render(scene, new PixelBox(0, 0, Width, Height));

    /// <summary>
    /// The pixels of <paramref name="area"/> of the picture, as a picture of the area's size. It is drawn with a margin
    /// and cropped, since the rasteriser smooths the edge pixels of a path cut by the bitmap's edge differently.
    /// </summary>
    public RgbaImage Render(Scene scene, PixelBox area)
    {
        var drawn = area.Inflate(Margin, Width, Height);
        var pixels = Draw(scene, drawn);
        if (drawn == area)
        {
            return pixels;
        }

        var cropped = new byte[area.Width * area.Height * 4];
        for (var y = 0; y < area.Height; y++)
        {
            Array.Copy(pixels.Pixels, ((((area.Top - drawn.Top) + y) * drawn.Width) + (area.Left - drawn.Left)) * 4, cropped, y * area.Width * 4, area.Width * 4);
        }

        return new RgbaImage(area.Width, area.Height, cropped);
    }

    public void Dispose() => _background.Dispose();

    private RgbaImage Draw(Scene scene, PixelBox area)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(-area.Left, -area.Top);
            canvas.DrawBitmap(_background, 0, 0);
            canvas.Scale(Width / Scene.Width, Height / Scene.Height);
            var sceneArea = new SKRect(area.Left * Scene.Width / Width, area.Top * Scene.Height / Height, area.Right * Scene.Width / Width, area.Bottom * Scene.Height / Height);
            canvas.ClipRect(new SKRect(0, 0, Scene.Width, Scene.Height));
            foreach (var thing in scene.Present)
            {
                if (thing.Reach.IntersectsWith(sceneArea))
                {
                    Paint(canvas, scene, thing);
                }
            }

            DaylightPainter.Paint(canvas, scene.Light.Time);
        }

        return RgbaImage.FromBitmap(bitmap);
    }

    /// <summary>One thing: its shadow on what it stands on, then the thing in its box, paled with distance.</summary>
    public static void Paint(SKCanvas canvas, Scene scene, Thing thing)
    {
        if (thing.Kind.CastsShadow && thing.Surface >= 0)
        {
            Shadow(canvas, scene.Light, thing);
        }

        var haze = thing.Depth * 0.42f;
        var layered = haze > 0.01f;
        if (layered)
        {
            using var filter = SKColorFilter.CreateColorMatrix(
            [
                1 - haze, 0, 0, 0, haze * scene.Haze.Red / 255f,
                0, 1 - haze, 0, 0, haze * scene.Haze.Green / 255f,
                0, 0, 1 - haze, 0, haze * scene.Haze.Blue / 255f,
                0, 0, 0, 1, 0,
            ]);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(thing.Reach, paint);
        }

        canvas.Save();
        canvas.Translate(thing.Bounds.Left, thing.Bounds.Top);
        if (thing.Mirrored)
        {
            canvas.Translate(thing.Width, 0);
            canvas.Scale(-1, 1);
        }

        thing.Kind.Paint(new Pen(canvas, thing, scene.Light.Side * (thing.Mirrored ? -1 : 1)));
        canvas.Restore();
        if (layered)
        {
            canvas.Restore();
        }
    }

    /// <summary>
    /// A soft shadow on the ground, cast to the side away from the light: an ellipse fading out from its middle. A
    /// gradient rather than a blur, so any area of it draws exactly as it does in the whole picture.
    /// </summary>
    private static void Shadow(SKCanvas canvas, Light light, Thing thing)
    {
        var rx = thing.Width * 0.54f;
        var ry = thing.Width * 0.05f;
        var alpha = (byte)(125 * (1 - (thing.Depth * 0.5f)));
        canvas.Save();
        canvas.Translate(thing.X - (light.Side * thing.Width * 0.1f), thing.Y - (thing.Width * 0.004f));
        canvas.Scale(1, ry / rx);
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(0, 0), rx, [new SKColor(20, 12, 30, alpha), new SKColor(20, 12, 30, (byte)(alpha * 0.7f)), new SKColor(20, 12, 30, 0)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(0, 0, rx, paint);
        canvas.Restore();
    }
}
