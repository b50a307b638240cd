namespace SpotTheDifference.CatalogueServer;

/// <summary>Which halves of the catalogue a server answers for. A half that is off answers 404 on all its routes.</summary>
[Flags]
public enum CatalogueHalves
{
    None = 0,
    Primary = 1,
    Backup = 2,
    Both = Primary | Backup,
}
