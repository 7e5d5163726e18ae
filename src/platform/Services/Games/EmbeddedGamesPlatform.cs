/*
 * Keeps one player's profile in memory and writes it whole to its file after each change. SignIn
 * gives the profile its player; the other calls go through Read or Change, or straight to
 * SignedInPlayer, which throws a ServiceException when there is none. Thus saved games, scores and
 * counters are touched only after the service was reached and a player found.
 */
using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>A games platform of one player, kept in one file. Names are only ever keys in it, never paths.</summary>
public sealed class EmbeddedGamesPlatform : IGamesPlatform
{
    private const string FileName = "gamesPlatform.json";
    private const int Unlocked = 100;

    public PlatformPlayer? LocalPlayer => Stored.Player;

    private static IGamesPlatformScreen Screen => Engine.Current.Get<IGamesPlatformScreen>();

    /// <summary>
    /// Read at first use and then kept, so that all members work on the same object. Where Read
    /// gives null, an empty profile takes its place, and reaches the disk at the next write.
    /// </summary>
    private Profile Stored => field ??= Files.Read<Profile>(FileName, stored => stored.IsWhole()) ?? new Profile();

    public async Task<PlatformPlayer> SignIn()
    {
        await Remote.Reach(Service.GamesPlatform);
        // Made at the first sign-in only; later ones keep the stored player and its id.
        Stored.Player ??= new PlatformPlayer($"{(int)Rng.ForLooks(1e6f, 9e6f)}", "Player");
        Files.Write(FileName, Stored);
        return Stored.Player;
    }

    /// <summary>
    /// The array itself is kept, not a copy, and Load hands out that same array, so callers must
    /// not alter it afterwards.
    /// </summary>
    public Task Save(string name, byte[] contents) => Change(() => Stored.SavedGames[name] = contents);

    public Task<byte[]> Load(string name) => Read(_ => Stored.SavedGames.GetValueOrDefault(name, []));

    public Task Delete(string name) => Change(() => Stored.SavedGames.Remove(name));

    /// <summary>
    /// Progress starts at 0 and stops at 100: 90 and 25 more steps make 100, not 115.
    /// </summary>
    public Task AdvanceAchievement(string id, int steps) => Change(() =>
        Stored.Achievements[id] = Math.Min(Unlocked, Stored.Achievements.GetValueOrDefault(id) + steps));

    public Task IncrementEvent(string id, int steps) =>
        Change(() => Stored.Events[id] = Stored.Events.GetValueOrDefault(id) + steps);

    public Task<IReadOnlyDictionary<string, long>> LoadEvents() =>
        Read<IReadOnlyDictionary<string, long>>(_ => Stored.Events.ToDictionary());

    /// <summary>
    /// Higher scores stay even when older. With 500 from two days ago and 300 now, the all-time
    /// best is 500 and the daily best 300.
    /// </summary>
    public Task ReportScore(string leaderboardId, long score) => Change(() =>
    {
        // An older score that is no better can never again be the best of any time span.
        Stored.Scores.RemoveAll(older => older.Leaderboard == leaderboardId && older.Score <= score);
        Stored.Scores.Add(new Entry(leaderboardId, score, Clock.UtcNow));
    });

    /// <summary>
    /// With a single player there is at most one row, at rank 1, whatever the start. The list is
    /// empty if no rows are asked for or the time span holds no score.
    /// </summary>
    public Task<IReadOnlyList<PlatformScore>> LoadScores(
        string leaderboardId, int rowCount, LeaderboardStart start, LeaderboardTimeSpan span) =>
        Read<IReadOnlyList<PlatformScore>>(player =>
            rowCount > 0 && BestScores(span).TryGetValue(leaderboardId, out long best) ? [new(1, player.Id, best)] : []);

    public async Task ShowAchievements() => Screen.ShowAchievements(await SignedInPlayer(), Stored.Achievements);

    public async Task ShowLeaderboards(string? leaderboardId) => Screen.ShowLeaderboards(
        await SignedInPlayer(),
        BestScores(LeaderboardTimeSpan.AllTime).Where(board => (leaderboardId ?? board.Key) == board.Key)
            .ToDictionary());

    /// <summary>
    /// The spans roll back from now: daily means the last 24 hours, not since midnight. A
    /// leaderboard without a score in the span has no entry at all, rather than a 0.
    /// </summary>
    private Dictionary<string, long> BestScores(LeaderboardTimeSpan span)
    {
        DateTime since = span switch
        {
            LeaderboardTimeSpan.Daily => Clock.UtcNow.AddDays(-1),
            LeaderboardTimeSpan.Weekly => Clock.UtcNow.AddDays(-7),
            _ => DateTime.MinValue,
        };
        return Stored.Scores
            .Where(entry => entry.Time >= since)
            .GroupBy(entry => entry.Leaderboard)
            .ToDictionary(board => board.Key, board => board.Max(entry => entry.Score));
    }

    private async Task<PlatformPlayer> SignedInPlayer()
    {
        await Remote.Reach(Service.GamesPlatform);
        return LocalPlayer ?? throw new ServiceException("No player is signed in.");
    }

    private async Task<T> Read<T>(Func<PlatformPlayer, T> read) => read(await SignedInPlayer());

    private async Task Change(Action change)
    {
        await SignedInPlayer();
        change();
        Files.Write(FileName, Stored);
    }

    private sealed record Entry(string Leaderboard, long Score, DateTime Time);

    private sealed class Profile
    {
        public PlatformPlayer? Player { get; set; }

        public Dictionary<string, byte[]> SavedGames { get; init; } = [];

        public Dictionary<string, long> Achievements { get; init; } = [];

        public Dictionary<string, long> Events { get; init; } = [];

        public List<Entry> Scores { get; init; } = [];

        /// <summary>
        /// JSON can hold nulls where the types allow none. A null score would make BestScores
        /// throw, so such a profile is refused on reading.
        /// </summary>
        public bool IsWhole() => !Scores.Contains(null!) && !SavedGames.ContainsValue(null!);
    }
}
