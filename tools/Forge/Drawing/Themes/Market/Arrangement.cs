using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>
/// One of the market's places: how its rows of ground, stalls and counters are filled for a clutter from 0 (a few
/// large things) to 1 (crowded), and the background it is painted on.
/// </summary>
internal abstract class Arrangement
{
    /// <summary>The colour its distant things pale into.</summary>
    public abstract SKColor Haze { get; }

    public abstract void Lay(Stage stage, float clutter);

    public abstract void Paint(SKCanvas canvas, Scene scene, SeededRandom rng);

    /// <summary>Stands up to <paramref name="count"/> things of the kinds given at free places on a surface.</summary>
    protected static void Scatter(Stage stage, int surface, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> kinds, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (kind, width, aspect) = stage.Rng.Pick(kinds);
            stage.Put(surface, kind, width * stage.Rng.Range(0.85f, 1.15f), aspect);
        }
    }

    /// <summary>
    /// Fills a surface from left to right with things a gap apart that narrows as the clutter grows: far apart on the
    /// first puzzles, shoulder to shoulder on the last.
    /// </summary>
    protected static void Crowd(Stage stage, int surface, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> kinds, float clutter, float loose)
    {
        stage.Row(surface, kinds, loose * (1.15f - clutter));
        if (clutter > 0.5f)
        {
            stage.Row(surface, kinds, loose * (1.1f - clutter));
        }
    }

    /// <summary>Paper lanterns hanging from a string stretched across the picture at <paramref name="y"/>.</summary>
    protected static void Lanterns(Stage stage, float y, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var width = stage.Rng.Range(46, 66);
            var height = width * 1.35f;
            stage.Hang(Stock.Lantern, new SKRect(Theme.EdgeClearance + 20, y, Scene.Width - Theme.EdgeClearance - 20, y + height), width, 1.35f, 0, 0.3f, 24);
        }
    }

    /// <summary>The string the lanterns hang from, sagging a little between its ends.</summary>
    protected static void LanternString(SKCanvas canvas, float y)
    {
        using var cord = Ink.Stroke(new SKColor(50, 44, 40), 2.2f);
        canvas.DrawLine(0, y - 6, Scene.Width, y - 6, cord);
        using var hook = Ink.Stroke(new SKColor(50, 44, 40), 1.6f);
        for (var x = 0f; x < Scene.Width; x += 60)
        {
            canvas.DrawLine(x, y - 6, x + 30, y - 10, hook);
        }
    }
}
