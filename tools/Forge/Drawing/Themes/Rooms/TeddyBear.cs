/*
 * Paints one bear from ellipses and discs sized as fractions of the pen's box. Paint lays down a
 * flat shadow, then hands over to Sitting, which knows only the upright bear; the tipped pose
 * comes from turning the canvas beforehand. The areas in Variations are written in the coordinates
 * of the finished picture, so they must be kept in step with both the drawing and the turn.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>
/// A teddy bear of soft fur with round ears, stitched paws and a ribbon bow, sitting up or tipped over on its side,
/// pressing a soft shadow into whatever it sits on.
/// </summary>
internal sealed class TeddyBear(bool tipped) : ThingKind
{
    public override string Name => tipped ? "tipped teddy bear" : "teddy bear";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(170, 120, 70), new(220, 190, 140), new(120, 84, 56), new(200, 200, 196), new(236, 226, 206)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 50, 60), new(60, 110, 190), new(240, 200, 60), new(90, 160, 90)];

    /// <summary>
    /// The position in this list is the index that Sitting passes to look.Has: 0 is the ear, 1 the
    /// bow. Reordering the entries would pair a name and area with the wrong part.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("ear", VariationKind.Part, tipped ? new(0, 0.6f, 0.22f, 0.86f) : new(0.1f, 0, 0.36f, 0.2f), 0.85),
        new("bow", VariationKind.Part, tipped ? new(0.38f, 0.28f, 0.56f, 0.68f) : new(0.28f, 0.38f, 0.72f, 0.56f), 0.8),
    ];

    public override bool Symmetric => !tipped;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        pen.FlatOval(new SKRect(w * 0.02f, h * 0.9f, w * 0.98f, h), new SKColor(30, 20, 16, 70));
        if (tipped)
        {
            // After the turn, a point (x, y) of the upright bear lands at (y, 0.96h - x), so the
            // head lies to the left and the feet to the right. Width and height are therefore
            // swapped in the call. The optional ear at (0.24, 0.08) ends up near (0.08w, 0.73h),
            // inside its tipped area.
            pen.Canvas.Save();
            pen.Canvas.Translate(0, h * 0.96f);
            pen.Canvas.RotateDegrees(-90);
            Sitting(pen, h * 0.96f, w);
            pen.Canvas.Restore();
        }
        else
        {
            Sitting(pen, w, h * 0.97f);
        }
    }

    /// <summary>The bear sitting up in a box of <paramref name="w"/> by <paramref name="h"/>.</summary>
    private static void Sitting(Pen pen, float w, float h)
    {
        var look = pen.Look;
        var fur = look.Main;
        var pad = Ink.Lighten(fur, 0.35f);
        pen.Ellipse(new SKRect(w * 0.04f, h * 0.78f, w * 0.4f, h), fur);
        pen.Ellipse(new SKRect(w * 0.6f, h * 0.78f, w * 0.96f, h), fur);
        pen.Ellipse(new SKRect(w * 0.18f, h * 0.42f, w * 0.82f, h * 0.96f), fur);
        pen.Ellipse(new SKRect(w * 0.32f, h * 0.56f, w * 0.68f, h * 0.88f), pad);
        using (var seam = Ink.Stroke(Ink.Darken(fur, 0.3f), Math.Max(0.7f, w * 0.012f)))
        {
            // Dashes of 0.03w with gaps of 0.025w make the line read as stitches.
            seam.PathEffect = SKPathEffect.CreateDash([w * 0.03f, w * 0.025f], 0);
            pen.Canvas.DrawLine(w * 0.5f, h * 0.5f, w * 0.5f, h * 0.9f, seam);
        }

        pen.Ellipse(new SKRect(w * 0.04f, h * 0.5f, w * 0.28f, h * 0.78f), fur);
        pen.Ellipse(new SKRect(w * 0.72f, h * 0.5f, w * 0.96f, h * 0.78f), fur);
        // Both ears go down before the head, which covers their inner parts. Only this left one
        // depends on the look.
        if (look.Has(0))
        {
            pen.Disc(w * 0.24f, h * 0.08f, w * 0.1f, fur);
        }

        pen.Disc(w * 0.76f, h * 0.08f, w * 0.1f, fur);
        pen.Ellipse(new SKRect(w * 0.2f, h * 0.02f, w * 0.8f, h * 0.46f), fur);
        pen.Ellipse(new SKRect(w * 0.36f, h * 0.22f, w * 0.64f, h * 0.4f), pad);
        pen.Disc(w * 0.5f, h * 0.26f, w * 0.04f, new SKColor(40, 30, 28));
        pen.Disc(w * 0.39f, h * 0.17f, w * 0.03f, new SKColor(30, 24, 24));
        pen.Disc(w * 0.61f, h * 0.17f, w * 0.03f, new SKColor(30, 24, 24));
        using var smile = new SKPath();
        smile.MoveTo(w * 0.43f, h * 0.31f);
        smile.QuadTo(w * 0.5f, h * 0.37f, w * 0.57f, h * 0.31f);
        pen.Stroke(smile, new SKColor(40, 30, 28), Math.Max(0.8f, w * 0.02f));

        // The bow is the last thing painted, so it lies over chin and chest. Anything added below
        // this return would vanish along with the bow.
        if (!look.Has(1))
        {
            return;
        }

        pen.Poly([new(w * 0.5f, h * 0.47f), new(w * 0.32f, h * 0.41f), new(w * 0.32f, h * 0.53f)], look.Accent, Grain.Fabric);
        pen.Poly([new(w * 0.5f, h * 0.47f), new(w * 0.68f, h * 0.41f), new(w * 0.68f, h * 0.53f)], look.Accent, Grain.Fabric);
        pen.Disc(w * 0.5f, h * 0.47f, w * 0.045f, Ink.Darken(look.Accent, 0.1f));
    }
}
