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

        if (options.Headless)
        {
            if (options.AutomationScript is null)
            {
                Console.Error.WriteLine("--headless needs --automation FILE|- to tell it what to do.");
                return 2;
            }

            using var script = ScriptSource.Open(options.AutomationScript);
            return HeadlessRun.Run(options, script);
        }

        Console.Error.WriteLine("This build has no window backend; start it with --headless --automation FILE.");
        return 2;
    }
}
