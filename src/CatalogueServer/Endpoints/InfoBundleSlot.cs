namespace SpotTheDifference.CatalogueServer.Endpoints;

/// <summary>
/// The built info bundle. Its links need the server's own address, known only once the port is bound, so it
/// is filled in just after the server starts; a request in that moment is answered 503.
/// </summary>
internal sealed class InfoBundleSlot
{
    private volatile ServedBytes? _bytes;

    public ServedBytes? Current => _bytes;

    public void Fill(ServedBytes bytes) => _bytes = bytes;
}
