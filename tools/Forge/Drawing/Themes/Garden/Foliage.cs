using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>
/// The outline of a leafy crown, a bush or a hedge top: round lobes around an oval, merged into one shape so it takes
/// one outline, light and leaf texture. The lobes stay inside the area, so the crown never leaves its thing's box.
/// </summary>
internal static class Foliage
{
    public static SKPath Crown(SKRect area, int lobes, SeededRandom rng)
    {
        var (cx, cy) = (area.MidX, area.MidY);
        var (rx, ry) = (area.Width / 2, area.Height / 2);
        var crown = new SKPath();
        crown.AddOval(SKRect.Inflate(area, -rx * 0.28f, -ry * 0.28f));
        var turn = rng.Range(0, 6.28f);
        using var lobe = new SKPath();
        for (var i = 0; i < lobes; i++)
        {
            var r = Math.Min(rx, ry) * rng.Range(0.38f, 0.52f);
            var a = turn + (i * 6.2832f / lobes) + rng.Range(-0.2f, 0.2f);
            lobe.Reset();
            lobe.AddCircle(cx + ((rx - r) * MathF.Cos(a)), cy + ((ry - r) * MathF.Sin(a)), r);
            crown.Op(lobe, SKPathOp.Union, crown);
        }

        return crown;
    }
}
