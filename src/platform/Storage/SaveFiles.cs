using System.Text.Json;

namespace Purlwick.Platform.Storage;

/// <summary>
/// Reads and replaces the saved files so that a crash at any moment leaves all of a commit or none of it.
/// New contents are first written aside. The journal that then names them is the point of no return: once it is
/// whole, the files are renamed into place, by this process or the next. Each replaced file stays as a fallback.
/// </summary>
internal sealed class SaveFiles(IFileSystem fileSystem, string folder, EngineLog log)
{
    private const string Staged = ".new";
    private const string Previous = ".previous";
    private const string Damaged = ".damaged";

    private readonly string journal = Path.Combine(folder, ".journal");

    public static string PathOf(string folder, string name) => Path.Combine(folder, Checked(name));

    public static string Checked(string name) =>
        StaysInside(name)
            ? name
            : throw new ArgumentException($"'{name}' is not inside the data folder.", nameof(name));

    public bool Exists(string name) =>
        fileSystem.Exists(PathOf(folder, name)) || fileSystem.Exists(PathOf(folder, name) + Previous);

    /// <param name="parse">Answers null for contents that are damaged.</param>
    public T? Read<T>(string name, Func<byte[], T?> parse) where T : class
    {
        string path = PathOf(folder, name);
        return ReadOrSetAside(path, parse) ?? ReadOrSetAside(path + Previous, parse);
    }

    public void CheckWritable()
    {
        string probe = journal + Staged;
        fileSystem.Append(probe, []);
        fileSystem.Delete(probe);
    }

    public void Commit(IReadOnlyDictionary<string, byte[]> files)
    {
        // Staging over the files of a commit that failed halfway would mix the two.
        FinishInterruptedCommit();

        foreach ((string name, byte[] contents) in files)
        {
            string path = PathOf(folder, name);
            fileSystem.CreateFolder(Path.GetDirectoryName(path)!);
            fileSystem.Write(path + Staged, contents);
        }

        fileSystem.Write(journal, JsonSerializer.SerializeToUtf8Bytes(files.Keys));
        MoveIntoPlace(files.Keys);
    }

    public void FinishInterruptedCommit()
    {
        if (fileSystem.Exists(journal))
            MoveIntoPlace(
                Json.TryParse<string?[]>(fileSystem.Read(journal))?.OfType<string>().Where(StaysInside) ?? []);
    }

    private static bool StaysInside(string name) =>
        name.AsSpan().IndexOfAny('\\', ':', '\0') < 0 && name.Split('/').All(part => part.Trim('.', ' ').Length > 0);

    private void MoveIntoPlace(IEnumerable<string> names)
    {
        foreach (string path in names.Select(name => PathOf(folder, name)))
        {
            if (!fileSystem.Exists(path + Staged))
                continue;
            if (fileSystem.Exists(path))
                fileSystem.Move(path, path + Previous);
            fileSystem.Move(path + Staged, path);
        }

        fileSystem.Delete(journal);
    }

    private T? ReadOrSetAside<T>(string path, Func<byte[], T?> parse) where T : class
    {
        if (!fileSystem.Exists(path))
            return null;
        if (parse(fileSystem.Read(path)) is { } value)
            return value;

        string aside = path + Damaged;
        for (int number = 2; fileSystem.Exists(aside); number++)
            aside = $"{path}{Damaged}-{number}";
        fileSystem.Move(path, aside);
        log.Warning($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}.");
        return null;
    }
}
