namespace Purlwick.Game.Levels;

/// <summary>One character of a board string and the cell that it describes.</summary>
public readonly record struct BoardCell(char Code, int Index)
{
    public int X => Index % LevelRecord.Columns + 1;
    public int Y => Index / LevelRecord.Columns;
}
