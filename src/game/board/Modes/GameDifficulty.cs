namespace Purlwick.Game.Board;

/// <summary>How the level in play is announced and drawn.</summary>
public enum GameDifficulty
{
    Normal,
    Hard,
    Hell,
}
