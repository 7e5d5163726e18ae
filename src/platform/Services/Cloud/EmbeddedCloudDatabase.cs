using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>The cloud database in a SQLite file, worked off the frame's path.</summary>
public sealed class EmbeddedCloudDatabase : ICloudDatabase, IDisposable
{
    /// <summary>A data folder that is kept in memory has its database there too, for as long as it lasts.</summary>
    private static readonly ConditionalWeakTable<IFileSystem, CloudTree> InMemory = [];

    private readonly CloudTree tree;
    private readonly bool ownsTree;
    private readonly ConcurrentQueue<Request> requests = [];
    private readonly Lock serving = new();

    /// <param name="firstContents">What a new database starts with. It is called off the main thread.</param>
    public EmbeddedCloudDatabase(DataFolder data, Func<JsonObject>? firstContents = null)
    {
        string shared = data.Settings.Get<ServiceSettings>().DatabaseFile;
        ownsTree = shared != "" || data.FileSystem is not MemoryFileSystem;
        tree = ownsTree
            ? new CloudTree(Path.Combine(data.Path, shared == "" ? "cloud.db" : shared), firstContents)
            : InMemory.GetValue(data.FileSystem, _ => new CloudTree(CloudTree.InMemory, firstContents));
    }

    public Task<JsonNode?> Get(string path) => Send(() => tree.Get(path));

    public Task<JsonObject> GetRange(string path, string firstKey, string lastKey) => Send(() =>
        new JsonObject((tree.Get(path) as JsonObject ?? [])
            .Where(child => string.CompareOrdinal(child.Key, firstKey) >= 0)
            .Where(child => string.CompareOrdinal(child.Key, lastKey) <= 0)
            .Select(child => KeyValuePair.Create(child.Key, child.Value?.DeepClone()))));

    public Task Set(string path, JsonNode? value) => SetRawJson(path, value?.ToJsonString() ?? "null");

    public Task SetRawJson(string path, string json) => Transact(path, _ => JsonNode.Parse(json));

    public Task Transact(string path, Func<JsonNode?, JsonNode?> change) => Send(() =>
    {
        tree.Change(path, change);
        return true;
    });

    /// <summary>Finishes what was asked first: a write made just before quitting is not lost.</summary>
    public void Dispose()
    {
        lock (serving)
        {
            ServeAll();
            if (ownsTree)
                tree.Dispose();
        }
    }

    private Task<T> Send<T>(Func<T> work)
    {
        if (!Remote.IsUp(Service.Database))
            return Background.Run<T>(() => throw Remote.Unreachable(Service.Database));

        var answer = new TaskCompletionSource<T>();
        requests.Enqueue(new Request(() => answer.SetResult(work()), answer.SetException));
        return Background.Run(() =>
        {
            // Workers start in any order, so whichever comes first serves the whole queue.
            lock (serving)
                ServeAll();
            return answer.Task.GetAwaiter().GetResult();
        });
    }

    private void ServeAll()
    {
        ServiceException? outage = null;
        while (requests.TryDequeue(out Request? request))
        {
            // Once the file is found locked or damaged, the rest of the queue does not wait to find the same.
            if (outage is null)
                outage = Serve(request);
            else
                request.Fail(outage);
        }
    }

    private static ServiceException? Serve(Request request)
    {
        try
        {
            request.Run();
        }
        catch (SqliteException error)
        {
            var outage = new ServiceException($"The database is not available: {error.Message}", error);
            request.Fail(outage);
            return outage;
        }
        catch (Exception error)
        {
            request.Fail(
                error is JsonException or FormatException ? new ServiceException(error.Message, error) : error);
        }

        return null;
    }

    private sealed record Request(Action Run, Action<Exception> Fail);
}
