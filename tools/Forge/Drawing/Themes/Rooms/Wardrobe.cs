/*
 * Paints a wardrobe from the carcass outwards: two panelled doors, an optional mirror, knobs, one
 * or two drawers, and finally the cornice and plinth. The number of drawers sets how far down the
 * doors reach, and the panels and drawers are measured from that line.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A tall two-door wardrobe with panelled doors, knobs, drawers beneath and a cornice on top.</summary>
internal sealed class Wardrobe : ThingKind
{
    public override string Name => "wardrobe";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(140, 92, 56), new(92, 62, 42), new(196, 160, 110), new(234, 230, 220), new(150, 176, 168)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 172, 96), new(60, 50, 44), new(226, 226, 230)];

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("mirror", VariationKind.Part, new(0.56f, 0.14f, 0.88f, 0.56f), 0.4),
    ];

    public override bool Symmetric => true;

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var wood = look.Main;
        pen.Box(new SKRect(w * 0.03f, h * 0.04f, w * 0.97f, h * 0.97f), wood, 2, Grain.Wood);
        // The drawer count comes from the pen's random source and not from the look, so it is not
        // among the listed variations. Two paintings agree on it only if their sources give the
        // same draw.
        var drawers = pen.Rng.Chance(0.5) ? 1 : 2;
        var doorBottom = drawers == 1 ? 0.84f : 0.74f;
        foreach (var (left, right) in new[] { (0.07f, 0.49f), (0.51f, 0.93f) })
        {
            pen.Box(new SKRect(w * left, h * 0.07f, w * right, h * doorBottom), Ink.Lighten(wood, 0.05f), 2, Grain.Wood);
            // The panels split at half the door's depth with a rail of 0.04h between them. With
            // one drawer the upper panel ends at 0.44h and the lower starts at 0.48h.
            pen.Box(new SKRect(w * (left + 0.05f), h * 0.11f, w * (right - 0.05f), h * ((doorBottom * 0.5f) + 0.02f)), Ink.Darken(wood, 0.04f), 2, Grain.Wood);
            pen.Box(new SKRect(w * (left + 0.05f), h * ((doorBottom * 0.5f) + 0.06f), w * (right - 0.05f), h * (doorBottom - 0.04f)), Ink.Darken(wood, 0.04f), 2, Grain.Wood);
        }

        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.59f, h * 0.14f, w * 0.85f, h * 0.4f), new SKColor(200, 214, 222), 2, Grain.Sheen);
        }

        pen.Disc(w * 0.43f, h * 0.43f, w * 0.025f, look.Accent);

        pen.Disc(w * 0.57f, h * 0.43f, w * 0.025f, look.Accent);
        // The drawers share the height from the doors down to 0.95h: one gets 0.11h, two get
        // 0.105h each. The 0.01 and 0.015 taken off below leave gaps, and in both cases the lowest
        // drawer ends at 0.945h.
        var slot = (0.95f - doorBottom) / drawers;
        for (var i = 0; i < drawers; i++)
        {
            var top = doorBottom + 0.01f + (i * slot);
            pen.Box(new SKRect(w * 0.07f, h * top, w * 0.93f, h * (top + slot - 0.015f)), Ink.Lighten(wood, 0.05f), 2, Grain.Wood);
            pen.Box(new SKRect(w * 0.42f, h * (top + (slot * 0.4f)), w * 0.58f, h * (top + (slot * 0.55f))), look.Accent, 2);
        }

        pen.Box(new SKRect(0, 0, w, h * 0.045f), Ink.Lighten(wood, 0.1f), 2, Grain.Wood);
        pen.Box(new SKRect(w * 0.05f, h * 0.965f, w * 0.95f, h), Ink.Darken(wood, 0.2f), 1);
    }
}
