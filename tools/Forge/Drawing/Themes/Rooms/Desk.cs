/*
 * Paints a desk with a leg on the left and a pedestal of look.Count drawers on the right, then the
 * panel between them, the top and its inlay. The accent colours the handles and the second colour
 * the inlay. Has(0) adds a middle drawer to the panel, which is painted either way.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A writing desk with a leather inlay, a pedestal of drawers on one side and legs on the other.</summary>
internal sealed class Desk : ThingKind
{
    public override string Name => "desk";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(130, 84, 50), new(88, 58, 40), new(186, 146, 96), new(226, 220, 206)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(60, 100, 70), new(130, 46, 40), new(50, 60, 100)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(204, 174, 96), new(58, 50, 44)];

    public override SKRect? SecondArea => new(0.1f, 0, 0.9f, 0.06f);

    public override Counted? Counts { get; } = new("drawers", 2, 4, new(0.62f, 0.12f, 0.96f, 0.98f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("middle drawer", VariationKind.Part, new(0.14f, 0.1f, 0.56f, 0.26f), 0.7),
    ];

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var wood = look.Main;
        pen.Box(new SKRect(w * 0.05f, h * 0.1f, w * 0.1f, h), Ink.Darken(wood, 0.1f), 1, Grain.Wood);
        // The rail runs to 0.62, so its end is tucked behind the pedestal, which starts at 0.6 and
        // is painted next.
        pen.Box(new SKRect(w * 0.08f, h * 0.76f, w * 0.62f, h * 0.81f), Ink.Darken(wood, 0.15f), 1, Grain.Wood);

        pen.Box(new SKRect(w * 0.6f, h * 0.1f, w * 0.96f, h), wood, 2, Grain.Wood);
        var drawers = look.Count;
        // The drawers share 0.86 of the height from 0.12 down. Two get slots of 0.43, at 0.12 and
        // 0.55, and the 0.03 taken off each leaves a gap. The last one ends at 0.95 for any count.
        var slot = 0.86f / drawers;
        for (var i = 0; i < drawers; i++)
        {
            var top = 0.12f + (i * slot);
            pen.Box(new SKRect(w * 0.63f, h * top, w * 0.93f, h * (top + slot - 0.03f)), Ink.Lighten(wood, 0.06f), 2, Grain.Wood);
            // The handle's place and height are shares of the slot, so it shrinks as drawers are
            // added.
            pen.Box(new SKRect(w * 0.74f, h * (top + (slot * 0.4f)), w * 0.82f, h * (top + (slot * 0.52f))), look.Accent, 2);
        }

        pen.Box(new SKRect(w * 0.08f, h * 0.08f, w * 0.6f, h * 0.26f), Ink.Darken(wood, 0.05f), 1, Grain.Wood);
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.16f, h * 0.11f, w * 0.54f, h * 0.24f), Ink.Lighten(wood, 0.06f), 2, Grain.Wood);
            pen.Box(new SKRect(w * 0.31f, h * 0.16f, w * 0.39f, h * 0.2f), look.Accent, 2);
        }

        // The top ends at 0.09 and hides the panel's upper edge at 0.08; the inlay has to follow
        // it to be seen.
        pen.Box(new SKRect(0, 0, w, h * 0.09f), Ink.Lighten(wood, 0.08f), 2, Grain.Wood);
        pen.Box(new SKRect(w * 0.1f, h * 0.005f, w * 0.9f, h * 0.05f), look.Second, 1, Grain.Fabric);
    }
}
