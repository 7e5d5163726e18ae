namespace Purlwick.Platform.Host;

/// <summary>
/// A computer goes to sleep without telling its windows. This finds the gap between two frames afterwards, and gives
/// the game the pause that it missed, dated to when the sleep began.
/// </summary>
public sealed class SleepWatch(Engine engine)
{
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(30);

    private DateTimeOffset lastFrame = engine.Options.Clock.GetUtcNow();

    /// <summary>
    /// Called every frame. True if the computer has slept; the game has then been paused and resumed.
    /// </summary>
    public bool ReportSleep()
    {
        var before = lastFrame;
        lastFrame = engine.Options.Clock.GetUtcNow();
        if (engine.IsPaused || lastFrame - before < ShortestSleep)
            return false;

        engine.Backdating = lastFrame - before;
        engine.SetPaused(true);
        engine.Backdating = TimeSpan.Zero;
        engine.SetPaused(false);
        return true;
    }
}
