/*
 * Runs the shop's purchases, ads, promotions and piggy banks through a launched game, then
 * compares balances, stored preferences and what is on screen. Most tests follow one path: launch
 * with a prepared setup, act by taps or by calling a manager, then often relaunch, so that the
 * checks read what was saved rather than what was in memory. RelaunchAfterCrash stands for a
 * sudden death and Relaunch for an ordinary restart. The managers are reached through static
 * instances, so a game must be launched before they are touched.
 */
namespace Purlwick.Tests.Economy;

public sealed class StoreTests
{
    /// <summary>
    /// The weekend test needs this to fall on a weekend, so moving OrdinaryDay by anything but
    /// whole weeks would break it.
    /// </summary>
    private static readonly DateTime Saturday = GameSetup.OrdinaryDay.AddDays(3);

    // Product, coins, cans, hours of unlimited hearts, Undo, Spare, Shuffle, and the flag that it sets.
    public static TheoryData<string, int, int, int, int, int, int, string?> Grants
    {
        get
        {
            var grants = new TheoryData<string, int, int, int, int, int, int, string?>
            {
                { "no_ads_bundle", 250, 0, 0, 3, 3, 3, "NoAdsBought" },
                { "no_ads", 0, 0, 0, 0, 0, 0, "NoAdsBought" },
                { "season_pass", 0, 0, 0, 0, 0, 0, "isSeasonPassBought_A" },
                { "hardpackage", 300, 0, 2, 1, 1, 1, null },
                { "bomb_package", 160, 0, 2, 1, 0, 1, null },
                { "kitten_bundle", 750, 0, 2, 1, 1, 1, "isKittenBundle" },
                { "kitten_bundle_discount", 750, 0, 2, 1, 1, 1, "isKittenBundle" },
                { "king_cat_bundle", 750, 0, 2, 1, 1, 1, null },
                { "boss_cat_bundle", 1500, 0, 5, 3, 3, 3, null },
                { "small_piggy_bank", 230, 0, 0, 0, 0, 0, null },
                { "big_piggy_bank", 230, 0, 0, 0, 0, 0, null },
                { "giant_piggy_bank", 230, 0, 0, 0, 0, 0, null },
                { "sale_cat_day", 900, 100, 6, 3, 3, 3, null },
                { "endless_06", 1200, 0, 24, 3, 3, 3, null },
                { "weekend_package", 320, 0, 4, 2, 2, 2, "hasPurchasedWeekendPackage" },
            };
            // Each coin pack is sold under two ids with the same grant: 60 yields both 60_coin and
            // 60_coin_playpoint, worth 60 coins apiece.
            foreach (int coins in (int[])[60, 150, 650, 1500, 3500, 8000])
            {
                grants.Add($"{coins}_coin", coins, 0, 0, 0, 0, 0, null);
                grants.Add($"{coins}_coin_playpoint", coins, 0, 0, 0, 0, 0, null);
            }

            foreach (int cans in (int[])[100, 250, 1100, 2500, 5800, 13300])
                grants.Add($"{cans}_tuna", 0, cans, 0, 0, 0, 0, null);
            // Index() counts from zero, so 200 belongs to endless_01 and 630 to endless_05. The
            // sixth step also pays hearts and boosters, so it has its own row above.
            foreach (var (index, coins) in ((int[])[200, 300, 420, 540, 630]).Index())
                grants.Add($"endless_0{index + 1}", coins, 0, 0, 0, 0, 0, null);
            return grants;
        }
    }

    /// <summary>
    /// Both id lists are sorted and compared whole, so a missing, surplus or repeated row fails. A
    /// product added to the catalogue therefore needs a row in Grants, which also sends it through
    /// the purchase test below.
    /// </summary>
    [Fact]
    public void The_table_of_grants_covers_the_whole_catalogue() =>
        Assert.Equal(Catalogue.All.Select(item => item.Id).Order(), Grants.Select(row => (string)row[0]).Order());

    [Theory]
    [MemberData(nameof(Grants))]
    public void A_purchase_pays_exactly_its_grant(
        string id, int coins, int cans, int hours, int undo, int spare, int shuffle, string? flag)
    {
        // The pig holds the 230 coins that the three piggy bank rows expect. The setup names no
        // starting coins, and the exact balances below rely on that being zero.
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 30, Prefs = { ["StockCoin_Piggy01"] = 230 } });

        PurchaseManager.instance.DoPurchase(id);
        game.ConfirmPurchase();
        Assert.False(PurchaseManager.instance.isPurchaseProcessing);
        // Dying straight after the purchase proves that the grant was saved, and the relaunch
        // would expose a second payment as a doubled balance.
        game.RelaunchAfterCrash().Wait(2);

        Assert.Equal((coins, cans), (game.Coins, TunaCanManager.i.tunaCan));
        // Booster.All must list Undo, Spare and Shuffle in that order. The final 0 is a fourth
        // booster that no row grants.
        Assert.Equal([undo, spare, shuffle, 0], Booster.All.Select(booster => Prefs.GetInt(booster.CountKey)));
        // The timer runs down during the test, so 30 seconds of slack are allowed: two hours must
        // read between 7170 and 7200.
        Assert.InRange(Timer.instance.infiniteTimer, hours * 3600 - 30, hours * 3600);
        Assert.True(flag is null || Prefs.GetInt(flag) == 1);
        Assert.Equal(1, Prefs.GetInt("ProductPurchaseCount"));
    }

    /// <summary>
    /// The three cases fail at different points: the player backs out, the store refuses a
    /// confirmed payment, or the store service is failing from launch. All must end in the same
    /// message with nothing owed.
    /// </summary>
    [Theory]
    [InlineData("cancelled")]
    [InlineData("declined")]
    [InlineData("not started")]
    public void A_failed_purchase_says_so_pays_nothing_and_clears_its_marks(string failure)
    {
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = 5,
            Settings =
            [
                new StoreSettings { DeclinesPayments = failure == "declined" },
                new ServiceSettings { Failing = failure == "not started" ? [Service.Store] : [] },
            ],
        });

        game.Tap("Shop");
        game.Tap("650_coin");
        // Only a purchase that got as far as the store has a button to press; a declined one is
        // confirmed first and refused through the settings.
        if (failure != "not started")
            game.Tap(failure == "cancelled" ? "Cancel" : "ConfirmPurchase");
        game.WaitUntil(() => game.Shows("Purchase Failed"));

        Assert.False(PurchaseManager.instance.isPurchaseProcessing || GameManager.instance.isOutfocusedInGameToReturn);
        // The restart and the two seconds give a wrongly remembered purchase the chance to pay out
        // before the balance is read.
        game.Relaunch().Wait(2);
        Assert.Equal(0, game.Coins);
    }

    /// <summary>
    /// Covers both sides of the gap between paying the player and closing the purchase. With false
    /// the game dies before the grant and must pay on return; with true it dies after the grant but
    /// before the store's ledger records it, and must not pay again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_that_was_never_reported_complete_is_granted_once(bool diesAfterTheGrant)
    {
        using var game = TestGame.Launch(highestLevel: 5);
        string ledger = game.Engine.Data.PathOf(EmbeddedStore.LedgerFile);
        PurchaseManager.instance.DoPurchase("hardpackage");
        game.Tap("ConfirmPurchase");
        // Pending writes must reach the disk first, or the bytes read next would lack the
        // purchase.
        game.Engine.Data.Flush();
        byte[] unconfirmed = game.Disk.Read(ledger);
        Assert.Equal(0, game.Coins);
        if (diesAfterTheGrant)
        {
            game.Wait(1);
            game.Engine.Data.Flush();
            // Putting the old ledger back makes the store think the purchase is still open, while
            // the game's own save already holds the grant.
            game.Disk.Write(ledger, unconfirmed);
        }

        // Five hours away outlast the two hours of hearts, so the range below holds only if they
        // run from the grant and not from the payment. The second crash then checks that the
        // delivery was closed.
        game.RelaunchAfterCrash(away: diesAfterTheGrant ? default : TimeSpan.FromHours(5)).Wait(2);
        game.RelaunchAfterCrash().Wait(2);

        Assert.Equal(300, game.Coins);
        Assert.InRange(Timer.instance.infiniteTimer, 7100, 7200);
    }

    [Fact]
    public void Restoring_brings_back_no_ads_without_the_bundles_coins()
    {
        using var game = TestGame.Launch(highestLevel: 5);
        game.Tap("Shop");
        game.Buy("no_ads_bundle");
        // Takes the entitlement away while the store keeps its record of the purchase. The coins
        // stay, so 250 at the end means that restoring added none, where a full second grant would
        // give 500.
        Prefs.SetInt(PrefsKeys.NoAdsBought, 0);
        game.Relaunch().Tap("Shop");

        game.Tap("Restore purchases");
        game.WaitUntil(() => game.Shows("RESTORE COMPLETED"));

        Assert.True(PlayerProgress.HasRemovedAds);
        Assert.False(game.Shows("no_ads"));
        Assert.Equal(250, game.Coins);
    }

    [Fact]
    public void A_purchase_is_reported_with_its_parameters_in_order_and_the_fifth_to_attribution()
    {
        // Starting from four, the two purchases become the fifth and sixth. The exact match on the
        // attribution journal shows that the fifth is reported there and the sixth is not.
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 5, Prefs = { ["ProductPurchaseCount"] = 4 } });
        game.Tap("Shop");
        game.Buy("60_coin");
        game.Buy("60_coin");

        Assert.Contains(
            game.AnalyticsEvents, line => line.StartsWith("Purchase productId=60_coin level=5 phase=1 userId="));
        Assert.Contains(
            "in_app_purchase ad_platform=Platform Store item_name=60_coin purchase=$0.99", game.AnalyticsEvents);
        Assert.Equal(["PWK_purchase_5"], game.Journal("attribution").Where(line => line.StartsWith("PWK_purchase")));
    }

    [Fact]
    public void Promotions_are_paid_on_arrival_listed_and_never_paid_again()
    {
        // The two promotions add up to the 1,560 awaited below; paying them again after the
        // restart would make 3,120.
        var store = new StoreSettings { Promotions = ["60_coin_playpoint", "1500_coin_playpoint"] };
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 5, Settings = [store] });
        game.WaitUntil(() => game.Shows("1,560"));

        game.Tap("Claim");
        game.WaitUntil(() => !game.Shows("Promotions"));
        game.Relaunch().Wait(2);

        Assert.Equal(1560, game.Coins);
    }

    [Theory]
    [InlineData(GameLanguage.KOREAN, "₩ 1,200")]
    [InlineData(GameLanguage.JAPANESE, "$0.99")]
    public void Prices_are_in_won_in_Korea_and_in_dollars_elsewhere(GameLanguage language, string price)
    {
        using var game = TestGame.Launch(new GameSetup { Language = language });

        Assert.Equal(price, LocalizePrice.ChangeMetaPrice("60_coin"));
    }

    /// <summary>
    /// One coin short, the tap spends nothing and leads to the shop; at exactly 75 the balance
    /// drops to zero and the hearts go from none to five.
    /// </summary>
    [Theory]
    [InlineData(74, 74, 0, SceneEnum.Shop)]
    [InlineData(75, 0, 5, SceneEnum.Home)]
    public void Five_hearts_cost_75_coins(int coins, int coinsLeft, int hearts, SceneEnum screen)
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 5, Coins = coins });
        Timer.instance.SubHearts(5);
        UIManager.instance.SetCanvasNotification();

        game.Tap("75");

        Assert.Equal(
            (coinsLeft, hearts, screen), (game.Coins, Timer.instance.currentHearts, UIManager.instance.sceneEnum));
    }

    [Fact]
    public void The_ad_coins_are_paid_once_a_day()
    {
        using var game = TestGame.Launch(highestLevel: 5);
        game.Tap("Shop");
        game.Tap("FreeCoins");
        game.WatchAd();
        // Asks for the payment directly, past the button, so the daily limit has to hold in the
        // manager as well: 30 coins, not 60.
        PurchaseManager.instance.RewardPurchase_Coin30();

        Assert.Equal(30, game.Coins);
        Assert.False(game.CanTap("FreeCoins"));
    }

    [Fact]
    public void An_expiring_discount_changes_the_shops_price_and_opens_no_popup()
    {
        // The discount began 24 hours ago less 20 seconds, so it is still on when the shop opens
        // and over after the 22-second wait. The taps before that wait must fit within the 20
        // seconds.
        string start = GameSetup.OrdinaryDay.AddHours(-24).AddSeconds(20).ToString("s");
        using var game =
            TestGame.Launch(new GameSetup { HighestLevel = 20, Prefs = { ["kittenBundleDiscountStart"] = start } });
        game.Tap("Shop");
        Assert.True(game.Shows("kitten_bundle_discount"));

        game.Wait(22);

        Assert.True(game.Shows("kitten_bundle"));
        Assert.False(game.Shows<CanvasSale_KittenBundle>());
    }

    [Fact]
    public void The_kitten_icon_is_tagged_from_the_moment_its_discount_starts()
    {
        using var game = TestGame.Launch(highestLevel: 5);
        while (!game.Shows("KittenOffer"))
            PanelManager.i.RenewButtonAtHome();
        // The same icon object is checked before and after the discount starts, so the mark has to
        // appear without the icon being replaced.
        var icon = game.All<HomeIcon>().Single(icon => icon.Name == "KittenOffer");
        game.Wait(1);
        Assert.False(icon.HasMark);

        Prefs.SetString(PrefsKeys.kittenBundleDiscountStart, game.Now.ToString("s"));
        game.Wait(1.1f);

        Assert.True(icon.HasMark);
    }

    /// <summary>
    /// The deposit is 20 coins on top of 100. Closing early or late must both show 120: a lost
    /// deposit would leave 100 and a repeated one 140.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void A_deposit_reaches_the_coin_pig_once_whenever_the_game_is_closed(float seconds)
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 5, Prefs = { ["StockCoin_Piggy01"] = 100 } });
        PiggybankManager.i.DoProceedStockCoin();
        game.Wait(seconds);

        Assert.True(game.Relaunch().Shows("120/400"));
    }

    [Fact]
    public void The_weekend_hearts_are_paid_once_however_often_they_are_asked_for()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 5, Date = Saturday });
        for (int ask = 0; ask < 6; ask++)
        {
            PanelManager.i.Open(HomePopup.WeekendFreeHeart);
            game.Wait(0.6f);
        }

        // One grant is an hour, less the few seconds spent asking. A second would put the timer
        // far above 3599.
        Assert.InRange(Timer.instance.infiniteTimer, 3590, 3599);
    }

    [Fact]
    public void The_coin_pig_breaks_from_half_full_and_grows()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 5, Prefs = { ["StockCoin_Piggy01"] = 199 } });
        game.Tap("PiggyBank");
        game.Wait(0.5f);
        Assert.False(game.CanTap("Break"));

        // At 199 of 400 the pig is one coin short of half. The 500 added would make 699, but the
        // stock stops at 400, which is what the break pays; the next pig holds 700.
        PiggybankManager.i.AddStockCoin(500);
        game.Buy("Break");
        game.WaitUntil(() => game.Shows("x400"));

        Assert.Equal(400, game.Coins);
        Assert.True(game.Relaunch().Shows("0/700"));
    }

    /// <summary>
    /// Two coins are one short of a break, while the second case has enough coins but has used up
    /// its five breaks for the day.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "Not enough video coins yet")]
    [InlineData(3, 5, "Available to watch again tomorrow")]
    public void The_video_pig_says_why_it_will_not_break(int stock, int breaks, string warning)
    {
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = 5,
            Prefs = { ["StockPiggyVideoCoin"] = stock, ["piggyVideoShow"] = breaks },
        });

        game.Tap("VideoPiggyBank");
        game.Tap("BreakVideo");

        Assert.True(game.Shows(warning));
    }

    [Fact]
    public void The_video_pig_pays_even_if_the_game_is_closed_during_its_show()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 5, Prefs = { ["StockPiggyVideoCoin"] = 3 } });
        game.Tap("VideoPiggyBank");
        game.Tap("BreakVideo");
        game.WatchAd();
        game.WaitUntil(game.Shows<Effect_PopPigVideo>);

        game.Relaunch();

        Assert.Equal((0, 1), (PiggyVideoManager.i.StockPiggyVideoCoin, PiggyVideoManager.i.piggyVideoShow));
        // The prize is drawn at random and may be coins, unlimited hearts or boosters, so the sum
        // only asks that something was paid.
        Assert.NotEqual(
            0, game.Coins + Timer.instance.infiniteTimer + Booster.All.Sum(booster => Prefs.GetInt(booster.CountKey)));
        // Fixed rolls pin down the draw itself: 0.25 gives 30 coins alone, and 0.99 gives five
        // rewards.
        Assert.Equal([Reward.Coins(30)], Effect_PopPigVideo.RewardsFor(0.25f));
        Assert.Equal(5, Effect_PopPigVideo.RewardsFor(0.99f).Length);
    }
}
