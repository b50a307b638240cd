/*
 * Paints a row of tilted magazines and then the rack's front, which hides their lower ends. The
 * covers are picked from the pen's generator before any drawing starts. The handle and base are
 * added over the front panel.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A wooden magazine rack with a carrying handle, holding a few magazines with bright covers.</summary>
internal sealed class MagazineRack : ThingKind
{
    private static readonly SKColor[] Covers = [new(220, 70, 60), new(70, 130, 200), new(240, 200, 70), new(100, 170, 110), new(236, 236, 230)];

    public override string Name => "magazine rack";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 100, 60), new(96, 66, 44), new(200, 164, 112), new(60, 56, 56)];

    public override SKRect MainArea => new(0, 0.35f, 1, 1);

    public override Counted? Counts { get; } = new("magazines", 2, 4, new(0.1f, 0, 0.9f, 0.5f));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var rng = pen.Rng;
        // Four covers are picked whatever the count, so the number shown does not change how many
        // picks are made. The length matches the maximum in Counts; a larger count would index
        // past the end.
        var covers = new SKColor[4];
        for (var i = 0; i < covers.Length; i++)
        {
            covers[i] = rng.Pick(Covers);
        }

        for (var i = 0; i < look.Count; i++)
        {
            var x = w * (0.14f + (i * 0.19f));
            pen.Canvas.Save();
            // Tilts run -8, -3, 2 and 7 degrees, each about a point low on its own magazine.
            // Restore at the end of the pass keeps them from adding up.
            pen.Canvas.RotateDegrees(-8 + (i * 5), x + (w * 0.08f), h * 0.6f);
            pen.Box(new SKRect(x, h * 0.08f, x + (w * 0.17f), h * 0.7f), covers[i], 1);
            pen.Flat(new SKRect(x + (w * 0.02f), h * 0.14f, x + (w * 0.15f), h * 0.22f), Ink.Lighten(covers[i], 0.6f));
            pen.Canvas.Restore();
        }

        pen.Box(new SKRect(w * 0.04f, h * 0.4f, w * 0.96f, h * 0.94f), look.Main, 2, Grain.Wood);
        pen.Box(new SKRect(w * 0.47f, h * 0.02f, w * 0.53f, h * 0.42f), Ink.Darken(look.Main, 0.1f), 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.36f, 0, w * 0.64f, h * 0.06f), Ink.Lighten(look.Main, 0.1f), h * 0.03f, Grain.Wood);
        pen.Box(new SKRect(w * 0.02f, h * 0.92f, w * 0.98f, h), Ink.Darken(look.Main, 0.2f), 1);
    }
}
