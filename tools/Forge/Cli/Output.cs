namespace SpotTheDifference.Forge.Cli;

/// <summary>Where a command writes: progress and results to one writer, errors to the other. Lines may come from several threads.</summary>
internal sealed class Output(TextWriter standard, TextWriter error)
{
    private readonly Lock _lock = new();

    public void Line(string text)
    {
        lock (_lock)
        {
            standard.WriteLine(text);
            standard.Flush();
        }
    }

    public void Error(string text)
    {
        lock (_lock)
        {
            error.WriteLine(text);
            error.Flush();
        }
    }
}
