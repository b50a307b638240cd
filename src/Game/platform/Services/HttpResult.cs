namespace SpotTheDifference.Platform.Services;

public enum HttpOutcome
{
    Success,
    ConnectionError,
    ProtocolError,

    /// <summary>The answer came but its body could not be written to the file asked for.</summary>
    NotWritten,
}

/// <summary>The end of one GET: its outcome, HTTP status (0 without an answer), body and error text.</summary>
public sealed record HttpResult(HttpOutcome Outcome, int Status, byte[] Body, string Error)
{
    public bool Succeeded => Outcome == HttpOutcome.Success;
}
