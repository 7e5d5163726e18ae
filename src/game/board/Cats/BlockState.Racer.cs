namespace Purlwick.Game.Board;

// The same cat serves as a racer in the tower, where it has no tile and knows no board.
public sealed partial class BlockState
{
    private const float Beat = 1 / 3f;

    public bool isEnterRunning { get; private set; }

    /// <param name="basePosition">A spot at the foot of the tower.</param>
    public void DoCTR_Enter(Vector2 basePosition)
    {
        Show();
        if (!isEnterRunning)
            StartRoutine(CTR_Enter(basePosition));
    }

    public void DoJumpToTheFloor(Vector2 floorPosition) => StartRoutine(JumpToTheFloor(floorPosition));

    /// <param name="takeOff">Called as the cat leaves the ground, when the view should follow it.</param>
    public void DoClimbToTheLadder(Vector2 ladderPosition, Action takeOff) =>
        StartRoutine(ClimbToTheLadder(ladderPosition, takeOff));

    // Hiding the tower ends an entry half way, and the next one must still be let in.
    protected override void OnDisable() => isEnterRunning = false;

    private Routine CTR_Enter(Vector2 basePosition)
    {
        isEnterRunning = true;
        Position = basePosition;
        Flourish(4 * Beat, MoveEnter);
        PlayAnimation(Walking, factLoop: true);
        yield return Wait.Seconds(4 * Beat);
        PlayAnimation("sit_wake", factLoop: false);
        isEnterRunning = false;
    }

    private Routine JumpToTheFloor(Vector2 target)
    {
        Flourish(4 * Beat, Leap);
        yield return Wait.Seconds(Beat);
        yield return this.MoveTo(target, 2 * Beat);
        PlayAnimation("sit_wake", factLoop: false);
    }

    private Routine ClimbToTheLadder(Vector2 target, Action takeOff)
    {
        Flourish(4 * Beat, Leap);
        yield return Wait.Seconds(Beat);
        takeOff();
        PlayAnimation("sit_walk_back", factLoop: true);
        yield return this.MoveTo(target, 2 * Beat);
    }

    private void MoveEnter(float t) =>
        moveObject.Position = new Vector2(-7 * (1 - Ease.OutSine.At(t)), 0.12f * Math.Abs(MathF.Sin(5 * MathF.PI * t)));

    /// <summary>A beat of crouching, two in the air and one of landing.</summary>
    private void Leap(float t)
    {
        float lift = Math.Max(0, -MathF.Cos(t * MathF.Tau));
        Squash(lift > 0 ? -0.12f * lift : 0.2f * Math.Abs(MathF.Sin(2 * t * MathF.Tau)));
        moveObject.Y += 0.8f * lift;
    }
}
