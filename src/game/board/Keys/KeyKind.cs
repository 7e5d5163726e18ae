namespace Purlwick.Game.Board;

/// <summary>Pairs a key with its lock. The first kind is never on a board.</summary>
public enum KeyKind
{
    Key00,
    Key01,
    Key02,
    Key03,
}
