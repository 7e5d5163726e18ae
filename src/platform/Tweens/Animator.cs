namespace Purlwick.Platform.Tweens;

/// <summary>Named motions of a node, of which one plays at a time. Triggers and flags choose which.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, (Func<Node, Tween> Motion, string? Next)> states = [];
    private readonly Dictionary<(string Flag, bool Value), string> transitions = [];
    private Tween? playing;

    public string? CurrentState { get; private set; }

    /// <param name="next">The state that follows when this one's motion completes.</param>
    public Animator State(string name, Func<Node, Tween> motion, string? next = null)
    {
        states.Add(name, (motion, next));
        return this;
    }

    public Animator When(string flag, bool value, string state)
    {
        transitions.Add((flag, value), state);
        return this;
    }

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state)
    {
        var (motion, next) = states[state];
        playing?.Kill();
        CurrentState = state;
        playing = motion(Node);
        if (next is not null)
            playing.OnComplete(() => Play(next));
    }

    /// <summary>A trigger leads to the state of its own name, unless <see cref="When"/> gave it another.</summary>
    public void SetTrigger(string trigger) => Play(transitions.GetValueOrDefault((trigger, true), trigger));

    public void SetFlag(string flag, bool value)
    {
        if (transitions.TryGetValue((flag, value), out string? state) && state != CurrentState)
            Play(state);
    }

    protected override void OnDisable()
    {
        playing?.Complete();
        playing?.Kill();
        CurrentState = null;
    }
}
