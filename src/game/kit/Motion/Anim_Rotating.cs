/*
 * Scales each step by the frame's time, so the speed doesn't depend on the frame rate.
 */
namespace Purlwick.Game.Kit;

public sealed class Anim_Rotating : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float rotationSpeed { get; init; } = 360;

    protected override void Update() => Node.Rotation = (Node.Rotation + rotationSpeed * Time.DeltaTime) % 360;
}
