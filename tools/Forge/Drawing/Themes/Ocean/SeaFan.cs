using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A sea fan: a flat, lace-like fan of ribs joined by a fine mesh, held up by a short stem.</summary>
internal sealed class SeaFan : ThingKind
{
    public override string Name => "sea fan";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 74, 160), new(206, 62, 64), new(232, 190, 72), new(236, 132, 60)];

    public override Counted? Counts { get; } = new("ribs", 5, 9, new(0, 0, 1, 0.85f));

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var foot = new SKPoint(w * 0.5f, h * 0.92f);
        using (var fan = new SKPath())
        {
            fan.MoveTo(foot);
            fan.ArcTo(new SKRect(w * 0.02f, h * 0.02f, w * 0.98f, h * 1.3f), 195, 150, false);
            fan.Close();
            pen.Body(fan, Ink.Lighten(pen.Look.Main, 0.12f), Grain.Fabric);
        }

        var ribs = pen.Look.Count;
        var dark = Ink.Darken(pen.Look.Main, 0.3f);
        for (var i = 0; i < ribs; i++)
        {
            var a = MathF.PI * (1.1f + (0.8f * i / (ribs - 1)));
            var end = new SKPoint(foot.X + (MathF.Cos(a) * w * 0.44f), foot.Y + (MathF.Sin(a) * h * 0.82f));
            pen.Line(foot.X, foot.Y, end.X, end.Y, dark, Math.Max(1.2f, w * 0.02f));
        }

        using var mesh = new SKPath();
        for (var r = 0.3f; r < 0.95f; r += 0.13f)
        {
            mesh.AddArc(new SKRect(foot.X - (w * 0.45f * r), foot.Y - (h * 0.84f * r), foot.X + (w * 0.45f * r), foot.Y + (h * 0.84f * r)), 200, 140);
        }

        pen.Stroke(mesh, dark.WithAlpha(170), Math.Max(0.8f, w * 0.01f));
        pen.Box(new SKRect(w * 0.46f, h * 0.8f, w * 0.54f, h), Ink.Darken(pen.Look.Main, 0.2f), w * 0.02f);
    }
}
