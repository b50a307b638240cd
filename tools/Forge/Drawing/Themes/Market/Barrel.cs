/*
 * Draws a barrel, either heaped with fruit or closed by a lid, according to the look. The fruit is
 * drawn before the body, which hides the bottom of the heap, while the lid is drawn last, over the
 * body's top edge and the upper hoop. The accent colours only the fruit, so it does not show on a
 * lidded barrel.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>An oak barrel bound with iron hoops, open and heaped with apples or closed with a wooden lid.</summary>
internal sealed class Barrel : ThingKind
{
    public override string Name => "barrel";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(156, 104, 58), new(112, 74, 44), new(190, 146, 92)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(70, 70, 76), new(130, 80, 50), new(110, 110, 100)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(204, 36, 40), new(120, 180, 56), new(240, 200, 52)];

    public override SKRect MainArea => new(0.05f, 0.2f, 0.95f, 1);

    public override SKRect? SecondArea => new(0, 0.2f, 1, 1);

    public override Counted? Counts { get; } = new("hoops", 2, 4, new(0, 0.2f, 1, 1));

    public override IReadOnlyList<Variation> Variations { get; } = [new("lid", VariationKind.Part, new(0, 0, 1, 0.3f), 0.4)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (!look.Has(0))
        {
            Produce.Heap(pen, new SKRect(w * 0.1f, 0, w * 0.9f, h * 0.3f), 4, look.Accent);
        }

        using var body = new SKPath();
        body.MoveTo(w * 0.1f, h * 0.2f);
        // The control point lies outside the box, but the side itself only reaches 0.03 of the
        // width, at 0.6 of the height.
        body.QuadTo(-w * 0.04f, h * 0.6f, w * 0.1f, h);
        body.LineTo(w * 0.9f, h);
        body.QuadTo(w * 1.04f, h * 0.6f, w * 0.9f, h * 0.2f);
        body.Close();
        pen.Body(body, look.Main, Grain.Wood);
        for (var i = 1; i < 5; i++)
        {
            var x = w * (0.1f + (0.16f * i));
            // Each stave line leans away from the middle as it goes down, in proportion to its
            // distance from it.
            pen.Line(x, h * 0.22f, x + ((x - (w / 2)) * 0.08f), h * 0.98f, Ink.Darken(look.Main, 0.4f), pen.Outline * 0.6f);
        }

        var hoops = look.Count;
        for (var i = 0; i < hoops; i++)
        {
            // The hoops are spread from 0.27 to 0.93 of the height, so 3 sit at 0.27, 0.6 and
            // 0.93. The division needs at least 2 hoops, the lower limit in Counts.
            var y = h * (0.27f + (0.66f * i / (hoops - 1)));
            // This is 1 at the barrel's widest height and falls off above and below, about 0.45 at
            // the end hoops. There the hoop's left edge is 0.08 - 0.05 = 0.03, matching the body's
            // curve, so a change to one needs the other.
            var bulge = 1 - (MathF.Abs(y - (h * 0.6f)) / (h * 0.6f));
            pen.Box(new SKRect(w * (0.08f - (0.05f * bulge)), y - (h * 0.03f), w * (0.92f + (0.05f * bulge)), y + (h * 0.03f)), look.Second, h * 0.02f, Grain.Sheen);
        }

        if (look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.06f, h * 0.14f, w * 0.94f, h * 0.27f), Ink.Lighten(look.Main, 0.1f), Grain.Wood);
            pen.Box(new SKRect(w * 0.42f, h * 0.16f, w * 0.58f, h * 0.2f), Ink.Darken(look.Main, 0.3f), 2);
        }
    }
}
