using System.Text;
using SpotTheDifference.CatalogueServer.Content;

namespace SpotTheDifference.CatalogueServer.Endpoints;

/// <summary>
/// The static part of the catalogue, per half: the ping, the info bundle and the category bundles. A bundle is
/// found only by the exact name of a catalogue category, never by a path, so no request can reach any other file.
/// They are plain request handlers, with nothing to bind and the ping's answer made once, because a game's
/// requests are all of these and a static file server answers them with no more work than that.
/// </summary>
internal static class CatalogueEndpoints
{
    private const string ZipType = "application/zip";
    private const string PingType = "text/plain";
    private static readonly string[] GetAndHead = [HttpMethods.Get, HttpMethods.Head];
    private static readonly byte[] PingBytes = Encoding.UTF8.GetBytes(CatalogueRoutes.PingBody);

    public static void Map(IEndpointRouteBuilder routes, CatalogueContent content, InfoBundleSlot info, CatalogueHalves halves)
    {
        if (halves.HasFlag(CatalogueHalves.Primary))
        {
            MapHalf(routes, content, info, CatalogueRoutes.PrimaryPing, CatalogueRoutes.PrimaryInfo, CatalogueRoutes.PrimaryBundles);
        }

        if (halves.HasFlag(CatalogueHalves.Backup))
        {
            MapHalf(routes, content, info, CatalogueRoutes.BackupPing, CatalogueRoutes.BackupInfo, CatalogueRoutes.BackupBundles);
        }
    }

    private static void MapHalf(IEndpointRouteBuilder routes, CatalogueContent content, InfoBundleSlot info, string ping, string infoRoute, string bundles)
    {
        routes.MapMethods("/" + ping, GetAndHead, ServePing);
        routes.MapMethods("/" + infoRoute, GetAndHead, context => ServeInfo(context, info).ExecuteAsync(context));
        routes.MapMethods("/" + bundles + "{name}", GetAndHead, context => ServeBundle(context, content, (string)context.GetRouteValue("name")!).ExecuteAsync(context));
    }

    // A HEAD request gets the same headers; Kestrel drops the body of an answer to HEAD.
    private static Task ServePing(HttpContext context)
    {
        var response = context.Response;
        response.ContentType = PingType;
        response.ContentLength = PingBytes.Length;
        return response.Body.WriteAsync(PingBytes).AsTask();
    }

    private static IResult ServeInfo(HttpContext context, InfoBundleSlot info)
    {
        if (info.Current is not { } served)
        {
            return Results.StatusCode(StatusCodes.Status503ServiceUnavailable);
        }

        LargePieceResponseBody.Install(context);
        return Results.Bytes(served.Bytes, ZipType, lastModified: served.Built, entityTag: served.ETag, enableRangeProcessing: true);
    }

    private static IResult ServeBundle(HttpContext context, CatalogueContent content, string name)
    {
        if (!content.Bundles.TryGetValue(name, out var bundle) || bundle.Current() is not { } snapshot)
        {
            return Results.NotFound();
        }

        LargePieceResponseBody.Install(context);
        return Results.File(
            bundle.Path,
            ZipType,
            lastModified: snapshot.LastWriteUtc,
            entityTag: snapshot.ETag,
            enableRangeProcessing: true);
    }
}
