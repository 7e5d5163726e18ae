/*
 * Checks the weekly league: how points and rivals' steps add up, how a week is judged and paid,
 * and how the roster survives damage. Launch starts a game at level 26 with no coins and a chosen
 * tier, on a Wednesday at 10:00, and RelaunchNextWeek carries it past the Monday that closes the
 * week. Judging happens at that launch and moves the tier at once, while the gold waits for Claim.
 * The tests of time count in steps of five minutes since Monday midnight.
 */
using System.Globalization;

namespace Purlwick.Tests.Events;

public sealed class LeagueTests
{
    private const string RosterFile = $"{TestGame.DataPath}/{LeagueSystemManager.jsonFilePath}";

    /// <summary>From Monday 00:00 to the Wednesday, 10:00, on which a test game starts.</summary>
    private const int StepsSinceMonday = 58 * 12;

    /// <summary>
    /// Looked up at each use, as the tests relaunch the game and go on using it.
    /// </summary>
    private static LeagueSystemManager League => LeagueSystemManager.i;

    [Fact]
    public void A_player_who_earns_enough_is_promoted_and_paid_once_at_the_next_weeks_first_launch()
    {
        using var game = Launch(tier: 2);
        League.ResetAllPlayerData();
        League.DoCatchUp();
        game.WinAndClaimLevel();
        Assert.Equal(1, League.leagueMyScore);
        // Rivals average about 20 points in a full week, so a total of 61 puts the player well
        // into the promotion zone.
        League.AddMyLeagueScore(60);
        game.Relaunch();
        // Read after the level reward and before the new week, so the difference below is the
        // league's gold alone.
        int coins = game.Coins;

        game.RelaunchNextWeek();
        Assert.True(game.Shows("Promoted!") && game.Shows("Platinum League"));
        game.Tap("Claim");
        game.Relaunch().Tap("Ranking");

        Assert.False(game.Shows<CanvasLeagueResult>());
        // 35 + 70 is the 105 that first place in tier 2 earns. The extra relaunch before this
        // shows that neither the result nor the payment comes back.
        Assert.Equal((3, 0, coins + 35 + 70), (League.leagueTier, League.leagueMyScore, game.Coins));
    }

    [Fact]
    public void The_introductions_button_opens_the_league_even_after_the_global_board_was_looked_at()
    {
        using var game = Launch();
        game.Tap("Ranking");
        game.Tap("Global");
        game.Tap("Home");
        // Makes the introduction due again after the global board was the last one looked at; its
        // button must not reopen that board.
        Prefs.SetInt(PrefsKeys.isLeagueStartPopUpShown, 0);
        PanelManager.i.Open(HomePopup.LeagueStart);

        game.Tap("Let's go!");
        Assert.True(game.Shows<LeagueBoard>());
    }

    /// <summary>
    /// The ranks lie at or near the edges of the zones. Tier 3 promotes 10 and keeps 25, so rank 11
    /// stays and 36 drops. Tier 0 has nowhere to fall and tier 5 nowhere to rise, so rank 100 and
    /// rank 1 keep their tier there.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 40, "coin")]
    [InlineData(0, 100, 0, 5, "coin")]
    [InlineData(1, 30, 2, 20, "coin")]
    [InlineData(1, 71, 0, 15, "coin")]
    [InlineData(2, 70, 2, 20, "coin")]
    [InlineData(2, 2, 3, 85, "coins-2")]
    [InlineData(2, 1, 3, 105, "coins-3")]
    [InlineData(3, 11, 3, 35, "coin")]
    [InlineData(3, 36, 2, 20, "coin")]
    [InlineData(4, 2, 5, 175, "coins-4")]
    [InlineData(5, 3, 5, 175, "coins-4")]
    [InlineData(5, 31, 4, 60, "coins-1")]
    [InlineData(5, 1, 5, 325, "coins-5")]
    public void The_final_rank_decides_the_tier_and_the_gold(int tier, int rank, int nextTier, int gold, string pile)
    {
        using var game = Launch(tier);
        game.HoldLeagueRank(rank);

        game.RelaunchNextWeek();
        var images = game.Find<CanvasLeagueResult>().Descendants().OfType<Image>();
        Assert.Contains(images, image => image.Sprite?.Name == $"icons/{pile}");
        game.Tap("Claim");

        // Launch starts with no coins, so the balance is the prize itself.
        Assert.Equal((nextTier, gold), (League.leagueTier, game.Coins));
    }

    [Fact]
    public void An_unclaimed_result_survives_a_crash_and_another_week_and_its_claim_keeps_the_new_points()
    {
        using var game = Launch(tier: 1);
        game.HoldLeagueRank(10);
        game.RelaunchNextWeek();

        game.RelaunchAfterCrash();
        Assert.True(game.Shows<CanvasLeagueResult>());
        // The new tier is in force before the claim; only the 20 gold is still owed, and both have
        // to outlive the crash.
        Assert.Equal((2, 20), (League.leagueTier, League.rewardGold));

        game.HoldLeagueRank(50);
        game.RelaunchNextWeek();
        // Points of the new week, earned while the result is still open. The claim must not clear
        // them.
        League.AddMyLeagueScore(3);
        game.Tap("Claim");
        // Rank 10 in tier 1 earned 20, and rank 50 in tier 2 another 20 without a change of tier.
        // One claim pays both.
        Assert.Equal((2, 20 + 20, 3), (League.leagueTier, game.Coins, League.leagueMyScore));
    }

    /// <summary>
    /// Level 19 has a full week behind it but no league yet; level 20 has the league but no week
    /// has ended.
    /// </summary>
    [Theory]
    [InlineData(19, 7)]
    [InlineData(20, 0)]
    public void Nothing_is_judged_before_the_league_opens_or_before_a_week_has_ended(int level, int daysAway)
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = level, Prefs = { ["isResultShown"] = 0 } });

        game.Relaunch(TimeSpan.FromDays(daysAway));
        League.CheckAndShowResult();

        Assert.False(game.Shows<CanvasLeagueResult>());
        Assert.Equal((0, 0), (League.leagueTier, League.rewardGold));
    }

    [Fact]
    public void The_steps_keep_to_the_calendar_live_away_and_across_a_new_week()
    {
        using var game = Launch();
        Assert.Equal(StepsSinceMonday, League.thisWeekIntervalCount);
        Assert.Equal(400, League.list_leaguePlayerData[1].playerIdleTime);

        // Brings the elapsed time to 899 seconds, which is two full steps of 300 and 299 over. The
        // second of waiting then completes the third step and leaves 0.
        League.LeagueCalculateActPerFiveMin(2 * 300 + 299 - League.leagueElapsedTime);
        game.Wait(1);
        Assert.Equal((StepsSinceMonday + 3, 0), (League.thisWeekIntervalCount, League.leagueElapsedTime));

        game.Relaunch(TimeSpan.FromHours(1));
        Assert.Equal(StepsSinceMonday + 15, League.thisWeekIntervalCount);

        game.RelaunchNextWeek();
        // The launch was at step 696. Three forced steps and an hour's twelve made 711, but a new
        // week counts from the calendar again: Wednesday 11:00 is 59 hours, or 708 steps.
        Assert.Equal(StepsSinceMonday + 12, League.thisWeekIntervalCount);

        game.GoAway(TimeSpan.FromDays(30));
        game.Wait(0.2f);
        // Thirty days away span several weeks, and the count must stop at the week's maximum
        // instead of running on.
        Assert.Equal(LeagueSystemManager.maxLeagueIntervalCount, League.thisWeekIntervalCount);
    }

    /// <summary>
    /// Thirty seconds before Monday the countdown shows no full hour, and at midnight a full week
    /// again. Sunday is the case to watch, because DayOfWeek numbers it 0, below Monday, although
    /// it ends the week here.
    /// </summary>
    [Theory]
    [InlineData("2026-06-14 23:59:30", "2026-06-08", "0D 0H")]
    [InlineData("2026-06-15 00:00:00", "2026-06-15", "7D 0H")]
    [InlineData("2026-06-16 01:00:00", "2026-06-15", "5D 23H")]
    public void A_week_runs_from_monday_midnight_so_a_sunday_ends_it(string now, string monday, string countdown)
    {
        using var game = Launch();
        var dates = LeagueDateManager.i;

        game.Now = DateTime.Parse(now, CultureInfo.InvariantCulture);

        Assert.Equal(DateTime.Parse(monday, CultureInfo.InvariantCulture), dates.GetMondayOfCurrentWeek(game.Now));
        Assert.Equal(countdown, dates.GetSecondsUntilNextWeekMonday());
    }

    [Fact]
    public void Rivals_score_about_once_in_a_hundred_steps_but_never_idle_or_under_the_players_name()
    {
        using var game = Launch();
        League.ResetAllPlayerData();
        // Two rivals that must not score: one bears the player's default name, the other idles for
        // 2016 steps, the whole week.
        League.SetPlayerData(1, "YOU", 0, 0);
        League.SetPlayerData(2, "Sleeper", 0, 2016);
        var eager = League.list_leaguePlayerData.Skip(3).Where(rival => rival.playerIdleTime == 0).ToList();

        // 604800 seconds are 2016 steps, and one point in a hundred steps makes about 20. The
        // average over many rivals keeps chance within 18 to 22.
        League.LeagueCalculateActPerFiveMin(604800);

        Assert.InRange(eager.Average(rival => rival.playerScore), 18, 22);
        // The player and the two silent rivals are left at 0 and so fill the last three ranks, in
        // roster order.
        Assert.Equal([98, 99, 100], League.list_leaguePlayerData.Take(3).Select(player => player.playerRank));
    }

    [Theory]
    [InlineData("{ \"players\": [", false, 4)]
    [InlineData("{ \"players\": [null] }", false, 4)]
    [InlineData("{ \"players\": null }", true, 0)]
    public void A_damaged_file_gives_way_to_the_one_before_or_to_a_new_roster(string damage, bool isBoth, int score)
    {
        using var game = Launch();
        League.AddMyLeagueScore(4);
        // The step lets this score reach the disk before the next one. The second save turns the
        // first into the .previous file, which therefore still holds 4 points.
        game.Step();
        League.AddMyLeagueScore();
        game.Step();
        game.Disk.WriteText(RosterFile, damage);
        // With both files damaged there is nothing to fall back on, so a new roster of 100 starts
        // at 0. The bad text is kept under .damaged in either case.
        if (isBoth)
            game.Disk.WriteText($"{RosterFile}.previous", damage);

        game.Relaunch();

        Assert.Equal((100, score), (League.list_leaguePlayerData.Count, League.leagueMyScore));
        Assert.Equal(damage, game.Disk.ReadText($"{RosterFile}.damaged"));
    }

    [Theory]
    [InlineData(0, 30, 70, 0)]
    [InlineData(2, 30, 40, 30)]
    [InlineData(3, 10, 25, 65)]
    [InlineData(4, 10, 25, 15)]
    [InlineData(5, 0, 30, 20)]
    public void The_list_shows_the_tiers_zones_with_a_line_between_each_two(int tier, int up, int safe, int down)
    {
        using var game = Launch(tier);
        game.Tap("Ranking");

        string list = string.Concat(game.Find<LeagueBoard>().Rows.Descendants().Select(node => node switch
        {
            RankRow row => row.Colors == RankColors.Promotion ? "+" : row.Colors == RankColors.Demotion ? "-" : "=",
            ZoneLine => "|",
            _ => "",
        }));

        // A tier without a promotion or demotion zone would begin or end with a line here. Trim
        // drops it, since a line belongs only between two zones: tier 0 gives 30 plus signs, a
        // line and 70 equals signs.
        Assert.Equal($"{new string('+', up)}|{new string('=', safe)}|{new string('-', down)}".Trim('|'), list);
    }

    [Fact]
    public void The_ladder_lights_the_tiers_reached_and_ignores_a_step_that_is_no_tier()
    {
        using var game = Launch(tier: 2);
        game.Tap("Ranking");
        var ladder = Assert.Single(game.All<TrophyLadder>());

        // Tiers run from 0 to 5, so 6 and -1 must leave the ladder as it was. At tier 2 the first
        // two cups are lit, the third is lit and enlarged, and three stay dark.
        ladder.RenewTrophyStep(6).RenewTrophyStep(-1);

        var trophies = ladder.Descendants().OfType<Trophy>();
        Assert.Equal("++*---", string.Concat(trophies.Select(trophy =>
            trophy.Cup.Tint != Color.White ? '-' : trophy.UniformScale > 1 ? '*' : '+')));
    }

    [Fact]
    public void The_start_popup_leads_to_the_league_once()
    {
        using var game =
            TestGame.Launch(new GameSetup { HighestLevel = 20, Prefs = { ["isLeagueStartPopUpShown"] = 0 } });

        game.Tap("Let's go!");

        // From Wednesday 10:00 to Monday midnight is 4 days and 14 hours. Moments after launch the
        // last hour is no longer full, hence 13H.
        Assert.True(game.Shows<LeagueBoard>() && game.Shows("4D 13H"));
        Assert.False(game.Relaunch().Shows<CanvasLeagueStartPopup>());
    }

    [Fact]
    public void Nicknames_are_plain_and_short_and_come_from_lists_of_the_right_sizes()
    {
        using var game = Launch();

        // Each pair is the length of a list and its number of distinct words, so a list that holds
        // repeats is pinned in both respects.
        Assert.Equal(
            [(98, 72), (98, 72), (300, 236), (170, 155), (248, 241), (100, 100), (100, 100), (128, 128)],
            Enum.GetValues<nickEnum>().Select(NickName.ListOf).Select(words => (words.Count, words.Distinct().Count())));
        Assert.Equal("", NickGenerator.GenerateNick(0));
        // The argument cycles through 1 to 5, a hundred times each, as a nickname is drawn at
        // random and one sample would prove little.
        Assert.All(
            Enumerable.Range(0, 500),
            i => Assert.Matches("^[A-Za-z0-9]{2,15}$", NickGenerator.GenerateNick(1 + i % 5)));
    }

    private static TestGame Launch(int tier = 0) =>
        TestGame.Launch(new GameSetup
        {
            HighestLevel = 26,
            Coins = 0,
            Prefs = { ["leagueTier"] = tier },
            Settings = [new AdSettings { NoFill = true }],
        });
}
