namespace Purlwick.Platform.Storage;

/// <summary>Everything a player's game keeps between launches. One running game holds the folder at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly IDisposable hold;
    private readonly SaveWriter writer;
    private bool isClosed;

    private DataFolder(
        string path, IFileSystem fileSystem, bool writesInBackground, TimeProvider time, IDisposable hold)
    {
        this.hold = hold;
        Path = path;
        FileSystem = fileSystem;
        Settings = new SettingsFile(fileSystem, PathOf("settings.json"));
        Log = new EngineLog(new LineFile(fileSystem, PathOf("engine.log")), time);

        var saves = new SaveFiles(fileSystem, path, Log);
        saves.CheckWritable();
        saves.FinishInterruptedCommit();
        Preferences = new PreferenceStore(saves.Read(PreferenceFile.Name, PreferenceFile.Parse) ?? []);
        Files = new DataFiles(saves);
        writer = new SaveWriter(saves, Preferences, Files, Log, writesInBackground);
    }

    public string Path { get; }

    public IFileSystem FileSystem { get; }

    public PreferenceStore Preferences { get; }

    public DataFiles Files { get; }

    public SettingsFile Settings { get; }

    public EngineLog Log { get; }

    /// <param name="writesInBackground">False writes inside <see cref="EndFrame"/>, which keeps a run repeatable.</param>
    /// <param name="time">Stamps the log's lines.</param>
    /// <exception cref="DataFolderException">It is in use, cannot be written, or has malformed settings.</exception>
    public static DataFolder Open(
        string path, IFileSystem fileSystem, bool writesInBackground, TimeProvider? time = null)
    {
        IDisposable? hold = null;
        try
        {
            fileSystem.CreateFolder(path);
            hold = fileSystem.TryLock(System.IO.Path.Combine(path, ".lock"))
                ?? throw new DataFolderException($"Another copy of the game is using the data folder {path}.");
            return new DataFolder(path, fileSystem, writesInBackground, time ?? TimeProvider.System, hold);
        }
        catch (Exception error)
        {
            hold?.Dispose();
            if (error.IsFileFailure)
                throw new DataFolderException($"The data folder {path} cannot be written: {error.Message}", error);
            throw;
        }
    }

    public string PathOf(string name) => SaveFiles.PathOf(Path, name);

    /// <summary>Runs as a frame ends, when what it writes still goes to the disk with the rest of the frame.</summary>
    public event Action? FrameEnding;

    /// <summary>Sends all that changed since the last call to the disk, to arrive together or not at all.</summary>
    public void EndFrame()
    {
        FrameEnding?.Invoke();
        writer.Submit();
    }

    /// <summary>Ends the frame and waits for the disk.</summary>
    public void Flush() => writer.Flush();

    public void Dispose()
    {
        if (isClosed)
            return;

        isClosed = true;
        writer.Dispose();
        hold.Dispose();
    }
}
