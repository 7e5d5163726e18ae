namespace Purlwick.Game.Board;

public sealed partial class FieldSheet
{
    private const int LevelsInAYear = 20;

    public static bool IsLevelValid(int level) => level >= 32 && (level - 32) % 5 == 0;

    /// <summary>The home screen's start button.</summary>
    public void LevelSelectHighest()
    {
        var game = GameManager.instance;
        if (RacingManager_Cleaner.i.isAnimationRunning)
            return;
        if (!SkillManager.instance.IsGoodToClickAndSkill())
            return;

        game.FailCount = 0;
        if (Timer.instance.IsOutOfHearts)
        {
            UIManager.instance.ShowOutOfHearts();
            return;
        }

        UIManager.instance.sceneEnum = SceneEnum.Game;
        GameModeManager.instance.SetGameMode((int)GameMode.Normal);
        game.isStartByAd = true;
        LevelSelect(PlayerProgress.HighestLevel, 1);
        UIManager.instance.SceneChangeIntoGame();
        Timer.instance.SubHearts(1);
    }

    /// <summary>The one way to start a level.</summary>
    public void LevelSelect(int level, int phase)
    {
        var game = GameManager.instance;
        var modes = GameModeManager.instance;
        DeleteStage();
        game.InternetConnectCheckAndSet();
        if (level >= 0)
            modes.SetGameMode((int)GameMode.Normal);

        BeginAttempt(level);
        Info_Level.instance.CheckHardLevel(level);
        wallColorCode = level % LevelsInAYear;
        if (modes.gameMode == GameMode.Normal)
        {
            backdrop.ShowBeach(isNight: modes.gameDifficulty != GameDifficulty.Normal);

            // The test level alone has a fourth board.
            phase = phase > GameManager.PhaseCount && level != LevelTable.TestLevel ? 1 : phase;
            if (phase == 1)
                Timer.instance.ReleaseLevelHeart();
            game.stageLevel = level;
            game.stageLevelPhase = phase;
            game.SaveLevel();
        }

        game.RenewUIInfo();
        if (UIManager.instance.sceneEnum == SceneEnum.Game)
            SoundManager.instance.PlaySoundCat();

        Info_Level.instance.LoadStage(level, phase);
        SkillManager.instance.RenewSkillButtons();
        if (modes.gameMode == GameMode.Bus)
            EnterBusMap();

        game.isGamerunning = true;

        // The flag speaks of the player's next level, and the first bus map of a month is a phase 1 too.
        if (phase == 1 && game.isHardLevel && modes.gameMode != GameMode.Bus)
            Layers.Screens.Add(new Effect_HardLevel());
        if (UIManager.instance.sceneEnum == SceneEnum.Game)
            game.EventStartLevel();
    }

    private static void BeginAttempt(int level)
    {
        var game = GameManager.instance;
        if (game.stageLevelPhase == 1)
            CountAttemptForRacing(isNewLevel: level > game.stageLevel);

        Prefs.SetInt(PanelManager.key_CanvasHardPackageCount, 0);
        game.NumOfTryIndex = 0;
        game.tempIsLevelFirst = 0;
        game.isFocused = false;

        // Building the board does this too, but a level with no record builds none, and pause must still lead home.
        game.isCleared = false;
        game.ButtonRootClickCount = 0;
        WaitingLine.instance.isOverflowed = false;
        Timer.instance.SaveHearts();
        Timer.instance.UpdateHeartDisplay();
    }

    /// <param name="isNewLevel">Unlocked before the last launch and never started, so not being retried.</param>
    private static void CountAttemptForRacing(bool isNewLevel)
    {
        const int RaceJustStarted = 2;
        int status = Prefs.GetInt(GameManager.key_isLevelFirstForRacing, 1);
        if (status == RaceJustStarted)
            GameManager.instance.SetIsLevelFirstForRacing(1);
        else if (status == 1 && !isNewLevel && GameModeManager.instance.gameMode == GameMode.Normal)
            GameManager.instance.SetIsLevelFirstForRacing(0);
    }

    /// <summary>Today's map is free once a day; any other start is paid for with an ad.</summary>
    private void EnterBusMap()
    {
        backdrop.ShowBusBackground();
        UIManager.instance.SceneChangeIntoGame();

        if (CalendarBus.instance.IsFreePlay)
            DateManager.instance.TurnOffIsDayFirst_Bus();
        else if (!AdMediationManager.instance.TryShowRewardedOrInterstitial())
            GameManager.instance.DoTextWarning(LanguageManager.string_WaitingAds);
    }
}
