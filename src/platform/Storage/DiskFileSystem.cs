/*
 * Carries out the file operations on the disk through System.IO. Failures reach the caller as
 * exceptions, except that TryLock answers null when the file is held elsewhere.
 */
namespace Purlwick.Platform.Storage;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public long LengthOf(string path) => new FileInfo(path).Length;

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> contents)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(contents);
        // Without this the bytes could still sit in the system's cache when the method returns,
        // and a power cut would lose them.
        file.Flush(flushToDisk: true);
    }

    public void Append(string path, ReadOnlySpan<byte> contents) => File.AppendAllBytes(path, contents);

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public IDisposable? TryLock(string path)
    {
        try
        {
            // The open handle is the lock: FileShare.None turns other opens away until the stream
            // is disposed or the process ends.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            return null;
        }
    }

    // EWOULDBLOCK on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
