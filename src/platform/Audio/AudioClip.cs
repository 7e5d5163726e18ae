using System.Collections.Concurrent;
using Purlwick.Platform.Host;

namespace Purlwick.Platform.Audio;

/// <summary>A recording in assets/sounds, read on first play and shared from then on.</summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> known = new();

    private readonly Lazy<Wave> wave;

    internal AudioClip(string name, Func<Wave> load)
    {
        Name = name;
        wave = new Lazy<Wave>(load);
    }

    public static string Folder => Assets.PathOf("sounds");

    public string Name { get; }

    public Wave Wave => wave.Value;

    /// <exception cref="FileNotFoundException">There is no such clip.</exception>
    public static AudioClip Named(string name) => known.GetOrAdd(name, Find);

    /// <summary>The variants "name-1" to "name-count" of one family.</summary>
    public static AudioClip[] Family(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(variant => Named($"{name}-{variant}"))];

    public override string ToString() => Name;

    private static AudioClip Find(string name)
    {
        string path = Path.Combine(Folder, name + ".wav");
        return File.Exists(path)
            ? new AudioClip(name, () => Wave.Parse(File.ReadAllBytes(path)))
            : throw new FileNotFoundException($"There is no clip named \"{name}\".", path);
    }
}
