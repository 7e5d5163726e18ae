namespace Purlwick.Game.Kit;

/// <summary>Flips a text up from lying almost flat. Seen straight on, a turn about x is a squeeze in y.</summary>
public sealed class CustomTextAnimations : Anim_Base
{
    private const float StartAngle = 80;

    public override void StartAnimation()
    {
        Tilt(0);
        _tween = Tween.Over(Node, Duration, Tilt, EaseType).After(startDelay);
    }

    private void Tilt(float t) =>
        Node.Scale = Node.Scale with { Y = Node.Scale.X * MathF.Cos(float.DegreesToRadians(StartAngle * (1 - t))) };
}
