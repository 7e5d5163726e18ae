using System.Globalization;
using System.Text.Json.Nodes;

namespace Purlwick.Game.Events;

/// <summary>
/// Where the leaderboard lives in the cloud. Numbers in keys are padded, so that they sort as numbers.
/// </summary>
internal static class CloudPaths
{
    public const string LevelCount = "levelCount";
    public const string TopRankers = "topRankers";
    public const string Users = "users";
    public const string UpdateCode = "updateInfo/code";

    public static ICloudDatabase Cloud => Engine.Current.Get<ICloudDatabase>();

    public static string LevelKey(int level) => $"{level:000000}";

    public static string RankKey(int position) => $"rankIndex{position:00}";

    public static string Counter(int level) => $"{LevelCount}/{LevelKey(level)}";

    public static string Ranker(int position) => $"{TopRankers}/{RankKey(position)}";

    public static int? NumberIn(JsonNode? node) =>
        int.TryParse(node?.ToString(), CultureInfo.InvariantCulture, out int number) ? number : null;
}
