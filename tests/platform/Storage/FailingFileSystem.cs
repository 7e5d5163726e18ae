/*
 * Wraps a memory disk and counts ChangesLeft down with each write, append, move or delete, so that
 * a test can stop a save at a chosen change. Reads, locks and folder creation cost nothing. With
 * ChangesLeft = 2, two changes succeed and the third throws, as do later ones until a test raises
 * the count.
 */
using Purlwick.Platform.Storage;

namespace Purlwick.Tests.Storage;

/// <summary>A disk that refuses every change once its allowance is spent. A refused write is left half done.</summary>
internal sealed class FailingFileSystem(MemoryFileSystem disk) : IFileSystem
{
    public int ChangesLeft { get; set; } = int.MaxValue;

    public bool HasFailed { get; private set; }

    public bool Exists(string path) => disk.Exists(path);

    public long LengthOf(string path) => disk.LengthOf(path);

    public byte[] Read(string path) => disk.Read(path);

    public void CreateFolder(string path) => disk.CreateFolder(path);

    public IDisposable? TryLock(string path) => disk.TryLock(path);

    public void Write(string path, ReadOnlySpan<byte> contents)
    {
        // Must come before Spend, which throws here and leaves the count at -1. Only the first
        // refused write is therefore torn; later ones change nothing.
        if (ChangesLeft == 0)
            disk.Write(path, contents[..(contents.Length / 2)]);
        Spend();
        disk.Write(path, contents);
    }

    public void Append(string path, ReadOnlySpan<byte> contents)
    {
        Spend();
        disk.Append(path, contents);
    }

    public void Move(string from, string to)
    {
        Spend();
        disk.Move(from, to);
    }

    public void Delete(string path)
    {
        Spend();
        disk.Delete(path);
    }

    private void Spend()
    {
        if (ChangesLeft-- > 0)
            return;

        HasFailed = true;
        throw new IOException("No space left on device");
    }
}
