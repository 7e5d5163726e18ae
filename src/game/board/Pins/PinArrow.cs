namespace Purlwick.Game.Board;

/// <summary>The direction in which a wall pin is pulled out.</summary>
public enum PinArrow
{
    Up,
    Down,
    Left,
    Right,
}
