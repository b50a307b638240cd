/*
 * Paints a ball as one oval carrying the chosen pattern in the second colour, with a half-clear
 * highlight laid over it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A child's rubber ball, painted plain, striped or spotted.</summary>
internal sealed class Ball : ThingKind
{
    public override string Name => "ball";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(220, 60, 56), new(60, 120, 210), new(240, 200, 50), new(80, 170, 90), new(240, 130, 190)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(250, 248, 240), new(240, 200, 50), new(60, 120, 210)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.Stripes, PatternKind.Dots, PatternKind.None, PatternKind.Zigzag];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var ball = new SKPath();
        // The oval keeps a 2 % margin at the top and sides but reaches the full height, so the
        // ball touches its base line.
        ball.AddOval(new SKRect(w * 0.02f, h * 0.02f, w * 0.98f, h));
        pen.Body(ball, look.Main, Grain.None, look.Pattern, look.Second, w * 0.22f);
        // pen.Lit gives a position already in the pen's units, so only the half width is
        // multiplied by w. Painted last, the highlight lets the pattern show through.
        pen.FlatOval(new SKRect(pen.Lit(0.22f) - (w * 0.1f), h * 0.16f, pen.Lit(0.22f) + (w * 0.1f), h * 0.3f), new SKColor(255, 255, 255, 150));
    }
}
