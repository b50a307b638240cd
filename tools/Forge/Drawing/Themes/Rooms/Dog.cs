/*
 * Paints a lying dog from overlapping ellipses, with strokes and a path for the finer parts. Paint
 * goes from the tail through body, paws and head to face, ear and collar, each later shape hiding
 * the joins of those beneath. The coat colour is lightened or darkened to set paws, muzzle and
 * tail apart.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A small dog lying down with its head on its paws, floppy ears and a collar with a tag.</summary>
internal sealed class Dog : ThingKind
{
    public override string Name => "dog";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 150, 90), new(90, 66, 50), new(236, 228, 210), new(60, 56, 58)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(120, 84, 56), new(236, 228, 210), new(60, 50, 46)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 50, 50), new(60, 110, 190), new(90, 160, 90)];

    public override SKRect? SecondArea => new(0.66f, 0.1f, 0.86f, 0.6f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("patch over the eye", VariationKind.Detail, new(0.72f, 0.12f, 1, 0.6f), 0.4)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var coat = look.Main;
        // The tail goes first so that the body ellipse covers its root at 0.6h.
        using (var tail = new SKPath())
        {
            tail.MoveTo(w * 0.1f, h * 0.6f);
            tail.QuadTo(w * 0.0f, h * 0.4f, w * 0.06f, h * 0.3f);
            pen.Stroke(tail, Ink.Darken(coat, 0.1f), h * 0.1f);
        }

        pen.Ellipse(new SKRect(w * 0.06f, h * 0.3f, w * 0.74f, h * 0.96f), coat);
        pen.Ellipse(new SKRect(w * 0.12f, h * 0.78f, w * 0.3f, h), Ink.Lighten(coat, 0.1f));
        pen.Ellipse(new SKRect(w * 0.56f, h * 0.8f, w * 0.98f, h), Ink.Lighten(coat, 0.1f));
        pen.Ellipse(new SKRect(w * 0.6f, h * 0.14f, w * 0.96f, h * 0.84f), coat);
        pen.Ellipse(new SKRect(w * 0.82f, h * 0.46f, w, h * 0.78f), Ink.Lighten(coat, 0.2f));
        pen.Disc(w * 0.97f, h * 0.54f, h * 0.05f, new SKColor(30, 26, 26));
        // Index 0 is the sole entry in Variations, and the patch lies within the area given there.
        // It has to precede the eye, which sits at 0.38h inside the patch's 0.18h to 0.5h and
        // would otherwise be painted over.
        if (look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.74f, h * 0.18f, w * 0.9f, h * 0.5f), look.Second);
        }

        pen.Line(w * 0.78f, h * 0.38f, w * 0.84f, h * 0.38f, new SKColor(30, 26, 26), Math.Max(0.8f, h * 0.03f));
        using (var ear = new SKPath())
        {
            ear.MoveTo(w * 0.66f, h * 0.2f);
            ear.QuadTo(w * 0.58f, h * 0.4f, w * 0.64f, h * 0.62f);
            ear.QuadTo(w * 0.72f, h * 0.5f, w * 0.74f, h * 0.24f);
            ear.Close();
            // The ear takes the same second colour as the patch, so the two match when both show.
            pen.Body(ear, look.Second);
        }

        pen.Line(w * 0.6f, h * 0.66f, w * 0.7f, h * 0.8f, look.Accent, Math.Max(1.5f, h * 0.07f));
        pen.Disc(w * 0.68f, h * 0.84f, h * 0.05f, new SKColor(230, 200, 80));
    }
}
