namespace Purlwick.Game.Services;

/// <summary>Sends analytics events: <c>Analytics.Log("AdPlane", ("AdPlaneCountToday", 2))</c>.</summary>
public sealed class Analytics : Manager<Analytics>
{
    private bool isReady;

    public static void Log(string eventName, params (string Name, object Value)[] parameters) =>
        Engine.Current.Get<IEventLogger>().Log(eventName, parameters);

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
