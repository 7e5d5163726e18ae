/*
 * Photographs the season pass, the endless pass, the bus calendar and the roulette. Each shot
 * writes the progress it needs into the preferences before launch, so the game starts in that
 * state, and then taps its way on. Where tapping would take too long a path, a manager is called
 * directly, as when pass points are added or a calendar date is completed.
 */
namespace Purlwick.Tools.Shots;

public static class PassShots
{
    [Shot]
    public static void PassSeason(Studio studio)
    {
        var game = studio.Launch(new GameSetup
        {
            HighestLevel = 64,
            Prefs =
            {
                ["levelClearPoint"] = 16,
                [PrefsKeys.SeasonPassFreeTrack] = "22222",
                ["seasonPassBonusBankCoin"] = 135,
            },
        });
        game.Tap("SeasonPass");
        studio.Take();
        game.Tap("BuyPass");
        studio.Take("notice");
        game.Buy(ProductKeys.season_pass);
        SeasonPassManager.instance.Dev_ProgressPoint100();
        // Single throws unless exactly one scroll view is present, so the pass must be the only
        // scrolling list.
        game.All<ScrollView>().Single().Progress = 1;
        studio.Take("end");
        // The flag is set before the popup opens, so the popup finds it already in place.
        Prefs.SetInt(PrefsKeys.hasBonusBankCalculated, 1);
        PanelManager.i.Open(HomePopup.BonusBank);
        studio.Take("bonus-bank");
    }

    [Shot]
    public static void PassEndless(Studio studio)
    {
        var game = studio.Launch(new GameSetup { HighestLevel = 64, Prefs = { [PrefsKeys.EndlessPassLevel] = 13 } });
        game.Tap("EndlessPass");
        game.Tap("GiftBox");
        studio.Take();
        game.Tap("NextStep");
        studio.Take("moving", after: 1.05f);
    }

    [Shot]
    public static void BusCalendar(Studio studio)
    {
        var game = studio.Launch(new GameSetup
        {
            HighestLevel = PlayerProgress.BusLevel,
            Prefs = { ["BusCalendar"] = "222122121", [PrefsKeys.isBusPopUpShown] = 0 },
        });
        studio.Take("highlight");
        game.Tap("Focus");
        game.Wait(0.4f);
        game.Tap("Milestone21");
        studio.Take();
        CalendarBus.instance.CompleteDate();
        studio.Take("milestone");
        game.Tap("Claim");
        game.Tap("Play");
        game.WatchAd();
        game.WaitForBoard();
        // The highlighted index counts from 0 and phases from 1, so index 4 wins phase 5. It is
        // read after the board has loaded.
        game.WinPhase(LevelTable.Find(LevelTable.BusLevel, CalendarBus.instance.index_Highlighted + 1));
        studio.Take("cleared", after: 0.1f);
    }

    [Shot]
    public static void Roulette(Studio studio)
    {
        var game = studio.Launch(new GameSetup { HighestLevel = 30, Prefs = { [PrefsKeys.canFreeRouletteSpin] = 1 } });
        game.Tap("Roulette");
        studio.Take("basic");
        game.Tap("FreeSpin");
        // Five seconds leave the wheel time to stop before the reward is taken.
        studio.Take("reward", after: 5);
        game.Tap("Claim");
        studio.Take("super", after: 2);
    }
}
