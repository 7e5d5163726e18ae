/*
 * Moves the renderer it is given, not its own node, so the node can be placed at sea level while
 * the boat sails within it.
 */
namespace Purlwick.Game.Economy;

/// <summary>Sails from side to side, turning about at each end.</summary>
public sealed class MetaCatBoatMainController(SpriteRenderer moveObject) : SceneryMover
{
    public float wide { get; init; } = 0.5f;
    public float moveTime { get; init; } = 2;

    protected override void Start()
    {
        SpanBothWays(new Vector2(wide, 0));
        moveObject.Position = RandomStart();
        moveObject.Sprite = MetaCatSpriteManager.RandomBoat();
        // The points exist only from here on, so the sailing is started again; OnEnable stops any
        // earlier routine first.
        OnEnable();
    }

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(MoveAndFlip());
    }

    private Routine MoveAndFlip()
    {
        while (true)
        {
            yield return MoveToPoint(pointB, new Vector2(-1, 1));
            yield return MoveToPoint(pointA, Vector2.One);
        }
    }

    private Wait MoveToPoint(Vector2 target, Vector2 scale)
    {
        // Begins wherever the boat is, so the first leg leaves the random start without a jump.
        // Each leg lasts the full moveTime, so a shorter one is sailed more slowly.
        var start = moveObject.Position;
        moveObject.Scale = scale;
        return Wait.Over(moveTime, t => moveObject.Position = Vector2.Lerp(start, target, t));
    }
}
