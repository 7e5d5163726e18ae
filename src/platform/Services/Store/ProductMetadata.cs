namespace Purlwick.Platform.Services;

/// <summary>What the store says of a product, in the player's currency.</summary>
public sealed record ProductMetadata(string StoreSpecificId, decimal Price, string PriceText, string IsoCurrencyCode);
