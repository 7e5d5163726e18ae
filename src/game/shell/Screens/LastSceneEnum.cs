namespace Purlwick.Game.Shell;

/// <summary>Where the player came from.</summary>
public enum LastSceneEnum
{
    Game_Normal,
    Game_Bus,
    Home,
    Shop,
    Ranking,
    SeasonPassA,
    SeasonPassB,
    RacingBalloon,
}
