namespace SpotTheDifference.App.Hosting;

/// <summary>Where an automation script comes from: a file, or "-" for standard input.</summary>
public static class ScriptSource
{
    public static TextReader Open(string nameOrDash) =>
        nameOrDash == "-" ? Console.In : new StreamReader(nameOrDash);
}
