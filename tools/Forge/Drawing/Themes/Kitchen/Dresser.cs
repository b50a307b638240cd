/*
 * Paints a dresser from back to front: rack boards, side posts and top, shelves, then the cupboard
 * with its drawers, doors and feet. The public Shelves fractions tie the picture to the layout,
 * since BreakfastCorner makes surfaces at those same heights to stand things on. Paint draws
 * boards at the first two, and the cupboard's top slab covers the third.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// A kitchen dresser: an open plate rack of two shelves above a cupboard with a row of drawers and two panelled doors.
/// Its shelves and its top carry plates, jugs and jars; the boards at the back of the rack take the second colour.
/// </summary>
internal sealed class Dresser : ThingKind
{
    /// <summary>How far down the box the rack's shelves and the cupboard's top lie: where things stand.</summary>
    public static readonly float[] Shelves = [0.22f, 0.42f, 0.62f];

    public override string Name => "dresser";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(176, 124, 72), new(120, 78, 46), new(128, 156, 126), new(112, 150, 170), new(226, 214, 186)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(212, 196, 160), new(96, 128, 112), new(180, 104, 90), new(230, 226, 214)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(60, 48, 40), new(200, 176, 110)];

    public override SKRect MainArea => new(0, 0.62f, 1, 1);

    public override SKRect? SecondArea => new(0.06f, 0.05f, 0.94f, 0.6f);

    /// <summary>
    /// The area encloses the drawer fronts, which Paint draws from 0.65 to 0.73 of the height.
    /// </summary>
    public override Counted? Counts { get; } = new("drawers", 2, 4, new(0.04f, 0.64f, 0.96f, 0.74f));

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.06f, h * 0.04f, w * 0.94f, h * 0.62f), look.Second, 0, Grain.Wood);
        // Gives seven joints between the boards, from 0.16 to 0.82 of the width; the next would
        // fall at 0.93, behind the right post.
        for (var x = w * 0.16f; x < w * 0.9f; x += w * 0.11f)
        {
            pen.Line(x, h * 0.05f, x, h * 0.61f, Ink.Darken(look.Second, 0.25f), Math.Max(0.8f, w * 0.004f));
        }

        pen.Box(new SKRect(w * 0.03f, h * 0.04f, w * 0.08f, h * 0.62f), look.Main, 0, Grain.Wood);
        pen.Box(new SKRect(w * 0.92f, h * 0.04f, w * 0.97f, h * 0.62f), look.Main, 0, Grain.Wood);
        pen.Box(new SKRect(0, 0, w, h * 0.05f), Ink.Lighten(look.Main, 0.08f), w * 0.01f, Grain.Wood);
        foreach (var shelf in Shelves[..2])
        {
            // The board hangs down from the shelf fraction, so its upper edge is the height at
            // which things stand.
            pen.Box(new SKRect(w * 0.07f, h * shelf, w * 0.93f, h * (shelf + 0.018f)), look.Main, 0, Grain.Wood);
            pen.Line(w * 0.1f, h * (shelf - 0.035f), w * 0.9f, h * (shelf - 0.035f), Ink.Darken(look.Main, 0.2f), Math.Max(1, h * 0.006f));
        }

        pen.Box(new SKRect(w * 0.01f, h * 0.62f, w * 0.99f, h * 0.97f), look.Main, w * 0.01f, Grain.Wood);
        // Drawn after the cupboard so that this lip covers the joint between it and the rack at
        // 0.62.
        pen.Box(new SKRect(0, h * 0.61f, w, h * 0.635f), Ink.Lighten(look.Main, 0.1f), w * 0.008f, Grain.Wood);
        var drawers = look.Count;
        for (var i = 0; i < drawers; i++)
        {
            // Splits 0.9 of the width evenly and takes a gap of 0.02 off each right side. Three
            // drawers run 0.05 to 0.33, 0.35 to 0.63 and 0.65 to 0.93.
            var left = w * (0.05f + (0.9f * i / drawers));
            var right = w * (0.05f + (0.9f * (i + 1) / drawers)) - (w * 0.02f);
            pen.Box(new SKRect(left, h * 0.65f, right, h * 0.73f), Ink.Lighten(look.Main, 0.05f), w * 0.006f, Grain.Wood);
            pen.Disc((left + right) / 2, h * 0.69f, Math.Max(2, w * 0.014f), look.Accent);
        }

        foreach (var left in new[] { 0.06f, 0.52f })
        {
            var door = new SKRect(w * left, h * 0.75f, w * (left + 0.42f), h * 0.94f);
            pen.Box(door, Ink.Lighten(look.Main, 0.04f), w * 0.006f, Grain.Wood);
            // Negative amounts make Inflate shrink the door, which leaves a frame around the
            // sunken panel.
            pen.Box(SKRect.Inflate(door, -w * 0.04f, -h * 0.025f), Ink.Darken(look.Main, 0.06f), w * 0.01f, Grain.Wood);
        }

        // The knobs sit on either side of the gap between the doors, which runs from 0.48 to 0.52.
        pen.Disc(w * 0.45f, h * 0.84f, Math.Max(2, w * 0.013f), look.Accent);
        pen.Disc(w * 0.55f, h * 0.84f, Math.Max(2, w * 0.013f), look.Accent);
        pen.Box(new SKRect(w * 0.03f, h * 0.96f, w * 0.1f, h), Ink.Darken(look.Main, 0.2f));
        pen.Box(new SKRect(w * 0.9f, h * 0.96f, w * 0.97f, h), Ink.Darken(look.Main, 0.2f));
    }
}
