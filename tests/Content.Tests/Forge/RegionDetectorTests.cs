/*
 * Runs the region detector on small drawn picture pairs whose changes are known by coordinates,
 * and checks how many differences come back and how well their boxes fit. Detect is used where the
 * list of differences is enough; Find, which takes a ChangeMap as well, where the test also needs
 * the specks, the noise verdict or a result to pass on to ExpectedCount.Fit. The cases cover
 * merging and splitting of neighbouring changes, lossless and lossy pairs, and refused input.
 * Others follow the boxes on into tap regions and templates.
 */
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
            // Single fails both when no area touches the change and when two do, so a change
            // broken into pieces is caught as well as a missed one.
            var match = Assert.Single(found, area => area.Box.IntersectionArea(change) > 0);
            Assert.True(match.Box.IntersectionOverUnion(change) > 0.9, $"{match.Box} does not fit {change}");
        }
    }

    [Fact]
    public void Identical_pictures_have_no_difference()
    {
        var (top, _, _) = PairFixtures.WithAddedDiscs(0);

        // The second picture is drawn anew with nothing added, so the test compares equal pixels
        // in two separate images.
        Assert.Empty(RegionDetector.Detect(top, PairFixtures.Draw(_ => { }), DetectorOptions.Default));
    }

    [Fact]
    public void A_pattern_of_many_small_marks_is_one_difference()
    {
        var (top, bottom) = PairFixtures.With(canvas =>
        {
            using var dot = new SKPaint { Color = SKColors.Black };
            // Nine columns (250 to 346) and eight rows (60 to 144) of 4-pixel marks with 8 pixels
            // between them. The pattern spans 250 to 350, which is why the one box must be up to
            // 100 wide.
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
            // The squares end at 160 and start at 170, so 10 unchanged pixels lie between them,
            // and the detector must still bridge them.
            canvas.DrawRect(100, 60, 60, 60, paint);
            canvas.DrawRect(170, 60, 60, 60, paint);
        });

        Assert.Single(RegionDetector.Detect(top, bottom, DetectorOptions.Default));
    }

    /// <summary>
    /// The text selects the drawing in the test's two switches, where the striped panel is the
    /// default arm; a new row needs an arm in both, or it is drawn as stripes.
    /// </summary>
    public static TheoryData<string, int> TouchingChanges => new()
    {
        { "two touching things recoloured, no colour in common", 2 },
        { "a thing moved by half its width", 1 },
        { "a two-coloured lamp taken off the wall", 1 },
        { "a striped panel restriped", 1 },
    };

    [Theory]
    [MemberData(nameof(TouchingChanges))]
    public void Touching_changes_are_kept_apart_only_where_their_colours_differ(string change, int expected)
    {
        var red = new SKPaint { Color = new SKColor(220, 50, 40) };
        var blue = new SKPaint { Color = new SKColor(40, 60, 170) };
        var green = new SKPaint { Color = new SKColor(30, 110, 40) };
        var yellow = new SKPaint { Color = new SKColor(250, 240, 100) };
        Action<SKCanvas> before = change switch
        {
            "two touching things recoloured, no colour in common" => canvas =>
            {
                // The two things share the edge at x = 290. Red turns green and blue turns yellow,
                // so no colour before or after links one side to the other, and two differences
                // are expected.
                canvas.DrawRect(200, 250, 90, 80, red);
                canvas.DrawRect(290, 250, 90, 80, blue);
            },
            "a thing moved by half its width" => canvas => Banded(canvas, 200, blue),
            "a two-coloured lamp taken off the wall" => canvas =>
            {
                // Shade and stem meet at y = 260 in different colours, but both give way to the
                // same background, so they count as one difference.
                canvas.DrawRect(250, 200, 100, 60, yellow);
                canvas.DrawRect(290, 260, 20, 120, blue);
            },
            _ => canvas => Stripes(canvas, 0, red),
        };
        Action<SKCanvas> after = change switch
        {
            "two touching things recoloured, no colour in common" => canvas =>
            {
                canvas.DrawRect(200, 250, 90, 80, green);
                canvas.DrawRect(290, 250, 90, 80, yellow);
            },
            "a thing moved by half its width" => canvas => Banded(canvas, 250, blue),
            "a two-coloured lamp taken off the wall" => _ => { },
            _ => canvas => Stripes(canvas, 8, red),
        };

        var found = RegionDetector.Detect(PairFixtures.Draw(before), PairFixtures.Draw(after), DetectorOptions.Default);

        Assert.Equal(expected, found.Count);
    }

    [Fact]
    public void A_speck_of_a_lossless_pair_is_kept_apart_from_the_differences_never_dropped()
    {
        var (top, bottom) = PairFixtures.With(canvas => canvas.DrawRect(300, 300, 2, 2, new SKPaint { Color = SKColors.Black }));

        // Detect returns only a list of differences; Find also gives the specks, where this 2 by 2
        // mark must turn up with its exact box.
        var found = RegionDetector.Find(top, bottom, ChangeMap.Of(top, bottom), DetectorOptions.Default);

        Assert.Empty(found.Differences);
        Assert.Equal(PixelBox.FromEdges(300, 300, 302, 302), Assert.Single(found.Specks).Box);
    }

    [Fact]
    public void A_red_and_a_blue_square_added_side_by_side_on_grey_are_two_differences_with_their_own_boxes()
    {
        var grey = new SKPaint { Color = new SKColor(128, 128, 128) };
        var top = PairFixtures.Draw(canvas => canvas.DrawRect(150, 150, 300, 150, grey));
        var bottom = PairFixtures.Draw(canvas =>
        {
            canvas.DrawRect(150, 150, 300, 150, grey);
            canvas.DrawRect(200, 180, 80, 80, new SKPaint { Color = new SKColor(220, 40, 40), IsAntialias = true });
            // Starting at 280.5 with antialiasing, the blue square half covers columns 280 and
            // 360, so its expected box runs from 280 to 361. The blended column at 280 touches the
            // red square's edge, which makes the split between them harder.
            canvas.DrawRect(280.5f, 180, 80, 80, new SKPaint { Color = new SKColor(40, 60, 220), IsAntialias = true });
        });

        var found = RegionDetector.Detect(top, bottom, DetectorOptions.Default);

        Assert.Equal(2, found.Count);
        // The indexes rely on the order of the result: both boxes start at about the same height,
        // so the left one, red, comes first.
        Assert.True(found[0].Box.IntersectionOverUnion(PixelBox.FromEdges(200, 180, 280, 260)) >= 0.8, $"red: {found[0].Box}");
        Assert.True(found[1].Box.IntersectionOverUnion(PixelBox.FromEdges(280, 180, 361, 260)) >= 0.8, $"blue: {found[1].Box}");
    }

    [Fact]
    public void In_a_lossless_pair_the_boxes_and_so_the_tap_regions_hold_every_changed_pixel_shadows_and_fringes_included()
    {
        var top = PairFixtures.Scene(1000, 700);
        var bottom = PairFixtures.Scene(1000, 700, 0, 1, 2, 3, 4);
        // Each change is measured in a scene that holds it alone, so its true box cannot be mixed
        // up with a neighbour's; the detector then sees all five at once.
        var truth = Enumerable.Range(0, 5).Select(k => PairFixtures.ChangedBox(top, PairFixtures.Scene(1000, 700, k))).ToList();

        var found = RegionDetector.Detect(top, bottom, DetectorOptions.Default);
        var regions = TapRegion.FromBoxes(TapRegions.From(found, 1000, 700, DetectorOptions.Default, SpotTheDifference.Forge.Fairness.FairnessRules.Default));

        // Exact equality, not overlap: every box must match to the pixel, and the list must run
        // from top to bottom, then left to right.
        Assert.Equal(truth.OrderBy(box => box.Top).ThenBy(box => box.Left), found.Select(d => d.Box));
        var map = ChangeMap.Of(top, bottom);
        for (var i = 0; i < map.Levels.Length; i++)
        {
            // Levels holds one entry per pixel, row by row, so with a width of 1000 index 2345 is
            // x = 345, y = 2. Level 0 means unchanged and needs no region.
            Assert.True(map.Levels[i] == 0 || regions.Any(r => r.Covers(i % 1000, i / 1000)), $"changed pixel ({i % 1000},{i / 1000}) lies outside every region");
        }
    }

    [Fact]
    public void A_pair_saved_as_JPEG_at_quality_75_is_found_lossy_and_still_gives_its_five_changes()
    {
        // The truth is measured on the uncompressed scenes, because JPEG would alter pixels
        // outside the changes and widen the boxes.
        var truth = Enumerable.Range(0, 5).Select(k => PairFixtures.ChangedBox(PairFixtures.Scene(2000, 1400), PairFixtures.Scene(2000, 1400, k))).ToList();
        var top = PairFixtures.Jpeg(PairFixtures.Scene(2000, 1400), 75);
        var bottom = PairFixtures.Jpeg(PairFixtures.Scene(2000, 1400, 0, 1, 2, 3, 4), 75);

        var found = RegionDetector.Find(top, bottom, ChangeMap.Of(top, bottom), DetectorOptions.Default);

        Assert.True(found.Noise.Lossy);
        Assert.Equal(5, found.Differences.Count);
        foreach (var known in truth)
        {
            var match = Assert.Single(found.Differences, d => d.Box.IntersectionArea(known) > 0);
            // The overlap asked for is looser than in the lossless tests, since compression blurs
            // the edges of a change.
            Assert.True(match.Box.IntersectionOverUnion(known) >= 0.75, $"found {match.Box}, made {known}");
        }
    }

    [Fact]
    public void A_given_threshold_overrides_the_pairs_own()
    {
        // Black at alpha 40 of 255 darkens the ground by about 16 percent: enough for the
        // threshold the detector picks itself, too little for a fixed one of 60.
        var (top, bottom) = PairFixtures.With(canvas => canvas.DrawRect(250, 250, 90, 90, new SKPaint { Color = new SKColor(0, 0, 0, 40) }));

        Assert.Single(RegionDetector.Detect(top, bottom, DetectorOptions.Default));
        Assert.Empty(RegionDetector.Detect(top, bottom, DetectorOptions.Default with { Threshold = 60 }));
    }

    /// <summary>
    /// Columns are the count asked for, the count reached and the start of the reason. Asking for
    /// three reaches only two, so that row alone expects a reason.
    /// </summary>
    public static TheoryData<int, int, string?> ExpectedCounts => new()
    {
        { 2, 2, null },
        { 1, 1, null },
        { 3, 2, "2 areas, not 3:" },
    };

    [Theory]
    [MemberData(nameof(ExpectedCounts))]
    public void An_expected_count_splits_changes_a_faint_shadow_joins_and_names_what_it_cannot_reach(int expected, int count, string? unmet)
    {
        var (top, bottom) = PairFixtures.With(canvas =>
        {
            canvas.DrawRect(150, 250, 80, 80, new SKPaint { Color = new SKColor(30, 40, 120) });
            // A bar at alpha 10 of 255, about 4 percent, fills the gap from 230 to 290 between the
            // squares and joins them into one difference until a count of two is asked for.
            canvas.DrawRect(230, 285, 60, 10, new SKPaint { Color = new SKColor(0, 0, 0, 10) });
            canvas.DrawRect(290, 250, 80, 80, new SKPaint { Color = new SKColor(30, 40, 120) });
        });
        var map = ChangeMap.Of(top, bottom);
        var found = RegionDetector.Find(top, bottom, map, DetectorOptions.Default);

        var (differences, reason) = ExpectedCount.Fit(map, found, expected, DetectorOptions.Default);

        Assert.Single(found.Differences);
        Assert.Equal(count, differences.Count);
        // A split only shares out the pixels: the parts must add up to the joined difference, so
        // the faint bar's pixels may not be lost or counted twice.
        Assert.Equal(found.Differences[0].ChangedPixels, differences.Sum(d => d.ChangedPixels));
        if (unmet is null)
        {
            Assert.Null(reason);
        }
        else
        {
            Assert.StartsWith(unmet, reason, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_slight_shift_of_colour_all_over_is_taken_for_the_noise_of_a_resave_not_a_difference()
    {
        var top = PairFixtures.Draw(_ => { });
        var pixels = (byte[])top.Pixels.Clone();
        // Four bytes make a pixel, so this raises only the first channel, capped at 255 so that
        // 250 becomes 255 and does not wrap round to 6. Working on a clone keeps the top picture
        // as it was.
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
        // 400 bytes are 10 x 10 pixels of four bytes, so the image itself is well formed and only
        // its size can be refused.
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
        // Template positions are box centres measured from the middle of the picture with y
        // upwards: the first centre is (60, 45), so x = 60 - 300 = -240 and y = 210 - 45 = 165.
        Assert.Equal((-240.0, 165.0), (template.Regions[0].X, template.Regions[0].Y));
        Assert.Equal(["d1", "d2"], template.Regions.Select(region => region.Name));
        Assert.Equal(boxes, template.Regions.Select(region => TapRegion.FromTemplate(region, template.Width, template.Height).Bounds));
    }

    /// <summary>A thing shaded from left to right with a band of another colour at its left end.</summary>
    private static void Banded(SKCanvas canvas, int left, SKPaint band)
    {
        // The gradient is tied to the thing's left edge, so it travels with it, and the part
        // covered both before and after a move changes colour too.
        using var shade = SKShader.CreateLinearGradient(new SKPoint(left, 0), new SKPoint(left + 100, 0), [new SKColor(220, 50, 40), new SKColor(110, 20, 20)], SKShaderTileMode.Clamp);
        canvas.DrawRect(left, 250, 100, 80, new SKPaint { Shader = shade });
        canvas.DrawRect(left, 250, 20, 80, band);
    }

    private static void Stripes(SKCanvas canvas, int offset, SKPaint paint)
    {
        canvas.DrawRect(200, 250, 160, 100, new SKPaint { Color = new SKColor(240, 240, 230) });
        // Stripes 8 wide repeat every 16, so an offset of 8 puts red where the ground was and
        // ground where red was, and the whole span from 200 to 352 changes.
        for (var x = 200 + offset; x < 350; x += 16)
        {
            canvas.DrawRect(x, 250, 8, 100, paint);
        }
    }
}
