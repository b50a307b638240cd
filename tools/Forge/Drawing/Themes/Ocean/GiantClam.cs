/*
 * Paints an open clam from back to front: the mantle in the second colour, random spots on it,
 * then the shell in the main colour, its ribs and perhaps a pearl. The shell is drawn over the
 * lower mantle, so its zigzag edge decides how much of the mantle and spots stays in view.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A giant clam resting open on the sea bed, its wavy shell edges parted to show the spotted mantle; a pearl may lie in it.</summary>
internal sealed class GiantClam : ThingKind
{
    public override string Name => "giant clam";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(226, 214, 186), new(176, 162, 140), new(214, 184, 150)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(60, 120, 200), new(50, 160, 150), new(130, 80, 170), new(180, 160, 60)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(250, 246, 236), new(236, 214, 226)];

    public override SKRect? SecondArea => new(0.1f, 0.3f, 0.9f, 0.55f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("pearl", VariationKind.Detail, new(0.38f, 0.25f, 0.62f, 0.55f), 0.4)];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        pen.Ellipse(new SKRect(w * 0.06f, h * 0.25f, w * 0.94f, h * 0.62f), pen.Look.Second, Grain.Fabric);
        using (var spots = new SKPath())
        {
            for (var i = 0; i < 14; i++)
            {
                // Spots may fall as low as 0.52 of the height, below the lip; the shell painted
                // afterwards hides those.
                spots.AddCircle(w * pen.Rng.Range(0.15f, 0.85f), h * pen.Rng.Range(0.32f, 0.52f), w * 0.018f);
            }

            pen.Flat(spots, Ink.Lighten(pen.Look.Second, 0.45f));
        }

        using var shell = new SKPath();
        shell.MoveTo(0, h * 0.45f);
        for (var i = 0; i <= 10; i++)
        {
            var x = w * i / 10;
            // Even points dip to 0.49 of the height and odd ones rise to 0.40, which makes the
            // wavy lip. The ribs start at 0.5, just under its lowest points.
            var lip = h * (0.45f + (i % 2 == 0 ? 0.04f : -0.05f));
            shell.LineTo(x, lip);
        }

        shell.CubicTo(w, h * 0.8f, w * 0.8f, h, w * 0.5f, h);
        shell.CubicTo(w * 0.2f, h, 0, h * 0.8f, 0, h * 0.45f);
        shell.Close();
        pen.Body(shell, pen.Look.Main, Grain.Stone);
        for (var i = 1; i < 5; i++)
        {
            pen.Line(w * 0.5f, h * 0.98f, w * i / 5, h * 0.5f, Ink.Darken(pen.Look.Main, 0.2f), Math.Max(1, w * 0.012f));
        }

        if (pen.Look.Has(0))
        {
            // The smaller share wins, so the pearl fits a flat or a narrow clam: a box of 100 by
            // 60 gives min(7, 8.4) = 7. It comes after the shell because the lip peaks at its
            // centre and would cover its lower half.
            var r = Math.Min(w * 0.07f, h * 0.14f);
            pen.Disc(w * 0.5f, h * 0.4f, r, pen.Look.Accent);
            pen.FlatOval(new SKRect((w * 0.5f) - (r * 0.5f) - (pen.LightSide * r * 0.2f), (h * 0.4f) - (r * 0.6f), (w * 0.5f) - (pen.LightSide * r * 0.2f), (h * 0.4f) - (r * 0.1f)), SKColors.White);
        }
    }
}
