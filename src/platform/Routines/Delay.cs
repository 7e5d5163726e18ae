namespace Purlwick.Platform.Routines;

/// <summary>Waits to await. They run on the game's clock, resume inside a step and outlive hidden objects.</summary>
public static class Delay
{
    /// <summary>Real seconds: they pass whatever the time scale.</summary>
    public static Task Seconds(float seconds) => For(Wait.RealSeconds(seconds));

    public static Task Milliseconds(int milliseconds) => Seconds(milliseconds / 1000f);

    public static Task NextFrame() => For(Wait.Frame);

    public static Task Until(Func<bool> condition) => For(Wait.Until(condition));

    public static Task For(Wait wait) => Engine.Current.Scheduler.ToTask(wait);

    /// <summary>Lets a task run on unawaited; if it fails, that is reported like any other fault.</summary>
    public static async void Forget(this Task task) => await task;
}
