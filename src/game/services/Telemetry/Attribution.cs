/*
 * Passes named events on to the engine's attribution service; revenue takes the same path, with
 * currency and amount placed ahead of the caller's attributes.
 */
namespace Purlwick.Game.Services;

/// <summary>Sends milestones and revenue to the attribution service.</summary>
public static class Attribution
{
    public static void Log(string eventName, params (string Name, object Value)[] attributes) =>
        Engine.Current.Get<IAttributionService>().Log(eventName, attributes);

    public static void LogRevenue(string name, string currency, double amount, params (string, object)[] attributes) =>
        Log(name, [("currency", currency), ("amount", amount), .. attributes]);
}
