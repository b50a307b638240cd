using System.Globalization;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;

namespace SpotTheDifference.CatalogueServer.Endpoints;

/// <summary>
/// The limit on the rating service: a fixed window per client address, so that one client cannot flood the
/// database while everyone else goes on rating. A request over the limit answers 429 with the seconds to wait.
/// </summary>
internal static class RatingLimit
{
    public const string Policy = "ratings";

    public static void Configure(RateLimiterOptions limiter, CatalogueServerOptions options)
    {
        limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limiter.OnRejected = async (rejected, cancellationToken) =>
        {
            if (rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var retryAfter))
            {
                rejected.HttpContext.Response.Headers.RetryAfter = Math.Max(1, (int)Math.Ceiling(retryAfter.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
            }

            rejected.HttpContext.Response.ContentType = "text/plain";
            await rejected.HttpContext.Response.WriteAsync("too many ratings from this address; try again later\n", cancellationToken).ConfigureAwait(false);
        };
        limiter.AddPolicy(Policy, context => options.RatingsPerWindow == 0
            ? RateLimitPartition.GetNoLimiter(string.Empty)
            : RateLimitPartition.GetFixedWindowLimiter(
                context.Connection.RemoteIpAddress?.ToString() ?? string.Empty,
                _ => new FixedWindowRateLimiterOptions
                {
                    PermitLimit = options.RatingsPerWindow,
                    Window = options.RatingWindow,
                    QueueLimit = 0,
                    AutoReplenishment = true,
                }));
    }
}
