/*
 * Paints a grown-up figure and, when the look includes it, something carried: a tote bag or a
 * basket. Figure.Paint draws the person from a random build, with scarf and hat switched by the
 * look; Paint then adds the load on top, placed to suit the pose of the arms.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A villager out in the snow in a long coat, scarf and knitted hat, carrying a basket or a bag of shopping; no two look alike.</summary>
internal sealed class Villager : ThingKind
{
    public override string Name => "villager";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(120, 60, 50), new(60, 70, 110), new(70, 100, 70), new(150, 120, 90), new(170, 50, 60)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(230, 200, 80), new(200, 60, 70), new(235, 235, 235), new(80, 150, 200)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(180, 40, 50), new(60, 60, 70), new(230, 230, 230), new(60, 110, 160)];

    public override SKRect MainArea => new(0.25f, 0.25f, 0.75f, 0.62f);

    public override SKRect? SecondArea => new(0.3f, 0.2f, 0.7f, 0.4f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("shopping", VariationKind.Part, new(0.6f, 0.44f, 0.96f, 0.64f), 0.6),
        new("hat", VariationKind.Part, new(0.3f, 0, 0.72f, 0.16f), 0.8),
        new("scarf", VariationKind.Part, new(0.3f, 0.2f, 0.7f, 0.4f), 0.8),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var build = Build.Adult(pen.Rng);
        // Rolled before the figure and whether or not there is shopping, so switching the shopping
        // off leaves the figure's own random draws unchanged.
        var tote = pen.Rng.Chance(0.4);
        Figure.Paint(pen, build, pen.Look.Has(2), pen.Look.Has(1), true);
        if (!pen.Look.Has(0))
        {
            return;
        }

        var flip = build.Arms == ArmPose.Raised;
        // Mirrors a fraction across the box when the arms are raised, putting the load on the
        // other side: 0.7 becomes 0.3 of the width.
        float x(float f) => w * (flip ? 1 - f : f);
        if (tote)
        {
            // Drawn before the bag, which covers it from 0.5h down and leaves just the top
            // showing.
            pen.Line(x(0.7f), h * 0.42f, x(0.7f), h * 0.62f, new SKColor(240, 220, 150), Math.Max(1.6f, w * 0.05f));
            pen.Poly([new(x(0.64f), h * 0.5f), new(x(0.92f), h * 0.5f), new(x(0.9f), h * 0.68f), new(x(0.66f), h * 0.68f)], new SKColor(180, 150, 110), Grain.Fabric);
            using var strap = Ink.Stroke(new SKColor(120, 90, 60), Math.Max(1.2f, w * 0.02f));
            pen.Canvas.DrawArc(new SKRect(Math.Min(x(0.68f), x(0.88f)), h * 0.45f, Math.Max(x(0.68f), x(0.88f)), h * 0.55f), 180, 180, false, strap);
            return;
        }

        // Mirroring swaps the ends, so Min and Max restore left before right: 0.64 and 0.94 turn
        // into 0.36 and 0.06, giving a box from 0.06w to 0.36w.
        var basket = new SKRect(Math.Min(x(0.64f), x(0.94f)), h * 0.5f, Math.Max(x(0.64f), x(0.94f)), h * 0.63f);
        using var handle = Ink.Stroke(new SKColor(150, 110, 60), Math.Max(1.2f, w * 0.025f));
        pen.Canvas.DrawArc(new SKRect(basket.Left + (w * 0.04f), h * 0.44f, basket.Right - (w * 0.04f), h * 0.56f), 180, 180, false, handle);
        pen.Disc(x(0.74f), h * 0.5f, w * 0.05f, new SKColor(200, 60, 50));
        pen.Box(new SKRect(Math.Min(x(0.8f), x(0.86f)), h * 0.45f, Math.Max(x(0.8f), x(0.86f)), h * 0.52f), new SKColor(90, 140, 80));
        // Comes last so that its front hides the lower parts of the goods, which then seem to sit
        // inside.
        pen.Box(basket, new SKColor(190, 150, 90), w * 0.03f, Grain.Fur);
    }
}
