/*
 * Draws a scarecrow in layers, later shapes covering earlier ones: poles, straw, coat, head, face,
 * hat, then the optional extras. The main colour and pattern dress the coat, the second colour the
 * hat, and the accent the scarf and part of the patch's tint. The crow is handed to Songbird.Draw,
 * which fits it into a given box.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A scarecrow on a cross of poles: a sack face under a straw hat, an old coat with straw at the cuffs, sometimes a crow on its arm.</summary>
internal sealed class Scarecrow : ThingKind
{
    public override string Name => "scarecrow";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(170, 60, 50), new(70, 100, 150), new(90, 120, 70), new(130, 100, 70)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(220, 186, 100), new(80, 64, 50), new(60, 60, 66)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(236, 200, 60), new(200, 60, 60), new(240, 240, 230)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Checks, PatternKind.Stripes];

    public override SKRect MainArea => new(0.22f, 0.36f, 0.78f, 0.74f);

    public override SKRect? SecondArea => new(0.24f, 0, 0.76f, 0.16f);

    /// <summary>
    /// Paint asks for these by position: Has(0) is the crow, Has(1) the patch and Has(2) the scarf.
    /// Reordering the list means changing those calls, and a part that is moved in Paint needs its
    /// area moved too.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("crow", VariationKind.Detail, new(0.72f, 0.2f, 1, 0.4f), 0.4),
        new("patch", VariationKind.Detail, new(0.36f, 0.5f, 0.56f, 0.66f), 0.5),
        new("scarf", VariationKind.Part, new(0.3f, 0.3f, 0.62f, 0.46f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var pole = new SKColor(130, 96, 60);
        var straw = new SKColor(226, 196, 110);
        pen.Box(new SKRect(w * 0.47f, h * 0.2f, w * 0.53f, h), pole, 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.04f, h * 0.38f, w * 0.96f, h * 0.42f), pole, 1, Grain.Wood);
        pen.Poly([new(w * 0.02f, h * 0.38f), new(w * 0.1f, h * 0.46f), new(w * 0.04f, h * 0.5f)], straw, Grain.Fur);
        pen.Poly([new(w * 0.98f, h * 0.38f), new(w * 0.9f, h * 0.46f), new(w * 0.96f, h * 0.5f)], straw, Grain.Fur);
        // The coat hides most of the crossbar: the bar runs from 0.04w to 0.96w and the sleeves
        // from 0.08w to 0.92w, leaving short ends of pole and straw showing.
        pen.Poly([new(w * 0.08f, h * 0.36f), new(w * 0.92f, h * 0.36f), new(w * 0.9f, h * 0.46f), new(w * 0.72f, h * 0.46f), new(w * 0.76f, h * 0.74f), new(w * 0.24f, h * 0.74f), new(w * 0.28f, h * 0.46f), new(w * 0.1f, h * 0.46f)], look.Main, Grain.Fabric, look.Pattern, Ink.Darken(look.Main, 0.3f));
        // The radius follows the width but the centre follows the height. At 1.55 times as high as
        // wide, the head spans about 0.156h to 0.324h, so the brim, drawn later down to 0.17h,
        // overlaps its top.
        pen.Disc(w * 0.5f, h * 0.24f, w * 0.13f, new SKColor(214, 190, 140), Grain.Fabric);
        pen.Line(w * 0.42f, h * 0.27f, w * 0.58f, h * 0.27f, new SKColor(60, 40, 30), Math.Max(1, w * 0.015f));
        pen.Disc(w * 0.45f, h * 0.22f, w * 0.02f, new SKColor(40, 30, 30));
        pen.Disc(w * 0.55f, h * 0.22f, w * 0.02f, new SKColor(40, 30, 30));
        pen.Ellipse(new SKRect(w * 0.24f, h * 0.12f, w * 0.76f, h * 0.17f), look.Second, Grain.Fur);
        pen.Poly([new(w * 0.36f, h * 0.14f), new(w * 0.4f, h * 0.02f), new(w * 0.6f, h * 0.02f), new(w * 0.64f, h * 0.14f)], look.Second, Grain.Fur);
        if (look.Has(2))
        {
            pen.Box(new SKRect(w * 0.34f, h * 0.34f, w * 0.62f, h * 0.39f), look.Accent, 2, Grain.Fabric);
            pen.Box(new SKRect(w * 0.52f, h * 0.36f, w * 0.6f, h * 0.46f), look.Accent, 2, Grain.Fabric);
        }

        if (look.Has(1))
        {
            pen.Box(new SKRect(w * 0.38f, h * 0.52f, w * 0.54f, h * 0.64f), Ink.Mix(look.Main, look.Accent, 0.6f), 1, Grain.Fabric);
        }

        if (look.Has(0))
        {
            // Songbird.Draw ends the feet at the bottom of its box, here 0.37h, just below the
            // sleeve's upper edge at 0.36h, so the crow stands on the arm. It is drawn after the
            // coat to keep the feet visible.
            Songbird.Draw(pen, new SKRect(w * 0.74f, h * 0.24f, w * 0.98f, h * 0.37f), new SKColor(34, 34, 38), new SKColor(50, 50, 56));
        }
    }
}
