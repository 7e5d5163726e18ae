/*
 * Wraps the platform's sign-in, cloud saves, achievements, leaderboards and events, so that
 * callers check a result instead of catching exceptions. Each request passes through Succeeds or
 * OrNull with a message for its failure. The more specific methods build on general ones: the
 * score loaders all end in LoadCustomLeaderboardArray, and the highest-level methods supply the
 * board id read from the settings.
 */
using System.Text;

namespace Purlwick.Game.Services;

/// <summary>The game's use of the games platform. Every request answers: false or null stands for a failure.</summary>
public sealed class GamesPlatformManager : Manager<GamesPlatformManager>
{
    private const int FullProgress = 100;

    private static readonly LocalizeString SignInFailed =
        new("Could not sign in", "로그인에 실패했습니다.", "ログインできませんでした", "登入失敗");

    private static readonly LocalizeString NoLevelToRecord = new(
        "This level can't be recorded",
        "점수기록에 있어 올바른 레벨이 아닙니다.",
        "このレベルは記録できません",
        "這個關卡無法記錄");

    private readonly IGamesPlatform platform = Engine.Current.Get<IGamesPlatform>();
    private readonly string highestLevelBoard = Settings.Get<AccountSettings>().HighestLevelLeaderboardId;

    public static GamesPlatformManager I => instance;

    /// <summary>
    /// Asks the platform each time instead of keeping a flag, so it cannot drift from the
    /// platform's own state.
    /// </summary>
    public bool IsSignedIn => platform.LocalPlayer is not null;

    public async Task<bool> LogIn()
    {
        PlatformPlayer? player = await platform.SignIn().OrNull("Signing in failed");
        // The player sees a message either way: the failure text, or the id and name on two lines.
        GameManager.instance.DoTextWarning(player is null ? SignInFailed : $"{player.Id} \n {player.UserName}");
        return player is not null;
    }

    /// <summary>
    /// The text is stored as UTF-8 bytes, and LoadCloud must decode with the same encoding or saved
    /// games become unreadable.
    /// </summary>
    public Task<bool> SaveCloud(string fileName, string saveData) =>
        platform.Save(fileName, Encoding.UTF8.GetBytes(saveData)).Succeeds("The game was not saved");

    /// <summary>
    /// Null means that the load failed, while an empty save comes back as an empty string; callers
    /// should not treat the two alike.
    /// </summary>
    public async Task<string?> LoadCloud(string fileName) =>
        await platform.Load(fileName).OrNull("The saved game was not loaded") is { } bytes
            ? Encoding.UTF8.GetString(bytes)
            : null;

    public Task<bool> DeleteCloud(string fileName) =>
        platform.Delete(fileName).Succeeds("The saved game was not deleted");

    public Task ShowAchievementUI() => platform.ShowAchievements().Succeeds("The achievements were not shown");

    /// <summary>
    /// Unlocking is an advance by the full 100, so it goes through the same request and failure
    /// message as partial progress.
    /// </summary>
    public Task<bool> UnlockAchievement(string platformId) => IncrementAchievement(platformId, FullProgress);

    public Task<bool> IncrementAchievement(string platformId, int steps) =>
        platform.AdvanceAchievement(platformId, steps).Succeeds("The achievement was not reported");

    /// <param name="platformId">Null for all leaderboards.</param>
    public Task ShowLeaderboardUI(string? platformId = null) =>
        platform.ShowLeaderboards(platformId).Succeeds("The leaderboard was not shown");

    public Task ShowLeaderboardUI_highestlevel() => ShowLeaderboardUI(highestLevelBoard);

    public Task<bool> ReportLeaderboard(string platformId, long score) =>
        platform.ReportScore(platformId, score).Succeeds("The score was not reported");

    /// <summary>
    /// The current stage decides whether anything is sent, but the score sent is the player's
    /// highest level. With highestLevelInfo at 500, stages 1 to 500 pass, while 0 and 501 only show
    /// the warning. Developer mode is tested first, so it reports nothing whatever the stage.
    /// </summary>
    public async Task AddLeaderboard_highestlevel()
    {
        var game = GameManager.instance;
        if (game.DevMode)
            game.DoTextWarning("개발자모드에서는 점수기록을 하지 않습니다.");
        else if (game.stageLevel <= 0 || game.stageLevel > FieldSheet.highestLevelInfo)
            game.DoTextWarning(NoLevelToRecord);
        else
            await ReportLeaderboard(highestLevelBoard, PlayerProgress.HighestLevel);
    }

    /// <summary>
    /// Asks for 25 rows around the player, not the top of the board.
    /// </summary>
    public Task<IReadOnlyList<PlatformScore>?> LoadAllLeaderboardArray(string platformId) =>
        LoadCustomLeaderboardArray(platformId, 25, LeaderboardStart.PlayerCentered, LeaderboardTimeSpan.AllTime);

    public Task<IReadOnlyList<PlatformScore>?> LoadCustomLeaderboardArray(
        string platformId, int rowCount, LeaderboardStart start, LeaderboardTimeSpan span) =>
        platform.LoadScores(platformId, rowCount, start, span).OrNull("The scores were not loaded");

    public async Task ShowTop100()
    {
        var scores = await LoadHighestLevels(100, LeaderboardStart.TopScores);
        if (scores is null)
            Log.Info("Failed to load top 100 scores.");
        // A failed load is null and is looped over as an empty list, so only the failure line is
        // logged; a board without scores logs nothing.
        foreach (PlatformScore entry in scores ?? [])
            Log.Info($"Nickname: {entry.PlayerId}, Score: {entry.Score}");
    }

    /// <summary>
    /// The pattern needs exactly one row, so a failed load and an empty result both end in the
    /// failure message.
    /// </summary>
    public async Task ShowMyRank() => Log.Info(await LoadHighestLevels(1, LeaderboardStart.PlayerCentered) is [var own]
        ? $"My Rank: {own.Rank}"
        : "Failed to load my rank.");

    public Task IncrementEvent(string platformId, int steps) =>
        platform.IncrementEvent(platformId, steps).Succeeds("The event was not counted");

    /// <summary>
    /// Null means that the events could not be loaded; an id missing from a loaded set gives 0.
    /// </summary>
    public async Task<long?> LoadEvent(string platformId) => (await LoadAllEvent())?.GetValueOrDefault(platformId);

    public Task<IReadOnlyDictionary<string, long>?> LoadAllEvent() =>
        platform.LoadEvents().OrNull("The events were not loaded");

    private Task<IReadOnlyList<PlatformScore>?> LoadHighestLevels(int rowCount, LeaderboardStart start) =>
        LoadCustomLeaderboardArray(highestLevelBoard, rowCount, start, LeaderboardTimeSpan.AllTime);
}
