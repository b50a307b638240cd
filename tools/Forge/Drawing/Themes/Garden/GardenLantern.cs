/*
 * Draws the lantern from flat shapes placed as fractions of the pen's width and height, so one set
 * of numbers serves any size. Paint reads the light switch once and uses it twice, for the glow
 * laid down first and for the colour and grain of the glass.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A lantern on a post beside the path, glass on four sides under a little roof; lit, it glows warm.</summary>
internal sealed class GardenLantern : ThingKind
{
    public override string Name => "garden lantern";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(40, 42, 46), new(50, 90, 70), new(170, 110, 60), new(220, 220, 214)];

    public override IReadOnlyList<Variation> Variations { get; } = [new("light", VariationKind.Light, new(0, 0, 1, 0.4f), 0.5)];

    public override bool Symmetric => true;

    public override float Spill => 0.12f;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var metal = pen.Look.Main;
        var lit = pen.Look.Has(0);
        if (lit)
        {
            // The glow goes down before the post, glass and roof, which then cover its middle. Its
            // radius is the smaller of two limits: at 50 by 160 that is min(45, 48), so 45.
            pen.Glow(w * 0.5f, h * 0.2f, Math.Min(w * 0.9f, h * 0.3f), new SKColor(255, 220, 140));
        }

        pen.Box(new SKRect(w * 0.42f, h * 0.3f, w * 0.58f, h), metal, 1, Grain.Sheen);
        pen.Box(new SKRect(w * 0.3f, h * 0.94f, w * 0.7f, h), metal, 1);
        pen.Box(new SKRect(w * 0.18f, h * 0.08f, w * 0.82f, h * 0.32f), lit ? new SKColor(255, 226, 140) : new SKColor(150, 170, 176), 1, lit ? Grain.None : Grain.Sheen);
        // The glazing bar has to follow the glass box, which would otherwise hide it.
        pen.Line(w * 0.5f, h * 0.08f, w * 0.5f, h * 0.32f, metal, Math.Max(1, w * 0.06f));
        pen.Box(new SKRect(w * 0.14f, h * 0.3f, w * 0.86f, h * 0.34f), metal, 1);
        pen.Poly([new(w * 0.08f, h * 0.1f), new(w * 0.5f, 0), new(w * 0.92f, h * 0.1f)], metal, Grain.Sheen);
    }
}
