/*
 * Holds the fixed table of ladder steps and turns a player's ever-growing position into an index
 * of it. Callers pass the position through ListIndexOf first, then use that index both for
 * endlessProperties and for IsAdStep.
 */
using static Purlwick.Game.Economy.Reward;

namespace Purlwick.Game.Events;

/// <summary>The endless pass's ladder. After its last entry the last seven repeat for ever.</summary>
public static class EndlessSO
{
    /// <summary>
    /// Index of Paid(6), where the repeating tail starts. Adding or removing entries above it
    /// shifts this number and those in adNumList.
    /// </summary>
    private const int RepeatsFrom = 34;

    /// <summary>
    /// These are list indices, not positions: 37 lies in the tail, so its video comes round again
    /// on each lap.
    /// </summary>
    private static readonly int[] adNumList = [6, 14, 22, 29, 37];

    public static IReadOnlyList<EndlessRewardProperty> endlessProperties { get; } =
    [
        new(Coins(10)),
        new(UnlimitedMinutes(10)),

        Paid(1),
        new(Undo()),
        new(Coins(20)),
        new(UnlimitedMinutes(15)),
        new(Shuffle(), Coins(10)),

        Paid(2),
        new(Spare()),
        new(Coins(30)),
        new(Undo(), UnlimitedMinutes(15)),
        new(Shuffle()),

        Paid(3),
        new(Undo(), Shuffle()),
        new(Coins(40)),
        new(UnlimitedMinutes(30)),
        new(Spare(), Coins(20)),
        new(Undo(), Shuffle(), Coins(30)),

        Paid(4),
        new(Undo(2)),
        new(UnlimitedMinutes(45)),
        new(Coins(60)),
        new(Spare(), Shuffle()),
        new(Shuffle(2)),
        new(Undo(), Spare(), UnlimitedMinutes(30)),

        Paid(5),
        new(Coins(80)),
        new(Undo(2), Shuffle(2)),
        new(UnlimitedMinutes(60)),
        new(Spare(2)),
        new(Undo(), Coins(50)),
        new(Shuffle(), Coins(50)),
        new(UnlimitedMinutes(30), Coins(40)),
        new(Undo(), Spare(), Shuffle()),

        Paid(6),
        new(Coins(100)),
        new(Undo(2), Spare()),
        new(UnlimitedMinutes(60)),
        new(Shuffle(2), Coins(50)),
        new(Spare(2)),
        new(Undo(2), Shuffle(2), UnlimitedMinutes(120), Coins(100)),
    ];

    /// <summary>
    /// With 41 entries the tail is 41 - 34 = 7 long: position 40 is the last entry, and 41 gives 7
    /// % 7 + 34 = 34, as does 48. A negative position gives 0.
    /// </summary>
    public static int ListIndexOf(int position) => position < endlessProperties.Count
        ? Math.Max(0, position)
        : (position - RepeatsFrom) % (endlessProperties.Count - RepeatsFrom) + RepeatsFrom;

    public static bool IsAdStep(int listIndex) => adNumList.Contains(listIndex);

    /// <summary>
    /// Numbers count from 1, so Paid(1) takes EndlessSteps[0].
    /// </summary>
    private static EndlessRewardProperty Paid(int number)
    {
        var product = Catalogue.EndlessSteps[number - 1];
        return new EndlessRewardProperty(product.Rewards) { iapID = product.Id };
    }
}
