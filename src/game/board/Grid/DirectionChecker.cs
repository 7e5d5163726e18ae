namespace Purlwick.Game.Board;

/// <summary>Tells whether its node stands clear of walls and cats.</summary>
public sealed class DirectionChecker : Component
{
    public static bool IsObstacle(Collider collider) => collider.Node.Tag is "Wall" or "Block";

    public bool CheckOpen() => !Physics.OverlapCircle(Node.WorldPosition, 1).Any(IsObstacle);
}
