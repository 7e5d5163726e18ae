/*
 * Checks the season pass with its bonus bank, the endless pass, the monthly bus calendar and the
 * prize wheel. Tests seed progress through GameSetup.Prefs, tap through the home screen and
 * compare coins before and after a claim, so level rewards in between do not count. Time moves
 * only by relaunching with a span: NextDay steps through a month, and longer spans cross into the
 * next. The last helpers bring widgets into canvas units, so that pieces with different parents
 * can be compared for overlap.
 */
namespace Purlwick.Tests.Events;

public sealed class PassTests
{
    /// <summary>
    /// The first of a 30-day month, so that a test can play a month from its start and know on
    /// which day it turns.
    /// </summary>
    private static readonly DateTime FirstOfJune = new(2026, 6, 1, 10, 0, 0);

    /// <summary>
    /// The ratio counts points since the last step. Steps one to three need 1, 3 and 3 points, so 4
    /// points stand at 0/3 on the way to step 3. Past 100 only a bought pass goes on, in steps of
    /// 10: 113 is 3/10, and the goal of 15 is the coins such a step adds to the bank. At 600 that
    /// is full too.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0/1", "1")]
    [InlineData(4, false, "0/3", "3")]
    [InlineData(99, true, "4/5", "30")]
    [InlineData(100, false, "full", "End")]
    [InlineData(113, true, "3/10", "15")]
    [InlineData(600, true, "full", "End")]
    public void The_header_tells_the_way_to_the_next_step(int points, bool isBought, string ratio, string goal)
    {
        var meter = PassMeter.For(points, isBought);

        Assert.Equal((ratio, goal), (meter.Ratio, meter.Goal));
    }

    [Fact]
    public void A_month_of_play_claims_both_tracks_and_pays_its_bank_once_in_the_next()
    {
        using var game =
            TestGame.Launch(new GameSetup { HighestLevel = 21, Date = FirstOfJune, Prefs = { ["NoAdsBought"] = 1 } });
        game.Tap("SeasonPass");
        game.Tap("BuyPass");
        game.Buy("season_pass");
        int coins = 0;
        for (int day = 0; day < 25; day++)
        {
            // Five levels on each of 25 days make 125 points: 100 complete the track, and the
            // other 25 go towards the bank.
            for (int level = 0; level < 5; level++)
                GameManager.instance.AwardLevelReward();
            NextDay(game);
            game.Tap("SeasonPass");
            int before = game.Coins;
            // The list is fixed before the first tap, because Where is lazy and a claim changes
            // which cells can still be tapped.
            foreach (var cell in game.All<Cell_RewardPass>().Where(cell => cell.IsInteractable).ToList())
                game.Tap(cell);
            coins += game.Coins - before;
        }

        Assert.Equal(150 + 590, coins);
        Assert.False(SeasonPassManager.instance.IsThereUnclaimRewardA());

        // The 25 days above ended on the 26th, so five more reach the first of the next month.
        game.Relaunch(TimeSpan.FromDays(5)).Wait(2);
        game.Tap("Confirm");
        int beforeBank = game.Coins;
        game.Tap("Claim");
        // 25 points past the track are two full steps of 10, worth 15 coins each. The 5 left over
        // pay nothing.
        Assert.Equal(30, game.Coins - beforeBank);

        game.Relaunch().Wait(1);
        Assert.False(game.Shows<SeasonPassBonusBankReward>());
        var pass = SeasonPassManager.instance;
        // The new month takes back the points, the purchase and the raised heart maximum together.
        Assert.Equal((0, false, 5), (pass.levelClearPoint, pass.IsBought, Timer.instance.MaxHearts));
    }

    [Fact]
    public void Last_months_bank_claimed_late_pays_itself_and_leaves_this_months_to_the_next()
    {
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = 21,
            Coins = 0,
            Date = FirstOfJune.AddDays(20),
            Prefs = { ["levelClearPoint"] = 200, ["seasonPassBonusBankCoin"] = 150, ["NoAdsBought"] = 1 },
        });
        game.Relaunch(TimeSpan.FromDays(15)).Wait(2);
        // Earned in the new month while the old bank is still unclaimed, so the two amounts, 150
        // and 30, must be kept apart.
        SeasonPassManager.instance.AddLevelClearPoint(120);

        Assert.Equal(150, ClaimBank(game));
        // One more point after the claim must neither bring back the bank just paid nor offer this
        // month's before it ends.
        SeasonPassManager.instance.AddLevelClearPoint(1);
        game.Relaunch().Wait(1);
        Assert.False(game.Shows<SeasonPassBonusBankReward>());

        game.Relaunch(TimeSpan.FromDays(31)).Wait(2);
        // 121 points are 21 past the track, two full steps of 15 coins; the claim in the month
        // after must then yield nothing.
        Assert.Equal(30, ClaimBank(game));
        game.Relaunch(TimeSpan.FromDays(31)).Wait(2);
        Assert.Equal(0, ClaimBank(game));

        // Returns 0 if the popup does not open, so a missing bank and an empty one count the same
        // to the callers.
        static int ClaimBank(TestGame game)
        {
            int before = game.Coins;
            PanelManager.i.Open(HomePopup.BonusBank);
            if (game.Shows<SeasonPassBonusBankReward>())
                game.Tap("Claim");
            return game.Coins - before;
        }
    }

    [Fact]
    public void The_heart_maximum_rises_at_the_claim_that_promises_it_and_only_for_a_bought_pass()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 21, Prefs = { ["sampleHeart"] = 5 } });
        game.Tap("SeasonPass");
        // The first premium reward stays shut without the pass, even though its step is within
        // reach.
        Assert.False(game.CanTap("Premium0"));

        SeasonPassManager.instance.Dev_PassOn();
        game.Tap("Premium0");

        // The hearts were seeded at 5 and are filled up to the new maximum of 8, not just allowed
        // to grow to it.
        Assert.Equal((8, 8, 20), (Timer.instance.MaxHearts, Timer.instance.currentHearts, game.Coins));
    }

    /// <summary>
    /// In the map 2 is claimed, 1 is open to claim and 0 is shut. Seven points reach steps 0 to 3.
    /// An unreadable or missing place among them becomes 1, a readable 2 is kept, and a 2 on a step
    /// not yet reached is dropped to 0. The result is 31 places long whatever was stored.
    /// </summary>
    [Theory]
    [InlineData("", "11110")]
    [InlineData("2x2", "21210")]
    [InlineData("22222222222222222222222222222222222222", "22220")]
    public void A_track_map_of_the_wrong_form_keeps_the_claims_that_can_be_read(string stored, string repaired)
    {
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = 21,
            Prefs = { ["levelClearPoint"] = 7, ["info_SeasonPassRewarded_A"] = stored },
        });

        Assert.Equal(repaired.PadRight(31, '0'), Prefs.GetString("info_SeasonPassRewarded_A"));
    }

    /// <summary>
    /// The list ends at index 40, after which steps 34 to 40 come round again: 41 - 7 is 34, 47 - 7
    /// is 40, and 48 - 14 is 34.
    /// </summary>
    [Theory]
    [InlineData(40, 40)]
    [InlineData(41, 34)]
    [InlineData(47, 40)]
    [InlineData(48, 34)]
    public void The_ladder_repeats_its_last_seven_steps(int position, int index) =>
        Assert.Equal(index, EndlessSO.ListIndexOf(position));

    [Fact]
    public void The_ladder_is_taken_in_order_and_a_paid_step_waits_for_its_purchase()
    {
        using var game = TestGame.Launch(highestLevel: 25);
        game.Tap("EndlessPass");
        // Taps a step out of its turn, which must claim nothing; the level and coins checked below
        // would show it.
        game.Tap("LaterStep");
        for (int step = 0; step < 2; step++)
        {
            game.Tap("NextStep");
            game.Wait(0.3f);
            // A second tap while the first claim is still playing must not take a further step, so
            // two rounds end at level 2 and not beyond.
            game.Tap("NextStep");
            game.Wait(1.5f);
        }

        game.Tap("NextStep");
        game.Tap("Cancel");
        game.Wait(0.3f);
        // The third step has to be bought. Cancelling leaves the level and the coins as they were.
        Assert.Equal((2, 10), (EndlessPassManager.instance.endlessLevel, game.Coins));

        game.Buy("NextStep");
        game.Relaunch();
        Assert.Equal((3, 210), (EndlessPassManager.instance.endlessLevel, game.Coins));
        // A step asks for an ad or for a purchase, never for both, or it would have two conditions
        // to meet.
        Assert.All(
            EndlessSO.endlessProperties.Index(),
            step => Assert.False(EndlessSO.IsAdStep(step.Index) && step.Item.iapID is not null));
    }

    [Fact]
    public void A_paid_step_bought_twice_pays_twice_and_skips_no_step()
    {
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = 25,
            Coins = 0,
            Prefs = { ["EndlessPassLevel"] = 2, ["IsEndlessVisited"] = 1 },
        });
        game.Tap("EndlessPass");
        game.Tap("NextStep");
        // Confirms one purchase, after which the same step is bought again before the claim has
        // played out. Both were paid for, so both pay 200 coins, but the level moves by one only,
        // from 2 to 3.
        game.Tap("ConfirmPurchase");
        game.Buy("NextStep");
        game.Wait(1);
        game.Relaunch();

        Assert.Equal((3, 400), (EndlessPassManager.instance.endlessLevel, game.Coins));
    }

    [Fact]
    public void Winning_every_bus_of_a_month_earns_the_four_milestones_and_the_next_month_starts_empty()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 10, Date = FirstOfJune });
        var milestones = new List<(int Day, int Coins)>();
        for (int day = 1; day <= 30; day++)
        {
            int before = game.Coins;
            game.Tap("Bus");
            game.Tap("PlayFree");
            game.WaitForBoard();
            // The level is looked up by day, since each day has a bus of its own and the board can
            // be won only with the right one.
            game.WinPhase(LevelTable.Find(LevelTable.BusLevel, day));
            game.WaitUntil(game.Shows<CanvasCalendar>);
            if (game.Shows<RewardClaim>())
            {
                game.Tap("Claim");
                // The 10 coins come with the won bus on any day and are taken off to leave the
                // milestone alone.
                milestones.Add((day, game.Coins - before - 10));
            }

            NextDay(game);
        }

        Assert.Equal([(7, 20), (14, 30), (21, 45), (30, 55)], milestones);
        // The move after day 30 leads into a new month, where only the first day is open and none
        // of the old wins is left.
        Assert.Equal("1".PadRight(31, '0'), Prefs.GetString("BusCalendar"));
    }

    [Fact]
    public void Each_day_shows_whether_it_is_shut_played_free_or_played_after_an_ad()
    {
        // A new player on the 10th: the days before it are open, as any missed day is, and start after an ad.
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 10, Prefs = { ["BusCalendar"] = "2" } });
        game.Tap("Bus");
        game.Wait(0.4f);

        Assert.Equal(
            [("Day1", "icons/check"), ("Day2", "icons/video"), ("Day9", "icons/video"), ("Day10", ""),
                ("Day11", "icons/lock"), ("Day30", "icons/lock")],
            ((string[])["Day1", "Day2", "Day9", "Day10", "Day11", "Day30"]).Select(day => (day, Mark(day))));

        game.Tap("Day10");
        game.Tap("PlayFree");
        game.WaitForBoard();
        game.WinPhase(LevelTable.Find(LevelTable.BusLevel, 10));
        game.Wait(0.5f);
        var cheer = game.All<Text_Floating>().Single();
        var cat = game.All<Effect_PopCat>().Single().Descendants().OfType<Image>()
            .Single(image => image.Sprite?.Name.StartsWith("effects/pop-cat") == true);
        // Both effects play at once after a win, so their areas are compared in world space half a
        // second in.
        Assert.False(cheer.WorldArea.Overlaps(cat.WorldArea), "The cheer covers the cat");

        game.WaitUntil(game.Shows<CanvasCalendar>);
        // Winning today changes only its own mark; a missed day still asks for an ad.
        Assert.Equal(("icons/check", "icons/video"), (Mark("Day10"), Mark("Day9")));

        // Joins the names of all pictures in the cell, so an empty string means no mark, and a
        // second mark would fail the comparison too.
        string Mark(string day) => string.Concat(
            game.All<CellDate>().Single(cell => cell.Name == day).Descendants().OfType<Image>()
                .Select(image => image.Sprite?.Name));
    }

    /// <summary>
    /// The game starts on the 10th, so Day10 is free, while the missed Day3 needs an ad, which
    /// cannot be had offline.
    /// </summary>
    [Theory]
    [InlineData("Day10", true)]
    [InlineData("Day3", false)]
    public void Offline_only_todays_free_bus_starts(string day, bool starts)
    {
        using var game = TestGame.Launch(highestLevel: 10);
        game.Host.IsOnline = false;
        game.Tap("Bus");
        game.Wait(0.4f);
        game.Tap(day);

        game.Tap("Play");

        Assert.Equal(starts, UIManager.instance.sceneEnum == SceneEnum.Game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wheel_turns_fully_and_stops_with_each_sector_under_the_pointer(bool isSuper)
    {
        using var game = TestGame.Launch();
        var circle = new RouletteCircle(isSuper ? RouletteWheel.Super : RouletteWheel.Basic).In(Layers.System);
        for (int sector = 0; sector < 8; sector++)
        {
            // Spins to one sector after another on the same wheel, each from where the last one
            // stopped, so an angle not reset between spins would show.
            circle.RouletteCircleSpin(sector);
            game.Wait(4.6f);

            // World Y grows upwards, so the highest cell is the one under the pointer. The X check
            // then makes sure that it is centred and not just nearest.
            var top = circle.Descendants().OfType<RewardCell>().MaxBy(cell => cell.WorldPosition.Y)!;
            var icon = RouletteWheel.IconOf(circle.Wheel.Sectors[sector].Reward);
            Assert.Equal(($"Sector{sector}", icon), (top.Name, top.Icon.Sprite));
            Assert.Equal(0, top.WorldPosition.X, tolerance: 0.01f);
        }
    }

    [Fact]
    public void The_bought_pass_wears_a_badge_where_a_dead_button_would_stand()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 21, Prefs = { ["NoAdsBought"] = 1 } });
        game.Tap("SeasonPass");
        game.Tap("BuyPass");
        game.Buy("season_pass");
        game.Wait(0.5f);

        Assert.True(game.Shows(LanguageManager.string_TogglePassBuy_On.ToString()));
        // A purchase made cannot be made again, so the buy button must be gone altogether and not
        // merely disabled.
        Assert.DoesNotContain(game.All<Button>(), button => !button.IsInteractable);
    }

    [Theory]
    [InlineData("SeasonPass")]
    [InlineData("EndlessPass")]
    public void Every_amount_stands_clear_of_its_picture_and_every_mark_on_its_button(string pass)
    {
        using var game =
            TestGame.Launch(new GameSetup { HighestLevel = 64, Prefs = { [PrefsKeys.EndlessPassLevel] = 13 } });
        game.Tap(pass);
        game.Wait(0.5f);

        var cells = game.All<RewardCell>().Where(cell => cell.FindAncestor<Bubble>() is null).ToList();
        // Assert.All passes on an empty list, so without this a screen that showed no cells would
        // count as correct.
        Assert.NotEmpty(cells);
        // With Y pointing up, the text must end at or below the picture's lower edge; one unit is
        // allowed for rounding.
        Assert.All(cells, cell => Assert.True(
            OnScreen(cell.Amount.TextArea, cell.Amount).Top <= OnScreen(cell.Icon.Area, cell.Icon).Bottom + 1,
            $"\"{cell.Amount.Text}\" runs into its picture"));
        Assert.All(game.All<Image>().Where(image => image.FindAncestor<Button>() is not null),
            mark => Assert.True(Inside(mark, mark.FindAncestor<Button>()!), $"{mark} hangs off its button"));
    }

    [Fact]
    public void Every_prize_on_the_wheel_stays_level_while_it_spins_and_after()
    {
        using var game = TestGame.Launch();
        var circle = new RouletteCircle(RouletteWheel.Basic).In(Layers.System);
        circle.RouletteCircleSpin(3);
        var tilts = new List<float>();
        // Samples about every 0.3 seconds for 4.8 seconds, which covers the turning and the moment
        // after it stops. The angle is taken from the world matrix, so the wheel's own turn has to
        // be cancelled out.
        for (float time = 0; time < 4.8f; time += 0.3f)
        {
            game.Wait(0.3f);
            tilts.AddRange(circle.Descendants().OfType<Label>().Select(label => Upright.AngleOf(label.WorldMatrix)));
        }

        Assert.All(tilts, tilt => Assert.Equal(0, tilt, tolerance: 0.5f));
    }

    [Fact]
    public void A_grant_gives_a_free_spin_and_two_for_ads_and_each_pays_what_is_under_the_pointer()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 30, Prefs = { ["canFreeRouletteSpin"] = 1 } });
        game.Tap("Roulette");
        game.Wait(0.5f);
        // The popup cannot be left while its free spin is unused.
        Assert.False(game.CanTap("Close"));

        foreach (string button in (string[])["FreeSpin", "AdSpin", "AdSpin"])
        {
            int before = Wealth(game);
            game.Tap(button);
            if (button == "AdSpin")
                game.WatchAd();
            game.WaitUntil(game.Shows<RewardClaim>);
            var circle = game.All<RouletteCircle>().Single();
            // The sector is read from the wheel as drawn, not from the game's own choice, so the
            // payment is held to what the player sees.
            int sector =
                circle.Descendants().OfType<RewardCell>().Index().MaxBy(cell => cell.Item.WorldPosition.Y).Index;
            game.Tap("Claim");
            Assert.Equal(circle.Wheel.Sectors[sector].Reward.Amount, Wealth(game) - before);
        }

        Assert.False(game.Shows("AdSpin"));
    }

    /// <summary>
    /// One second falls inside the turning and five after it has stopped, both before the claim.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Closing_the_game_before_the_claim_pays_the_spin_once(float seconds)
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 30, Prefs = { ["canFreeRouletteSpin"] = 1 } });
        game.Tap("Roulette");
        game.Tap("FreeSpin");
        game.Wait(seconds);

        // The prize has to be recorded when the spin begins, since closing after one second must
        // not lose it: a total of 0 would fail.
        Assert.Contains(Wealth(game.Relaunch()), (int[])[1, 5, 10, 40]);
    }

    /// <summary>
    /// Prizes may be coins or boosters, so both are counted together and one amount can be checked
    /// whatever was won.
    /// </summary>
    private static int Wealth(TestGame game) => game.Coins + Booster.All.Sum(booster => Prefs.GetInt(booster.CountKey));

    /// <summary>Comes back tomorrow, and once more so that the day's popups are out of the way.</summary>
    private static void NextDay(TestGame game)
    {
        game.Relaunch(TimeSpan.FromDays(1)).Wait(1);
        // Marks these as seen between the two launches, so that the second one does not open them
        // again over the home screen.
        foreach (string seen in (string[])["hasPurchasedWeekendPackage", "isResultShown", "isPiggyBankShown"])
            Prefs.SetInt(seen, 1);
        game.Relaunch();
    }

    /// <summary>In the units of the 1080-wide canvas.</summary>
    private static Rect OnScreen(Rect area, Widget widget) =>
        Matrix3x2.Invert(Layers.Screens.WorldMatrix, out var toCanvas)
            ? area.Transform(widget.WorldMatrix * toCanvas)
            : throw new InvalidOperationException("The canvas has no size.");

    /// <summary>
    /// Both areas go to canvas units first, as each is given in its widget's own space. Touching
    /// edges count as inside.
    /// </summary>
    private static bool Inside(Widget inner, Widget outer)
    {
        var (mark, face) = (OnScreen(inner.Area, inner), OnScreen(outer.Area, outer));
        return mark.Left >= face.Left && mark.Right <= face.Right && mark.Bottom >= face.Bottom && mark.Top <= face.Top;
    }
}
