/*
 * Draws a footstool from the floor up, so that parts join by overlapping: the body, down to 0.84
 * of the height, covers the tops of the feet, which start at 0.78, and the oval top hides the
 * body's upper edge.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A round padded footstool with piping round its top, on little turned feet.</summary>
internal sealed class Pouffe : ThingKind
{
    public override string Name => "footstool";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(170, 60, 56), new(60, 100, 150), new(120, 140, 80), new(210, 180, 120), new(110, 80, 120)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(112, 76, 46), new(62, 46, 36), new(200, 166, 84)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Checks, PatternKind.Dots];

    public override SKRect PatternArea => new(0.02f, 0.2f, 0.98f, 0.82f);

    /// <summary>
    /// Holds because Paint mirrors the shapes about the middle: the feet span 0.14 to 0.22 and 0.78
    /// to 0.86. Moving one side means moving the other.
    /// </summary>
    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.14f, h * 0.78f, w * 0.22f, h), look.Accent, w * 0.02f, Grain.Wood);
        pen.Box(new SKRect(w * 0.78f, h * 0.78f, w * 0.86f, h), look.Accent, w * 0.02f, Grain.Wood);
        pen.Box(new SKRect(w * 0.02f, h * 0.2f, w * 0.98f, h * 0.84f), look.Main, w * 0.12f, Grain.None, look.Pattern, Ink.Lighten(look.Main, 0.35f));
        pen.Ellipse(new SKRect(w * 0.02f, 0, w * 0.98f, h * 0.4f), Ink.Lighten(look.Main, 0.12f));
        // The lower limit keeps the piping visible on a tiny stool: below about 34 units of
        // height, 0.035 of it would be thinner than 1.2.
        using var piping = Ink.Stroke(Ink.Darken(look.Main, 0.25f), Math.Max(1.2f, h * 0.035f));
        pen.Canvas.DrawOval(new SKRect(w * 0.04f, h * 0.02f, w * 0.96f, h * 0.38f), piping);
        pen.Disc(w * 0.5f, h * 0.2f, Math.Max(1.5f, w * 0.03f), Ink.Darken(look.Main, 0.3f));
    }
}
