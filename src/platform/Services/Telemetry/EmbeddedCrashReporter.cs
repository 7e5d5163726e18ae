namespace Purlwick.Platform.Services;

/// <summary>Writes a game's uncaught exceptions to a journal.</summary>
public sealed class EmbeddedCrashReporter(Engine engine) : Journal(engine.Data, "crashes"), ICrashReporter
{
    public void ReportUncaughtExceptionsAsFatal() => engine.Faulted += exception =>
        Log("fatal", ("version", Device.AppVersion), ("exception", exception.ToString()));
}
