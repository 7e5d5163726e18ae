/*
 * Turns the drawings into level rows once, when first used, and serves them by level and phase;
 * two drawings with the same key make loading fail.
 */
namespace Purlwick.Tools.Levels;

/// <summary>The records of handmade.txt.</summary>
internal static class Handmade
{
    public static IReadOnlyDictionary<(int Level, int Phase), LevelRow> Rows { get; } =
        Drawing.ReadAll("handmade.txt").Select(ToRow).ToDictionary(row => (row.Level, row.Phase));

    private static LevelRow ToRow(Drawing drawing)
    {
        int[] key = [.. drawing.Heading[0].Split('/').Select(int.Parse)];
        LevelRow row = drawing.ToSketch().ToRow(key[0], key[1]);
        // Adds a space after each floor row, so a spaced stageInfo is longer by sizeY characters;
        // the rest follows unchanged.
        var floorRows = row.stageInfo.Chunk(Cells.Columns).Take(row.sizeY).Select(cells => $"{new string(cells)} ");
        return row with
        {
            stageInfo = drawing.Setting("rows") == "spaced"
                ? string.Concat(floorRows) + row.stageInfo[(row.sizeY * Cells.Columns)..]
                : row.stageInfo,
            blockColor = drawing.Setting("colours") ?? "",
            pipeBlockStorage = (drawing.Setting("pipes") ?? "").PadRight(LevelRow.EmptyPipes.Length, '0'),
            bombTimer = drawing.Setting("bomb") ?? "",
            busOrder = drawing.Setting("buses") ?? "",
        };
    }
}
