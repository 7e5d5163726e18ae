namespace Purlwick.Tests.Economy;

/// <summary>A place that spends or records at once and pays a moment later, as the player meets it.</summary>
/// <param name="Spend">Does what opens the window: from the next step on, something is owed.</param>
/// <param name="Finish">Plays the window to its payment, as the player would.</param>
/// <param name="Expect">What the player should hold once paid, from what they held before.</param>
public sealed record RewardWindow(
    string Name,
    GameSetup Setup,
    Action<TestGame> Spend,
    Action<TestGame> Finish,
    Func<Wallet, Wallet> Expect)
{
    /// <summary>What the video pig drew for the row being run; the rows run one after another.</summary>
    private static Reward[] pigPrize = [];

    /// <summary>Readies the player's state before the wallet is read.</summary>
    public Action<TestGame>? Arrange { get; init; }

    /// <summary>Seconds after the spend at which to stop the game; the usual ones if unset.</summary>
    public float[]? Moments { get; init; }

    public static IReadOnlyList<RewardWindow> All { get; } =
    [
        new(
            "the level's reward on the result board",
            new GameSetup { HighestLevel = 21, Coins = 0 },
            game => game.ClearLastPhase(),
            game =>
            {
                game.WaitUntil(() => game.CanTap("Claim"));
                game.Tap("Claim");
                game.Wait(3);
            },
            LevelReward)
        {
            Moments = [0, 0.5f, 1.5f, 4],
        },
        new(
            "the doubled level reward while its video plays and after",
            new GameSetup { HighestLevel = 21, Coins = 0 },
            game =>
            {
                game.ClearLastPhase();
                game.WaitUntil(() => game.CanTap("Claim x2"));
                game.Tap("Claim x2");
                game.WatchAd();
            },
            game => game.Wait(3),
            before => LevelReward(before) is var plain
                ? plain.Plus(Reward.Coins(5), Reward.TunaCans(20)) with { PiggyCoins = plain.PiggyCoins + 20 }
                : plain)
        {
            Moments = [0, 0.2f, 0.6f],
        },
        new(
            "the roulette's prize, from the spin to its Claim",
            new GameSetup { HighestLevel = 30, Coins = 0, Prefs = { ["canFreeRouletteSpin"] = 1 } },
            game => game.Tap("FreeSpin"),
            ClaimPrize,
            before => before.Plus(SeededSpin))
        {
            Arrange = game => game.Find<CanvasRouletteReward>().RouletteOpen(),

            // Spent, mid-spin, and on the prize before its Claim: the wheel turns for 4.5 s.
            Moments = [0, 2, 5],
        },
        new(
            "the bus calendar's milestone before its Claim",
            new GameSetup { HighestLevel = 30, Coins = 0, Prefs = { ["BusCalendar"] = "2222221110" } },
            game =>
            {
                game.LoadBusBoard(TestGame.Board("111", "222") with { busOrder = "1" });
                for (int x = 1; x <= 3; x++)
                    game.TapCat(x, 0);
                game.WaitUntil(() => game.CanTap("Claim"));
            },
            ClaimPrize,
            // The map's own coins come with the completed day, and the seventh day's milestone with its Claim.
            before => before.Plus(Reward.Coins(10), Reward.Coins(20))),
        new(
            "the coin pig's purchase, paid and not yet delivered",
            new GameSetup { HighestLevel = 30, Coins = 0, Prefs = { ["StockCoin_Piggy01"] = 400 } },
            game =>
            {
                game.Tap("PiggyBank");
                game.Tap("Break");
                game.Tap("ConfirmPurchase");
            },
            game => game.Wait(3),
            before => before.Plus(Reward.Coins(400)) with { PiggyCoins = 0 })
        {
            // The store answers in 0.2 s; until then the purchase lives in its own ledger, not the game's.
            Moments = [0, 0.1f, 0.9f],
        },
        new(
            "the balloon race's prize during its fanfare",
            WonBalloonRace(),
            // The race is judged a second after its window opens, and pays after a fanfare of 1.5 s.
            game =>
            {
                game.Tap("BalloonRace");
                game.Wait(1.05f);
            },
            game => game.Wait(3),
            before => before.Plus(RacingManager_Cleaner.Prize) with { BalloonPoints = 0 })
        {
            Moments = [0, 0.7f, 1.4f],
        },
        new(
            "a heart grown back at home",
            WithHearts(3, counter: 1795),
            game => game.WaitUntil(() => Timer.instance.currentHearts == 4),
            game => game.Wait(3),
            OneHeartMore),
        new(
            "a heart grown back in a level",
            WithHearts(3, counter: 1790),
            game => game.WaitUntil(() => Timer.instance.currentHearts == 3),
            game => game.Wait(3),
            OneHeartMore)
        {
            Arrange = StartTheLevel,
        },
        new(
            "a heart grown back with unlimited time running",
            WithHearts(3, counter: 1795),
            game => game.WaitUntil(() => Timer.instance.currentHearts == 4),
            game => game.Wait(3),
            OneHeartMore)
        {
            Arrange = _ => Timer.instance.AddInfinite(600),
        },
        new(
            "a level started with a heart and cleared, which gives the heart back",
            WithHearts(3) with { HighestLevel = 21, Coins = 0 },
            PlayAndClear,
            ClaimTheLevel,
            LevelReward)
        {
            Moments = [0, 0.5f, 1.5f],
        },
        new(
            "a level started and cleared in unlimited time, which took no heart to give back",
            WithHearts(3) with { HighestLevel = 21, Coins = 0 },
            PlayAndClear,
            ClaimTheLevel,
            LevelReward)
        {
            Arrange = _ => Timer.instance.AddInfinite(600),
            Moments = [0, 0.5f, 1.5f],
        },
        new(
            "a heart for the out-of-hearts notice's video",
            new GameSetup { HighestLevel = 12, Prefs = { [PrefsKeys.currentHearts] = 0, ["isFirstDie"] = 1 } },
            game =>
            {
                game.Tap("Start");
                game.Tap("HeartForAd");
                game.WatchAd();
            },
            game => game.Wait(1),
            OneHeartMore)
        {
            Moments = [0, 0.3f],
        },
        new(
            "the ad plane's reward after its video",
            new GameSetup { HighestLevel = 22 },
            game =>
            {
                game.Tap("AdPlane");
                game.WatchAd();
            },
            game => game.Wait(1),
            before => before.Plus(Reward.Spare()))
        {
            Arrange = FlyForASpare,
            Moments = [0, 0.1f, 0.3f],
        },
        new(
            "the video pig's prize during its break show",
            new GameSetup { HighestLevel = 5, Prefs = { ["StockPiggyVideoCoin"] = 3 } },
            game =>
            {
                game.Tap("VideoPiggyBank");
                game.Tap("BreakVideo");
                game.WatchAd();
                pigPrize = Ledger.i.Find("PiggyVideo")!.Rewards;
            },
            game =>
            {
                game.WaitUntil(() => game.CanTap("Confirm"), timeout: 8);
                game.Tap("Confirm");
            },
            before => before.Plus(pigPrize) with { PiggyVideoCoins = 0 })
        {
            Moments = [0, 0.3f, 1, 2.2f, 4],
        },
    ];

    // The first launch's random stream lands the basic wheel on this sector.
    private static readonly Reward SeededSpin = RouletteWheel.Basic.Sectors[4].Reward;

    private static GameSetup WonBalloonRace()
    {
        var setup = TestGame.InBalloonRace(0, 0, 3, 0, 0);
        setup.Prefs["isRacingRunning"] = (int)RaceState.Ended;
        setup.Prefs["firstFinishNum"] = CleanerState.PlayerNumber;
        setup.Prefs["score_03"] = 3;
        return setup;
    }

    private static void ClaimPrize(TestGame game)
    {
        game.WaitUntil(() => game.CanTap("Claim"));
        game.Tap("Claim");
        game.Wait(1);
    }

    private static GameSetup WithHearts(int hearts, int counter = 0) => new()
    {
        HighestLevel = 12,
        Prefs = { [PrefsKeys.currentHearts] = hearts, ["heartTimerPerSec"] = counter },
    };

    private static Wallet OneHeartMore(Wallet before) => before with { Hearts = before.Hearts + 1 };

    private static void StartTheLevel(TestGame game)
    {
        game.Tap("Start");
        game.WaitForBoard();
    }

    // Started from the home screen, so the start pays for it as the player's would.
    private static void PlayAndClear(TestGame game)
    {
        StartTheLevel(game);
        game.ClearLastPhase();
    }

    private static void ClaimTheLevel(TestGame game)
    {
        game.WaitUntil(() => game.CanTap("Claim"));
        game.Tap("Claim");
        game.Wait(3);
    }

    private static void FlyForASpare(TestGame game)
    {
        // The clock's own flights would draw again.
        Timer.instance.AdPlainRestCount = 1000;
        do
        {
            AdPlainState.i.SetWait();
            AdPlainState.i.DoFlyAd();
        }
        while (AdPlainState.i.Reward != Reward.Spare());

        game.WaitUntil(() => game.CanTap("AdPlane"));
    }

    // Clearing a level at 21 pays coins and cans, fills both pigs, and moves the pass and the league on.
    // Clearing a level at 21 pays coins and cans, fills both pigs, and moves the pass and the league on.
    private static Wallet LevelReward(Wallet before) => before.Plus(Reward.Coins(5), Reward.TunaCans(20)) with
    {
        PiggyCoins = before.PiggyCoins + 20,
        PiggyVideoCoins = before.PiggyVideoCoins + 1,
        PassPoints = before.PassPoints + 1,
        LeaguePoints = before.LeaguePoints + 1,
    };
}
