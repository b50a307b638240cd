/*
 * Paints fruit in two rows and then the bowl across their lower part. The back row is drawn first,
 * so the front row overlaps it. Each fruit takes a colour from the pen's generator in index order,
 * while the number comes from the look.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A shallow bowl heaped with apples, oranges and pears.</summary>
internal sealed class FruitBowl : ThingKind
{
    private static readonly SKColor[] Fruit = [new(200, 40, 40), new(240, 150, 40), new(170, 200, 70), new(230, 200, 60)];

    public override string Name => "fruit bowl";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 238, 230), new(60, 110, 170), new(170, 110, 70), new(90, 150, 120)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots];

    public override SKRect MainArea => new(0, 0.5f, 1, 1);

    public override Counted? Counts { get; } = new("fruit", 3, 5, new(0.1f, 0, 0.9f, 0.6f));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var rng = pen.Rng;
        var fruit = look.Count;
        var r = w * 0.14f;
        for (var i = 0; i < fruit; i++)
        {
            // Fruit 0 and 1 form the back row and the rest the front, so five fruit split into two
            // and three.
            var back = i < 2 || fruit == 3 && i < 1;
            var row = back ? i : i - 2;
            var inRow = back ? Math.Min(2, fruit - 1) : fruit - 2;
            // Centres each row on 0.5w with 0.26w between neighbours. A row of two sits at 0.37w
            // and 0.63w, a row of three at 0.24w, 0.5w and 0.76w.
            var x = w * (0.5f + ((row - ((inRow - 1) / 2f)) * 0.26f));
            var y = back ? h * 0.34f : h * 0.5f;
            var colour = rng.Pick(Fruit);
            pen.Disc(x, y, r, colour, Grain.Sheen);
            pen.Line(x, y - r, x + (r * 0.2f), y - (r * 1.3f), new SKColor(90, 60, 40), Math.Max(0.8f, r * 0.15f));
        }

        // The rim lies at 0.5h, level with the front fruit's centres, so only their upper halves
        // show.
        using var bowl = new SKPath();
        bowl.MoveTo(w * 0.02f, h * 0.5f);
        bowl.LineTo(w * 0.98f, h * 0.5f);
        bowl.QuadTo(w * 0.92f, h * 0.96f, w * 0.6f, h * 0.96f);
        bowl.LineTo(w * 0.62f, h);
        bowl.LineTo(w * 0.38f, h);
        bowl.LineTo(w * 0.4f, h * 0.96f);
        bowl.QuadTo(w * 0.08f, h * 0.96f, w * 0.02f, h * 0.5f);
        bowl.Close();
        pen.Body(bowl, look.Main, Grain.Sheen, look.Pattern, Ink.Darken(look.Main, 0.2f));
    }
}
