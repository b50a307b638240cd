/*
 * Paints an oval frame, glass laid over its middle, a streak of light and an optional bow. The
 * frame starts at 0.08h, which leaves room above it for the bow. The glass gradient and the streak
 * both take their horizontal positions from pen.Lit, so they follow the same mapping.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>An oval mirror in a moulded frame hanging on the wall, its glass catching the room's light.</summary>
internal sealed class Mirror : ThingKind
{
    public override string Name => "mirror";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(206, 172, 88), new(40, 36, 36), new(236, 234, 226), new(130, 86, 52)];

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("bow", VariationKind.Part, new(0.3f, 0, 0.7f, 0.16f), 0.5),
    ];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // Tells metal from wood by colour. Of the listed mains, only 206, 172, 88 has red above
        // 180 and blue below 120, so it alone gets the sheen.
        pen.Ellipse(new SKRect(0, h * 0.08f, w, h), look.Main, look.Main.Red > 180 && look.Main.Blue < 120 ? Grain.Sheen : Grain.Wood);
        var glass = new SKRect(w * 0.12f, h * 0.18f, w * 0.88f, h * 0.9f);
        using (var path = new SKPath())
        {
            path.AddOval(glass);
            using var shader = SKShader.CreateLinearGradient(new SKPoint(pen.Lit(0.1f), glass.Top), new SKPoint(pen.Lit(0.9f), glass.Bottom), [new SKColor(220, 232, 238), new SKColor(160, 180, 192), new SKColor(200, 214, 222)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            pen.Canvas.DrawPath(path, paint);
            pen.Stroke(path, Ink.Darken(look.Main, 0.4f), Math.Max(1, w * 0.012f));
        }

        pen.Line(pen.Lit(0.3f), h * 0.34f, pen.Lit(0.42f), h * 0.26f, new SKColor(255, 255, 255, 170), Math.Max(1.5f, w * 0.03f));
        if (look.Has(0))
        {
            var ribbon = new SKColor(190, 60, 70);
            // Both loops meet at the frame's top edge, 0.5w by 0.08h, and the knot is drawn last
            // to cover that point.
            pen.Poly([new(w * 0.5f, h * 0.08f), new(w * 0.32f, 0), new(w * 0.32f, h * 0.15f)], ribbon, Grain.Fabric);
            pen.Poly([new(w * 0.5f, h * 0.08f), new(w * 0.68f, 0), new(w * 0.68f, h * 0.15f)], ribbon, Grain.Fabric);
            pen.Disc(w * 0.5f, h * 0.08f, w * 0.05f, ribbon);
        }
    }
}
