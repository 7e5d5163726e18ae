namespace Purlwick.Game.Events;

/// <summary>A balloon racer's kind. It is stored with the racer, and no rule tells the kinds apart.</summary>
public enum CleanerType
{
    Player,
    SteadyRunner,
    Follower,
    Jumper,
    Random,
    Bouncer,
    TimeRunner,
}
