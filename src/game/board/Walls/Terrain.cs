namespace Purlwick.Game.Board;

/// <summary>What a wall finds in a neighbouring cell.</summary>
public enum Terrain
{
    Wall,
    Floor,

    /// <summary>Beyond the edge walls.</summary>
    Sea,
}
