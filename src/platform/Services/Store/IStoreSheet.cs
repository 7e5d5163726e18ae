namespace Purlwick.Platform.Services;

/// <summary>The embedded store's confirmation sheet, which the game draws for it.</summary>
public interface IStoreSheet
{
    /// <returns>Whether the player buys.</returns>
    Task<bool> Confirm(string productId, string priceText);
}
