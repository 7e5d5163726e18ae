namespace Purlwick.Platform.Services;

/// <summary>The second analytics service, for design and ad events. Starting it twice does no harm.</summary>
public interface IDesignAnalytics : IEventLogger
{
    void Start();
}
