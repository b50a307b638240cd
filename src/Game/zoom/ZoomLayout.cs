namespace SpotTheDifference.Zoom;

/// <summary>
/// Where the two picture frames go for the window's shape r = width ÷ height: the first row whose range
/// holds r applies (lower bound inclusive, upper exclusive). The last row has no label and leaves the
/// frames as the screen's layout placed them.
/// </summary>
public static class ZoomLayout
{
    /// <summary>One row: a range of ratios, the screen shape written to the log (null: leave the frames alone), the frames' y and scale.</summary>
    public sealed record Row(float From, float To, string? Label, float TopY, float BottomY, float FrameScale);

    public static readonly IReadOnlyList<Row> Rows =
    [
        new(float.NegativeInfinity, 0.45f, "9:22", 99, 95, 0.8f),
        new(0.45f, 0.49f, "9:20", 99, 95, 0.9f),
        new(0.49f, 0.51f, "1:2", 120, 116, 1f),
        new(0.51f, 0.565f, "9:16", 98, 94, 1.05f),
        new(0.565f, 0.63f, "10:16", 113, 109, 1f),
        new(0.63f, 0.76f, "3:4", 101, 97, 1f),
        new(0.76f, float.PositiveInfinity, null, 0, 0, 1f),
    ];

    /// <summary>The row for a screen of this many pixels; the ratio is taken in single precision like the bounds.</summary>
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

    /// <summary>The two narrowest rows also centre the action bar; the others keep its x.</summary>
    public static bool CentresActions(Row row) => row.Label is "9:22" or "9:20";
}
