/*
 * Paints the limbs, tail and head first and the shell over them, so the shell hides their inner
 * ends and no joints show. The plate seams and the optional barnacles then go on top of the shell.
 * The seams are placed from the shell's rectangle, but the barnacles use their own fractions of w
 * and h, so moving the shell means moving them too.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A sea turtle gliding through the water: a domed, plated shell, long front flippers and a small head.</summary>
internal sealed class SeaTurtle : ThingKind
{
    public override string Name => "sea turtle";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(112, 124, 60), new(150, 94, 52), new(70, 84, 70), new(176, 140, 76)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(190, 180, 130), new(150, 160, 120), new(200, 170, 120)];

    public override SKRect MainArea => new(0.2f, 0.2f, 0.8f, 0.8f);

    public override SKRect? SecondArea => new(0.75f, 0.3f, 1, 0.65f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("barnacles", VariationKind.Detail, new(0.26f, 0.2f, 0.62f, 0.58f), 0.35)];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var skin = pen.Look.Second;
        pen.Poly([new(w * 0.58f, h * 0.4f), new(w * 0.78f, 0), new(w * 0.86f, h * 0.04f), new(w * 0.7f, h * 0.48f)], skin, Grain.Stone);
        pen.Poly([new(w * 0.28f, h * 0.62f), new(w * 0.1f, h * 0.95f), new(w * 0.22f, h), new(w * 0.38f, h * 0.68f)], skin, Grain.Stone);
        pen.Poly([new(w * 0.62f, h * 0.62f), new(w * 0.74f, h * 0.98f), new(w * 0.82f, h * 0.92f), new(w * 0.72f, h * 0.58f)], skin, Grain.Stone);
        pen.Poly([new(w * 0.22f, h * 0.45f), new(0, h * 0.5f), new(w * 0.22f, h * 0.58f)], skin);
        pen.Ellipse(new SKRect(w * 0.76f, h * 0.32f, w, h * 0.6f), skin, Grain.Stone);
        pen.Disc(w * 0.92f, h * 0.42f, Math.Max(1.2f, h * 0.03f), new SKColor(20, 20, 24));
        var shell = new SKRect(w * 0.14f, h * 0.18f, w * 0.82f, h * 0.8f);
        pen.Ellipse(shell, pen.Look.Main, Grain.Stone);
        var seam = Ink.Lighten(pen.Look.Main, 0.35f);
        using var plates = new SKPath();
        var (cx, cy) = (shell.MidX, shell.MidY);
        // The central plate has radii of 0.15 and 0.2 of the shell's width and height; the spokes
        // below start from the same two numbers, so they begin exactly on its edge.
        plates.AddOval(new SKRect(cx - (shell.Width * 0.15f), cy - (shell.Height * 0.2f), cx + (shell.Width * 0.15f), cy + (shell.Height * 0.2f)));
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            plates.MoveTo(cx + (MathF.Cos(a) * shell.Width * 0.15f), cy + (MathF.Sin(a) * shell.Height * 0.2f));
            // Stops at 0.47 of the shell's size, just short of its rim at 0.5.
            plates.LineTo(cx + (MathF.Cos(a) * shell.Width * 0.47f), cy + (MathF.Sin(a) * shell.Height * 0.47f));
        }

        pen.Stroke(plates, seam, Math.Max(1, w * 0.012f));
        if (pen.Look.Has(0))
        {
            for (var i = 0; i < 9; i++)
            {
                // Lays a 3 by 3 grid using i % 3 as column and i / 3 as row, with the middle row
                // pushed right by 0.04w. For i = 4 that gives 0.46w, 0.38h.
                pen.Disc(w * (0.32f + (i % 3 * 0.1f)) + (i / 3 % 2 * w * 0.04f), h * (0.28f + (i / 3 * 0.1f)), Math.Max(1.5f, w * 0.02f), Ink.Mix(pen.Look.Main, new SKColor(236, 232, 220), 0.6f));
            }
        }
    }
}
