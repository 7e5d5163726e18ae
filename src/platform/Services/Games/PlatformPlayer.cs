namespace Purlwick.Platform.Services;

/// <summary>Someone signed in to the games platform.</summary>
public sealed record PlatformPlayer(string Id, string UserName);
