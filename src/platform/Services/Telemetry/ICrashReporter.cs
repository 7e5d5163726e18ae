namespace Purlwick.Platform.Services;

/// <summary>Keeps a record of faults.</summary>
public interface ICrashReporter
{
    void ReportUncaughtExceptionsAsFatal();
}
