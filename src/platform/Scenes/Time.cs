namespace Purlwick.Platform.Scenes;

/// <summary>The running game's own time, in seconds. It moves only when the game is stepped.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>The speed of scaled time; 0 freezes all that does not run on real time.</summary>
    public static float Scale
    {
        get => Engine.Current.TimeScale;
        set => Engine.Current.TimeScale = value;
    }

    public static float DeltaTime => Engine.Current.ScaledTime.Delta;

    public static float RealDeltaTime => Engine.Current.RealTime.Delta;

    public static float SinceStart => (float)Engine.Current.ScaledTime.Now;

    public static float RealSinceStart => (float)Engine.Current.RealTime.Now;
}
