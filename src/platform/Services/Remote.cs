using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>Makes an embedded service behave like a distant one: it answers a little later, or not at all.</summary>
internal static class Remote
{
    private const float Latency = 0.2f;

    public static bool IsFailing(Service service) => Settings.Get<ServiceSettings>().Failing.Contains(service);

    public static bool IsUp(Service service) => Device.IsOnline && !IsFailing(service);

    public static Task RoundTrip() => Delay.Seconds(Latency);

    /// <exception cref="ServiceException">The game is offline, or the service is set to fail.</exception>
    public static async Task Reach(Service service)
    {
        await RoundTrip();
        if (!IsUp(service))
            throw Unreachable(service);
    }

    public static ServiceException Unreachable(Service service) => new($"The {service} service cannot be reached.");
}
