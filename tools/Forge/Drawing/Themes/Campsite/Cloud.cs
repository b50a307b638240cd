using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A heaped summer cloud drifting over the camp: a row of round puffs on a flat grey base, white in fair weather or
/// grey with rain to come, lit on the sun's side.
/// </summary>
internal sealed class Cloud : ThingKind
{
    public override string Name => "cloud";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(250, 250, 252), new(182, 188, 200), new(236, 226, 214)];

    public override Counted? Counts { get; } = new("puffs", 3, 6, new(0, 0, 1, 0.8f));

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var puffs = look.Count;
        var shade = Ink.Darken(look.Main, 0.16f);
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(w * 0.04f, h * 0.55f, w * 0.96f, h), h * 0.22f, h * 0.22f);
        for (var i = 0; i < puffs; i++)
        {
            var t = (i + 0.5f) / puffs;
            var r = Math.Min(w * 0.55f / puffs, h * 0.5f) * (1.15f - (MathF.Abs(t - 0.5f) * 0.8f));
            var cx = w * (0.12f + (0.76f * t));
            var cy = h - (h * 0.3f) - (r * 0.5f);
            body.AddCircle(cx, Math.Max(r + (h * 0.06f), cy), r);
        }

        pen.Flat(body, shade);
        pen.Canvas.Save();
        pen.Canvas.Translate(pen.LightSide * w * -0.015f, -h * 0.06f);
        pen.Flat(body, look.Main);
        pen.Canvas.Restore();
        pen.FlatOval(new SKRect(pen.Lit(0.1f) - (w * 0.06f), h * 0.3f, pen.Lit(0.1f) + (w * 0.12f), h * 0.5f), Ink.Lighten(look.Main, 0.6f).WithAlpha(120));
    }
}
