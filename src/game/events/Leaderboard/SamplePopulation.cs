using System.Text.Json.Nodes;

namespace Purlwick.Game.Events;

/// <summary>
/// The players that a new cloud database starts with: the built-in curve, and the best hundred of it.
/// </summary>
public static class SamplePopulation
{
    public static JsonObject Create()
    {
        var levels = Enumerable.Range(1, LevelTable.LastLevel).ToList();
        var bestFirst = levels.AsEnumerable().Reverse().SelectMany(level => Enumerable.Repeat(level, CountAt(level)));
        return new JsonObject
        {
            [CloudPaths.LevelCount] = new JsonObject(levels.Select(level =>
                KeyValuePair.Create(CloudPaths.LevelKey(level), (JsonNode?)CountAt(level)))),
            [CloudPaths.TopRankers] = DatabaseTopRankManager.BoardOf(bestFirst.Select(Ranker)),
        };
    }

    private static int CountAt(int level) => DatabaseLevelCount.levelCounts[level - 1];

    // This runs off the main thread, away from the game's random numbers: strides through the lists mix the names.
    private static dataToSave Ranker(int level, int position)
    {
        nickEnum[] endings = [nickEnum.Noun, nickEnum.EngName, nickEnum.Noun, nickEnum.Number, nickEnum.SpaName];
        var first = NickName.ListOf(position % 3 == 2 ? nickEnum.NounLower : nickEnum.Adjective);
        var last = NickName.ListOf(endings[position % endings.Length]);
        string name = first[(position * 37 + 11) % first.Count] + last[(position * 53 + 29) % last.Count];
        return new dataToSave
        {
            userCode = $"sample{position:00}",
            userName = name[..Math.Min(name.Length, MyProfile.LongestName)],
            highestLevel = level,
        };
    }
}
