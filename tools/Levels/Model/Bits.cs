/*
 * Holds a set as two 64-bit words, with 0 to 63 in Low and 64 to 127 in High, so that union,
 * intersection and difference take a few instructions and equality compares whole sets.
 */
using System.Numerics;

namespace Purlwick.Tools.Levels;

/// <summary>A set of numbers below 128, such as cells or cats. It enumerates them from the lowest.</summary>
internal readonly record struct Bits(ulong Low, ulong High)
{
    public const int Capacity = 128;

    public bool Any => (Low | High) != 0;

    public int Count => BitOperations.PopCount(Low) + BitOperations.PopCount(High);

    /// <summary>
    /// A ulong shift uses only the low six bits of its count, so 70 sets bit 6 of High. Numbers
    /// must be 0 to 127; -1 would set bit 63.
    /// </summary>
    public static Bits Of(int number) => number < 64 ? new(1UL << number, 0) : new(0, 1UL << number);

    public static Bits Of(IEnumerable<int> numbers) => numbers.Aggregate(default(Bits), (all, next) => all | Of(next));

    public bool Has(int number) => ((number < 64 ? Low : High) >> number & 1) != 0;

    public static Bits operator |(Bits a, Bits b) => new(a.Low | b.Low, a.High | b.High);

    public static Bits operator &(Bits a, Bits b) => new(a.Low & b.Low, a.High & b.High);

    public static Bits operator -(Bits a, Bits b) => new(a.Low & ~b.Low, a.High & ~b.High);

    public Enumerator GetEnumerator() => new(Low, High);

    public struct Enumerator(ulong low, ulong high)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (low != 0)
            {
                Current = BitOperations.TrailingZeroCount(low);
                // Clears the lowest set bit, the one just returned.
                low &= low - 1;
                return true;
            }

            // An empty word has 64 trailing zeros, so Current becomes 128 and the loop ends.
            Current = 64 + BitOperations.TrailingZeroCount(high);
            high &= high - 1;
            return Current < Capacity;
        }
    }
}
