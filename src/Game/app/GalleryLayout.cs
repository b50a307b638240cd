using System.Numerics;

namespace SpotTheDifference.App;

/// <summary>
/// How the picture-selection screen adapts to the window's shape r = width ÷ height: the first row whose
/// range holds r applies (lower bound inclusive, upper exclusive). Null means "leave as it is".
/// </summary>
public static class GalleryLayout
{
    public sealed record Row(float From, float To, Vector3? TopGameplay, Vector3? BottomGameplay, Vector3? GalleryScale);

    public static readonly IReadOnlyList<Row> Rows =
    [
        new(float.NegativeInfinity, 0.45f, new(0, -85, 0), null, new(0.72f, 0.72f, 0.72f)),
        new(0.45f, 0.49f, new(0, -85, 0), new(0, 139, 0), new(0.8f, 0.8f, 1)),
        new(0.49f, 0.51f, null, null, new(0.85f, 0.85f, 1)),
        new(0.51f, 0.565f, null, null, new(1, 1, 1)),
        new(0.565f, 0.63f, null, null, new(1.1f, 1.1f, 1)),
        new(0.63f, 0.76f, null, null, new(1.3f, 1.3f, 1)),
        new(0.76f, float.PositiveInfinity, null, null, null),
    ];

    /// <summary>The row for a screen of this many pixels; the ratio is computed in single precision like the table's bounds.</summary>
    public static Row For(int widthPixels, int heightPixels)
    {
        var r = (float)widthPixels / heightPixels;
        foreach (var row in Rows)
        {
            if (r >= row.From && r < row.To)
            {
                return row;
            }
        }

        return Rows[^1];
    }
}
