namespace Purlwick.Platform.Services;

/// <summary>Tells where players and revenue come from. Events wait until it is started.</summary>
public interface IAttributionService : IEventLogger
{
    void Start(string appKey);
}
