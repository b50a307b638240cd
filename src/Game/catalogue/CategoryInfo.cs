namespace SpotTheDifference.Catalogue;

/// <summary>One category of the info text: its exact name and, for a seasonal one, the local midnights it is shown first between.</summary>
public sealed record CategoryInfo(string name, DateTime? startDate = null, DateTime? endDate = null)
{
    /// <summary>In season strictly after the start and strictly before the end.</summary>
    public bool IsInSeason(DateTime now) => startDate is { } start && endDate is { } end && now > start && now < end;
}
