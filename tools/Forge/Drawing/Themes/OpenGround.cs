using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>
/// Open ground running back to a horizon, for the outdoor scenes laid out by rule: how far forward a base line lies, how
/// large a thing is drawn there, and where a thing can stand clear of what stands already.
/// </summary>
internal static class OpenGround
{
    /// <summary>How far forward a base line lies: 0 on the horizon, 1 at the foot of the picture.</summary>
    public static float Depth(float baseY, float horizon) => Math.Clamp((baseY - horizon) / (Scene.Height - horizon), 0, 1);

    /// <summary>The base line at a depth.</summary>
    public static float BaseAt(float depth, float horizon) => horizon + (depth * (Scene.Height - horizon));

    /// <summary>A thing's size at a depth beside its size at the front: 60 % on the horizon, 110 % at the foot.</summary>
    public static float Scale(float baseY, float horizon) => 0.6f + (0.5f * Depth(baseY, horizon));

    /// <summary>
    /// A thing of the recipe standing somewhere between two depths, sized for its depth, its middle within the room
    /// that <paramref name="room"/> leaves at that base line for that width, clear of the things placed (a large thing by
    /// the feature gap, a small one by a little); null when no try fits.
    /// </summary>
    public static Thing? Stand(
        SeededRandom rng,
        ThingRecipe recipe,
        float horizon,
        (float From, float To) depth,
        Func<float, float, (float Min, float Max)> room,
        IReadOnlyList<Thing> placed,
        bool feature)
    {
        for (var tries = 0; tries < 40; tries++)
        {
            var baseY = BaseAt(rng.Range(depth.From, depth.To), horizon);
            var width = rng.Range(recipe.MinWidth, recipe.MaxWidth) * Scale(baseY, horizon);
            var (min, max) = room(baseY, width);
            if (min > max)
            {
                continue;
            }

            var x = rng.Range(min, max);
            var height = width * rng.Range(recipe.MinAspect, recipe.MaxAspect);
            var box = new SKRect(x - (width / 2), baseY - height, x + (width / 2), baseY);
            if (Theme.InsidePicture(box) && placed.All(other => !Theme.Grown(other.Bounds, feature ? Theme.FeatureGap : 12).IntersectsWith(box)))
            {
                return Theme.Make(rng, recipe, x, baseY, width, height, feature);
            }
        }

        return null;
    }

    /// <summary>
    /// Things of the recipes standing side by side from left to right across the picture at about one depth, sized for
    /// it, the free width shared out at random between them and the edges, at least the feature gap apart.
    /// </summary>
    public static List<Thing> Row(SeededRandom rng, IReadOnlyList<ThingRecipe> recipes, float horizon, (float From, float To) depth)
    {
        var baseLines = recipes.Select(_ => BaseAt(rng.Range(depth.From, depth.To), horizon)).ToList();
        var widths = recipes.Select((recipe, i) => rng.Range(recipe.MinWidth, recipe.MaxWidth) * Scale(baseLines[i], horizon)).ToList();
        var spare = Math.Max(0, Scene.Width - (2 * Theme.EdgeClearance) - widths.Sum() - ((recipes.Count + 1) * Theme.FeatureGap));
        var shares = Enumerable.Range(0, recipes.Count + 1).Select(_ => rng.NextDouble() + 0.2).ToList();
        var x = Theme.EdgeClearance;
        var row = new List<Thing>();
        for (var i = 0; i < recipes.Count; i++)
        {
            x += Theme.FeatureGap + (float)(spare * shares[i] / shares.Sum());
            var recipe = recipes[i];
            var height = widths[i] * rng.Range(recipe.MinAspect, recipe.MaxAspect);
            var thing = Theme.Make(rng, recipe, x + (widths[i] / 2), baseLines[i], widths[i], height, feature: true);
            if (Theme.InsidePicture(thing.Bounds))
            {
                row.Add(thing);
            }

            x += widths[i];
        }

        return row;
    }

    /// <summary>The whole width of the picture inside its edge clearance, for a thing of a width.</summary>
    public static (float Min, float Max) Anywhere(float width) => (Theme.EdgeClearance + (width / 2), Scene.Width - Theme.EdgeClearance - (width / 2));
}
