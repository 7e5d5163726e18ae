namespace Purlwick.Game.Shell;

/// <summary>The sounds of a level's events and of rewards.</summary>
public enum Sound_Play
{
    Gameover,
    BlockClick,
    BlockRemove,
    StageClear,
    Complete,
    Opening,
    FinishTrumpet,
    PartyPoper,
    Opening_02,
}
