using SkiaSharp;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Content.Tests.Forge;

public sealed class RegionDetectorTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Finds_each_drawn_change_as_one_area_with_its_box(int count)
    {
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(count);

        var found = RegionDetector.Detect(top, bottom, DetectorOptions.Default);

        Assert.Equal(count, found.Count);
        foreach (var change in changes)
        {
            var match = Assert.Single(found, area => area.Box.IntersectionArea(change) > 0);
            Assert.True(match.Box.IntersectionOverUnion(change) > 0.9, $"{match.Box} does not fit {change}");
        }
    }

    [Fact]
    public void Identical_pictures_have_no_difference()
    {
        var (top, _, _) = PairFixtures.WithAddedDiscs(0);

        Assert.Empty(RegionDetector.Detect(top, PairFixtures.Draw(_ => { }), DetectorOptions.Default));
    }

    [Fact]
    public void A_pattern_of_many_small_marks_is_one_difference()
    {
        var (top, bottom) = PairFixtures.With(canvas =>
        {
            using var dot = new SKPaint { Color = SKColors.Black };
            for (var x = 250; x < 350; x += 12)
            {
                for (var y = 60; y < 150; y += 12)
                {
                    canvas.DrawRect(x, y, 4, 4, dot);
                }
            }
        });

        var found = Assert.Single(RegionDetector.Detect(top, bottom, DetectorOptions.Default));

        Assert.InRange(found.Box.Width, 90, 100);
    }

    [Fact]
    public void Changes_closer_than_the_merge_gap_are_one_difference()
    {
        var (top, bottom) = PairFixtures.With(canvas =>
        {
            using var paint = new SKPaint { Color = new SKColor(30, 40, 120) };
            canvas.DrawRect(100, 60, 60, 60, paint);
            canvas.DrawRect(170, 60, 60, 60, paint);
        });

        Assert.Single(RegionDetector.Detect(top, bottom, DetectorOptions.Default));
    }

    [Fact]
    public void Specks_below_the_noise_size_are_ignored()
    {
        var (top, bottom) = PairFixtures.With(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Black };
            canvas.DrawRect(300, 300, 2, 2, paint);
        });

        Assert.Empty(RegionDetector.Detect(top, bottom, DetectorOptions.Default));
    }

    [Fact]
    public void Slight_colour_noise_below_the_threshold_is_not_a_difference()
    {
        var top = PairFixtures.Draw(_ => { });
        var pixels = (byte[])top.Pixels.Clone();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = (byte)Math.Min(255, pixels[i] + 12);
        }

        Assert.Empty(RegionDetector.Detect(top, new RgbaImage(top.Width, top.Height, pixels), DetectorOptions.Default));
    }

    [Fact]
    public void Pictures_of_different_sizes_are_refused()
    {
        var top = PairFixtures.Draw(_ => { });
        var small = new RgbaImage(10, 10, new byte[400]);

        var error = Assert.Throws<InvalidDataException>(() => RegionDetector.Detect(top, small, DetectorOptions.Default));

        Assert.Contains("600x420 and 10x10", error.Message);
    }

    [Fact]
    public void Tap_regions_turn_into_a_template_and_back_without_loss()
    {
        var boxes = new[] { PixelBox.FromEdges(10, 20, 110, 70), PixelBox.FromEdges(400, 300, 480, 410) };

        var template = TapRegions.ToTemplate(boxes, PairFixtures.Width, PairFixtures.Height);

        Assert.Equal(600, template.Width);
        Assert.Equal((-240.0, 165.0), (template.Regions[0].X, template.Regions[0].Y));
        Assert.Equal(["d1", "d2"], template.Regions.Select(region => region.Name));
        Assert.Equal(boxes, template.Regions.Select(region => TapRegions.ToPixels(region, template.Width, template.Height)));
    }
}
