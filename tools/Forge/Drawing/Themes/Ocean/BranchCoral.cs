/*
 * Paints staghorn coral by collecting every branch and side twig in one path and every round tip
 * in another. The branch path is stroked as outline, body and highlight, so crossing branches
 * merge into one shape. The tips are gathered in the same loop but filled last, as the strokes
 * would otherwise cover them.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>Staghorn coral: round-tipped branches forking up from one foot, their tips paler where they grow.</summary>
internal sealed class BranchCoral : ThingKind
{
    /// <summary>Where each branch grows, the middle ones first, so one more or fewer changes one branch only.</summary>
    private static readonly int[] Slots = [2, 3, 1, 4, 0, 5];

    public override string Name => "staghorn coral";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 128, 72), new(150, 92, 176), new(232, 206, 96), new(232, 116, 148)];

    public override Counted? Counts { get; } = new("branches", 3, 6, new(0, 0, 1, 0.8f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("pale tips", VariationKind.Detail, new(0, 0, 1, 0.3f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var branches = pen.Look.Count;
        var thick = Math.Max(3, w * 0.075f);
        using var path = new SKPath();
        using var tips = new SKPath();
        for (var i = 0; i < branches; i++)
        {
            // Slots holds six entries to match the highest count, 6; raising that maximum needs
            // more slots too, or this index runs past the end.
            var slot = Slots[i];
            // Divides by the six slots, not by the count, so branches stay put when the count
            // changes. Slot 2 gives t = 0.417 and a top at 0.43w, 0.20h.
            var t = (slot + 0.5f) / 6;
            var top = new SKPoint(w * (0.08f + (0.84f * t)), h * (0.08f + (0.14f * MathF.Abs(MathF.Sin(slot * 2.1f)))));
            var knee = new SKPoint(w * (0.5f + ((t - 0.5f) * 0.5f)), h * 0.55f);
            path.MoveTo(w * 0.5f, h * 0.97f);
            path.QuadTo(knee, top);
            // Twigs lean away from the centre: left for slots 0 to 2, right for slots 3 to 5.
            var twig = new SKPoint(top.X + ((t < 0.5f ? -1 : 1) * w * 0.1f), top.Y + (h * 0.12f));
            path.MoveTo(Mid(knee, top));
            path.LineTo(twig);
            tips.AddCircle(top.X, top.Y, thick * 0.55f);
            tips.AddCircle(twig.X, twig.Y, thick * 0.5f);
        }

        pen.Stroke(path, Ink.Darken(pen.Look.Main, 0.45f), thick + (pen.Outline * 2));
        pen.Stroke(path, pen.Look.Main, thick);
        pen.Canvas.Save();
        pen.Canvas.Translate(pen.LightSide * -thick * 0.22f, 0);
        pen.Stroke(path, Ink.Lighten(pen.Look.Main, 0.25f), thick * 0.35f);
        pen.Canvas.Restore();
        if (pen.Look.Has(0))
        {
            pen.Flat(tips, Ink.Lighten(pen.Look.Main, 0.6f));
        }
    }

    private static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);
}
