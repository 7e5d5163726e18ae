namespace Purlwick.Game.Board;

/// <summary>Pairs floor buttons with their balloons. The first kind is never on a board.</summary>
public enum Enum_balloonKind
{
    balloon_00,
    balloon_01,
    balloon_02,
    balloon_03,
}
