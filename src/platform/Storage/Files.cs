/*
 * Forwards each call to the running engine's DataFiles, looked up afresh every time, so it needs a
 * current engine with its data folder.
 */
namespace Purlwick.Platform.Storage;

/// <summary>The running game's <see cref="DataFiles"/>.</summary>
public static class Files
{
    private static DataFiles Store => Engine.Current.Data.Files;

    public static bool Exists(string name) => Store.Exists(name);

    public static T? Read<T>(string name, Func<T, bool>? isValid = null) where T : class => Store.Read(name, isValid);

    public static void Write<T>(string name, T value) => Store.Write(name, value);
}
