using System.Text.Json.Serialization;

namespace SpotTheDifference.Platform.Desktop;

/// <summary>
/// The reader and writer of "window.json", made when the game is built: the reflection-based serializer
/// would first build its metadata, tens of milliseconds on the UI thread of every start that restores a window.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(WindowPlacement))]
internal sealed partial class WindowPlacementJson : JsonSerializerContext;
