namespace Purlwick.Platform.Services;

/// <summary>A product as it is registered with the store.</summary>
public sealed record StoreProduct(string Id, bool IsConsumable, decimal Dollars, int Won);
