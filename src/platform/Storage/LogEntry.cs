namespace Purlwick.Platform.Storage;

/// <summary>One message of the log, with the exception behind it if there was one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
