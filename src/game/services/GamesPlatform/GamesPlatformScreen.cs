/*
 * Shows a player's name and a list of rows in a popup, built by one of two factories: best scores
 * by leaderboard, or progress by achievement. The constructor is private, so each window gets a
 * title that matches its rows. Closing goes through Dismiss, so the task from Open completes with
 * false.
 */
namespace Purlwick.Game.Services;

/// <summary>The embedded games platform's list of a player's records or achievements.</summary>
public sealed class GamesPlatformScreen : Dialog
{
    public static readonly LocalizeString Records = new("Records", "기록", "記録", "紀錄");

    private static readonly LocalizeString Achievements = new("Achievements", "업적", "実績", "成就");
    private static readonly LocalizeString HighestLevel = new("Highest level", "최고 레벨", "最高レベル", "最高關卡");
    private static readonly LocalizeString Nothing = new("Nothing here yet", "아직 기록이 없어요", "まだ何もありません", "目前還沒有紀錄");

    /// <summary>
    /// An empty set of rows is replaced by one label, so the window is not left blank under the
    /// player's name.
    /// </summary>
    private GamesPlatformScreen(LocalizeString title, PlatformPlayer player, Widget[] rows) =>
        Add(new Popup(title, Dismiss, Mascot.Happy, Theme.Blue)
        {
            new Chip($"{player.UserName} #{player.Id}", icon: "services/points/gamepad", height: 84, maxWidth: 700),
            rows.Length > 0 ? rows : [new Label(Nothing, Theme.Sentence, Popup.ContentWidth, 140)],
        });

    public static GamesPlatformScreen OfLeaderboards(
        PlatformPlayer player, IReadOnlyDictionary<string, long> bestScores) =>
        new(
            Records,
            player,
            [.. bestScores.Select(board => RowOf("icons/trophy", NameOf(board.Key), $"{board.Value}"))]);

    /// <summary>
    /// Achievements are titled by their raw key, and progress is shown as a percentage: 40 reads
    /// "40%".
    /// </summary>
    public static GamesPlatformScreen OfAchievements(
        PlatformPlayer player, IReadOnlyDictionary<string, long> progress) =>
        new(Achievements, player, [.. progress.Select(feat => RowOf("icons/star", feat.Key, $"{feat.Value}%"))]);

    /// <summary>
    /// The board id from the settings gets a translated name; other boards show their id as it is.
    /// </summary>
    private static TextSource NameOf(string leaderboardId) =>
        leaderboardId == Settings.Get<AccountSettings>().HighestLevelLeaderboardId ? HighestLevel : leaderboardId;

    private static ListRow RowOf(Sprite icon, TextSource title, string figure) =>
        new(icon, title, new Label(figure, Theme.Yellow.Text(72), 200, 90), height: 170);
}
