namespace Purlwick.Game.Board;

/// <summary>The level flow: which level is in play, how far the player has come, and how a level ends.</summary>
public sealed partial class GameManager : Manager<GameManager>
{
    public const string key_isLevelFirstForRacing = "isLevelFirstForRacing";
    public const int PhaseCount = 3;

    private const string LevelKey = "Level";
    private const string PhaseKey = "Phase";
    private const string RewardedLevelKey = "highestLevelForReward";
    private const string FirstDieKey = "isFirstDie";
    private const int KittenBundleLevel = 50;
    private const int FirstDieGiftSeconds = 900;

    public int stageLevel { get; set; } = 1;

    public int stageLevelPhase { get; set; } = 1;

    public int highestLevel { get; private set; }

    /// <summary>The highest level whose first attempt has been reported.</summary>
    public int highestLevelForReward { get; private set; }

    /// <summary>For the balloon race: 1 on a first attempt, 0 on a repeat, 2 when a race has just started.</summary>
    public int isLevelFirstForRacing { get; private set; } = 1;

    /// <summary>How often the gift for running out of hearts has been given.</summary>
    public int isFirstDie { get; private set; }

    /// <summary>The continues bought in the level in play.</summary>
    public int NumOfTryIndex { get; set; }

    /// <summary>The input gate: while it is set, taps on the board are ignored.</summary>
    public bool isPanelOn { get; set; }

    public bool isGamerunning { get; set; }

    public bool isCleared { get; set; }

    public bool isLoadingFinished { get; set; }

    public bool DevMode { get; set; }

    public bool isHardLevel { get; set; }

    /// <summary>The player has touched the level since it was built or last paused.</summary>
    public bool isFocused { get; set; }

    /// <summary>An ad or a purchase is taking the focus away, so its return opens no pause panel.</summary>
    public bool isOutfocusedInGameToReturn { get; set; }

    public bool isStartByAd { get; set; }

    public bool isAdShown { get; set; }

    public string platform { get; set; } = "unknown";

    public GameLanguage LanguageCode => LocalizeString.CurrentLanguage;

    internal static GameMode Mode => GameModeManager.instance.gameMode;

    internal static bool IsOnGameScreen => UIManager.instance.sceneEnum == SceneEnum.Game;

    public int GetLevel() => stageLevel;

    public bool IsStageLevelUnder100() => stageLevel <= 100;

    public void SaveLevel()
    {
        if (highestLevel < stageLevel && stageLevel <= LevelTable.LastLevel)
        {
            highestLevel = stageLevel;
            SetIsLevelFirstForRacing(1);
        }

        Prefs.SetInt(PrefsKeys.highestLevel, highestLevel);
        Prefs.SetInt(LevelKey, stageLevel);
        Prefs.SetInt(PhaseKey, stageLevelPhase);
        if (highestLevel == KittenBundleLevel)
            Prefs.SetInt(PrefsKeys.isKittenBundleShown, 0);
        Prefs.Save();
        RenewUIInfo();
    }

    public void SaveAllData()
    {
        Timer.instance.SaveHearts();
        SaveLevel();
    }

    public void SetIsFirstDie()
    {
        Prefs.SetInt(FirstDieKey, ++isFirstDie);
        Timer.instance.AddInfinite(FirstDieGiftSeconds);
    }

    public void SetIsLevelFirstForRacing(int num)
    {
        isLevelFirstForRacing = num;
        Prefs.SetInt(key_isLevelFirstForRacing, num);
    }

    public void Set_highestLevelForReward(int num)
    {
        highestLevelForReward = num;
        if (num <= LevelTable.LastLevel)
            Prefs.SetInt(RewardedLevelKey, num);
    }

    public void InternetConnectCheckAndSet() => Timer.instance.CheckAndSetInternet();

    public void GameExit() => Device.Quit();

    protected override void Start()
    {
        LoadLevel();
        isFirstDie = Prefs.GetInt(FirstDieKey, 0);
        highestLevelForReward = Prefs.GetInt(RewardedLevelKey, 1);
        RenewUIInfo();
        SetCameraSize();
        Camera.Main.Changed += SetCameraSize;

        UIManager.instance.LoadSettingKeyValue();
        UIManager.instance.RenewSettingsUI();
        UIManager.instance.RenewUIonMain();
    }

    protected override void Update() => HandleTap();

    protected override void OnQuit() => AllPopupOff();

    private void LoadLevel()
    {
        highestLevel = PlayerProgress.HighestLevel;
        stageLevel = Prefs.GetInt(LevelKey, 1);
        stageLevelPhase = Prefs.GetInt(PhaseKey, 1);
        if (!Prefs.HasKey(PrefsKeys.highestLevel) || !Prefs.HasKey(LevelKey) || !Prefs.HasKey(PhaseKey))
            SaveLevel();

        // Closing the game in the middle of an attempt counts as losing it.
        bool wasAttemptLeft = Prefs.GetInt(key_isLevelFirstForRacing, 1) == 0;
        SetIsLevelFirstForRacing(wasAttemptLeft ? 0 : 1);
        if (wasAttemptLeft)
            RacingManager_Cleaner.i.ZeroPointToRacingCleaner();
    }
}
