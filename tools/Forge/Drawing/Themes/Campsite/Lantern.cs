/*
 * Draws a lantern whose globe, halo and inner flame depend on a single light flag from pen.Look.
 * The halo is painted first so the lantern stands in front of it; handle, globe and wires follow,
 * and the cap and base come last to cover the ends of the middle wire and the rims of the globe.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A hurricane lantern: a painted tin base and cap, a glass globe caged by wires, a wire handle; lit, the globe glows.</summary>
internal sealed class Lantern : ThingKind
{
    public override string Name => "lantern";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 52, 44), new(46, 110, 74), new(40, 40, 46), new(196, 150, 64), new(60, 96, 150)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(236, 236, 228), new(214, 190, 140)];

    public override SKRect MainArea => new(0.1f, 0.72f, 0.9f, 1);

    /// <summary>
    /// Paint reads these by position: 0 is the light, 1 the handle.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("light", VariationKind.Light, new(0.1f, 0.3f, 0.9f, 0.78f), 0.5),
        new("handle", VariationKind.Part, new(0.15f, 0, 0.85f, 0.22f), 0.7),
    ];

    /// <summary>
    /// Holds because the shapes in Paint mirror about half the width, such as the side wires at
    /// 0.26 and 0.74. An off-centre detail would break it.
    /// </summary>
    public override bool Symmetric => true;

    public override float Spill => 0.42f;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var lit = look.Has(0);
        if (lit)
        {
            // A radius of 0.75 w around the middle carries the glow 0.25 w past each side of the
            // box.
            Halo.Draw(pen, w * 0.5f, h * 0.52f, w * 0.75f, new SKColor(255, 210, 110));
        }

        if (look.Has(1))
        {
            using var handle = new SKPath();
            handle.MoveTo(w * 0.2f, h * 0.26f);
            handle.QuadTo(w * 0.5f, h * -0.08f, w * 0.8f, h * 0.26f);
            pen.Stroke(handle, new SKColor(70, 70, 76), Math.Max(1, w * 0.05f));
        }

        pen.Ellipse(new SKRect(w * 0.18f, h * 0.32f, w * 0.82f, h * 0.78f), lit ? new SKColor(255, 226, 140) : new SKColor(200, 210, 214), Grain.Sheen);
        if (lit)
        {
            pen.FlatOval(new SKRect(w * 0.42f, h * 0.46f, w * 0.58f, h * 0.64f), new SKColor(255, 250, 220));
        }

        pen.Line(w * 0.5f, h * 0.32f, w * 0.5f, h * 0.78f, new SKColor(60, 60, 66), Math.Max(0.8f, w * 0.04f));
        pen.Line(w * 0.26f, h * 0.36f, w * 0.26f, h * 0.74f, new SKColor(60, 60, 66), Math.Max(0.8f, w * 0.04f));
        pen.Line(w * 0.74f, h * 0.36f, w * 0.74f, h * 0.74f, new SKColor(60, 60, 66), Math.Max(0.8f, w * 0.04f));
        pen.Poly([new(w * 0.3f, h * 0.22f), new(w * 0.7f, h * 0.22f), new(w * 0.86f, h * 0.34f), new(w * 0.14f, h * 0.34f)], look.Main);
        pen.Box(new SKRect(w * 0.1f, h * 0.76f, w * 0.9f, h), look.Main, w * 0.08f, Grain.Sheen);
        pen.Box(new SKRect(w * 0.4f, h * 0.8f, w * 0.6f, h * 0.9f), look.Second, 1);
    }
}
