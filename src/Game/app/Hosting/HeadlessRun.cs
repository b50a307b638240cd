using SpotTheDifference.App.Automation;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Headless;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Skia;

namespace SpotTheDifference.App.Hosting;

/// <summary>
/// A run with no window, driven by an automation script. Frames run as in a window, sixty a second in
/// real time whether or not the script has sent its next line, and pictures are decoded whole, so the
/// catalogue server, downloads, cache reads and decoding finish in the frames they would take in a window
/// and a script gives the same states in both kinds of run.
/// </summary>
public static class HeadlessRun
{
    public static int Run(GameOptions options, TextReader script)
    {
        var dataPath = DataFolder.Resolve(options.DataDir);
        using var diagnostics = new DiagnosticLog(dataPath, verbose: options.Verbose);
        var log = new LogHistory(diagnostics);
        var input = new OverridableInput(new ScriptedInput()) { ScriptOwnsPointer = true };
        var platform = HeadlessPlatform.Create(dataPath, ContentFolder.Resolve(options.ContentDir), log, options.WindowWidth, options.WindowHeight, input: input, images: new SkiaImageDecoder());
        using var preferences = (JsonPreferenceStore)platform.Preferences;
        var device = (HeadlessDevice)platform.Device;

        var splashDrawn = new SplashDrawn(log);
        var catalogue = CatalogueConnection.Open(options.Catalogue, options.BackupCatalogue, platform.ContentPath, dataPath, log, splashDrawn.Task);
        var game = new GameApp(platform, catalogue: catalogue.Settings);
        splashDrawn.Watch(game);
        var runner = new AutomationRunner(game, input, script, Console.Out, log, platform.Renderer.Screenshot);
        game.Start();
        game.Translate.ApplyStartLanguage(options.Language, SystemLanguage.Current());
        var pacer = new FramePacer();
        while (!device.QuitRequested)
        {
            runner.BeforeFrame();
            if (runner.Finished)
            {
                break;
            }

            game.Loop.RunFrame(pacer.WaitForNextFrame());
            runner.AfterFrame();
        }

        // The loop has ended; stopping the embedded server may take this thread now.
        catalogue.DisposeAsync().AsTask().GetAwaiter().GetResult();
        return 0;
    }
}
