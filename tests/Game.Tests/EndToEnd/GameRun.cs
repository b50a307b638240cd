using System.Text.Json;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>What one run of the game process printed, how it ended and the end of its log.</summary>
public sealed record GameRun(int ExitCode, IReadOnlyList<string> Output, string ErrorOutput, string LogTail)
{
    /// <summary>The JSON of every "STATE " line, in order.</summary>
    public IReadOnlyList<JsonElement> States =>
        Output.Where(l => l.StartsWith("STATE ", StringComparison.Ordinal)).Select(l => JsonDocument.Parse(l["STATE ".Length..]).RootElement).ToList();

    /// <summary>The lines the automation reported as failed ("ERROR " and the reason).</summary>
    public IReadOnlyList<string> Errors => Output.Where(l => l.StartsWith("ERROR ", StringComparison.Ordinal)).ToList();

    /// <summary>Every diagnostic log line the states reported.</summary>
    public IReadOnlyList<string> LogLines => States.SelectMany(s => s.GetProperty("log").EnumerateArray().Select(l => l.GetString() ?? "")).ToList();

    public string Describe() =>
        $"{GameLog.ExitCode(ExitCode)}\n--- output\n{string.Join('\n', Output)}\n--- errors\n{ErrorOutput}\n--- end of game.log\n{LogTail}";
}
