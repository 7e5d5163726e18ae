namespace Purlwick.Platform.Storage;

/// <summary>Collects each frame's changes and commits them, trying again for as long as the disk refuses.</summary>
internal sealed class SaveWriter : IDisposable
{
    // Changes that nobody asked to save at once wait this long for company, which spares the disk.
    private static readonly TimeSpan GatherTime = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(1);

    private readonly SaveFiles saves;
    private readonly PreferenceStore preferences;
    private readonly DataFiles files;
    private readonly EngineLog log;
    private readonly Thread? thread;
    private readonly AutoResetEvent hasWork = new(false);
    private readonly AutoResetEvent isUrgent = new(false);

    // Whole frames, on their way from the game to the writer. The lock is never held while the disk works.
    private readonly Lock handOver = new();
    private readonly Dictionary<string, PreferenceValue> submittedPreferences = [];
    private readonly Dictionary<string, byte[]> submittedFiles = [];

    // The writer has its own copy of the preferences, so that a frame hands over only what it changed.
    private readonly Lock writing = new();
    private readonly Dictionary<string, PreferenceValue> allPreferences;
    private readonly Dictionary<string, byte[]> unwritten = [];

    private volatile Exception? failure;
    private volatile bool isClosing;
    private bool isFailureLogged;

    public SaveWriter(SaveFiles saves, PreferenceStore preferences, DataFiles files, EngineLog log, bool inBackground)
    {
        this.saves = saves;
        this.preferences = preferences;
        this.files = files;
        this.log = log;
        allPreferences = new Dictionary<string, PreferenceValue>(preferences.Values);
        thread = inBackground ? new Thread(WriteUntilClosed) { Name = "Saving", IsBackground = true } : null;
        thread?.Start();
    }

    public void Submit()
    {
        bool isSaveRequested = preferences.TakeSaveRequest();
        bool hasChanges = TakeChanges();
        if (thread is null && (hasChanges || failure is not null))
            Write();
        if (hasChanges)
            hasWork.Set();
        if (isSaveRequested)
            isUrgent.Set();
        ReportFailure();
    }

    public void Flush()
    {
        TakeChanges();
        Write();
        if (failure is not null)
            hasWork.Set();
        ReportFailure();
    }

    public void Dispose()
    {
        isClosing = true;
        hasWork.Set();
        isUrgent.Set();
        thread?.Join();
        Flush();
        hasWork.Dispose();
        isUrgent.Dispose();
    }

    private static void Drain<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        foreach ((string key, T value) in from)
            to[key] = value;
        from.Clear();
    }

    private bool TakeChanges()
    {
        if (preferences.Changes.Count == 0 && files.Changes.Count == 0)
            return false;

        lock (handOver)
        {
            Drain(preferences.Changes, submittedPreferences);
            Drain(files.Changes, submittedFiles);
        }

        return true;
    }

    private void WriteUntilClosed()
    {
        while (!isClosing)
        {
            hasWork.WaitOne(failure is null ? Timeout.InfiniteTimeSpan : RetryTime);
            isUrgent.WaitOne(GatherTime);
            Write();
        }
    }

    private void Write()
    {
        lock (writing)
        {
            CollectSubmitted();
            if (unwritten.Count == 0)
                return;

            try
            {
                saves.Commit(unwritten);
                unwritten.Clear();
                failure = null;
            }
            catch (Exception error) when (error.IsFileFailure)
            {
                failure = error;
            }
        }
    }

    private void CollectSubmitted()
    {
        bool preferencesChanged;
        lock (handOver)
        {
            preferencesChanged = submittedPreferences.Count > 0;
            Drain(submittedPreferences, allPreferences);
            Drain(submittedFiles, unwritten);
        }

        if (preferencesChanged)
            unwritten[PreferenceFile.Name] = PreferenceFile.Format(allPreferences);
    }

    // Done from the frame, so that the log's listeners stay on the game's thread, and once for a run of failures.
    private void ReportFailure()
    {
        Exception? latest = failure;
        if (latest is not null && !isFailureLogged)
            log.Error($"Saving failed and will be tried again: {latest.Message}");
        else if (latest is null && isFailureLogged)
            log.Info("Saving works again.");
        isFailureLogged = latest is not null;
    }
}
