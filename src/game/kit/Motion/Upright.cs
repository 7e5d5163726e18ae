namespace Purlwick.Game.Kit;

/// <summary>
/// Keeps its node level on the screen however its parents turn, as the prizes on a spinning wheel.
/// </summary>
public sealed class Upright : Component
{
    /// <summary>The turn of a transform on the screen, in degrees counter-clockwise, from -180 to 180.</summary>
    public static float AngleOf(Matrix3x2 matrix) => float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M11));

    protected override void OnEnable() => Level();

    protected override void LateUpdate() => Level();

    private void Level()
    {
        // A hair of tilt is rounding; turning for it would redraw a still wheel every frame.
        float tilt = AngleOf(Node.WorldMatrix);
        if (MathF.Abs(tilt) > 0.01f)
            Node.Rotation -= tilt;
    }
}
