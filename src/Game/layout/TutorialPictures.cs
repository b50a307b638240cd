using SkiaSharp;
using SpotTheDifference.Platform.Graphics;
using static SpotTheDifference.Layout.TutorialDrawing;

namespace SpotTheDifference.Layout;

/// <summary>
/// The illustration of each tutorial page: a small copy of the gameplay screen (hearts on the left, the
/// two pictures in the middle, the five progress marks or the hint control on the right) showing what
/// that page teaches.
/// </summary>
public static class TutorialPictures
{
    public const float Width = 860;
    public const float Height = 600;

    private static readonly SKRect TopFrame = new(230, 12, 630, 292);
    private static readonly SKRect BottomFrame = new(230, 308, 630, 588);

    /// <summary>Page 1: the original on top, the altered copy below; a tap on a difference circles it on both and fills a progress mark.</summary>
    public static readonly VectorSprite TapADifference = Page("tutorial-tap-difference", canvas =>
    {
        Screen(canvas, livesLost: 0, found: 1);
        Picture(canvas, TopFrame, altered: false);
        Picture(canvas, BottomFrame, altered: true);
        FoundMark(canvas, At(TopFrame, Window), 30);
        FoundMark(canvas, At(BottomFrame, Window), 30);
        MousePointer(canvas, At(BottomFrame, Window), 13);
    });

    /// <summary>Page 2: a tap where the pictures are alike is a miss and costs a heart.</summary>
    public static readonly VectorSprite MissCostsAHeart = Page("tutorial-miss", canvas =>
    {
        Screen(canvas, livesLost: 1, found: 1);
        Picture(canvas, TopFrame, altered: false);
        Picture(canvas, BottomFrame, altered: true);
        FoundMark(canvas, At(TopFrame, Window), 30);
        FoundMark(canvas, At(BottomFrame, Window), 30);
        var miss = At(BottomFrame, new SKPoint(0.6f, 0.2f));
        MissMark(canvas, miss, 16);
        MousePointer(canvas, miss, 13);
    });

    /// <summary>Page 3: the hint control lights up one of the open differences for a moment.</summary>
    public static readonly VectorSprite Hint = Page("tutorial-hint", canvas =>
    {
        Hearts(canvas, livesLost: 1);
        Picture(canvas, TopFrame, altered: false);
        Picture(canvas, BottomFrame, altered: true);
        FoundMark(canvas, At(TopFrame, Window), 30);
        FoundMark(canvas, At(BottomFrame, Window), 30);
        HintMark(canvas, At(TopFrame, Apple), 26);
        HintMark(canvas, At(BottomFrame, Apple), 26);

        var hint = new SKPoint(745, 260);
        HintButton(canvas, hint, 52);
        MousePointer(canvas, hint + new SKPoint(10, 20), 12, ripple: false);
    });

    /// <summary>Page 4: the wheel zooms where the pointer is, and both pictures always show the same part.</summary>
    public static readonly VectorSprite ScrollToZoom = Page("tutorial-scroll", canvas =>
    {
        Screen(canvas, livesLost: 1, found: 1);
        var focus = new SKPoint(0.62f, 0.5f);
        Picture(canvas, TopFrame, altered: false, zoom: 1.6f, zoomCentre: focus);
        Picture(canvas, BottomFrame, altered: true, zoom: 1.6f, zoomCentre: focus);
        MousePointer(canvas, At(BottomFrame, focus), 13, ripple: false);
        ScrollWheel(canvas, At(BottomFrame, new SKPoint(0.2f, 0.55f)), 110);
    });

    private static VectorSprite Page(string key, Action<SKCanvas> draw) => new(key, Width, Height, (canvas, rect) =>
    {
        canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(rect.Width / Width, rect.Height / Height);
        draw(canvas);
        canvas.Restore();
    });

    private static void Screen(SKCanvas canvas, int livesLost, int found)
    {
        Hearts(canvas, livesLost);
        for (var i = 0; i < 5; i++)
        {
            ProgressMark(canvas, new SKPoint(745, 100 + i * 100), 30, found: i < found);
        }
    }

    private static void Hearts(SKCanvas canvas, int livesLost)
    {
        for (var i = 0; i < 3; i++)
        {
            Heart(canvas, new SKPoint(115, 150 + i * 150), 78, lost: i >= 3 - livesLost);
        }
    }
}
