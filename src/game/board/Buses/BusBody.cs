namespace Purlwick.Game.Board;

/// <summary>
/// How a bus looks: open-topped, in the coat of its cats. Passengers are drawn between its two sides.
/// </summary>
public sealed class BusBody : Folder
{
    private const int Coats = 8;
    private const int BehindPassengers = -1;
    private const int BeforePassengers = 10;
    private const float WheelRadius = 0.29f;

    private readonly SpriteRenderer back = new SpriteRenderer().Ordered(BehindPassengers);
    private readonly SpriteRenderer front = new SpriteRenderer().Ordered(BeforePassengers);
    private readonly SpriteRenderer[] wheels = [Wheel(-1.35f), Wheel(1.1f)];

    public BusBody()
    {
        Add([back, front, .. wheels]);
        Paint(1);
    }

    /// <summary>A colour that has no bus of its own leaves the paint as it is.</summary>
    public void Paint(int colorCode)
    {
        if (colorCode is < 1 or > Coats)
            return;

        back.Sprite = $"board/buses/bus-back:bus-{colorCode}";
        front.Sprite = $"board/buses/bus-front:bus-{colorCode}";
    }

    public void RollTo(float roadPosition)
    {
        foreach (var wheel in wheels)
            wheel.Rotation = -float.RadiansToDegrees(roadPosition / WheelRadius);
    }

    /// <summary>Rocks on its springs: nose down when braking, up when pulling away.</summary>
    public void Rock(float degrees) => Tween.Over(this, 0.45f, t =>
        back.Rotation = front.Rotation = degrees * MathF.Sin(1.5f * t * MathF.Tau) * (1 - t));

    private static SpriteRenderer Wheel(float x) =>
        new SpriteRenderer("board/buses/wheel").At(x, -0.62f).Ordered(BeforePassengers);
}
