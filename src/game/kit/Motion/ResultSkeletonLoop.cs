/*
 * Each showing starts an endless routine that waits, walks the cat to the target, jumps it back to
 * the start and lets it stand. Raising the shared event ends that routine and leaves the cat at
 * its start.
 */
namespace Purlwick.Game.Kit;

/// <summary>Walks the cat that it is on from one point of its parent to another, again and again.</summary>
public sealed class ResultSkeletonLoop(Vector2 startPosition, Vector2 targetPosition) : Component
{
    /// <summary>
    /// Static, so one raise reaches every living instance.
    /// </summary>
    public static readonly SharedEvent OnAnimationFinished = new();

    public string standAnimationName { get; init; } = "stand_idle1";

    public string walkAnimationName { get; init; } = "sit_walk_front";

    public float moveDuration { get; init; } = 1;

    public float idleDuration { get; init; } = 1;

    public void FinishMove()
    {
        StopAllRoutines();
        Node.Position = startPosition;
    }

    protected override void Awake() => OnAnimationFinished.Subscribe(FinishMove);

    /// <summary>
    /// The static event would otherwise go on holding and calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => OnAnimationFinished.Unsubscribe(FinishMove);

    protected override void OnEnable() => StartRoutine(BoxMovement((Cat)Node));

    private Routine BoxMovement(Cat cat)
    {
        cat.Position = startPosition;
        while (true)
        {
            yield return Wait.RealSeconds(1);
            cat.Play(walkAnimationName, loop: false);
            // The routine goes on only when the move is over, so the jump back comes after the
            // walk.
            yield return cat.MoveTo(targetPosition, moveDuration, Ease.OutQuad);
            cat.Position = startPosition;
            cat.Play(standAnimationName, loop: false);
            yield return Wait.RealSeconds(idleDuration);
        }
    }
}
