namespace SpotTheDifference.Platform.Skia;

/// <summary>
/// The typeface files text is drawn with. Without a separate bold file the engine looks for a bold face
/// inside the regular file's collection (a .ttc) and otherwise emboldens the regular one.
/// </summary>
public sealed record FontFiles(string Regular, string? Bold);
