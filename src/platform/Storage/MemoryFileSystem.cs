using System.Collections.Concurrent;
using System.Text;

namespace Purlwick.Platform.Storage;

/// <summary>Files that live only as long as this object, for games that must leave no trace.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly ConcurrentDictionary<string, byte[]> files = new();
    private readonly ConcurrentDictionary<string, bool> locks = new();

    public IEnumerable<string> Paths => files.Keys.Order(StringComparer.Ordinal);

    public bool Exists(string path) => files.ContainsKey(KeyOf(path));

    public long LengthOf(string path) => Read(path).Length;

    public byte[] Read(string path) =>
        files.TryGetValue(KeyOf(path), out byte[]? contents) ? contents : throw new FileNotFoundException(null, path);

    public string ReadText(string path) => Encoding.UTF8.GetString(Read(path));

    public void Write(string path, ReadOnlySpan<byte> contents) => files[KeyOf(path)] = contents.ToArray();

    public void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Append(string path, ReadOnlySpan<byte> contents) =>
        files[KeyOf(path)] = [.. files.GetValueOrDefault(KeyOf(path), []), .. contents];

    public void Move(string from, string to)
    {
        files[KeyOf(to)] = Read(from);
        Delete(from);
    }

    public void Delete(string path) => files.TryRemove(KeyOf(path), out _);

    public void CreateFolder(string path)
    {
        // A path is only a key here, so every folder exists already.
    }

    public IDisposable? TryLock(string path) => locks.TryAdd(KeyOf(path), true) ? new Hold(this, KeyOf(path)) : null;

    /// <summary>What a process killed at this moment would leave behind: the same files, with no lock held.</summary>
    public MemoryFileSystem Snapshot()
    {
        var copy = new MemoryFileSystem();
        foreach ((string path, byte[] contents) in files)
            copy.files[path] = contents;
        return copy;
    }

    private static string KeyOf(string path) => path.Replace('\\', '/');

    private sealed class Hold(MemoryFileSystem owner, string key) : IDisposable
    {
        public void Dispose() => owner.locks.TryRemove(key, out _);
    }
}
