namespace Purlwick.Game.Kit;

/// <summary>Pops a speech bubble up, holds it for a few seconds and shrinks it away.</summary>
/// <param name="target">What is scaled; the component's own node when null.</param>
public sealed class Anim_PopBubble(Node? target = null) : Component
{
    /// <summary>The ends of the four stretches of a pop or a shrink, in multiples of <see cref="moveTime"/>.</summary>
    private static readonly float[] Times = [0, 1, 1.2f, 1.6f, 1.8f];

    private static readonly float[] PopScales = [0, 1, 1.1f, 0.9f, 1];
    private static readonly float[] ShrinkScales = [1, 0.9f, 1.1f, 1, 0];

    private Coroutine? pop;
    private Coroutine? shrink;
    private float timer;

    public float moveTime { get; init; } = 0.2f;

    public float endTime { get; init; } = 4;

    /// <summary>0 down, 1 up.</summary>
    public int stateCode { get; private set; }

    public bool isScaleUpRunning => pop is { IsRunning: true };

    public bool isScaleDownRunning => shrink is { IsRunning: true };

    private Node Target => target ?? Node;

    private float SettleTime => moveTime * Times[^1];

    /// <summary>Pops the bubble; one that is up already starts its hold again.</summary>
    public void DoScaleUp()
    {
        if (stateCode == 1)
            timer = SettleTime;
        else if (!isScaleUpRunning && !isScaleDownRunning)
            pop = StartRoutine(Pop());
    }

    public void StartShrink()
    {
        if (stateCode == 0 || isScaleDownRunning)
            return;

        StopAllRoutines();
        stateCode = 0;
        shrink = StartRoutine(Shrink());
    }

    public void InstantUp() => (Target.UniformScale, stateCode) = (1, 1);

    public void InstantDown() => (Target.UniformScale, stateCode) = (0, 0);

    public void ShutDownScale()
    {
        if (stateCode != 1)
            return;

        StopAllRoutines();
        InstantDown();
    }

    // A bubble hidden in mid-move would otherwise come back frozen, and never pop again.
    protected override void OnDisable()
    {
        if (pop is not null || shrink is not null)
            InstantDown();
        pop = shrink = null;
    }

    private Routine Pop()
    {
        stateCode = 1;
        for (timer = 0; timer < endTime; timer += Time.DeltaTime)
        {
            if (stateCode == 1)
                Target.UniformScale = ScaleAt(timer, PopScales);
            yield return Wait.Frame;
        }

        StartShrink();
    }

    private Routine Shrink()
    {
        yield return Wait.Over(SettleTime, t => Target.UniformScale = ScaleAt(t * SettleTime, ShrinkScales));
        Target.UniformScale = 0;
    }

    private float ScaleAt(float seconds, float[] scales)
    {
        float time = seconds / moveTime;
        for (int i = 1; i < Times.Length; i++)
        {
            if (time <= Times[i])
                return float.Lerp(scales[i - 1], scales[i], (time - Times[i - 1]) / (Times[i] - Times[i - 1]));
        }

        return scales[^1];
    }
}
