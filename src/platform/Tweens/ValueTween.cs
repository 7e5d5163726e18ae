namespace Purlwick.Platform.Tweens;

/// <param name="begin">Reads the starting values and returns what applies a share of the change.</param>
internal sealed class ValueTween(Node? target, float seconds, Ease ease, Func<Action<float>> begin) : Tween(target)
{
    private Action<float>? apply;

    private protected override float Duration => seconds;

    internal override void Rewind() => apply?.Invoke(0);

    private protected override void Render(float time, bool isForward) =>
        (apply ??= begin())(seconds > 0 ? ease.At(time / seconds) : 1);
}
