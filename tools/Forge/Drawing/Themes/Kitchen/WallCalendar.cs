/*
 * Draws a wall calendar as a pale sheet with a small landscape above, the date in the middle and
 * rows of grey marks below. The look supplies the landscape's colour, the date, its colour and
 * whether the sun is out. Later shapes cover earlier ones, so the sheet must come first and the
 * nail last.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A calendar on a nail: a picture above the month's grid, and the day's date in large red figures.</summary>
internal sealed class WallCalendar : ThingKind
{
    public override string Name => "calendar";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(96, 150, 206), new(110, 170, 96), new(226, 150, 70), new(180, 110, 170)];

    /// <summary>
    /// The date takes its colour from here, so it can be dark blue as well as red.
    /// </summary>
    public override IReadOnlyList<SKColor> Accents { get; } = [new(196, 40, 40), new(40, 70, 140)];

    public override SKRect MainArea => new(0.06f, 0.06f, 0.94f, 0.44f);

    public override Numbered? Numbers { get; } = new("date", 1, 28, new(0.1f, 0.5f, 0.9f, 0.8f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("sun", VariationKind.Detail, new(0.6f, 0.08f, 0.9f, 0.3f), 0.5)];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(0, 0, w, h), new SKColor(250, 248, 240), w * 0.02f);
        pen.Box(new SKRect(w * 0.06f, h * 0.06f, w * 0.94f, h * 0.44f), Ink.Lighten(look.Main, 0.35f));
        // The hills use the full main colour against a sky of the same colour lightened, so one
        // choice recolours the whole picture.
        pen.Flat(Ink.PolygonPath([new(w * 0.06f, h * 0.44f), new(w * 0.06f, h * 0.3f), new(w * 0.35f, h * 0.16f), new(w * 0.62f, h * 0.34f), new(w * 0.94f, h * 0.22f), new(w * 0.94f, h * 0.44f)]), look.Main);
        if (look.Has(0))
        {
            pen.Disc(w * 0.76f, h * 0.17f, w * 0.08f, new SKColor(250, 210, 70));
        }

        // The point is the middle of the area declared in Numbers; if one moves, so must the
        // other.
        pen.Digits(look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), w * 0.5f, h * 0.65f, h * 0.24f, look.Accent);
        for (var r = 0; r < 2; r++)
        {
            for (var c = 0; c < 7; c++)
            {
                // The marks only suggest a month: two rows of seven, the same for every date.
                pen.Flat(new SKRect(w * (0.1f + (c * 0.115f)), h * (0.84f + (r * 0.06f)), w * (0.17f + (c * 0.115f)), h * (0.87f + (r * 0.06f))), new SKColor(150, 150, 160));
            }
        }

        pen.Disc(w * 0.5f, h * 0.02f, Math.Max(1.5f, w * 0.025f), new SKColor(90, 90, 96));
    }
}
