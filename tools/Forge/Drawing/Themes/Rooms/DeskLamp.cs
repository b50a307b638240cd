/*
 * Paints an angled lamp: foot, two-part arm, joint and a tilted shade. The light variation is
 * painted in two places, a glow behind the shade and a bright oval over its mouth. The shade and
 * the oval share one rotated canvas state, while everything before them uses plain coordinates.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>An angled reading lamp of enamelled metal on a round foot; switched on, its shade glows underneath.</summary>
internal sealed class DeskLamp : ThingKind
{
    public override string Name => "desk lamp";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(40, 100, 70), new(180, 50, 46), new(50, 50, 58), new(230, 190, 70), new(236, 234, 228)];

    public override SKRect MainArea => new(0.3f, 0, 1, 0.4f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("light", VariationKind.Light, new(0.4f, 0.1f, 1, 0.5f), 0.5),
    ];

    public override float Spill => 0.1f;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var metal = new SKColor(200, 200, 206);
        pen.Ellipse(new SKRect(w * 0.04f, h * 0.9f, w * 0.56f, h), look.Main, Grain.Sheen);
        pen.Line(w * 0.3f, h * 0.92f, w * 0.2f, h * 0.46f, metal, Math.Max(1.2f, w * 0.04f));
        pen.Line(w * 0.2f, h * 0.46f, w * 0.56f, h * 0.14f, metal, Math.Max(1.2f, w * 0.04f));
        pen.Disc(w * 0.2f, h * 0.46f, w * 0.04f, Ink.Darken(metal, 0.3f));
        // The glow has to come before the shade, which then covers part of it. It is placed
        // outside the rotation, so a new angle or pivot below does not move it.
        if (look.Has(0))
        {
            pen.Glow(w * 0.76f, h * 0.4f, Math.Min(w * 0.3f, h * 0.22f), new SKColor(255, 232, 150));
        }

        pen.Canvas.Save();
        pen.Canvas.RotateDegrees(30, w * 0.62f, h * 0.2f);
        using (var shade = new SKPath())
        {
            shade.MoveTo(w * 0.5f, h * 0.1f);
            shade.LineTo(w * 0.7f, h * 0.1f);
            shade.LineTo(w * 0.86f, h * 0.34f);
            shade.LineTo(w * 0.36f, h * 0.34f);
            shade.Close();
            pen.Body(shade, look.Main, Grain.Sheen);
        }

        // Still inside the rotation, so the oval tilts with the shade; it must stay ahead of
        // Restore.
        if (look.Has(0))
        {
            pen.FlatOval(new SKRect(w * 0.4f, h * 0.31f, w * 0.82f, h * 0.38f), new SKColor(255, 244, 190));
        }

        pen.Canvas.Restore();
    }
}
