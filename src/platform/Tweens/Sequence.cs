/*
 * Keeps tweens with their start times and, on each render, seeks those that the step from the last
 * shown time touched. The base class handles delay and loops and calls Render, backwards on odd
 * cycles of a to-and-fro loop.
 */
namespace Purlwick.Platform.Tweens;

/// <summary>Tweens, rests and calls laid out on one time line, which loops and is killed as one tween.</summary>
public sealed class Sequence(Node? target) : Tween(target)
{
    /// <summary>
    /// Lies before time 0, so that a call placed at 0, whose end is also 0, still counts as passed.
    /// </summary>
    private const float BeforeStart = -1;

    private readonly List<(float Start, Tween Tween)> entries = [];
    private float length;
    private float lastStart;
    private float shownTime = BeforeStart;

    private protected override float Duration => length;

    public Sequence Then(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays a tween alongside the last one added by <see cref="Then(Tween)"/>.</summary>
    public Sequence And(Tween tween) => Insert(lastStart, tween);

    public Sequence Then(Action action) => Then(Over(null, 0, static _ => { }).OnComplete(action));

    public Sequence Rest(float seconds)
    {
        lastStart = length += seconds;
        return this;
    }

    /// <summary>
    /// The total duration is read here, so set a tween's delay and loops before adding it.
    /// </summary>
    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        entries.Add((start, tween));
        length = Math.Max(length, start + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        // Goes backwards so that, where several tweens change one value, the earliest writes its
        // start last.
        for (int i = entries.Count - 1; i >= 0; i--)
            entries[i].Tween.Rewind();
        shownTime = BeforeStart;
    }

    private protected override void Render(float time, bool isForward)
    {
        float previous = shownTime;
        shownTime = time;
        for (int i = 0; i < entries.Count && IsActive; i++)
        {
            var (start, tween) = entries[isForward ? i : entries.Count - 1 - i];
            float end = start + tween.TotalDuration;
            // A long frame skips nothing: from 0.9 to 1.6, an entry lasting from 1 to 1.5 is shown
            // at its end and completes, once.
            bool isPassed = isForward ? time >= start && previous < end : time < end && previous >= start;
            if (!isPassed)
                continue;

            tween.Seek(time >= end ? tween.TotalDuration : Math.Max(time - start, 0));
            if (isForward && time >= end)
                tween.RaiseCompleted();
        }
    }
}
