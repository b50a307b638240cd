/*
 * Stacks a toy soldier from simple shapes, starting with the stand and legs and working up through
 * jacket, face and hat. Neighbouring pieces overlap a little and the later one hides the seam, so
 * the order of the calls matters as much as the numbers. Colours and the three optional pieces
 * come from pen.Look.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A wooden nutcracker soldier: a painted jacket with a belt, a tall hat with a plume, a white beard and a sword.</summary>
internal sealed class Nutcracker : ThingKind
{
    public override string Name => "nutcracker";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 36, 44), new(40, 80, 150), new(40, 110, 70)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(30, 30, 36), new(160, 30, 40), new(40, 60, 120)];

    public override SKRect MainArea => new(0.22f, 0.42f, 0.78f, 0.74f);

    public override SKRect? SecondArea => new(0.28f, 0.04f, 0.72f, 0.2f);

    /// <summary>
    /// The numbers in the Has calls are positions in this list. Paint asks for 2, then 0, then 1,
    /// because each piece must follow the part it lies on.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("plume", VariationKind.Part, new(0.4f, 0, 0.62f, 0.08f), 0.6),
        new("sword", VariationKind.Part, new(0.74f, 0.4f, 0.96f, 0.86f), 0.6),
        new("belt buckle", VariationKind.Detail, new(0.4f, 0.58f, 0.6f, 0.66f), 0.6),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        pen.Box(new SKRect(w * 0.18f, h * 0.94f, w * 0.82f, h), new SKColor(60, 50, 40), w * 0.02f, Grain.Wood);
        // The legs start at 0.72, above the jacket's hem at 0.75, and are drawn first so that the
        // jacket covers their tops.
        pen.Box(new SKRect(w * 0.3f, h * 0.72f, w * 0.46f, h * 0.95f), new SKColor(240, 236, 226));
        pen.Box(new SKRect(w * 0.54f, h * 0.72f, w * 0.7f, h * 0.95f), new SKColor(240, 236, 226));
        pen.Box(new SKRect(w * 0.1f, h * 0.44f, w * 0.22f, h * 0.7f), pen.Look.Main, w * 0.05f, Grain.Wood);
        pen.Box(new SKRect(w * 0.22f, h * 0.42f, w * 0.78f, h * 0.75f), pen.Look.Main, w * 0.06f, Grain.Wood);
        pen.Box(new SKRect(w * 0.22f, h * 0.6f, w * 0.78f, h * 0.65f), new SKColor(30, 30, 34));
        if (pen.Look.Has(2))
        {
            // The buckle reaches 0.01 of the height beyond the belt both above and below, so it
            // stands out from it.
            pen.Box(new SKRect(w * 0.43f, h * 0.59f, w * 0.57f, h * 0.66f), new SKColor(230, 190, 60), w * 0.01f, Grain.Sheen);
        }

        pen.Box(new SKRect(w * 0.3f, h * 0.2f, w * 0.7f, h * 0.42f), new SKColor(244, 210, 180), w * 0.05f);
        // The beard hangs to 0.46, past the chin at 0.42, and so has to come after both the face
        // and the jacket.
        pen.Poly([new(w * 0.3f, h * 0.32f), new(w * 0.7f, h * 0.32f), new(w * 0.6f, h * 0.46f), new(w * 0.4f, h * 0.46f)], new SKColor(245, 245, 245), Grain.Fur);
        pen.Disc(w * 0.42f, h * 0.27f, Math.Max(1, w * 0.03f), new SKColor(30, 30, 34));
        pen.Disc(w * 0.58f, h * 0.27f, Math.Max(1, w * 0.03f), new SKColor(30, 30, 34));
        pen.Box(new SKRect(w * 0.28f, h * 0.06f, w * 0.72f, h * 0.21f), pen.Look.Second, w * 0.02f, Grain.Fur);
        // This gold band spans 0.18 to 0.22 and hides the line where the hat's lower edge at 0.21
        // meets the face.
        pen.Box(new SKRect(w * 0.26f, h * 0.18f, w * 0.74f, h * 0.22f), new SKColor(230, 190, 60));
        if (pen.Look.Has(0))
        {
            // The plume's lower end at 0.08 dips below the hat's top at 0.06, leaving no gap
            // between them.
            pen.Ellipse(new SKRect(w * 0.42f, 0, w * 0.6f, h * 0.08f), new SKColor(245, 245, 245), Grain.Fur);
        }

        if (pen.Look.Has(1))
        {
            pen.Line(w * 0.8f, h * 0.46f, w * 0.9f, h * 0.84f, new SKColor(200, 204, 214), Math.Max(1.2f, w * 0.04f));
            // The hilt follows the blade and covers its upper end at 0.46. At a width of 42 the
            // blade is 1.68 thick, and below 30 the floor of 1.2 holds.
            pen.Box(new SKRect(w * 0.74f, h * 0.44f, w * 0.88f, h * 0.48f), new SKColor(230, 190, 60));
        }
    }
}
