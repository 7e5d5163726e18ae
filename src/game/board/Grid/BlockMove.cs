namespace Purlwick.Game.Board;

/// <summary>Slides its node by one unit, unless a wall or a cat is in the way.</summary>
public sealed class BlockMove : Component
{
    private const float UnitsPerSecond = 10;

    public void MoveAfterCheck(Vector2 direction)
    {
        var ahead = Physics.Raycast(Node.WorldPosition, direction, 1).Where(collider => collider.Node != Node);
        if (!ahead.Any(DirectionChecker.IsObstacle))
            Node.MoveToWorld(Node.WorldPosition + direction, 1 / UnitsPerSecond);
    }
}
