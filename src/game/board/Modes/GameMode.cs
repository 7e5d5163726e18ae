namespace Purlwick.Game.Board;

/// <summary>How cats leave the waiting line: in threes, by bus, or (on a developer's board) not at all.</summary>
public enum GameMode
{
    Normal,
    Bus,
    Dev,
}
