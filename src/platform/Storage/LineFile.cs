using System.Text;

namespace Purlwick.Platform.Storage;

/// <summary>
/// A text file that only grows, a line at a time. When it is full it becomes "name.1", in place of the one before,
/// so the two never hold more than twice <paramref name="maxBytes"/>.
/// </summary>
public sealed class LineFile(IFileSystem fileSystem, string path, int maxBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    /// <summary>Drops the line when the disk refuses it: keeping a record must never stop the game.</summary>
    public bool Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes)
            bytes = [.. bytes.AsSpan(0, maxBytes - 1), (byte)'\n'];

        try
        {
            lock (gate)
            {
                MakeRoomFor(bytes.Length);
                fileSystem.Append(path, bytes);
            }

            return true;
        }
        catch (Exception error) when (error.IsFileFailure)
        {
            return false;
        }
    }

    /// <summary>The lines since the file was last full, oldest first.</summary>
    public string[] ReadLines() => fileSystem.Exists(path)
        ? Encoding.UTF8.GetString(fileSystem.Read(path)).Split('\n', StringSplitOptions.RemoveEmptyEntries)
        : [];

    private void MakeRoomFor(int length)
    {
        if (!fileSystem.Exists(path))
            fileSystem.CreateFolder(Path.GetDirectoryName(path)!);
        else if (fileSystem.LengthOf(path) + length > maxBytes)
            fileSystem.Move(path, path + ".1");
    }
}
