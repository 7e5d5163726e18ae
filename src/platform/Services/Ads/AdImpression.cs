namespace Purlwick.Platform.Services;

/// <summary>One showing of an ad, and what it earned.</summary>
public sealed record AdImpression(string Network, string UnitId, AdFormat Format, double Revenue, string Currency);
