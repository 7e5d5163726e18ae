/*
 * Carries a won phase to what follows it. DoClearLevel starts the ClearLevel routine, which marks
 * the win, reports it and after a short wait branches: a bus day ends in coins and the calendar, a
 * normal level moves to its next phase, and its last phase goes to FinishLevel.
 * ApplyClearStageInfo and AwardLevelReward are not called by that routine; they share the stored
 * first-attempt flag, so their order matters.
 */
namespace Purlwick.Game.Board;

// Winning a phase, and what a won level pays.
public sealed partial class GameManager
{
    public const int LevelCoins = 5;
    public const int LevelTunaCans = 20;

    private const int BusCoins = 10;

    private static bool IsBalloonRaceOn => Prefs.GetInt(PrefsKeys.isRacingRunning, 0) > 0;

    public void DoClearLevel() => StartRoutine(ClearLevel());

    public void MoveToNextLevel()
    {
        // Phase 3 becomes 4, which is over PhaseCount and turns into phase 1 of the next level.
        // ClearLevel calls this only below PhaseCount, so its own calls do not wrap.
        if (++stageLevelPhase > PhaseCount)
        {
            stageLevelPhase = 1;
            stageLevel++;
        }

        FieldSheet.instance.LevelSelect(stageLevel, stageLevelPhase);
        SaveLevel();
    }

    public void ApplyClearStageInfo()
    {
        SetIsLevelFirstForRacing(1);
        stageLevel = Math.Min(PlayerProgress.HighestLevel + 1, LevelTable.LastLevel);
        Prefs.SetInt(PrefsKeys.highestLevel, stageLevel);
    }

    public void AwardLevelReward()
    {
        CoinManager.instance.AddCoin(LevelCoins);
        SeasonPassManager.instance.AddLevelClearPoint(1);
        TunaCanManager.instance.AddTunaCanWithNoEffect(LevelTunaCans);
        Prefs.SetInt(DatabaseManager.key_isNewHighest, 1);
        PiggybankManager.instance.DoProceedStockCoin();
        PiggyVideoManager.instance.AddStockVideoCoin(1);
        CTR_PlayerManager.i.Player.ProgressCatData();
        LeagueSystemManager.instance.AddMyLeagueScore();
        if (!IsBalloonRaceOn)
            return;

        // Both 1 and 2 earn the point; the 0 written by an overflow does not. ApplyClearStageInfo
        // writes 1 to this key, so running it first would let a repeat earn the point too.
        if (Prefs.GetInt(key_isLevelFirstForRacing, 1) > 0)
        {
            RacingManager_Cleaner.i.AddPointToRacingCleaner(1);
            RacingManager_Cleaner.i.RenewWinCount();
        }

        SkillManager.instance.SubTimeToSkillDefaultTimer(2.7f);
    }

    /// <summary>Holds the start button back while a running balloon race shows the last level's result.</summary>
    public void DoSetPopUp()
    {
        if (IsBalloonRaceOn)
            SkillManager.instance.SubTimeToSkillDefaultTimer(1.1f);
    }

    public void DoPopCat() => new Effect_PopCat().In(Layers.Effects);

    public void DoPopPig(int stock) =>
        new Effect_PopPig(PiggybankManager.i.Tier, stock).In(Layers.Popups).DoPlaySoundFiveTimeCoin();

    public Effect_PopPigVideo DoPopVideoPig(Sprite pig, Debt prize)
    {
        var show = new Effect_PopPigVideo(pig, prize).In(Layers.Popups);
        show.DoPlaySoundFiveTimeCoin();
        return show;
    }

    private Routine ClearLevel()
    {
        // The last cats may still leave the line after the player has gone home.
        if (isCleared || !IsOnGameScreen)
            yield break;

        // Set before the wait, so a second ClearLevel stops at the guard above and FailLevel
        // ignores a fail that comes late.
        isCleared = true;
        canvas_Panel.Hide();
        // Reports the level and phase as they stand, so it must run before MoveToNextLevel changes
        // them.
        EventClearLevel();
        RetryCountLog(true);
        SetRestartAndContinuePanel(false);
        yield return Wait.Seconds(0.3f);

        if (Mode == GameMode.Bus)
            yield return Wait.For(FinishBusDay());
        else if (Mode == GameMode.Normal && stageLevelPhase < PhaseCount)
            MoveToNextLevel();
        else if (Mode == GameMode.Normal)
            FinishLevel();
    }

    private void FinishLevel()
    {
        FieldSheet.instance.BombController.DestroyBombs();
        canvas_MiniShop.Hide();
        UnlockRouletteIfDue();
        ResultManager.i.DoResultRenewProgress();
        Timer.instance.ReturnLevelHeart();
    }

    private void UnlockRouletteIfDue()
    {
        // Up to level 100 every tenth level is due, beyond it every twentieth: 90, 100 and 120,
        // but not 110, as 110 % 20 leaves 10.
        int interval = highestLevel <= 100 ? 10 : 20;
        if (highestLevel % interval != 0 || Prefs.GetInt(PrefsKeys.RouletteRewardLevel, 0) >= highestLevel)
            return;

        Prefs.SetInt(PrefsKeys.isFirstRoulette, 0);
        Prefs.SetInt(PrefsKeys.canFreeRouletteSpin, 1);
        Prefs.SetInt(PrefsKeys.canAdRouletteSpin, 2);
    }

    private Routine FinishBusDay()
    {
        DoPopCat();
        DoTextFloating(LanguageManager.string_ClearFloating, Effect_PopCat.CaptionY);
        // Closes the input gate for the wait before home, without the pop sound that SetIsPanelOn
        // plays.
        isPanelOn = true;
        yield return Wait.Seconds(0.3f);

        UIManager.instance.SceneChangeIntoHomeByClear();
        CalendarBus.instance.CompleteDate();
        CoinManager.instance.AddCoin(BusCoins);
        UIManager.instance.CanvasCalendarObject.Show();
    }
}
