/*
 * Each showing resets the angle to 0 and loops one sequence; the defaults turn -720 degrees in 1.5
 * seconds, then rest for 2. Whole turns end where they began, so the loop has no visible jump.
 */
namespace Purlwick.Game.Kit;

/// <summary>Spins clockwise, rests, and spins again.</summary>
public sealed class Anim_PeriodRotate : RestartingMotion
{
    public float rotationDuration { get; init; } = 1.5f;

    public float idleDuration { get; init; } = 2;

    public int rotationCount { get; init; } = 2;

    public Ease rotationEase { get; init; } = Ease.OutQuad;

    protected override Tween Play() => Node.Rotated(0).Sequence()
        .Then(Node.RotateTo(-360 * rotationCount, rotationDuration, rotationEase))
        .Rest(idleDuration)
        .Loop();
}
