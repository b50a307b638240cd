/*
 * Paints a glass jar whose shape, stopper and label colours come from the pen's generator, while
 * the Look decides filling, layers and optional parts. Paint draws the outline, clips to it and
 * hands over to Fill for the layers, then adds label, shine, neck and any spill on top. Fill needs
 * that clip, because its bands are far wider than the jar.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// A glass storage jar filled in layers (pasta, lentils, beans, rice, coffee): tall and straight, round-bellied or
/// squat, with a clip-down lid or a cork, and a paper label of its own. Its lid may be off with the filling heaped in
/// the neck, and a little may have spilled at its foot.
/// </summary>
internal sealed class StorageJar : ThingKind
{
    /// <summary>
    /// Serves both as the choice of main colour and as the cycle from which Fill takes the upper
    /// layers, so its order decides which fillings appear together.
    /// </summary>
    private static readonly SKColor[] Fillings = [new(236, 200, 100), new(196, 90, 50), new(120, 70, 46), new(240, 236, 220), new(120, 150, 70), new(70, 46, 34)];
    private static readonly SKColor[] Labels = [new(250, 246, 232), new(214, 186, 140), new(236, 226, 200), new(250, 236, 236)];
    private static readonly SKColor[] Inks = [new(90, 80, 70), new(170, 50, 44), new(40, 70, 120), new(60, 110, 70)];
    private static readonly SKColor Glass = new(206, 222, 226);

    public override string Name => "storage jar";

    public override IReadOnlyList<SKColor> Mains { get; } = Fillings;

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(196, 198, 204), new(170, 60, 50), new(150, 110, 70), new(236, 232, 222)];

    /// <summary>
    /// Lies low on the jar because the main colour is the bottom layer.
    /// </summary>
    public override SKRect MainArea => new(0.1f, 0.7f, 0.9f, 0.96f);

    public override SKRect? SecondArea => new(0.04f, 0, 0.96f, 0.18f);

    public override Counted? Counts { get; } = new("layers", 1, 3, new(0.1f, 0.25f, 0.9f, 0.95f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("label", VariationKind.Detail, new(0.14f, 0.4f, 0.86f, 0.66f), 0.6),
        new("lid", VariationKind.Part, new(0, 0, 1, 0.3f), 0.8),
        new("spilt filling", VariationKind.Detail, new(0, 0.84f, 1, 1), 0.15),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // These four draws are made before any test of the Look and regardless of it, so taking
        // away the label or lid leaves the jar's shape and colours as they were for the same seed.
        // Keep new draws out of the conditions above the spill.
        var shape = pen.Rng.Next(3);
        var corked = pen.Rng.Chance(0.3);
        var label = pen.Rng.Pick(Labels);
        var ink = pen.Rng.Pick(Inks);
        // The squat shape is inset by 0.04 and so comes out wider than the others, at 0.92 of the
        // width against 0.8 before the glass is added around it.
        var inset = shape == 2 ? 0.04f : 0.1f;
        var body = new SKRect(w * inset, h * 0.16f, w * (1 - inset), h * 0.96f);
        using (var glass = new SKPath())
        {
            if (shape == 1)
            {
                glass.MoveTo(w * 0.3f, h * 0.16f);
                glass.LineTo(w * 0.7f, h * 0.16f);
                glass.CubicTo(w * 0.74f, h * 0.28f, w * 1.02f, h * 0.34f, w * 0.96f, h * 0.66f);
                glass.CubicTo(w * 0.94f, h * 0.9f, w * 0.84f, h * 0.98f, w * 0.5f, h * 0.98f);
                glass.CubicTo(w * 0.16f, h * 0.98f, w * 0.06f, h * 0.9f, w * 0.04f, h * 0.66f);
                glass.CubicTo(w * -0.02f, h * 0.34f, w * 0.26f, h * 0.28f, w * 0.3f, h * 0.16f);
                glass.Close();
            }
            else
            {
                glass.AddRoundRect(new SKRect(body.Left - (w * 0.04f), body.Top, body.Right + (w * 0.04f), h), w * 0.1f, w * 0.1f);
            }

            pen.Body(glass, Glass);
            // Save and Restore bracket the clip; without the Restore the label, lid and spill
            // would be cut to the glass too.
            pen.Canvas.Save();
            pen.Canvas.ClipPath(glass, antialias: true);
            Fill(pen, body, look.Has(1));
            pen.Canvas.Restore();
        }

        if (look.Has(0))
        {
            var tag = new SKRect(w * 0.18f, h * 0.43f, w * 0.82f, h * 0.63f);
            // On the round-bellied jar the corner radius is half the label's height of 0.2, which
            // gives it rounded ends.
            pen.Box(tag, label, shape == 1 ? h * 0.1f : w * 0.02f);
            pen.Line(w * 0.28f, h * 0.51f, w * 0.72f, h * 0.51f, ink, Math.Max(1, h * 0.025f));
            pen.Line(w * 0.36f, h * 0.57f, w * 0.64f, h * 0.57f, Ink.Lighten(ink, 0.3f), Math.Max(0.8f, h * 0.015f));
        }

        pen.FlatOval(new SKRect(pen.Lit(0.18f) - (w * 0.05f), h * 0.3f, pen.Lit(0.18f) + (w * 0.05f), h * 0.86f), new SKColor(255, 255, 255, 80));
        // The round-bellied jar has a narrow neck to match its outline, the others one as wide as
        // the whole jar; cork, lid and open rim are all placed from this rectangle.
        var neck = shape == 1 ? new SKRect(w * 0.26f, h * 0.08f, w * 0.74f, h * 0.18f) : new SKRect(0, h * 0.02f, w, h * 0.16f);
        if (look.Has(1))
        {
            if (corked)
            {
                pen.Box(new SKRect(neck.Left + (w * 0.08f), 0, neck.Right - (w * 0.08f), neck.Bottom), new SKColor(176, 130, 84), w * 0.04f, Grain.Wood);
            }
            else
            {
                pen.Box(neck, look.Second, w * 0.05f, Grain.Sheen);
                pen.Line(w * 0.84f, neck.MidY, w * 0.84f, h * 0.26f, new SKColor(170, 172, 178), Math.Max(1, w * 0.03f));
            }
        }
        else
        {
            pen.Ellipse(new SKRect(neck.Left, neck.Bottom - (h * 0.06f), neck.Right, neck.Bottom + (h * 0.04f)), Ink.Darken(Glass, 0.1f));
        }

        if (look.Has(2))
        {
            var heap = pen.Lit(0.75f);
            pen.Ellipse(new SKRect(heap - (w * 0.24f), h * 0.9f, heap + (w * 0.24f), h), look.Main, Grain.Stone);
            for (var i = 0; i < 4; i++)
            {
                // Grains fall within 0.22 of the heap's centre, inside its half-width of 0.24, so
                // none lies apart from it sideways.
                var x = heap + (w * pen.Rng.Range(-0.22f, 0.22f));
                pen.Disc(x, h * pen.Rng.Range(0.88f, 0.96f), Math.Max(1, w * 0.03f), Ink.Darken(look.Main, 0.12f));
            }
        }
    }

    /// <summary>The filling in its layers; an open jar is heaped to the neck.</summary>
    private static void Fill(Pen pen, SKRect body, bool closed)
    {
        var look = pen.Look;
        // A closed jar is left with headroom of 12% of the body, so its filling starts at about
        // 0.256 of the height instead of 0.16.
        var top = closed ? body.Top + (body.Height * 0.12f) : body.Top;
        // The Max avoids dividing by zero when there are no layers, in which case the loop draws
        // nothing.
        var layer = (body.Bottom - top) / Math.Max(look.Count, 1);
        for (var i = 0; i < look.Count; i++)
        {
            // Steps through Fillings by 3 and then 5 places from the main colour, wrapping at 6,
            // so three layers always differ. For the green at index 4 they are 7 % 6 = 1 and 9 % 6
            // = 3. A colour not in the list gives index -1, and the sum still stays in range.
            var colour = i == 0 ? look.Main : Fillings[(Array.IndexOf(Fillings, look.Main) + (i * 2) + 1) % Fillings.Length];
            var bottom = body.Bottom - (i * layer);
            // Bands stack upwards from the bottom. Each runs a full width past the body on both
            // sides to meet the curved glass, and 1 down into the layer beneath to hide the seam.
            var band = new SKRect(body.Left - pen.W, bottom - layer, body.Right + pen.W, bottom + 1);
            pen.Box(band, colour, 0, Grain.Stone);
            if (i == look.Count - 1 && !closed)
            {
                pen.Ellipse(new SKRect(body.Left, band.Top - (pen.H * 0.06f), body.Right, band.Top + (pen.H * 0.06f)), Ink.Lighten(colour, 0.1f), Grain.Stone);
            }
        }
    }
}
