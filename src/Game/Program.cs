using System.Globalization;
using SpotTheDifference.App;
using SpotTheDifference.App.Automation;
using SpotTheDifference.App.Hosting;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Layout;
using SpotTheDifference.Platform;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Skia;

namespace SpotTheDifference;

internal static class Program
{
    private static int Main(string[] args)
    {
        GameOptions options;
        try
        {
            options = GameOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(GameOptions.Usage);
            return 2;
        }

        if (options.HelpAsked)
        {
            Console.WriteLine(GameOptions.Usage);
            return 0;
        }

        if (options.Headless && options.AutomationScript is null)
        {
            Console.Error.WriteLine("--headless needs --automation FILE|- to tell it what to do.");
            return 2;
        }

        try
        {
            return options.Headless ? RunHeadless(options, options.AutomationScript!) : RunWindow(options);
        }
        catch (Exception e) when (e is DirectoryNotFoundException or FileNotFoundException)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
    }

    private static int RunHeadless(GameOptions options, string automationScript)
    {
        using var script = ScriptSource.Open(automationScript);
        return HeadlessRun.Run(options, script);
    }

    private static int RunWindow(GameOptions options)
    {
        var dataPath = DataFolder.Resolve(options.DataDir);
        using var diagnostics = new DiagnosticLog(dataPath);
        var log = new LogHistory(diagnostics);
        var contentPath = ContentFolder.Resolve(options.ContentDir);
        RaylibHost opened;
        try
        {
            opened = RaylibHost.Open(options.WindowWidth, options.WindowHeight, options.WindowSizeGiven, options.FontFile, contentPath, dataPath, Shapes.Logo, log);
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }

        using var host = opened;
        using var preferences = new JsonPreferenceStore(dataPath, log);
        var input = new OverridableInput(host.Input);
        var clock = new GameClock(DateTime.Now);
        var platform = new PlatformServices
        {
            Clock = clock,
            Scheduler = new Scheduler(clock),
            Sync = new UiSynchronizationContext(),
            Preferences = preferences,
            Log = log,
            Http = new HttpTransport(),
            Device = host.Device,
            Audio = host.Audio,
            Text = host.Text,
            Images = new SkiaImageDecoder(),
            Input = input,
            Renderer = host.Renderer,
            DataPath = dataPath,
            ContentPath = contentPath,
        };

        var catalogue = CatalogueConnection.Open(options.Catalogue, options.BackupCatalogue, contentPath, dataPath, log);
        var game = new GameApp(platform, catalogue: catalogue.Settings);
        using var script = options.AutomationScript is null ? null : ScriptSource.Open(options.AutomationScript);
        var automation = script is null ? null : new AutomationRunner(game, input, script, Console.Out, log, host.Renderer.Screenshot);
        game.Start();
        game.Translate.ApplyStartLanguage(options.Language, CultureInfo.CurrentUICulture);
        host.Run(game, automation);

        // The window has closed; stopping the embedded server may take this thread now.
        catalogue.DisposeAsync().AsTask().GetAwaiter().GetResult();
        return 0;
    }
}
