/*
 * Paints a globe on a stand, with the stand first so that the ball covers the top of its post.
 * Land, island and grid lines are drawn on the ball under a clip shaped like it. The brass ring
 * comes after the clip is lifted, because it lies outside the ball.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A desk globe with painted continents, tilted in a brass meridian on a wooden stand.</summary>
internal sealed class Globe : ThingKind
{
    public override string Name => "globe";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(70, 130, 190), new(232, 220, 180), new(40, 60, 110), new(110, 170, 170)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(120, 160, 90), new(210, 170, 110), new(190, 120, 90)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(140, 94, 58), new(60, 46, 40)];

    public override SKRect MainArea => new(0.1f, 0, 0.9f, 0.72f);

    public override SKRect? SecondArea => new(0.2f, 0.1f, 0.8f, 0.6f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("island", VariationKind.Detail, new(0.56f, 0.44f, 0.76f, 0.62f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Poly([new(w * 0.3f, h), new(w * 0.7f, h), new(w * 0.6f, h * 0.92f), new(w * 0.4f, h * 0.92f)], look.Accent, Grain.Wood);
        pen.Box(new SKRect(w * 0.46f, h * 0.7f, w * 0.54f, h * 0.93f), look.Accent, 1, Grain.Wood);
        var ball = new SKRect(w * 0.12f, h * 0.04f, w * 0.88f, h * 0.72f);
        using (var sphere = new SKPath())
        {
            sphere.AddOval(ball);
            pen.Body(sphere, look.Main);
            pen.Canvas.Save();
            // Confines what follows to the ball's outline. Save and Restore must stay paired
            // around it, or the clip would cut away the ring as well.
            pen.Canvas.ClipPath(sphere, SKClipOperation.Intersect, true);
            pen.Flat(Ink.PolygonPath([new(w * 0.22f, h * 0.2f), new(w * 0.46f, h * 0.14f), new(w * 0.5f, h * 0.3f), new(w * 0.38f, h * 0.46f), new(w * 0.3f, h * 0.4f)]), look.Second);
            pen.Flat(Ink.PolygonPath([new(w * 0.54f, h * 0.18f), new(w * 0.8f, h * 0.22f), new(w * 0.74f, h * 0.38f), new(w * 0.58f, h * 0.34f)]), look.Second);
            pen.Flat(Ink.PolygonPath([new(w * 0.36f, h * 0.5f), new(w * 0.5f, h * 0.48f), new(w * 0.46f, h * 0.68f)]), look.Second);
            // The island takes the land colour and goes before the grid, so the lines run across
            // it as they do over the continents.
            if (look.Has(0))
            {
                pen.FlatOval(new SKRect(w * 0.6f, h * 0.46f, w * 0.72f, h * 0.58f), look.Second);
            }

            using var lines = Ink.Stroke(Ink.Darken(look.Main, 0.2f).WithAlpha(120), Math.Max(0.7f, w * 0.008f));
            pen.Canvas.DrawLine(ball.Left, ball.MidY, ball.Right, ball.MidY, lines);
            // A narrow oval, 0.2 of the ball's width to either side of its middle, reads as a pair
            // of curved meridians.
            pen.Canvas.DrawOval(new SKRect(ball.MidX - (ball.Width * 0.2f), ball.Top, ball.MidX + (ball.Width * 0.2f), ball.Bottom), lines);
            pen.Canvas.Restore();
        }

        using var ring = Ink.Stroke(new SKColor(200, 166, 84), Math.Max(1.2f, w * 0.03f));
        // Angles count clockwise from the right-hand side. The arc starts just past the bottom,
        // climbs the left side, crosses the top and stops at 350 degrees, leaving a gap of 110
        // degrees at the lower right.
        pen.Canvas.DrawArc(new SKRect(w * 0.05f, 0, w * 0.95f, h * 0.78f), 100, 250, false, ring);
    }
}
