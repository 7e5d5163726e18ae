using System.Text.Json;
using Purlwick.Platform.Host;

namespace Purlwick.Tools.Levels;

/// <summary>The level table on disk: a JSON array with one record a line, for the sake of diffs.</summary>
internal static class TableFile
{
    public const int Phases = 3;
    public const int BusDays = 31;
    public const int TestMaps = 4;

    public static string ShippedPath => Assets.PathOf("levels/levels.json");

    /// <summary>Every level and phase of the table, in its order.</summary>
    public static IReadOnlyList<(int Level, int Phase)> Keys { get; } =
    [
        .. Enumerable.Range(0, LevelTable.LastLevel * Phases).Select(i => (i / Phases + 1, i % Phases + 1)),
        .. Enumerable.Range(1, BusDays).Select(day => (LevelTable.BusLevel, day)),
        .. Enumerable.Range(1, TestMaps).Select(map => (LevelTable.TestLevel, map)),
    ];

    public static LevelRow[] Read(string path) =>
        JsonSerializer.Deserialize<LevelRow[]>(File.ReadAllBytes(path), JsonSerializerOptions.Web) ?? [];

    public static void Write(string path, IEnumerable<LevelRow> rows)
    {
        var lines = rows.Select(row => JsonSerializer.Serialize(row, JsonSerializerOptions.Web));
        File.WriteAllText(path, $"[\n{string.Join(",\n", lines)}\n]\n");
    }
}
