/*
 * Draws a stone bird bath from the ground up: base, pedestal, bowl, rim, water and a highlight,
 * with moss and a bird added if the look has them. The order gives the depth, as the bowl covers
 * the top of the pedestal and the water leaves a ring of the rim showing.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A stone bird bath: a shallow bowl of water on a pedestal, mossy with age, where a bird may stop to drink.</summary>
internal sealed class BirdBath : ThingKind
{
    public override string Name => "bird bath";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(170, 170, 166), new(206, 184, 140), new(112, 118, 124)];

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("bird", VariationKind.Detail, new(0.52f, 0, 0.96f, 0.3f), 0.4),
        new("moss", VariationKind.Detail, new(0.26f, 0.34f, 0.74f, 0.92f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var stone = pen.Look.Main;
        pen.Box(new SKRect(w * 0.2f, h * 0.88f, w * 0.8f, h), Ink.Darken(stone, 0.08f), 2, Grain.Stone);
        pen.Poly([new(w * 0.38f, h * 0.3f), new(w * 0.62f, h * 0.3f), new(w * 0.56f, h * 0.6f), new(w * 0.66f, h * 0.88f), new(w * 0.34f, h * 0.88f), new(w * 0.44f, h * 0.6f)], stone, Grain.Stone);
        using (var bowl = new SKPath())
        {
            // The bowl is only the part below the rim. Its flat top lies at 0.2 of the height, the
            // middle line of the rim's ellipse, which hides it.
            bowl.MoveTo(0, h * 0.2f);
            bowl.LineTo(w, h * 0.2f);
            bowl.QuadTo(w * 0.9f, h * 0.38f, w * 0.5f, h * 0.38f);
            bowl.QuadTo(w * 0.1f, h * 0.38f, 0, h * 0.2f);
            bowl.Close();
            pen.Body(bowl, stone, Grain.Stone);
        }

        pen.Ellipse(new SKRect(0, h * 0.14f, w, h * 0.26f), Ink.Lighten(stone, 0.1f), Grain.Stone);
        pen.FlatOval(new SKRect(w * 0.06f, h * 0.16f, w * 0.94f, h * 0.24f), new SKColor(120, 170, 200));
        pen.FlatOval(new SKRect(w * 0.2f, h * 0.17f, w * 0.5f, h * 0.2f), new SKColor(220, 240, 250));
        if (pen.Look.Has(1))
        {
            using var moss = Ink.Solid(new SKColor(96, 130, 60, 200));
            // The moss has its own generator, seeded from the look's Detail, so whether it is
            // drawn or not does not shift the pen's random stream.
            var spots = new SeededRandom(pen.Look.Detail);
            for (var i = 0; i < 9; i++)
            {
                var y = spots.Range(0.36f, 0.88f) * h;
                // Spots keep close to the middle line, between 0.28 and 0.72 of the width with
                // their own size included, to follow the narrow pedestal.
                var x = (w * 0.5f) + (spots.Range(-0.16f, 0.16f) * w);
                pen.Canvas.DrawOval(new SKRect(x - (w * 0.06f), y - (h * 0.03f), x + (w * 0.06f), y + (h * 0.03f)), moss);
            }
        }

        if (pen.Look.Has(0))
        {
            Songbird.Draw(pen, new SKRect(w * 0.56f, h * 0.02f, w * 0.94f, h * 0.2f), new SKColor(120, 96, 70), new SKColor(226, 120, 60));
        }
    }
}
