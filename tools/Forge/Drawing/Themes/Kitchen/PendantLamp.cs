/*
 * Paints a ceiling lamp in layers: flex, glow if lit, bulb, cap and lastly the shade. It is
 * neither removable nor movable, so its one variation is the light.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>An enamel pendant lamp hung from the ceiling on a flex; switched on, its bulb glows beneath the shade.</summary>
internal sealed class PendantLamp : ThingKind
{
    public override string Name => "pendant lamp";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(44, 70, 60), new(230, 226, 214), new(190, 60, 50), new(50, 60, 90), new(214, 170, 80)];

    public override IReadOnlyList<Variation> Variations { get; } = [new("light", VariationKind.Light, new(0.1f, 0.6f, 0.9f, 1), 0.5)];

    public override bool Symmetric => true;

    public override bool CastsShadow => false;

    public override bool Removable => false;

    public override bool Movable => false;

    /// <summary>Its glow reaches below the shade.</summary>
    public override float Spill => 0.35f;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var on = pen.Look.Has(0);
        pen.Line(w * 0.5f, 0, w * 0.5f, h * 0.5f, new SKColor(40, 40, 44), Math.Max(1, w * 0.02f));
        // Painted before the bulb so that the bulb stays crisp on top of its own halo.
        if (on)
        {
            pen.Glow(w * 0.5f, h * 0.84f, w * 0.42f, new SKColor(255, 226, 150));
        }

        pen.Disc(w * 0.5f, h * 0.82f, w * 0.09f, on ? new SKColor(255, 246, 200) : new SKColor(214, 210, 196));
        pen.Box(new SKRect(w * 0.44f, h * 0.46f, w * 0.56f, h * 0.56f), new SKColor(60, 60, 64));
        using var shade = new SKPath();
        shade.MoveTo(w * 0.42f, h * 0.54f);
        shade.LineTo(w * 0.58f, h * 0.54f);
        shade.QuadTo(w * 0.95f, h * 0.6f, w * 0.98f, h * 0.8f);
        shade.LineTo(w * 0.02f, h * 0.8f);
        shade.QuadTo(w * 0.05f, h * 0.6f, w * 0.42f, h * 0.54f);
        // Filled last, as its rim at 0.8 must cover the upper part of the bulb, whose centre is at
        // 0.82.
        pen.Body(shade, pen.Look.Main, Grain.Sheen);
    }
}
