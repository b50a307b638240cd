using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>
/// One of the market's places: how its rows of ground, stalls and counters are filled for a clutter from 0 (a few
/// large things) to 1 (crowded), and the background it is painted on.
/// </summary>
internal abstract class Arrangement
{
    private static readonly (ThingKind Kind, float Share, float Aspect)[] OnBarrels =
    [
        (Stock.Basket, 0.7f, 0.8f), (Stock.Pigeon, 0.42f, 0.8f), (Stock.Baguettes, 0.55f, 1.3f), (Stock.Pumpkin, 0.6f, 0.78f), (Stock.Scales, 0.5f, 1.05f), (Stock.Flowers, 0.55f, 1.4f),
    ];

    private static readonly (ThingKind Kind, float Share, float Aspect)[] OnTrunks =
    [
        (Stock.Books, 0.36f, 0.75f), (Stock.Teapot, 0.28f, 0.9f), (Stock.Clock, 0.3f, 1.2f), (Stock.Vase, 0.24f, 1.5f), (Stock.Gramophone, 0.5f, 0.95f), (Stock.Candelabra, 0.36f, 1.1f),
    ];

    /// <summary>The colour its distant things pale into.</summary>
    public abstract SKColor Haze { get; }

    public abstract void Lay(Stage stage, float clutter);

    public abstract void Paint(SKCanvas canvas, Scene scene, SeededRandom rng);

    /// <summary>Stands up to <paramref name="count"/> things of the kinds given at free places on a surface.</summary>
    protected static void Scatter(Stage stage, int surface, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> kinds, int count)
    {
        var on = stage.Surfaces[surface];
        var placed = new List<Thing>();
        for (var i = 0; i < count; i++)
        {
            var (kind, width, aspect) = stage.Rng.Pick(kinds);
            var w = width * stage.Rng.Range(0.85f, 1.15f) * on.Scale;
            for (var attempt = 0; attempt < 24 && w < on.Right - on.Left; attempt++)
            {
                var x = stage.Rng.Range(on.Left + (w / 2), on.Right - (w / 2));
                if (!Awkward(stage, surface, x - (w / 2), x + (w / 2), w * aspect) && stage.Put(surface, kind, w / on.Scale, aspect, x) is { } thing)
                {
                    placed.Add(thing);
                    break;
                }
            }
        }

        PileUp(stage, placed);
    }

    /// <summary>
    /// Fills a surface from left to right with things a gap apart that narrows as the clutter grows: far apart on the
    /// first puzzles, shoulder to shoulder on the last.
    /// </summary>
    protected static void Crowd(Stage stage, int surface, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> kinds, float clutter, float loose)
    {
        PileUp(stage, Row(stage, surface, kinds, loose * (1.15f - clutter)));
        if (clutter > 0.5f)
        {
            PileUp(stage, Row(stage, surface, kinds, loose * (1.1f - clutter)));
        }
    }

    /// <summary>Fills a surface from left to right with things of the kinds given, each as wide as its entry says (± a fifth), a gap apart.</summary>
    private static List<Thing> Row(Stage stage, int surface, IReadOnlyList<(ThingKind Kind, float Width, float Aspect)> kinds, float gap)
    {
        var on = stage.Surfaces[surface];
        var placed = new List<Thing>();
        var x = on.Left + (gap * stage.Rng.Range(0, 1));
        while (true)
        {
            var (kind, width, aspect) = stage.Rng.Pick(kinds);
            var w = width * stage.Rng.Range(0.8f, 1.2f) * on.Scale;
            if (x + w > on.Right)
            {
                return placed;
            }

            if (!Awkward(stage, surface, x, x + w, w * aspect) && stage.Put(surface, kind, w / on.Scale, aspect, x + (w / 2), gap: 0.5f) is { } thing)
            {
                placed.Add(thing);
            }

            x += w + (gap * stage.Rng.Range(0.6f, 1.4f));
        }
    }

    /// <summary>
    /// Whether a thing this wide and tall standing on a row of the ground would look as if it stood on something in a
    /// row behind it, or something in a row behind would seem to stand on it: the nearer thing's top edge just at or
    /// below the farther thing's base, hiding no more than its feet.
    /// </summary>
    private static bool Awkward(Stage stage, int surface, float left, float right, float height)
    {
        var on = stage.Surfaces[surface];
        if (on.Owner >= 0)
        {
            return false;
        }

        foreach (var other in stage.Things)
        {
            if (other.Surface < 0 || other.Surface == surface || stage.Surfaces[other.Surface].Owner >= 0 || other.Bounds.Right <= left || other.Bounds.Left >= right)
            {
                continue;
            }

            var (farBase, farHeight, nearTop) = other.Y < on.Y ? (other.Y, other.Height, on.Y - height) : (on.Y, height, other.Bounds.Top);
            if (nearTop > farBase - (farHeight * 0.3f) && nearTop < farBase + 14)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Sets a smaller thing on top of about half the barrels and trunks placed, the way a stallholder parks a basket
    /// on a barrel or a dealer sets a teapot on a trunk, so the goods gather in groups rather than standing in rows.
    /// </summary>
    private static void PileUp(Stage stage, List<Thing> placed)
    {
        foreach (var carrier in placed)
        {
            var (toppings, fromTop) = carrier.Kind == Stock.Barrel ? (OnBarrels, 0.03f) : carrier.Kind == Stock.Trunk ? (OnTrunks, 0.08f) : ([], 0);
            if (toppings.Length == 0 || !stage.Rng.Chance(0.5))
            {
                continue;
            }

            var top = stage.SurfaceOn(carrier, fromTop, 0.16f);
            var (kind, share, aspect) = stage.Rng.Pick(toppings);
            stage.Put(top, kind, carrier.Width * share * stage.Rng.Range(0.9f, 1.1f) / stage.Surfaces[top].Scale, aspect);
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
