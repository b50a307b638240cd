using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>
/// How a winter green is laid out. The ground plan (how high the horizon lies, where the pond lies and how large, the
/// weather) is drawn from the background's seed, so the background and the things agree on it; the weather is the
/// layout's own, and so are the light, the row of cottages and firs along the back, and the order in which a snowman, a fir, a bench
/// and presents stand around the pond. Skaters glide on the ice, small
/// ones further out; lamps and the rest stand around the pond, each piece further forward, a snowy rock in front.
/// </summary>
internal sealed partial class WinterTheme
{
    /// <summary>A green's ground plan: the horizon, the pond's middle, half widths and depth (its middle, as a depth), and the weather.</summary>
    private sealed record Plan(float Horizon, float PondX, float PondDepth, float PondHalfWidth, float PondHalfHeight, int Weather)
    {
        public static Plan Of(SeededRandom rng) => new(
            rng.Range(470, 520),
            rng.Range(520, 980),
            rng.Range(0.46f, 0.54f),
            rng.Range(360, 460),
            rng.Range(85, 110),
            rng.Next(Weathers.Length));

        public SKRect Ice
        {
            get
            {
                var middle = OpenGround.BaseAt(PondDepth, Horizon);
                return new SKRect(PondX - PondHalfWidth, middle - PondHalfHeight, PondX + PondHalfWidth, middle + PondHalfHeight);
            }
        }

        /// <summary>The ice's left and right edge at a base line; both the pond's middle where the line misses the pond.</summary>
        public (float Left, float Right) IceEdges(float baseY)
        {
            var ice = Ice;
            var v = (baseY - ice.MidY) / PondHalfHeight;
            var half = Math.Abs(v) >= 1 ? 0 : PondHalfWidth * MathF.Sqrt(1 - (v * v));
            return (PondX - half, PondX + half);
        }

        /// <summary>The room for a thing's middle beside the pond, on the left (-1) or the right (1), its foot clear of the ice.</summary>
        public (float Min, float Max) Beside(float baseY, float width, int side)
        {
            var (min, max) = OpenGround.Anywhere(width);
            var (left, right) = IceEdges(baseY);
            return side < 0 ? (min, left - 24 - (width / 2)) : (right + 24 + (width / 2), max);
        }

        /// <summary>The room for a skater's middle on the ice, its feet well inside the rim.</summary>
        public (float Min, float Max) OnIce(float baseY, float width)
        {
            var (left, right) = IceEdges(baseY);
            var (min, max) = OpenGround.Anywhere(width);
            return (Math.Max(min, left + 20 + (width * 0.3f)), Math.Min(max, right - 20 - (width * 0.3f)));
        }

        /// <summary>Whether a thing's foot stands on the ice or its rim.</summary>
        public bool StandsOnIce(Thing thing)
        {
            var (left, right) = IceEdges(thing.Y - 14);
            var (lower, upper) = IceEdges(thing.Y + 14);
            return (right > left && thing.Bounds.Right > left - 14 && thing.Bounds.Left < right + 14)
                || (upper > lower && thing.Bounds.Right > lower - 14 && thing.Bounds.Left < upper + 14);
        }

        /// <summary>The depths the pond spans.</summary>
        public (float From, float To) PondDepths
        {
            get
            {
                var ice = Ice;
                return (OpenGround.Depth(ice.Top, Horizon), OpenGround.Depth(ice.Bottom, Horizon));
            }
        }
    }

    /// <summary>The depths of the front of the picture, where a piece that found no room further back stands.</summary>
    private static readonly (float From, float To) Front = (0.82f, 0.96f);

    private const ThingKind H = ThingKind.House;

    private const ThingKind F = ThingKind.PineTree;

    /// <summary>
    /// The cottages and firs along the back, left to right: ten rows, none the mirror image of another, each drawn
    /// either way round, so that twenty layouts in turn never repeat one.
    /// </summary>
    private static readonly ThingKind[][] BackRows =
    [
        [H, H, F], [H, F, F], [H, F], [H, H, F, F], [H, F, H, F],
        [H, H, H, F], [H, H, F, H], [F, H, F, F], [H, F, F, F], [F, H, H, F, F],
    ];

    private static readonly ThingKind[] AroundThePond = [ThingKind.Snowman, ThingKind.PineTree, ThingKind.Bench, ThingKind.Present];

    public override Scene Compose(SeededRandom rng, int layout = 0)
    {
        var (backgroundSeed, plan) = PlanFor(rng, layout % Weathers.Length);
        var time = Arrangement.Light(layout);
        var features = new List<Thing>();
        var firstSide = layout % 2 == 0 ? -1 : 1;

        bool Add(ThingRecipe recipe, (float From, float To) depth, Func<float, float, (float Min, float Max)> room, List<Thing> into, bool feature)
        {
            var thing = OpenGround.Stand(rng, recipe, plan.Horizon, depth, room, into, feature);
            if (thing is not null)
            {
                into.Add(thing);
            }

            return thing is not null;
        }

        // Cottages and firs along the back in the layout's row.
        var backRow = BackRows[layout % BackRows.Length].Select(Recipe).ToList();
        if ((layout / BackRows.Length) % 2 == 1)
        {
            backRow.Reverse();
        }

        features.AddRange(OpenGround.Row(rng, backRow, plan.Horizon, (0.02f, 0.16f)));

        var (pondFrom, pondTo) = plan.PondDepths;
        var skater = Recipe(ThingKind.Skater);
        for (var i = 0; i < 2; i++)
        {
            Add(skater, (pondFrom + ((pondTo - pondFrom) * 0.55f), pondTo - ((pondTo - pondFrom) * 0.1f)), plan.OnIce, features, true);
        }

        var order = Arrangement.Order(AroundThePond, layout * 7 % 24);
        for (var i = 0; i < order.Count; i++)
        {
            var side = i % 2 == 0 ? -firstSide : firstSide;
            var from = 0.4f + (i * 0.13f);
            var recipe = Recipe(order[i]);
            _ = Add(recipe, (from, from + 0.15f), (y, w) => plan.Beside(y, w, side), features, true)
                || Add(recipe, (from, from + 0.15f), (y, w) => plan.Beside(y, w, -side), features, true)
                || Add(recipe, Front, (y, w) => plan.Beside(y, w, side), features, true)
                || Add(recipe, Front, (y, w) => plan.Beside(y, w, -side), features, true);
        }

        var rockSide = rng.Chance(0.5) ? -1 : 1;
        Add(Recipe(ThingKind.Rock), Front, (y, w) => plan.Beside(y, w, rockSide), features, true);

        var small = new List<Thing>(features);
        for (var i = 0; i < 4; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            Add(PondLamp, (pondFrom, pondTo), (y, w) => plan.Beside(y, w, side), small, false);
        }

        for (var i = 0; i < 6; i++)
        {
            Add(FarSkater, (pondFrom + ((pondTo - pondFrom) * 0.15f), pondFrom + ((pondTo - pondFrom) * 0.6f)), plan.OnIce, small, false);
        }

        // The small things strewn at random keep off the ice, which only skaters stand on.
        var scene = Finish(rng, backgroundSeed, time, small);
        var laid = small.ToHashSet();
        return scene with { Things = scene.Things.Where(thing => laid.Contains(thing) || !plan.StandsOnIce(thing)).ToList() };
    }

    /// <summary>
    /// A background seed whose plan has the weather wanted, with its plan: seeds are drawn until one has it, so the
    /// weather follows the layout while the rest of the plan stays the seed's.
    /// </summary>
    private static (ulong Seed, Plan Plan) PlanFor(SeededRandom rng, int weather)
    {
        while (true)
        {
            var seed = rng.NextUInt64();
            var plan = Plan.Of(new SeededRandom(seed));
            if (plan.Weather == weather)
            {
                return (seed, plan);
            }
        }
    }

    private ThingRecipe Recipe(ThingKind kind) => Features.First(recipe => recipe.Kind == kind);
}
