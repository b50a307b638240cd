using BenchmarkDotNet.Attributes;
using SpotTheDifference.Forge.Building;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Fairness;
using SpotTheDifference.Forge.Generation;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Bench.Content;

/// <summary>
/// The content pipeline at the shipped picture size (2000 x 1400): one whole puzzle 10 of 20 from a seed (laying
/// out, measuring the changes it could take, drawing, the detector and the fairness check), one picture drawn, and the regions of one pair detected. The time of
/// "Generate" divided by two is the time per picture.
/// </summary>
[MemoryDiagnoser]
[InProcess]
public class PuzzleBenchmarks
{
    private Theme _theme = null!;
    private ulong _seed;
    private PuzzlePlan _plan = null!;
    private RgbaImage _top = null!;
    private RgbaImage _bottom = null!;

    [Params("Rooms", "Winter")]
    public string ThemeName { get; set; } = "Rooms";

    [GlobalSetup]
    public void Setup()
    {
        _theme = ThemeCatalogue.Named(ThemeName);

        // A seed whose first plan passes, so that the time is one attempt's, not a lucky or unlucky number of them.
        GeneratedPuzzle puzzle;
        do
        {
            _seed++;
            puzzle = GenerateOne();
        }
        while (puzzle.Attempt != 0);

        _plan = puzzle.Plan;
        _top = puzzle.Top;
        _bottom = puzzle.Bottom;
    }

    [Benchmark(Description = "generate one puzzle (two pictures, checked)")]
    public object Generate() => GenerateOne();

    [Benchmark(Description = "draw one picture (background and things)")]
    public object Draw() => SceneRenderer.Render(_plan.Bottom, ContentBuilder.DefaultWidth, ContentBuilder.DefaultHeight);

    [Benchmark(Description = "detect the regions of one pair")]
    public object Detect() => RegionDetector.Detect(_top, _bottom, DetectorOptions.Default);

    [Benchmark(Description = "encode one picture as PNG")]
    public byte[] Encode() => _bottom.EncodePng();

    private GeneratedPuzzle GenerateOne() =>
        PuzzleGenerator.Generate(_theme, _seed, 10, 20, ContentBuilder.DefaultWidth, ContentBuilder.DefaultHeight, FairnessRules.Default, DetectorOptions.Default);
}
