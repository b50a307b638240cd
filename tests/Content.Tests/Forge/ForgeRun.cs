using SpotTheDifference.Forge.Cli;

namespace SpotTheDifference.Content.Tests.Forge;

/// <summary>Runs the authoring tool's command line in-process and keeps what it printed.</summary>
internal sealed record ForgeRun(int ExitCode, string Output, string Errors)
{
    public static ForgeRun Of(params string[] args)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        var code = ForgeCli.Run(args, new Output(output, errors));
        return new ForgeRun(code, output.ToString(), errors.ToString());
    }
}
