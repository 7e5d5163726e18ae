using Purlwick.Platform.Host;
using Purlwick.Platform.Storage;

namespace Purlwick.Game.Levels;

/// <summary>The built-in records of assets/levels/levels.json. They never change, so all games share them.</summary>
public static class LevelTable
{
    public const int LastLevel = 950;
    public const int BusLevel = -10;
    public const int TestLevel = 100003;

    private static readonly Lazy<Dictionary<(int, int), Row>> Rows = new(Read);

    public static Info_Level.Data? Find(int level, int phase) => Rows.Value.GetValueOrDefault((level, phase));

    /// <summary>Whether the record names the colour of each cat instead of counting triples.</summary>
    public static bool IsColorFixed(int level, int phase) => level == BusLevel || (level, phase) == (20, 2);

    private static Dictionary<(int, int), Row> Read()
    {
        string path = Assets.PathOf("levels/levels.json");
        var rows = Json.TryParse<Row[]>(File.ReadAllBytes(path))
            ?? throw new InvalidDataException($"{path} is not a list of level records.");
        return rows.ToDictionary(row => (row.level, row.phase));
    }

    private sealed record Row(int level, int phase) : Info_Level.Data;
}
