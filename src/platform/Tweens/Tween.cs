namespace Purlwick.Platform.Tweens;

/// <summary>
/// A change over time. It runs from the moment it is made, reads its starting value when its delay is over, and dies
/// with its target. On a hidden target it runs on, unless it is endless: then it rests.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    private Action? completed;
    private double elapsed;
    private float delay;
    private int loops = 1;
    private bool isBackAndForth;
    private bool usesRealTime;
    private long cycle;

    private protected Tween(Node? target)
    {
        Target = target;
        Engine.Current.Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal Node? Target { get; }

    /// <summary>Set when a sequence takes the tween over.</summary>
    internal bool IsNested { get; set; }

    internal bool IsResting => loops == Endless && Target is { IsActiveInHierarchy: false };

    /// <summary>How far past its end the last frame carried it.</summary>
    internal float Overshoot { get; private set; }

    internal float TotalDuration => loops == Endless ? float.PositiveInfinity : delay + Duration * loops;

    private protected abstract float Duration { get; }

    /// <summary>Calls back each frame with the eased share of the time gone.</summary>
    public static Tween Over(Node? target, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        new ValueTween(target, seconds, ease, () => apply);

    /// <summary>Carries any number from what it is to an end value.</summary>
    public static Tween To(
        Node? target, Func<float> get, Action<float> set, float end, float seconds, Ease ease = Ease.Linear) =>
        new ValueTween(target, seconds, ease, () =>
        {
            float start = get();
            return t => set(float.Lerp(start, end, t));
        });

    public static Tween To(
        Node? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds, Ease ease = Ease.Linear) =>
        new ValueTween(target, seconds, ease, () =>
        {
            var start = get();
            return t => set(Vector2.Lerp(start, end, t));
        });

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it this many times in all, every other time backwards if asked.</summary>
    public Tween Loop(int count = Endless, bool backAndForth = false)
    {
        loops = count < 0 ? Endless : Math.Max(count, 1);
        isBackAndForth = backAndForth;
        return this;
    }

    /// <summary>Runs it whatever the time scale.</summary>
    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops it where it is, without its completion callback.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the completion callback; an endless tween is just killed.</summary>
    public void Complete()
    {
        if (IsActive && loops != Endless)
            Finish();
        Kill();
    }

    internal void HeadStart(float seconds) => elapsed += seconds;

    internal void Advance(Engine engine)
    {
        if (IsResting)
            return;

        elapsed += usesRealTime ? engine.RealTime.Delta : engine.ScaledTime.Delta;
        if (elapsed + Timeline.Tolerance < TotalDuration)
        {
            Seek(elapsed);
            return;
        }

        Overshoot = (float)Math.Max(0, elapsed - TotalDuration);
        Finish();
    }

    /// <summary>Shows the tween as it is at a time counted from the start of its delay.</summary>
    internal void Seek(double time)
    {
        if (time < delay)
            return;

        if (Duration <= 0)
        {
            Render(0, isForward: true);
            return;
        }

        bool isAtEnd = time >= TotalDuration;
        long wanted = isAtEnd ? loops - 1 : (long)((time - delay) / Duration);
        for (; cycle < wanted; cycle++)
        {
            RenderCycle(Duration);
            if (!isBackAndForth)
                Rewind();
        }

        cycle = wanted;

        // A sequence that holds an endless tween is infinitely long, and nought times that is not a number.
        double cycleStart = cycle == 0 ? 0 : cycle * (double)Duration;
        RenderCycle(isAtEnd ? Duration : (float)(time - delay - cycleStart));
    }

    internal void RaiseCompleted() => completed?.Invoke();

    /// <summary>Puts back the starting values, for the next loop.</summary>
    internal abstract void Rewind();

    private protected abstract void Render(float time, bool isForward);

    private void RenderCycle(float time)
    {
        bool isForward = !isBackAndForth || cycle % 2 == 0;
        Render(isForward ? time : Duration - time, isForward);
    }

    private void Finish()
    {
        Seek(TotalDuration);
        if (!IsActive)
            return;

        IsActive = false;
        RaiseCompleted();
    }
}
