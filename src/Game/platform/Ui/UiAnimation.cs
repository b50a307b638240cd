namespace SpotTheDifference.Platform.Ui;

/// <summary>A named animation: <see cref="Apply"/> gets the node and the progress from 0 to 1 over <see cref="Duration"/> seconds.</summary>
public sealed record UiAnimation(string Name, float Duration, Action<Node, float> Apply, Action<Node>? Finished = null);
