namespace SpotTheDifference.Platform.Services;

/// <summary>The diagnostic log: one line of text per entry, no levels. Safe to call from any thread.</summary>
public interface ILog
{
    void Line(string text);
}
