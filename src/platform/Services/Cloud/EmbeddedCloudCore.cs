namespace Purlwick.Platform.Services;

/// <summary>The check is a local one, so it passes offline too.</summary>
public sealed class EmbeddedCloudCore : ICloudCore
{
    public async Task CheckDependencies()
    {
        await Remote.RoundTrip();
        if (Remote.IsFailing(Service.CloudCore))
            throw new ServiceException("Unavailable");
    }
}
