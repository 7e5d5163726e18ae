namespace Purlwick.Game.Services;

/// <summary>Sends analytics events five seconds late, with one pending for each name.</summary>
public sealed class EventLogManager : Manager<EventLogManager>
{
    private const float Lateness = 5;

    private readonly HashSet<string> activeLogs = [];

    /// <summary>The date and map of the bus level last loaded.</summary>
    public string string_BusLevelInfo { get; set; } = "0Month, 0Day, Map-00001";

    public void DoLateAnalyticsLog(string eventName, string parameter, string message)
    {
        if (!activeLogs.Add(eventName))
            return;

        After(Lateness, () =>
        {
            Analytics.Log(eventName, (parameter, message));
            activeLogs.Remove(eventName);
        });
    }
}
