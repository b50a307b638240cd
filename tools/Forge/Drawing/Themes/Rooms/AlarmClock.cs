/*
 * Paints a wind-up alarm clock into a box of pen.W by pen.H, with the hour hand set from
 * look.Number and the bells drawn only when look.Has(0). The properties declare the colours, the
 * number range and the one variation that Paint then reads back through pen.Look. Positions are
 * shares of the box, so the clock scales with it, and later shapes cover earlier ones.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A wind-up alarm clock on little feet with twin bells on top; its hands show an hour.</summary>
internal sealed class AlarmClock : ThingKind
{
    public override string Name => "alarm clock";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 56, 52), new(60, 110, 170), new(230, 190, 70), new(90, 150, 100), new(200, 200, 206)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(40, 40, 50), new(180, 40, 40)];

    public override Numbered? Numbers { get; } = new("hour", 1, 12, new(0.2f, 0.3f, 0.8f, 0.86f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("bells", VariationKind.Part, new(0.05f, 0, 0.95f, 0.26f), 0.8)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Line(w * 0.26f, h * 0.84f, w * 0.16f, h, Ink.Darken(look.Main, 0.3f), Math.Max(1, w * 0.06f));
        pen.Line(w * 0.74f, h * 0.84f, w * 0.84f, h, Ink.Darken(look.Main, 0.3f), Math.Max(1, w * 0.06f));
        // Index 0 is the "bells" entry of Variations. The bells come before the case, whose top at
        // 0.16 of the height then hides their lower halves.
        if (look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.06f, h * 0.04f, w * 0.36f, h * 0.26f), look.Main, Grain.Sheen);
            pen.Ellipse(new SKRect(w * 0.64f, h * 0.04f, w * 0.94f, h * 0.26f), look.Main, Grain.Sheen);
            pen.Line(w * 0.3f, h * 0.06f, w * 0.7f, h * 0.06f, Ink.Darken(look.Main, 0.3f), Math.Max(1, w * 0.04f));
        }

        pen.Ellipse(new SKRect(w * 0.08f, h * 0.16f, w * 0.92f, h * 0.94f), look.Main, Grain.Sheen);
        var face = new SKRect(w * 0.18f, h * 0.25f, w * 0.82f, h * 0.85f);
        pen.Ellipse(face, new SKColor(250, 248, 240));
        for (var i = 0; i < 12; i += 3)
        {
            // Twelve steps make a full turn, so i = 3 gives a quarter turn: sine 1 and cosine 0
            // put that dot at the right of the face.
            var a = i * MathF.PI / 6;
            pen.Disc(face.MidX + (MathF.Sin(a) * face.Width * 0.4f), face.MidY - (MathF.Cos(a) * face.Height * 0.4f), Math.Max(0.8f, w * 0.025f), look.Accent);
        }

        // Hour 3 points right and hour 12 is a full turn, straight up. The longer hand below stays
        // upright, so the clock reads a whole hour.
        var hour = look.Number * MathF.PI / 6;
        pen.Line(face.MidX, face.MidY, face.MidX + (MathF.Sin(hour) * face.Width * 0.24f), face.MidY - (MathF.Cos(hour) * face.Height * 0.24f), look.Accent, Math.Max(1.2f, w * 0.05f));
        pen.Line(face.MidX, face.MidY, face.MidX, face.MidY - (face.Height * 0.36f), look.Accent, Math.Max(0.9f, w * 0.03f));
    }
}
