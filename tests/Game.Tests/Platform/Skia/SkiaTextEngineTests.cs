/*
 * Checks the text engine's two main operations, Measure and Render, against each other and against
 * simple properties of text. Exact glyph widths are not written down; tests compare one measure
 * with another, or count and compare ink through TextImages. Sizes are in style units, and Render
 * multiplies them by its pixel scale. A maximum width of 0 means that the text is not wrapped. The
 * engine loads the DejaVu files through SystemFont, which fails with a hint when they are missing.
 */
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Skia;

namespace SpotTheDifference.Tests.Platform.Skia;

public sealed class SkiaTextEngineTests : IDisposable
{
    private static readonly TextStyle Body = new(48, TextAlign.Left);

    /// <summary>
    /// One engine for each test case, since xUnit creates the class anew, and Dispose releases it
    /// afterwards.
    /// </summary>
    private readonly SkiaTextEngine _engine = SystemFont.NewEngine();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The height of a single unwrapped line, used as the unit in which other tests count lines.
    /// </summary>
    private float LineHeight => _engine.Measure("A", Body, 0).Y;

    [Theory]
    [InlineData("I", "II")]
    [InlineData("Play", "Play again")]
    [InlineData("Play", "Play\u00A0now")]
    [InlineData("مرحبا", "مرحبا بالعالم")]
    public void Longer_text_measures_wider_on_one_line(string shorter, string longer)
    {
        var a = _engine.Measure(shorter, Body, 0);
        var b = _engine.Measure(longer, Body, 0);

        Assert.True(b.X > a.X, $"'{longer}' ({b.X}) should be wider than '{shorter}' ({a.X})");
        // Equal heights prove that the longer text stayed on one line.
        Assert.Equal(a.Y, b.Y);
    }

    [Fact]
    public void Measures_are_in_the_style_units()
    {
        var small = _engine.Measure("Settings", Body, 0);
        var large = _engine.Measure("Settings", Body with { Size = 96 }, 0);

        Assert.Equal(small.X * 2, large.X, 0.01f * large.X);
        Assert.Equal(small.Y * 2, large.Y, 0.01f * large.Y);
        // At size 48 a line may be from 48 to 67.2 units high, which leaves room for the font's
        // own spacing.
        Assert.InRange(small.Y, 48, 48 * 1.4f);
    }

    [Fact]
    public void Bold_is_wider_than_regular()
    {
        var regular = _engine.Measure("Select a picture", Body, 0);
        var bold = _engine.Measure("Select a picture", Body with { Bold = true }, 0);

        Assert.True(bold.X > regular.X);
    }

    [Fact]
    public void Text_wraps_at_the_maximum_width()
    {
        const string Text = "Find the five differences between the two pictures";
        var oneLine = _engine.Measure(Text, Body, 0);
        // Two and a half lines' worth of text needs at least three lines. Breaking at spaces
        // leaves gaps at the line ends, so a fourth is accepted.
        var maxWidth = oneLine.X / 2.5f;

        var wrapped = _engine.Measure(Text, Body, maxWidth);

        Assert.True(wrapped.X <= maxWidth, $"{wrapped.X} > {maxWidth}");
        var lines = wrapped.Y / LineHeight;
        Assert.InRange(lines, 3f - 0.01f, 4f + 0.01f);
        // The height must be a whole number of lines, with no extra space between or after them.
        Assert.Equal(MathF.Round(lines), lines, 0.01f);
    }

    [Fact]
    public void A_newline_starts_a_paragraph_and_a_long_word_stays_whole()
    {
        Assert.Equal(2 * LineHeight, _engine.Measure("One\nTwo", Body, 0).Y, 0.01f);

        var word = _engine.Measure("Unterhaltungsmöglichkeiten", Body, 0);
        var squeezed = _engine.Measure("Unterhaltungsmöglichkeiten", Body, word.X / 2);

        // A word without a place to break runs past the limit, and the measure reports its true
        // width instead of the maximum.
        Assert.Equal(word, squeezed);
    }

    [Fact]
    public void Render_draws_white_ink_on_transparent_pixels_at_the_pixel_scale()
    {
        var size = _engine.Measure("Spot it", Body, 0);

        var image = _engine.Render("Spot it", Body, 0, 2f);

        // Fractions are rounded up after scaling, so that the last part of a glyph is not cut off:
        // 100.3 units at scale 2 give 201 pixels.
        Assert.Equal((int)MathF.Ceiling(size.X * 2), image.Width);
        Assert.Equal((int)MathF.Ceiling(size.Y * 2), image.Height);
        Assert.True(TextImages.InkPixels(image) > 200);
        for (var i = 0; i < image.Pixels.Length; i += 4)
        {
            if (image.Pixels[i + 3] > 0)
            {
                // Coverage is held by alpha alone, so even a faint edge pixel must be pure white.
                // Fully transparent pixels are skipped because their colour does not show.
                Assert.Equal([255, 255, 255], image.Pixels[i..(i + 3)].ToArray());
            }
        }

        Assert.Equal(0, TextImages.Alpha(image, 0, 0));
    }

    [Theory]
    [InlineData(TextAlign.Left)]
    [InlineData(TextAlign.Center)]
    [InlineData(TextAlign.Right)]
    public void Lines_are_aligned_inside_the_maximum_width(TextAlign align)
    {
        var image = _engine.Render("OK", Body with { Align = align }, 400, 1f);

        // With a maximum width the image takes that whole width, however short the text, since
        // alignment needs the empty space.
        Assert.Equal(400, image.Width);
        var (first, last) = TextImages.InkColumns(image);
        var middle = (first + last) / 2f;
        var expected = align switch { TextAlign.Left => 40f, TextAlign.Right => 360f, _ => 200f };
        // The accepted ranges are -5 to 85, 155 to 245 and 315 to 405. They do not overlap, so one
        // alignment cannot pass for another.
        Assert.InRange(middle, expected - 45, expected + 45);
    }

    [Theory]
    [InlineData("مرحبا بالعالم")]
    [InlineData("שלום עולם")]
    public void Right_to_left_scripts_render_ink(string text)
    {
        var image = _engine.Render(text, Body, 0, 1f);

        Assert.True(TextImages.InkPixels(image) > 200);
    }

    [Theory]
    [InlineData("مرحبا abc", "abc")]
    [InlineData("שלום abc", "abc")]
    [InlineData("مرحبا 123", "123")]
    [InlineData("Level 7", "Level")]
    public void The_first_run_on_the_left_is_the_one_the_paragraph_direction_puts_there(string text, string leftmost)
    {
        var whole = _engine.Render(text, Body, 0, 1f);
        var alone = _engine.Render(leftmost, Body, 0, 1f);

        // The image width was rounded up, so its last columns may already hold ink of the next run
        // in the longer text; two are left out.
        Assert.True(TextImages.LeftDifference(whole, alone, alone.Width - 2) < 2, $"'{leftmost}' should open the line of '{text}'");
    }

    /// <summary>
    /// The counterpart of the test above: a clear difference is demanded, so that a comparison
    /// which finds everything alike cannot pass. Digits keep their order within right-to-left text,
    /// hence "321" is wrong.
    /// </summary>
    [Theory]
    [InlineData("مرحبا abc", "مرحبا")]
    [InlineData("مرحبا 123", "321")]
    public void What_reads_first_in_a_right_to_left_line_is_not_on_the_left(string text, string wrongLeftmost)
    {
        var whole = _engine.Render(text, Body, 0, 1f);
        var wrong = _engine.Render(wrongLeftmost, Body, 0, 1f);

        Assert.True(TextImages.LeftDifference(whole, wrong, wrong.Width - 2) > 10);
    }

    [Fact]
    public void Arabic_letters_are_joined_by_shaping()
    {
        var word = _engine.Measure("سلام", Body, 0).X;
        // Each letter measured alone takes its isolated form. Joined forms are narrower, so the
        // shaped word must be at least 5% below the sum.
        var isolated = "سلام".Sum(letter => _engine.Measure(letter.ToString(), Body, 0).X);

        Assert.True(word < isolated * 0.95f, $"joined {word} vs isolated {isolated}");
    }

    [Fact]
    public void Wrapped_right_to_left_text_is_wrapped_in_reading_order()
    {
        var first = _engine.Measure("مرحبا", Body, 0).X;
        // One word fits in 1.2 times the first word's width but two do not, so the three words
        // take three lines.
        var image = _engine.Render("مرحبا بالعالم الكبير", Body with { Align = TextAlign.Right }, first * 1.2f, 1f);
        var alone = _engine.Render("مرحبا", Body with { Align = TextAlign.Right }, first * 1.2f, 1f);

        Assert.Equal(3 * LineHeight, _engine.Measure("مرحبا بالعالم الكبير", Body, first * 1.2f).Y, 0.5f);
        // Rows are stored from the top, so the first width * height * 4 bytes are the first line.
        // Cutting there also gives both images the same height, which LeftDifference demands.
        var firstLine = new RgbaImage(image.Width, alone.Height, image.Pixels[..(image.Width * alone.Height * 4)].ToArray());
        Assert.True(TextImages.LeftDifference(firstLine, alone, image.Width) < 2);
    }

    [Fact]
    public void Measuring_and_rendering_from_many_threads_gives_the_same_answers()
    {
        var expected = _engine.Measure("Parallel words wrap alike", Body, 300);
        var expectedInk = TextImages.InkPixels(_engine.Render("Parallel words wrap alike", Body, 300, 1.5f));

        var results = new (System.Numerics.Vector2 Size, int Ink)[32];
        // Each iteration writes only its own slot, so the array needs no lock. The results are
        // compared for exact equality, without tolerance.
        Parallel.For(0, results.Length, i =>
            results[i] = (_engine.Measure("Parallel words wrap alike", Body, 300),
                TextImages.InkPixels(_engine.Render("Parallel words wrap alike", Body, 300, 1.5f))));

        Assert.All(results, r => Assert.Equal((expected, expectedInk), r));
    }

    [Fact]
    public void The_description_names_the_family_and_file()
    {
        Assert.Contains("DejaVu Sans", _engine.FontDescription, StringComparison.Ordinal);
        Assert.Contains("DejaVuSans.ttf", _engine.FontDescription, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_that_is_no_font_is_refused()
    {
        // GetTempFileName also creates the file, so it has to be deleted whether or not the
        // assertion holds.
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "not a font");
            Assert.Throws<InvalidDataException>(() => new SkiaTextEngine(new FontFiles(path, null)));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
