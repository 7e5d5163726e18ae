namespace Purlwick.Game.Kit;

/// <summary>A one-off animation that plays each time its node is shown, or only the first time.</summary>
public abstract class Anim_Base : Component
{
    public ExecutionMethod executionMethod { get; init; }

    public Ease EaseType { get; init; } = Ease.OutQuad;

    public float Duration { get; init; } = 1;

    public float startDelay { get; init; }

    /// <summary>The running tween, where hiding the node should stop it.</summary>
    protected Tween? _tween;

    public abstract void StartAnimation();

    protected override void OnEnable()
    {
        if (executionMethod == ExecutionMethod.OnEnable)
            StartAnimation();
    }

    protected override void OnDisable() => _tween?.Kill();

    protected override void Start()
    {
        if (executionMethod == ExecutionMethod.OnStart)
            StartAnimation();
    }
}
