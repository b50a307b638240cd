/*
 * Paints a window in three stages: the frame, then the view clipped to the glass, then the bars,
 * sill, curtains and rail on top with the clip removed. The look gives the paint and curtain
 * colours, the number of upright bars and which of the four variations appear. Coordinates are
 * fractions of the box, and the areas declared for colours, count and variations use the same
 * fractions, so moving a painted shape means moving its area as well.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// A painted sash window looking out on hills, a tree and the sky, with curtains either side and a deep sill that
/// pots of herbs stand on. Glazing bars divide the glass into panes.
/// </summary>
internal sealed class KitchenWindow : ThingKind
{
    /// <summary>How far down the box the sill's top lies.</summary>
    public const float Sill = 0.93f;

    public override string Name => "window";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 238, 230), new(92, 130, 100), new(70, 100, 150), new(150, 104, 64)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(206, 64, 60), new(232, 196, 96), new(96, 140, 190), new(120, 168, 110), new(236, 230, 214)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.Checks, PatternKind.Dots, PatternKind.Stripes, PatternKind.None];

    public override SKRect MainArea => new(0.16f, 0, 0.84f, 0.9f);

    public override SKRect? SecondArea => new(0, 0, 1, 0.85f);

    /// <summary>
    /// This covers the left curtain's side, although both curtains are painted with the same
    /// pattern.
    /// </summary>
    public override SKRect PatternArea => new(0, 0, 0.2f, 0.85f);

    public override Counted? Counts { get; } = new("panes across", 1, 3, new(0.2f, 0.06f, 0.8f, 0.86f));

    /// <summary>
    /// Positions are the indexes Paint tests: 0 and 1 are the curtains, 2 the bird and 3 the house.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("left curtain", VariationKind.Part, new(0, 0, 0.22f, 0.85f), 0.85),
        new("right curtain", VariationKind.Part, new(0.78f, 0, 1, 0.85f), 0.85),
        new("bird", VariationKind.Detail, new(0.56f, 0.2f, 0.72f, 0.36f), 0.4),
        new("far house", VariationKind.Detail, new(0.24f, 0.5f, 0.42f, 0.66f), 0.5),
    ];

    public override bool CastsShadow => false;

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var glass = new SKRect(w * 0.2f, h * 0.06f, w * 0.8f, h * 0.86f);
        // Wood grain is chosen from the colour itself: of the four main colours only the brown
        // (150, 104, 64) has red below 200 and blue below 90, so the others are painted plain. A
        // new colour is sorted by the same test.
        pen.Box(new SKRect(w * 0.15f, 0, w * 0.85f, h * 0.9f), look.Main, w * 0.01f, look.Main.Red < 200 && look.Main.Blue < 90 ? Grain.Wood : Grain.None);
        // The save is paired with the restore after the bird. Without that restore the curtains
        // and sill, which reach beyond the glass, would be cut off.
        pen.Canvas.Save();
        pen.Canvas.ClipRect(glass);
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, glass.Top), new SKPoint(0, glass.Bottom), [new SKColor(120, 170, 226), new SKColor(214, 232, 244)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            pen.Canvas.DrawRect(glass, paint);
        }

        pen.FlatOval(new SKRect(w * 0.26f, h * 0.14f, w * 0.46f, h * 0.22f), new SKColor(250, 250, 252, 220));
        pen.FlatOval(new SKRect(w * 0.34f, h * 0.11f, w * 0.5f, h * 0.2f), new SKColor(250, 250, 252, 220));
        using (var hills = new SKPath())
        {
            hills.MoveTo(glass.Left, h * 0.62f);
            hills.QuadTo(w * 0.38f, h * 0.48f, w * 0.56f, h * 0.58f);
            hills.QuadTo(w * 0.7f, h * 0.64f, glass.Right, h * 0.52f);
            // The outline runs down to the bottom of the glass so the hills leave no sky beneath
            // them; the nearer field then covers their lower part.
            hills.LineTo(glass.Right, glass.Bottom);
            hills.LineTo(glass.Left, glass.Bottom);
            hills.Close();
            pen.Flat(hills, new SKColor(126, 170, 110));
        }

        pen.Flat(new SKRect(glass.Left, h * 0.7f, glass.Right, glass.Bottom), new SKColor(98, 146, 82));
        if (look.Has(3))
        {
            pen.Flat(new SKRect(w * 0.27f, h * 0.56f, w * 0.37f, h * 0.64f), new SKColor(236, 226, 206));
            pen.Flat(Ink.PolygonPath([new(w * 0.255f, h * 0.565f), new(w * 0.32f, h * 0.51f), new(w * 0.385f, h * 0.565f)]), new SKColor(170, 80, 64));
        }

        pen.Box(new SKRect(w * 0.655f, h * 0.5f, w * 0.675f, h * 0.72f), new SKColor(100, 74, 52));
        // The crown follows the trunk and hides its top, from 0.5 to 0.56 of the height.
        pen.Ellipse(new SKRect(w * 0.57f, h * 0.34f, w * 0.76f, h * 0.56f), new SKColor(70, 130, 70), Grain.Leaves);
        if (look.Has(2))
        {
            using var bird = new SKPath();
            bird.MoveTo(w * 0.58f, h * 0.28f);
            bird.QuadTo(w * 0.62f, h * 0.23f, w * 0.645f, h * 0.28f);
            bird.QuadTo(w * 0.67f, h * 0.23f, w * 0.71f, h * 0.28f);
            pen.Stroke(bird, new SKColor(50, 50, 60), Math.Max(1.2f, w * 0.008f));
        }

        pen.Canvas.Restore();
        var panes = look.Count;
        var bar = Ink.Lighten(look.Main, 0.05f);
        for (var i = 1; i <= panes; i++)
        {
            // The count is the number of upright bars, which makes one more column of glass: a
            // count of 2 puts bars at 0.4 and 0.6 of the width, giving three equal columns.
            var x = glass.Left + (glass.Width * i / (panes + 1));
            pen.Box(new SKRect(x - (w * 0.008f), glass.Top, x + (w * 0.008f), glass.Bottom), bar);
        }

        pen.Box(new SKRect(glass.Left, h * 0.45f, glass.Right, h * 0.475f), bar);
        pen.Box(new SKRect(w * 0.1f, h * Sill, w * 0.9f, h), Ink.Lighten(look.Main, 0.08f), w * 0.008f);
        foreach (var (on, left) in new[] { (look.Has(0), 0.02f), (look.Has(1), 0.78f) })
        {
            if (on)
            {
                using var curtain = new SKPath();
                // Inner is the edge towards the glass and outer the one towards the wall. The left
                // curtain gets 0.22 and 0.02, the right one 0.78 and 0.98.
                var inner = left < 0.5f ? w * (left + 0.2f) : w * left;
                var outer = left < 0.5f ? w * left : w * (left + 0.2f);
                curtain.MoveTo(outer, 0);
                curtain.LineTo(inner, 0);
                // Since inner minus outer changes sign between the sides, one formula draws both
                // as mirror images. On the left the control point is at 0.11 and the hem ends at
                // 0.12, so the curtain narrows to half its width.
                curtain.QuadTo(inner - ((inner - outer) * 0.55f), h * 0.45f, (inner + outer) / 2, h * 0.85f);
                curtain.LineTo(outer, h * 0.85f);
                curtain.Close();
                pen.Body(curtain, look.Second, Grain.Fabric, look.Pattern, Ink.Lighten(look.Second, 0.55f));
            }
        }

        // The rail comes last so that it covers the top edges of the curtains.
        pen.Box(new SKRect(0, 0, w, h * 0.03f), new SKColor(150, 120, 80), h * 0.01f, Grain.Wood);
    }
}
