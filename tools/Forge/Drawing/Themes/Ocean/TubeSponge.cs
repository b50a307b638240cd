/*
 * Picks the first tubes from two fixed tables, sorts them by height and paints them shortest
 * first, so taller tubes overlap shorter neighbours.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A cluster of tube sponges: upright hollow tubes of different heights, each open at its top.</summary>
internal sealed class TubeSponge : ThingKind
{
    /// <summary>
    /// Distances of the tops below 0.04h, so 0 is the tallest tube. Both tables are indexed by tube
    /// number and need an entry for every tube up to the largest count, 5.
    /// </summary>
    private static readonly float[] Heights = [0.1f, 0.3f, 0.0f, 0.42f, 0.22f];

    private static readonly float[] Places = [0.5f, 0.3f, 0.7f, 0.12f, 0.88f];

    public override string Name => "tube sponge";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(134, 84, 164), new(222, 122, 62), new(222, 200, 82), new(88, 122, 192)];

    public override Counted? Counts { get; } = new("tubes", 2, 5, new(0, 0, 1, 1));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var tube = w * 0.2f;
        // With three tubes the order is 1, 0, 2, for drops of 0.3, 0.1 and 0.
        var order = Enumerable.Range(0, pen.Look.Count).OrderBy(i => -Heights[i]).ToList();
        foreach (var i in order)
        {
            var cx = w * Places[i];
            var top = h * (0.04f + Heights[i]);
            var colour = Ink.Mix(pen.Look.Main, Ink.Darken(pen.Look.Main, 0.3f), i * 0.06f);
            using var body = new SKPath();
            body.MoveTo(cx - (tube * 0.5f), top + (tube * 0.15f));
            body.LineTo(cx - (tube * 0.42f), h);
            body.LineTo(cx + (tube * 0.42f), h);
            body.LineTo(cx + (tube * 0.5f), top + (tube * 0.15f));
            body.Close();
            pen.Body(body, colour, Grain.Stone);
            // The rim oval is centred almost on the body's top edge and hides that straight line.
            pen.Ellipse(new SKRect(cx - (tube * 0.5f), top, cx + (tube * 0.5f), top + (tube * 0.32f)), Ink.Lighten(colour, 0.15f));
            pen.FlatOval(new SKRect(cx - (tube * 0.36f), top + (tube * 0.05f), cx + (tube * 0.36f), top + (tube * 0.27f)), Ink.Darken(colour, 0.65f));
        }
    }
}
