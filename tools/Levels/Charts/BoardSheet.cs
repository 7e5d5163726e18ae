/*
 * Draws level records as one SVG sheet, ten slots to a row, filled from left to right and then
 * downwards. Save places each board in its slot, passes its cells to Draw, lays the pins' bars on
 * top and writes the caption. SVG paints elements in the order they are added, so the hedge comes
 * first, then the floor, the cells and the bars. Board rows count upwards while SVG's y grows
 * downwards, so heights are subtracted from the board's bottom edge.
 */
namespace Purlwick.Tools.Levels;

/// <summary>Boards side by side in diagram form, each over its cats and the novice's wins.</summary>
internal static class BoardSheet
{
    private const int Size = 18;
    private const int Across = 10;
    private const int SlotWidth = 10 * Size;
    private const int SlotHeight = 13 * Size;
    private const int CaptionDeals = 1000;
    private const string Hedge = "#4E9F3D";

    private static readonly string[] KindColours = ["#D99A00", "#2F7BFF", "#E32A55"];

    /// <summary>
    /// A symbol's place in its Kinds string picks its colour from KindColours, so a trigger and its
    /// barrier match only while both strings list the kinds in the same order.
    /// </summary>
    private static readonly (string Kinds, string Letter, bool IsTrigger)[] Paired =
    [
        (Symbols.Keys, "k", true), (Symbols.Locks, "L", false),
        (Symbols.Buttons, "b", true), (Symbols.Balloons, "B", false),
        (Symbols.Hammers, "h", true), (Symbols.Cages, "#", false),
    ];

    public static void Save(string path, IReadOnlyList<LevelRow> rows)
    {
        var svg = new Svg(Across * SlotWidth, (rows.Count + Across - 1) / Across * SlotHeight);
        foreach (var (i, row) in rows.Index())
        {
            // For index 12 and seven columns, left is 2 * 180 + (180 - 126) / 2 = 387 and bottom
            // is 2 * 234 - 22 = 446, with the caption in the 22 below.
            int left = i % Across * SlotWidth + (SlotWidth - row.sizeX * Size) / 2;
            int bottom = (i / Across + 1) * SlotHeight - 22;
            int height = row.sizeY * Size;
            svg.Box(left - 5, bottom - height - 5, row.sizeX * Size + 10, height + 5, Hedge, 4);
            svg.Box(left, bottom - height, row.sizeX * Size, height, "#F9E9C4");
            // cell.X counts from 1 and cell.Y from 0, so both half steps land on a cell's middle.
            foreach (BoardCell cell in LevelRecord.Cells(row.stageInfo))
                Draw(svg, cell.Code, left + (cell.X - 0.5) * Size, bottom - (cell.Y + 0.5) * Size);
            foreach (Gate pin in new Puzzle(row).Gates.Where(gate => gate.IsPin))
            {
                foreach (int cell in pin.Barrier)
                {
                    var (y, x) = Math.DivRem(cell, Cells.Columns);
                    svg.Box(left + x * Size + 3, bottom - (y + 1) * Size + 3, Size - 6, Size - 6, "#7D86A8");
                }
            }

            int[] colours = row.Colours();
            string caption = $"{row.Name}: {colours.Length} in {colours.Distinct().Count()} colours, "
                + $"{new Trial(row).NovicePercent(CaptionDeals)}%";
            svg.Text(left + row.sizeX * Size / 2, bottom + 14, caption, 11);
        }

        svg.Save(path);
    }

    private static void Draw(Svg svg, char symbol, double x, double y)
    {
        void Tile(string fill, int inset = 1) =>
            svg.Box(x - Size / 2 + inset, y - Size / 2 + inset, Size - 2 * inset, Size - 2 * inset, fill, 3 * inset);
        void Mark(string text) => svg.Text(x, y + 4.5, text, 13, "#FFF");

        if (symbol == Symbols.Wall)
            Tile(Hedge, inset: 0);
        else if (symbol is Symbols.Cat or Symbols.Bomb)
            svg.Dot(x, y, 8, symbol == Symbols.Cat ? "#FFAE5C" : "#16132A");
        else if (symbol == Symbols.Box)
            Tile("#C08A55");
        else if (Symbols.Pins.Contains(symbol))
            Tile("#454D70", inset: 0);
        else if (Symbols.Pipes.Contains(symbol))
        {
            Tile("#7434C4");
            Mark($"{"↑↓←→"[Symbols.Pipes.IndexOf(symbol)]}");
        }
        else
        {
            // Array.Find returns null Kinds when nothing matches, so a symbol that gets this far
            // must stand in one of the Paired strings.
            var (kinds, letter, isTrigger) = Array.Find(Paired, pair => pair.Kinds.Contains(symbol));
            if (isTrigger)
                svg.Dot(x, y, 8.5, KindColours[kinds.IndexOf(symbol)]);
            else
                Tile(KindColours[kinds.IndexOf(symbol)]);
            Mark(letter);
        }
    }
}
