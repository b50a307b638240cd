namespace SpotTheDifference.Forge.Cli;

/// <summary>The command line cannot be carried out as written; the message says what to change.</summary>
internal sealed class UsageException(string message) : Exception(message);
