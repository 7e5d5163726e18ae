namespace Purlwick.Game.Services;

/// <summary>
/// The "link" section of settings.json: every address that the game can open. An empty one opens nothing.
/// </summary>
public sealed record LinkSettings : ISettings
{
    public string PrivacyPolicy { get; init; } = "";

    public string SupportForm { get; init; } = "";

    public string SupportEmail { get; init; } = "";

    public string DeveloperEmail { get; init; } = "";

    public string Youtube { get; init; } = "";

    public string Instagram { get; init; } = "";

    public string TikTok { get; init; } = "";

    /// <summary>Where the game is rated and updated.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>What an invitation shares.</summary>
    public string InstallLink { get; init; } = "";

    public string Purlwick { get; init; } = "";

    public string FuseTeaHouse { get; init; } = "";

    public string BlendKiosk { get; init; } = "";

    public string GroceryLineUp { get; init; } = "";
}
