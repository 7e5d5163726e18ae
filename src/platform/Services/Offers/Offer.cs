namespace Purlwick.Platform.Services;

/// <summary>A task on an offerwall, which pays once.</summary>
/// <param name="Ad">The house ad to watch to its end.</param>
public sealed record Offer(string Id, int Ad, double Amount);
