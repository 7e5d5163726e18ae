using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Host;

/// <summary>The "host" section of settings.json.</summary>
public sealed record HostSettings : ISettings
{
    /// <summary>Has the game behave as it does with no connection. Its services are embedded and need none.</summary>
    public bool Offline { get; init; }

    /// <summary>Notes in the log what each press in the window landed on.</summary>
    public bool LogsPresses { get; init; }
}
