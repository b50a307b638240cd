/*
 * Draws a basket of vegetables from back to front: handle, heap, wicker body, rim, then the cloth.
 * The body and rim hide the feet of the handle and the bottom of the heap, so those must come
 * before them. The look chooses the colours, the number of vegetables and which of the two
 * optional parts appear.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A wicker basket of vegetables with an arched handle and sometimes a checked cloth tucked over its rim.</summary>
internal sealed class Basket : ThingKind
{
    public override string Name => "basket of vegetables";

    /// <summary>
    /// The main colour goes to the vegetables and the second to the wicker, so MainArea covers the
    /// heap and SecondArea the body.
    /// </summary>
    public override IReadOnlyList<SKColor> Mains { get; } = [new(214, 44, 36), new(236, 120, 30), new(200, 170, 110), new(90, 40, 90), new(90, 150, 50)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(196, 156, 92), new(160, 116, 64), new(220, 196, 140)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 50, 50), new(50, 100, 170), new(60, 140, 80)];

    public override SKRect MainArea => new(0.1f, 0.3f, 0.9f, 0.6f);

    public override SKRect? SecondArea => new(0.05f, 0.5f, 0.95f, 1);

    public override Counted? Counts { get; } = new("vegetables", 3, 5, new(0.1f, 0.28f, 0.9f, 0.6f));

    /// <summary>
    /// The order is the index Paint passes to Has: 0 for the handle, 1 for the cloth.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("handle", VariationKind.Part, new(0.14f, 0, 0.86f, 0.4f), 0.7),
        new("cloth", VariationKind.Detail, new(0.55f, 0.38f, 0.98f, 0.8f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(0))
        {
            using var handle = new SKPath();
            handle.MoveTo(w * 0.16f, h * 0.55f);
            handle.CubicTo(w * 0.16f, h * 0.02f, w * 0.84f, h * 0.02f, w * 0.84f, h * 0.55f);
            // The darker, wider stroke beneath leaves an edge of 0.015 of the height on each side
            // of the handle.
            pen.Stroke(handle, Ink.Darken(look.Second, 0.5f), h * 0.09f);
            pen.Stroke(handle, look.Second, h * 0.06f);
        }

        Produce.Heap(pen, new SKRect(w * 0.1f, h * 0.26f, w * 0.9f, h * 0.62f), look.Count, look.Main);
        using var body = new SKPath();
        body.MoveTo(w * 0.04f, h * 0.52f);
        body.LineTo(w * 0.96f, h * 0.52f);
        body.LineTo(w * 0.84f, h);
        body.LineTo(w * 0.16f, h);
        body.Close();
        pen.Body(body, look.Second, Grain.Fur);
        for (var i = 1; i < 4; i++)
        {
            var y = h * (0.52f + (0.12f * i));
            // The sides close in by 0.03 of the width for each 0.12 of the height, so the lines
            // end exactly on them: for i = 2, at 0.76 of the height, from 0.1 to 0.9.
            pen.Line(w * (0.04f + (0.03f * i)), y, w * (0.96f - (0.03f * i)), y, Ink.Darken(look.Second, 0.35f), pen.Outline * 0.8f);
        }

        pen.Box(new SKRect(w * 0.02f, h * 0.48f, w * 0.98f, h * 0.56f), Ink.Lighten(look.Second, 0.1f), h * 0.04f, Grain.Fur);
        if (look.Has(1))
        {
            // Coming last lets the cloth hang over the rim. It is the only thing here that uses
            // the accent, so without it that colour does not show.
            pen.Poly([new(w * 0.58f, h * 0.42f), new(w * 0.96f, h * 0.44f), new(w * 0.9f, h * 0.78f), new(w * 0.7f, h * 0.56f)], new SKColor(246, 242, 232), Grain.Fabric, PatternKind.Checks, look.Accent);
        }
    }
}
