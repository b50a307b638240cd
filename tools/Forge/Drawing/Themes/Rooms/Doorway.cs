/*
 * Paints a half-open door and the hall behind it, strictly from far to near. The frame fills the
 * whole rectangle first, and the opening is then painted over it with wallpaper, floor, runner and
 * optional picture. A translucent gradient dims that hall before the door leaf goes on top,
 * followed by its panels, knob and optional key. The lintel closes the top edge.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>
/// A doorway in the back wall: a moulded frame round a panelled door standing half open on a dim landing, with a
/// strip of hall wallpaper and a runner on the landing floor seen past it.
/// </summary>
internal sealed class Doorway : ThingKind
{
    public override string Name => "door";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 100, 62), new(236, 232, 222), new(104, 70, 48), new(160, 184, 176), new(200, 170, 120)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(244, 240, 230), new(210, 196, 170), new(120, 84, 58)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(210, 176, 90), new(70, 60, 54), new(220, 222, 226)];

    public override SKRect MainArea => new(0.12f, 0.06f, 0.62f, 1);

    public override SKRect? SecondArea => new(0, 0, 1, 0.06f);

    /// <summary>
    /// The order here is what Paint relies on: Has(0) asks for the hall picture and Has(1) for the
    /// key.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("hall picture", VariationKind.Detail, new(0.66f, 0.2f, 0.86f, 0.42f), 0.6),
        new("key", VariationKind.Detail, new(0.52f, 0.5f, 0.6f, 0.6f), 0.5),
    ];

    public override bool CastsShadow => false;

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var frame = look.Second;
        pen.Box(new SKRect(0, 0, w, h), frame, 2, Grain.Wood);
        var opening = new SKRect(w * 0.09f, h * 0.06f, w * 0.91f, h);
        pen.Flat(opening, new SKColor(96, 84, 80));
        // The wall stops at 0.78h, leaving the darker fill beneath it to serve as the floor.
        pen.Flat(new SKRect(opening.Left, opening.Top, opening.Right, h * 0.78f), new SKColor(150, 132, 116));
        using (var stripe = Ink.Stroke(new SKColor(134, 116, 102), w * 0.02f))
        {
            // Stripes run from 0.15w in steps of 0.09w, so the last falls at 0.87w, short of the
            // opening's right edge at 0.91w.
            for (var x = opening.Left + (w * 0.06f); x < opening.Right; x += w * 0.09f)
            {
                pen.Canvas.DrawLine(x, opening.Top, x, h * 0.78f, stripe);
            }
        }

        pen.Flat(new SKRect(opening.Left, h * 0.75f, opening.Right, h * 0.78f), new SKColor(206, 198, 184));
        pen.Poly([new(w * 0.62f, h * 0.78f), new(w * 0.8f, h * 0.78f), new(w * 0.91f, h), new(w * 0.58f, h)], new SKColor(150, 60, 56), Grain.Fabric);
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.68f, h * 0.22f, w * 0.84f, h * 0.4f), new SKColor(186, 160, 110), 1, Grain.Wood);
            pen.Flat(new SKRect(w * 0.7f, h * 0.24f, w * 0.82f, h * 0.38f), new SKColor(140, 170, 190));
        }

        // The dark tint grows from alpha 40 at the left to 130 at the right. Drawn any later, it
        // would darken the door as well.
        using (var gloom = SKShader.CreateLinearGradient(new SKPoint(opening.Left, 0), new SKPoint(opening.Right, 0), [new SKColor(20, 14, 20, 40), new SKColor(20, 14, 20, 130)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = gloom })
        {
            pen.Canvas.DrawRect(opening, paint);
        }

        var door = look.Main;
        // The hinge side spans the opening from 0.06h to the floor, but the free edge only 0.1h to
        // 0.97h, which makes the leaf seem to swing away.
        pen.Poly([new(opening.Left, opening.Top), new(w * 0.6f, h * 0.1f), new(w * 0.6f, h * 0.97f), new(opening.Left, h)], door, Grain.Wood);
        // Each pair gives a panel's top and bottom, and small offsets make it taller on the hinge
        // side. The upper one runs from 0.155h to 0.505h at the left, but from 0.17h to 0.495h at
        // the right.
        foreach (var (top, bottom) in new[] { (0.16f, 0.5f), (0.57f, 0.9f) })
        {
            pen.Poly(
                [new(w * 0.16f, h * (top - 0.005f)), new(w * 0.53f, h * (top + 0.01f)), new(w * 0.53f, h * (bottom - 0.005f)), new(w * 0.16f, h * (bottom + 0.005f))],
                Ink.Darken(door, 0.08f),
                Grain.Wood);
        }

        pen.Disc(w * 0.56f, h * 0.53f, w * 0.028f, look.Accent);
        if (look.Has(1))
        {
            pen.Line(w * 0.56f, h * 0.56f, w * 0.56f, h * 0.6f, Ink.Darken(look.Accent, 0.2f), w * 0.012f);
            pen.Disc(w * 0.56f, h * 0.6f, w * 0.014f, Ink.Darken(look.Accent, 0.2f));
        }

        pen.Box(new SKRect(0, 0, w, h * 0.06f), Ink.Lighten(frame, 0.08f), 2, Grain.Wood);
    }
}
