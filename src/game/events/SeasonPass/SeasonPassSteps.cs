/*
 * Holds the pass's step table and answers what the manager, the meter and the cells ask of it: the
 * points for a step, the step for some points, and a step's rewards. It keeps no progress, so the
 * same arguments give the same answer.
 */
using static Purlwick.Game.Economy.Reward;

namespace Purlwick.Game.Events;

/// <summary>
/// The 31 steps of the pass: the points that each needs after the one before, and what each track pays.
/// </summary>
public static class SeasonPassSteps
{
    /// <summary>
    /// The index is the step number. Needs are increments and sum to 100, which
    /// SeasonPassManager.PointsOfAllSteps repeats; change them together.
    /// </summary>
    private static readonly (int Need, Reward[] Free, Reward[] Premium)[] Steps =
    [
        (0, [Coins(5)], [Hearts(3), Coins(20)]),
        (1, [UnlimitedMinutes(10)], [Shuffle()]),
        (3, [Coins(5)], [Undo()]),
        (3, [Shuffle()], [Spare()]),
        (3, [Coins(5)], [Coins(20)]),
        (5, [Coins(5), UnlimitedMinutes(10)], [Coins(15), Shuffle(), Undo()]),
        (3, [UnlimitedMinutes(10)], [Coins(20)]),
        (3, [Coins(5)], [UnlimitedMinutes(30)]),
        (3, [Shuffle()], [Spare()]),
        (3, [Coins(5)], [Coins(20)]),
        (5, [Coins(5), UnlimitedMinutes(10)], [Coins(15), Shuffle(), Undo()]),
        (3, [Coins(5)], [Undo(2)]),
        (3, [UnlimitedMinutes(30)], [Spare()]),
        (3, [Undo()], [Coins(20)]),
        (3, [Coins(10)], [UnlimitedMinutes(30)]),
        (5, [Coins(5), UnlimitedMinutes(15)], [Coins(20), Undo(), Shuffle()]),
        (3, [Shuffle()], [Undo(2)]),
        (3, [Coins(5)], [Coins(20)]),
        (3, [UnlimitedMinutes(30)], [Shuffle(2)]),
        (3, [Coins(5)], [UnlimitedMinutes(60)]),
        (5, [Coins(5), Shuffle()], [Coins(20), UnlimitedMinutes(30), Shuffle(2), Undo()]),
        (3, [Coins(5)], [Coins(25)]),
        (3, [Undo()], [Coins(15), Spare()]),
        (3, [Coins(10)], [UnlimitedMinutes(60)]),
        (3, [UnlimitedMinutes(60)], [Coins(25)]),
        (5, [Coins(10), UnlimitedMinutes(30)], [Coins(15), Shuffle(2), Undo()]),
        (3, [Shuffle()], [Undo(3)]),
        (3, [Coins(10), Shuffle()], [Coins(30), Shuffle(2), Undo(2)]),
        (3, [Undo()], [Spare(2)]),
        (3, [Coins(20)], [Coins(40)]),
        (5, [Coins(25), UnlimitedMinutes(30)], [Coins(250), Undo(), Spare(), Shuffle()]),
    ];

    public static int Count => Steps.Length;

    public static int maxStep => Count - 1;

    /// <summary>
    /// The total from the start: step 4 takes 0 + 1 + 3 + 3 + 3 = 10 points.
    /// </summary>
    public static int PointsFor(int step) => Steps.Take(step + 1).Sum(one => one.Need);

    /// <summary>
    /// The last step whose total is covered: 12 points give step 4, since step 5 takes 15. Points
    /// past 100 stay at step 30, and negative ones give 0.
    /// </summary>
    public static int StepAt(int points) => Enumerable.Range(0, Count).LastOrDefault(step => PointsFor(step) <= points);

    /// <summary>
    /// A step outside the table has no rewards rather than raising an error.
    /// </summary>
    public static Reward[] RewardsOf(PassTrack track, int step) =>
        step < 0 || step > maxStep ? [] : track == PassTrack.Free ? Steps[step].Free : Steps[step].Premium;
}
