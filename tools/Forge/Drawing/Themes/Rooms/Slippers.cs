/*
 * Draws two overlapping slippers with one loop body, each built up as sole, upper and pompom.
 * Everything hangs on the sole rectangle, so moving a pair of offsets moves the whole slipper.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A pair of soft slippers left side by side on the floor, perhaps with pompoms on their toes.</summary>
internal sealed class Slippers : ThingKind
{
    public override string Name => "slippers";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 70, 90), new(80, 110, 170), new(150, 110, 80), new(120, 150, 110), new(230, 220, 200)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(250, 246, 236), new(240, 200, 80)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Checks, PatternKind.Dots];


    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The second slipper is nearer the viewer, so it comes last and overlaps the first between
        // 0.46w and 0.54w. Its sole ends at exactly 1.0w and 1.0h, so larger offsets would push it
        // out of the frame.
        foreach (var (left, top) in new[] { (0f, 0.14f), (0.46f, 0.3f) })
        {
            var sole = new SKRect(w * left, h * (top + 0.2f), w * (left + 0.54f), h * (top + 0.7f));
            pen.Ellipse(sole, Ink.Lighten(look.Main, 0.3f));
            pen.Ellipse(new SKRect(sole.Left + (sole.Width * 0.36f), sole.Top - (h * 0.12f), sole.Right, sole.Bottom - (h * 0.06f)), look.Main, Grain.Fabric, look.Pattern, Ink.Lighten(look.Main, 0.4f));
            pen.Disc(sole.Right - (sole.Width * 0.22f), sole.Top - (h * 0.02f), h * 0.13f, look.Accent);
        }
    }
}
