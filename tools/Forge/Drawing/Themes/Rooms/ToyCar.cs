/*
 * Paints the car facing right, from back to front: a polished body outline, two windows, the
 * number on its disc, a headlight and the wheels. Discs take their radius from the height alone,
 * so they stay round whatever the width of the box.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A tin toy car with round windows, a racing number on its door and black wheels.</summary>
internal sealed class ToyCar : ThingKind
{
    public override string Name => "toy car";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(210, 50, 46), new(50, 100, 190), new(240, 196, 50), new(60, 150, 80), new(240, 240, 236)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(250, 248, 240), new(40, 40, 50)];

    public override SKRect MainArea => new(0, 0.1f, 1, 0.8f);

    public override Numbered? Numbers { get; } = new("racing number", 1, 9, new(0.36f, 0.44f, 0.64f, 0.78f));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using (var body = new SKPath())
        {
            body.MoveTo(w * 0.04f, h * 0.78f);
            body.LineTo(w * 0.04f, h * 0.44f);
            body.LineTo(w * 0.26f, h * 0.38f);
            body.LineTo(w * 0.36f, h * 0.12f);
            body.LineTo(w * 0.68f, h * 0.12f);
            body.LineTo(w * 0.8f, h * 0.38f);
            body.LineTo(w * 0.96f, h * 0.46f);
            body.LineTo(w * 0.96f, h * 0.78f);
            body.Close();
            pen.Body(body, look.Main, Grain.Sheen);
        }

        // The two panes slope with the front and back of the cabin and leave a pillar from 0.5w to
        // 0.54w between them.
        pen.Poly([new(w * 0.39f, h * 0.18f), new(w * 0.5f, h * 0.18f), new(w * 0.5f, h * 0.38f), new(w * 0.31f, h * 0.38f)], new SKColor(180, 210, 230), Grain.Sheen);
        pen.Poly([new(w * 0.54f, h * 0.18f), new(w * 0.65f, h * 0.18f), new(w * 0.74f, h * 0.38f), new(w * 0.54f, h * 0.38f)], new SKColor(180, 210, 230), Grain.Sheen);
        pen.Disc(w * 0.5f, h * 0.6f, h * 0.15f, look.Accent);
        // The red channel alone decides whether the digits are dark or pale. That works for the
        // two near-grey accents here, but a green such as (60, 200, 90) would also count as dark
        // and get pale digits.
        pen.Digits(look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), w * 0.5f, h * 0.6f, h * 0.18f, look.Accent.Red > 128 ? new SKColor(40, 40, 50) : new SKColor(250, 248, 240));
        pen.Disc(w * 0.92f, h * 0.52f, h * 0.07f, new SKColor(255, 236, 150));

        // The wheels come last to cover the body's lower edge at 0.78h; they reach down to 0.99h.
        foreach (var x in new[] { 0.24f, 0.76f })
        {
            pen.Disc(w * x, h * 0.8f, h * 0.19f, new SKColor(40, 38, 40));
            pen.Disc(w * x, h * 0.8f, h * 0.08f, new SKColor(190, 190, 196));
        }
    }
}
