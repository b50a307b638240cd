namespace SpotTheDifference.Localization;

/// <summary>
/// The translation table cannot give the requested language: a short or empty row, or a key that occurs
/// twice. It is a fault of the file read, so callers that handle a failed read handle this too.
/// </summary>
public sealed class TranslationTableException(string message) : IOException(message);
