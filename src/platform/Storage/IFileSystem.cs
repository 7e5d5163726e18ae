namespace Purlwick.Platform.Storage;

/// <summary>The file operations that saving needs, so that it runs on a disk and in memory alike.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    long LengthOf(string path);

    byte[] Read(string path);

    /// <summary>Replaces the file and returns once the bytes have reached the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> contents);

    void Append(string path, ReadOnlySpan<byte> contents);

    /// <summary>Renames in one step, over any file that is in the way.</summary>
    void Move(string from, string to);

    void Delete(string path);

    void CreateFolder(string path);

    /// <summary>
    /// Holds the file until the result is disposed or the process ends; null when it is held already.
    /// </summary>
    IDisposable? TryLock(string path);
}
