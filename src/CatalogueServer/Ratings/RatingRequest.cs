using System.Globalization;

namespace SpotTheDifference.CatalogueServer.Ratings;

/// <summary>
/// Reads a rating from the query of "/db/w.php". The four keys must each appear exactly once and nothing else
/// may: k1 the app's name, k2 a category of this catalogue, k3 one of that category's picture ids, data the
/// stars as a plain decimal from 1 to the number of stars. The values are only ever data; anything that does
/// not fit is refused with a reason that names the key but never echoes the value.
/// </summary>
internal static class RatingRequest
{
    public const int MaxValueLength = 64;

    private static readonly string[] Keys = ["k1", "k2", "k3", "data"];

    /// <param name="query">The request's query.</param>
    /// <param name="appName">The only app accepted in k1.</param>
    /// <param name="maxStars">The highest rating.</param>
    /// <param name="picturesOf">The picture ids of a category, or null for a name that is not a category.</param>
    /// <param name="rating">The rating when the query is sound.</param>
    /// <param name="reason">Why the query was refused, when it was.</param>
    public static bool TryRead(
        IQueryCollection query,
        string appName,
        int maxStars,
        Func<string, IReadOnlySet<string>?> picturesOf,
        out Rating? rating,
        out string reason)
    {
        rating = null;
        var unknown = query.Keys.FirstOrDefault(key => !Keys.Contains(key, StringComparer.Ordinal));
        if (unknown is not null)
        {
            reason = "unexpected query key";
            return false;
        }

        var values = new string[Keys.Length];
        for (var i = 0; i < Keys.Length; i++)
        {
            var value = query[Keys[i]];
            if (value.Count != 1 || string.IsNullOrEmpty(value[0]))
            {
                reason = $"{Keys[i]} must be given exactly once";
                return false;
            }

            if (value[0]!.Length > MaxValueLength)
            {
                reason = $"{Keys[i]} is longer than {MaxValueLength} characters";
                return false;
            }

            values[i] = value[0]!;
        }

        var (app, category, picture, data) = (values[0], values[1], values[2], values[3]);
        if (!string.Equals(app, appName, StringComparison.Ordinal))
        {
            reason = "k1 is not this app";
            return false;
        }

        var pictures = picturesOf(category);
        if (pictures is null)
        {
            reason = "k2 is not a category of this catalogue";
            return false;
        }

        if (!pictures.Contains(picture))
        {
            reason = "k3 is not a picture of that category";
            return false;
        }

        // Only the game's own form: digits, no sign, no leading zero, no white space.
        if (!int.TryParse(data, NumberStyles.None, CultureInfo.InvariantCulture, out var stars)
            || stars.ToString(CultureInfo.InvariantCulture) != data
            || stars < 1
            || stars > maxStars)
        {
            reason = $"data must be a whole number from 1 to {maxStars.ToString(CultureInfo.InvariantCulture)}";
            return false;
        }

        rating = new Rating(app, category, picture, stars);
        reason = string.Empty;
        return true;
    }
}
