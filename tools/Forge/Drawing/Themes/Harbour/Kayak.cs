/*
 * Draws a kayak and its paddler from back to front in fractions of the pen's width and height, so
 * it fits any size. Paint starts with the reflection, adds body, head and the optional helmet and
 * paddle, and closes with the hull and waterline, which cover the lower parts. The areas declared
 * above it use the same fractions and must follow when a shape moves.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A sea kayak with its paddler in a spray jacket and helmet, paddle held across or dipping.</summary>
internal sealed class Kayak : ThingKind
{
    public override string Name => "kayak";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(230, 70, 40), new(240, 200, 40), new(40, 140, 90), new(40, 110, 190)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(210, 40, 40), new(30, 50, 100), new(240, 160, 30), new(70, 170, 80)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(246, 246, 240), new(40, 40, 46)];

    public override SKRect MainArea => new(0, 0.6f, 1, 0.8f);

    public override SKRect? SecondArea => new(0.4f, 0.25f, 0.6f, 0.62f);

    /// <summary>
    /// The order matters: Paint asks for the paddle as 0 and the helmet as 1. Each area encloses
    /// what that part draws.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("paddle", VariationKind.Part, new(0.1f, 0.1f, 0.9f, 0.7f), 0.8),
        new("helmet", VariationKind.Detail, new(0.42f, 0.02f, 0.58f, 0.2f), 0.5),
    ];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var water = h * 0.8f;
        WaterReflection.Paint(pen, look.Main, w * 0.1f, w * 0.9f, water, h);
        // The body reaches down to 0.62 of the height, but the hull's upper edge rises to 0.59 in
        // the middle, so the hull drawn later hides its lower end.
        pen.Poly([new(w * 0.42f, h * 0.62f), new(w * 0.4f, h * 0.32f), new(w * 0.6f, h * 0.32f), new(w * 0.58f, h * 0.62f)], look.Second, Grain.Fabric);
        pen.Disc(w * 0.5f, h * 0.2f, h * 0.1f, new SKColor(226, 180, 150));
        if (look.Has(1))
        {
            using var helmet = new SKPath();
            // Half an oval, starting at the left and passing over the top. It closes at 0.16 of
            // the height, leaving the lower face bare.
            helmet.AddArc(new SKRect(w * 0.43f, h * 0.06f, w * 0.57f, h * 0.26f), 180, 180);
            helmet.Close();
            pen.Body(helmet, look.Accent, Grain.Sheen);
        }

        if (look.Has(0))
        {
            // Drawn over the body but before the hull. The minimum of 1 keeps the shaft visible at
            // small sizes.
            pen.Line(w * 0.14f, h * 0.62f, w * 0.86f, h * 0.26f, new SKColor(50, 50, 56), Math.Max(1, h * 0.03f));
            pen.Ellipse(new SKRect(w * 0.1f, h * 0.56f, w * 0.2f, h * 0.68f), look.Accent);
            pen.Ellipse(new SKRect(w * 0.8f, h * 0.2f, w * 0.9f, h * 0.32f), look.Accent);
        }

        using var hull = new SKPath();
        hull.MoveTo(0, h * 0.62f);
        hull.QuadTo(w * 0.5f, h * 0.56f, w, h * 0.62f);
        hull.QuadTo(w * 0.5f, h * 0.86f, 0, h * 0.62f);
        hull.Close();
        pen.Body(hull, look.Main, Grain.Sheen);
        Waterline.Paint(pen, w * 0.06f, w * 0.94f, h * 0.68f, h * 0.1f);
    }
}
