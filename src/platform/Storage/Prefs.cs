namespace Purlwick.Platform.Storage;

/// <summary>The running game's <see cref="PreferenceStore"/>.</summary>
public static class Prefs
{
    private const int LargestCount = 999_999_999;

    private static PreferenceStore Store => Engine.Current.Data.Preferences;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    /// <summary>
    /// An amount owned. Whatever the file says, it is never negative, and adding to it cannot overflow.
    /// </summary>
    public static int GetCount(string key, int defaultValue = 0) =>
        Math.Clamp(GetInt(key, defaultValue), 0, LargestCount);

    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void Save() => Store.Save();
}
