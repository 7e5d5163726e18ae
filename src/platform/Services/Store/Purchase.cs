namespace Purlwick.Platform.Services;

/// <summary>A payment that the store has taken. It is delivered at every launch until it is confirmed.</summary>
public sealed record Purchase(string TransactionId, string ProductId);
