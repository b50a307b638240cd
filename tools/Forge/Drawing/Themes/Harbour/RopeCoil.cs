/*
 * Draws a coil of rope as nested ovals, one for each counted turn, working from the outermost
 * inwards so that a smaller turn lies over a larger one where they overlap. Paint takes the box
 * size and the chosen look from the pen, and scales the coil by them so it fits the box.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A coil of mooring rope flaked down on the ground, turn inside turn, its end trailing off.</summary>
internal sealed class RopeCoil : ThingKind
{
    public override string Name => "coil of rope";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(210, 184, 126), new(40, 80, 150), new(236, 236, 228), new(220, 110, 40), new(60, 120, 70)];

    public override Counted? Counts { get; } = new("turns", 3, 5, new(0.05f, 0.1f, 0.95f, 0.95f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("loose end", VariationKind.Detail, new(0.6f, 0.5f, 1, 1), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var turns = look.Count;
        // More turns make thinner rope: three give h * 0.125 and five about h * 0.083, with a
        // floor of 1.5 for small boxes.
        var thick = Math.Max(1.5f, h * 0.5f / (turns + 1));
        for (var i = 0; i < turns; i++)
        {
            // Dividing by turns keeps t below 1, so the innermost oval stays open: with four turns
            // t ends at 0.75 and rx at w * 0.195.
            var t = i / (float)turns;
            var rx = w * (0.45f - (t * 0.34f));
            var ry = h * (0.42f - (t * 0.3f));
            var cy = h * (0.55f - (t * 0.08f));
            using var turn = new SKPath();
            turn.AddOval(new SKRect((w * 0.5f) - rx, cy - ry, (w * 0.5f) + rx, cy + ry));
            // The darker stroke is 1.2 wider, which leaves a 0.6 outline on each side of the rope
            // colour laid over it.
            pen.Stroke(turn, Ink.Darken(look.Main, 0.45f), thick + 1.2f);
            pen.Stroke(turn, Ink.Vary(look.Main, pen.Rng, 0.08f), thick);
            using var twist = Ink.Stroke(Ink.Darken(look.Main, 0.25f).WithAlpha(150), Math.Max(0.6f, thick * 0.25f));
            using var dash = SKPathEffect.CreateDash([thick * 0.35f, thick * 0.6f], 0);
            twist.PathEffect = dash;
            pen.Canvas.DrawPath(turn, twist);
        }

        if (look.Has(0))
        {
            using var end = new SKPath();
            end.MoveTo(w * 0.8f, h * 0.8f);
            end.QuadTo(w * 0.9f, h * 0.95f, w * 0.98f, h * 0.9f);
            pen.Stroke(end, Ink.Darken(look.Main, 0.45f), thick + 1.2f);
            pen.Stroke(end, look.Main, thick);
        }
    }
}
