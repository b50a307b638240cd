namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// A named animation: <see cref="Apply"/> gets the node and the progress from 0 to 1 over <see cref="Duration"/> seconds.
/// <see cref="HoldAt"/>, when given, is a progress at which the animation can rest (a curtain that covers the
/// screen): played again while it runs, it goes back there from where it is instead of starting over.
/// </summary>
public sealed record UiAnimation(string Name, float Duration, Action<Node, float> Apply, Action<Node>? Finished = null, float? HoldAt = null);
