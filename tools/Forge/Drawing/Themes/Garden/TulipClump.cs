/*
 * Draws a clump of tulips in two passes: stems with their blooms, then four broad leaves in front
 * of the stems' feet. The look gives the number of blooms and the colours, and small random shifts
 * keep the row from being even.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A clump of tulips, cup-shaped blooms on straight stems among broad leaves.</summary>
internal sealed class TulipClump : ThingKind
{
    public override string Name => "tulips";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(214, 40, 50), new(248, 206, 50), new(236, 120, 170), new(130, 70, 160), new(250, 246, 236), new(240, 130, 40)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(80, 140, 70), new(60, 120, 90)];

    public override SKRect MainArea => new(0, 0, 1, 0.45f);

    public override Counted? Counts { get; } = new("tulips", 3, 6, new(0, 0, 1, 0.5f));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var n = look.Count;
        // The shifts come from a generator seeded with the look's detail and the count, not from
        // pen.Rng. A different count therefore reseeds the whole clump, and adding or reordering
        // draws in the loop changes the tulips that follow.
        var spots = new SeededRandom(SeededRandom.Mix(look.Detail, (ulong)n));
        for (var i = 0; i < n; i++)
        {
            // Blooms sit in the middle of equal slots: for n = 3 at 0.26w, 0.5w and 0.74w, moved
            // by up to 0.03w.
            var x = w * (0.14f + (0.72f * (i + 0.5f) / n)) + spots.Range(-w * 0.03f, w * 0.03f);
            var top = h * spots.Range(0.04f, 0.2f);
            var cup = w * 0.075f * (n > 4 ? 0.9f : 1);
            // The stem starts inside the cup, at top + cup, and the bloom painted afterwards,
            // which reaches top + 2.2 cup, hides its end.
            pen.Line(x, top + cup, x + spots.Range(-w * 0.04f, w * 0.04f), h, look.Second, Math.Max(1, w * 0.02f));
            using var bloom = new SKPath();
            bloom.MoveTo(x - cup, top);
            bloom.LineTo(x - (cup * 0.4f), top + (cup * 0.5f));
            bloom.LineTo(x, top);
            bloom.LineTo(x + (cup * 0.4f), top + (cup * 0.5f));
            bloom.LineTo(x + cup, top);
            bloom.QuadTo(x + cup, top + (cup * 2.2f), x, top + (cup * 2.2f));
            bloom.QuadTo(x - cup, top + (cup * 2.2f), x - cup, top);
            bloom.Close();
            pen.Body(bloom, look.Main, Grain.Sheen);
        }

        // The sign of lean bends a leaf left or right: the first tip lands at 0.2 - 0.12 = 0.08w
        // and the last at 0.94w.
        foreach (var (x, lean) in new[] { (0.2f, -1f), (0.45f, 0.6f), (0.62f, -0.5f), (0.82f, 1f) })
        {
            using var leaf = new SKPath();
            leaf.MoveTo(w * (x - 0.09f), h);
            leaf.QuadTo(w * (x + (lean * 0.05f)), h * 0.5f, w * (x + (lean * 0.12f)), h * 0.42f);
            leaf.QuadTo(w * (x + 0.04f), h * 0.7f, w * (x + 0.09f), h);
            leaf.Close();
            pen.Body(leaf, Ink.Lighten(look.Second, 0.08f), Grain.Leaves);
        }
    }
}
