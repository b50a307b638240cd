/*
 * Describes a fish box with a varying colour, fish count, number and hand hole, and paints it with
 * a Pen. Paint lays the ice first, then the fish from left to right, and then the box front, which
 * hides whatever hangs below its rim at 0.35 of the height. The hand hole and number go on top of
 * that front.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A plastic fish box of the morning's catch: silver fish laid head to tail on crushed ice, the box's number moulded in its side.</summary>
internal sealed class FishBox : ThingKind
{
    public override string Name => "fish box";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(40, 90, 170), new(200, 50, 40), new(50, 130, 80), new(236, 190, 40), new(236, 236, 230)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(170, 182, 190), new(200, 120, 90), new(120, 130, 110)];

    public override SKRect MainArea => new(0, 0.35f, 1, 1);

    public override SKRect? SecondArea => new(0.05f, 0, 0.95f, 0.4f);

    public override Counted? Counts { get; } = new("fish", 2, 5, new(0.05f, 0, 0.95f, 0.4f));

    public override Numbered? Numbers { get; } = new("box number", 10, 99, new(0.55f, 0.5f, 0.9f, 0.85f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("hand hole", VariationKind.Part, new(0.08f, 0.45f, 0.3f, 0.65f), 0.6)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Flat(new SKRect(w * 0.05f, h * 0.25f, w * 0.95f, h * 0.4f), new SKColor(236, 242, 246));
        var fish = look.Count;
        for (var i = 0; i < fish; i++)
        {
            // Fish start at even steps but are 1.1 steps long, so each overlaps the one before.
            // With four, the step is 0.21w and the length 0.231w.
            var x = w * (0.08f + (0.84f * i / fish));
            var fw = w * 0.84f / fish * 1.1f;
            // Every second fish lies 0.08h lower. Its belly reaches 0.4h and is cut off by the box
            // front, while the others end at 0.32h, above the rim.
            var top = h * (0.06f + (0.08f * (i % 2)));
            // Each fish takes its own shade from pen.Rng, so the count also decides how far that
            // sequence has moved on.
            pen.Ellipse(new SKRect(x, top, x + fw, top + (h * 0.26f)), Ink.Vary(look.Second, pen.Rng, 0.1f), Grain.Sheen);
            pen.FlatOval(new SKRect(x + (fw * 0.1f), top + (h * 0.06f), x + (fw * 0.2f), top + (h * 0.12f)), new SKColor(20, 20, 24));
        }

        pen.Box(new SKRect(0, h * 0.35f, w, h), look.Main, w * 0.03f, Grain.Sheen);
        pen.Line(w * 0.02f, h * 0.42f, w * 0.98f, h * 0.42f, Ink.Lighten(look.Main, 0.25f), Math.Max(1, h * 0.03f));
        if (look.Has(0))
        {
            pen.Flat(new SKRect(w * 0.1f, h * 0.5f, w * 0.28f, h * 0.62f), Ink.Darken(look.Main, 0.6f), h * 0.06f);
        }

        pen.Digits(look.Number.ToString(), w * 0.72f, h * 0.68f, h * 0.22f, Ink.Darken(look.Main, 0.45f));
    }
}
