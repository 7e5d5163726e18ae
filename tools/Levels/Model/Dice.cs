/*
 * Turns seeds into a repeatable stream of numbers. The other draws all go through Next, which
 * moves the state on, so results depend on the order and number of calls.
 */
namespace Purlwick.Tools.Levels;

/// <summary>SplitMix64, written out so that a seed gives the same table on every machine and runtime.</summary>
internal sealed class Dice
{
    private ulong state;

    public Dice(params ReadOnlySpan<int> seeds)
    {
        foreach (int seed in seeds)
            state = Next() ^ (uint)seed;
    }

    /// <summary>
    /// Scales the upper 32 bits to the limit: halfway through their range, a limit of 6 gives 3. A
    /// limit of 0 gives 0.
    /// </summary>
    public int Below(int limit) => (int)((Next() >> 32) * (ulong)limit >> 32);

    /// <summary>Both ends are included.</summary>
    public int Between(int low, int high) => low + Below(high - low + 1);

    public bool Chance(int percent) => Below(100) < percent;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public T[] Shuffled<T>(IEnumerable<T> items)
    {
        T[] shuffled = [.. items];
        for (int i = 0; i < shuffled.Length; i++)
        {
            int other = Between(i, shuffled.Length - 1);
            (shuffled[i], shuffled[other]) = (shuffled[other], shuffled[i]);
        }

        return shuffled;
    }

    private ulong Next()
    {
        ulong mixed = state += 0x9E37_79B9_7F4A_7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58_476D_1CE4_E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D0_49BB_1331_11EB;
        return mixed ^ mixed >> 31;
    }
}
