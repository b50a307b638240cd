/*
 * Tests FairnessChecker.Check on small drawn picture pairs, where a finding is either a problem or
 * a mere warning. Many tests draw enough plain discs to bring the total to five differences, so
 * that only the change under test can raise a problem. Regions come either from Padded, which
 * grows known boxes, or from the local Check, which lets RegionDetector find them. The colour
 * helpers at the end search for colours that a given vision confuses. Findings are matched by
 * their wording, so a reworded message breaks tests here.
 */
using SkiaSharp;
using SpotTheDifference.Forge.Detection;
using SpotTheDifference.Forge.Fairness;
using SpotTheDifference.Forge.Imaging;

namespace SpotTheDifference.Content.Tests.Forge;

public sealed class FairnessCheckerTests
{
    private static readonly DetectorOptions Options = DetectorOptions.Default;

    [Fact]
    public void Five_large_separate_changes_with_their_regions_pass_without_warnings()
    {
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(5);

        var findings = FairnessChecker.Check(top, bottom, Padded(changes), FairnessRules.Default, Options);

        Assert.Empty(findings.Problems);
        Assert.Empty(findings.Warnings);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void A_pair_with_another_number_of_differences_is_reported(int count)
    {
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(count);

        var problems = FairnessChecker.Check(top, bottom, Padded(changes), FairnessRules.Default, Options).Problems;

        // The regions are made from the same discs, so a wrong count shows up twice, once for the
        // pictures and once for the regions.
        Assert.Contains($"the pictures differ in {count} places, not 5", problems);
        Assert.Contains($"there are {count} tap regions, not 5", problems);
    }

    [Fact]
    public void A_change_too_small_to_see_at_the_largest_zoom_is_reported_and_one_just_large_enough_passes()
    {
        // The fixture is 600 pixels wide and shown 500 screen pixels across, so 24 screen pixels
        // at 2x zoom come to 14.4 picture pixels. The limit is asked of the rules rather than
        // written out, and a square two pixels smaller must fail while one of that size passes.
        var smallest = FairnessRules.Default.MinChangeAcross(PairFixtures.Width);
        var (top, bottom) = WithFourDiscsAnd(canvas => canvas.DrawRect(290, 305, smallest - 2, smallest - 2, Dark()));
        var (fineTop, fineBottom) = WithFourDiscsAnd(canvas => canvas.DrawRect(290, 305, smallest, smallest, Dark()));

        Assert.Contains(Check(top, bottom), p => p.Contains("screen px across at 2x zoom on the smallest window, under 24: too small to see", StringComparison.Ordinal));
        Assert.Empty(Check(fineTop, fineBottom));
    }

    [Fact]
    public void A_difference_at_the_picture_edge_is_reported()
    {
        // The rectangle starts 70 pixels above the bottom and is 68 high, which leaves 2 pixels
        // between it and the edge.
        var (top, bottom) = WithFourDiscsAnd(canvas => canvas.DrawRect(260, PairFixtures.Height - 70, 80, 68, Dark()));

        Assert.Contains(Check(top, bottom), p => p.Contains("from the picture's edge", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_differences_just_apart_enough_to_be_two_but_too_close_to_tell_apart_are_reported()
    {
        // One pixel under the smallest fair gap, so the pair breaks the rule by as little as
        // possible.
        var gap = FairnessRules.Default.MinGap(PairFixtures.Width) - 1;
        // If the detector merged the two rectangles, there would be one difference and no gap to
        // report; this guards the fixture against changed options.
        Assert.True(gap >= Options.MergeGap(PairFixtures.Width), "the fixture needs a gap the detector keeps apart");
        var (top, bottom) = WithThreeDiscsAnd(canvas =>
        {
            canvas.DrawRect(200, 270, 80, 80, Dark());
            canvas.DrawRect(280 + gap, 270, 80, 80, Dark());
        });

        Assert.Contains(Check(top, bottom), p => p.Contains("screen px from the difference", StringComparison.Ordinal));
    }

    [Fact]
    public void Touching_changes_of_different_colours_are_named_as_touching()
    {
        // The first drawing goes on the bottom picture and the second on the top one. Both halves
        // meet at x = 290, but one turns from red to green and the other from blue to yellow, so
        // they are told apart by colour although no unchanged pixel lies between them.
        var (top, bottom) = WithThreeDiscsAnd(
            canvas =>
            {
                canvas.DrawRect(200, 270, 90, 80, new SKPaint { Color = new SKColor(30, 110, 40) });
                canvas.DrawRect(290, 270, 90, 80, new SKPaint { Color = new SKColor(250, 240, 100) });
            },
            canvas =>
            {
                canvas.DrawRect(200, 270, 90, 80, new SKPaint { Color = new SKColor(230, 60, 50) });
                canvas.DrawRect(290, 270, 90, 80, new SKPaint { Color = new SKColor(40, 60, 170) });
            });

        Assert.Contains(Check(top, bottom), p => p.Contains("touches the difference at", StringComparison.Ordinal));
    }

    [Fact]
    public void Touching_changes_of_one_colour_are_one_area_and_their_two_regions_are_named()
    {
        // Unlike the case with different colours, both halves change from the same background to
        // the same dark colour, so nothing marks a border between them and they count as one area.
        var (top, bottom) = WithThreeDiscsAnd(canvas =>
        {
            canvas.DrawRect(200, 270, 90, 80, Dark());
            canvas.DrawRect(290, 270, 90, 80, Dark());
        });
        // The last two boxes are the two rectangles grown by 6 pixels on their outer sides and
        // meeting at x = 290. Being fourth and fifth in the list, they are named d4 and d5 in the
        // message.
        var regions = TapRegion.FromBoxes(
        [
            .. Padded(PairFixtures.WithAddedDiscs(3).Changes).Select(region => region.Bounds),
            PixelBox.FromEdges(194, 264, 290, 356),
            PixelBox.FromEdges(290, 264, 386, 356),
        ]);

        var problems = FairnessChecker.Check(top, bottom, regions, FairnessRules.Default, Options).Problems;

        // Three discs and one joined area make 4 places, although there are five regions.
        Assert.Contains("the pictures differ in 4 places, not 5", problems);
        Assert.Contains(problems, p => p.StartsWith("tap regions d4 and d5 lie on one changed area at", StringComparison.Ordinal) && p.EndsWith("their changes touch, so the pictures show one difference there", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Protanopia")]
    [InlineData("Deuteranopia")]
    [InlineData("Tritanopia")]
    public void A_change_of_hue_alone_is_reported_under_the_vision_that_loses_it(string visionName)
    {
        var vision = Enum.Parse<Vision>(visionName);
        var background = new SKColor(200, 80, 80);
        // The colour is searched for, not written out, so that it fits each vision: far from the
        // background for normal sight, yet almost the same once simulated.
        var same = SameLightnessOtherHue(vision, background);
        var (top, bottom) = WithFourDiscsAnd(
            canvas => canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = same }),
            canvas => canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = background }));

        Assert.Contains(Check(top, bottom), p => p.Contains($"is hard to see under {ColourVision.Describe(vision)}", StringComparison.Ordinal));
    }

    [Fact]
    public void A_change_of_lightness_or_a_new_outlined_shape_passes_under_every_vision()
    {
        var background = new SKColor(200, 80, 80);
        // This patch differs from the background in lightness as well as hue, and lightness
        // survives the loss of a hue.
        var (lighterTop, lighterBottom) = WithFourDiscsAnd(
            canvas => canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = new SKColor(120, 230, 255) }),
            canvas => canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = background }));
        var (outlinedTop, outlinedBottom) = WithFourDiscsAnd(canvas =>
        {
            // An undecorated picture is drawn just to read the wall colour where the patch will
            // go. Pixels take 4 bytes each, row by row, so the pixel at x 260, y 300 starts at
            // (300 × 600 + 260) × 4 = 721040.
            var wall = PairFixtures.Draw(_ => { });
            var p = ((300 * PairFixtures.Width) + 260) * 4;
            canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = SameLightnessOtherHue(Vision.Protanopia, new SKColor(wall.Pixels[p], wall.Pixels[p + 1], wall.Pixels[p + 2])) });
            // The fill alone would be confused with the wall under protanopia; the dark 4-pixel
            // outline is what makes the shape visible.
            canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = new SKColor(20, 20, 30), Style = SKPaintStyle.Stroke, StrokeWidth = 4 });
        });

        Assert.Empty(Check(lighterTop, lighterBottom));
        Assert.DoesNotContain(Check(outlinedTop, outlinedBottom), p => p.Contains("hard to see", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each grey is set against 108, whose lightness is about 45.6. Greys differ in lightness only,
    /// so ΔE equals that step: 128 gives about 8.0 and 84 about 9.9, which pass, while 120 gives
    /// about 4.8 and 96 about 4.9, which are faint. Both directions, lighter and darker, are
    /// covered on each side of the limit.
    /// </summary>
    public static TheoryData<byte, bool> GreySteps => new()
    {
        { 128, false },
        { 96, true },
        { 120, true },
        { 84, false },
    };

    [Theory]
    [MemberData(nameof(GreySteps))]
    public void A_change_is_strong_enough_from_a_median_delta_e_of_6_and_a_lightness_change_of_8_passes_every_vision(byte before, bool faint)
    {
        var (top, bottom) = WithFourDiscsAnd(
            canvas => canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = new SKColor(before, before, before) }),
            canvas => canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = new SKColor(108, 108, 108) }));
        var box = PixelBox.FromEdges(260, 275, 340, 355);
        var deltaE = ChangeContrast.Median(top, bottom, ChangeMap.Of(top, bottom), box, 2);

        var problems = Check(top, bottom);

        // The measured contrast has to agree with the table first; then both messages must appear
        // together or not at all, since a grey step looks much the same under every vision.
        Assert.Equal(faint, deltaE < 6);
        Assert.Equal(faint, problems.Any(p => p.StartsWith("the difference at 80x80 at (260,275) is faint: the median ΔE76 of its changed pixels is", StringComparison.Ordinal)));
        Assert.Equal(faint, problems.Any(p => p.Contains("hard to see", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Protanopia")]
    [InlineData("Deuteranopia")]
    public void Red_swapped_for_a_green_of_the_lightness_a_player_without_red_or_green_cones_sees_fails_that_vision(string visionName)
    {
        var vision = Enum.Parse<Vision>(visionName);
        var red = new SKColor(200, 70, 60);
        // Found by search for each vision, because the green that is confused with this red
        // differs between the two.
        var green = ConfusedGreen(vision, red);
        var (top, bottom) = WithFourDiscsAnd(
            canvas => canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = green }),
            canvas => canvas.DrawRect(260, 275, 80, 80, new SKPaint { Color = red }));
        var map = ChangeMap.Of(top, bottom);
        var box = PixelBox.FromEdges(260, 275, 340, 355);

        // The two limits prove the fixture: the swap is plain to normal sight (over 25) and nearly
        // gone under the vision (under 5), so the report can only come from the simulated check.
        Assert.True(ChangeContrast.Median(top, bottom, map, box, 2) > 25);
        Assert.True(ChangeContrast.Median(top, bottom, map, box, 2, vision) < 5);
        Assert.Contains(Check(top, bottom), p => p.Contains($"is hard to see under {ColourVision.Describe(vision)}", StringComparison.Ordinal));
    }

    [Fact]
    public void A_faint_panel_is_a_difference_of_its_own_and_one_without_a_tap_region_is_named()
    {
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(5);
        // Black at alpha 28 of 255 darkens the picture by about 11 per cent. The panel spans x 165
        // to 235, in the space between the discs that end at 140 and start at 260, so it cannot
        // merge with either.
        bottom = Over(bottom, canvas => canvas.DrawRect(165, 60, 70, 90, new SKPaint { Color = new SKColor(0, 0, 0, 28) }));

        var problems = FairnessChecker.Check(top, bottom, Padded(changes), FairnessRules.Default, Options).Problems;

        Assert.Contains("the pictures differ in 6 places, not 5", problems);
        Assert.Contains("the difference at 70x90 at (165,60) has no tap region on it", problems);
    }

    [Fact]
    public void Faint_shading_of_a_change_outside_its_region_is_counted_and_regions_from_the_detector_take_it_in()
    {
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(5);
        // Alpha 6 darkens by only about 2 per cent. The circle of radius 48 shares its centre with
        // a disc of radius 40, so it adds a faint ring 8 pixels wide that reaches past the padding
        // of the disc's region.
        bottom = Over(bottom, canvas => canvas.DrawCircle(300, 315, 48, new SKPaint { Color = new SKColor(0, 0, 0, 6), IsAntialias = true }));
        var detected = RegionDetector.Detect(top, bottom, Options);

        var tight = FairnessChecker.Check(top, bottom, Padded(changes), FairnessRules.Default, Options).Problems;
        // Here the regions are derived from what the detector found, ring included, so the same
        // pictures pass.
        var own = FairnessChecker.Check(top, bottom, TapRegion.FromBoxes(TapRegions.From(detected, top.Width, top.Height, Options, FairnessRules.Default)), FairnessRules.Default, Options).Problems;

        // Joining the problems into the message shows all of them when the count is wrong.
        Assert.True(tight.Count == 1, string.Join(" | ", tight));
        var outside = tight[0];
        // Some digits are left open because the smooth edge of the faint ring does not end on an
        // exact pixel.
        Assert.Matches(@"^\d+ changed pixels of the difference at 9\dx9\d at \(25\d,26\d\) lie outside every tap region, up to [\d.]+ screen px \(\d+ px\) from one$", outside);
        Assert.Empty(own);
    }

    [Fact]
    public void A_dot_below_the_size_of_a_difference_on_a_full_size_picture_is_a_small_change_a_player_may_see()
    {
        const int scale = 4;
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(5);
        // The dot is drawn after the enlargement, so it stays 9x9, or 81 pixels, on a 2400x1680
        // picture. At (800,820) it lies clear of all discs.
        var (bigTop, bigBottom) = (Scaled(top, scale), Over(Scaled(bottom, scale), canvas => canvas.DrawRect(800, 820, 9, 9, Dark())));
        // The boxes are scaled along with the picture, and the margin of 24 is the usual 6 pixels
        // times 4. Padded cannot be used, as it works with the fixture's own size.
        var regions = TapRegion.FromBoxes(changes.Select(box => PixelBox.FromEdges(box.Left * scale, box.Top * scale, box.Right * scale, box.Bottom * scale).Inflate(24, 2400, 1680)));

        var problems = FairnessChecker.Check(bigTop, bigBottom, regions, FairnessRules.Default, Options).Problems;

        var small = Assert.Single(problems);
        Assert.StartsWith("a small change at 9x9 at (800,820) (81 changed pixels, up to ", small, StringComparison.Ordinal);
        Assert.EndsWith("81 of its pixels outside every tap region) lies apart from every difference and is too small to be one: remove it or enlarge it into a difference", small, StringComparison.Ordinal);
    }

    [Fact]
    public void Changed_pixels_outside_every_region_are_counted_even_when_the_region_covers_most_of_the_change()
    {
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(5);
        var regions = Padded(changes).Select(region => region.Bounds).ToList();
        // The first disc spans x 60 to 140 and y 65 to 145. This region has the usual 6-pixel
        // margin on three sides but stops at x = 130, leaving a strip 10 pixels wide uncovered.
        regions[0] = PixelBox.FromEdges(54, 59, 130, 151);

        var problems = FairnessChecker.Check(top, bottom, TapRegion.FromBoxes(regions), FairnessRules.Default, Options).Problems;

        var outside = Assert.Single(problems);
        Assert.Matches(@"^\d+ changed pixels of the difference at 80x80 at \(60,65\) lie outside every tap region, up to [\d.]+ screen px \(\d+ px\) from one$", outside);
    }

    [Fact]
    public void A_rotated_region_covers_what_it_covers_turned()
    {
        // The region is centred on (100,100), 100 wide, 20 high and turned by 45 degrees. The
        // offset (30,-31) runs along its length, about 43 from the centre and within the
        // half-length of 50. The offset (30,30) is about 42 across it, far over the half-height of
        // 10.
        var region = new TapRegion("d1", 100, 100, 100, 20, 45);

        Assert.True(region.Covers(130, 69));
        Assert.False(region.Covers(130, 130));
        // Half the extent of the turned shape is (50 + 10) × cos 45° ≈ 42.4, so it runs from 57.6
        // to 142.4, rounded outwards to 57 and 143.
        Assert.Equal(PixelBox.FromEdges(57, 57, 143, 143), region.Bounds);
    }

    [Fact]
    public void Regions_too_small_overlapping_missing_their_difference_or_on_two_differences_are_named()
    {
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(5);
        var regions = Padded(changes).Select(region => region.Bounds).ToList();
        // This box takes in the first two discs and ends at 460, where the third one begins. The
        // third region's margin starts before that, hence the overlap of d1 and d3 without a third
        // difference covered.
        regions[0] = PixelBox.FromEdges(40, 45, 460, 165);
        // A 40-pixel box between the two rows of discs touches none of them. On screen it is 40 ×
        // 500 ÷ 600 = 33.3 pixels across.
        regions[1] = PixelBox.FromEdges(250, 180, 290, 220);

        var problems = FairnessChecker.Check(top, bottom, TapRegion.FromBoxes(regions), FairnessRules.Default, Options).Problems;

        Assert.Contains(problems, p => p.StartsWith("tap region d2 is 33.3 screen px across on the smallest window, under 48", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("tap regions d1 and d3 overlap", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("tap region d1 covers 2 differences", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("tap region d2 (40x40 at (250,180)) covers no difference", StringComparison.Ordinal));
    }

    [Fact]
    public void A_copy_saved_as_JPEG_is_named_as_lossy_noise()
    {
        var (top, bottom, changes) = PairFixtures.WithAddedDiscs(5);

        // Only the bottom picture goes through JPEG, so its noise shows up as changes all over the
        // pair. It must be named once as compression noise and not listed as many separate small
        // changes.
        var problems = FairnessChecker.Check(top, PairFixtures.Jpeg(bottom, 90), Padded(changes), FairnessRules.Default, Options).Problems;

        Assert.Contains(problems, p => p.Contains("the noise of lossy (JPEG) compression", StringComparison.Ordinal));
        Assert.DoesNotContain(problems, p => p.StartsWith("a small change", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(600, 420, false)]
    [InlineData(600, 378, true)]
    [InlineData(420, 600, true)]
    public void Pictures_not_in_the_frames_10_to_7_get_a_warning_only(int width, int height, bool warned)
    {
        // A blank picture compared with itself, with no regions, raises other problems; the test
        // looks only at the shape. 600x420 is exactly 10:7, 600x378 is too wide, and 420x600 is
        // that shape on its side.
        var top = new RgbaImage(width, height, new byte[width * height * 4]);

        var findings = FairnessChecker.Check(top, top, [], FairnessRules.Default, Options);

        Assert.Equal(warned, findings.Warnings.Any(w => w.StartsWith($"the pictures are {width}x{height}", StringComparison.Ordinal) && w.Contains("not 10:7", StringComparison.Ordinal)));
        Assert.DoesNotContain(findings.Problems, p => p.Contains("10:7", StringComparison.Ordinal));
    }

    [Fact]
    public void The_rules_are_measured_on_the_540_by_960_window()
    {
        var rules = FairnessRules.Default;

        // The 1000-unit picture frame on a 1920-unit canvas shown 960 pixels high: 500 screen pixels across.
        Assert.Equal(500, rules.DisplayedWidthScreenPixels);
        // A 2000-pixel picture shown 500 across has 4 picture pixels to each screen pixel, so the
        // smallest tap size of 48 becomes 192.
        Assert.Equal(192, rules.MinTapAcross(2000));
        // A change needs 24 screen pixels at 2x zoom, which is 12 unzoomed and so 48 picture
        // pixels.
        Assert.Equal(48, rules.MinChangeAcross(2000));
        Assert.Equal(48, rules.ToScreen(2000, 192));
    }

    /// <summary>
    /// Checks a pair with regions derived from the detector's own findings, so that they fit the
    /// changes and the problems left are those of the pictures. Tests about badly placed or missing
    /// regions call FairnessChecker directly instead.
    /// </summary>
    private static List<string> Check(RgbaImage top, RgbaImage bottom)
    {
        var found = RegionDetector.Detect(top, bottom, Options);
        var regions = TapRegion.FromBoxes(TapRegions.From(found, top.Width, top.Height, Options, FairnessRules.Default));
        return [.. FairnessChecker.Check(top, bottom, regions, FairnessRules.Default, Options).Problems];
    }

    /// <summary>Four fair discs on the top row and at the bottom left, plus one change under test (drawn on the bottom picture, or on both).</summary>
    private static (RgbaImage Top, RgbaImage Bottom) WithFourDiscsAnd(Action<SKCanvas> bottomChange, Action<SKCanvas>? topChange = null) =>
        WithDiscsAnd([(100, 105), (300, 105), (500, 105), (100, 315)], bottomChange, topChange);

    /// <summary>Three fair discs on the top row and two changes under test below.</summary>
    private static (RgbaImage Top, RgbaImage Bottom) WithThreeDiscsAnd(Action<SKCanvas> bottomChanges, Action<SKCanvas>? topChanges = null) =>
        WithDiscsAnd([(100, 105), (300, 105), (500, 105)], bottomChanges, topChanges);

    /// <summary>
    /// The discs go on the bottom picture only, which makes each one an added thing. The change
    /// under test is painted after them and would cover a disc it overlapped. Without a top change
    /// the top picture is the plain background.
    /// </summary>
    private static (RgbaImage Top, RgbaImage Bottom) WithDiscsAnd((int X, int Y)[] discs, Action<SKCanvas> bottomChange, Action<SKCanvas>? topChange)
    {
        var top = PairFixtures.Draw(canvas => topChange?.Invoke(canvas));
        var bottom = PairFixtures.Draw(canvas =>
        {
            foreach (var (x, y) in discs)
            {
                canvas.DrawCircle(x, y, 40, Dark());
            }

            bottomChange(canvas);
        });
        return (top, bottom);
    }

    private static SKPaint Dark() => new() { Color = new SKColor(30, 40, 120) };

    /// <summary>
    /// Grows each box by the padding the detector options give for the fixture's width. It suits
    /// only pictures of the fixture's size.
    /// </summary>
    private static IReadOnlyList<TapRegion> Padded(IEnumerable<PixelBox> boxes) =>
        TapRegion.FromBoxes(boxes.Select(box => box.Inflate(Options.Padding(PairFixtures.Width), PairFixtures.Width, PairFixtures.Height)));

    /// <summary>
    /// Draws on a decoded copy and returns a new picture, so the one passed in keeps its pixels.
    /// The canvas is closed before the bitmap is read back, so the drawing is complete by then.
    /// </summary>
    private static RgbaImage Over(RgbaImage picture, Action<SKCanvas> draw)
    {
        using var bitmap = ToBitmap(picture);
        using (var canvas = new SKCanvas(bitmap))
        {
            draw(canvas);
        }

        return RgbaImage.FromBitmap(bitmap);
    }

    private static RgbaImage Scaled(RgbaImage picture, int scale)
    {
        using var small = ToBitmap(picture);
        using var large = new SKBitmap(new SKImageInfo(picture.Width * scale, picture.Height * scale, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(large))
        {
            canvas.Scale(scale);
            canvas.DrawBitmap(small, 0, 0);
        }

        return RgbaImage.FromBitmap(large);
    }

    /// <summary>
    /// PNG is lossless, so going through it adds no changes of its own to a pair. The caller owns
    /// the bitmap and disposes it.
    /// </summary>
    private static SKBitmap ToBitmap(RgbaImage picture) => SKBitmap.Decode(picture.EncodePng());

    /// <summary>The green (green well above red) that a player with the vision sees nearest to <paramref name="colour"/>.</summary>
    private static SKColor ConfusedGreen(Vision vision, SKColor colour)
    {
        var seen = ColourVision.Simulate(vision, colour.Red, colour.Green, colour.Blue);
        // Steps of 8 in red and blue and 4 in green give 65,536 candidates before the filter. The
        // filter wants green at least 40 above red: with red 200, green must be 240 or more.
        var greens = from r in Enumerable.Range(0, 32)
                     from g in Enumerable.Range(0, 64)
                     from b in Enumerable.Range(0, 32)
                     where g * 4 >= (r * 8) + 40
                     select new SKColor((byte)(r * 8), (byte)(g * 4), (byte)(b * 8));
        // Distance is measured between the simulated colours, as the player would see them, not
        // between the colours themselves.
        return greens.MinBy(c =>
        {
            var other = ColourVision.Simulate(vision, c.Red, c.Green, c.Blue);
            return CieLab.DeltaE(other.R, other.G, other.B, seen.R, seen.G, seen.B);
        });
    }

    /// <summary>A colour far from <paramref name="colour"/> for normal vision that a player with the vision sees as nearly the same.</summary>
    private static SKColor SameLightnessOtherHue(Vision vision, SKColor colour)
    {
        var seen = ColourVision.Simulate(vision, colour.Red, colour.Green, colour.Blue);
        var best = SKColors.Black;
        // Black is returned only if no candidate qualifies, as each accepted colour must beat the
        // distance so far, starting from 0.
        var bestApart = 0.0;
        // Steps of 4 per channel give 64 × 64 × 64 = 262,144 colours, each simulated once.
        for (var r = 0; r < 256; r += 4)
        {
            for (var g = 0; g < 256; g += 4)
            {
                for (var b = 0; b < 256; b += 4)
                {
                    var other = ColourVision.Simulate(vision, (byte)r, (byte)g, (byte)b);
                    var apart = CieLab.DeltaE((byte)r, (byte)g, (byte)b, colour.Red, colour.Green, colour.Blue);
                    // Two conditions pull against each other: as far as possible for normal sight,
                    // but under 2 once simulated. Testing the normal distance first spares the
                    // second ΔE for colours that could not win anyway.
                    if (apart > bestApart && CieLab.DeltaE(other.R, other.G, other.B, seen.R, seen.G, seen.B) < 2)
                    {
                        best = new SKColor((byte)r, (byte)g, (byte)b);
                        bestApart = apart;
                    }
                }
            }
        }

        return best;
    }
}
