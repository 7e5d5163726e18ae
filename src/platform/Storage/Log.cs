/*
 * Forwards each message to the running engine's log, looked up at every call, so logging needs a
 * current engine.
 */
namespace Purlwick.Platform.Storage;

/// <summary>The running game's <see cref="EngineLog"/>.</summary>
public static class Log
{
    private static EngineLog Sink => Engine.Current.Data.Log;

    public static void Info(string message) => Sink.Info(message);

    public static void Warning(string message) => Sink.Warning(message);

    public static void Error(string message, Exception? exception = null) => Sink.Error(message, exception);
}
