namespace Purlwick.Game.Kit;

/// <summary>Hides its node a while after each showing.</summary>
public sealed class AutoSetActiveOff : Component
{
    public float offTime { get; init; } = 1;

    protected override void OnEnable() => After(offTime, Node.Hide);
}
