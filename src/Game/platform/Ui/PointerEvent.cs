using System.Numerics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// A pointer press, drag or release: the canvas position (units, y up), the window position (pixels,
/// y down) and the number of touches on the screen at that moment.
/// </summary>
public readonly record struct PointerEvent(Vector2 CanvasPosition, Vector2 ScreenPosition, int TouchCount);
