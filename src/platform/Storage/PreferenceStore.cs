namespace Purlwick.Platform.Storage;

/// <summary>
/// Integers, floats and texts under text keys. A key missing or of another kind reads as the default.
/// </summary>
public sealed class PreferenceStore
{
    private bool isSaveRequested;

    internal PreferenceStore(Dictionary<string, PreferenceValue> values) => Values = values;

    internal Dictionary<string, PreferenceValue> Values { get; }

    internal Dictionary<string, PreferenceValue> Changes { get; } = [];

    public int GetInt(string key, int defaultValue = 0) => Values.GetValueOrDefault(key).Int ?? defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => Values.GetValueOrDefault(key).Float ?? defaultValue;

    public string GetString(string key, string defaultValue = "") => Values.GetValueOrDefault(key).Text ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(Int: value));

    public void SetFloat(string key, float value) => Set(key, new PreferenceValue(Float: value));

    public void SetString(string key, string value) => Set(key, new PreferenceValue(Text: value));

    public bool HasKey(string key) => Values.TryGetValue(key, out PreferenceValue value) && value.ForeignJson is null;

    /// <summary>
    /// Has this frame's changes written the moment it ends. Writing any sooner would save half a frame.
    /// </summary>
    public void Save() => isSaveRequested = true;

    internal bool TakeSaveRequest() => Interlocked.Exchange(ref isSaveRequested, false);

    private void Set(string key, PreferenceValue value)
    {
        if (Values.GetValueOrDefault(key) != value)
            Values[key] = Changes[key] = value;
    }
}
