/*
 * Paints two brackets and then the board over them.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A wooden shelf board on two brackets, fixed to the wall; small things stand along it.</summary>
internal sealed class WallShelf : ThingKind
{
    public override string Name => "wall shelf";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 100, 60), new(96, 66, 44), new(200, 164, 112), new(238, 236, 228)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(60, 56, 56), new(200, 172, 96), new(236, 236, 236)];

    public override bool CastsShadow => false;

    public override bool Symmetric => true;

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        foreach (var x in new[] { 0.12f, 0.82f })
        {
            // A bracket narrows from 0.06w at the top to 0.02w at the foot. It starts at 0.3h,
            // behind the board that ends at 0.34h, so no gap shows where they meet.
            pen.Poly([new(w * x, h * 0.3f), new(w * (x + 0.06f), h * 0.3f), new(w * (x + 0.06f), h), new(w * (x + 0.04f), h)], pen.Look.Accent);
        }

        pen.Box(new SKRect(0, 0, w, h * 0.34f), pen.Look.Main, 1, Grain.Wood);
    }
}
