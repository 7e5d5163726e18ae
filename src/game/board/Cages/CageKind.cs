namespace Purlwick.Game.Board;

/// <summary>Pairs a hammer with its cages. The first kind is never on a board.</summary>
public enum CageKind
{
    Cage00,
    Cage01,
    Cage02,
    Cage03,
}
