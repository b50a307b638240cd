namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>
/// Rules that themes composing their scenes share: a row of pieces side by side in an order of the puzzle's own, a
/// thing hung above a piece, and the light and palette of each puzzle, so that the puzzles of a category differ in
/// arrangement, colours and time of day.
/// </summary>
internal static class Arrangement
{
    /// <summary>The order with that index (0 to n! - 1) of the items, counted in the factorial number system.</summary>
    public static List<T> Order<T>(IReadOnlyList<T> items, int index)
    {
        var left = new List<T>(items);
        var result = new List<T>();
        for (var n = left.Count; n > 0; n--)
        {
            var factorial = Enumerable.Range(1, n - 1).Aggregate(1, (a, b) => a * b);
            result.Add(left[index / factorial]);
            left.RemoveAt(index / factorial);
            index %= factorial;
        }

        return result;
    }

    /// <summary>
    /// The order of four pieces for a puzzle: 7 steps through their 24 orders at a time, so any 24 puzzles in a row of a
    /// category stand their pieces in orders of their own.
    /// </summary>
    public static List<T> OrderOfFour<T>(IReadOnlyList<T> items, int layout) => Order(items, layout * 7 % 24);

    /// <summary>
    /// Pieces left to right between two x positions, in the order given, each on a base line within its recipe's range,
    /// the free width shared out at random between them and the ends. Pieces give up to a fifth of their width to fit;
    /// the last ones that still do not fit are left out.
    /// </summary>
    public static List<Thing> Row(SeededRandom rng, IReadOnlyList<ThingRecipe> recipes, float left, float right)
    {
        var room = right - left;
        var sized = recipes.Select(recipe => (Recipe: recipe, Width: rng.Range(recipe.MinWidth, recipe.MaxWidth))).ToList();
        while (sized.Count > 1 && sized.Sum(p => p.Width * 0.8f) + ((sized.Count + 1) * Theme.FeatureGap) > room)
        {
            sized.RemoveAt(sized.Count - 1);
        }

        var fit = Math.Min(1, (room - ((sized.Count + 1) * Theme.FeatureGap)) / sized.Sum(p => p.Width));
        sized = sized.Select(p => (p.Recipe, p.Width * fit)).ToList();
        var spare = room - sized.Sum(p => p.Width) - ((sized.Count + 1) * Theme.FeatureGap);
        var shares = Enumerable.Range(0, sized.Count + 1).Select(_ => rng.NextDouble() + 0.2).ToList();
        var x = left;
        var pieces = new List<Thing>();
        foreach (var (recipe, width) in sized)
        {
            x += Theme.FeatureGap + (float)(spare * shares[pieces.Count] / shares.Sum());
            var height = width * rng.Range(recipe.MinAspect, recipe.MaxAspect);
            pieces.Add(Theme.Make(rng, recipe, x + (width / 2), rng.Range(recipe.MinBase, recipe.MaxBase), width, height, feature: true));
            x += width;
        }

        return pieces;
    }

    /// <summary>
    /// A back row of four pieces in the layout's own order and a front row of the others shuffled, with one more
    /// piece put in at random among them: the outdoor scenes' plan of a place seen across its width.
    /// </summary>
    public static List<Thing> BackAndFront(SeededRandom rng, int layout, IReadOnlyList<ThingRecipe> back, IReadOnlyList<ThingRecipe> front, ThingRecipe oneMore)
    {
        var backRow = OrderOfFour(back, layout);
        var frontRow = new List<ThingRecipe>(front);
        rng.Shuffle(frontRow);
        frontRow.Insert(rng.Between(0, frontRow.Count), oneMore);
        var pieces = Row(rng, backRow, Theme.EdgeClearance, Scene.Width - Theme.EdgeClearance);
        pieces.AddRange(Row(rng, frontRow, Theme.EdgeClearance, Scene.Width - Theme.EdgeClearance));
        return pieces;
    }

    /// <summary>A thing hung on the wall centred above a piece, clear of it and of what hangs already; null when none fits.</summary>
    public static Thing? Above(SeededRandom rng, ThingRecipe recipe, Thing piece, IReadOnlyList<Thing> placed)
    {
        var baseY = piece.Bounds.Top - Theme.FeatureGap - rng.Range(10, 40);
        var width = rng.Range(recipe.MinWidth, recipe.MaxWidth);
        var height = Math.Min(width * rng.Range(recipe.MinAspect, recipe.MaxAspect), baseY - Theme.EdgeClearance - 40);
        if (height < recipe.MinWidth * recipe.MinAspect * 0.8f)
        {
            return null;
        }

        var hung = Theme.Make(rng, recipe, piece.X + rng.Range(-30, 30), baseY, width, height, feature: true);
        return Theme.InsidePicture(hung.Bounds) && placed.All(other => other == piece || !Theme.Grown(other.Bounds, Theme.FeatureGap).IntersectsWith(hung.Bounds)) ? hung : null;
    }

    /// <summary>The light of a puzzle: the four times of day in turn.</summary>
    public static TimeOfDay Light(int layout) => (TimeOfDay)(layout % 4);

    /// <summary>
    /// The seed of a puzzle's background whose palette is the layout's own: the palettes change every four puzzles, as
    /// the light comes round again, so a category of palettes x 4 puzzles never draws the same palette in the same light.
    /// A background picks its palette first, with <c>Next(palettes)</c> of its seed; seeds are drawn until that pick is
    /// this layout's.
    /// </summary>
    public static ulong BackgroundSeed(SeededRandom rng, int palettes, int layout)
    {
        var wanted = layout / 4 % palettes;
        while (true)
        {
            var seed = rng.NextUInt64();
            if (new SeededRandom(seed).Next(palettes) == wanted)
            {
                return seed;
            }
        }
    }
}
