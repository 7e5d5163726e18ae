/*
 * Builds the table behind the developer panel: headings with named actions, which DeveloperPanel
 * turns into labels and grids of buttons. Groups makes a new table at each call and runs none of
 * the operations itself. Many entries point straight at a manager's method, others use a lambda to
 * fix its arguments, and the asynchronous ones pass through Run to become plain actions. The
 * private helpers below Groups adapt calls that do not fit a button as they are.
 */
namespace Purlwick.Game.Shell;

/// <summary>The developer panel's buttons, by heading.</summary>
internal static class DeveloperOperations
{
    /// <summary>
    /// Field, Dev and Cloud look their instance up at each use. Static fields would hold on to
    /// whichever instance was there when they were first set.
    /// </summary>
    private static FieldSheet Field => FieldSheet.instance;

    private static DevModeManager Dev => DevModeManager.i;

    /// <summary>
    /// Its operations that return a Task go through Run. ForceRenewLocalLeaderBoard is listed
    /// without it, so it has to fit Action by itself.
    /// </summary>
    private static DatabaseManager Cloud => DatabaseManager.i;

    /// <summary>
    /// An instance method named directly, such as Field.LevelSelectNext, is bound to the object
    /// found while the table is built, so that manager must exist by then, and replacing it later
    /// would leave the button on the old object. A lambda, such as the one for coins, looks its
    /// manager up at the press. Groups and entries appear on the panel in the order written here.
    /// The speeds are spread into the Play group as ordinary entries: 25 yields "Time 25%", which
    /// calls ChangeTimeScalePer100(25) for a scale of 0.25.
    /// </summary>
    public static (string Heading, (string Name, Action Run)[] Operations)[] Groups() =>
    [
        ("Levels", [
            ("Level +1", Field.LevelSelectNext), ("Level +11", Field.LevelSelectNext11),
            ("Phase +1", Field.LevelSelectPhaseNext),
            ("Level -1", Field.LevelSelectPrev), ("Level -11", Field.LevelSelectPrev11),
            ("Phase -1", Field.LevelSelectPhasePrev),
            ("Reload", Field.LevelSelectNow), ("Reset level", Field.LevelSelectReset),
            ("Level one", Field.LevelSelectOne),
        ]),
        ("Test boards", [
            ("Easy", () => LoadDevStage(1)), ("Normal", () => LoadDevStage(2)), ("Hard", () => LoadDevStage(3)),
            ("Challenge", () => LoadDevStage(4)), ("Bus mode", Dev.BusModeSwitch),
            ("Get sheet 1", Info_Level.instance.DoGetData), ("Get sheet 2", Info_Level.instance.DoGetData02),
            ("Sheet 1, first", Info_Level.instance.LevelSelectDev),
            ("Sheet 1, second", Info_Level.instance.LevelSelectDev03),
            ("Sheet 2, first", Info_Level.instance.LevelSelectDev02),
            ("Sheet 2, second", Info_Level.instance.LevelSelectDev04),
        ]),
        ("Play", [
            ("Auto-play", Dev.DoAutoClear), ("Report bot", Dev.LogAutoClear), ("Re-check", Dev.DoBlockCheck),
            .. ((int[])[0, 25, 100, 300, 1000])
            .Select(speed => ($"Time {speed}%", (Action)(() => Dev.ChangeTimeScalePer100(speed)))),
        ]),
        ("Wallets and hearts", [
            ("Coins +1000", () => CoinManager.instance.AddCoin(1000)), ("No coins", CoinManager.instance.ResetCoin),
            ("Tuna +1000", () => TunaCanManager.i.AddTunaCan(1000)), ("Reset hearts", Timer.instance.ResetHearts),
            ("Unlimited +60 s", Timer.instance.AddInfinitTimer), ("End unlimited", Timer.instance.ResetInfinitTimer),
        ]),
        ("Cats", [
            ("Feed to the max", MetaCatProgressManager.i.AddFeedToTheMax),
            ("Feed -100", () => MetaCatProgressManager.i.SubFeed(100)),
            ("Reset feeding", MetaCatProgressManager.i.ResetFeed),
            ("Old style file", MetaCatStyleDataManager.i.MessUpItemDefaultData),
        ]),
        ("Calendar and pass", [
            ("Yesterday", DateManager.instance.SetLastVisitedDayToYesterday),
            ("Next daily gift", DailyRewardManager.instance.ProgressAllReward),
            ("Points +1", SeasonPassManager.instance.Dev_ProgressPoint),
            ("Points +100", SeasonPassManager.instance.Dev_ProgressPoint100),
            ("No points", SeasonPassManager.instance.Dev_ResetPoint),
            ("Pass on", SeasonPassManager.instance.Dev_PassOn), ("Pass off", SeasonPassManager.instance.Dev_PassOff),
        ]),
        ("Races", [
            ("Balloon +1", () => RacingManager_Cleaner.i.AddPointToRacingCleaner()),
            ("Balloons +60 s", RacingManager_Cleaner.i.GiveRandomStepToRandomCleaner60),
            ("Tower +1", CTR_PlayerManager.i.Player.ProgressCatData), ("Tower +100 s", CTR_PlayerManager.i.Jump100),
            ("Tower respawn", CTR_PlayerManager.i.AllRespawn), ("Tower redraw", CTR_PlayerManager.i.DoAllRenewCats),
            ("Tower save", CTR_PlayerManager.i.ProceedAllSave), ("Tower load", CTR_PlayerManager.i.ProceedAllLoad),
            ("Balloons reload", RacingManager_Cleaner.i.DoStartProgress),
            ("Balloons glide", GlideBalloons),
            ("Balloons full time", RacingManager_Cleaner.i.SetToStartRacingBalloon),
            ("Tower depths", CTR_PlayerManager.i.AllZaxisZero),
            ("View +0.1", CTR_ScrollManager.i.AddMoveZeroOne), ("View -0.1", CTR_ScrollManager.i.SubMoveZeroOne),
            ("View +0.01", CTR_ScrollManager.i.AddMoveZeroZeroOne),
            ("View -0.01", CTR_ScrollManager.i.SubMoveZeroZeroOne),
        ]),
        ("League", [
            ("Run a week", LeagueSystemManager.i.TestWeekRoutine),
            ("League flags", UpdateController.RenewLeagueBoolText),
            ("Reset flags", UpdateController.ResetLeagueBoolText),
            ("League file", UpdateController.CheckPath), ("Renew own rank", Dev.ResetRankRenewCount),
            ("Reload league", LeagueSystemManager.i.StartAction),
            ("Promotion", LeagueSystemManager.i.LeagueEventFinal),
            ("This week", () => Warn(LeagueDateManager.i.GetMondayToSundayRange())),
            ("Ladder +1", TrophyLadder.AddIndexLeague), ("Ladder -1", TrophyLadder.SubIndexLeague),
        ]),
        ("Cloud records", [
            ("Save own", Run(Cloud.SaveDataFn)), ("Load own", Run(Cloud.LoadDataFn)),
            ("Load all", Run(Cloud.LoadAllDataFn)),
            ("Rank all", Run(Cloud.LoadAndRankAllDataFn)), ("Count users", Run(Cloud.GetUsersCount)),
            ("First user", Run(() => Cloud.GetTheChild(0))), ("Add a sample", Run(Cloud.SaveRandomSampleData)),
            ("Add 100 samples", Run(Cloud.SetRankSampleData_100times)),
            ("Load top 100", Run(Cloud.TryToLoadTop100FromDatabase)),
            ("Rows offline", Cloud.ForceRenewLocalLeaderBoard),
            ("Me first", Run(() => DatabaseTopRankManager.i.AddTopRankerAtPosition(0))),
            ("Remove first", Run(() => DatabaseTopRankManager.i.RemoveTopRanker(0))),
        ]),
        ("Services", [
            ("Bring ads back", RecoverAds.SetRecoverAds),
            ("Second banner", CollapsibleBannerManager.i.LoadCollasableAd),
            ("App-open check", AppOpenAdManager.i.DoCallCheck), ("Push token", Run(PushMessageManager.i.FetchToken)),
            ("Mail the token", PushMessageManager.i.SendMail), ("Link bubbles", SNSPanelManager.i.ResetBubbleOpen),
            ("Achievements", Run(GamesPlatformManager.I.ShowAchievementUI)),
        ]),
        ("Samples", [
            ("Save players", JSONController.SaveJSONSample), ("Load players", () => JSONController.LoadFromJson()),
            ("Add a score", () => SaveManager.AddScore(GameManager.instance.stageLevel)),
            ("Print scores", SaveManager.PrintRank), ("Reset scores", SaveManager.ResetRank),
        ]),
    ];

    private static void GlideBalloons()
    {
        // The list is read at the press, so racers that joined after the panel was built are
        // included, and an empty list does nothing.
        foreach (var racer in RacingManager_Cleaner.i.cleanerList)
            racer.DoRenewData();
    }

    /// <summary>
    /// Puts a text on the screen in the same way as the auto-play bot announces its result. The
    /// week's range is worked out at the press, not when the table is built.
    /// </summary>
    private static void Warn(string text) => GameManager.instance.DoTextWarning(text);

    /// <summary>
    /// Building the table starts nothing, because the operation is called inside the returned
    /// action. The press does not wait for the task to end, so a second press calls the operation
    /// again even if the first task is still under way.
    /// </summary>
    private static Action Run(Func<Task> operation) => () => operation().Forget();

    /// <summary>
    /// The four board buttons share one level and differ by phase: 1 is easy, 2 normal, 3 hard and
    /// 4 challenge. Bus mode goes through BusModeSwitch instead, which loads Info_Level.DevLevel at
    /// phase 1.
    /// </summary>
    private static void LoadDevStage(int phase) => Field.LevelSelect(LevelTable.TestLevel, phase);
}
