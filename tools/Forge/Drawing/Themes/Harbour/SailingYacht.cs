/*
 * Paints a yacht afloat, layering reflection, rigging, sails or furled cover, boom, cabin and
 * hull, with the water band and small details over them. Positions are fractions of the pen's box,
 * and the deck line at h * 0.72 and the water at h * 0.86 tie the parts together. The look decides
 * which optional parts appear, how many portholes there are and what number the sail carries.
 * Cabin and hull come after the rigging because they hide its lower ends.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>
/// A sailing yacht with a tall mast: its mainsail and jib hoisted with its sail number, or furled on the boom under a
/// cover; portholes in the cabin side and a burgee at the stern.
/// </summary>
internal sealed class SailingYacht : ThingKind
{
    public override string Name => "sailing yacht";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(246, 246, 242), new(28, 44, 86), new(160, 36, 40), new(30, 84, 70)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(244, 240, 226), new(186, 100, 62), new(212, 214, 222)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(30, 70, 150), new(200, 40, 40), new(230, 190, 40)];

    public override SKRect MainArea => new(0.04f, 0.72f, 0.96f, 0.86f);

    public override SKRect? SecondArea => new(0.12f, 0.06f, 0.9f, 0.68f);

    public override Counted? Counts { get; } = new("portholes", 2, 4, new(0.35f, 0.68f, 0.7f, 0.74f));

    public override Numbered? Numbers { get; } = new("sail number", 10, 99, new(0.52f, 0.3f, 0.8f, 0.44f));

    /// <summary>
    /// The position in this list is the index given to look.Has in Paint: 0 chooses between hoisted
    /// and furled sails, 1 adds the burgee and 2 the tender.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("hoisted sails", VariationKind.Part, new(0.1f, 0.05f, 0.92f, 0.68f), 0.6),
        new("burgee", VariationKind.Detail, new(0.02f, 0.56f, 0.14f, 0.7f), 0.5),
        new("dinghy tender", VariationKind.Part, new(0.76f, 0.62f, 0.98f, 0.74f), 0.3),
    ];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var water = h * 0.86f;
        WaterReflection.Paint(pen, look.Main, w * 0.12f, w * 0.86f, water, h);
        var mast = new SKColor(200, 200, 206);
        // The mast runs down to h * 0.7, behind the cabin box that starts at h * 0.66, so its foot
        // is covered. The two stays end on the deck line.
        pen.Line(w * 0.5f, h * 0.03f, w * 0.5f, h * 0.7f, mast, Math.Max(1.4f, w * 0.012f));
        pen.Line(w * 0.5f, h * 0.04f, w * 0.92f, h * 0.72f, new SKColor(120, 120, 128), Math.Max(0.7f, w * 0.003f));
        pen.Line(w * 0.5f, h * 0.04f, w * 0.1f, h * 0.72f, new SKColor(120, 120, 128), Math.Max(0.7f, w * 0.003f));
        // The second colour and the sail number are used only in the hoisted branch; the furled
        // cover takes the accent colour instead.
        if (look.Has(0))
        {
            using var main = new SKPath();
            // The mainsail starts at w * 0.52 and the jib ends at w * 0.48, which leaves the mast
            // at w * 0.5 showing between them.
            main.MoveTo(w * 0.52f, h * 0.06f);
            main.QuadTo(w * 0.7f, h * 0.35f, w * 0.86f, h * 0.64f);
            main.LineTo(w * 0.52f, h * 0.64f);
            main.Close();
            pen.Body(main, look.Second, Grain.Fabric);
            using var jib = new SKPath();
            jib.MoveTo(w * 0.48f, h * 0.1f);
            jib.QuadTo(w * 0.3f, h * 0.4f, w * 0.14f, h * 0.66f);
            jib.LineTo(w * 0.48f, h * 0.66f);
            jib.Close();
            pen.Body(jib, Ink.Darken(look.Second, 0.06f), Grain.Fabric);
            pen.Line(w * 0.54f, h * 0.46f, w * 0.78f, h * 0.46f, Ink.Darken(look.Second, 0.2f), Math.Max(0.6f, w * 0.003f));
            pen.Digits(look.Number.ToString(), w * 0.64f, h * 0.37f, h * 0.07f, look.Accent);
        }
        else
        {
            pen.Box(new SKRect(w * 0.5f, h * 0.58f, w * 0.84f, h * 0.64f), look.Accent, h * 0.02f, Grain.Fabric);
        }

        // The boom is drawn in both cases, just under the foot of the mainsail or the furled
        // cover, which both end at h * 0.64.
        pen.Line(w * 0.5f, h * 0.65f, w * 0.86f, h * 0.65f, mast, Math.Max(1.2f, w * 0.008f));
        if (look.Has(1))
        {
            pen.Line(w * 0.06f, h * 0.72f, w * 0.06f, h * 0.57f, mast, Math.Max(0.8f, w * 0.005f));
            pen.Poly([new(w * 0.06f, h * 0.57f), new(w * 0.14f, h * 0.6f), new(w * 0.06f, h * 0.63f)], look.Accent);
        }

        pen.Box(new SKRect(w * 0.32f, h * 0.66f, w * 0.72f, h * 0.74f), Ink.Lighten(look.Main, 0.12f), h * 0.02f);
        for (var i = 0; i < look.Count; i++)
        {
            // Portholes spread evenly from w * 0.38 to w * 0.68, inside the cabin's sides: three
            // land at 0.38, 0.53 and 0.68. Math.Max prevents a division by zero for a single
            // porthole, which then sits at 0.38.
            var x = w * (0.38f + (i * 0.3f / Math.Max(1, look.Count - 1)));
            pen.Disc(x, h * 0.7f, h * 0.014f, new SKColor(50, 70, 90));
        }

        // The hull covers the cabin's bottom strip from h * 0.72 to h * 0.74. The portholes end at
        // about h * 0.714, so they stay clear of it.
        using var hull = new SKPath();
        hull.MoveTo(w * 0.03f, h * 0.72f);
        hull.LineTo(w * 0.97f, h * 0.72f);
        hull.QuadTo(w * 0.86f, h * 0.85f, w * 0.72f, water);
        hull.LineTo(w * 0.2f, water);
        hull.QuadTo(w * 0.08f, h * 0.82f, w * 0.03f, h * 0.72f);
        hull.Close();
        pen.Body(hull, look.Main, Grain.Sheen);
        // The band spans h * 0.81 to h * 0.88 and so passes over the hull's bottom edge at h *
        // 0.86.
        Waterline.Paint(pen, w * 0.15f, w * 0.8f, water - (h * 0.05f), h * 0.07f);
        pen.Line(w * 0.06f, h * 0.76f, w * 0.93f, h * 0.76f, look.Accent, Math.Max(1, h * 0.01f));
        if (look.Has(2))
        {
            pen.Line(w * 0.88f, h * 0.73f, w * 0.96f, h * 0.66f, new SKColor(150, 130, 100), Math.Max(0.7f, w * 0.003f));
            pen.Ellipse(new SKRect(w * 0.78f, h * 0.62f, w * 0.98f, h * 0.67f), new SKColor(236, 120, 40));
        }
    }
}
