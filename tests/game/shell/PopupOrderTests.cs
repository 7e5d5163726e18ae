/*
 * Pins down which popup wins when several are due, at launch, along the daily chain and on the way
 * home from a level. Begin launches a game, sets its clock and prefs and registers openers that
 * only note their popup's name. Run then performs one order and turns what opened into a string,
 * to which "+chain" is added while the daily chain is running. ComeHome wraps Run for a return
 * from a level. Begin must come first in each test, since it creates the game that Dispose closes.
 */
namespace Purlwick.Tests.Shell;

/// <summary>A state is written as "key=value" pairs, over a player who has already seen everything today.</summary>
public sealed class PopupOrderTests : IDisposable
{
    private const string Wednesday = "06-10";
    private const string Saturday = "06-13";

    /// <summary>
    /// Names in the order of opening, emptied at the start of each Run.
    /// </summary>
    private readonly List<string> opened = [];
    private TestGame game = null!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The days stand on both sides of each sale: it runs from 08-08 to 08-17 and from 12-17 to
    /// 12-30. In December it shows at the second and third launch too, in August only at the
    /// second.
    /// </summary>
    [Theory]
    [InlineData("08-07", "DailyReward+chain", "Offerwall", "Offerwall", "Offerwall", "Offerwall")]
    [InlineData("08-08", "Sale DailyReward", "Sale", "Offerwall", "Offerwall", "Offerwall")]
    [InlineData("08-17", "Sale DailyReward", "Sale", "Offerwall", "Offerwall", "Offerwall")]
    [InlineData("08-18", "DailyReward+chain", "Offerwall", "Offerwall", "Offerwall", "Offerwall")]
    [InlineData("12-17", "Sale DailyReward", "Sale", "Sale", "Offerwall", "Offerwall")]
    [InlineData("12-30", "Sale DailyReward", "Sale", "Sale", "Offerwall", "Offerwall")]
    [InlineData("12-31", "DailyReward+chain", "Offerwall", "Offerwall", "Offerwall", "Offerwall")]
    public void The_days_launches_show_the_sale_and_then_the_daily_reward(string day, params string[] expected)
    {
        // The weekend package counts as bought, because 08-08 is a Saturday and the package could
        // take the place of a later popup.
        Begin(day, level: 12, "isEventSaleShown=0 isRewardGet=0 hasPurchasedWeekendPackage=1");

        foreach (string popup in expected)
        {
            Assert.Equal(popup, Run(PopupOrder.AtLaunch));
            // The registered opener only notes the name and takes no reward, so the test marks it
            // as taken. Left out, the next launch would find it still due.
            if (popup.Contains("DailyReward"))
                DateManager.instance.TurnOffIsRewardGet();
        }
    }

    /// <summary>
    /// Several popups are due in many rows, which shows the one that wins: the first row has both
    /// the style tutorial and the bonus bank waiting, and the tutorial comes first. Levels 19 and
    /// 20 show the balloon race giving way to the piggy bank below its level.
    /// </summary>
    [Theory]
    [InlineData(Saturday, 30, "shouldShowStyleTutorial=1 hasBonusBankCalculated=1", "StyleTutorial")]
    [InlineData(Saturday, 30, "hasBonusBankCalculated=1", "BonusBank+chain")]
    [InlineData(Saturday, 30, "isMonthlyRacingBalloonPopupCount=0", "WeekendPackage")]
    [InlineData(Wednesday, 20, "isMonthlyRacingBalloonPopupCount=0 isPiggyBankShown=0", "BalloonRaceInvitation")]
    [InlineData(Wednesday, 19, "isMonthlyRacingBalloonPopupCount=0 isPiggyBankShown=0 isCTR_Running=2", "PiggyBank")]
    [InlineData(Wednesday, 30, "isCTR_Running=2 isLeagueStartPopUpShown=0", "TowerRace")]
    [InlineData(Wednesday, 19, "isLeagueStartPopUpShown=0", "Offerwall")]
    [InlineData(Wednesday, 30, "isCTR_Running=1 isLeagueStartPopUpShown=0 isResultShown=0", "LeagueStart")]
    [InlineData(Wednesday, 30, "isResultShown=0", "LeagueResult")]
    [InlineData(Saturday, 30, "hasPurchasedWeekendPackage=1", "")]
    public void A_later_launch_opens_the_first_popup_that_is_due(string day, int level, string state, string expected)
    {
        Begin(day, level, state);

        Assert.Equal(expected, Run(PopupOrder.AtLaunch));
    }

    [Theory]
    [InlineData(Saturday, 30, "hasBonusBankCalculated=1", false, "BonusBank")]
    [InlineData(Saturday, 30, "IsEndlessVisited=0", false, "WeekendPackage")]
    [InlineData(Saturday, 25, "IsEndlessVisited=0 isSeasonPassShown=0", true, "EndlessPass")]
    [InlineData(Wednesday, 24, "IsEndlessVisited=0 isSeasonPassShown=0 isLeagueStartPopUpShown=0", false, "SeasonPass")]
    [InlineData(Wednesday, 20, "isLeagueStartPopUpShown=0 shouldShowStyleTutorial=1", false, "LeagueStart")]
    [InlineData(Wednesday, 19, "isSeasonPassShown=0 shouldShowStyleTutorial=1", false, "StyleTutorial")]
    [InlineData(Saturday, 30, "", true, "WeekendFreeHeart")]
    [InlineData(Saturday, 30, "isWeekendFirst=1", true, "Offerwall")]
    public void The_daily_chain_goes_on_only_while_it_runs(
        string day, int level, string state, bool afterWeekend, string expected)
    {
        Begin(day, level, state);
        // Run clears the flag of the chain first, so nothing may open here although popups are
        // due.
        Assert.Equal("", Run(Continue));

        // The flag is raised inside the order, because Run would clear it if it were set
        // beforehand.
        Assert.Equal(expected + "+chain", Run(() =>
        {
            LoadingManager.i.isDailyReward = true;
            Continue();
        }));

        void Continue() => PopupOrder.ContinueDailyChain(afterWeekend, PopupOrder.EndDailyChain);
    }

    /// <summary>
    /// The expected text lists all that opened, in order. At level 23 with the tutorial due,
    /// sampleHeart=0 puts the hearts package in its place.
    /// </summary>
    [Theory]
    [InlineData(60, "isRacingRunning=1 canFreeRouletteSpin=1 isKittenBundleShown=0", "Roulette")]
    [InlineData(60, "isRacingRunning=1 isKittenBundleShown=0 isCTR_Running=1", "KittenBundle")]
    [InlineData(30, "isRacingRunning=2", "TowerRace")]
    [InlineData(31, "isRacingRunning=1 IsEndlessVisited=0", "BalloonRace")]
    [InlineData(6, "isBusPopUpShown=0", "")]
    [InlineData(20, "isSeasonPassShown=0 canFreeRouletteSpin=1", "WeekendFreeHeart SeasonPass")]
    [InlineData(25, "isSeasonPassShown=0 canFreeRouletteSpin=1 IsEndlessVisited=0", "WeekendFreeHeart Roulette")]
    [InlineData(30, "IsEndlessVisited=0", "WeekendFreeHeart EndlessPass")]
    [InlineData(60, "isCTR_Running=1 isKittenBundleShown=0", "WeekendFreeHeart TowerRace")]
    [InlineData(15, "isKittenBundleShown=0", "WeekendFreeHeart KittenBundle")]
    [InlineData(51, "isKittenBundleShown=0 isKittenBundle=1", "WeekendFreeHeart Offerwall")]
    [InlineData(22, "sampleHeart=0 isKittenBundleShown=0", "WeekendFreeHeart BalloonRace")]
    [InlineData(23, "sampleHeart=0 shouldShowStyleTutorial=1", "WeekendFreeHeart PackageBomb")]
    [InlineData(23, "shouldShowStyleTutorial=1", "WeekendFreeHeart StyleTutorial")]
    public void Coming_home_from_a_level_opens_the_first_popup_that_is_due(int level, string state, string expected)
    {
        Begin(Wednesday, level, state);

        Assert.Equal(expected, ComeHome());
    }

    [Fact]
    public void Coming_home_from_the_bus_opens_nothing()
    {
        // A free spin is waiting, which would open after an ordinary level, so the empty result is
        // owed to the bus.
        Begin(Wednesday, level: 30, "canFreeRouletteSpin=1");

        Assert.Equal("", ComeHome(LastSceneEnum.Game_Bus));
        Assert.Equal(LastSceneEnum.Home, SceneChangeManager.i.lastSceneEnum);
    }

    [Fact]
    public void The_hearts_package_is_offered_twice_a_day_and_16_minutes_apart()
    {
        Begin(Wednesday, level: 12, "sampleHeart=0");
        // Minutes before each return. The second comes 15 minutes after the first offer and gets
        // nothing, one more minute makes 16 and brings the second offer, and the last gets none
        // despite its 16, as two were already made.
        int[] pauses = [0, 15, 1, 16];

        // Select is lazy: the clock moves and the returns happen when ToList runs, so the sequence
        // must be gone through only once.
        var offers = pauses.Select(minutes =>
        {
            game.Now += TimeSpan.FromMinutes(minutes);
            return ComeHome().Contains("PackageBomb");
        });

        Assert.Equal([true, false, true, false], offers.ToList());
    }

    [Fact]
    public void The_weekend_package_is_offered_on_every_eleventh_return()
    {
        Begin(Saturday, level: 12, "");

        // Where plays the 23 returns as ToList asks for them, and the last one shows that the
        // package does not come straight back after the 22nd.
        var returns = Enumerable.Range(1, 23).Where(_ => ComeHome().Contains("WeekendPackage"));

        Assert.Equal([11, 22], returns.ToList());
    }

    // The state is stored after loading, so that the launch's own popup has not changed it.
    private void Begin(string day, int level, string state)
    {
        game = TestGame.Launch(new GameSetup { HighestLevel = level });
        game.Now = DateTime.ParseExact($"2026-{day} 10", "yyyy-MM-dd HH", null);
        // "a=0 b=1" splits into a, 0, b, 1 and is taken in twos. An empty state writes nothing,
        // and a key without a value would throw.
        foreach (string[] pair in state.Split([' ', '='], StringSplitOptions.RemoveEmptyEntries).Chunk(2))
            Prefs.SetInt(pair[0], int.Parse(pair[1]));
        // The timer was filled during the launch, so it has to read the prefs again after they
        // change.
        Timer.instance.LoadHearts();
        foreach (var popup in Enum.GetValues<HomePopup>())
            PanelManager.i.Register(popup, () => opened.Add(popup.ToString()));
    }

    private string ComeHome(LastSceneEnum from = LastSceneEnum.Game_Normal)
    {
        // Set before each return, since the order depends on the scene that the player comes from.
        SceneChangeManager.i.lastSceneEnum = from;
        return Run(UIManager.instance.SceneChangeIntoHomeCheckingPanel);
    }

    private string Run(Action order)
    {
        opened.Clear();
        LoadingManager.i.isDailyReward = false;
        order();
        // The sale is noted first and then closed, so what its closing opens lands behind it, as
        // in "Sale DailyReward".
        if (PanelManager.i.CanvasSale_CatDay.IsActive)
        {
            // The sale's close lets the launch go on.
            opened.Insert(0, "Sale");
            PanelManager.i.SetCanvasSale_CatDay(false);
        }

        // These two are canvases without a registered opener, so they are found by being active
        // and come last in the text whatever the order of opening.
        Note(PanelManager.i.CanvasPackageBomb, "PackageBomb");
        Note(UIManager.instance.CanvasSeasonPassA, "SeasonPass");
        return string.Join(' ', opened) + (LoadingManager.i.isDailyReward ? "+chain" : "");
    }

    private void Note(Widget canvas, string name)
    {
        if (canvas.IsActive)
            opened.Add(name);
        // Hidden so that the next Run does not count the same canvas again.
        canvas.Hide();
    }
}
