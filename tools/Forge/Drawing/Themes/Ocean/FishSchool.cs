/*
 * Paints a shoal as one thing whose countable part is its fish. Paint takes the count of the look,
 * walks that far into a fixed table of places and draws a whole fish at each, nose to the right.
 * Later fish lie over earlier ones where they touch.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A small shoal of silvery fish swimming together the same way, each slightly out of line with the next.</summary>
internal sealed class FishSchool : ThingKind
{
    /// <summary>
    /// Holds one place for each fish up to the maximum of seven in Counts. A higher maximum needs
    /// more entries, or Paint would index past the end.
    /// </summary>
    private static readonly SKPoint[] Places = [new(0.3f, 0.3f), new(0.7f, 0.25f), new(0.5f, 0.6f), new(0.15f, 0.7f), new(0.85f, 0.65f), new(0.4f, 0.9f), new(0.75f, 0.92f)];

    public override string Name => "shoal of fish";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(176, 196, 214), new(236, 206, 90), new(130, 170, 140), new(120, 140, 200)];

    public override Counted? Counts { get; } = new("fish", 3, 7, new(0, 0, 1, 1));

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var (fw, fh) = (w * 0.3f, h * 0.2f);
        for (var i = 0; i < pen.Look.Count; i++)
        {
            // Places are shares of the room left over by one fish, which keeps the whole fish
            // inside the box: 0.3 across puts its centre at 0.3 * 0.7 + 0.15 = 0.36 of the width.
            var (cx, cy) = (Places[i].X * (w - fw) + (fw / 2), Places[i].Y * (h - fh) + (fh / 2));
            var colour = Ink.Mix(pen.Look.Main, Ink.Darken(pen.Look.Main, 0.4f), i * 0.04f);
            using var fish = new SKPath();
            fish.MoveTo(cx + (fw * 0.5f), cy);
            fish.QuadTo(cx, cy - (fh * 0.55f), cx - (fw * 0.32f), cy);
            fish.LineTo(cx - (fw * 0.5f), cy - (fh * 0.4f));
            fish.LineTo(cx - (fw * 0.44f), cy);
            fish.LineTo(cx - (fw * 0.5f), cy + (fh * 0.4f));
            fish.LineTo(cx - (fw * 0.32f), cy);
            fish.QuadTo(cx, cy + (fh * 0.55f), cx + (fw * 0.5f), cy);
            pen.Body(fish, colour, Grain.Sheen);
            pen.Line(cx - (fw * 0.25f), cy + (fh * 0.04f), cx + (fw * 0.35f), cy + (fh * 0.04f), Ink.Darken(colour, 0.3f), Math.Max(0.8f, fh * 0.08f));
            pen.Disc(cx + (fw * 0.32f), cy - (fh * 0.06f), Math.Max(0.8f, fh * 0.09f), new SKColor(16, 16, 20));
        }
    }
}
