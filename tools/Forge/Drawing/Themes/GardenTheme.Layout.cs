namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>
/// How a garden is laid out. The ground plan (how high the boundary stands, the path's course, the beds, the season)
/// is drawn from the background's seed, so the background and the things agree on it; the season is the layout's own,
/// and so are the light, the shed's place and the order in which the bench, a tree, the birdhouse and a bush stand up the path.
/// Towards the back the shed stands on one side of the path and a tree on the other, each as far back as the layout
/// says; a flower bed runs along each side of the path with a large flower or two in it; small shrubs line the
/// boundary; a stone and a toadstool stand at the front.
/// </summary>
internal sealed partial class GardenTheme
{
    private enum GardenEdge
    {
        Hedge,
        Fence,
        Wall,
    }

    /// <summary>
    /// A garden's ground plan: where the boundary runs, where the path starts at the foot of the picture and ends at
    /// the boundary, how much it bends, how far back and forward the beds reach (as depths), and the season.
    /// </summary>
    private sealed record Plan(float Horizon, float FootX, float TipX, float Bend, GardenEdge Edge, (float From, float To) Bed, int Season)
    {
        private const float FootHalf = 150;
        private const float TipHalf = 20;
        private const float BedGap = 14;

        public static Plan Of(SeededRandom rng)
        {
            var foot = rng.Range(560, 940);
            return new Plan(
                rng.Range(400, 450),
                foot,
                rng.Range(560, 940),
                rng.Range(-160, 160),
                rng.Pick(Enum.GetValues<GardenEdge>()),
                (rng.Range(0.26f, 0.34f), rng.Range(0.62f, 0.72f)),
                rng.Next(Seasons.Length));
        }

        /// <summary>The path's middle and half width at a base line: narrow at the boundary, wide at the foot, bending between.</summary>
        public (float Left, float Right) PathEdges(float baseY)
        {
            var t = OpenGround.Depth(baseY, Horizon);
            var middle = TipX + ((FootX - TipX) * t) + (Bend * 4 * t * (1 - t));
            var half = TipHalf + ((FootHalf - TipHalf) * t);
            return (middle - half, middle + half);
        }

        /// <summary>The bed's edge by the path and its far edge at a base line, on the left (-1) or the right (1).</summary>
        public (float Inner, float Outer) BedEdges(float baseY, int side)
        {
            var (left, right) = PathEdges(baseY);
            var width = 60 + (200 * OpenGround.Depth(baseY, Horizon));
            return side < 0 ? (left - BedGap, left - BedGap - width) : (right + BedGap, right + BedGap + width);
        }

        /// <summary>The room for a thing's middle beside the path, clear of path and beds, on the left (-1) or the right (1).</summary>
        public (float Min, float Max) Beside(float baseY, float width, int side)
        {
            var (anywhereMin, anywhereMax) = OpenGround.Anywhere(width);
            var depth = OpenGround.Depth(baseY, Horizon);
            var inBeds = depth >= Bed.From - 0.04f && depth <= Bed.To + 0.08f;
            var clear = inBeds ? BedEdges(baseY, side).Outer : side < 0 ? PathEdges(baseY).Left : PathEdges(baseY).Right;
            return side < 0 ? (anywhereMin, clear - 16 - (width / 2)) : (clear + 16 + (width / 2), anywhereMax);
        }

        /// <summary>The room for a thing's middle inside the bed on one side.</summary>
        public (float Min, float Max) InBed(float baseY, float width, int side)
        {
            var (inner, outer) = BedEdges(baseY, side);
            var (low, high) = (Math.Min(inner, outer), Math.Max(inner, outer));
            var (anywhereMin, anywhereMax) = OpenGround.Anywhere(width);
            return (Math.Max(anywhereMin, low + (width * 0.2f)), Math.Min(anywhereMax, high - (width * 0.2f)));
        }

        /// <summary>Whether a thing's foot stands on the path or in a bed, where only flowers grow.</summary>
        public bool OnPathOrBed(Thing thing)
        {
            var depth = OpenGround.Depth(thing.Y, Horizon);
            var (left, right) = depth >= Bed.From && depth <= Bed.To
                ? (BedEdges(thing.Y, -1).Outer, BedEdges(thing.Y, 1).Outer)
                : PathEdges(thing.Y);
            return thing.Bounds.Right > left - 6 && thing.Bounds.Left < right + 6;
        }
    }

    /// <summary>How far back the shed and the tree at the back may stand, as depths: against the boundary, a little in front of it, or further.</summary>
    private static readonly (float From, float To)[] BackBands = [(0.05f, 0.12f), (0.13f, 0.2f), (0.21f, 0.28f)];

    private static readonly ThingKind[] UpThePath = [ThingKind.Bench, ThingKind.Tree, ThingKind.Birdhouse, ThingKind.Bush];

    public override Scene Compose(SeededRandom rng, int layout = 0)
    {
        var (backgroundSeed, plan) = PlanFor(rng, layout % Seasons.Length);
        var time = Arrangement.Light(layout);
        var season = Seasons[plan.Season];
        var features = new List<Thing>();
        var shedSide = (layout / 3) % 2 == 0 ? -1 : 1;

        bool Add(ThingRecipe recipe, (float From, float To) depth, Func<float, float, (float Min, float Max)> room, List<Thing> into, bool feature)
        {
            var thing = OpenGround.Stand(rng, recipe, plan.Horizon, depth, room, into, feature);
            if (thing is not null)
            {
                into.Add(thing);
            }

            return thing is not null;
        }

        var tree = Recipe(ThingKind.Tree) with { Mains = season.Leaves };
        // The shed keeps to the path or to the side of the garden, the layout's way: the near or the far part of its room.
        var byThePath = (layout / 6) % 2 == 0;
        Add(Recipe(ThingKind.Shed), BackBands[layout % BackBands.Length], (y, w) => Part(plan.Beside(y, w, shedSide), byThePath == shedSide > 0), features, true);
        Add(tree, BackBands[(layout / 6) % BackBands.Length], (y, w) => plan.Beside(y, w, -shedSide), features, true);

        // Up the path, the layout's order of the middle pieces, alternating sides, each further forward; one that finds no
        // room there stands at the front.
        var order = Arrangement.Order(UpThePath, layout * 7 % 24);
        for (var i = 0; i < order.Count; i++)
        {
            var side = i % 2 == 0 ? shedSide : -shedSide;
            var recipe = order[i] == ThingKind.Tree ? tree : Recipe(order[i]);
            var from = 0.38f + (i * 0.13f);
            _ = Add(recipe, (from, from + 0.14f), (y, w) => plan.Beside(y, w, side), features, true)
                || Add(recipe, (from, from + 0.14f), (y, w) => plan.Beside(y, w, -side), features, true)
                || Add(recipe, (0.8f, 0.96f), (y, w) => plan.Beside(y, w, side), features, true)
                || Add(recipe, (0.8f, 0.96f), (y, w) => plan.Beside(y, w, -side), features, true);
        }

        Add(Recipe(ThingKind.Flower), plan.Bed, (y, w) => plan.InBed(y, w, -1), features, true);
        Add(Recipe(ThingKind.Flower), plan.Bed, (y, w) => plan.InBed(y, w, 1), features, true);
        var front = rng.Chance(0.5) ? new[] { ThingKind.Rock, ThingKind.Mushroom } : [ThingKind.Mushroom, ThingKind.Rock];
        Add(Recipe(front[0]), (0.8f, 0.96f), (y, w) => plan.Beside(y, w, -1), features, true);
        Add(Recipe(front[1]), (0.8f, 0.96f), (y, w) => plan.Beside(y, w, 1), features, true);

        var small = new List<Thing>(features);
        for (var i = 0; i < 24; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            Add(BedFlower, plan.Bed, (y, w) => plan.InBed(y, w, side), small, false);
        }

        for (var i = 0; i < 5; i++)
        {
            Add(FarShrub with { Mains = season.Leaves }, (0.02f, 0.06f), (_, w) => OpenGround.Anywhere(w), small, false);
        }

        // The small things strewn at random keep off the path and out of the beds, unless they fly.
        var scene = Finish(rng, backgroundSeed, time, small);
        var laid = small.ToHashSet();
        return scene with { Things = scene.Things.Where(thing => laid.Contains(thing) || thing.Kind is ThingKind.Butterfly or ThingKind.Cloud || !plan.OnPathOrBed(thing)).ToList() };
    }

    /// <summary>The left (or right) 40 % of a room.</summary>
    private static (float Min, float Max) Part((float Min, float Max) room, bool left) =>
        left ? (room.Min, room.Min + ((room.Max - room.Min) * 0.4f)) : (room.Max - ((room.Max - room.Min) * 0.4f), room.Max);

    /// <summary>
    /// A background seed whose plan has the season wanted, with its plan: seeds are drawn until one has it, so the
    /// season follows the layout while the rest of the plan stays the seed's.
    /// </summary>
    private static (ulong Seed, Plan Plan) PlanFor(SeededRandom rng, int season)
    {
        while (true)
        {
            var seed = rng.NextUInt64();
            var plan = Plan.Of(new SeededRandom(seed));
            if (plan.Season == season)
            {
                return (seed, plan);
            }
        }
    }

    private ThingRecipe Recipe(ThingKind kind) => Features.First(recipe => recipe.Kind == kind);
}
