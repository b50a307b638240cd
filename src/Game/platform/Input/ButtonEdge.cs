using System.Numerics;

namespace SpotTheDifference.Platform.Input;

/// <summary>The left button going down (<paramref name="Down"/>) or up, at a window position in pixels (y down).</summary>
public readonly record struct ButtonEdge(bool Down, Vector2 Position);
