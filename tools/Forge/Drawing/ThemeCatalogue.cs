/*
 * Holds one shared instance of each theme and finds one by name, ignoring case; an unknown name
 * throws with the list of valid ones.
 */
namespace SpotTheDifference.Forge.Drawing;

/// <summary>Every theme the generator can draw, by name.</summary>
internal static class ThemeCatalogue
{
    /// <summary>
    /// Built once, when the type is initialised. Should two themes share a name, Named returns the
    /// earlier entry.
    /// </summary>
    public static IReadOnlyList<Theme> All { get; } =
    [
        new Themes.Rooms.RoomsTheme(),
        new Themes.Ocean.OceanTheme(),
        new Themes.Garden.GardenTheme(),
        new Themes.Market.MarketTheme(),
        new Themes.Winter.WinterTheme(),
        new Themes.Kitchen.KitchenTheme(),
        new Themes.Campsite.CampsiteTheme(),
        new Themes.Harbour.HarbourTheme(),
    ];

    /// <exception cref="ArgumentException">No theme has that name.</exception>
    public static Theme Named(string name) =>
        All.FirstOrDefault(theme => string.Equals(theme.Name, name, StringComparison.OrdinalIgnoreCase))
        ?? throw new ArgumentException($"no theme \"{name}\"; the themes are {string.Join(", ", All.Select(theme => theme.Name))}");
}
