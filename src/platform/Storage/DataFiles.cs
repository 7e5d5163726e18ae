using System.Text.Json;

namespace Purlwick.Platform.Storage;

/// <summary>The game's JSON records, named like "Data/Items.json" and saved with the frame's preferences.</summary>
public sealed class DataFiles
{
    private readonly SaveFiles saves;

    // What this run wrote is read back from here, because the disk may not have it yet.
    private readonly Dictionary<string, byte[]> written = [];

    internal DataFiles(SaveFiles saves) => this.saves = saves;

    internal Dictionary<string, byte[]> Changes { get; } = [];

    public bool Exists(string name) => written.ContainsKey(name) || saves.Exists(name);

    /// <summary>
    /// A file that is malformed or fails <paramref name="isValid"/> is set aside, and the one before it is used.
    /// Null when there is no good one.
    /// </summary>
    public T? Read<T>(string name, Func<T, bool>? isValid = null) where T : class
    {
        return written.TryGetValue(name, out byte[]? latest) ? Parse(latest) : saves.Read(name, Parse);

        T? Parse(byte[] contents) => Json.TryParse<T>(contents) is { } value && isValid?.Invoke(value) != false
            ? value
            : null;
    }

    public void Write<T>(string name, T value) =>
        written[SaveFiles.Checked(name)] = Changes[name] = JsonSerializer.SerializeToUtf8Bytes(value, Json.Options);
}
