namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>
/// How a room is furnished: the large pieces stand side by side against the back wall in an order and with gaps of
/// the room's own; above each low piece hangs one thing (the window once, else a painting or a clock); a rug lies on
/// the floor in front; the small things fill the floor and the wall between them.
/// </summary>
internal sealed partial class RoomsTheme
{
    private static readonly ThingKind[] LowPieces = [ThingKind.Sofa, ThingKind.Dresser, ThingKind.PottedPlant];

    public override Scene Compose(SeededRandom rng, int layout = 0)
    {
        var backgroundSeed = rng.NextUInt64();
        var time = rng.Pick(Enum.GetValues<TimeOfDay>());
        var against = rng.Range(700, 735);
        var pieces = AgainstTheWall(rng, against, layout);
        var features = new List<Thing>(pieces);
        var windowHung = false;
        foreach (var piece in pieces.Where(p => LowPieces.Contains(p.Kind)).OrderBy(_ => rng.NextDouble()).ToList())
        {
            var kinds = windowHung ? new[] { ThingKind.Painting, ThingKind.Clock } : [ThingKind.Window, ThingKind.Painting, ThingKind.Clock];
            foreach (var kind in kinds)
            {
                var hung = Arrangement.Above(rng, Recipe(kind), piece, features);
                if (hung is not null)
                {
                    features.Add(hung);
                    windowHung |= kind == ThingKind.Window;
                    break;
                }
            }
        }

        var rug = Recipe(ThingKind.Rug);
        var rugWidth = rng.Range(340, 390);
        var rugX = Math.Clamp(rng.Pick(pieces).X + rng.Range(-120, 120), EdgeClearance + (rugWidth / 2) + 4, Scene.Width - EdgeClearance - (rugWidth / 2) - 4);
        var rugThing = Make(rng, rug, rugX, Scene.Height - EdgeClearance - 6, rugWidth, rugWidth * 0.5f, feature: true);
        if (features.All(other => !Grown(other.Bounds, FeatureGap).IntersectsWith(rugThing.Bounds)))
        {
            features.Add(rugThing);
        }

        return Finish(rng, backgroundSeed, time, features);
    }

    /// <summary>
    /// Four or five pieces left to right along the wall, the free width shared out at random between them. The order of
    /// the four main pieces is the layout's own one of their 24 orders, so twelve puzzles in a row never repeat one.
    /// </summary>
    private List<Thing> AgainstTheWall(SeededRandom rng, float baseY, int layout)
    {
        var kinds = Arrangement.OrderOfFour([ThingKind.Sofa, ThingKind.Bookshelf, ThingKind.Dresser, ThingKind.PottedPlant], layout);
        kinds.Insert(rng.Between(0, kinds.Count), rng.Chance(0.5) ? ThingKind.PottedPlant : ThingKind.Dresser);
        var room = Scene.Width - (2 * EdgeClearance);
        var sized = kinds.Select(kind => (Recipe: Recipe(kind), Width: rng.Range(Recipe(kind).MinWidth, Recipe(kind).MaxWidth))).ToList();

        // Pieces give up to a fifth of their width to fit the wall; what still does not fit leaves the room.
        while (sized.Sum(p => p.Width * 0.8f) + ((sized.Count + 1) * FeatureGap) > room)
        {
            sized.RemoveAt(sized.Count - 1);
        }

        var fit = Math.Min(1, (room - ((sized.Count + 1) * FeatureGap)) / sized.Sum(p => p.Width));
        sized = sized.Select(p => (p.Recipe, p.Width * fit)).ToList();

        var spare = room - sized.Sum(p => p.Width) - ((sized.Count + 1) * FeatureGap);
        var shares = Enumerable.Range(0, sized.Count + 1).Select(_ => rng.NextDouble() + 0.2).ToList();
        var x = EdgeClearance;
        var pieces = new List<Thing>();
        for (var i = 0; i < sized.Count; i++)
        {
            x += FeatureGap + (float)(spare * shares[i] / shares.Sum());
            var (recipe, width) = sized[i];
            var height = width * rng.Range(recipe.MinAspect, recipe.MaxAspect);
            pieces.Add(Make(rng, recipe, x + (width / 2), baseY + rng.Range(-6, 6), width, height, feature: true));
            x += width;
        }

        return pieces;
    }

    private ThingRecipe Recipe(ThingKind kind) => Features.First(recipe => recipe.Kind == kind);
}
