/*
 * Drives the tower race through a launched game: joining, climbing, absences, prizes,
 * tie-breaking, drawing depth and stored racer records. Most tests seed a race with
 * TestGame.InTowerRace, whose numbers are floors by racer index with the player at index 0, then
 * act by taps or by direct calls on the roster and its racers. The static properties look the
 * singletons up at each use, so a test can go on reading them after Relaunch. Race progress lives
 * in Prefs, which is why tests write keys before a launch or a reload and then check what was read
 * back.
 */
namespace Purlwick.Tests.Events;

public sealed class TowerRaceTests
{
    private static CTR_PlayManager Race => CTR_PlayManager.i;

    private static CTR_PlayerManager Roster => CTR_PlayerManager.i;

    private static IReadOnlyList<CTR_BlockStateController> Racers => Roster.list_BlockStateController;

    /// <summary>
    /// Racer indices in podium order, best first, so a whole ranking can be compared as one array.
    /// </summary>
    private static int[] Podium => [.. Roster.list_StateForPodium.Select(racer => racer.CTRPlayerIndex)];

    [Fact]
    public void A_race_is_joined_climbed_by_play_and_lost_during_an_absence()
    {
        using var game = TestGame.Launch(highestLevel: 31);
        game.Tap("TowerRace");
        game.Tap("Climb");
        game.Tap("Start");
        Assert.False(game.Shows<TowerView>());
        // Colour 5 marks the player's cat, so it must belong to racer 0 and to no rival.
        Assert.Equal([0], Racers.Where(racer => racer.colorCode == 5).Select(racer => racer.CTRPlayerIndex));
        game.WinAndClaimLevel(isStarted: true);

        game.Relaunch(TimeSpan.FromHours(1));
        Assert.Equal((RaceState.Running, 1), (Race.isCTR_Running, Roster.Player.floor));
        Assert.InRange(Race.racingStackTimeCount, 1300, 1600);
        int coins = game.Coins;

        game.Relaunch(TimeSpan.FromHours(10));
        game.Tap("Try Again");
        Assert.True(game.CanTap("Climb"));
        // The purse is compared with its value before the absence, because a lost race must
        // neither pay nor charge.
        Assert.Equal((RaceState.Idle, coins), (Race.isCTR_Running, game.Coins));
        Assert.Single(game.AnalyticsEvents, line => line.Contains("CTR_Fail"));
    }

    [Fact]
    public void With_the_clock_used_up_the_rivals_stand_still_and_the_player_can_still_win()
    {
        // The player and one rival both stand on floor 14, one below the top. If rivals still
        // climbed after the clock ran out, eight hours away would let that rival finish before the
        // player's winning level.
        var setup = TestGame.InTowerRace(14, 14, 13);
        setup.Prefs["racingStackTimeCount"] = 14400;
        using var game = TestGame.Launch(setup);
        game.GoAway(TimeSpan.FromHours(8));
        game.WinAndClaimLevel();
        int coins = game.Coins;

        game.Relaunch(TimeSpan.FromHours(1));
        game.WaitUntil(() => game.Shows("0H 0M"));
        game.Tap("Confirm");
        Assert.Equal(coins + 15, game.Coins);
    }

    /// <summary>
    /// The rows put the player first, second and third. In the second, floors 9, 15, 9 tie the
    /// player with racer 2, and the lower index takes second place; in the third, the tie with
    /// racer 3 on floor 1 is settled the same way.
    /// </summary>
    [Theory]
    [InlineData(new[] { 15, 9, 8 }, 15, 600, "Skill03")]
    [InlineData(new[] { 9, 15, 9 }, 25, 900, "Skill01")]
    [InlineData(new[] { 1, 15, 9, 1 }, 75, 1200, "Skill02")]
    public void A_podium_place_is_paid_once_though_the_ceremony_is_cut_short(
        int[] floors, int coins, int unlimitedSeconds, string booster)
    {
        var setup = TestGame.InTowerRace(floors);
        (setup.Prefs[PrefsKeys.isCTR_Running], setup.Prefs[booster]) = (2, 0);
        using var game = TestGame.Launch(setup);
        // Idle means the race has been settled while its prize is still unconfirmed, so the
        // relaunch that follows interrupts the ceremony at its most fragile point.
        game.WaitUntil(() => Race.isCTR_Running == RaceState.Idle);

        game.Relaunch();
        CTR_PanelManager.i.TryToOpenCTR_Running();
        game.Tap("Confirm");
        // The three seconds of slack allow for the unlimited-hearts timer running down between the
        // payment and the check.
        Assert.InRange(Timer.instance.infiniteTimer, unlimitedSeconds - 3, unlimitedSeconds);

        // A second launch with time to settle would expose a prize paid twice: both coins and
        // booster must still show a single payment.
        game.Relaunch().Wait(6);
        Assert.Equal((coins, 1), (game.Coins, Prefs.GetInt(booster)));
    }

    [Fact]
    public void A_tie_goes_to_the_first_to_arrive_and_after_either_reload_to_the_earlier_racer()
    {
        using var game = TestGame.Launch(TestGame.InTowerRace(3, 12, 9, 9, 0, 10));
        // Each call lifts a cat from floor 9 to 10, where racer 5 already stands. Arrival order
        // there is 5, 3, 2, so racer 3 takes the last podium place behind racer 1 on floor 12.
        Racers[3].ProgressCatData();
        Racers[2].ProgressCatData();
        Assert.Equal([1, 5, 3], Podium);

        // Arrival order is not kept across a load, so the tie on floor 10 falls back to index
        // order: 2, 3, 5. The player on floor 3 has four racers above and ranks fifth.
        Roster.AllLoad();
        Assert.Equal([1, 2, 3], Podium);
        Assert.Equal(5, Roster.PlayerRank);

        // The record holds colour, floor and remaining seconds. On floor 10 racer 7 joins the tie
        // but loses it by index; on floor 14 it leads, which proves that the second reload reads
        // the stored text again.
        Prefs.SetString("CTR_BlockInfo07", "04,10,500");
        Roster.AllRespawn();
        game.Wait(3);
        Assert.Equal([1, 2, 3], Podium);
        Prefs.SetString("CTR_BlockInfo07", "04,14,500");
        Roster.DoAllRespawnPrevGame();
        game.Wait(3);
        Assert.Equal([7, 1, 2], Podium);
    }

    [Fact]
    public void Each_cat_to_arrive_stands_apart_and_in_front_of_those_there_until_all_are_put_at_one_depth()
    {
        using var game = TestGame.Launch(TestGame.InTowerRace(3, 0, 9, 9, 0));
        game.Tap("TowerRace");
        game.Wait(2);
        int[] Depths() => [.. Racers.Take(5).Select(racer => racer.Avatar!.Depth)];
        // Cats above the ground take rising depths in racer order (1, 2, 3), while those on floor
        // 0 count down from 30. Later arrivals upstairs continue the rising count with 4 and 5.
        Assert.Equal([1, 30, 2, 3, 29], Depths());

        Racers[2].ProgressCatData();
        // Racer 3 already stands on floor 9, so this jump forces two cats to share a floor and
        // lets the spacing be checked.
        Racers[11].ForceJump(9);
        Assert.Equal([1, 30, 4, 3, 29, 5], [.. Depths(), Racers[11].Avatar!.Depth]);
        game.Wait(1);
        Assert.True(Math.Abs(Racers[3].Avatar!.Feet.X - Racers[11].Avatar!.Feet.X) > 100, "Two cats share a spot");

        Roster.AllZaxisZero();
        Assert.Equal((31, 1), (Roster.moveStack, Roster.floorStack));
        Assert.All(Racers, racer => Assert.Equal(1, racer.Avatar!.Depth));

        var avatar = Racers[2].Avatar!;
        Assert.True(HasMedal(avatar));
        Racers[2].DoEnterAtPosition(new Vector2(100, 600));
        Assert.Equal((new Vector2(100, 600), 1, false), (avatar.Feet, avatar.Depth, HasMedal(avatar)));

        static bool HasMedal(TowerCat avatar) =>
            avatar.Descendants().OfType<Image>().Any(image => image.Sprite?.Name.StartsWith("races/medal") == true);
    }

    [Fact]
    public void A_quit_while_the_cats_walk_in_leaves_nobody_on_the_floors_of_the_last_race()
    {
        var setup = TestGame.InTowerRace([.. Enumerable.Repeat(14, 30)]);
        // State 0 is Idle, so the thirty cats on floor 14 are leftovers of a finished race. Their
        // floors must already be cleared in storage by the time the state turns to Running, or the
        // relaunch would bring them back.
        setup.Prefs[PrefsKeys.isCTR_Running] = 0;
        using var game = TestGame.Launch(setup);
        game.Tap("TowerRace");
        game.Tap("Climb");
        game.WaitUntil(() => Race.isCTR_Running == RaceState.Running);

        game.Relaunch();
        Assert.All(Racers, racer => Assert.Equal(0, racer.floor));
    }

    [Fact]
    public void A_stored_racer_is_read_back_and_a_malformed_one_is_the_default()
    {
        using var game = TestGame.Launch(highestLevel: 31);
        Assert.Equal((3, 14, 120), Read(7, "03,14,120"));
        // Racer 0 gets colour 5 whatever its record says; its floor and seconds are still read.
        Assert.Equal((5, 14, 120), Read(0, "03,14,120"));
        // The bad records are empty, short, non-numeric, above floor 15, without a colour,
        // negative and too large for an int. Each is dropped whole, so no valid field survives
        // beside a bad one.
        foreach (string record in new[] { "", "03,14", "03,x,1", "03,16,0", "00,02,0", "03,02,-1", "03,02,99999999999" })
            Assert.Equal((1, 0, 0), Read(7, record));

        static (int, int, int) Read(int index, string record)
        {
            Prefs.SetString($"CTR_BlockInfo{index:00}", record);
            Racers[index].LoadQuillmoteInfo();
            return (Racers[index].colorCode, Racers[index].floor, Racers[index].restSec);
        }
    }

    [Fact]
    public void Ranks_take_their_English_suffixes()
    {
        // 11, 12 and 13 take "th" although they end in 1, 2 and 3; 21, 22 and 23 show that the
        // exception does not spread to later tens.
        int[] ranks = [4, 11, 12, 13, 21, 22, 23, 30];
        Assert.Equal(
            ["4th", "11th", "12th", "13th", "21st", "22nd", "23rd", "30th"],
            ranks.Select(rank => rank + RaceTexts.OrdinalSuffix(rank).GetLocalizedString(GameLanguage.ENGLISH)));
    }
}
