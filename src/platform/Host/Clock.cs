namespace Purlwick.Platform.Host;

/// <summary>
/// The device's calendar clock. Unlike <see cref="Time"/> it runs while the game is away, and may jump.
/// </summary>
public static class Clock
{
    /// <summary>Local time.</summary>
    public static DateTime Now => Engine.Current.Options.Clock.GetLocalNow().DateTime - Engine.Current.Backdating;

    public static DateTime UtcNow => Engine.Current.Options.Clock.GetUtcNow().UtcDateTime - Engine.Current.Backdating;
}
