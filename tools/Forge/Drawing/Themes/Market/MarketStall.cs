/*
 * Describes a market stall and paints it from a chosen look: main and second colours for the
 * awning, accent for the wood, a count for the stripes and a number for the price. Paint works
 * from the shady back to the front and calls Awning once posts and counter are done, so the cloth
 * covers the post tops. The name board, price board and lantern come after it. The arrangements
 * stand goods on the counter, so its height matters beyond this class.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>
/// A market stall: a striped awning with a scalloped edge on two posts, a shady back, a wooden counter whose top
/// carries the goods, a plank skirt, a name board on top and a chalked price board on a hook.
/// </summary>
internal sealed class MarketStall : ThingKind
{
    public override string Name => "market stall";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 52, 48), new(40, 110, 170), new(46, 140, 80), new(232, 176, 44), new(120, 60, 120)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(248, 244, 232), new(240, 226, 190)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(150, 104, 62), new(118, 82, 52), new(176, 140, 96)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Checks, PatternKind.Stripes];

    public override SKRect MainArea => new(0, 0, 1, 0.3f);

    /// <summary>
    /// Matches the skirt exactly, the one piece that Paint gives look.Pattern.
    /// </summary>
    public override SKRect PatternArea => new(0.08f, 0.62f, 0.92f, 0.97f);

    public override Counted? Counts { get; } = new("awning stripes", 5, 9, new(0, 0.04f, 1, 0.3f));

    public override Numbered? Numbers { get; } = new("price", 12, 95, new(0.1f, 0.3f, 0.26f, 0.5f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("name board", VariationKind.Part, new(0.3f, 0, 0.7f, 0.1f), 0.6),
        new("lantern", VariationKind.Light, new(0.74f, 0.3f, 0.9f, 0.5f), 0.4),
    ];

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var wood = look.Accent;
        pen.Flat(new SKRect(w * 0.06f, h * 0.26f, w * 0.94f, h * 0.6f), Ink.Darken(wood, 0.55f));
        pen.Box(new SKRect(w * 0.04f, h * 0.12f, w * 0.08f, h), Ink.Darken(wood, 0.1f), 0, Grain.Wood);
        pen.Box(new SKRect(w * 0.92f, h * 0.12f, w * 0.96f, h), Ink.Darken(wood, 0.1f), 0, Grain.Wood);
        pen.Box(new SKRect(w * 0.08f, h * 0.62f, w * 0.92f, h * 0.97f), Ink.Darken(wood, 0.05f), 0, Grain.Wood, look.Pattern, Ink.Lighten(wood, 0.2f));
        // Seams fall at 0.2 to 0.8 of the width in steps of 0.12, six in all; the next, at 0.92,
        // would hit the right post.
        for (var x = w * 0.2f; x < w * 0.9f; x += w * 0.12f)
        {
            pen.Line(x, h * 0.63f, x, h * 0.96f, Ink.Darken(wood, 0.4f), pen.Outline * 0.6f);
        }

        // Drawn after the shade and the skirt, whose edges at 0.6 and 0.62 of the height it covers
        // or meets. Its top at 0.55 is the value the arrangements pass to SurfaceOn.
        pen.Box(new SKRect(w * 0.05f, h * 0.55f, w * 0.95f, h * 0.62f), Ink.Lighten(wood, 0.12f), 2, Grain.Wood);
        Awning(pen, w, h);
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.3f, 0, w * 0.7f, h * 0.09f), Ink.Lighten(wood, 0.25f), 3, Grain.Wood);
            for (var i = 0; i < 5; i++)
            {
                var x = w * (0.36f + (i * 0.07f));
                pen.Disc(x, h * 0.045f, h * 0.022f, look.Main);
            }
        }

        pen.Line(w * 0.18f, h * 0.3f, w * 0.18f, h * 0.34f, new SKColor(60, 60, 60), pen.Outline);
        pen.Box(new SKRect(w * 0.11f, h * 0.34f, w * 0.25f, h * 0.49f), new SKColor(40, 46, 44), 2);
        // The invariant culture keeps the price the same on each machine. The digits sit at 0.415
        // of the height, halfway down the board that runs from 0.34 to 0.49.
        pen.Digits(look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), w * 0.18f, h * 0.415f, h * 0.07f, new SKColor(236, 236, 226));

        if (look.Has(1))
        {
            // The glow goes first so that the lantern body stands out in front of it.
            pen.Glow(w * 0.82f, h * 0.42f, w * 0.08f, new SKColor(255, 214, 130));
            pen.Line(w * 0.82f, h * 0.3f, w * 0.82f, h * 0.35f, new SKColor(50, 50, 50), pen.Outline);
            pen.Ellipse(new SKRect(w * 0.78f, h * 0.35f, w * 0.86f, h * 0.48f), new SKColor(255, 208, 110));
        }
    }

    /// <summary>
    /// Builds one closed outline for the cloth and uses it three times: as the filled body, as the
    /// clip for the stripes and as the final contour.
    /// </summary>
    private static void Awning(Pen pen, float w, float h)
    {
        var look = pen.Look;
        var stripes = look.Count;
        var top = h * 0.1f;
        var bottom = h * 0.26f;
        using var roof = new SKPath();
        roof.MoveTo(w * 0.02f, bottom);
        roof.LineTo(w * 0.08f, top);
        roof.LineTo(w * 0.92f, top);
        roof.LineTo(w * 0.98f, bottom);
        // Two scallops go to each counted stripe; 5 stripes give ten, each 0.096 of the width.
        var scallop = w * 0.96f / (stripes * 2);
        // Runs from right to left because the outline has just reached the lower right corner.
        // Each curve ends where the next begins, and the last one returns to the starting point at
        // 0.02.
        for (var i = stripes * 2; i > 0; i--)
        {
            var x = w * 0.02f + (scallop * i);
            roof.QuadTo(x - (scallop / 2), bottom + (scallop * 0.9f), x - scallop, bottom);
        }

        roof.Close();
        pen.Body(roof, look.Main, Grain.Fabric);
        pen.Canvas.Save();
        // The stripes are plain rectangles, so the clip cuts them to the sloping sides and
        // scallops. Restore must follow, or the boards and lantern painted later would be cut off
        // too.
        pen.Canvas.ClipPath(roof, SKClipOperation.Intersect, true);
        var band = w * 0.96f / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var x = w * 0.02f + (band * i);
            // The second colour takes the right half of each band, exactly one scallop wide, so
            // the count equals the number of stripes in that colour.
            pen.Flat(new SKRect(x + (band * 0.5f), 0, x + band, h * 0.3f), look.Second);
        }

        pen.Flat(new SKRect(0, bottom - (h * 0.012f), w, bottom), Ink.Darken(look.Main, 0.3f).WithAlpha(120));
        pen.Canvas.Restore();
        // The contour is stroked last and outside the clip, since the stripes have painted over
        // the cloth's edge and the clip would cut away the outer half of the line.
        pen.Stroke(roof, Ink.Darken(look.Main, 0.6f), pen.Outline);
    }
}
