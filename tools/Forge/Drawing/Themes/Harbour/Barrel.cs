/*
 * Paints a barrel whose hoop count, cask number and colours come from the look. The bulging body
 * goes first, then stave seams and hoops that follow its curve, and finally the bung, digits and
 * lid. That order matters with three hoops, when the middle one crosses the height of the bung and
 * the number and would otherwise cover them.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A coopered barrel of staves bound with iron hoops, a bung in its side and a stencilled cask number.</summary>
internal sealed class Barrel : ThingKind
{
    public override string Name => "barrel";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(168, 112, 64), new(110, 74, 46), new(60, 96, 130), new(150, 60, 46)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(56, 56, 62), new(120, 90, 60)];

    public override Counted? Counts { get; } = new("hoops", 2, 4, new(0.04f, 0.05f, 0.96f, 0.95f));

    public override Numbered? Numbers { get; } = new("cask number", 1, 9, new(0.55f, 0.36f, 0.85f, 0.6f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("bung", VariationKind.Detail, new(0.2f, 0.42f, 0.4f, 0.6f), 0.6),
        new("lid", VariationKind.Part, new(0.05f, 0, 0.95f, 0.12f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var body = new SKPath();
        body.MoveTo(w * 0.12f, h * 0.04f);
        body.LineTo(w * 0.88f, h * 0.04f);
        // The control point at 1.06w lies outside the picture, but the curve goes only halfway
        // towards it, so the side bulges to 0.97w; the left side mirrors this at 0.03w.
        body.QuadTo(w * 1.06f, h * 0.5f, w * 0.88f, h);
        body.LineTo(w * 0.12f, h);
        body.QuadTo(w * -0.06f, h * 0.5f, w * 0.12f, h * 0.04f);
        body.Close();
        pen.Body(body, look.Main, Grain.Wood);
        for (var i = 1; i < 6; i++)
        {
            var top = w * (0.12f + (0.76f * i / 6));
            // Pushes the seam's control point outwards, more so further from the centre. For i = 1
            // the seam starts at 0.247w and bends towards 0.117w; for i = 3 both are 0.5w and the
            // seam is straight.
            var middle = w * ((i / 6f) + (((i / 6f) - 0.5f) * 0.15f));
            using var stave = new SKPath();
            stave.MoveTo(top, h * 0.05f);
            stave.QuadTo(middle, h * 0.5f, top, h * 0.99f);
            pen.Stroke(stave, Ink.Darken(look.Main, 0.3f), Math.Max(0.6f, w * 0.008f));
        }

        var hoops = look.Count;
        for (var i = 0; i < hoops; i++)
        {
            // Spreads the hoops evenly from 0.14h to 0.86h; three stand at 0.14h, 0.5h and 0.86h.
            // The Max keeps a single hoop from dividing zero by zero.
            var y = h * (0.14f + (0.72f * i / Math.Max(1, hoops - 1)));
            var bulge = 1 - (MathF.Abs(y - (h * 0.5f)) / (h * 0.5f));
            // Hoops widen towards the middle with the barrel: the inset is 0 at 0.5h and 0.072w at
            // 0.14h, where bulge is 0.28.
            var inset = w * (0.1f - (0.1f * bulge));
            pen.Box(new SKRect(inset, y - (h * 0.03f), w - inset, y + (h * 0.03f)), look.Accent, 1, Grain.Sheen);
        }

        if (look.Has(0))
        {
            pen.Disc(w * 0.3f, h * 0.5f, w * 0.06f, Ink.Darken(look.Main, 0.4f));
        }

        pen.Digits(look.Number.ToString(), w * 0.7f, h * 0.48f, h * 0.16f, new SKColor(246, 240, 226, 200));
        if (look.Has(1))
        {
            pen.Ellipse(new SKRect(w * 0.1f, 0, w * 0.9f, h * 0.1f), Ink.Lighten(look.Main, 0.15f), Grain.Wood);
        }
    }
}
