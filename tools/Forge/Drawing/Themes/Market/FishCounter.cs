/*
 * Paints a counter as a patterned front with a darker plinth, a bed of ice above and an optional
 * rail. The ice has a fixed colour, which is why the main area starts below it at 0.2 of the
 * height. It also declares itself neither removable nor movable.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A fishmonger's counter: a tiled front, a bed of crushed ice on top that the fish are laid on, and a brass rail.</summary>
internal sealed class FishCounter : ThingKind
{
    public override string Name => "fish counter";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 240, 240), new(90, 150, 190), new(60, 110, 100), new(200, 220, 230)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 160, 70), new(170, 174, 180)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.Checks, PatternKind.None];

    public override SKRect MainArea => new(0, 0.2f, 1, 1);

    public override IReadOnlyList<Variation> Variations { get; } = [new("rail", VariationKind.Part, new(0, 0.16f, 1, 0.28f), 0.6)];

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The pattern is a darker shade of the front's own colour, so it suits whichever main
        // colour is picked.
        pen.Box(new SKRect(0, h * 0.2f, w, h), look.Main, 2, Grain.Stone, look.Pattern, Ink.Darken(look.Main, 0.1f));
        pen.Box(new SKRect(0, h * 0.9f, w, h), Ink.Darken(look.Main, 0.3f), 1);
        pen.Poly([new(w * 0.01f, h * 0.2f), new(w * 0.03f, 0), new(w * 0.97f, 0), new(w * 0.99f, h * 0.2f)], new SKColor(226, 236, 242), Grain.Stone);
        if (look.Has(0))
        {
            // The rail starts at 0.2 of the height, where ice and front meet, and is the one place
            // the accent colour is used.
            pen.Box(new SKRect(w * 0.02f, h * 0.2f, w * 0.98f, h * 0.25f), look.Accent, h * 0.02f, Grain.Sheen);
        }
    }
}
