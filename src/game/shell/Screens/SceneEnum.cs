namespace Purlwick.Game.Shell;

/// <summary>The screen that the player is on.</summary>
public enum SceneEnum
{
    Game,
    Home,
    Shop,
    Ranking,
    SeasonPassA,
    SeasonPassB,
    Feed,
    Result,
    EndlessPass,
    Style,
    Info,
}
