namespace Purlwick.Game.Kit;

/// <summary>Grows from nothing each time its node is shown.</summary>
public sealed class Anim_OpenPop : RestartingMotion
{
    public float scaleDuration { get; init; } = 0.5f;

    protected override Tween Play() => Node.Scaled(0).ScaleTo(1, scaleDuration, Ease.InOutBack);
}
