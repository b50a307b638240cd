/*
 * Lays out and paints a river camp in two halves that share the same bank and deck positions.
 * Compose adds the surfaces first, because each Place or Scatter call needs one to stand things
 * on, then fills them from the far water to the near bank. Paint draws the scenery from far to
 * near, each layer covering the lower edge of the one behind. Both depend on the order of random
 * draws, so an added or moved draw changes what follows for the same seed.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A camp on a river bank: green hills and a wooded far bank mirrored in the slow river, a canoe and ducks on the water,
/// a landing stage with fishing rods and buckets, and the tents and fire on the near bank.
/// </summary>
internal sealed class RiversideLayout : CampLayout
{
    /// <summary>
    /// Sky, hills and far trees all end at this height, and the reflection is mirrored 4 below it.
    /// </summary>
    private const float FarBank = 400;
    private const float NearBank = 660;
    /// <summary>
    /// Compose takes the jetty surface and the right limit of the open water from this rectangle,
    /// so moving it moves the things with the planks: the water stops at 810 and the jetty starts
    /// at 860.
    /// </summary>
    private static readonly SKRect Deck = new(840, 608, Scene.Width + 10, 640);

    protected override SKColor Grass => new(112, 160, 72);

    public override void Compose(Stage stage, float clutter)
    {
        var farWater = stage.AddSurface(490, Left, Right, 0.5f, 0.3f);
        var water = stage.AddSurface(600, Left, Deck.Left - 30, 0.72f, 0.16f);
        var jetty = stage.AddSurface(Deck.MidY, Deck.Left + 20, Right, 0.78f, 0.14f);
        var back = Row(stage, 760, 0.88f, 0.07f);
        var near = Row(stage, 880, 1, 0.02f);
        Place(stage, water, Kinds.Canoe, 340, 0.26f);
        // The cast drops the fraction: clutter 0.5 asks for one far duck and anything under a
        // third for none. The nearer duck below is asked for regardless.
        for (var i = 0; i < (int)(clutter * 3); i++)
        {
            Place(stage, farWater, Kinds.Duck, 50, 0.72f);
        }

        Place(stage, water, Kinds.Duck, 48, 0.72f);
        Place(stage, jetty, Kinds.FishingRod, 110, 1.3f);
        Scatter(stage, jetty, [(Kinds.Bucket, 56, 1.0f), (Kinds.FishingRod, 100, 1.3f), (Kinds.CoolBox, 96, 0.62f), (Kinds.Robin, 22, 0.9f), (Kinds.Lantern, 50, 1.5f)], 1 + (int)(clutter * 4));
        Place(stage, back, stage.Rng.Chance(0.5) ? Kinds.DomeTent : Kinds.BellTent, 290, 0.66f);
        Place(stage, back, Kinds.BirchTree, 170, 1.7f);
        FireCircle(stage, back, clutter);
        Place(stage, near, Kinds.RidgeTent, 250, 0.66f);
        var table = Place(stage, near, Kinds.PicnicTable, 290, 0.46f);
        Dress(stage, table, 0, 0.08f, (int)(clutter * 4.5f), TableTop);
        Bustle(stage, clutter, 700);
        Flight(stage, 260, clutter, kites: true);
    }

    public override void Paint(SKCanvas canvas, Scene scene, SeededRandom rng)
    {
        var time = scene.Light.Time;
        var haze = SkyPainter.Horizon(time);
        SkyPainter.Paint(canvas, FarBank, time, rng);
        RidgePainter.Paint(canvas, FarBank, 200, 290, SkyPainter.InLight(Ink.Mix(new SKColor(92, 124, 136), haze, 0.42f), time), rng);
        RidgePainter.Paint(canvas, FarBank, 260, 360, SkyPainter.InLight(Ink.Mix(new SKColor(96, 130, 90), haze, 0.4f), time), rng);
        // One seed is drawn here and reused, so that both calls of FarWoods grow identical trees;
        // drawing from rng directly would give a reflection that did not match its shore.
        var bankSeed = rng.NextUInt64();
        var forest = SkyPainter.InLight(Ink.Mix(new SKColor(46, 90, 60), haze, 0.3f), time);
        void FarWoods(SKCanvas c) => TreeLinePainter.Paint(c, FarBank, 70, forest, scene.Light.Side, new SeededRandom(bankSeed), 26);
        FarWoods(canvas);
        // The water reaches 10 past the near bank, so the ground painted later overlaps it and
        // leaves no gap.
        var river = new SKRect(0, FarBank + 4, Scene.Width, NearBank + 10);
        WaterPainter.Paint(canvas, river, haze);
        // The mirror turns y into 808 - y, so a treetop at 334 shows at 474. It must follow the
        // water, which would hide it, and precede the ripples, which run over it.
        WaterPainter.Reflect(canvas, river, FarBank + 4, FarWoods);
        WaterPainter.Ripples(canvas, river, haze, rng);
        JettyPainter.Paint(canvas, Deck, NearBank, rng);
        GroundPainter.Paint(canvas, NearBank, GrassOf(rng, time), haze, rng, Path);
        // A strip from 657 to 664 straddles the near bank and covers the join of water and grass.
        using var mud = Ink.Solid(SkyPainter.InLight(Ink.Mix(new SKColor(120, 100, 70), haze, 0.15f), time));
        canvas.DrawRect(0, NearBank - 3, Scene.Width, 7, mud);
    }
}
