/*
 * Paints a birch from the trunk outwards: trunk and bark marks, then the optional branch, the
 * crown, its dapples and the optional nest box. The crown has to follow the trunk, whose top at
 * 0.3h is meant to disappear into the leaves. Main colours the foliage, Second the trunk and
 * branch, and Accent the nest box.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A silver birch: a slim white trunk marked with dark bands, a light crown of leaves (green in summer, gold in
/// autumn), and perhaps a nest box nailed to the trunk.
/// </summary>
internal sealed class BirchTree : ThingKind
{
    public override string Name => "birch tree";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(104, 156, 70), new(214, 168, 52), new(70, 130, 64), new(196, 110, 48)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(236, 232, 222), new(214, 210, 200)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(150, 100, 60), new(70, 110, 140), new(160, 60, 50)];

    public override SKRect MainArea => new(0, 0, 1, 0.6f);

    public override Counted? Counts { get; } = new("bark marks", 3, 6, new(0.42f, 0.5f, 0.58f, 1));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("nest box", VariationKind.Detail, new(0.5f, 0.6f, 0.78f, 0.8f), 0.4),
        new("branch", VariationKind.Part, new(0.1f, 0.5f, 0.46f, 0.64f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Poly([new(w * 0.45f, h * 0.3f), new(w * 0.55f, h * 0.3f), new(w * 0.58f, h), new(w * 0.42f, h)], look.Second);
        var marks = look.Count;
        for (var i = 0; i < marks; i++)
        {
            // Marks start below 0.58h, the lowest point of the crown, so the leaves hide none of
            // them. Three marks fall at about 0.64h, 0.77h and 0.90h.
            var y = h * (0.58f + (0.38f * (i + 0.5f) / marks));
            // Even marks stop at 0.5w and odd ones at 0.56w, so the bands differ in length.
            pen.Line(w * 0.44f, y, w * (0.5f + (0.06f * (i % 2))), y + (h * 0.005f), new SKColor(40, 36, 36), Math.Max(1.4f, h * 0.012f));
        }

        if (look.Has(1))
        {
            pen.Line(w * 0.47f, h * 0.6f, w * 0.2f, h * 0.52f, look.Second, Math.Max(2, w * 0.03f));
            pen.Disc(w * 0.2f, h * 0.52f, w * 0.08f, Ink.Darken(look.Main, 0.05f), Grain.Leaves);
        }

        using var left = new SKPath();
        left.AddOval(new SKRect(w * 0.1f, h * 0.06f, w * 0.7f, h * 0.46f));
        using var right = new SKPath();
        right.AddOval(new SKRect(w * 0.34f, 0, w * 0.92f, h * 0.4f));
        using var low = new SKPath();
        low.AddOval(new SKRect(w * 0.2f, h * 0.22f, w * 0.86f, h * 0.58f));
        // Merging the three ovals gives Body one outline to paint; painted singly, they would
        // overlap inside the crown. Each Op makes a new path, which is why the intermediate one is
        // disposed of as well.
        using var upper = left.Op(right, SKPathOp.Union);
        using var crown = upper.Op(low, SKPathOp.Union);
        pen.Body(crown, look.Main, Grain.Leaves);
        // Stands outside the Has checks, so the ten random draws made here do not depend on which
        // variations are present.
        for (var i = 0; i < 5; i++)
        {
            var cx = w * pen.Rng.Range(0.25f, 0.75f);
            var cy = h * pen.Rng.Range(0.1f, 0.45f);
            pen.FlatOval(new SKRect(cx - (w * 0.08f), cy - (h * 0.03f), cx + (w * 0.08f), cy + (h * 0.03f)), Ink.Darken(look.Main, 0.18f).WithAlpha(150));
        }
        if (look.Has(0))
        {
            // The box starts at 0.53w, inside the trunk's right edge, so it looks fixed to the
            // bark.
            pen.Box(new SKRect(w * 0.53f, h * 0.64f, w * 0.75f, h * 0.79f), look.Accent, 1, Grain.Wood);
            pen.Poly([new(w * 0.51f, h * 0.65f), new(w * 0.64f, h * 0.61f), new(w * 0.77f, h * 0.65f)], Ink.Darken(look.Accent, 0.2f), Grain.Wood);
            pen.Disc(w * 0.64f, h * 0.7f, w * 0.035f, new SKColor(30, 24, 22));
        }
    }
}
