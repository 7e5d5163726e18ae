namespace Purlwick.Platform.Storage;

/// <summary>The running game's <see cref="SettingsFile"/>.</summary>
public static class Settings
{
    public static T Get<T>() where T : ISettings, new() => Engine.Current.Data.Settings.Get<T>();
}
