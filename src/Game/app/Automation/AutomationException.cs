namespace SpotTheDifference.App.Automation;

/// <summary>A script line that cannot be carried out; the runner prints its message after "ERROR ".</summary>
public sealed class AutomationException(string message) : Exception(message);
