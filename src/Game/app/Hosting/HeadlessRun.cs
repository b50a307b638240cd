using System.Globalization;
using SpotTheDifference.App.Automation;
using SpotTheDifference.Catalogue;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Headless;
using SpotTheDifference.Platform.Input;

namespace SpotTheDifference.App.Hosting;

/// <summary>
/// A run with no window, driven by an automation script. Game time moves by one sixtieth of a second per
/// frame and stands still while the script has not sent its next line, so a run is repeatable.
/// </summary>
public static class HeadlessRun
{
    private const float FrameSeconds = 1f / 60f;

    public static int Run(GameOptions options, TextReader script)
    {
        var dataPath = DataFolder.Resolve(options.DataDir);
        using var diagnostics = new DiagnosticLog(dataPath);
        var log = new LogHistory(diagnostics);
        var input = new OverridableInput(new ScriptedInput()) { ScriptOwnsPointer = true };
        var platform = HeadlessPlatform.Create(dataPath, ContentFolder.Resolve(options.ContentDir), log, options.WindowWidth, options.WindowHeight, input: input);
        using var preferences = (JsonPreferenceStore)platform.Preferences;
        var device = (HeadlessDevice)platform.Device;

        var catalogue = CatalogueConnection.Open(options.Catalogue, options.BackupCatalogue, platform.ContentPath, dataPath, log);
        var game = new GameApp(platform, catalogue: catalogue.Settings);
        var runner = new AutomationRunner(game, input, script, Console.Out, log, platform.Renderer.Screenshot);
        game.Start();
        game.Translate.ApplyStartLanguage(options.Language, CultureInfo.CurrentUICulture);
        while (!runner.Finished && !device.QuitRequested)
        {
            if (runner.WaitingForScript)
            {
                Thread.Sleep(2);
                continue;
            }

            runner.BeforeFrame();
            game.Loop.RunFrame(FrameSeconds);
            runner.AfterFrame();
        }

        // The loop has ended; stopping the embedded server may take this thread now.
        catalogue.DisposeAsync().AsTask().GetAwaiter().GetResult();
        return 0;
    }
}
