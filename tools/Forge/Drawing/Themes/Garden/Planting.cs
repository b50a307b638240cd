namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>How a garden is filled: things of a mix of kinds stood along a surface wherever they fit, a little larger or smaller each.</summary>
internal static class Planting
{
    public static void Scatter(Stage stage, int surface, IReadOnlyList<Sized> kinds, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var sized = stage.Rng.Pick(kinds);
            stage.Put(surface, sized.Kind, sized.Width * stage.Rng.Range(0.88f, 1.12f), sized.Aspect);
        }
    }

    /// <summary>Flying things over an area, drawn in front of everything.</summary>
    public static void Fly(Stage stage, SkiaSharp.SKRect area, Sized sized, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var width = sized.Width * stage.Rng.Range(0.85f, 1.15f);
            stage.Hang(sized.Kind, area, width, sized.Aspect, 2000, 0, 40);
        }
    }

    /// <summary>How many of something a clutter calls for, from <paramref name="few"/> at 0 to <paramref name="many"/> at 1.</summary>
    public static int Amount(float clutter, int few, int many) => few + (int)MathF.Round(clutter * (many - few));
}
