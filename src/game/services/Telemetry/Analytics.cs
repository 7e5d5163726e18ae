namespace Purlwick.Game.Services;

/// <summary>Sends analytics events: <c>Analytics.Log("AdPlane", ("AdPlaneCountToday", 2))</c>.</summary>
public sealed class Analytics : Manager<Analytics>
{
    /// <summary>
    /// How many events have been sent. It is saved with the frame that sent them, while each event reaches its file at
    /// once; so after a kill, the events beyond the count are those whose frame never reached the disk.
    /// </summary>
    public const string key_EventsSent = "AnalyticsEventsSent";

    private bool isReady;

    public static void Log(string eventName, params (string Name, object Value)[] parameters)
    {
        Engine.Current.Get<IEventLogger>().Log(eventName, parameters);
        Prefs.SetInt(key_EventsSent, Prefs.GetInt(key_EventsSent) + 1);
    }

    public static void Init() => instance.isReady = true;

    /// <summary>Sends an event to all three services, once per install. Does nothing before they are up.</summary>
    public static void CustomEvent(string eventName)
    {
        if (!instance.isReady || Prefs.HasKey(eventName))
            return;

        Prefs.SetInt(eventName, 1);
        Prefs.Save();
        Attribution.Log(eventName);
        Log(eventName);
        Engine.Current.Get<IDesignAnalytics>().Log(eventName);
    }
}
