namespace Purlwick.Platform.Services;

/// <summary>What the cloud services stand on.</summary>
public interface ICloudCore
{
    /// <exception cref="ServiceException">They are not available on this device.</exception>
    Task CheckDependencies();
}
