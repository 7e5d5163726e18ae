namespace Purlwick.Game.Board;

/// <summary>The side of a pipe that its cats come out of.</summary>
public enum PipeArrow
{
    PointingDown,
    PointingUp,
    PointingLeft,
    PointingRight,
}
