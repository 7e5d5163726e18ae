namespace Purlwick.Platform.Scenes;

/// <summary>One of the engine's two clocks: scaled or real.</summary>
internal sealed class Timeline
{
    /// <summary>Sixty steps of 1/60 s must count as a second, whatever the rounding.</summary>
    public const double Tolerance = 1e-5;

    public double Now { get; private set; }

    public float Delta { get; private set; }

    public void Advance(float seconds)
    {
        Delta = seconds;
        Now += seconds;
    }

    public bool HasReached(double moment) => Now + Tolerance >= moment;
}
