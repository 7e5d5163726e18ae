using Purlwick.Tools.Levels;

namespace Purlwick.Tests.Levels;

internal static class Boards
{
    /// <summary>A record from its rows, top first and apart by blanks, in the notation of handmade.txt.</summary>
    public static LevelRow Draw(string rows, string pipes = "") =>
        new Drawing([], rows.Split(' ')).ToSketch().ToRow(level: 100, phase: 1) with { pipeBlockStorage = pipes };

    public static int[] Digits(string digits) => [.. digits.Select(digit => digit - '0')];
}
