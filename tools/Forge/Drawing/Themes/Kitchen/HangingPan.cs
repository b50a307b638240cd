/*
 * Paints a pan hanging from the top edge of its box, working from the hook down to the pan's
 * inside. The overlaps hide the joints: the handle covers the hook's lower end, and the pan covers
 * the end of the handle.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A frying pan hung by the hole in its handle from a hook on the rail, of cast iron, copper or steel.</summary>
internal sealed class HangingPan : ThingKind
{
    public override string Name => "frying pan";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(50, 50, 56), new(196, 112, 70), new(188, 190, 196), new(170, 50, 46)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(40, 40, 44), new(140, 96, 56)];

    public override SKRect MainArea => new(0, 0.42f, 1, 1);

    public override SKRect? SecondArea => new(0.38f, 0.06f, 0.62f, 0.44f);

    public override bool Symmetric => true;

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Line(w * 0.5f, 0, w * 0.5f, h * 0.08f, new SKColor(70, 70, 76), Math.Max(1, w * 0.03f));
        // A red above 100 picks wood, so the brown handle is grained and the dark one has a sheen.
        pen.Box(new SKRect(w * 0.42f, h * 0.06f, w * 0.58f, h * 0.46f), look.Second, w * 0.06f, look.Second.Red > 100 ? Grain.Wood : Grain.Sheen);
        pen.FlatOval(new SKRect(w * 0.46f, h * 0.1f, w * 0.54f, h * 0.15f), new SKColor(30, 30, 34));
        pen.Ellipse(new SKRect(0, h * 0.42f, w, h), look.Main, Grain.Sheen);
        // A slightly darker, smaller oval inside the first leaves a ring showing as the rim.
        pen.Ellipse(new SKRect(w * 0.1f, h * 0.48f, w * 0.9f, h * 0.94f), Ink.Darken(look.Main, 0.12f), Grain.Sheen);
    }
}
