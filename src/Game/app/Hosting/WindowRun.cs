using SpotTheDifference.App.Automation;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Layout;
using SpotTheDifference.Platform;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Raylib;

namespace SpotTheDifference.App.Hosting;

/// <summary>
/// A run in a desktop window, with the catalogue given on the command line or the embedded one. The game is
/// built and started while the window opens (see <see cref="RaylibHost.Open"/>), so that its splash is due
/// about when the window can show it.
/// </summary>
public static class WindowRun
{
    public static int Run(GameOptions options)
    {
        var dataPath = DataFolder.Resolve(options.DataDir);
        using var diagnostics = new DiagnosticLog(dataPath, verbose: options.Verbose);
        var log = new LogHistory(diagnostics);
        var contentPath = ContentFolder.Resolve(options.ContentDir);
        var sync = new UiSynchronizationContext();
        Prepared? prepared = null;
        RaylibHost opened;
        try
        {
            // Only a script takes screenshots; a player's frames, the first among them, go straight into the window.
            opened = RaylibHost.Open(
                options.WindowWidth, options.WindowHeight, options.WindowSizeGiven, options.FontFile, contentPath, dataPath, Shapes.Logo, Shapes.Backdrop, log,
                host => prepared = Prepare(host, options, sync, log, dataPath, contentPath),
                keepsLastFrame: options.AutomationScript is not null);
        }
        catch (InvalidOperationException e)
        {
            prepared?.Preferences.Dispose();
            Console.Error.WriteLine(e.Message);
            return 1;
        }

        using var host = opened;
        var (preferences, input, catalogue, game, splashDrawn) = prepared!;
        using (preferences)
        {
            SynchronizationContext.SetSynchronizationContext(sync);
            using var script = options.AutomationScript is null ? null : ScriptSource.Open(options.AutomationScript);
            var automation = script is null ? null : new AutomationRunner(game, input, script, Console.Out, log, host.Renderer.Screenshot);
            host.Run(game, automation, () =>
            {
                splashDrawn.AfterFrame(game);

                // Once the splash is drawn whole, what it did not take was painted for another window size.
                if (host.Renderer.PaintedAhead is { } ahead && splashDrawn.Task.IsCompleted)
                {
                    host.Renderer.PaintedAhead = null;
                    ahead.Dispose();
                }
            });

            // The window has closed; stopping the embedded server may take this thread now.
            catalogue.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }

        return 0;
    }

    /// <summary>The game's scene and start-up, on the host's worker while the window opens.</summary>
    private static Prepared Prepare(RaylibHost host, GameOptions options, UiSynchronizationContext sync, LogHistory log, string dataPath, string contentPath)
    {
        var splashDrawn = new SplashDrawn(log);
        var preferences = new JsonPreferenceStore(dataPath, log, writesAfter: splashDrawn.Task);
        var input = new OverridableInput(host.Input);
        PlatformServices platform = host.Services(input, preferences, log, dataPath, contentPath, sync: sync);

        var catalogue = CatalogueConnection.Open(options.Catalogue, options.BackupCatalogue, contentPath, dataPath, log, splashDrawn.Task);
        var game = new GameApp(platform, catalogue: catalogue.Settings);

        // The splash waits for the player's click: its frames are the first that no one watches for smoothness,
        // and the first that can take the time and memory of the sound system.
        _ = splashDrawn.Task.ContinueWith(
            _ =>
            {
                host.Audio.OpenDevice();
                sync.Post(_ => host.Renderer.WarmUp(), null);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        game.Start();
        game.Translate.ApplyStartLanguage(options.Language, SystemLanguage.Current());
        host.Renderer.PaintedAhead = SplashAhead.Start(game, host.Text);
        return new Prepared(preferences, input, catalogue, game, splashDrawn);
    }

    private sealed record Prepared(JsonPreferenceStore Preferences, OverridableInput Input, CatalogueConnection Catalogue, GameApp Game, SplashDrawn SplashDrawn);
}
