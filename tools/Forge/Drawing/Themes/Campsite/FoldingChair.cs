/*
 * Describes a camp chair by its palettes and optional parts, and draws it into the box the pen
 * offers. Paint takes the chosen colours, pattern and part flags from pen.Look and places shapes
 * as fractions of pen.W and pen.H, so the drawing scales with the box. Painting runs back to
 * front: frame, sling, armrests, cup, blanket.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A folding camp chair: a sling of canvas on a crossed metal frame, armrests with a cup holder, and a blanket thrown
/// over the back.
/// </summary>
internal sealed class FoldingChair : ThingKind
{
    public override string Name => "folding chair";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(46, 90, 150), new(190, 52, 48), new(66, 124, 74), new(232, 170, 48), new(60, 60, 70)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(190, 192, 198), new(40, 40, 46)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(210, 180, 120), new(150, 60, 60), new(80, 120, 160)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes];

    public override SKRect MainArea => new(0.15f, 0, 0.85f, 0.62f);

    /// <summary>
    /// The position in this list is the number Paint passes to look.Has: 0 cup, 1 blanket, 2
    /// armrests. Reorder both together, and keep each rectangle around what its branch paints.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("cup in the holder", VariationKind.Detail, new(0.8f, 0.28f, 1, 0.46f), 0.5),
        new("blanket", VariationKind.Part, new(0.2f, 0, 0.72f, 0.46f), 0.35),
        new("armrests", VariationKind.Part, new(0, 0.36f, 1, 0.48f), 0.8),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var frame = look.Second;
        // Below a width of 40 the bars stop thinning at 1.4, so a small chair keeps a visible
        // frame; at 100 wide they are 3.5.
        var bar = Math.Max(1.4f, w * 0.035f);
        pen.Line(w * 0.18f, h * 0.55f, w * 0.82f, h, frame, bar);
        pen.Line(w * 0.82f, h * 0.55f, w * 0.18f, h, frame, bar);
        pen.Line(w * 0.16f, h * 0.02f, w * 0.18f, h, frame, bar);
        pen.Line(w * 0.84f, h * 0.02f, w * 0.82f, h, frame, bar);
        using var sling = new SKPath();
        sling.MoveTo(w * 0.18f, h * 0.02f);
        sling.LineTo(w * 0.82f, h * 0.02f);
        sling.LineTo(w * 0.82f, h * 0.5f);
        // The control point at 0.64 pulls the seat's middle down to 0.57 of the height, inside
        // MainArea's limit of 0.62.
        sling.QuadTo(w * 0.5f, h * 0.64f, w * 0.18f, h * 0.5f);
        sling.Close();
        Printed.Fill(pen, sling, look.Main, Grain.Fabric, look.Pattern, Ink.Lighten(look.Main, 0.4f));
        if (look.Has(2))
        {
            pen.Box(new SKRect(w * 0.02f, h * 0.38f, w * 0.3f, h * 0.44f), frame, 2);
            pen.Box(new SKRect(w * 0.7f, h * 0.38f, w * 0.98f, h * 0.44f), frame, 2);
        }

        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.84f, h * 0.29f, w * 0.97f, h * 0.4f), look.Accent, 2, Grain.Sheen);
        }

        if (look.Has(1))
        {
            Printed.Poly(pen, [new(w * 0.22f, h * 0.02f), new(w * 0.7f, h * 0.02f), new(w * 0.66f, h * 0.44f), new(w * 0.24f, h * 0.42f)], look.Accent, Grain.Fabric, PatternKind.Checks, Ink.Darken(look.Accent, 0.3f));
        }
    }
}
