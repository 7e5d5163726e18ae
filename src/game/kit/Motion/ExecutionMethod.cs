namespace Purlwick.Game.Kit;

/// <summary>When an <see cref="Anim_Base"/> starts.</summary>
public enum ExecutionMethod
{
    OnEnable,
    OnStart,
}
