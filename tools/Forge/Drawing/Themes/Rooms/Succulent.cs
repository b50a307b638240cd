/*
 * Paints a potted cactus from back to front, so that later shapes hide the joins of earlier ones:
 * arm, body, ribs, pot, rim. The main colour belongs to the pot and the second to the plant, which
 * is why MainArea covers the lower part and SecondArea the upper.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A small ribbed cactus with a side arm, in a little pot.</summary>
internal sealed class Succulent : ThingKind
{
    public override string Name => "cactus";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 110, 74), new(240, 236, 226), new(70, 120, 180), new(230, 190, 80)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(80, 140, 80), new(110, 160, 110), new(60, 110, 90)];

    public override SKRect MainArea => new(0.15f, 0.6f, 0.85f, 1);

    public override SKRect? SecondArea => new(0.2f, 0.1f, 0.8f, 0.62f);

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.62f, h * 0.24f, w * 0.84f, h * 0.5f), look.Second, w * 0.1f, Grain.Leaves);
        // Links the upright arm to the body, whose edge at 0.7w then covers the inner end of this
        // piece.
        pen.Box(new SKRect(w * 0.55f, h * 0.4f, w * 0.8f, h * 0.5f), look.Second, w * 0.04f, Grain.Leaves);

        pen.Box(new SKRect(w * 0.3f, h * 0.1f, w * 0.7f, h * 0.66f), look.Second, w * 0.2f, Grain.Leaves);
        using (var ribs = Ink.Stroke(Ink.Darken(look.Second, 0.2f), Math.Max(0.7f, w * 0.02f)))
        {
            // Both ribs run to 0.62h, below the rim's upper edge at 0.58h, so the rim hides their
            // ends.
            pen.Canvas.DrawLine(w * 0.42f, h * 0.16f, w * 0.42f, h * 0.62f, ribs);
            pen.Canvas.DrawLine(w * 0.58f, h * 0.16f, w * 0.58f, h * 0.62f, ribs);
        }

        pen.Poly([new(w * 0.16f, h * 0.6f), new(w * 0.84f, h * 0.6f), new(w * 0.74f, h), new(w * 0.26f, h)], look.Main, Grain.Stone);
        pen.Box(new SKRect(w * 0.12f, h * 0.58f, w * 0.88f, h * 0.68f), Ink.Lighten(look.Main, 0.08f), 1);
    }
}
