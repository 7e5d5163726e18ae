using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Host;

/// <summary>The "host" section of settings.json.</summary>
public sealed record HostSettings : ISettings
{
    /// <summary>Has the game behave as it does with no connection. Its services are embedded and need none.</summary>
    public bool Offline { get; init; }
}
