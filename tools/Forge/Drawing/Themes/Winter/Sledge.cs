/*
 * Describes a sledge and paints it side on from the chosen Look. Runner, legs and seat are built
 * upwards, each overlapping the one before so no gap shows; the optional rope and blanket and a
 * cap of snow then go on top.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A child's wooden sledge on curled runners, with a tow rope and sometimes a folded blanket on its seat.</summary>
internal sealed class Sledge : ThingKind
{
    public override string Name => "sledge";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(176, 120, 70), new(190, 50, 44), new(60, 100, 150), new(110, 76, 48)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(60, 60, 66), new(170, 40, 40), new(200, 170, 90)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(60, 120, 180), new(200, 170, 60), new(170, 60, 60), new(80, 140, 90)];

    public override SKRect MainArea => new(0.1f, 0.2f, 0.9f, 0.5f);

    public override SKRect? SecondArea => new(0, 0.5f, 1, 1);

    /// <summary>
    /// Paint looks these up by position, Has(0) for the rope and Has(1) for the blanket, so the
    /// order must stay.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("rope", VariationKind.Part, new(0.84f, 0.3f, 1, 0.9f), 0.7),
        new("blanket", VariationKind.Part, new(0.3f, 0, 0.7f, 0.3f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        using (var runner = new SKPath())
        {
            runner.MoveTo(w * 0.04f, h * 0.92f);
            runner.LineTo(w * 0.82f, h * 0.92f);
            runner.QuadTo(w * 0.94f, h * 0.9f, w * 0.9f, h * 0.62f);
            // The same path is stroked twice, wide and dark, then narrower in the runner's colour,
            // which leaves a dark rim. The wide stroke has to come first or it would hide the
            // other.
            pen.Stroke(runner, Ink.Darken(pen.Look.Second, 0.4f), Math.Max(2.5f, h * 0.09f));
            pen.Stroke(runner, pen.Look.Second, Math.Max(1.5f, h * 0.06f));
        }

        foreach (var x in new[] { 0.16f, 0.46f, 0.74f })
        {
            // The legs run from 0.42, behind the seat, down to 0.9, onto the runner. The seat is
            // painted next and hides their tops.
            pen.Box(new SKRect(w * x, h * 0.42f, w * (x + 0.05f), h * 0.9f), Ink.Darken(pen.Look.Main, 0.15f), 0, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.06f, h * 0.28f, w * 0.9f, h * 0.46f), pen.Look.Main, h * 0.04f, Grain.Wood);
        // The lines between the slats start at 0.22 of the width and step by 0.17, giving 0.39,
        // 0.56 and 0.73 before the bound at the seat's right end.
        for (var x = w * 0.22f; x < w * 0.9f; x += w * 0.17f)
        {
            pen.Line(x, h * 0.29f, x, h * 0.45f, Ink.Darken(pen.Look.Main, 0.35f), Math.Max(0.8f, w * 0.006f));
        }

        if (pen.Look.Has(0))
        {
            using var rope = new SKPath();
            rope.MoveTo(w * 0.88f, h * 0.4f);
            rope.QuadTo(w * 1.0f, h * 0.55f, w * 0.96f, h * 0.9f);
            pen.Stroke(rope, new SKColor(190, 160, 110), Math.Max(1.5f, h * 0.035f));
        }

        if (pen.Look.Has(1))
        {
            // The blanket's lower edge at 0.3 dips just under the seat's top at 0.28, so it rests
            // on the wood.
            pen.Box(new SKRect(w * 0.3f, h * 0.08f, w * 0.7f, h * 0.3f), pen.Look.Accent, h * 0.06f, Grain.Fabric, PatternKind.Checks, Ink.Lighten(pen.Look.Accent, 0.35f));
        }

        // The snow stops at 0.3 of the width, where the blanket begins, so it fits with or without
        // one.
        Snow.Cap(pen, w * 0.08f, w * 0.3f, h * 0.28f, h * 0.05f);
    }
}
