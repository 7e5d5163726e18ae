namespace Purlwick.Game.Economy;

/// <summary>Drifts its node between two points of the parent's space.</summary>
public abstract class SceneryMover : Component
{
    protected Vector2 pointA;
    protected Vector2 pointB;

    /// <summary>The draw is longer than most spans, so a mover mostly begins at <see cref="pointB"/>.</summary>
    protected Vector2 RandomStart() =>
        Vector2.Lerp(
            pointA, pointB, Math.Min(Rng.ForLooks(0, 20) / Math.Max(Vector2.Distance(pointA, pointB), 1e-6f), 1));

    protected void SpanBothWays(Vector2 reach) => (pointA, pointB) = (reach, -reach);

    protected Wait MoveOverTime(Vector2 start, Vector2 end, float duration) =>
        Wait.Over(duration, t => Node.Position = Vector2.Lerp(start, end, t * t * (3 - 2 * t)));
}
