/*
 * Draws a dome tent from the front at fractions of the pen's size. Paint works outwards from the
 * back: guy ropes, shell, rain fly, poles, door, window, patch and finally the strip along the
 * ground. The shell path is used twice, as the filled body and as the clip for the poles. The door
 * path is likewise shared, filled dark when open and with fabric when closed.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A nylon dome tent seen from the front: a rounded shell crossed by its poles, a zipped door that may stand open, a
/// mesh window, a rain fly over the top and guy ropes pegged out to the ground.
/// </summary>
internal sealed class DomeTent : ThingKind
{
    public override string Name => "dome tent";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(222, 112, 48), new(64, 128, 82), new(52, 102, 168), new(196, 58, 52), new(232, 190, 64)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(70, 74, 84), new(230, 226, 210), new(150, 40, 40), new(40, 70, 60)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 200, 206), new(240, 200, 60)];

    public override SKRect MainArea => new(0.08f, 0.1f, 0.92f, 1);

    public override SKRect? SecondArea => new(0.25f, 0, 0.75f, 0.3f);

    public override Counted? Counts { get; } = new("poles", 2, 4, new(0.1f, 0.05f, 0.9f, 0.9f));

    /// <summary>
    /// Paint tests these by position, though in a different order from the list: ropes (2), door
    /// (0), window (1), patch (3).
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("open door", VariationKind.Part, new(0.36f, 0.35f, 0.64f, 1), 0.5),
        new("window", VariationKind.Part, new(0.65f, 0.36f, 0.86f, 0.68f), 0.6),
        new("guy ropes", VariationKind.Detail, new(0, 0.2f, 1, 1), 0.6),
        new("patch", VariationKind.Detail, new(0.15f, 0.48f, 0.33f, 0.76f), 0.35),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(2))
        {
            var rope = Ink.Mix(look.Accent, new SKColor(120, 110, 90), 0.4f);
            // The upper end meets the shell's edge, which passes close to (0.2w, 0.35h), so
            // reshaping the shell means moving the ropes as well.
            pen.Line(w * 0.02f, h * 0.98f, w * 0.2f, h * 0.35f, rope, Math.Max(1, w * 0.005f));
            pen.Line(w * 0.98f, h * 0.98f, w * 0.8f, h * 0.35f, rope, Math.Max(1, w * 0.005f));
            pen.Line(w * 0.02f, h * 0.93f, w * 0.02f, h, new SKColor(90, 90, 96), Math.Max(1.4f, w * 0.01f));
            pen.Line(w * 0.98f, h * 0.93f, w * 0.98f, h, new SKColor(90, 90, 96), Math.Max(1.4f, w * 0.01f));
        }

        using var shell = new SKPath();
        shell.MoveTo(w * 0.08f, h);
        shell.CubicTo(w * 0.1f, h * 0.35f, w * 0.3f, h * 0.08f, w * 0.5f, h * 0.08f);
        shell.CubicTo(w * 0.7f, h * 0.08f, w * 0.9f, h * 0.35f, w * 0.92f, h);
        shell.Close();
        pen.Body(shell, look.Main, Grain.Fabric);
        using var fly = new SKPath();
        fly.MoveTo(w * 0.22f, h * 0.3f);
        fly.CubicTo(w * 0.3f, h * 0.1f, w * 0.4f, h * 0.05f, w * 0.5f, h * 0.05f);
        fly.CubicTo(w * 0.6f, h * 0.05f, w * 0.7f, h * 0.1f, w * 0.78f, h * 0.3f);
        fly.CubicTo(w * 0.6f, h * 0.24f, w * 0.4f, h * 0.24f, w * 0.22f, h * 0.3f);
        fly.Close();
        pen.Body(fly, look.Second, Grain.Fabric);
        var poles = look.Count;
        for (var i = 0; i < poles; i++)
        {
            // Spaces the bends from 0.18 to 0.82 of the width: three poles give 0.18, 0.5 and
            // 0.82. A single pole is handled apart because poles - 1 would be zero.
            var t = poles == 1 ? 0.5f : 0.18f + (0.64f * i / (poles - 1));
            using var pole = new SKPath();
            pole.MoveTo(w * (0.08f + (0.84f * MathF.Round(t))), h);
            // The poles all span the same two feet, at 0.08w and 0.92w; rounding t only chooses
            // which foot the stroke starts from. What sets them apart is the control point at w *
            // t. The curve never reaches that point: its top lies at 0.49h.
            pole.QuadTo(w * t, h * -0.02f, w * (0.92f - (0.84f * MathF.Round(t))), h);
            pen.Canvas.Save();
            // Keeps the strokes inside the shell. The Save and Restore around it stop the clip
            // from affecting the door and the later shapes.
            pen.Canvas.ClipPath(shell, SKClipOperation.Intersect, true);
            pen.Stroke(pole, Ink.Darken(look.Main, 0.35f), Math.Max(1.2f, w * 0.008f));
            pen.Canvas.Restore();
        }

        // Painted after the poles so that it covers them where they cross the doorway.
        using var door = new SKPath();
        door.MoveTo(w * 0.36f, h);
        door.QuadTo(w * 0.38f, h * 0.36f, w * 0.5f, h * 0.34f);
        door.QuadTo(w * 0.62f, h * 0.36f, w * 0.64f, h);
        door.Close();
        if (look.Has(0))
        {
            pen.Flat(door, new SKColor(34, 30, 36));
            // The gathered door flap, at the upper left of the dark opening.
            pen.Ellipse(new SKRect(w * 0.36f, h * 0.34f, w * 0.48f, h * 0.46f), Ink.Darken(look.Main, 0.1f), Grain.Fabric);
            pen.Flat(new SKRect(w * 0.4f, h * 0.82f, w * 0.6f, h * 0.98f), Ink.Mix(look.Second, new SKColor(90, 60, 40), 0.5f), 3);
        }
        else
        {
            pen.Body(door, Ink.Darken(look.Main, 0.12f), Grain.Fabric);
            pen.Line(w * 0.5f, h * 0.36f, w * 0.5f, h * 0.98f, look.Accent, Math.Max(1, w * 0.006f));
            pen.Disc(w * 0.5f, h * 0.6f, Math.Max(1.5f, w * 0.01f), look.Accent);
        }

        if (look.Has(1))
        {
            pen.Box(new SKRect(w * 0.67f, h * 0.38f, w * 0.84f, h * 0.66f), new SKColor(46, 48, 56), w * 0.03f);
            for (var i = 1; i < 4; i++)
            {
                // The step of 0.0425 is a quarter of the window's 0.17 width, so three bars make
                // four equal panes.
                pen.Line(w * (0.67f + (0.0425f * i)), h * 0.39f, w * (0.67f + (0.0425f * i)), h * 0.65f, new SKColor(90, 92, 100), 0.8f);
            }
        }

        if (look.Has(3))
        {
            // At 0.5h the shell's left edge is at about 0.145w, so the patch only just fits
            // inside; moving it left or up would push a corner off the tent.
            pen.Box(new SKRect(w * 0.16f, h * 0.5f, w * 0.32f, h * 0.74f), Ink.Mix(look.Main, look.Second, 0.6f), 2, Grain.Fabric);
        }

        // Comes last to cover the lower ends of the shell, poles and door in one even strip. It
        // stops at 0.06w and 0.94w, which leaves the pegs showing.
        pen.Flat(new SKRect(w * 0.06f, h * 0.965f, w * 0.94f, h), Ink.Darken(look.Second, 0.2f));
    }
}
