using System.Text.Json;
using System.Text.Json.Nodes;
using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>
/// Events as JSON lines in "telemetry/name.jsonl", a file of bounded size. Nothing leaves the machine.
/// </summary>
public class Journal(DataFolder data, string name) : IEventLogger
{
    private static readonly JsonSerializerOptions OneLine = new(Json.Options) { WriteIndented = false };

    private readonly LineFile file = new(data.FileSystem, data.PathOf($"telemetry/{name}.jsonl"));

    public virtual void Log(string name, params (string Name, object Value)[] parameters) =>
        Write(LineOf(name, parameters));

    /// <summary>The events in the file, oldest first, each as "name first=1 second=text".</summary>
    public IEnumerable<string> Read() => file.ReadLines().Select(line => JsonNode.Parse(line)!).Select(entry =>
        entry["event"] + string.Concat(entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}")));

    protected static string LineOf(string name, (string Name, object Value)[] parameters)
    {
        var values = new JsonObject();
        foreach ((string key, object value) in parameters)
            values[key] = JsonSerializer.SerializeToNode(value);
        return new JsonObject { ["time"] = Clock.UtcNow, ["event"] = name, ["parameters"] = values }.ToJsonString(
            OneLine);
    }

    protected void Write(string line) => file.Append(line);
}
