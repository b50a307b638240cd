using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// A kind of scene: its background, the big things that differences are made on, the small things that
/// fill the space between them, and its category icon. Composition is shared; themes only give data.
/// </summary>
internal abstract class Theme
{
    /// <summary>Space kept clear along the picture's edge, in scene units.</summary>
    public const float EdgeClearance = 60;

    /// <summary>
    /// Space between two large things, in scene units: enough for both to carry a difference, which must lie
    /// apart by more than the region detector's merge gap (3 % of the width).
    /// </summary>
    public const float FeatureGap = 64;

    public abstract string Name { get; }

    /// <summary>Things large enough to carry a difference.</summary>
    public abstract IReadOnlyList<ThingRecipe> Features { get; }

    /// <summary>Small things that give the eye something to search through.</summary>
    public abstract IReadOnlyList<ThingRecipe> Fillers { get; }

    public virtual int FeatureCount => 11;

    public virtual int FillerCount => 34;

    public abstract SKColor IconBackground { get; }

    public abstract ThingKind IconKind { get; }

    /// <summary>Draws the background in scene units (1500 x 1050); may use only <paramref name="rng"/> for variety.</summary>
    public abstract void PaintBackground(SKCanvas canvas, SeededRandom rng);

    /// <summary>
    /// Lays out one picture: by default large things anywhere they fit, then small things between them. A theme that
    /// arranges its scene by rules uses <paramref name="layout"/> (a puzzle's number) to give each puzzle of a category
    /// an arrangement of its own.
    /// </summary>
    public virtual Scene Compose(SeededRandom rng, int layout = 0)
    {
        var backgroundSeed = rng.NextUInt64();
        var time = rng.Pick(Enum.GetValues<TimeOfDay>());
        var features = Place(rng, Features, FeatureCount, FeatureGap, [], feature: true);
        return Finish(rng, backgroundSeed, time, features);
    }

    /// <summary>Adds the small things between the large ones and puts everything in drawing order, back to front.</summary>
    protected Scene Finish(SeededRandom rng, ulong backgroundSeed, TimeOfDay time, List<Thing> features)
    {
        var fillers = Place(rng, Fillers, FillerCount, 12, features, feature: false);
        var things = features.Concat(fillers).OrderBy(t => t.Layer).ThenBy(t => t.Y).ThenBy(t => t.X).ToList();
        return new Scene(this, backgroundSeed, time, things);
    }

    /// <summary>Makes one thing of a recipe at a place, with colours, pattern and count drawn from the recipe.</summary>
    public static Thing Make(SeededRandom rng, ThingRecipe recipe, float x, float baseY, float width, float height, bool feature)
    {
        var traits = ThingTraits.Of(recipe.Kind);
        return new Thing(
            recipe.Kind,
            x,
            baseY,
            width,
            height,
            rng.Pick(recipe.Mains),
            rng.Pick(recipe.Seconds),
            rng.Pick(recipe.Accents),
            rng.Pick(recipe.Patterns),
            rng.Between(traits.MinCount, traits.MaxCount),
            rng.NextUInt64(),
            recipe.Layer,
            feature);
    }

    /// <summary>Whether a box lies inside the picture with the edge clearance kept.</summary>
    public static bool InsidePicture(SKRect box) =>
        box.Left >= EdgeClearance && box.Top >= EdgeClearance
        && box.Right <= Scene.Width - EdgeClearance && box.Bottom <= Scene.Height - EdgeClearance;

    public static SKRect Grown(SKRect box, float by) => new(box.Left - by, box.Top - by, box.Right + by, box.Bottom + by);

    /// <summary>
    /// Things standing on the ground (layer 1) are smaller the further back they stand, from 85 % at the back of their
    /// range to 115 % at the front, so the floor, the sea bed or the street has depth.
    /// </summary>
    private static float Depth(ThingRecipe recipe, float baseY) =>
        recipe.Layer == 0 || recipe.MaxBase <= recipe.MinBase ? 1 : 0.85f + (0.3f * (baseY - recipe.MinBase) / (recipe.MaxBase - recipe.MinBase));

    /// <summary>Up to the wanted number of things of the recipes where they fit, the gap from each other and from those to avoid.</summary>
    private static List<Thing> Place(SeededRandom rng, IReadOnlyList<ThingRecipe> recipes, int wanted, float gap, IReadOnlyList<Thing> avoid, bool feature)
    {
        var placed = new List<Thing>();
        var order = recipes.ToList();
        rng.Shuffle(order);
        var next = 0;
        for (var tries = 0; tries < wanted * 60 && placed.Count < wanted; tries++)
        {
            var recipe = order[next % order.Count];
            var baseY = rng.Range(recipe.MinBase, recipe.MaxBase);
            var width = rng.Range(recipe.MinWidth, recipe.MaxWidth) * Depth(recipe, baseY);
            var height = width * rng.Range(recipe.MinAspect, recipe.MaxAspect);
            var x = rng.Range(EdgeClearance + (width / 2), Scene.Width - EdgeClearance - (width / 2));
            var box = new SKRect(x - (width / 2), baseY - height, x + (width / 2), baseY);
            if (!InsidePicture(box) || placed.Concat(avoid).Any(other => Grown(other.Bounds, gap).IntersectsWith(box)))
            {
                // A kind that keeps failing to fit must not hold up the others.
                next += tries % 8 == 7 ? 1 : 0;
                continue;
            }

            placed.Add(Make(rng, recipe, x, baseY, width, height, feature));
            next++;
        }

        return placed;
    }
}
