namespace SpotTheDifference.App.Automation;

/// <summary>A region that knows whether its difference has been found, for the automation's state line.</summary>
public interface IFoundFlag
{
    bool IsFound { get; }
}
