namespace Purlwick.Platform.Tweens;

internal sealed class TweenRunner(Engine engine)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(Node target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Target is { IsDestroyed: true })
                tween.Kill();
            if (!tween.IsActive || tween.IsNested)
                continue;

            try
            {
                tween.Advance(engine);
            }
            catch (Exception exception)
            {
                tween.Kill();
                engine.Report(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
