/*
 * Holds running tweens in one list and resting ones by target. Advance steps the first list, then
 * drops the dead and the nested, which their sequence plays, and moves the resting aside until
 * Wake brings them back.
 */
namespace Purlwick.Platform.Tweens;

/// <summary>Advances all tweens. Those that rest are kept aside, so that hidden nodes cost nothing a step.</summary>
internal sealed class TweenRunner(Engine engine)
{
    private readonly List<Tween> tweens = [];
    private readonly Dictionary<Node, List<Tween>> resting = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(Node target)
    {
        KillResting(target);
        foreach (var tween in tweens)
        {
            // A nested tween is left to its sequence, which may have another target.
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    public void KillResting(Node target)
    {
        if (resting.Remove(target, out var own))
            own.ForEach(static tween => tween.Kill());
    }

    /// <summary>
    /// Elapsed time is untouched, so the tweens go on from where they rested.
    /// </summary>
    public void Wake(Node target)
    {
        if (resting.Remove(target, out var own))
            tweens.AddRange(own);
    }

    public void Advance()
    {
        // The count is taken first, so tweens added by callbacks wait for the next step.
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
                // One tween that throws is ended and reported, and the others still advance.
                tween.Kill();
                engine.Report(exception);
            }
        }

        KeepOnlyRunning();
    }

    private void KeepOnlyRunning()
    {
        // Compacts in place: kept never passes i, so no unread entry is overwritten.
        int kept = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsActive || tween.IsNested)
                continue;

            // One whose target is destroyed stays in the list, for the next Advance to kill.
            if (tween is { IsResting: true, Target: { IsDestroyed: false } target })
                PutAside(tween, target);
            else
                tweens[kept++] = tween;
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    private void PutAside(Tween tween, Node target)
    {
        if (!resting.TryGetValue(target, out var own))
            resting[target] = own = [];
        // Tweens killed while resting would otherwise pile up here.
        own.RemoveAll(static other => !other.IsActive);
        own.Add(tween);
    }
}
