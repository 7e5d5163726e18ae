/*
 * Y is set afresh each frame from a sine of the running time, so a full bob takes 2π / frequency.
 */
namespace Purlwick.Game.Kit;

/// <summary>Bobs about y = 0 of its parent.</summary>
public sealed class Anim_Floating : Component
{
    public float amplitude { get; init; } = 0.15f;

    public float frequency { get; init; } = 1;

    protected override void Update() => Node.Y = amplitude * MathF.Sin(Time.SinceStart * frequency);
}
