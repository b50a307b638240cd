/*
 * Paints a small landscape from back to front inside a frame. Paint lays down the frame and a sky
 * gradient, then the optional sun, far hills, lake, near shore, trees and optional boat, later
 * shapes covering earlier ones. The look held by the pen settles the colours, the number of trees
 * and which optional details appear.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A framed landscape painting on the wall: hills, a lake, trees and perhaps a sailing boat and the sun.</summary>
internal sealed class PictureFrame : ThingKind
{
    public override string Name => "picture";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 166, 84), new(40, 36, 36), new(130, 86, 52), new(240, 238, 230)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(120, 170, 100), new(200, 160, 90), new(120, 140, 170)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(240, 200, 80), new(230, 110, 70)];

    public override SKRect MainArea => new(0, 0, 1, 1);

    public override SKRect? SecondArea => new(0.1f, 0.45f, 0.9f, 0.9f);

    public override Counted? Counts { get; } = new("trees", 1, 3, new(0.1f, 0.3f, 0.5f, 0.8f));

    /// <summary>
    /// Positions in this list are the numbers passed to look.Has in Paint: 0 is the sun and 1 the
    /// boat, so reordering it means changing those calls too.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("sun", VariationKind.Detail, new(0.62f, 0.12f, 0.86f, 0.4f), 0.6),
        new("boat", VariationKind.Detail, new(0.5f, 0.42f, 0.76f, 0.74f), 0.5),
    ];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // Of the frame colours above, only the gold (200, 166, 84) has red over 180 and blue under
        // 120, so it gets a sheen; the near-white one fails on its blue of 230 and is grained as
        // wood like the dark ones.
        pen.Box(new SKRect(0, 0, w, h), look.Main, 2, look.Main.Red > 180 && look.Main.Blue < 120 ? Grain.Sheen : Grain.Wood);
        var art = new SKRect(w * 0.1f, h * 0.1f, w * 0.9f, h * 0.9f);
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, art.Top), new SKPoint(0, art.Bottom), [new SKColor(150, 190, 226), new SKColor(240, 226, 200)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            pen.Canvas.DrawRect(art, paint);
        }

        pen.Canvas.Save();
        pen.Canvas.ClipRect(art);
        if (look.Has(0))
        {
            pen.FlatOval(new SKRect(w * 0.66f, h * 0.16f, w * 0.82f, h * 0.36f), look.Accent);
        }

        using (var far = new SKPath())
        {
            far.MoveTo(art.Left, h * 0.55f);
            far.QuadTo(w * 0.35f, h * 0.3f, w * 0.6f, h * 0.5f);
            far.QuadTo(w * 0.8f, h * 0.38f, art.Right, h * 0.5f);
            far.LineTo(art.Right, art.Bottom);
            far.LineTo(art.Left, art.Bottom);
            far.Close();
            pen.Flat(far, Ink.Mix(look.Second, new SKColor(170, 190, 210), 0.5f));
        }

        // The lake covers the foot of the far hills, and the near shore painted next covers the
        // lake's lower edge.
        pen.Flat(new SKRect(art.Left, h * 0.58f, art.Right, h * 0.7f), new SKColor(110, 150, 190));
        using (var near = new SKPath())
        {
            near.MoveTo(art.Left, h * 0.7f);
            near.QuadTo(w * 0.5f, h * 0.64f, art.Right, h * 0.74f);
            near.LineTo(art.Right, art.Bottom);
            near.LineTo(art.Left, art.Bottom);
            near.Close();
            pen.Flat(near, look.Second);
        }

        var trees = look.Count;
        for (var i = 0; i < trees; i++)
        {
            // Trees stand 0.11 of the width apart: three sit at 0.18, 0.29 and 0.40, and with
            // crowns 0.05 to either side they end at 0.45, inside the area declared in Counts.
            var x = w * (0.18f + (i * 0.11f));
            pen.Flat(new SKRect(x - (w * 0.01f), h * 0.6f, x + (w * 0.01f), h * 0.76f), new SKColor(90, 64, 44));
            pen.FlatOval(new SKRect(x - (w * 0.05f), h * 0.38f, x + (w * 0.05f), h * 0.66f), Ink.Darken(look.Second, 0.3f));
        }

        if (look.Has(1))
        {
            pen.Flat(Ink.PolygonPath([new(w * 0.56f, h * 0.64f), new(w * 0.72f, h * 0.64f), new(w * 0.69f, h * 0.68f), new(w * 0.59f, h * 0.68f)]), new SKColor(120, 70, 50));
            pen.Flat(Ink.PolygonPath([new(w * 0.63f, h * 0.46f), new(w * 0.63f, h * 0.63f), new(w * 0.57f, h * 0.63f)]), new SKColor(250, 248, 240));
            pen.Flat(Ink.PolygonPath([new(w * 0.645f, h * 0.5f), new(w * 0.645f, h * 0.63f), new(w * 0.7f, h * 0.63f)]), new SKColor(230, 90, 70));
        }

        pen.Canvas.Restore();
        // Drawn after the clip is lifted, because the line straddles the edge of the art and its
        // outer half would otherwise be cut off.
        using var inner = Ink.Stroke(Ink.Darken(look.Main, 0.3f), Math.Max(1, w * 0.01f));
        pen.Canvas.DrawRect(art, inner);
    }
}
