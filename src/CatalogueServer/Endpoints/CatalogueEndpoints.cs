using Microsoft.Net.Http.Headers;
using SpotTheDifference.CatalogueServer.Content;

namespace SpotTheDifference.CatalogueServer.Endpoints;

/// <summary>
/// The static part of the catalogue, per half: the ping, the info bundle and the category bundles. A bundle is
/// found only by the exact name of a catalogue category, never by a path, so no request can reach any other file.
/// </summary>
internal static class CatalogueEndpoints
{
    private const string ZipType = "application/zip";
    private static readonly string[] GetAndHead = [HttpMethods.Get, HttpMethods.Head];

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
        routes.MapMethods("/" + ping, GetAndHead, () => Results.Text(CatalogueRoutes.PingBody, "text/plain"));
        routes.MapMethods("/" + infoRoute, GetAndHead, () => ServeInfo(info));
        routes.MapMethods("/" + bundles + "{name}", GetAndHead, (string name) => ServeBundle(content, name));
    }

    private static IResult ServeInfo(InfoBundleSlot info) =>
        info.Current is { } served
            ? Results.Bytes(served.Bytes, ZipType, lastModified: served.Built, entityTag: new EntityTagHeaderValue(served.ETag), enableRangeProcessing: true)
            : Results.StatusCode(StatusCodes.Status503ServiceUnavailable);

    private static IResult ServeBundle(CatalogueContent content, string name)
    {
        if (!content.Bundles.TryGetValue(name, out var bundle) || bundle.Current() is not { } snapshot)
        {
            return Results.NotFound();
        }

        return Results.File(
            bundle.Path,
            ZipType,
            lastModified: snapshot.LastWriteUtc,
            entityTag: new EntityTagHeaderValue(snapshot.ETag),
            enableRangeProcessing: true);
    }
}
