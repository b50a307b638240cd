using SpotTheDifference.Platform.Skia;

namespace SpotTheDifference.Tests.Platform.Skia;

/// <summary>The DejaVu Sans files the tests draw with (Debian's fonts-dejavu-core, installed by the CI script).</summary>
internal static class SystemFont
{
    public static FontFiles DejaVu { get; } = new(
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf");

    public static SkiaTextEngine NewEngine()
    {
        Assert.True(File.Exists(DejaVu.Regular), "DejaVu Sans is missing: apt-get install fonts-dejavu-core");
        return new SkiaTextEngine(DejaVu);
    }
}
