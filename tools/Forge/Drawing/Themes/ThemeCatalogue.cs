namespace SpotTheDifference.Forge.Drawing.Themes;

/// <summary>The themes a category can be drawn in, by the name content/catalogue.json gives them.</summary>
internal static class ThemeCatalogue
{
    public static IReadOnlyList<Theme> All { get; } =
        [new RoomsTheme(), new OceanTheme(), new GardenTheme(), new MarketTheme(), new WinterTheme(), new KitchenTheme(), new CampsiteTheme(), new HarbourTheme()];

    /// <exception cref="ArgumentException">No theme has that name; the message lists the ones there are.</exception>
    public static Theme Named(string name) =>
        All.FirstOrDefault(theme => string.Equals(theme.Name, name, StringComparison.OrdinalIgnoreCase))
        ?? throw new ArgumentException($"no theme \"{name}\"; the themes are {string.Join(", ", All.Select(theme => theme.Name))}");
}
