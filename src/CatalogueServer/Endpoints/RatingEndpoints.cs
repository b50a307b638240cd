using System.Data.Common;
using System.Runtime.CompilerServices;
using SpotTheDifference.CatalogueServer.Content;
using SpotTheDifference.CatalogueServer.Ratings;

namespace SpotTheDifference.CatalogueServer.Endpoints;

/// <summary>The rating service ("/db/w.php"), the ratings summary, the page "Rate us" opens and the health check.</summary>
internal static class RatingEndpoints
{
    public static void Map(IEndpointRouteBuilder routes, CatalogueContent content, IRatingStore store, CatalogueServerOptions options, Action<string> log)
    {
        // Each handler is a request delegate that runs its own result: no handler is made by reflection over a
        // lambda's parameters, which a release trimmed of unused code could not do.
        routes.MapGet("/" + CatalogueRoutes.Rating, context => RateAsync(context)).RequireRateLimiting(RatingLimit.Policy);
        routes.MapGet("/" + CatalogueRoutes.RatingSummary, context => SummaryAsync(context));
        routes.MapGet("/" + CatalogueRoutes.RatingPage, context => Results.Content(RatingPageHtml(options.AppName), "text/html; charset=utf-8").ExecuteAsync(context));
        routes.MapGet("/" + CatalogueRoutes.Health, context => HealthAsync(context));

        async Task RateAsync(HttpContext context)
        {
            if (!RatingRequest.TryRead(context.Request.Query, options.AppName, options.MaxStars, name => PicturesOf(content, name), out var rating, out var reason))
            {
                log($"rating refused: {reason}");
                await Results.Text(reason + "\n", "text/plain", statusCode: StatusCodes.Status400BadRequest).ExecuteAsync(context).ConfigureAwait(false);
                return;
            }

            await LeaveTheSocketThread();
            await store.AddAsync(rating!, context.RequestAborted).ConfigureAwait(false);
            await Results.Text("OK\n", "text/plain").ExecuteAsync(context).ConfigureAwait(false);
        }

        async Task SummaryAsync(HttpContext context)
        {
            await LeaveTheSocketThread();
            var rows = await store.SummaryAsync(context.RequestAborted).ConfigureAwait(false);
            await Results.Json(new RatingSummaryAnswer(rows), RatingAnswers.Default.RatingSummaryAnswer).ExecuteAsync(context).ConfigureAwait(false);
        }

        async Task HealthAsync(HttpContext context)
        {
            await LeaveTheSocketThread();
            IResult answer;
            try
            {
                var ratings = await store.CountAsync(context.RequestAborted).ConfigureAwait(false);
                answer = Results.Json(new HealthAnswer("ok", content.Categories.Count, ratings), RatingAnswers.Default.HealthAnswer);
            }
            catch (DbException e)
            {
                log($"health: the ratings database does not answer ({e.Message})");
                answer = Results.Json(new HealthAnswer("database unavailable"), RatingAnswers.Default.HealthAnswer, statusCode: StatusCodes.Status503ServiceUnavailable);
            }

            await answer.ExecuteAsync(context).ConfigureAwait(false);
        }
    }

    // A database call may block (SQLite's always does): on a thread pool thread, not on the socket thread
    // that the request may have arrived on (see SocketCompletions), where it would hold up other connections.
    private static YieldAwaitable LeaveTheSocketThread() => Task.Yield();

    private static string RatingPageHtml(string appName) =>
        "<!DOCTYPE html>\n<html lang=\"en\"><head><meta charset=\"utf-8\"><title>Rate Spot the Difference</title></head>\n"
        + "<body><h1>Spot the Difference</h1><p>Thank you for playing! Each picture can be rated with stars on its win screen; "
        + "what you think of the whole game is welcome on the page where you got it.</p><p>"
        + System.Net.WebUtility.HtmlEncode(appName) + "</p></body></html>\n";

    private static IReadOnlySet<string>? PicturesOf(CatalogueContent content, string category) =>
        content.Bundles.TryGetValue(category, out var bundle) ? bundle.Current()?.PictureIds ?? new HashSet<string>() : null;
}
