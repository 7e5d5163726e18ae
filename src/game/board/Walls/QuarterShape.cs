namespace Purlwick.Game.Board;

/// <summary>The outline of one quarter of a wall, which follows from the three cells that touch it.</summary>
public enum QuarterShape
{
    /// <summary>Walled in on all three: no border.</summary>
    Square,

    /// <summary>Open on both sides.</summary>
    Round,

    /// <summary>Open above or below.</summary>
    Horizontal,

    /// <summary>Open to the left or right.</summary>
    Vertical,

    /// <summary>Open only diagonally: an inner corner.</summary>
    Corner,
}
