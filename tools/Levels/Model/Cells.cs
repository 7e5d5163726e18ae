namespace Purlwick.Tools.Levels;

/// <summary>
/// The geometry of a board string: a cell is a character's position, eight to a row from the exit up.
/// </summary>
internal static class Cells
{
    public const int Columns = 8;
    public const int Count = 96;

    private const ulong LeftEdge = 0x0101_0101_0101_0101;
    private const ulong RightEdge = LeftEdge << 7;

    public static Bits ExitRow => new(0xFF, 0);

    public static Bits Floor(int width, int height) =>
        Bits.Of(Enumerable.Range(0, height * Columns).Where(cell => cell % Columns < width));

    /// <summary>The cell some steps away, or -1 when that is off the grid.</summary>
    public static int Step(int cell, int right, int up)
    {
        int x = cell % Columns + right;
        int y = cell / Columns + up;
        return x is >= 0 and < Columns && y is >= 0 and < Count / Columns ? y * Columns + x : -1;
    }

    /// <summary>The cells together with their four neighbours.</summary>
    public static Bits Spread(Bits cells) => new(
        WithinWord(cells.Low) | cells.High << 56,
        WithinWord(cells.High) | cells.Low >> 56);

    /// <summary>Every free cell with a way to the exit row; <paramref name="known"/> are some that have one.</summary>
    public static Bits Flood(Bits free, Bits known = default)
    {
        Bits reached = known | (free & ExitRow);
        for (Bits before = default; reached != before; reached = Spread(reached) & free)
            before = reached;
        return reached;
    }

    private static ulong WithinWord(ulong rows) =>
        rows | rows << Columns | rows >> Columns | (rows & ~RightEdge) << 1 | (rows & ~LeftEdge) >> 1;
}
