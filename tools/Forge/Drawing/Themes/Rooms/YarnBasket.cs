/*
 * Paints the balls of wool first and the basket over them, so that their lower parts seem to sit
 * inside. A rim painted last covers the basket's top edge.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A woven wicker basket of knitting: balls of wool heaped in it.</summary>
internal sealed class YarnBasket : ThingKind
{
    private static readonly SKColor[] Wools = [new(200, 60, 70), new(70, 120, 190), new(240, 200, 70), new(120, 170, 100), new(230, 150, 190), new(240, 236, 226)];

    public override string Name => "knitting basket";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 160, 100), new(150, 110, 70), new(226, 206, 160)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(200, 60, 70), new(70, 120, 190), new(240, 200, 70), new(120, 170, 100)];

    public override SKRect MainArea => new(0, 0.42f, 1, 1);

    public override SKRect? SecondArea => new(0.1f, 0.1f, 0.5f, 0.5f);

    public override Counted? Counts { get; } = new("balls of wool", 1, 3, new(0.1f, 0.05f, 0.9f, 0.5f));


    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var rng = pen.Rng;
        var balls = look.Count;
        for (var i = 0; i < balls; i++)
        {
            // Centres are 0.22w apart and the radius is 0.15w, so neighbours overlap and later
            // balls lie in front.
            var x = w * (0.28f + (i * 0.22f));
            // The first ball carries the look's second colour, and the rest are picked at random.
            // Picks are made in order, so one more ball does not change the colours before it.
            var colour = i == 0 ? look.Second : rng.Pick(Wools);
            pen.Disc(x, h * 0.36f, w * 0.15f, colour);
            using var strand = Ink.Stroke(Ink.Darken(colour, 0.2f), Math.Max(0.7f, w * 0.012f));
            // The arc runs from 200 degrees through 140, which takes it over the top of the ball,
            // the part left showing above the basket.
            pen.Canvas.DrawArc(new SKRect(x - (w * 0.1f), h * 0.22f, x + (w * 0.1f), h * 0.5f), 200, 140, false, strand);
        }

        pen.Poly([new(0, h * 0.42f), new(w, h * 0.42f), new(w * 0.9f, h), new(w * 0.1f, h)], look.Main);
        using var weave = Ink.Stroke(Ink.Darken(look.Main, 0.25f), Math.Max(0.8f, h * 0.02f));
        // Rows fall at 0.5h, 0.6h and so on to 0.9h, five in all.
        for (var y = h * 0.5f; y < h * 0.98f; y += h * 0.1f)
        {
            pen.Canvas.DrawLine(w * 0.04f, y, w * 0.96f, y, weave);
        }

        pen.Box(new SKRect(0, h * 0.4f, w, h * 0.48f), Ink.Lighten(look.Main, 0.1f), h * 0.04f);
    }
}
