namespace SpotTheDifference.Layout;

/// <summary>
/// What the game is made with, each part with its licence, for the credits screen. Names and licence
/// names are proper names and stay as written in every language.
/// </summary>
public static class Credits
{
    public sealed record Entry(string Name, string Licence);

    public static readonly IReadOnlyList<Entry> Libraries =
    [
        new(".NET and C#", "MIT"),
        new("Raylib", "zlib"),
        new("Raylib-cs", "zlib"),
        new("SkiaSharp", "MIT"),
        new("Skia", "BSD-3-Clause"),
        new("HarfBuzz", "MIT (Old MIT)"),
        new("ASP.NET Core", "MIT"),
        new("Microsoft.Data.Sqlite", "MIT"),
        new("SQLite", "Public domain"),
        new("xunit", "Apache-2.0"),
        new("BenchmarkDotNet", "MIT"),
    ];

    public static readonly IReadOnlyList<Entry> Fonts =
    [
        new("DejaVu Sans", "Bitstream Vera, public domain"),
        new("Noto Sans", "SIL OFL 1.1"),
    ];

    public static readonly IReadOnlyList<Entry> Tools =
    [
        new(".NET SDK", "MIT"),
        new("Xvfb", "MIT/X11"),
    ];
}
