namespace SpotTheDifference.Host;

/// <summary>The web addresses the game hands to the browser: settings of the app, kept in one place.</summary>
public sealed record HostAddresses
{
    /// <summary>The page where "Rate" leads; a catalogue server gives its own (its "/rate" page).</summary>
    public string RatingPage { get; init; } = "https://brightfold-games.example/spot-the-difference/rate/";

    /// <summary>The store page of the maker's apps: the path "/store/apps/developer" with the developer name under "id".</summary>
    public string MoreAppsPage { get; init; } = "https://play.google.com/store/apps/developer?id=Brightfold+Games";

    /// <summary>The maker's privacy-policy page: the path "/privacy-policy/" on the maker's site.</summary>
    public string PrivacyPolicyPage { get; init; } = "https://brightfold-games.example/privacy-policy/";
}
