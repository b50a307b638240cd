/*
 * Describes a snow shovel and paints it from the chosen Look: shaft, optional grip, blade and
 * ribs, then a drift over the blade's lower edge. The second colour serves shaft and grip, the
 * main colour the blade.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A snow shovel stood blade down in a heap of snow, its wooden shaft ending in a grip.</summary>
internal sealed class SnowShovel : ThingKind
{
    public override string Name => "snow shovel";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 40, 44), new(40, 90, 170), new(240, 190, 40), new(60, 140, 80)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(180, 140, 90), new(60, 60, 66)];

    public override SKRect MainArea => new(0.1f, 0.6f, 0.9f, 1);

    public override SKRect? SecondArea => new(0.35f, 0, 0.65f, 0.6f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("grip", VariationKind.Part, new(0.25f, 0, 0.75f, 0.1f), 0.8)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        // The shaft runs to 0.7 of the height, past the blade's top at 0.66, so the blade painted
        // later hides its end. At the top it starts at 0.06, inside the grip's span of 0.02 to
        // 0.08, so the two join.
        pen.Box(new SKRect(w * 0.44f, h * 0.06f, w * 0.56f, h * 0.7f), pen.Look.Second, w * 0.04f, Grain.Wood);
        if (pen.Look.Has(0))
        {
            pen.Box(new SKRect(w * 0.28f, h * 0.02f, w * 0.72f, h * 0.08f), Ink.Darken(pen.Look.Second, 0.3f), w * 0.04f);
        }

        pen.Poly([new(w * 0.14f, h * 0.66f), new(w * 0.86f, h * 0.66f), new(w * 0.92f, h * 0.98f), new(w * 0.08f, h * 0.98f)], pen.Look.Main, Grain.Sheen);
        // The ribs lean outwards by 0.02 of the width, following the blade as it widens downwards.
        pen.Line(w * 0.3f, h * 0.7f, w * 0.28f, h * 0.94f, Ink.Darken(pen.Look.Main, 0.3f), Math.Max(1, w * 0.03f));
        pen.Line(w * 0.7f, h * 0.7f, w * 0.72f, h * 0.94f, Ink.Darken(pen.Look.Main, 0.3f), Math.Max(1, w * 0.03f));
        Snow.Drift(pen, 0, w, h * 0.14f);
    }
}
