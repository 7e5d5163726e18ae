/*
 * Checks the global ranking: the player's rank and percentage, the board of the top hundred, its
 * daily cache and the player's name. Tests launch a game at a chosen level, move the player by
 * writing highestLevel to Prefs, and let the rank managers do the rest. Results are read from
 * Prefs, from the rows on screen, or through Read and Board straight from the cloud database,
 * which tells a stale screen from a wrong store. Games given the same settings object share one
 * database file.
 */
using System.Text.Json.Nodes;
using System.Threading;

namespace Purlwick.Tests.Events;

public sealed class LeaderboardTests
{
    private static IReadOnlyList<RankBarState> Rows => RankPanelManager.i.RankBarList;

    /// <summary>
    /// The percentage is the rank over the table's total of 213209: 203024 gives 95.2% and 11733
    /// gives 5.50%, each to three digits.
    /// </summary>
    [Theory]
    [InlineData(1, "203024", "top 95.2%")]
    [InlineData(499, "11733", "top 5.50%")]
    public void Below_level_500_the_rank_comes_from_the_built_in_table(int level, string rank, string ratio)
    {
        using var game = TestGame.Launch(level);

        DatabaseGeneralRankManager.i.GetMyRankInfoAndRenewMyRankBar(level);

        Assert.Equal((rank, ratio), (Prefs.GetString("myLastRank"), Prefs.GetString("myLastRatio")));
        Assert.Equal((1260, 213209), (DatabaseLevelCount.levelCounts.Count, DatabaseLevelCount.levelCounts.Sum()));
    }

    [Theory]
    [InlineData(700, "^top 1\\.\\d\\d%$")]
    [InlineData(950, "^0\\.000\\d\\d%$")]
    public void The_rank_from_the_cloud_counts_to_the_last_level_and_stays(int level, string ratio)
    {
        using var game = TestGame.Launch(Newcomer(level));
        // The rank is one more than the number of players above. Take(950).Skip(level) sums the
        // levels from level + 1 to 950, leaving out the player's own; at 950 the sum is empty and
        // the rank is 1.
        string rank = $"{1 + DatabaseLevelCount.levelCounts.Take(950).Skip(level).Sum()}";

        OpenBoard(game);
        Assert.True(game.Shows(rank));
        OpenBoard(game.Relaunch());

        Assert.Equal(rank, Prefs.GetString("myLastRank"));
        Assert.Matches(ratio, Prefs.GetString("myLastRatio"));
    }

    [Fact]
    public async Task Eight_installs_that_move_at_once_in_one_file_leave_an_exact_histogram_and_board()
    {
        const int installs = 8;
        var folder = Directory.CreateTempSubdirectory();
        ISettings[] shared = [new ServiceSettings { DatabaseFile = Path.Combine(folder.FullName, "shared.db") }];
        // Holds each install until all eight have launched, so that their moves overlap; otherwise
        // a quick one could finish before the next begins.
        using var together = new Barrier(installs);

        // LongRunning asks for a separate thread per install. Each blocks at the barrier until the
        // last arrives, and on a small thread pool the waiting ones could keep the others from
        // starting.
        await Task.WhenAll(Enumerable.Range(0, installs).Select(seed => Task.Factory.StartNew(() =>
        {
            using var game = TestGame.Launch(Newcomer(930) with { Settings = shared, Seed = seed });
            Assert.True(together.SignalAndWait(TimeSpan.FromMinutes(1)));
            for (int level = 931; level <= 950; level++)
            {
                Prefs.SetInt(PrefsKeys.highestLevel, level);
                DatabaseGeneralRankManager.i.RenewMyDatabaseRank();
            }

            game.Await(DatabaseGeneralRankManager.i.CheckAmIGoodToRankIn());
        }, TaskCreationOptions.LongRunning)));

        using (var onlooker = TestGame.Launch(new GameSetup { Settings = shared, Prefs = { ["isFirstRank"] = 0 } }))
        {
            int[] expected = [.. DatabaseLevelCount.levelCounts.Take(950)];
            // Each install climbs from 930 to 950, so the levels it passes through must end at
            // their built-in counts. Only the last, level 950, keeps a gain of one per install, 8
            // in all. A lost update would show up in either place.
            expected[^1] += installs;
            Assert.Equal(expected, Read(onlooker, "levelCount").Select(count => (int)count.Value!));
            Assert.Equal(installs, Board(onlooker).Count(entry => !entry.userCode.StartsWith("sample")));
        }

        // The onlooker sits in a block of its own so that it is disposed before this, as an open
        // database file cannot be deleted on every system.
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_player_who_qualifies_is_admitted_once_and_moves_up_under_their_own_name()
    {
        using var game = TestGame.Launch(Newcomer(900));
        OpenBoard(game);
        Assert.DoesNotContain(Rows, row => row.Entry.userCode == UserDataManager.i.UserId);

        // Two moves in a row, each with a new name: the second must replace the first entry, or
        // Assert.Single would find two rows.
        foreach (int level in new[] { 946, 949 })
        {
            Prefs.SetInt(PrefsKeys.highestLevel, level);
            MyProfile.SetName($"Tabby{level}");
            game.Wait(0.2f);

            var (position, row) =
                Assert.Single(Rows.Index(), row => row.Item.Entry.userCode == UserDataManager.i.UserId);
            // Positions count from 0, and players on the same level stay ahead: for 949, the
            // counts of 949 and 950 are summed. Hence Skip(level - 1), where the rank above skips
            // the own level too.
            Assert.Equal(DatabaseLevelCount.levelCounts.Take(950).Skip(level - 1).Sum(), position);
            Assert.Equal($"Tabby{level}", row.Entry.userName);
            Assert.Equal(100, Board(game).Count);
        }
    }

    [Fact]
    public void An_insertion_drops_the_hundredth_and_a_failed_one_leaves_the_board_whole()
    {
        using var game = TestGame.Launch(30);
        var before = Board(game);

        game.Fail(Service.Database);
        game.Await(DatabaseTopRankManager.i.AddTopRankerAtPosition(3));
        // Fail without a service ends the outage, so the same insertion can succeed below.
        game.Fail();
        Assert.Equal(before, Board(game));

        game.Await(DatabaseTopRankManager.i.AddTopRankerAtPosition(3));
        var after = Board(game);
        Assert.Equal(UserDataManager.i.GetUserTempName(), after[3].userName);
        // With the new entry at index 3 left out, the first 99 old entries must remain in their
        // order; the hundredth has dropped off.
        Assert.Equal(before[..99], after.Where((_, position) => position != 3));
    }

    [Fact]
    public void The_rows_are_cached_once_a_day_and_outlast_an_outage_and_malformed_entries()
    {
        using var game = TestGame.Launch(Newcomer(30));
        game.SetInCloud("topRankers/rankIndex00", """{ "userName": "Mittens", "highestLevel": "950" }""");
        // An entry without a name and with an unreadable level becomes User000000 at level 1,
        // while a level written as text, such as "950" above, is still read.
        game.SetInCloud("topRankers/rankIndex01", """{ "highestLevel": "many" }""");
        OpenBoard(game);
        Assert.Equal(
            [("Mittens", 950), ("User000000", 1)],
            Rows.Take(2).Select(row => (row.Entry.userName, row.Entry.highestLevel)));

        // Changed after the rows were fetched, so Mittens on the later screen can only come from
        // the cache, not from a second fetch.
        game.SetInCloud("topRankers/rankIndex00/userName", "\"Socks\"");
        OpenBoard(game.Relaunch());
        game.Relaunch().Fail(Service.Database);
        OpenBoard(game);
        Assert.True(game.Shows("Mittens"));
    }

    /// <summary>
    /// A space or an empty name is refused and the old name stays. Letters beyond the Latin ones
    /// are accepted, and twenty characters are cut to fifteen without the hint being shown.
    /// </summary>
    [Theory]
    [InlineData("Tom Cat", "YOU")]
    [InlineData("", "YOU")]
    [InlineData("나비7", "나비7")]
    [InlineData("Abcdefghij0123456789", "Abcdefghij01234")]
    public void A_name_is_letters_and_digits_and_at_most_fifteen_of_them(string typed, string kept)
    {
        using var game = TestGame.Launch(Newcomer(30));
        game.Tap("Ranking");
        game.Tap("Rename");

        game.Type(typed);
        game.Tap("Confirm");

        Assert.Equal(kept == "YOU", game.Shows("(Alphabet, digits, 15 max)"));
        // The player is entry 0 of the league roster, so a new name has to reach it as well.
        Assert.Equal(kept, LeagueSystemManager.i.list_leaguePlayerData[0].playerName);
        game.Relaunch().Tap("Ranking");
        Assert.True(game.Shows(kept));
    }

    private static GameSetup Newcomer(int level) =>
        new() { HighestLevel = level, Prefs = { ["isNewHighest"] = 1 }, Settings = [new AdSettings { NoFill = true }] };

    private static void OpenBoard(TestGame game)
    {
        game.Tap("Ranking");
        game.Tap("Global");
        game.Wait(0.2f);
    }

    private static JsonObject Read(TestGame game, string path) =>
        game.Await(game.Engine.Get<ICloudDatabase>().Get(path))!.AsObject();

    private static List<dataToSave> Board(TestGame game) => dataToSave.ListIn(Read(game, "topRankers"));
}
