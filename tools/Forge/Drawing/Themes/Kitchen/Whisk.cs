/*
 * Draws a hanging whisk from its hook down, with the handle last so that it covers both the hook's
 * lower end and the point where the wires meet. The look gives the handle's colour and the number
 * of wires. Everything is centred on half the width, which Symmetric depends on.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A balloon whisk hung from the rail by a loop: a handle and a cage of steel wires.</summary>
internal sealed class Whisk : ThingKind
{
    public override string Name => "whisk";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 192, 198), new(160, 112, 66), new(196, 60, 52), new(60, 60, 66)];

    public override Counted? Counts { get; } = new("wires", 2, 4, new(0, 0.4f, 1, 1));

    public override bool Symmetric => true;

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        pen.Line(w * 0.5f, 0, w * 0.5f, h * 0.06f, new SKColor(70, 70, 76), Math.Max(1, w * 0.05f));
        var wire = new SKColor(176, 178, 186);
        for (var i = 0; i < pen.Look.Count; i++)
        {
            // The outermost wire gets 0.5 whatever the count, so more wires fill the cage without
            // widening it: 2 give 0.25 and 0.5, 4 give 0.125, 0.25, 0.375 and 0.5. A curve reaches
            // three quarters of the way to its control points, so the widest runs from 0.125 to
            // 0.875 of the width.
            var spread = 0.5f * (i + 1) / pen.Look.Count;
            using var loop = new SKPath();
            loop.MoveTo(w * 0.5f, h * 0.42f);
            loop.CubicTo(w * (0.5f - spread), h * 0.7f, w * (0.5f - spread), h, w * 0.5f, h * 0.99f);
            loop.CubicTo(w * (0.5f + spread), h, w * (0.5f + spread), h * 0.7f, w * 0.5f, h * 0.42f);
            pen.Stroke(loop, wire, Math.Max(1, w * 0.045f));
        }

        pen.Box(new SKRect(w * 0.36f, h * 0.04f, w * 0.64f, h * 0.46f), pen.Look.Main, w * 0.12f, Grain.Sheen);
    }
}
