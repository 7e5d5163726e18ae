/*
 * Eases its node between two opposite points for as long as it is enabled. Restart stops the
 * running routine before it starts another, so two never pull at the position together.
 */
namespace Purlwick.Game.Economy;

/// <summary>Bobs up and down.</summary>
public class MetaCatBalloonMainController : SceneryMover
{
    public MetaCatBalloonMainController() => pointA = pointB = new Vector2(0, 0.2f);

    public float height { get; set; } = 0.2f;

    /// <summary>Seconds for one way; a change takes effect at the next turn.</summary>
    public float vibeTime { get; set; } = 3;

    public bool isRandomStart { get; set; } = true;

    public void Restart()
    {
        StopAllRoutines();
        if (isRandomStart)
        {
            // The height is read only here, so a change waits for the next Restart. A height of
            // 0.2 spans 0.2 to -0.2, a travel of 0.4.
            SpanBothWays(new Vector2(0, height));
            Node.Position = RandomStart();
        }

        StartRoutine(MoveBetweenPoints());
    }

    protected override void OnEnable() => Restart();

    private Routine MoveBetweenPoints()
    {
        while (true)
        {
            yield return MoveOverTime(pointA, pointB, vibeTime);
            yield return MoveOverTime(pointB, pointA, vibeTime);
        }
    }
}
