/*
 * Keeps fetched values apart until Activate swaps them in, so a Fetch alone changes no answer of
 * GetLong; a value that is missing or no whole number gives way to the default.
 */
using System.Text.Json.Nodes;

namespace Purlwick.Platform.Services;

/// <summary>Remote configuration from the children of "remoteConfig" in the cloud database.</summary>
public sealed class EmbeddedRemoteConfig(ICloudDatabase database) : IRemoteConfig
{
    private readonly Dictionary<string, long> defaults = [];
    private JsonObject? fetched;
    private JsonObject active = [];

    public void SetDefault(string key, long value) => defaults[key] = value;

    /// <summary>
    /// A missing node counts as an empty fetch, so activating it drops the earlier values and
    /// brings the defaults back.
    /// </summary>
    public async Task Fetch() => fetched = await database.Get("remoteConfig") as JsonObject ?? [];

    public bool Activate()
    {
        if (fetched is null)
            return false;

        (active, fetched) = (fetched, null);
        return true;
    }

    public long GetLong(string key) =>
        long.TryParse(active[key]?.ToString(), out long value) ? value : defaults.GetValueOrDefault(key);
}
