/*
 * Describes a fishing boat with varying colours, wheelhouse windows, port number and five optional
 * details, and paints it with a Pen. Paint puts down the reflection, then mast, net and
 * wheelhouse, and only then the hull, whose top edge hides the feet of all three. The waterline,
 * stripes, number and fenders follow, because they lie on the hull. Positions are fractions of the
 * pen's width and height, matching the areas declared in the properties, so a part and its area
 * have to be moved together.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>
/// A small inshore trawler afloat: a painted wooden hull with its port number on the bow, a wheelhouse aft of the mast,
/// tyre fenders along its side and its reflection on the water below.
/// </summary>
internal sealed class FishingBoat : ThingKind
{
    public override string Name => "fishing boat";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(178, 42, 38), new(30, 62, 112), new(36, 104, 74), new(34, 36, 42), new(232, 180, 40)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(240, 238, 228), new(206, 226, 236), new(236, 140, 50), new(214, 200, 160)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(246, 244, 236), new(230, 196, 60), new(200, 60, 50)];

    public override SKRect MainArea => new(0.02f, 0.5f, 0.98f, 0.84f);

    public override SKRect? SecondArea => new(0.28f, 0.24f, 0.56f, 0.56f);

    public override Counted? Counts { get; } = new("wheelhouse windows", 1, 3, new(0.3f, 0.28f, 0.54f, 0.4f));

    public override Numbered? Numbers { get; } = new("port number", 10, 99, new(0.62f, 0.58f, 0.86f, 0.76f));

    /// <summary>
    /// Paint looks these up by position, not by name: 0 mast, 1 deck lamp, 2 gull, 3 fenders, 4
    /// net. It draws them in another order, so new entries belong at the end.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("mast", VariationKind.Part, new(0.6f, 0.02f, 0.84f, 0.52f), 0.75),
        new("deck lamp", VariationKind.Light, new(0.36f, 0.1f, 0.48f, 0.26f), 0.4),
        new("gull on the wheelhouse", VariationKind.Detail, new(0.44f, 0.1f, 0.58f, 0.25f), 0.3),
        new("tyre fenders", VariationKind.Detail, new(0.14f, 0.58f, 0.5f, 0.72f), 0.6),
        new("net on the stern", VariationKind.Detail, new(0.04f, 0.36f, 0.26f, 0.56f), 0.5),
    ];

    public override bool CastsShadow => false;

    public override float Spill => 0.04f;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var water = h * 0.84f;
        WaterReflection.Paint(pen, look.Main, w * 0.1f, w * 0.88f, water, h);
        if (look.Has(0))
        {
            pen.Line(w * 0.7f, h * 0.04f, w * 0.7f, h * 0.52f, new SKColor(120, 90, 60), Math.Max(1.5f, w * 0.012f));
            pen.Line(w * 0.62f, h * 0.16f, w * 0.78f, h * 0.16f, new SKColor(120, 90, 60), Math.Max(1.2f, w * 0.008f));
            // Both stays and the mast run down to 0.5h or lower, below the hull's top edge at
            // those points, so their ends vanish behind the hull.
            pen.Line(w * 0.7f, h * 0.06f, w * 0.96f, h * 0.5f, new SKColor(70, 60, 55), Math.Max(0.8f, w * 0.003f));
            pen.Line(w * 0.7f, h * 0.06f, w * 0.56f, h * 0.5f, new SKColor(70, 60, 55), Math.Max(0.8f, w * 0.003f));
            pen.Poly([new(w * 0.7f, h * 0.05f), new(w * 0.8f, h * 0.08f), new(w * 0.7f, h * 0.11f)], look.Accent);
        }

        if (look.Has(4))
        {
            pen.Ellipse(new SKRect(w * 0.05f, h * 0.38f, w * 0.25f, h * 0.58f), new SKColor(220, 110, 50), Grain.Fabric);
            pen.Disc(w * 0.12f, h * 0.42f, h * 0.025f, new SKColor(240, 210, 60));
        }

        pen.Box(new SKRect(w * 0.3f, h * 0.26f, w * 0.54f, h * 0.56f), look.Second, w * 0.01f, Grain.Wood);
        pen.Box(new SKRect(w * 0.28f, h * 0.24f, w * 0.56f, h * 0.28f), Ink.Darken(look.Second, 0.2f));
        var windows = look.Count;
        // The panes share the 0.2w between 0.32w and 0.52w. One window is 0.152w wide, and each of
        // three about 0.051w, as 0.12 of a pane is left free at either side.
        var pane = w * 0.2f / windows;
        for (var i = 0; i < windows; i++)
        {
            var x = w * 0.32f + (i * pane);
            pen.Box(new SKRect(x + (pane * 0.12f), h * 0.31f, x + (pane * 0.88f), h * 0.39f), new SKColor(60, 80, 100), 1, Grain.Sheen);
        }

        if (look.Has(1))
        {
            pen.Glow(w * 0.42f, h * 0.2f, h * 0.09f, new SKColor(255, 230, 150));
            pen.Disc(w * 0.42f, h * 0.2f, h * 0.03f, new SKColor(255, 244, 200));
        }

        // The lamp's post is drawn whether or not the lamp is there; coming after the lamp, it
        // runs up over the glow to the middle of the disc.
        pen.Line(w * 0.42f, h * 0.24f, w * 0.42f, h * 0.2f, new SKColor(60, 60, 60), Math.Max(1, w * 0.006f));
        if (look.Has(2))
        {
            pen.Ellipse(new SKRect(w * 0.46f, h * 0.17f, w * 0.55f, h * 0.24f), new SKColor(246, 246, 242));
            pen.Disc(w * 0.545f, h * 0.165f, h * 0.025f, new SKColor(246, 246, 242));
            pen.Flat(Ink.PolygonPath([new(w * 0.46f, h * 0.19f), new(w * 0.52f, h * 0.18f), new(w * 0.5f, h * 0.215f)]), new SKColor(160, 168, 180));
        }

        // The outline climbs from 0.52h at the stern on the left to 0.46h at the bow on the right,
        // then curves in to a flat bottom on the waterline. The accent stripe below follows the
        // same slope, 0.02h lower.
        using var hull = new SKPath();
        hull.MoveTo(w * 0.03f, h * 0.52f);
        hull.LineTo(w * 0.97f, h * 0.46f);
        hull.QuadTo(w * 0.93f, h * 0.76f, w * 0.8f, water);
        hull.LineTo(w * 0.14f, water);
        hull.QuadTo(w * 0.05f, h * 0.72f, w * 0.03f, h * 0.52f);
        hull.Close();
        pen.Body(hull, look.Main, Grain.Wood);
        Waterline.Paint(pen, w * 0.1f, w * 0.86f, water - (h * 0.07f), h * 0.09f);
        pen.Line(w * 0.03f, h * 0.54f, w * 0.97f, h * 0.48f, look.Accent, Math.Max(1.5f, h * 0.02f));
        pen.Line(w * 0.1f, h * 0.74f, w * 0.88f, h * 0.74f, Ink.Darken(look.Main, 0.4f), Math.Max(1, h * 0.012f));
        // Decides whether the number is dark or pale, so that it stands out from the hull. Of the
        // five main colours only the yellow passes, and barely: 232 + 180 + 40 = 452. The next
        // highest, the red, adds up to 258. A new or changed colour should be checked against this
        // limit.
        var light = look.Main.Red + look.Main.Green + look.Main.Blue > 450;
        pen.Digits(look.Number.ToString(), w * 0.74f, h * 0.665f, h * 0.09f, light ? new SKColor(30, 30, 40) : new SKColor(245, 244, 236));
        if (look.Has(3))
        {
            for (var i = 0; i < 3; i++)
            {
                // The three tyres hang at 0.2w, 0.32w and 0.44w, clear of the number further
                // forward.
                var cx = w * (0.2f + (i * 0.12f));
                pen.Line(cx, h * 0.52f, cx, h * 0.6f, new SKColor(80, 70, 60), Math.Max(0.8f, w * 0.004f));
                pen.Disc(cx, h * 0.64f, h * 0.045f, new SKColor(36, 36, 40));
                // The smaller disc in a darkened hull colour makes the tyre look like a ring with
                // the planks showing through.
                pen.Disc(cx, h * 0.64f, h * 0.02f, Ink.Darken(look.Main, 0.3f));
            }
        }
    }
}
