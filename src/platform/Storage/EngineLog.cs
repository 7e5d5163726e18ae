using System.Globalization;

namespace Purlwick.Platform.Storage;

/// <summary>Diagnostics for developers, kept in a file of bounded size.</summary>
public sealed class EngineLog(LineFile file, TimeProvider time)
{
    /// <summary>Raised at once, on the thread that logged.</summary>
    public event Action<LogEntry>? Logged;

    public void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public void Error(string message, Exception? exception = null) =>
        Write(new LogEntry(LogLevel.Error, message, exception));

    private void Write(LogEntry entry)
    {
        string stamp = time.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        string text = entry.Exception is null ? entry.Message : $"{entry.Message}\n{entry.Exception}";

        // Indenting keeps a text from outside from passing for an entry of its own.
        file.Append($"{stamp} {entry.Level,-7} {text.ReplaceLineEndings("\n    ")}");
        Logged?.Invoke(entry);
    }
}
