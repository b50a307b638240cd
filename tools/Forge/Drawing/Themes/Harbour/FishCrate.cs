/*
 * Describes a slatted crate with a varying colour, slat count, number, fish tail and hand holes,
 * and paints it with a Pen. Paint starts with the tail, so that the crate hides its root, then
 * lays a dark back panel, the slats over it, and a post at each end to cover the slat ends. Hand
 * holes and number come last, on top of the wood.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A slatted wooden fish crate with the merchant's stencilled number and hand holes; a tail may hang over its rim.</summary>
internal sealed class FishCrate : ThingKind
{
    public override string Name => "fish crate";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 152, 96), new(140, 132, 120), new(70, 110, 150), new(170, 64, 50)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(40, 40, 46), new(246, 240, 226)];

    public override Counted? Counts { get; } = new("slats", 2, 4, new(0.02f, 0.1f, 0.98f, 1));

    public override Numbered? Numbers { get; } = new("stencilled number", 10, 99, new(0.3f, 0.35f, 0.7f, 0.75f));

    /// <summary>
    /// The order is fixed by Paint, where Has(0) is the tail and Has(1) the hand holes.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("fish tail", VariationKind.Detail, new(0.6f, 0, 0.9f, 0.25f), 0.35),
        new("hand hole", VariationKind.Part, new(0.08f, 0.15f, 0.28f, 0.35f), 0.6),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(0))
        {
            pen.Poly([new(w * 0.7f, h * 0.16f), new(w * 0.62f, h * 0.02f), new(w * 0.75f, h * 0.08f), new(w * 0.86f, 0), new(w * 0.8f, h * 0.16f)], new SKColor(150, 164, 172), Grain.Sheen);
        }

        pen.Box(new SKRect(0, h * 0.12f, w, h), Ink.Darken(look.Main, 0.35f));
        var slats = look.Count;
        var gap = h * 0.05f;
        // Slats share what the gaps leave of the 0.88h below the rim, so the last one ends exactly
        // at the bottom. Two slats are 0.415h high each; four are 0.1825h.
        var slat = ((h * 0.88f) - (gap * (slats - 1))) / slats;
        for (var i = 0; i < slats; i++)
        {
            var y = (h * 0.12f) + (i * (slat + gap));
            pen.Box(new SKRect(w * 0.01f, y, w * 0.99f, y + slat), Ink.Vary(look.Main, pen.Rng, 0.08f), 1, Grain.Wood);
        }

        pen.Box(new SKRect(0, h * 0.12f, w * 0.06f, h), Ink.Darken(look.Main, 0.1f), 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.94f, h * 0.12f, w, h), Ink.Darken(look.Main, 0.1f), 1, Grain.Wood);
        if (look.Has(1))
        {
            // The holes end at 0.3h so that they stay within the top slat even with four slats,
            // when it runs from 0.12h to 0.3025h.
            pen.Flat(new SKRect(w * 0.1f, h * 0.2f, w * 0.26f, h * 0.3f), new SKColor(30, 24, 20), h * 0.05f);
            pen.Flat(new SKRect(w * 0.74f, h * 0.2f, w * 0.9f, h * 0.3f), new SKColor(30, 24, 20), h * 0.05f);
        }

        pen.Digits(look.Number.ToString(), w * 0.5f, h * 0.56f, h * 0.26f, look.Accent.WithAlpha(220));
    }
}
