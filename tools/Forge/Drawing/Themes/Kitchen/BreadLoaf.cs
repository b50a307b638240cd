/*
 * Draws a domed loaf, then strokes as many slashes as the look's count and, if chosen, scatters
 * specks of flour on top.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A crusty bloomer loaf slashed across its top, pale, golden or dark, perhaps dusted with flour.</summary>
internal sealed class BreadLoaf : ThingKind
{
    public override string Name => "loaf";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(222, 176, 110), new(176, 110, 56), new(120, 76, 48)];

    public override Counted? Counts { get; } = new("slashes", 2, 5, new(0.1f, 0, 0.9f, 0.6f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("flour dusting", VariationKind.Detail, new(0.2f, 0, 0.8f, 0.4f), 0.4)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using (var loaf = new SKPath())
        {
            loaf.MoveTo(w * 0.02f, h);
            // Both curves have a control point level with the crown at the top middle, so the
            // halves join without a peak.
            loaf.CubicTo(0, h * 0.2f, w * 0.3f, 0, w * 0.5f, 0);
            loaf.CubicTo(w * 0.7f, 0, w, h * 0.2f, w * 0.98f, h);
            loaf.Close();
            pen.Body(loaf, look.Main, Grain.Stone);
        }

        var slashes = look.Count;
        for (var i = 0; i < slashes; i++)
        {
            // Centres each slash in an equal share of the middle 0.56 of the width: two fall at
            // 0.36 and 0.64, five run from 0.276 to 0.724.
            var x = w * (0.22f + (0.56f * (i + 0.5f) / slashes));
            using var slash = new SKPath();
            slash.MoveTo(x - (w * 0.07f), h * 0.42f);
            slash.QuadTo(x, h * 0.2f, x + (w * 0.06f), h * 0.06f);
            pen.Stroke(slash, Ink.Lighten(look.Main, 0.35f), Math.Max(1.5f, w * 0.035f));
        }

        if (look.Has(0))
        {
            for (var i = 0; i < 14; i++)
            {
                // The specks' centres keep inside the area declared for the dusting, with room
                // left for their radius.
                pen.Disc(w * pen.Rng.Range(0.25f, 0.75f), h * pen.Rng.Range(0.06f, 0.35f), Math.Max(1, w * 0.018f), new SKColor(250, 246, 238, 210));
            }
        }
    }
}
