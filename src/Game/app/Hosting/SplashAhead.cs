using SpotTheDifference.Layout;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Platform.Skia;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.App.Hosting;

/// <summary>
/// The splash screen's drawings and texts, painted on a worker while the window opens, so that the frame that
/// first shows the splash only uploads them. A copy of the splash is built on a canvas of its own, of the size
/// the game's canvas has now, shown there (its labels take their translations, its glow its first brightness)
/// and drawn into a <see cref="PaintAhead"/>; the game's own screens are not touched. On the thread that
/// builds the game.
/// </summary>
public static class SplashAhead
{
    /// <summary>Starts painting <paramref name="game"/>'s splash ahead, or returns null when the texts are not Skia's (raylib's own font draws only on the window's thread).</summary>
    public static PaintAhead? Start(GameApp game, ITextEngine text)
    {
        if (text is not SkiaTextEngine skia)
        {
            return null;
        }

        var canvas = new Canvas(game.Canvas.PixelWidth, game.Canvas.PixelHeight);
        var splash = SplashScreen.Build(canvas.Root, game.LevelManager);
        splash.SetActive(false);
        splash.SetActive(true);
        canvas.Update(0, 0);

        // The backdrop is painted by the window's own worker and kept as the window opens.
        var ahead = new PaintAhead(skia, canvas.PixelHeight, skipped: Shapes.Backdrop.Key);
        canvas.Draw(ahead);
        ahead.Paint();
        return ahead;
    }
}
