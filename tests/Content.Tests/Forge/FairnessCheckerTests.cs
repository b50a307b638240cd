using SkiaSharp;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Fairness;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Content.Tests.Forge;

public sealed class FairnessCheckerTests
{
    private static readonly DetectorOptions Options = DetectorOptions.Default;

    [Fact]
    public void Five_large_separate_changes_with_their_regions_pass()
    {
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(5);

        Assert.Empty(FairnessChecker.Check(top, bottom, Padded(changes), FairnessRules.Default, Options));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void A_pair_with_another_number_of_differences_is_reported(int count)
    {
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(count);

        var problems = FairnessChecker.Check(top, bottom, Padded(changes), FairnessRules.Default, Options);

        Assert.Contains($"the pictures differ in {count} places, not 5", problems);
        Assert.Contains($"there are {count} tap regions, not 5", problems);
    }

    [Fact]
    public void A_difference_too_small_for_a_finger_on_the_smallest_window_is_reported()
    {
        var (top, bottom) = WithFourDiscsAnd(canvas => canvas.DrawRect(280, 295, 30, 30, Dark()));

        var problems = Check(top, bottom);

        Assert.Contains(problems, p => p.Contains("screen px across on the smallest window, under 48", StringComparison.Ordinal));
    }

    [Fact]
    public void A_difference_at_the_picture_edge_is_reported()
    {
        var (top, bottom) = WithFourDiscsAnd(canvas => canvas.DrawRect(260, PairFixtures.Height - 70, 80, 68, Dark()));

        var problems = Check(top, bottom);

        Assert.Contains(problems, p => p.Contains("from the picture's edge", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_differences_just_apart_enough_to_be_two_but_too_close_to_tell_apart_are_reported()
    {
        var gap = FairnessRules.Default.MinGap(PairFixtures.Width) - 1;
        Assert.True(gap >= Options.MergeGap(PairFixtures.Width), "the fixture needs a gap the detector keeps apart");
        var (top, bottom, _) = PairFixtures.WithAddedDiscs(3);
        bottom = PairFixtures.Draw(canvas =>
        {
            foreach (var x in new[] { 60, 260, 460 })
            {
                canvas.DrawCircle(x + 40, 105, 40, Dark());
            }

            canvas.DrawRect(200, 270, 80, 80, Dark());
            canvas.DrawRect(280 + gap, 270, 80, 80, Dark());
        });

        var problems = Check(top, bottom);

        Assert.Contains(problems, p => p.Contains("screen px from the difference", StringComparison.Ordinal));
    }

    [Fact]
    public void A_change_of_hue_alone_is_reported_and_the_same_change_with_lightness_passes()
    {
        var background = new SKColor(200, 80, 80);
        var sameForDeuteranopes = SameLuminanceOtherHue(background);
        var (top, bottom) = WithFourDiscsAnd(
            canvas => canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = sameForDeuteranopes }),
            canvas => canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = background }));
        var (lighterTop, lighterBottom) = WithFourDiscsAnd(
            canvas => canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = new SKColor(120, 230, 255) }),
            canvas => canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = background }));

        Assert.Contains(Check(top, bottom), p => p.Contains("is a hue change alone", StringComparison.Ordinal));
        Assert.Empty(Check(lighterTop, lighterBottom));
    }

    [Fact]
    public void Tap_regions_that_miss_their_difference_or_cover_none_are_reported()
    {
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(5);
        var regions = Padded(changes).ToList();
        regions[4] = PixelBox.FromEdges(250, 180, 350, 230);

        var problems = FairnessChecker.Check(top, bottom, regions, FairnessRules.Default, Options);

        Assert.Contains(problems, p => p.Contains("has no tap region covering it", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("tap region 5", StringComparison.Ordinal) && p.EndsWith("covers no difference", StringComparison.Ordinal));
    }

    [Fact]
    public void The_rules_are_measured_on_the_540_by_960_window()
    {
        var rules = FairnessRules.Default;

        // The 1000-unit picture frame on a 1920-unit canvas shown 960 pixels high: 500 screen pixels across.
        Assert.Equal(500, rules.DisplayedWidthScreenPixels);
        Assert.Equal(192, rules.MinAcross(2000));
        Assert.Equal(48, rules.ToScreen(2000, 192));
    }

    private static List<string> Check(RgbaImage top, RgbaImage bottom)
    {
        var found = RegionDetector.Detect(top, bottom, Options);
        return [.. FairnessChecker.Check(top, bottom, TapRegions.From(found, top.Width, top.Height, Options), FairnessRules.Default, Options)];
    }

    /// <summary>Four fair discs on the top row and at the bottom left, plus one change under test (drawn on the bottom picture, or on both).</summary>
    private static (RgbaImage Top, RgbaImage Bottom) WithFourDiscsAnd(Action<SKCanvas> bottomChange, Action<SKCanvas>? topChange = null)
    {
        void Discs(SKCanvas canvas)
        {
            foreach (var (x, y) in new[] { (100, 105), (300, 105), (500, 105), (100, 315) })
            {
                canvas.DrawCircle(x, y, 40, Dark());
            }
        }

        var top = PairFixtures.Draw(canvas => topChange?.Invoke(canvas));
        var bottom = PairFixtures.Draw(canvas =>
        {
            Discs(canvas);
            bottomChange(canvas);
        });
        return (top, bottom);
    }

    private static SKPaint Dark() => new() { Color = new SKColor(30, 40, 120) };

    private static IReadOnlyList<PixelBox> Padded(IEnumerable<PixelBox> boxes) =>
        boxes.Select(box => box.Inflate(Options.Padding(PairFixtures.Width), PairFixtures.Width, PairFixtures.Height)).ToList();

    /// <summary>A colour far from <paramref name="colour"/> in RGB that a deuteranope sees at the same lightness.</summary>
    private static SKColor SameLuminanceOtherHue(SKColor colour)
    {
        var target = ColourVision.DeuteranopeLuminance(colour.Red, colour.Green, colour.Blue);
        var best = SKColors.Black;
        var bestDistance = double.MaxValue;
        for (var g = 0; g < 256; g += 2)
        {
            for (var b = 0; b < 256; b += 8)
            {
                var candidate = new SKColor(40, (byte)g, (byte)b);
                var distance = Math.Abs(ColourVision.DeuteranopeLuminance(candidate.Red, candidate.Green, candidate.Blue) - target);
                if (distance < bestDistance && Math.Abs(candidate.Green - colour.Green) > 40)
                {
                    best = candidate;
                    bestDistance = distance;
                }
            }
        }

        return best;
    }
}
