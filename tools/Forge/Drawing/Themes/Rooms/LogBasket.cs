/*
 * Paints log ends in two rows, then a basket that hides the lower part of the front row. Each log
 * is three circles, bark, pale wood and a ring, all derived from the second colour. The rim goes
 * on last to cover the basket's top edge.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A wicker basket of split logs for the fire, the logs' pale ends showing their rings.</summary>
internal sealed class LogBasket : ThingKind
{
    public override string Name => "log basket";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 150, 96), new(130, 96, 62), new(90, 70, 56)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(140, 100, 64), new(110, 84, 60), new(160, 130, 96)];

    public override SKRect MainArea => new(0, 0.4f, 1, 1);

    public override SKRect? SecondArea => new(0.08f, 0, 0.92f, 0.45f);

    public override Counted? Counts { get; } = new("logs", 3, 5, new(0.08f, 0, 0.92f, 0.45f));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var logs = look.Count;
        var r = h * 0.16f;
        for (var i = 0; i < logs; i++)
        {
            // The first three logs fill the back row at 0.26w, 0.5w and 0.74w. A fourth and fifth
            // sit lower at 0.38w and 0.62w, in front of the gaps between them.
            var back = i < 3;
            var x = back ? w * (0.26f + (i * 0.24f)) : w * (0.38f + ((i - 3) * 0.24f));
            var y = back ? h * 0.24f : h * 0.36f;
            pen.Disc(x, y, r, look.Second);
            pen.Disc(x, y, r * 0.78f, Ink.Lighten(look.Second, 0.4f));
            using var rings = Ink.Stroke(Ink.Darken(look.Second, 0.1f), Math.Max(0.7f, r * 0.08f));
            pen.Canvas.DrawCircle(x, y, r * 0.45f, rings);
        }

        pen.Poly([new(0, h * 0.4f), new(w, h * 0.4f), new(w * 0.9f, h), new(w * 0.1f, h)], look.Main);
        using (var weave = Ink.Stroke(Ink.Darken(look.Main, 0.25f), Math.Max(0.8f, h * 0.025f)))
        {
            // Gives five strands, from 0.5h to 0.94h in steps of 0.11h.
            for (var y = h * 0.5f; y < h * 0.98f; y += h * 0.11f)
            {
                pen.Canvas.DrawLine(w * 0.04f, y, w * 0.96f, y, weave);
            }
        }

        pen.Box(new SKRect(0, h * 0.37f, w, h * 0.46f), Ink.Lighten(look.Main, 0.1f), h * 0.04f);
    }
}
