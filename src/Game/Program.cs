/*
 * Starts the desktop game from its command line and turns the outcome into an exit code. Main
 * parses the options, answers help and version, settles the data folder, runs the start checks,
 * takes the folder's lock and only then hands over to the window or the headless run. Each step
 * that fails writes one line to standard error and ends the process there.
 */
using System.Reflection;
using SpotTheDifference.App;
using SpotTheDifference.App.Hosting;
using SpotTheDifference.Platform.Desktop;

namespace SpotTheDifference;

internal static class Program
{
    /// <summary>
    /// Exit code of everything that goes through Refuse; a data folder already in use returns 1
    /// instead, so a caller can tell the two apart.
    /// </summary>
    private const int CommandLineMistake = 2;

    private static int Main(string[] args)
    {
        MemoryTrim.MapLargeBlocksApart();
        GameOptions options;
        try
        {
            options = GameOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            return Refuse(e.Message + " (--help lists the options)");
        }

        if (options.HelpAsked)
        {
            Console.WriteLine(GameOptions.Usage);
            return 0;
        }

        if (options.VersionAsked)
        {
            Console.WriteLine($"SpotTheDifference {typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion}");
            return 0;
        }

        if (options.Headless && options.AutomationScript is null)
        {
            return Refuse("--headless needs --automation FILE|- to tell it what to do.");
        }

        string dataPath;
        try
        {
            dataPath = DataFolder.Resolve(options.DataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Refuse($"The data folder cannot be made ({e.Message}); give another one with --data-dir DIR.");
        }

        if (StartChecks.Problem(options, dataPath) is { } problem)
        {
            return Refuse(problem);
        }

        // Held until Main returns, so the lock covers the whole run. It needs the resolved path,
        // and has to come before the game starts using the folder.
        using var folderLock = DataFolderLock.TryTake(dataPath);
        if (folderLock is null)
        {
            Console.Error.WriteLine($"Another game is running on the data folder {dataPath}; close it, or give another folder with --data-dir DIR.");
            return 1;
        }

        // From here on the options carry the resolved folder, so both kinds of run use the one
        // that was checked and locked.
        options = options with { DataDir = dataPath };
        try
        {
            return options.Headless ? RunHeadless(options, options.AutomationScript!) : WindowRun.Run(options);
        }
        catch (Exception e) when (e is DirectoryNotFoundException or FileNotFoundException)
        {
            return Refuse(e.Message);
        }
    }

    private static int Refuse(string line)
    {
        Console.Error.WriteLine(line);
        return CommandLineMistake;
    }

    private static int RunHeadless(GameOptions options, string automationScript)
    {
        using var script = ScriptSource.Open(automationScript);
        return HeadlessRun.Run(options, script);
    }
}
