/*
 * Paints a hanging towel as one tapered shape with its pattern, then lays up to three bands across
 * the lower part.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A cotton tea towel hung from a hook, with woven bands of colour near its hem.</summary>
internal sealed class TeaTowel : ThingKind
{
    public override string Name => "tea towel";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 236, 224), new(200, 60, 56), new(80, 120, 180), new(120, 170, 120), new(236, 200, 90)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(200, 60, 56), new(40, 70, 140), new(60, 130, 80), new(240, 236, 224)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Checks, PatternKind.Stripes, PatternKind.Dots];

    /// <summary>
    /// Stops at 0.55, where the area declared for the bands begins, so the two do not overlap.
    /// </summary>
    public override SKRect PatternArea => new(0, 0.08f, 1, 0.55f);

    public override Counted? Counts { get; } = new("bands", 1, 3, new(0, 0.55f, 1, 1));

    public override bool CastsShadow => false;

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Line(w * 0.5f, 0, w * 0.5f, h * 0.08f, new SKColor(70, 70, 76), Math.Max(1, w * 0.04f));
        using var towel = new SKPath();
        towel.MoveTo(w * 0.08f, h * 0.08f);
        towel.LineTo(w * 0.92f, h * 0.08f);
        towel.LineTo(w * 0.96f, h);
        towel.LineTo(w * 0.04f, h);
        towel.Close();
        // The pattern is a mix of both colours, so a change of either Main or Second alters it.
        pen.Body(towel, look.Main, Grain.Fabric, look.Pattern, Ink.Mix(look.Main, look.Second, 0.4f));
        for (var i = 0; i < look.Count; i++)
        {
            // Bands start at 0.66, 0.76 and 0.86 and are 0.05 deep, so the third ends at 0.91,
            // clear of the hem. A fourth would end at 1.01, beyond it.
            var y = h * (0.66f + (i * 0.1f));
            pen.Flat(new SKRect(w * 0.06f, y, w * 0.94f, y + (h * 0.05f)), look.Second);
        }
    }
}
