namespace Purlwick.Game.Events;

/// <summary>Where a race stands. The numbers are stored.</summary>
public enum RaceState
{
    Idle,
    Running,

    /// <summary>Decided, with the result not yet shown.</summary>
    Ended,
}
