namespace Purlwick.Tools.Levels;

/// <summary>How many cats there are of each colour, packed into one word.</summary>
internal readonly record struct Tally(ulong Packed)
{
    public const int Colours = 10;

    private const int BitsEach = 6;

    public int this[int colour] => (int)(Packed >> (colour - 1) * BitsEach) & (1 << BitsEach) - 1;

    public Tally Plus(int colour, int count) => new(Packed + ((ulong)count << (colour - 1) * BitsEach));
}
