using System.Text.Json;
using System.Text.Json.Serialization;
using SpotTheDifference.CatalogueServer.Ratings;

namespace SpotTheDifference.CatalogueServer.Endpoints;

/// <summary>The ratings summary: one row per rated picture.</summary>
internal sealed record RatingSummaryAnswer(IReadOnlyList<RatingSummaryRow> Ratings);

/// <summary>The health check's answer; the counts are left out when the database does not answer.</summary>
internal sealed record HealthAnswer(string Status, int? Categories = null, long? Ratings = null);

/// <summary>
/// The rating endpoints' JSON, written by generated code in the web's conventions (camelCase names): a release
/// trimmed of unused code has no reflection-based serializer to fall back on.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(RatingSummaryAnswer))]
[JsonSerializable(typeof(HealthAnswer))]
internal sealed partial class RatingAnswers : JsonSerializerContext;
