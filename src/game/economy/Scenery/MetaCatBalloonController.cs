namespace Purlwick.Game.Economy;

/// <summary>Circles the skyline: across in front of it, and back behind it.</summary>
/// <remarks>It sits on a <see cref="Folder"/>, so that the craft in it sorts among the scenery.</remarks>
public sealed class MetaCatBalloonController : SceneryMover
{
    private const float HalfPeriod = 10;

    protected override void OnEnable()
    {
        (pointA, pointB) = (new Vector2(4.5f, 6), new Vector2(-4.5f, 6));
        Node.Position = RandomStart();
        StartRoutine(MoveBetweenPoints());
    }

    private Routine MoveBetweenPoints()
    {
        while (true)
        {
            yield return Cross(pointA, pointB, sortingOrder: 3);
            yield return Cross(pointB, pointA, sortingOrder: 1);
        }
    }

    private Wait Cross(Vector2 start, Vector2 end, int sortingOrder)
    {
        var craft = Node.Children[0];
        craft.SortingOrder = sortingOrder;
        craft.Scale = craft.Scale with { X = MathF.CopySign(craft.Scale.X, end.X - start.X) };
        return MoveOverTime(start, end, HalfPeriod);
    }
}
