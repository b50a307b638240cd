/*
 * Turns styled text into a size or into white pixels on a transparent ground. Measure and the two
 * render methods share Layout, which splits the text into paragraphs, wraps each one, orders its
 * directional runs visually and shapes them into glyphs with positions. Paint draws that layout
 * into a bitmap, and SkiaPixels then converts it for the caller. The typefaces and shapers are
 * opened once in the constructor and shared by all calls, so Layout runs only while _gate is held.
 * Font and Shaper must pick the same face for a style, because glyph numbers mean something only
 * in the face that produced them.
 */
using System.Numerics;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using SpotTheDifference.Platform.Graphics;
using Buffer = HarfBuzzSharp.Buffer;

namespace SpotTheDifference.Platform.Skia;

/// <summary>
/// Text shaped by HarfBuzz and drawn by Skia. Paragraphs break at "\n" and wrap at the maximum width;
/// a paragraph whose first strong letter is Arabic or Hebrew is laid out right to left, with Latin words
/// and numbers inside it kept left to right. Layout is in the style's units; <see cref="Render"/> draws
/// the same layout scaled to pixels, white on transparent. Thread-safe: one lock guards the shapers.
/// </summary>
public sealed class SkiaTextEngine : ITextEngine, IDisposable
{
    /// <summary>The widest or tallest text image; longer texts are drawn at a lower resolution.</summary>
    public const int MaxImageSide = 4096;

    private readonly Lock _gate = new();
    private readonly SKTypeface _regular;
    /// <summary>
    /// Null when neither the bold file nor the regular file's collection yields a bold face; Font
    /// then emboldens the regular one, and _boldShaper is null as well.
    /// </summary>
    private readonly SKTypeface? _bold;
    private readonly SKShaper _regularShaper;
    private readonly SKShaper? _boldShaper;

    public SkiaTextEngine(FontFiles files)
    {
        _regular = SKTypeface.FromFile(files.Regular)
            ?? throw new InvalidDataException($"'{files.Regular}' is not a font file that can be read.");
        // A bold file that cannot be opened is not an error: the search goes on in the regular
        // file's collection.
        _bold = (files.Bold is null ? null : SKTypeface.FromFile(files.Bold)) ?? BoldInCollection(files.Regular);
        _regularShaper = new SKShaper(_regular);
        _boldShaper = _bold is null ? null : new SKShaper(_bold);
        FontDescription = $"{_regular.FamilyName} ({files.Regular})";
    }

    public string FontDescription { get; }

    public Vector2 Measure(string text, TextStyle style, float maxWidth)
    {
        lock (_gate)
        {
            var layout = Layout(text, style, maxWidth);
            return new Vector2(layout.Widest, layout.Lines.Count * layout.LineHeight);
        }
    }

    /// <summary>
    /// Only the painting holds the lock; the conversion works on a bitmap that belongs to this call
    /// alone.
    /// </summary>
    public RgbaImage Render(string text, TextStyle style, float maxWidth, float pixelScale)
    {
        using var bitmap = Paint(text, style, maxWidth, pixelScale);
        return SkiaPixels.ToRgbaImage(bitmap);
    }

    /// <summary>As <see cref="Render"/>, into memory outside the managed heap, for pixels that are only uploaded.</summary>
    public UnmanagedPixels RenderUnmanaged(string text, TextStyle style, float maxWidth, float pixelScale)
    {
        using var bitmap = Paint(text, style, maxWidth, pixelScale);
        return SkiaPixels.ToUnmanagedPixels(bitmap);
    }

    private SKBitmap Paint(string text, TextStyle style, float maxWidth, float pixelScale)
    {
        lock (_gate)
        {
            var layout = Layout(text, style, maxWidth);
            // With a usable maximum width the box keeps that full width, so alignment has room to
            // act, and grows only when an unbreakable word is wider. Without one it is as wide as
            // the widest line.
            var boxWidth = maxWidth > 0 && float.IsFinite(maxWidth) ? MathF.Max(maxWidth, layout.Widest) : layout.Widest;
            var boxHeight = layout.Lines.Count * layout.LineHeight;
            // The longer side decides the reduction, so proportions are kept: a box 8192 units
            // wide at pixelScale 2 gets min(2, 4096 / 8192) = 0.5 and comes out 4096 pixels wide.
            // The 1e-3 floor avoids a division by zero.
            var scale = MathF.Min(pixelScale, MaxImageSide / MathF.Max(1e-3f, MathF.Max(boxWidth, boxHeight)));
            // Rounding up keeps a fractional last column, and the lower bound of 1 gives text
            // without width a valid bitmap.
            var width = Math.Clamp((int)MathF.Ceiling(boxWidth * scale), 1, MaxImageSide);
            var height = Math.Clamp((int)MathF.Ceiling(boxHeight * scale), 1, MaxImageSide);

            var bitmap = SkiaPixels.NewBitmap(width, height);
            using (var canvas = new SKCanvas(bitmap))
            {
                // From here on coordinates are in the style's units; the canvas turns them into
                // pixels.
                canvas.Scale(scale);
                using var font = Font(style);
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                for (var i = 0; i < layout.Lines.Count; i++)
                {
                    var line = layout.Lines[i];
                    var x = style.Align switch
                    {
                        TextAlign.Left => 0,
                        TextAlign.Right => boxWidth - line.Width,
                        _ => (boxWidth - line.Width) / 2,
                    };
                    DrawLine(canvas, line, font, paint, x, i * layout.LineHeight + layout.Baseline);
                }
            }

            return bitmap;
        }
    }

    /// <summary>
    /// Takes no lock, so no measuring or rendering may be running or follow. The shapers go before
    /// the typefaces they were made from.
    /// </summary>
    public void Dispose()
    {
        _regularShaper.Dispose();
        _boldShaper?.Dispose();
        _regular.Dispose();
        _bold?.Dispose();
    }

    private static SKTypeface? BoldInCollection(string path)
    {
        // Starts at 1 because face 0 is the one already opened as the regular face. The first
        // index that does not open ends the search, and rejected faces are disposed on the way.
        for (var index = 1; index < 32; index++)
        {
            var face = SKTypeface.FromFile(path, index);
            if (face is null)
            {
                return null;
            }

            if (face.FontWeight >= (int)SKFontStyleWeight.SemiBold && face.FontSlant == SKFontStyleSlant.Upright)
            {
                return face;
            }

            face.Dispose();
        }

        return null;
    }

    /// <summary>
    /// The caller disposes the font. Emboldening applies only when bold is asked for and no bold
    /// face was found, so a real bold face is not thickened again.
    /// </summary>
    private SKFont Font(TextStyle style)
    {
        var bold = style.Bold && _bold is not null;
        return new SKFont(bold ? _bold : _regular, style.Size)
        {
            Embolden = style.Bold && !bold,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
        };
    }

    private SKShaper Shaper(TextStyle style) => style.Bold && _boldShaper is not null ? _boldShaper : _regularShaper;

    private TextLayout Layout(string text, TextStyle style, float maxWidth)
    {
        using var font = Font(style);
        var shaper = Shaper(style);
        var metrics = font.Metrics;
        // Skia's ascent is negative, being measured upwards from the baseline. With ascent -15,
        // descent 4 and leading 2 the line height is 4 + 15 + 2 = 21.
        var lineHeight = metrics.Descent - metrics.Ascent + metrics.Leading;
        var lines = new List<LaidLine>();
        // An empty paragraph still yields one empty line, so "a\n\nb" takes three line heights and
        // "" takes one.
        foreach (var paragraph in text.Replace("\r", "", StringComparison.Ordinal).Split('\n'))
        {
            var rightToLeft = Bidi.IsRightToLeftParagraph(paragraph);
            foreach (var line in WordWrap.Lines(paragraph, maxWidth, piece => Width(shaper, font, piece)))
            {
                var visual = Bidi.VisualRuns(line, rightToLeft);
                var runs = new List<ShapedRun>(visual.Count);
                var width = 0f;
                foreach (var run in visual)
                {
                    var shaped = Shape(shaper, font, line, run);
                    runs.Add(shaped);
                    // The width is summed from the runs as they will be drawn, not taken over from
                    // the measurement used for wrapping.
                    width += shaped.Width;
                }

                lines.Add(new LaidLine(runs, width));
            }
        }

        var widest = 0f;
        foreach (var line in lines)
        {
            widest = MathF.Max(widest, line.Width);
        }

        // Half the leading goes above the text: with the ascent of -15 and leading of 2 above, the
        // baseline lies 1 + 15 = 16 below the top of the line.
        var baseline = metrics.Leading / 2 - metrics.Ascent;
        return new TextLayout(lines, widest, lineHeight, baseline);
    }

    /// <summary>
    /// Measures a candidate piece for WordWrap by shaping it whole, so kerning and ligatures count,
    /// with the direction guessed from its content.
    /// </summary>
    private static float Width(SKShaper shaper, SKFont font, string text)
    {
        if (text.Length == 0)
        {
            return 0;
        }

        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        return shaper.Shape(buffer, 0, 0, font).Width;
    }

    private static ShapedRun Shape(SKShaper shaper, SKFont font, string line, DirectionalRun run)
    {
        using var buffer = new Buffer();
        // The whole line is passed with the run's range, so HarfBuzz can see the neighbouring
        // characters as context, as Arabic joining needs.
        buffer.AddUtf16(line, run.Start, run.Length);
        // Set before the guess, which fills in only properties still unset; the direction found by
        // Bidi therefore stands.
        buffer.Direction = run.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var shaped = shaper.Shape(buffer, 0, 0, font);
        var glyphs = new ushort[shaped.Codepoints.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            // After shaping, the code points hold glyph indices of the face, which Skia takes as
            // 16-bit values.
            glyphs[i] = (ushort)shaped.Codepoints[i];
        }

        return new ShapedRun(glyphs, shaped.Points, shaped.Width);
    }

    private static void DrawLine(SKCanvas canvas, LaidLine line, SKFont font, SKPaint paint, float x, float baseline)
    {
        var glyphCount = 0;
        foreach (var run in line.Runs)
        {
            glyphCount += run.Glyphs.Length;
        }

        // A blob builder without runs builds nothing, so a blank line ends here.
        if (glyphCount == 0)
        {
            return;
        }

        using var builder = new SKTextBlobBuilder();
        foreach (var run in line.Runs)
        {
            if (run.Glyphs.Length > 0)
            {
                var buffer = builder.AllocatePositionedRun(font, run.Glyphs.Length);
                var positions = new SKPoint[run.Positions.Length];
                for (var i = 0; i < positions.Length; i++)
                {
                    // Shaped positions start at the run's own origin. They are moved to their
                    // final place here, which is why the blob is drawn at 0, 0.
                    positions[i] = new SKPoint(x + run.Positions[i].X, baseline + run.Positions[i].Y);
                }

                buffer.SetGlyphs(run.Glyphs);
                buffer.SetPositions(positions);
            }

            // Runs are in visual order, so each starts where the last ended: from x = 10, a run 30
            // wide puts the next at 40.
            x += run.Width;
        }

        using var blob = builder.Build();
        if (blob is not null)
        {
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    /// <summary>
    /// One directional run after shaping; Positions are relative to the run's start on the
    /// baseline, and Width is how far the next run is shifted.
    /// </summary>
    private sealed record ShapedRun(ushort[] Glyphs, SKPoint[] Positions, float Width);

    private sealed record LaidLine(List<ShapedRun> Runs, float Width);

    private sealed record TextLayout(List<LaidLine> Lines, float Widest, float LineHeight, float Baseline);
}
