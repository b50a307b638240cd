/*
 * Paints a spindle-backed chair from overlapping boxes, all placed as fractions of the pen's width
 * and height. Paint works from back to front: uprights, stretcher, spindles, top rail, seat and
 * cushion. The later boxes hide the raw ends of the earlier ones, so the order of the calls
 * matters.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A wooden chair with a spindle back and a padded seat, seen from the side a little.</summary>
internal sealed class DeskChair : ThingKind
{
    public override string Name => "chair";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(140, 92, 56), new(92, 62, 42), new(196, 160, 110), new(236, 232, 222), new(70, 110, 90)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(170, 60, 52), new(60, 96, 140), new(120, 140, 80), new(226, 200, 150)];

    public override SKRect? SecondArea => new(0.05f, 0.5f, 0.95f, 0.62f);

    public override Counted? Counts { get; } = new("spindles", 2, 5, new(0.15f, 0.08f, 0.85f, 0.5f));

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var wood = look.Main;
        var leg = Ink.Darken(wood, 0.08f);
        pen.Box(new SKRect(w * 0.1f, h * 0.02f, w * 0.18f, h), leg, 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.82f, h * 0.02f, w * 0.9f, h), leg, 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.14f, h * 0.84f, w * 0.86f, h * 0.87f), Ink.Darken(wood, 0.16f), 1);
        var spindles = look.Count;
        for (var i = 0; i < spindles; i++)
        {
            // Centres spindle i in its own equal share of the span from 0.22w to 0.78w. Two
            // spindles land at 0.36w and 0.64w.
            var x = w * (0.22f + (0.56f * (i + 0.5f) / spindles));
            pen.Box(new SKRect(x - (w * 0.025f), h * 0.08f, x + (w * 0.025f), h * 0.52f), wood, w * 0.02f, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.08f, h * 0.01f, w * 0.92f, h * 0.09f), Ink.Lighten(wood, 0.08f), w * 0.03f, Grain.Wood);

        pen.Box(new SKRect(w * 0.03f, h * 0.54f, w * 0.97f, h * 0.6f), wood, 2, Grain.Wood);
        // The cushion starts at 0.49h, above the spindle ends at 0.52h, and so covers them.
        pen.Box(new SKRect(w * 0.06f, h * 0.49f, w * 0.94f, h * 0.56f), look.Second, w * 0.04f, Grain.Fabric);
    }
}
