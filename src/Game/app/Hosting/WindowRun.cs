using SpotTheDifference.App.Automation;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Layout;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Raylib;

namespace SpotTheDifference.App.Hosting;

/// <summary>A run in a desktop window, with the catalogue given on the command line or the embedded one.</summary>
public static class WindowRun
{
    public static int Run(GameOptions options)
    {
        var dataPath = DataFolder.Resolve(options.DataDir);
        using var diagnostics = new DiagnosticLog(dataPath, verbose: options.Verbose);
        var log = new LogHistory(diagnostics);
        var contentPath = ContentFolder.Resolve(options.ContentDir);
        RaylibHost opened;
        try
        {
            opened = RaylibHost.Open(options.WindowWidth, options.WindowHeight, options.WindowSizeGiven, options.FontFile, contentPath, dataPath, Shapes.Logo, Shapes.Backdrop, log);
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }

        using var host = opened;
        using var preferences = new JsonPreferenceStore(dataPath, log);
        var input = new OverridableInput(host.Input);
        var platform = host.Services(input, preferences, log, dataPath, contentPath);

        var splashDrawn = new SplashDrawn();
        var catalogue = CatalogueConnection.Open(options.Catalogue, options.BackupCatalogue, contentPath, dataPath, log, splashDrawn.Task);
        var game = new GameApp(platform, catalogue: catalogue.Settings);
        splashDrawn.Watch(game);
        using var script = options.AutomationScript is null ? null : ScriptSource.Open(options.AutomationScript);
        var automation = script is null ? null : new AutomationRunner(game, input, script, Console.Out, log, host.Renderer.Screenshot);

        // Only a script takes screenshots; a player's frames go straight into the window.
        host.Renderer.KeepsLastFrame = automation is not null;
        game.Start();
        game.Translate.ApplyStartLanguage(options.Language, SystemLanguage.Current());
        host.Run(game, automation);

        // The window has closed; stopping the embedded server may take this thread now.
        catalogue.DisposeAsync().AsTask().GetAwaiter().GetResult();
        return 0;
    }
}
