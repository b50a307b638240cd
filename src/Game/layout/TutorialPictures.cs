using SkiaSharp;
using SpotTheDifference.Platform.Graphics;
using static SpotTheDifference.Layout.TutorialDrawing;

namespace SpotTheDifference.Layout;

/// <summary>
/// The illustration of each tutorial page: a small copy of the gameplay screen (hearts on the left, the
/// two pictures in the middle, the five progress marks on the right) showing what that page teaches.
/// </summary>
public static class TutorialPictures
{
    public const float Width = 860;
    public const float Height = 600;

    private static readonly SKRect TopFrame = new(230, 12, 630, 292);
    private static readonly SKRect BottomFrame = new(230, 308, 630, 588);

    /// <summary>Page 1: the original on top, the altered copy below, five differences to find.</summary>
    public static readonly VectorSprite TwoPictures = Page("tutorial-two-pictures", canvas =>
    {
        Screen(canvas, livesLost: 0, found: 0);
        Picture(canvas, TopFrame, altered: false);
        Picture(canvas, BottomFrame, altered: true);
    });

    /// <summary>Page 2: a tap on a difference marks it on both pictures and fills a progress mark.</summary>
    public static readonly VectorSprite TapADifference = Page("tutorial-tap-difference", canvas =>
    {
        Screen(canvas, livesLost: 0, found: 1);
        Picture(canvas, TopFrame, altered: false);
        Picture(canvas, BottomFrame, altered: true);
        FoundMark(canvas, At(TopFrame, Window), 30);
        FoundMark(canvas, At(BottomFrame, Window), 30);
        Finger(canvas, At(BottomFrame, Window) + new SKPoint(6, 16), 13, degrees: -35);
    });

    /// <summary>Page 3: a tap where the pictures are alike is a miss and costs a heart.</summary>
    public static readonly VectorSprite MissCostsAHeart = Page("tutorial-miss", canvas =>
    {
        Screen(canvas, livesLost: 1, found: 1);
        Picture(canvas, TopFrame, altered: false);
        Picture(canvas, BottomFrame, altered: true);
        FoundMark(canvas, At(TopFrame, Window), 30);
        FoundMark(canvas, At(BottomFrame, Window), 30);
        var miss = At(BottomFrame, new SKPoint(0.6f, 0.2f));
        MissMark(canvas, miss, 16);
        Finger(canvas, miss + new SKPoint(6, 8), 13, degrees: 15);
    });

    /// <summary>Page 4: the hint control points out an open difference; a pinch zooms both pictures together.</summary>
    public static readonly VectorSprite HintAndZoom = Page("tutorial-hint-zoom", canvas =>
    {
        Hearts(canvas, livesLost: 0);
        var focus = new SKPoint(0.62f, 0.5f);
        Picture(canvas, TopFrame, altered: false, zoom: 1.5f, zoomCentre: focus);
        Picture(canvas, BottomFrame, altered: true, zoom: 1.5f, zoomCentre: focus);
        HintMark(canvas, ZoomedAt(TopFrame, Apple, focus, 1.5f), 30);
        Pinch(canvas, At(BottomFrame, new SKPoint(0.5f, 0.5f)), 80);

        var hint = new SKPoint(745, 260);
        HintButton(canvas, hint, 52);
        Finger(canvas, hint + new SKPoint(10, 44), 12, degrees: 5, ripple: false);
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

    /// <summary>Where a place of the picture lands once the picture is zoomed about <paramref name="focus"/>.</summary>
    private static SKPoint ZoomedAt(SKRect frame, SKPoint place, SKPoint focus, float zoom)
    {
        var point = At(frame, place);
        var centre = At(frame, focus);
        return new SKPoint(centre.X + (point.X - centre.X) * zoom, centre.Y + (point.Y - centre.Y) * zoom);
    }
}
