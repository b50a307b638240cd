using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Catalogue;

/// <summary>Starts the whole game on a fixture catalogue, with the real transport recorded, and the cache and the loader's time limits prepared before start.</summary>
internal static class CatalogueGame
{
    public static GameHarness Start(
        FixtureCatalogue fixture,
        CatalogueSettings settings,
        out RecordingHttp http,
        Action<IPreferences>? storedBefore = null,
        Action<string>? prepareData = null,
        DateTime? localStart = null,
        Func<string>? observe = null,
        Action<InfoAndIconLoader>? limits = null,
        SpotTheDifference.Platform.Graphics.IImageDecoder? images = null,
        (int Width, int Height)? window = null)
    {
        http = new RecordingHttp(new HttpTransport());
        if (observe is not null)
        {
            http.Observe = observe;
        }

        var (width, height) = window ?? (1080, 1920);
        var game = new GameHarness(width, height, storedBefore: storedBefore, localStart: localStart, contentPath: fixture.ContentPath, http: http, catalogue: Task.FromResult(settings), images: images);
        prepareData?.Invoke(game.DataPath);
        limits?.Invoke(game.Game.Loader);
        game.Start();
        return game;
    }

    public static bool StripBuilt => InfoAndIconLoader.versionsTable is not null && InfoAndIconLoader.Instance?.mainPageSpinner.ActiveSelf == false;

    /// <summary>The tile names in strip order.</summary>
    public static IReadOnlyList<string> Strip(GameHarness game) =>
        [.. game.Game.Loader.categoriesParent.Children.Where(c => c.GetComponent<CategoryScript>() is not null).Select(c => c.Name)];

    public static string CachedFile(GameHarness game, string name) => Path.Combine(game.DataPath, "Bundles", name);

    /// <summary>Opens the picture-selection screen (which loads "Rooms") and waits for its gallery.</summary>
    public static void OpenGallery(GameHarness game)
    {
        game.Wait(0.2);
        game.LevelManager.LeaveSplash();
        game.Wait(1.7);
        game.LevelManager.ShowSelectImageMenu();
        game.Wait(1.2);
        game.UntilReal(() => InfoAndIconLoader.categoryBundle is not null && !game.LevelManager.categoryLoadingMenu.ActiveSelf, "the Rooms gallery");
    }

    public static SpotTheDifference.Platform.Ui.Node Tile(GameHarness game, string name) =>
        game.Game.Loader.categoriesParent.Find(name) ?? throw new InvalidOperationException($"no tile {name}");

    /// <summary>Taps a category tile and waits until its load has ended, in a gallery or in the network-error screen.</summary>
    public static void TapTile(GameHarness game, string name)
    {
        game.Tap(Tile(game, name));
        game.UntilReal(() => !game.LevelManager.categoryLoadingMenu.ActiveSelf, $"the load of {name} to end");
        game.RunFrames(2);
    }
}
