using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>The "service" section of settings.json.</summary>
public sealed record ServiceSettings : ISettings
{
    /// <summary>The services that refuse every request, such as ["ads", "database"].</summary>
    public Service[] Failing { get; init; } = [];

    /// <summary>
    /// The cloud database's file, which several installs may share. Empty puts it in the data folder.
    /// </summary>
    public string DatabaseFile { get; init; } = "";
}
