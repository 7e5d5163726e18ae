using System.Text.Json.Nodes;

namespace Purlwick.Platform.Services;

/// <summary>
/// A tree of JSON values shared between installs, addressed by paths such as "topRankers/rankIndex07/userName".
/// Requests are served in order and answered on the main thread; one that fails throws
/// <see cref="ServiceException"/> when awaited. Null stands for a missing node, and children come in key order.
/// </summary>
public interface ICloudDatabase
{
    Task<JsonNode?> Get(string path);

    /// <summary>The children whose keys lie between the two, both included.</summary>
    Task<JsonObject> GetRange(string path, string firstKey, string lastKey);

    /// <summary>Replaces the node and all under it.</summary>
    Task Set(string path, JsonNode? value);

    Task SetRawJson(string path, string json);

    Task Remove(string path) => Set(path, null);

    /// <summary>
    /// Replaces the node with what <paramref name="change"/> makes of it, with no other writer in between.
    /// The function runs off the main thread, so it must touch nothing but its argument.
    /// </summary>
    Task Transact(string path, Func<JsonNode?, JsonNode?> change);
}
