using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>The "ad" section of settings.json.</summary>
public sealed record AdSettings : ISettings
{
    /// <summary>What the ad service reports as the player's country. "KR" starts the point programme.</summary>
    public string CountryCode { get; init; } = "US";

    /// <summary>The ad services answer, but have nothing to show.</summary>
    public bool NoFill { get; init; }
}
