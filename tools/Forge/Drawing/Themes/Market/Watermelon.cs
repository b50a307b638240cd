/*
 * Paints a melon from the pen's look: an oval body, a varying number of curved stripes clipped to
 * it, and optionally a cut face with seeds on top. The clip lasts only for the stripes.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A striped melon lying on its side; a cut one shows a red slice with black seeds.</summary>
internal sealed class Watermelon : ThingKind
{
    public override string Name => "melon";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(60, 120, 50), new(170, 196, 90), new(220, 196, 110)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(226, 60, 70), new(246, 150, 60), new(180, 220, 140)];

    public override Counted? Counts { get; } = new("stripes", 3, 6, new(0, 0, 1, 1));

    public override IReadOnlyList<Variation> Variations { get; } = [new("cut slice", VariationKind.Part, new(0.55f, 0.1f, 1, 1), 0.4)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var body = new SKRect(0, 0, w, h);
        using var path = new SKPath();
        path.AddOval(body);
        pen.Body(path, look.Main, Grain.Stone);
        pen.Canvas.Save();
        pen.Canvas.ClipPath(path, SKClipOperation.Intersect, true);
        var stripes = look.Count;
        for (var i = 0; i < stripes; i++)
        {
            // Centres each stripe in an equal share of the height: three stripes at `h` 60 sit at
            // 10, 30 and 50.
            var y = h * (i + 0.5f) / stripes;
            using var stripe = new SKPath();
            stripe.MoveTo(0, y);
            // Bends stripes away from the middle to suggest roundness. In that example the control
            // points are 0, 30 and 60, so the centre stripe stays straight.
            stripe.QuadTo(w * 0.5f, y + ((y - (h / 2)) * 0.5f), w, y);
            pen.Stroke(stripe, Ink.Darken(look.Main, 0.35f), h * 0.07f);
        }

        // Must precede the slice, whose lower edge reaches slightly outside the body's oval.
        pen.Canvas.Restore();
        if (look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.62f, h * 0.08f, w * 0.96f, h * 0.96f), new SKColor(240, 246, 210));
            // Smaller than the pale oval beneath, which is left showing as a rind.
            pen.Ellipse(new SKRect(w * 0.66f, h * 0.14f, w * 0.93f, h * 0.9f), look.Second);
            for (var i = 0; i < 4; i++)
            {
                // Seeds step down by 0.15 of the height and alternate between two columns 0.04 of
                // the width apart.
                pen.FlatOval(new SKRect(w * (0.73f + (0.04f * (i % 2))), h * (0.25f + (0.15f * i)), w * (0.76f + (0.04f * (i % 2))), h * (0.31f + (0.15f * i))), new SKColor(30, 24, 24));
            }
        }
    }
}
