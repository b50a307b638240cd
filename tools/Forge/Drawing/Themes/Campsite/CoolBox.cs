/*
 * Draws a picnic cool box from stacked shapes, with a handle, sticker and bung that can each be
 * left out. Paint puts the handle down first, then the body, then the lid over both, and finishes
 * with the small details on the front.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A picnic cool box: a moulded body, a white or grey lid with a hinged carrying handle, a drain bung and a sticker.</summary>
internal sealed class CoolBox : ThingKind
{
    public override string Name => "cool box";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(46, 110, 180), new(200, 52, 48), new(60, 140, 100), new(236, 236, 232)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(240, 240, 236), new(150, 154, 160), new(40, 44, 52)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(240, 200, 60), new(240, 120, 60), new(120, 200, 120)];

    public override SKRect MainArea => new(0, 0.3f, 1, 1);

    public override SKRect? SecondArea => new(0, 0.12f, 1, 0.32f);

    /// <summary>
    /// Paint looks these up by index, 0 for the handle, 1 for the sticker and 2 for the bung, so
    /// keep the order in step.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("handle", VariationKind.Part, new(0.2f, 0, 0.8f, 0.2f), 0.7),
        new("sticker", VariationKind.Detail, new(0.12f, 0.45f, 0.4f, 0.8f), 0.5),
        new("drain bung", VariationKind.Detail, new(0.74f, 0.78f, 0.9f, 0.94f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(0))
        {
            using var handle = new SKPath();
            // The handle's feet stop at 0.2h, behind the lid that is painted later from 0.14h to
            // 0.32h.
            handle.MoveTo(w * 0.22f, h * 0.2f);
            handle.LineTo(w * 0.26f, h * 0.03f);
            handle.LineTo(w * 0.74f, h * 0.03f);
            handle.LineTo(w * 0.78f, h * 0.2f);
            pen.Stroke(handle, look.Second, Math.Max(2, h * 0.06f));
            // A second, much thinner stroke along the same path leaves a dark line down the middle
            // of the handle.
            pen.Stroke(handle, Ink.Darken(look.Second, 0.4f), Math.Max(0.8f, h * 0.015f));
        }

        pen.Box(new SKRect(w * 0.02f, h * 0.3f, w * 0.98f, h), look.Main, w * 0.04f, Grain.Sheen);
        // Overlaps the body's top edge by 0.02h, which hides the seam.
        pen.Box(new SKRect(0, h * 0.14f, w, h * 0.32f), look.Second, w * 0.04f);
        pen.Line(w * 0.06f, h * 0.5f, w * 0.94f, h * 0.5f, Ink.Darken(look.Main, 0.2f), Math.Max(1, h * 0.015f));
        if (look.Has(1))
        {
            // The radius comes from the height while the region above is a share of the width: the
            // disc fits its 0.12 to 0.4 span only while the box is no taller than it is wide.
            pen.Disc(w * 0.26f, h * 0.62f, h * 0.14f, look.Accent);
            pen.Disc(w * 0.26f, h * 0.62f, h * 0.06f, Ink.Lighten(look.Accent, 0.6f));
        }

        if (look.Has(2))
        {
            pen.Disc(w * 0.82f, h * 0.86f, h * 0.06f, look.Second);
        }
    }
}
