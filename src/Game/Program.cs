using System.Reflection;
using SpotTheDifference.App;
using SpotTheDifference.App.Hosting;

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

        if (options.VersionAsked)
        {
            Console.WriteLine($"SpotTheDifference {typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion}");
            return 0;
        }

        if (options.Headless && options.AutomationScript is null)
        {
            Console.Error.WriteLine("--headless needs --automation FILE|- to tell it what to do.");
            return 2;
        }

        try
        {
            return options.Headless ? RunHeadless(options, options.AutomationScript!) : WindowRun.Run(options);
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
}
