/*
 * Paints a standing lamp from the foot up, ending with a pleated shade that hides the top of the
 * pole. The light variation changes two things: the shade's colour is lightened, and a glow is
 * laid behind it. Foot, pole and collar share the second colour, the shade has the main one.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A standard lamp: a tall brass or black pole on a heavy foot under a pleated drum shade that glows when on.</summary>
internal sealed class FloorLamp : ThingKind
{
    public override string Name => "floor lamp";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(242, 228, 194), new(196, 84, 70), new(104, 146, 168), new(232, 196, 116), new(120, 150, 110)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(186, 156, 84), new(50, 50, 58), new(206, 206, 212)];

    public override SKRect MainArea => new(0, 0, 1, 0.26f);

    public override SKRect? SecondArea => new(0.2f, 0.26f, 0.8f, 1);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("light", VariationKind.Light, new(0, 0, 1, 0.3f), 0.5),
    ];

    public override float Spill => 0.12f;

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Ellipse(new SKRect(w * 0.2f, h * 0.965f, w * 0.8f, h), look.Second, Grain.Sheen);
        pen.Box(new SKRect(w * 0.46f, h * 0.22f, w * 0.54f, h * 0.975f), look.Second, w * 0.02f, Grain.Sheen);
        pen.Ellipse(new SKRect(w * 0.4f, h * 0.6f, w * 0.6f, h * 0.62f), look.Second);
        // The pleats are darkened from this value too, so they brighten along with a lit shade.
        var shade = look.Has(0) ? Ink.Lighten(look.Main, 0.5f) : look.Main;
        if (look.Has(0))
        {
            pen.Glow(w * 0.5f, h * 0.14f, Math.Min(w * 0.75f, h * 0.2f), new SKColor(255, 228, 150));
        }

        // The shade reaches down to 0.24h, past the pole's top at 0.22h, and covers part of the
        // glow.
        pen.Poly([new(w * 0.16f, h * 0.02f), new(w * 0.84f, h * 0.02f), new(w * 0.98f, h * 0.24f), new(w * 0.02f, h * 0.24f)], shade, Grain.Fabric);
        using (var pleats = Ink.Stroke(Ink.Darken(shade, 0.15f).WithAlpha(140), Math.Max(0.8f, w * 0.012f)))
        {
            // Skips 0 and 8, which would fall on the shade's own edges. Pleats fan out with the
            // slope: i = 1 runs from 0.245w to 0.14w, while i = 4 is upright at 0.5w.
            for (var i = 1; i < 8; i++)
            {
                var t = i / 8f;
                pen.Canvas.DrawLine(w * (0.16f + (0.68f * t)), h * 0.03f, w * (0.02f + (0.96f * t)), h * 0.235f, pleats);
            }
        }
    }
}
