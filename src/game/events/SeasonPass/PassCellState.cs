namespace Purlwick.Game.Events;

/// <summary>A cell's state, as its character in a stored track map.</summary>
public enum PassCellState
{
    Ahead = '0',
    Reached = '1',
    Claimed = '2',
}
