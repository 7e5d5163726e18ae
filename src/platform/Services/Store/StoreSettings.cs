using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>
/// The "store" section of settings.json. To keep the store from starting, list it as a failing service.
/// </summary>
public sealed record StoreSettings : ISettings
{
    public bool DeclinesPayments { get; init; }

    /// <summary>
    /// Products redeemed outside the game, such as "60_coin_playpoint". Each new entry is delivered once.
    /// </summary>
    public string[] Promotions { get; init; } = [];
}
